using System.Runtime.CompilerServices;

namespace Quorvel.Client;

/// <summary>
/// The interface language, and every interface text in it. Each text is one operation, declared in the partial file of
/// its family, beside the resource files that hold its wordings. Arguments are inserted as given: escape what another
/// player wrote before passing it.
/// </summary>
public sealed partial class LanguageManager : Component
{
    // A language's number is also the number of its dictionary, which is why Spanish is 11.
    public const int DUT = 0;
    public const int ENG = 1;
    public const int SWE = 2;
    public const int FRY = 3;
    public const int GEM = 4;
    public const int FRA = 5;
    public const int ITA = 6;
    public const int SPA = 11;

    public static readonly IReadOnlyList<int> Languages = [DUT, ENG, SWE, FRY, GEM, FRA, ITA, SPA];

    public const string LanguageFileName = "/GUILan.dat";

    /// <summary>The current language. Any number that is not one of <see cref="Languages"/> reads as English.</summary>
    public int GUILan { get; set; } = ENG;

    /// <summary>The English wording of the last text asked for; nothing reads it.</summary>
    public string text = "";

    /// <summary>Starts in the system's language, unless the player chose one before.</summary>
    protected override void OnCreate()
    {
        GUILan = FromSystemLanguage(Platform.SystemLanguage);
        LoadGUILan();
    }

    /// <summary>Frisian is never the system's choice: a player picks it.</summary>
    public static int FromSystemLanguage(string isoCode) =>
        isoCode.ToLowerInvariant() switch
        {
            "nl" => DUT,
            "en" => ENG,
            "fr" => FRA,
            "it" => ITA,
            "sv" => SWE,
            "de" => GEM,
            "es" => SPA,
            _ => ENG,
        };

    /// <summary>The player's stored choice replaces the system's language; a stored 7 means Spanish.</summary>
    public void LoadGUILan()
    {
        StoredLanguage? stored = LocalFiles.Read<StoredLanguage>(LanguageFileName);
        if (stored is null)
            return;
        GUILan = stored.GUILan == 7 ? SPA : stored.GUILan;
    }

    public void SaveGUILan() => LocalFiles.Write(LanguageFileName, new StoredLanguage { GUILan = GUILan });

    private sealed class StoredLanguage
    {
        public int GUILan;
    }

    public string GetCultureInfo() =>
        GUILan switch
        {
            DUT or FRY => "nl-NL",
            SWE => "sv-SE",
            GEM => "de-DE",
            FRA => "fr-FR",
            ITA => "it-IT",
            SPA => "es-ES",
            _ => "en-US",
        };

    /// <summary>The suffix of a language's resource files.</summary>
    internal static string CodeOf(int language) =>
        language switch
        {
            DUT => "nl",
            SWE => "sv",
            FRY => "fy",
            GEM => "de",
            FRA => "fr",
            ITA => "it",
            SPA => "es",
            _ => TextCatalogue.English,
        };

    /// <summary>The calling operation's wording. An empty wording is a value: it does not fall back to English.</summary>
    private string Wording([CallerMemberName] string key = "") =>
        TextCatalogue.Of(CodeOf(GUILan)).TryGetValue(key, out string? wording)
            ? wording
            : TextCatalogue.Of(TextCatalogue.English)[key];

    /// <summary>The calling operation's wording with {0}, {1}, … filled in.</summary>
    private string Wording(ReadOnlySpan<object?> values, [CallerMemberName] string key = "") =>
        string.Format(CultureInfo.InvariantCulture, Wording(key), values);

    /// <summary>One of several wordings of the calling operation, stored as "Operation.piece".</summary>
    private string Piece(string piece, ReadOnlySpan<object?> values = default, [CallerMemberName] string key = "") =>
        Wording(values, $"{key}.{piece}");
}
