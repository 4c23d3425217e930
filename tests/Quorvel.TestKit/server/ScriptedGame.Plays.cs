using Quorvel.Server;

namespace Quorvel.TestKit;

/// <summary>
/// The moves a scripted seat finds: one or two tiles that form only short words of the test list, which a server
/// with that list accepts, so a game goes on for as long as a test wants.
/// </summary>
public sealed partial class ScriptedGame
{
    /// <summary>Writes the test list of every word of two and three letters over the server's English list.</summary>
    public static void InstallTestWords(TestServer server)
    {
        var folder = new WordsFolder(server.Home);
        Directory.CreateDirectory(folder.Words);
        const string letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        IEnumerable<string> two = letters.SelectMany(a => letters.Select(b => $"{a}{b}"));
        IEnumerable<string> three = two.SelectMany(ab => letters.Select(c => ab + c));
        File.WriteAllLines(folder.ListOf(Dictionary), two.Concat(three).Order(StringComparer.Ordinal));
    }

    /// <summary>A play of short words for the seat: two tiles on the centre first, one tile later; null when none fits.
    /// Blanks come first unless <paramref name="withBlanks"/> leaves them in the rack.</summary>
    public static ScriptedMove? FindPlay(GameData game, int seat, bool withBlanks = true)
    {
        var rules = new MoveRules(game);
        string rack = game.racks[seat];
        int centre = rules.Centre;
        bool first = game.boardLetterMatrix[centre, centre] == GameData.EmptySquare;
        // Blanks first, so that games show them played.
        foreach (int at in Enumerable.Range(0, rack.Length).OrderBy(at => rack[at] != GameData.Blank))
        {
            if (!withBlanks && rack[at] == GameData.Blank)
                continue;
            PlacedTile Tile(int index, int row, int col) =>
                new(row, col, rack[index], rack[index] == GameData.Blank ? 'E' : rack[index]);
            if (first)
            {
                int next = at == rack.Length - 1 ? 0 : at + 1;
                if (!withBlanks && rack[next] == GameData.Blank)
                    continue;
                PlacedTile[] pair = [Tile(at, centre, centre), Tile(next, centre, centre + 1)];
                if (Judge(rules, game, pair) is { } opening)
                    return new ScriptedMove(opening, $"{rack[at]}{rack[next]}", Without(rack, at, next));
                continue;
            }
            foreach ((int row, int col) in EmptySquares(game))
            {
                if (Judge(rules, game, [Tile(at, row, col)]) is { } move)
                    return new ScriptedMove(move, rack[at].ToString(), rack.Remove(at, 1));
            }
        }
        return null;
    }

    private static MoveEvaluation? Judge(MoveRules rules, GameData game, PlacedTile[] laid)
    {
        MoveEvaluation move = MoveEvaluator.Evaluate(rules, game, laid, null);
        return move.Submittable && move.Words().All(word => word.Length <= LongestTestWord) ? move : null;
    }

    private static string Without(string rack, int a, int b) =>
        new([.. rack.Where((_, index) => index != a && index != b)]);

    /// <summary>
    /// Whether every tile of the set is in exactly one place: on the board, on a rack, or in the bag. The record is the
    /// one a client replays, so this is what the players see.
    /// </summary>
    public static bool TilesAreWhole(GameData game)
    {
        var where = new List<char>();
        foreach (char square in game.boardLetterMatrix)
            if (square != GameData.EmptySquare)
                where.Add(square);
        for (int slot = 0; slot < game.nplayers; slot++)
            where.AddRange(game.racks[slot]);
        where.AddRange(TileBag.Unheld(game));
        return where.Order().SequenceEqual(game.tiles_in_game.Order());
    }

    private static IEnumerable<(int Row, int Col)> EmptySquares(GameData game)
    {
        for (int row = 0; row < game.board_size; row++)
        for (int col = 0; col < game.board_size; col++)
            if (game.boardLetterMatrix[row, col] == GameData.EmptySquare)
                yield return (row, col);
    }
}

/// <summary>A play found for a seat: its judgement, the tiles laid and the tiles that stay on the rack.</summary>
public sealed record ScriptedMove(MoveEvaluation Evaluation, string Laid, string Kept);
