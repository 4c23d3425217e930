namespace Quorvel.Server;

/// <summary>Makes a puzzle of either kind.</summary>
public static class PuzzleMaker
{
    public static MadePuzzle? Make(PuzzleLexicon lexicon, int puzzleType, Random random) =>
        PuzzleType.IsFifteenLetterWord(puzzleType)
            ? FifteenPuzzleMaker.Make(lexicon, random)
            : BingoPuzzleMaker.Make(lexicon, random);
}
