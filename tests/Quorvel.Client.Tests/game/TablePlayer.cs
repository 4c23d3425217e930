namespace Quorvel.Client.Tests;

/// <summary>
/// A player at the table who speaks the game script over HTTP as a client does: reads the game, lays two tiles through
/// the centre, swaps, passes or resigns, with the proofs and draws that a client makes.
/// </summary>
internal sealed class TablePlayer(TestServer server, string name)
{
    public const string ProofPhrase = "test-phrase";

    private static readonly Random Draws = new(7);

    private readonly (int PlayerNr, string SessionId) seat = server.SeedPlayer(name);

    public int PlayerNr => seat.PlayerNr;

    public string SessionId => seat.SessionId;

    private ScriptedPlayer Http => server.Player(SessionId);

    /// <summary>The game as this player's client would replay it.</summary>
    public async Task<GameData> View(int gameNr)
    {
        GameData game = JsonHelper.FromJson<GameData>(
            await Http.Get("getgamedata", ("playernr", PlayerNr), ("gamenr", gameNr))
        );
        TileTable tiles = TileTables.For(1);
        Assert.True(
            game.ExtractGameSettingsFromGameType(tiles.Letters, tiles.Values, tiles.Frequencies, TimeZoneInfo.Utc)
        );
        Assert.Empty(game.ProcessMoves(GameData.AllMoves, PlayerNr));
        return game;
    }

    /// <param name="clocked">90 seconds a move, with a ready check before the start.</param>
    public async Task<int> NewGame(int players, bool clocked = false) =>
        Wire.Int(
            await Http.Get(
                "newgame",
                ("gametype", "D1-N" + players + (clocked ? "-GS2" : "-GS1") + "-BS1"),
                ("automaticinvite", 1)
            )
        );

    public async Task Ready(int gameNr) =>
        Assert.Equal("SUCCESS", await Http.Get("setreadycheckinfo", ("gamenr", gameNr)));

    public async Task Join(int gameNr) => Assert.Equal("SUCCESS", await Http.Get("joingame", ("gamenr", gameNr)));

    /// <summary>Lays two tiles across the centre; a blank, if the rack holds one, stands for an E.</summary>
    public async Task PlayFirstWord(int gameNr)
    {
        GameData game = await View(gameNr);
        string rack = game.racks[game.player_index];
        int blank = rack.IndexOf(GameData.Blank, StringComparison.Ordinal);
        int first = blank == 0 ? 1 : 0;
        int second = blank > 0 ? blank : first + 1;
        await Play(game, [Tile(7, 7, rack[first]), Tile(7, 8, rack[second])], [first, second]);
    }

    /// <summary>Lays one tile under the first letter of the centre word, a blank when the rack holds one.</summary>
    public async Task PlayBelow(int gameNr)
    {
        GameData game = await View(gameNr);
        string rack = game.racks[game.player_index];
        int tile = Math.Max(rack.IndexOf(GameData.Blank, StringComparison.Ordinal), 0);
        await Play(game, [Tile(8, 7, rack[tile])], [tile]);
    }

    private static PlacedTile Tile(int row, int col, char letter) =>
        letter == GameData.Blank ? new(row, col, GameData.Blank, 'E') : new(row, col, letter);

    private async Task Play(GameData game, PlacedTile[] laid, int[] rackPlaces)
    {
        string rack = game.racks[game.player_index];
        MoveEvaluation move = MoveEvaluator.Evaluate(new MoveRules(game), game, laid, null);
        Assert.True(move.Submittable, move.Error.ToString());
        string laidTiles = new([.. rackPlaces.Select(at => rack[at])]);
        string left = new([.. rack.Where((_, at) => !rackPlaces.Contains(at))]);
        string drawn = game.DrawTilesFromTilebag(laid.Length, left, "", Draws);
        string proof = Proof(
            game.game_nr,
            move.Score,
            laidTiles,
            drawn,
            PlayerNr,
            move.GetPlayedWordsString(),
            move.MaxWordMultiplier
        );
        string reply = await Http.Post(
            "submitmove",
            ("gamenr", game.game_nr),
            ("words", move.BuildSubmittedWordsString(false)),
            ("pcode", proof),
            ("t2kentries", "")
        );
        Assert.Equal(1, JsonHelper.FromJson<MoveResultData>(reply).result_code);
    }

    public async Task Swap(int gameNr)
    {
        GameData game = await View(gameNr);
        string rack = game.racks[game.player_index];
        string tilesOut = rack[..2];
        string drawn = game.DrawTilesFromTilebag(tilesOut.Length, rack[2..], tilesOut, Draws);
        string reply = await Http.Post(
            "swaptiles",
            ("gamenr", gameNr),
            ("pcode", Proof(gameNr, PlayerNr, tilesOut, drawn))
        );
        Assert.False(ServerReplyText.IsError(reply), reply);
    }

    public async Task Pass(int gameNr) => Assert.Equal("SUCCESS", await Http.Get("pass", ("gamenr", gameNr)));

    public async Task Resign(int gameNr)
    {
        string reply = await Http.Get("resign", ("gamenr", gameNr));
        Assert.False(ServerReplyText.IsError(reply), reply);
    }

    private static string Proof(params object[] fields) =>
        RequestProof.Encrypt(string.Join("#", fields.Select(Wire.Text)), ProofPhrase);
}
