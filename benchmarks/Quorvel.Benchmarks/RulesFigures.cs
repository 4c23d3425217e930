using Quorvel.Model;
using Quorvel.Server;

namespace Quorvel.Benchmarks;

/// <summary>What the rules cost on the player's device and on the server: one move judged, one game replayed, one word.</summary>
internal sealed record RulesFigures(
    double EvaluateMicroseconds,
    double ReplayMicroseconds,
    double LookUpMicroseconds,
    int ListWords
);

internal static class RulesMeasure
{
    public const int ReplayedMoves = 40;

    // The move judged is the one a player lays in mid-game, on a board of this many moves.
    private const int MovesBeforeJudged = 20;
    private const int LookUps = 1024;

    /// <param name="english">The English list, or null to play with unchecked words and time no look-up.</param>
    public static RulesFigures Measure(WordList? english)
    {
        Func<string, bool>? isWord = english is null ? null : word => english.Contains(word);
        BenchGame whole = BenchGame.Play(ReplayedMoves, isWord);
        double replay = Timing.MicrosecondsPerCall(() => whole.Replay());

        BenchGame middle = BenchGame.Play(MovesBeforeJudged, isWord);
        GameData board = middle.Replay();
        int seat = board.turn_index;
        FoundPlay play =
            PlayFinder.Find(board, seat, isWord)
            ?? throw new InvalidOperationException("The game in mid-game has no play to judge.");
        var rules = new MoveRules(board);
        // The player's device holds the short words, and judges them on every tile it lays.
        LocalWords? words = english is null ? null : new LocalWords(ShortWords(english), null);
        double evaluate = Timing.MicrosecondsPerCall(() => MoveEvaluator.Evaluate(rules, board, play.Tiles, words));

        double lookUp = english is null ? double.NaN : LookUp(english);
        return new RulesFigures(evaluate, replay, lookUp, english?.Count ?? 0);
    }

    /// <summary>A look-up among words that are in the list and as many that are not, as a move's words come.</summary>
    private static double LookUp(WordList list)
    {
        var random = new Random(LookUps);
        string[] asked =
        [
            .. Enumerable
                .Range(0, LookUps)
                .Select(i => list[random.Next(list.Count)].ToString())
                .Select((word, i) => i % 2 == 0 ? word : word + "Q"),
        ];
        int next = 0;
        return Timing.MicrosecondsPerCall(() => list.Contains(asked[next++ % LookUps]));
    }

    private static HashSet<string> ShortWords(WordList list) => [.. list.ShorterThan(WordLists.ShortWordLength)];
}
