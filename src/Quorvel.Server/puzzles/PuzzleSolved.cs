namespace Quorvel.Server;

/// <summary>A player solved a puzzle for the first time. The milestone counters of solved puzzles follow from it.</summary>
public sealed record PuzzleSolved(int PlayerNr, int DictionaryNr, int PuzzleNr, int HintsUsed, long Ts) : IFeatureEvent
{
    public bool WithoutHints => HintsUsed == 0;
}
