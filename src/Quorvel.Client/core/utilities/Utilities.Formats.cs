using System.Text.RegularExpressions;

namespace Quorvel.Client;

public sealed partial class Utilities
{
    /// <summary>
    /// Compact numbers: "9999", "12.3K", "1.23M". The value is rounded down to the shown precision, so that a
    /// count never reads more than it is.
    /// </summary>
    public static string FormatNumber(int n)
    {
        if (n < 10_000)
            return n.ToString(CultureInfo.InvariantCulture);
        (int reduction, string format) = n switch
        {
            < 100_000 => (50, "{0:#,.#}K"),
            < 1_000_000 => (500, "{0:#,.}K"),
            < 10_000_000 => (5_000, "{0:#,,.##}M"),
            < 100_000_000 => (50_000, "{0:#,,.#}M"),
            < 1_000_000_000 => (500_000, "{0:#,,.}M"),
            _ => (5_000_000, "{0:#,,,.##}B"),
        };
        return string.Format(CultureInfo.CurrentCulture, format, n - reduction);
    }

    /// <summary>Whether the whole text is an e-mail address: a local part, "@", and two or more domain labels.</summary>
    public static bool IsValidEmailAddress(string emailaddress) => EmailPattern().IsMatch(emailaddress);

    [GeneratedRegex(
        @"^[A-Za-z0-9!#$%&'*+\-/=?^_{|}~]+(\.[A-Za-z0-9!#$%&'*+\-/=?^_{|}~]+)*@[A-Za-z][A-Za-z0-9]*(-[A-Za-z0-9]+)*(\.[A-Za-z][A-Za-z0-9]*(-[A-Za-z0-9]+)*)+\z",
        RegexOptions.CultureInvariant
    )]
    private static partial Regex EmailPattern();
}
