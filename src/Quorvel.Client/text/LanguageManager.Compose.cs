using System.Runtime.CompilerServices;

namespace Quorvel.Client;

// The building blocks of the composed texts: counts, singulars, ordinals, rounded times, words and dates. Numbers go
// into the wordings as they are: the wordings are filled in the invariant culture, so they read as plain digits, a "-"
// when negative and no grouping, in every language.
public sealed partial class LanguageManager
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86_400;
    private const int HoursPerDay = 24;

    /// <summary>A number as plain digits, the same in every language.</summary>
    private static string PlainNumber(long n) => Wire.Text(n);

    /// <summary>A word as the board shows it, in capitals whatever the player's language.</summary>
    private static string BoardWord(string word) => word.ToUpperInvariant();

    /// <summary>A count for a small space, cut (never rounded up) to the digits shown: 99,999 games read 99.9K.</summary>
    private static string CompactNumber(int n) => Utilities.FormatNumber(n);

    /// <summary>The wording for one thing or for any other count, stored as "Operation.one" and "Operation.many".</summary>
    private string OneOrMany(long count, ReadOnlySpan<object?> values, [CallerMemberName] string key = "") =>
        Piece(count == 1 ? "one" : "many", values, key);

    /// <summary>"Operation.one" for exactly one, else "Operation.many", each with the count as {0}: zero and negatives too.</summary>
    private string Counted(long count, [CallerMemberName] string key = "") => OneOrMany(count, [count], key);

    /// <summary>
    /// Puts the singular in place of the plural after a lone 1 (" 1 days" becomes " 1 day"), everywhere in the text.
    /// Each language keeps its own pair beside the text, as "Operation.pluralOfOne" and "Operation.singular"; an empty
    /// plural means the language needs no correction.
    /// </summary>
    private string SingularOfOne(string text, [CallerMemberName] string key = "")
    {
        string pluralOfOne = Piece("pluralOfOne", default, key);
        return pluralOfOne.Length == 0
            ? text
            : text.Replace(pluralOfOne, Piece("singular", default, key), StringComparison.Ordinal);
    }

    /// <summary>Rounds a shown amount of time to the nearest whole number, halves going to the even neighbour.</summary>
    private static long HalfToEven(double amount) => (long)Math.Round(amount, MidpointRounding.ToEven);

    /// <summary>
    /// A time in whole units, halves to the even neighbour, so 90 and 150 seconds are both 2 minutes. Worked out on the
    /// single-precision quotient, as the game screen and the menu bar have always shown it.
    /// </summary>
    private static int NearestWholeInSinglePrecision(float amount, int unit) => (int)HalfToEven(amount / unit);

    /// <summary>A rank with the ending its language writes after it: 1st, 1e, 1:e, 1., 1°, 1º.</summary>
    private string RankOrdinal(int rank) =>
        PlainNumber(rank)
        + GUILan switch
        {
            DUT or FRY or FRA => "e",
            SWE => ":e",
            GEM => ".",
            ITA => "°",
            SPA => "º",
            _ => EnglishOrdinalEnding(rank),
        };

    /// <summary>
    /// A count sentence whose wording writes the number with the language's fixed ordinal mark ("{0}th", "{0}:e"), mended
    /// where the mark is not the same for every number: English gets st, nd and rd outside the teens, and Swedish writes
    /// the first and second with ":a" (only 1 and 2 themselves: 21 and 22 keep ":e").
    /// </summary>
    private string OrdinalInSentence(int n, [CallerMemberName] string key = "")
    {
        string text = Wording([n], key);
        if (GUILan == SWE)
            return text.Replace(" 1:e", " 1:a", StringComparison.Ordinal)
                .Replace(" 2:e", " 2:a", StringComparison.Ordinal);
        if (CodeOf(GUILan) != TextCatalogue.English)
            return text;
        string number = PlainNumber(n);
        return text.Replace(number + "th", number + EnglishOrdinalEnding(n), StringComparison.Ordinal);
    }

    private static string EnglishOrdinalEnding(int n)
    {
        int lastTwo = Math.Abs(n % 100);
        if (lastTwo is 11 or 12 or 13)
            return "th";
        return (lastTwo % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
    }

    /// <summary>The current Unix time in whole seconds, as the server counts it.</summary>
    private long CurrentTimestamp() => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A Unix time as the player's local date and time.</summary>
    private DateTime LocalDateTime(long unixSeconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), Clock.LocalTimeZone).DateTime;

    /// <summary>
    /// A moment as the player's own calendar shows it. Month names follow the computer's regional settings, not the
    /// interface language, as every other date on this computer does.
    /// </summary>
    private string LocalDate(long unixSeconds, string pattern) =>
        LocalDateTime(unixSeconds).ToString(pattern, RegionalCulture);

    /// <summary>Which move line a rewrite from the table is for: the verbs differ by line and move in some languages.</summary>
    private enum YouVerb
    {
        MenuBarPlay,
        MenuBarSwap,
        MenuBarPass,
        MenuBarResign,
        Replay,
    }

    /// <summary>
    /// The game screen's move line in the second person, from a table of each language's own forms: the you-label
    /// followed by its third-person verb becomes the second person ("You has passed" reads "You have passed"). It looks
    /// only at the text, so a player really named like the you-label is addressed too. The menu bar writes the label
    /// in bold, and the rewrite drops the bold with it.
    /// </summary>
    private string SecondPersonFromTable(string composed, YouVerb line)
    {
        (string Verb, string SecondPerson)? rewrite = (GUILan, line) switch
        {
            (SWE, YouVerb.MenuBarPlay) => (" spelade", "Du spelade"),
            (SWE, YouVerb.MenuBarPass) => (" passade", "Du passade"),
            (SWE, YouVerb.MenuBarResign) => (" gav upp", "Du gav upp"),
            (SWE, _) => null,
            (SPA, YouVerb.MenuBarPlay) => (" jugó", "Has jugado"),
            (SPA, _) => (" ha", "Has"),
            (DUT, _) => (" heeft", "Je hebt"),
            (FRY, _) => (" hat", "Hast"),
            (GEM, _) => (" hat", "Sie haben"),
            (FRA, _) => (" a", "Vous avez"),
            (ITA, _) => (" ha", "Hai"),
            _ => null,
        };
        if (rewrite is not var (verb, secondPerson))
            return composed;
        string label = line == YouVerb.Replay ? YouLabel() : $"<b>{YouLabel()}</b>";
        return composed.Replace(label + verb, secondPerson, StringComparison.Ordinal);
    }

    /// <summary>
    /// The games list's move line in the second person, from the language's own pair of phrases: a line that begins
    /// with the "them" phrase ("Jij heeft") begins with the "you" phrase instead ("Jij hebt"). A line begins with the
    /// mover's name, so only its beginning is corrected, and an opponent whose name happens to be the viewer's label is
    /// corrected too. A language that needs no correction leaves the phrase empty.
    /// </summary>
    private string SecondPersonFromPieces(string line)
    {
        string thirdPerson = Piece("them");
        return thirdPerson.Length > 0 && line.StartsWith(thirdPerson + " ", StringComparison.Ordinal)
            ? Piece("you") + line[thirdPerson.Length..]
            : line;
    }
}
