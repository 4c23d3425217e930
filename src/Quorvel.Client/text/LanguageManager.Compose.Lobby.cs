using System.Runtime.CompilerServices;

namespace Quorvel.Client;

// Building blocks of the composed texts of the lobby, the account page and the game screen. Numbers go into the
// wordings as they are: the wordings are filled in the invariant culture, so they read as plain digits, a "-" when
// negative and no grouping, in every language.
public sealed partial class LanguageManager
{
    private const int SecondsPerMinuteLb = 60;
    private const int SecondsPerHourLb = 3600;
    private const int SecondsPerDayLb = 86_400;

    /// <summary>The wording for one thing or for any other count, stored as "Operation.one" and "Operation.many".</summary>
    private string OneOrManyLb(long count, ReadOnlySpan<object?> values, [CallerMemberName] string key = "") =>
        Piece(count == 1 ? "one" : "many", values, key);

    /// <summary>
    /// The viewer's own move line in the second person: "Jij heeft gepast" becomes "Jij hebt gepast". A line begins with
    /// the mover's name, so only its beginning is corrected, and an opponent whose name happens to be the viewer's label
    /// is corrected too. English and Swedish need no correction and leave the phrase empty.
    /// </summary>
    private string SecondPersonLb(string line)
    {
        string thirdPerson = Piece("them");
        return thirdPerson.Length > 0 && line.StartsWith(thirdPerson + " ", StringComparison.Ordinal)
            ? Piece("you") + line[thirdPerson.Length..]
            : line;
    }

    /// <summary>Rounds a shown amount of time to the nearest whole number, halves going to the even neighbour.</summary>
    private static long HalfToEvenLb(double amount) => (long)Math.Round(amount, MidpointRounding.ToEven);

    /// <summary>
    /// A text about hiding the resign button, built around that button's label: {0} is the label as the button shows
    /// it, {1} the same in lower case, and each language's wording takes the one its word order needs.
    /// </summary>
    private string ResignButtonTextLb([CallerMemberName] string key = "")
    {
        string label = PlayButtonResign();
        return Wording([label, label.ToLower(CultureInfo.GetCultureInfo(GetCultureInfo()))], key);
    }
}
