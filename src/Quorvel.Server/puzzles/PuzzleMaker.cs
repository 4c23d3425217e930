namespace Quorvel.Server;

/// <summary>Makes a puzzle of either kind.</summary>
public static class PuzzleMaker
{
    // Keeps the seeds of two dictionaries apart for any puzzle number a server will reach.
    private const int SeedStride = 1_000_003;

    public static MadePuzzle? Make(PuzzleLexicon lexicon, int puzzleType, Random random) =>
        PuzzleType.IsFifteenLetterWord(puzzleType)
            ? FifteenPuzzleMaker.Make(lexicon, random)
            : BingoPuzzleMaker.Make(lexicon, random);

    /// <summary>
    /// The puzzle of a day and kind. The same day and kind always make the same puzzle, so a server that stops
    /// halfway through a day loses nothing.
    /// </summary>
    public static MadePuzzle? ForDay(PuzzleLexicon lexicon, DateOnly day, int puzzleType) =>
        Make(
            lexicon,
            puzzleType,
            new Random(
                unchecked(lexicon.DictionaryNr * SeedStride + PuzzleCalendar.PuzzleNr(day, puzzleType)) & int.MaxValue
            )
        );
}
