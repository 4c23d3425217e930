namespace Quorvel.Client;

// The puzzle mode of the game screen: its menu-bar line, the hint timer, the information bar and its messages.
public sealed partial class LanguageManager
{
    /// <summary>The puzzle whose solution is one word across the whole board.</summary>
    private const int FifteenLetterPuzzle = 1;

    /// <summary>The timer stands at this many seconds or more once every hint has been shown.</summary>
    private const float AllHintsRevealed = 1_000_000;

    /// <summary>Up to this many seconds the next hint is counted in minutes, so 90 minutes is the longest shown.</summary>
    private const float HintTimeInHoursFrom = 5400;

    public string GameMenuBarPuzzle(int puzzleType, int nBingos) =>
        puzzleType == FifteenLetterPuzzle ? Piece("fifteenLetters") : Piece("bingos", [nBingos]);

    /// <summary>The seconds until the next hint, in whole minutes or hours, halves to the even neighbour.</summary>
    public string GameTimeUntilNextHintText(float timeUntilNextHintReady)
    {
        float t = timeUntilNextHintReady;
        if (t >= AllHintsRevealed)
            return Piece("allRevealed");
        if (t <= 0)
            return Piece("available");
        if (t < SecondsPerMinute)
            return Piece("underAMinute");
        if (t < HintTimeInHoursFrom)
            return Piece("minutes", [NearestWholeInSinglePrecision(t, SecondsPerMinute)]);
        string hours = Piece("hours", [NearestWholeInSinglePrecision(t, SecondsPerHour)]);
        return SingularOfOne(hours);
    }

    public string GamePuzzleInfoBarPuzzleNrLabel() => Wording();

    public string GamePuzzleInfoBarPublishedLabel() => Wording();

    public string GamePuzzleInfoBarTimesSolvedLabel() => Wording();

    public string GamePuzzleInfoBarTimesSolved(int timesSolved) => Wording([CompactNumber(timesSolved)]);

    public string GamePuzzleInvalidSolutionMessageHeader() => Wording();

    public string GamePuzzleSolutionAlreadySubmittedMessage() => Wording();

    public string GamePuzzleSolutionCannotSubmitRevealedSolution() => Wording();

    public string GamePuzzleTooFewTilesOnBoardForBingoMessage() => Wording();

    public string GamePuzzleNo15LetterWordInMove() => Wording();

    // For the first solvers of a puzzle.
    public string GameFirstPuzzleSolverPopupMessageHeader() => Wording();

    public string GameFirst10PuzzleSolverPopupMessageHeader() => Wording();

    public string GameFirstPuzzleSolverPopupMessage() => Wording();

    public string GameFirst10PuzzleSolverPopupMessage() => Wording();
}
