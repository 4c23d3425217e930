/*
 * Reads a language's embedded text resources on first request and caches them as one dictionary.
 * Of asks the cache, and on a miss Load merges the resources that LanguageOf assigns to that
 * language.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Resources;

namespace Quorvel.Client;

/// <summary>
/// The wordings of one language, gathered from every family's resource file: <c>Family.resx</c> holds the English and
/// <c>Family.nl.resx</c> the Dutch.
/// </summary>
internal static class TextCatalogue
{
    public const string English = "";

    private static readonly ConcurrentDictionary<string, Dictionary<string, string>> Loaded = new();

    /// <summary>
    /// Simultaneous first requests may each run Load, but one result is kept and returned to all.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Of(string languageCode) => Loaded.GetOrAdd(languageCode, Load);

    private static Dictionary<string, string> Load(string languageCode)
    {
        var assembly = typeof(TextCatalogue).Assembly;
        Dictionary<string, string> wordings = [];
        foreach (string name in assembly.GetManifestResourceNames().Where(name => LanguageOf(name) == languageCode))
        {
            using var reader = new ResourceReader(assembly.GetManifestResourceStream(name)!);
            // Add throws on a duplicate key, so a key must be unique across all families of a
            // language.
            foreach (DictionaryEntry entry in reader)
                wordings.Add((string)entry.Key, (string)entry.Value!);
        }
        return wordings;
    }

    /// <summary>
    /// "text.Family.nl.resources" gives "nl"; a name of another shape gives null and is skipped.
    /// </summary>
    private static string? LanguageOf(string resourceName) =>
        resourceName.Split('.') switch
        {
            ["text", _, "resources"] => English,
            ["text", _, var code, "resources"] => code,
            _ => null,
        };
}
