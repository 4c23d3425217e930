namespace Quorvel.Client;

/// <summary>Building blocks that the tournament, help and login texts share.</summary>
public sealed partial class LanguageManager
{
    /// <summary>Above this maximum a rating window has no upper bound worth showing.</summary>
    private const int OpenEndedRating = 5000;

    /// <summary>The colours of the letters of the random-board label, in turn; longer words start over.</summary>
    private static readonly string[] RandomBoardColoursT1a =
    [
        "#AE8F95",
        "#83A758",
        "#97B886",
        "#9E7499",
        "#71B0B0",
        "#C38587",
        "#66C2C2",
        "#86B2C0",
        "#A17D81",
        "#85A288",
        "#C37A79",
    ];

    /// <summary>A rank with the ending its language writes after it: 1st, 1e, 1:e, 1., 1°, 1º.</summary>
    private string OrdinalT1a(int rank) =>
        Wire.Text(rank)
        + GUILan switch
        {
            DUT or FRY or FRA => "e",
            SWE => ":e",
            GEM => ".",
            ITA => "°",
            SPA => "º",
            _ => EnglishOrdinalEndingT1a(rank),
        };

    private static string EnglishOrdinalEndingT1a(int rank)
    {
        int lastTwo = Math.Abs(rank % 100);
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

    /// <summary>"1200-1800", or "1200+" when the window is open at the top.</summary>
    private static string RatingRangeT1a(int minRating, int maxRating) =>
        maxRating > OpenEndedRating ? $"{Wire.Text(minRating)}+" : $"{Wire.Text(minRating)}-{Wire.Text(maxRating)}";

    /// <summary>
    /// Puts the singular in place of the plural after a lone 1 (" 1 days" becomes " 1 day"), everywhere in the text.
    /// Each language keeps its own pair beside the text, as "Operation.plural1" and "Operation.singular1".
    /// </summary>
    private string SingularT1a(string text, string operation) =>
        text.Replace(Wording($"{operation}.plural1"), Wording($"{operation}.singular1"), StringComparison.Ordinal);

    /// <summary>Each letter in its own colour, the line break between the words left as it is.</summary>
    private static string ColourLettersT1a(string words)
    {
        var coloured = new System.Text.StringBuilder();
        int next = 0;
        foreach (char letter in words)
        {
            if (char.IsWhiteSpace(letter))
            {
                coloured.Append(letter);
                continue;
            }
            string colour = RandomBoardColoursT1a[next++ % RandomBoardColoursT1a.Length];
            coloured.Append("<color=").Append(colour).Append('>').Append(letter).Append("</color>");
        }
        return coloured.ToString();
    }
}
