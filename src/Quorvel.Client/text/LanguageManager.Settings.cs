namespace Quorvel.Client;

// What the texts take from outside the catalogue: the build's settings, the clock and the regional settings, and a few
// facts of the logged-in player and the dictionaries. Each of them answers on a bare catalogue too, before the app
// runs, so a text never fails for want of the rest of the app.
public sealed partial class LanguageManager
{
    private const int NoThreshold = -1;

    private readonly TimeProvider? fixedClock;
    private readonly CultureInfo? fixedRegionalCulture;

    /// <summary>The support address, the app's version, the song-list pages and the credits that texts name.</summary>
    public TextSettings TextSettings { get; set; } = new();

    /// <summary>
    /// Where texts that count days or show a date take the time from: the app's one clock once the catalogue has
    /// joined the scene. A test gives its own.
    /// </summary>
    public TimeProvider Clock
    {
        get => fixedClock ?? (Scene is { } scene ? scene.Clock.Provider : TimeProvider.System);
        internal init => fixedClock = value;
    }

    /// <summary>The computer's regional settings, whose month names the dates inside texts use. A test gives its own.</summary>
    internal CultureInfo RegionalCulture
    {
        get => fixedRegionalCulture ?? CultureInfo.CurrentCulture;
        init => fixedRegionalCulture = value;
    }

    /// <summary>How few plays make a word of a dictionary ultra-rare and rare; -1 for a dictionary with no entry.</summary>
    internal readonly record struct PlayThresholds(int UltraRare, int Rare);

    private static PlayThresholds PlayThresholdsOf(int dictionaryNr) =>
        DictionaryDataManager.Exists()
            ? new(
                DictionaryDataManager.Instance.GetUltraRarePlayThreshold(dictionaryNr),
                DictionaryDataManager.Instance.GetRarePlayThreshold(dictionaryNr)
            )
            : new(NoThreshold, NoThreshold);

    /// <summary>A dictionary's name as the server gives it, or null for a number that has no dictionary.</summary>
    private static string? ServerDictionaryName(int dictionaryNr) =>
        DictionaryDataManager.Exists() ? DictionaryDataManager.Instance.GetDictionaryData(dictionaryNr)?.name : null;

    /// <summary>The logged-in player's own name; empty before login.</summary>
    private static string MyPlayerName() =>
        PlayerDataManager.Exists() ? PlayerDataManager.Instance.myPlayerData.player_name : "";

    /// <summary>The logged-in player's hemisphere, "N" or "S"; null before login.</summary>
    private static string? MyHemisphere() =>
        PlayerDataManager.Exists()
        && PlayerDataManager.Instance.myPlayerData.my_hemisphere is { Length: > 0 } hemisphere
            ? hemisphere
            : null;
}
