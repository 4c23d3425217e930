using System.Runtime.CompilerServices;

namespace Quorvel.Client;

// The puzzle section of the games list, and the game screen's puzzle texts.
public sealed partial class LanguageManager
{
    private const int FifteenLetterWordPuzzleLb = 1;

    // Up to 80 minutes a coming puzzle is counted in minutes, then in whole hours.
    private const long LastSecondsInMinutesLb = 4800;

    public string GameListTodaysPuzzlesHeader() => Wording();

    public string GameListThemePuzzleHeader() => Wording();

    public string GameListRandomPuzzleHeader() => Wording();

    public string GameListPuzzleOfTheDay() => Wording();

    public string GameListPuzzleFromThePast() => Wording();

    public string GameListPuzzleTypeName(int puzzleType) =>
        Piece(puzzleType == FifteenLetterWordPuzzleLb ? "fifteen" : "bingos");

    /// <summary>The games list's line for a puzzle that is not out yet, <paramref name="timeUntilAvailable"/> in seconds.</summary>
    public string GameListPuzzleAvailableInFutureMessage(long timeUntilAvailable) => PublishedInLb(timeUntilAvailable);

    /// <summary>The game screen's sentence for a puzzle that is not out yet.</summary>
    public string GamePuzzleAvailableInFutureMessage(long timeUntilAvailable) => PublishedInLb(timeUntilAvailable);

    /// <summary>Labels the puzzle-solved overlay's button to the next puzzle.</summary>
    public string GameNextPuzzleButtonLabel() => Wording();

    /// <summary>
    /// Whole minutes or whole hours, the remainder dropped. Under a minute and exactly one minute or hour have phrases of
    /// their own in every language; any other count, 10 or 11 among them, takes the plural.
    /// </summary>
    private string PublishedInLb(long seconds, [CallerMemberName] string key = "")
    {
        if (seconds < LastSecondsInMinutesLb)
        {
            long minutes = seconds / SecondsPerMinuteLb;
            return minutes switch
            {
                0 => Piece("underAMinute", key: key),
                1 => Piece("oneMinute", key: key),
                _ => Piece("minutes", [minutes], key),
            };
        }
        long hours = seconds / SecondsPerHourLb;
        return hours == 1 ? Piece("oneHour", key: key) : Piece("hours", [hours], key);
    }
}
