using System.Text.RegularExpressions;

namespace Quorvel.Client;

/// <summary>The app's rule for an e-mail address: a plain local part, an at sign, and two or more domain labels.</summary>
public static partial class EmailAddress
{
    public static bool IsValid(string address) => Pattern().IsMatch(address);

    [GeneratedRegex(
        @"^[A-Za-z0-9!#$%&'*+/=?^_{|}~-]+(?:\.[A-Za-z0-9!#$%&'*+/=?^_{|}~-]+)*@[A-Za-z](?:[A-Za-z0-9]|-(?=[A-Za-z0-9]))*(?:\.[A-Za-z](?:[A-Za-z0-9]|-(?=[A-Za-z0-9]))*)+$"
    )]
    private static partial Regex Pattern();
}
