namespace Quorvel.Client;

// Composition helpers of the statistics, milestone and game-screen texts.
public sealed partial class LanguageManager
{
    /// <summary>
    /// A count for a small space: exact below 10,000, else thousands, millions or billions cut (never rounded up) to
    /// the digits shown, so 99,999 games read 99.9K and not 100K.
    /// </summary>
    // TODO(core): forward to Utilities.FormatNumber once it is here; this is the same rule.
    private static string CompactNumberGi(int n)
    {
        (int from, int reduceBy, string format)[] steps =
        [
            (1_000_000_000, 5_000_000, "{0:#,,,.##}B"),
            (100_000_000, 500_000, "{0:#,,.}M"),
            (10_000_000, 50_000, "{0:#,,.#}M"),
            (1_000_000, 5_000, "{0:#,,.##}M"),
            (100_000, 500, "{0:#,.}K"),
            (10_000, 50, "{0:#,.#}K"),
        ];
        foreach (var (from, reduceBy, format) in steps)
        {
            if (n >= from)
                return string.Format(CultureInfo.CurrentCulture, format, n - reduceBy);
        }
        return n.ToString(CultureInfo.InvariantCulture);
    }

    private const int SecondsPerMinuteGi = 60;
    private const int SecondsPerHourGi = 3600;

    /// <summary>
    /// A time in whole units, taken to the nearest and halves to the even neighbour, so 90 and 150 seconds are both
    /// 2 minutes. Worked out on the single-precision quotient, as the game has always shown it.
    /// </summary>
    private static int NearestWholeGi(float amount, int unit) =>
        (int)MathF.Round(amount / unit, MidpointRounding.ToEven);

    /// <summary>Replaces the plural that follows the number 1 by its singular; an empty plural means none is needed.</summary>
    private static string SingularGi(string text, string pluralOfOne, string singular) =>
        pluralOfOne.Length == 0 ? text : text.Replace(pluralOfOne, singular, StringComparison.Ordinal);

    /// <summary>The player's own word for themself, as the screens pass it in place of their name.</summary>
    // TODO(text): forward to YouLabel once it is here; these are its wordings.
    private string YouLabelGi() =>
        GUILan switch
        {
            DUT => "Jij",
            SWE => "Du",
            FRY => "Do",
            GEM => "Sie",
            FRA => "Vous",
            ITA => "Tu",
            SPA => "Tú",
            _ => "You",
        };

    /// <summary>Which description a second-person rewrite is for: the verbs differ by line and move in some languages.</summary>
    private enum YouVerbGi
    {
        MenuBarPlay,
        MenuBarSwap,
        MenuBarPass,
        MenuBarResign,
        Replay,
    }

    /// <summary>
    /// Turns "You has passed" into "You have passed", in each language's own form: the you-label followed by its
    /// third-person verb becomes the second person. It looks only at the text, so a player really named like the
    /// you-label is addressed too. The menu bar writes the label in bold, and the rewrite drops the bold with it.
    /// </summary>
    private string SecondPersonGi(string composed, YouVerbGi line)
    {
        (string Verb, string SecondPerson)? rewrite = (GUILan, line) switch
        {
            (SWE, YouVerbGi.MenuBarPlay) => (" spelade", "Du spelade"),
            (SWE, YouVerbGi.MenuBarPass) => (" passade", "Du passade"),
            (SWE, YouVerbGi.MenuBarResign) => (" gav upp", "Du gav upp"),
            (SWE, _) => null,
            (SPA, YouVerbGi.MenuBarPlay) => (" jugó", "Has jugado"),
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
        string label = line == YouVerbGi.Replay ? YouLabelGi() : $"<b>{YouLabelGi()}</b>";
        return composed.Replace(label + verb, secondPerson, StringComparison.Ordinal);
    }
}
