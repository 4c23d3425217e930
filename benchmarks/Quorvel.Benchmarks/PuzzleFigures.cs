using System.Diagnostics;
using Quorvel.Model;
using Quorvel.Server;

namespace Quorvel.Benchmarks;

/// <summary>What a day's puzzles cost the server: the fifteen-letter puzzle and the bingo puzzle of one day.</summary>
internal static class PuzzleFigures
{
    private const double PairTargetSeconds = 2;

    // Days far enough apart that their boards share nothing.
    private static readonly DateOnly[] Days = [new(2026, 1, 5), new(2026, 4, 17), new(2026, 9, 30)];

    /// <summary>The slowest pair of the days, with the word list's own preparation counted into the first.</summary>
    public static (string, string, string, bool) Row(WordList english)
    {
        var clock = Stopwatch.StartNew();
        var lexicon = new PuzzleLexicon(DictionaryCatalogue.English, english);
        double preparation = clock.Elapsed.TotalSeconds;
        double slowest = 0;
        int made = 0;
        foreach (DateOnly day in Days)
        {
            clock.Restart();
            made += PuzzleMaker.ForDay(lexicon, day, PuzzleType.FifteenLetterWord) is null ? 0 : 1;
            made += PuzzleMaker.ForDay(lexicon, day, PuzzleType.Bingo) is null ? 0 : 1;
            slowest = Math.Max(slowest, clock.Elapsed.TotalSeconds);
        }
        return (
            "server: a day's two puzzles (English)",
            $"{slowest:0.00} s",
            $"<= {PairTargetSeconds:0} s ({made} of {2 * Days.Length} made; list prepared in {preparation:0.00} s)",
            slowest <= PairTargetSeconds && made == 2 * Days.Length
        );
    }
}
