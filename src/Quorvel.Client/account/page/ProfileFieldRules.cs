namespace Quorvel.Client;

/// <summary>What the profile fields of the account page send and show: plain functions of what was typed and stored.</summary>
public static class ProfileFieldRules
{
    /// <summary>What the login-code field shows in place of a code: the code itself only through the eye.</summary>
    public const string MaskedCode = "######";

    /// <summary>A login code is this long; the server's value for "no code set" is one longer.</summary>
    public const int CodeLength = 6;

    private const char ZeroWidthSpace = '\u200B';

    /// <summary>A typed name as it is sent: no zero-width spaces, spaces as "_", and none of "&amp;", "%" or "?".</summary>
    public static string CleanName(string typed) =>
        new(
            typed
                .Trim()
                .Replace(ZeroWidthSpace.ToString(), "", StringComparison.Ordinal)
                .Replace(' ', '_')
                .Where(c => c is not ('&' or '%' or '?'))
                .ToArray()
        );

    /// <summary>A cleaned name is sent only when it differs from the stored one and has 2 characters or more.</summary>
    public static bool SendsName(string cleaned, string stored) => cleaned != stored && cleaned.Length > 1;

    public static string CleanEmail(string typed) =>
        typed.Trim().Replace(ZeroWidthSpace.ToString(), "", StringComparison.Ordinal);

    /// <summary>Whether the stored address is the server's marker of an account made without one, in any case.</summary>
    public static bool HasNoEmail(string stored, string noEmailMarker) =>
        stored.Contains(noEmailMarker, StringComparison.OrdinalIgnoreCase);

    /// <summary>The address the field shows: empty for the no-address marker, whose placeholder says so.</summary>
    public static string EmailFieldText(string stored, string noEmailMarker) =>
        HasNoEmail(stored, noEmailMarker) ? "" : stored;

    /// <summary>Whether the stored code is the server's "no code set".</summary>
    public static bool HasNoCode(string storedCode) => storedCode.Length == CodeLength + 1;

    /// <summary>The eye that shows the code is there only for a real code.</summary>
    public static bool ShowsEye(string storedCode) => storedCode.Length == CodeLength;

    /// <summary>
    /// What the login-code field shows when it is filled, and again after an entry of the wrong length: empty without a
    /// code, else masked. The stored code is shown only through the eye, never because an entry was refused.
    /// </summary>
    public static string CodeFieldText(string storedCode) => HasNoCode(storedCode) ? "" : MaskedCode;

    /// <summary>The eye toggles: a masked field shows the stored code, a shown code is masked again.</summary>
    public static string AfterEyePress(string fieldText, string storedCode) =>
        fieldText.Contains('*') || fieldText.Contains('#') ? storedCode : MaskedCode;
}
