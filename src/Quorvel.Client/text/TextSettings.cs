using System.Reflection;

namespace Quorvel.Client;

/// <summary>
/// The values of this build that interface texts name. They are the same in every language. A credit left empty is
/// not made up: the text then uses its neutral wording.
/// </summary>
public sealed class TextSettings
{
    public string SupportEmail { get; init; } = "support@quorvel.example";

    /// <summary>The broadcaster's voting page for the yearly song list; none by default, so the footer is left out.</summary>
    public string Top2000VotingUrl { get; init; } = "";

    /// <summary>The broadcaster's page with the full song list and more about it.</summary>
    public string Top2000ListUrl { get; init; } = "";

    public string StatusPageUrl { get; init; } = "https://status.quorvel.example";

    /// <summary>The encyclopedia's article on the Elo rating, which support points to for its details.</summary>
    public string EloArticleUrl { get; init; } = "https://nl.wikipedia.org/wiki/Elo-rating";

    public string WebsiteFaqUrl { get; init; } = "https://quorvel.example/faq";

    public string AppVersion { get; init; } =
        typeof(TextSettings).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "";

    /// <summary>Who compiled the Swedish word list.</summary>
    public string SwedishListAuthor { get; init; } = "";

    /// <summary>The site the Italian word list comes from.</summary>
    public string ItalianListSource { get; init; } = "";

    /// <summary>The printed Italian dictionary that the list resembles.</summary>
    public string ItalianReferenceDictionary { get; init; } = "";

    /// <summary>Who compiled the Spanish word list.</summary>
    public string SpanishListAuthor { get; init; } = "";

    /// <summary>The online dictionary the Estonian list comes from, with its address.</summary>
    public string EstonianListSource { get; init; } = "";

    /// <summary>The institute that released the Icelandic word list.</summary>
    public string IcelandicListInstitute { get; init; } = "";

    /// <summary>Who provided the Frisian translations; empty thanks the translators without a name.</summary>
    public string FrisianTranslationCreditName { get; init; } = "";

    /// <summary>Their web address; empty leaves it out of the credit line.</summary>
    public string FrisianTranslationCreditAddress { get; init; } = "";
}
