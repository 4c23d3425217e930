/*
 * Supplies the other tests with games, laid tiles and evaluations. Game fills a GameData, reads
 * its settings from the game type and then replays its moves, asserting that both steps succeed,
 * so a test starts from a valid state. Line turns a short string into placed tiles, and Evaluate
 * judges them against such a game. Values and Frequencies run parallel to Letters, so the three
 * must keep the same order and length.
 */
namespace Quorvel.Model.Tests;

/// <summary>Games of a small made-up dictionary, replayed and ready for the rules.</summary>
internal static class TestGames
{
    public const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    public const int Me = 11;
    public const int Opponent = 22;

    // 2 January 2025, 12:00 UTC: no holiday.
    public const int OrdinaryDay = 1735819200;

    public static readonly int[] Values =
    [
        1,
        4,
        3,
        2,
        1,
        5,
        3,
        4,
        1,
        9,
        6,
        2,
        3,
        1,
        1,
        4,
        10,
        1,
        1,
        2,
        2,
        5,
        5,
        9,
        6,
        10,
    ];
    public static readonly int[] Frequencies =
    [
        9,
        2,
        2,
        4,
        12,
        2,
        3,
        2,
        9,
        1,
        1,
        4,
        2,
        6,
        8,
        2,
        1,
        6,
        4,
        6,
        4,
        2,
        2,
        1,
        2,
        1,
    ];

    public static GameData Game(
        string moves = "",
        string type = "D1-N2-GS1-BS1",
        string[]? racks = null,
        string tiles = "",
        int[]? players = null
    )
    {
        var game = new GameData
        {
            game_type = type,
            moves = moves,
            racks_at_start = racks ?? ["ABCDEFG", "HIJKLMN"],
            tiles_in_game = tiles,
            player_nrs = players ?? [Me, Opponent, 0, 0],
            creation_date_ts = OrdinaryDay,
        };
        // The settings are read before the replay, and a type that cannot be read stops the test
        // here rather than in a later assertion.
        Assert.True(game.ExtractGameSettingsFromGameType(Letters, Values, Frequencies, TimeZoneInfo.Utc));
        // A test that wants faults must set moves on the returned game and replay it itself. Tiles
        // missing from the rack are no fault: CAT replays cleanly from the default rack, which has
        // no T.
        Assert.Empty(game.ProcessMoves(GameData.AllMoves, Me));
        return game;
    }

    /// <summary>A game of two after my opening play: DOG across the centre, its G a blank, for five points.</summary>
    public static GameData AfterMyFirstPlay() =>
        Game("m0-1-0-H-7-5-DO0G-5-AEI-12", racks: ["DO0ABCE", "HIJKLMN"], tiles: "DO0ABCEHIJKLMNAEIXYZ");

    /// <summary>
    /// Only capitals from Letters work: for a blank or a small letter IndexOf gives -1 and the
    /// lookup throws.
    /// </summary>
    public static int Value(char letter) => Values[Letters.IndexOf(letter, StringComparison.Ordinal)];

    /// <summary>Tiles laid in a line; "0G" is a blank shown as G and "0_" a blank with no letter chosen.</summary>
    public static PlacedTile[] Line(int row, int col, char dir, string letters)
    {
        var tiles = new List<PlacedTile>();
        // Positions follow the number of tiles and not the index in the string, as a blank takes
        // two characters: C0AT gives three tiles side by side.
        for (int at = 0; at < letters.Length; at++)
        {
            (int r, int c) = dir == 'H' ? (row, col + tiles.Count) : (row + tiles.Count, col);
            if (letters[at] == '0')
            {
                // Steps over the shown letter so that it is not laid as a tile of its own. A 0
                // must therefore not be the last character, or the index runs off the string.
                char shown = letters[++at];
                tiles.Add(new PlacedTile(r, c, '0', shown == '_' ? ' ' : shown));
            }
            else
            {
                tiles.Add(new PlacedTile(r, c, letters[at]));
            }
        }
        return [.. tiles];
    }

    /// <summary>
    /// Builds the rules anew for each call, after the test has finished changing the game, for
    /// instance by setting its seasonal squares.
    /// </summary>
    public static MoveEvaluation Evaluate(GameData game, PlacedTile[] laid, LocalWords? words = null) =>
        MoveEvaluator.Evaluate(new MoveRules(game), game, laid, words);
}
