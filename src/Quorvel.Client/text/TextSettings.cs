namespace Quorvel.Client;

/// <summary>
/// Values of the build that interface texts name, the same in every language. The defaults name nobody: a build that
/// has a support address, a status page or a translation to credit sets them.
/// </summary>
public sealed class TextSettings
{
    public string SupportEmailAddress { get; init; } = "support@quorvel.example";

    public string ServerStatusPage { get; init; } = "https://status.quorvel.example";

    /// <summary>Who provided the Frisian translations; empty thanks the translators without a name.</summary>
    public string FrisianTranslationCreditName { get; init; } = "";

    /// <summary>Their web address; empty leaves it out of the credit line.</summary>
    public string FrisianTranslationCreditAddress { get; init; } = "";
}
