using Quorvel.Model;

namespace Quorvel.Benchmarks;

/// <summary>A play found for a seat: its judgement, the tiles laid and the tiles that stay on the rack.</summary>
internal sealed record FoundPlay(MoveEvaluation Evaluation, PlacedTile[] Tiles, string Laid, string Kept);

/// <summary>
/// A plain player for the figures: lays two, three or one tiles of its rack in a line touching the board (through the
/// centre at first), and takes the first placement whose words the list knows. Not strong, but every move is legal.
/// </summary>
internal static class PlayFinder
{
    // A blank is played as the commonest letter of most of the game's languages.
    private const char BlankShows = 'E';

    private static readonly int[] TileCounts = [2, 3, 1];

    /// <param name="isWord">The dictionary; null takes every word.</param>
    public static FoundPlay? Find(GameData game, int seat, Func<string, bool>? isWord)
    {
        var rules = new MoveRules(game);
        string rack = game.racks[seat];
        int centre = rules.Centre;
        bool first = game.boardLetterMatrix[centre, centre] == GameData.EmptySquare;
        foreach (int count in TileCounts.Where(count => count <= rack.Length && (!first || count > 1)))
        foreach ((int row, int col) in Starts(game, rules, first))
        foreach (char dir in new[] { MoveWord.AlongRow, MoveWord.DownColumn })
        {
            if (Squares(game, rules, row, col, dir, count) is not { } squares)
                continue;
            foreach (int[] order in Orders(rack.Length, count))
            {
                var tiles = new PlacedTile[count];
                for (int i = 0; i < count; i++)
                {
                    char tile = rack[order[i]];
                    tiles[i] = new PlacedTile(
                        squares[i].Row,
                        squares[i].Col,
                        tile,
                        tile == GameData.Blank ? BlankShows : tile
                    );
                }
                MoveEvaluation move = MoveEvaluator.Evaluate(rules, game, tiles, null);
                if (!move.Submittable || isWord is not null && !move.Words().All(w => isWord(w.display_word)))
                    continue;
                string laid = new([.. order.Select(at => rack[at])]);
                string kept = new([.. rack.Where((_, at) => !order.Contains(at))]);
                return new FoundPlay(move, tiles, laid, kept);
            }
        }
        return null;
    }

    /// <summary>The centre for an opening; else every empty square beside a tile.</summary>
    private static IEnumerable<(int Row, int Col)> Starts(GameData game, MoveRules rules, bool first)
    {
        if (first)
        {
            yield return (rules.Centre, rules.Centre);
            yield break;
        }
        for (int row = 0; row < rules.BoardSize; row++)
        for (int col = 0; col < rules.BoardSize; col++)
            if (Empty(game, rules, row, col) && Touches(game, rules, row, col))
                yield return (row, col);
    }

    /// <summary>The next <paramref name="count"/> empty squares from the start along the line, over tiles on it.</summary>
    private static (int Row, int Col)[]? Squares(GameData game, MoveRules rules, int row, int col, char dir, int count)
    {
        var squares = new List<(int, int)>();
        while (squares.Count < count && rules.IsOnBoard(row, col))
        {
            if (Empty(game, rules, row, col))
                squares.Add((row, col));
            (row, col) = dir == MoveWord.AlongRow ? (row, col + 1) : (row + 1, col);
        }
        return squares.Count == count ? [.. squares] : null;
    }

    private static bool Empty(GameData game, MoveRules rules, int row, int col) =>
        rules.IsOnBoard(row, col) && game.boardLetterMatrix[row, col] == GameData.EmptySquare;

    private static bool Touches(GameData game, MoveRules rules, int row, int col) =>
        new[] { (row - 1, col), (row + 1, col), (row, col - 1), (row, col + 1) }.Any(n =>
            rules.IsOnBoard(n.Item1, n.Item2) && !Empty(game, rules, n.Item1, n.Item2)
        );

    /// <summary>Every ordered choice of <paramref name="count"/> different places on a rack.</summary>
    private static IEnumerable<int[]> Orders(int rackLength, int count)
    {
        if (count == 0)
        {
            yield return [];
            yield break;
        }
        foreach (int[] rest in Orders(rackLength, count - 1))
            for (int at = 0; at < rackLength; at++)
                if (!rest.Contains(at))
                    yield return [.. rest, at];
    }
}
