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
}
