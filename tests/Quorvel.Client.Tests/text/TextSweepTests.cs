using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorvel.Client.Tests;

/// <summary>
/// Calls every text operation in every language, and holds each language's wordings against the English: a translator
/// who drops a key, a placeholder or a tag breaks a screen that the English never shows.
/// </summary>
public sealed partial class TextSweepTests
{
    private static readonly int[] OutOfRange = [7, 12, -1];

    /// <summary>Wordings whose markup differs by language on purpose: a line broken where a long word needs it, the
    /// rare-word debut with the word between two pieces, and a coloured label that is spelled letter by letter.</summary>
    private static readonly HashSet<string> MarkupMayDiffer =
    [
        "GetDictionaryInformationLines.11.author",
        "GameRareWordMessageText.debut",
        "GameListJoinableRating",
        "GameListJoinableBoardLayout.custom",
    ];

    /// <summary>Wordings that leave out or add a value on purpose: a label that keeps the button's own case, a note
    /// that names no dictionary, and a Dutch degree that names its word.</summary>
    private static readonly HashSet<string> PlaceholdersMayDiffer =
    [
        "AccountSettingsDisableResignButtonLabel",
        "LowPlayerVolumeNote",
        "WordInfoDerivedFromText.positiveDegree",
    ];

    /// <summary>Several argument rows for each operation, so that every branch of a composition runs somewhere.</summary>
    private static readonly Dictionary<Type, object[]> ValuesByType = new()
    {
        [typeof(int)] = [1, 0, 2, 3, 21, -1, 100_001, 86_400],
        [typeof(long)] = [1L, 0L, -1L, 5_000_000_000L],
        [typeof(string)] = ["Anna", "", "is full", "rating", "no longer exist", "a@b.nl", "Ij"],
        [typeof(bool)] = [true, false],
        [typeof(float)] = [1f, 0f, 2.5f, -1f],
        [typeof(double)] = [1d, 0d, 2.5d, -1d],
        [typeof(LanguageManager.PlayThresholds)] =
        [
            new LanguageManager.PlayThresholds(5, 50),
            new LanguageManager.PlayThresholds(-1, -1),
        ],
    };

    private static readonly int Rows = ValuesByType.Values.Max(values => values.Length);

    /// <summary>The public operations, and the internal ones that screens of this assembly call.</summary>
    private static IEnumerable<MethodInfo> Operations() =>
        typeof(LanguageManager)
            .GetMethods(
                BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly
            )
            .Where(method =>
                (method.IsPublic || method.IsAssembly) && method.ReturnType == typeof(string) && !method.IsSpecialName
            );

    private static IEnumerable<object?[]> ArgumentRows(MethodInfo operation)
    {
        var parameters = operation.GetParameters();
        int rows = parameters.Length == 0 ? 1 : Rows;
        for (int row = 0; row < rows; row++)
            yield return
            [
                .. parameters.Select(parameter =>
                {
                    var values = ValuesOf(operation, parameter.ParameterType);
                    return values[row % values.Length];
                }),
            ];
    }

    private static object[] ValuesOf(MethodInfo operation, Type type) =>
        type.IsEnum ? [.. Enum.GetValues(type).Cast<object>()]
        : ValuesByType.TryGetValue(type, out var values) ? values
        : throw new InvalidOperationException(
            $"The sweep has no values for {type.Name}, which {operation.Name} takes."
        );

    private static string Call(LanguageManager lm, MethodInfo operation, object?[] arguments)
    {
        try
        {
            return (string?)operation.Invoke(lm, arguments)
                ?? throw new InvalidOperationException($"{operation.Name} returned null");
        }
        catch (TargetInvocationException failure)
        {
            throw new InvalidOperationException(
                $"{operation.Name}({string.Join(", ", arguments)}) in language {lm.GUILan} failed",
                failure.InnerException
            );
        }
    }

    [Fact]
    public void Every_operation_answers_in_every_language_and_out_of_range_numbers_read_as_English()
    {
        var lm = new LanguageManager();
        Assert.Contains(Operations(), operation => operation.Name == nameof(LanguageManager.GetDictionaryName));
        Assert.Contains(Operations(), operation => operation.Name == nameof(LanguageManager.FormatNumber));
        foreach (var operation in Operations())
        foreach (var arguments in ArgumentRows(operation))
        {
            lm.GUILan = LanguageManager.ENG;
            string english = Call(lm, operation, arguments);
            foreach (int language in LanguageManager.Languages)
            {
                lm.GUILan = language;
                Call(lm, operation, arguments);
            }
            foreach (int language in OutOfRange)
            {
                lm.GUILan = language;
                Assert.Equal(english, Call(lm, operation, arguments));
            }
        }
    }

    [Fact]
    public void Every_language_has_exactly_the_English_keys()
    {
        var english = TextCatalogue.Of(TextCatalogue.English);
        foreach (int language in LanguageManager.Languages.Where(language => language != LanguageManager.ENG))
        {
            var translated = TextCatalogue.Of(LanguageManager.CodeOf(language));
            string code = LanguageManager.CodeOf(language);
            Assert.Empty(english.Keys.Except(translated.Keys).Select(key => $"{code} lacks {key}"));
            Assert.Empty(translated.Keys.Except(english.Keys).Select(key => $"{code} has stray {key}"));
        }
    }

    [Fact]
    public void Every_translation_keeps_the_placeholders_and_markup_of_the_English()
    {
        var english = TextCatalogue.Of(TextCatalogue.English);
        List<string> faults = [];
        foreach (int language in LanguageManager.Languages.Where(language => language != LanguageManager.ENG))
        {
            string code = LanguageManager.CodeOf(language);
            foreach (var (key, wording) in TextCatalogue.Of(code))
            {
                // An empty wording means the thing does not exist in that language; there is nothing to compare.
                if (!english.TryGetValue(key, out string? original) || original.Length == 0 || wording.Length == 0)
                    continue;
                if (!PlaceholdersMayDiffer.Contains(key) && Placeholders(original) != Placeholders(wording))
                    faults.Add($"{code} {key}: placeholders {Placeholders(wording)} for {Placeholders(original)}");
                if (!MarkupMayDiffer.Contains(key) && Markup(original) != Markup(wording))
                    faults.Add($"{code} {key}: markup {Markup(wording)} for {Markup(original)}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static string Placeholders(string wording) =>
        string.Join(" ", PlaceholderPattern().Matches(wording).Select(match => match.Value).Distinct().Order());

    private static string Markup(string wording) =>
        string.Join(" ", MarkupPattern().Matches(wording).Select(match => match.Value).Order(StringComparer.Ordinal))
        + $" breaks={wording.Count(c => c == '\n')}";

    // "XXX" is the number that milestone and letter texts fill in themselves.
    [GeneratedRegex(@"\{\d+\}|XXX")]
    private static partial Regex PlaceholderPattern();

    [GeneratedRegex(@"</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex MarkupPattern();
}
