using System.Runtime.CompilerServices;

namespace Quorvel.Client;

// What the composed texts of the game screen, the chat, the contacts and the word information need from the rest of
// the app, and the small rules they share. The sources stand in until the dictionaries, the player records and the
// build settings are wired to the catalogue; a test sets them directly.
public sealed partial class LanguageManager
{
    /// <summary>Most plays a word may have had to count as ultra-rare in a dictionary; -1 when it has no entry.</summary>
    internal Func<int, int> GetUltraRarePlayThresholdSoc { get; set; } = _ => NoThresholdSoc; // TODO(game): DictionaryDataManager.GetUltraRarePlayThreshold

    /// <summary>Plays below which a word counts as rare in a dictionary; -1 when it has no entry.</summary>
    internal Func<int, int> GetRarePlayThresholdSoc { get; set; } = _ => NoThresholdSoc; // TODO(game): DictionaryDataManager.GetRarePlayThreshold

    /// <summary>A dictionary's display name, or null for a number that has no dictionary.</summary>
    internal Func<int, string?> GetDictionaryNameSoc { get; set; } = _ => null; // TODO(game): DictionaryDataManager.GetDictionaryData(nr).name

    /// <summary>The logged-in player's own name.</summary>
    internal Func<string> GetMyPlayerNameSoc { get; set; } = () => ""; // TODO(account): PlayerDataManager.myPlayerData.player_name

    /// <summary>The support desk's address, a setting of the build.</summary>
    internal string SupportEmailAddressSoc { get; set; } = "support@quorvel.example"; // TODO(core): the settings

    /// <summary>The broadcaster's voting page for the yearly song list, a setting of the build.</summary>
    internal string Top2000VotingUrlSoc { get; set; } = ""; // TODO(core): the settings

    /// <summary>The broadcaster's page with the full song list, a setting of the build.</summary>
    internal string Top2000ListUrlSoc { get; set; } = ""; // TODO(core): the settings

    /// <summary>The app's one clock, with the device's time zone.</summary>
    internal TimeProvider ClockSoc { get; set; } = TimeProvider.System; // TODO(core): the scene's TimeProvider

    /// <summary>The device's regional settings, whose month names dates inside texts use.</summary>
    internal CultureInfo RegionalCultureSoc { get; set; } = CultureInfo.CurrentCulture;

    private const int NoThresholdSoc = -1;

    private bool IsLanguageSoc(int language) => GUILan == language;

    /// <summary>The current Unix time in whole seconds, as the server counts it.</summary>
    private long CurrentTimestampSoc() => ClockSoc.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A Unix time as the device's local date and time.</summary>
    private DateTime LocalDateTimeSoc(long unixSeconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), ClockSoc.LocalTimeZone).DateTime;

    /// <summary>A Unix time as a local date in the device's regional month names.</summary>
    private string RegionalDateSoc(long unixSeconds, string pattern) =>
        LocalDateTimeSoc(unixSeconds).ToString(pattern, RegionalCultureSoc);

    /// <summary>A word as the board shows it, in capitals whatever the player's language.</summary>
    private static string BoardWordSoc(string word) => word.ToUpperInvariant();

    /// <summary>Picks the singular wording for exactly one, the plural for any other count, zero and negatives too.</summary>
    private string CountedSoc(int count, string singular, string plural, [CallerMemberName] string key = "") =>
        count == 1 ? Piece(singular, [count], key) : Piece(plural, [count], key);

    /// <summary>
    /// An ordinal count sentence, written with the language's ordinal mark. English turns 1th, 2th and 3th into 1st, 2nd
    /// and 3rd except in the teens; Swedish writes the first and second with ":a".
    /// </summary>
    private string OrdinalSoc(int n, [CallerMemberName] string key = "")
    {
        string text = Wording([n], key);
        if (GUILan == SWE)
            return text.Replace(" 1:e", " 1:a", StringComparison.Ordinal)
                .Replace(" 2:e", " 2:a", StringComparison.Ordinal);
        if (CodeOf(GUILan) != TextCatalogue.English || IsTeenSoc(n))
            return text;
        return text.Replace("1th", "1st", StringComparison.Ordinal)
            .Replace("2th", "2nd", StringComparison.Ordinal)
            .Replace("3th", "3rd", StringComparison.Ordinal);
    }

    // 11th to 13th, and 10th and 20th which need no mending anyway, keep "th" in every hundred.
    private static bool IsTeenSoc(int n) => n % 100 is >= 10 and <= 20;
}
