using System.Runtime.CompilerServices;

namespace Quorvel.Client;

// The puzzle section of the games list, and the game screen's puzzle texts.
public sealed partial class LanguageManager
{
    // Up to 80 minutes a coming puzzle is counted in minutes, then in whole hours.
    private const long LastSecondsInMinutes = 4800;

    public string GameListTodaysPuzzlesHeader() => Wording();

    public string GameListThemePuzzleHeader() => Wording();

    public string GameListRandomPuzzleHeader() => Wording();

    public string GameListPuzzleOfTheDay() => Wording();

    public string GameListPuzzleFromThePast() => Wording();

    public string GameListPuzzleTypeName(int puzzleType) =>
        Piece(puzzleType == FifteenLetterPuzzle ? "fifteen" : "bingos");

    /// <summary>The games list's line for a puzzle that is not out yet, <paramref name="timeUntilAvailable"/> in seconds.</summary>
    public string GameListPuzzleAvailableInFutureMessage(long timeUntilAvailable) => PublishedIn(timeUntilAvailable);

    /// <summary>The game screen's sentence for a puzzle that is not out yet.</summary>
    public string GamePuzzleAvailableInFutureMessage(long timeUntilAvailable) => PublishedIn(timeUntilAvailable);

    /// <summary>Labels the puzzle-solved overlay's button to the next puzzle.</summary>
    public string GameNextPuzzleButtonLabel() => Wording();

    /// <summary>
    /// Whole minutes or whole hours, the remainder dropped. Under a minute and exactly one minute or hour have phrases of
    /// their own in every language; any other count, 10 or 11 among them, takes the plural.
    /// </summary>
    private string PublishedIn(long seconds, [CallerMemberName] string key = "")
    {
        if (seconds < LastSecondsInMinutes)
        {
            long minutes = seconds / SecondsPerMinute;
            return minutes switch
            {
                0 => Piece("underAMinute", key: key),
                1 => Piece("oneMinute", key: key),
                _ => Piece("minutes", [minutes], key),
            };
        }
        long hours = seconds / SecondsPerHour;
        return hours == 1 ? Piece("oneHour", key: key) : Piece("hours", [hours], key);
    }
}
