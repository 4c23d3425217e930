using Microsoft.Extensions.DependencyInjection;
using Quorvel.Server;

namespace Quorvel.TestKit;

/// <summary>
/// A game between scripted players over HTTP. Each seat reads the game as the client does (the record, its settings,
/// the replay) and moves with the client's own rules: it lays one tile where that forms short words only, draws with
/// the client's draw, and proves the move as the client does.
/// </summary>
public sealed class ScriptedGame
{
    /// <summary>English: its tiles are known to every test, and a test word list stands in for its words.</summary>
    public const int Dictionary = 1;

    /// <summary>Every word of two or three letters is valid in the test list, so one tile beside another plays.</summary>
    public const int LongestTestWord = 3;

    private readonly TestServer server;
    private readonly Random random = new(7);

    private ScriptedGame(TestServer server, int gameNr, IReadOnlyList<Seat> seats)
    {
        this.server = server;
        GameNr = gameNr;
        Seats = seats;
    }

    public int GameNr { get; }

    /// <summary>The players in seat order.</summary>
    public IReadOnlyList<Seat> Seats { get; }

    public sealed record Seat(int PlayerNr, ScriptedPlayer Player);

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

    /// <summary>Seats <paramref name="players"/> new players in one game: each asks for a like game with random players.</summary>
    /// <param name="timePerMove">Seconds a move; under 1000 the game is clocked and starts after its ready check.</param>
    public static async Task<ScriptedGame> StartAsync(TestServer server, int players, int timePerMove = 86400)
    {
        InstallTestWords(server);
        ScriptedGame game = await SeatAsync(server, players, timePerMove);
        if (timePerMove < GameData.ClockedBelowSeconds)
            foreach (Seat seat in game.Seats)
                await seat.Player.Get("setreadycheckinfo", ("gamenr", game.GameNr));
        return game;
    }

    /// <summary>
    /// Seats <paramref name="players"/> new players, named <paramref name="name"/> and their number, in one game of
    /// the list: each asks for a like game with random players. A clocked game is left in its ready check.
    /// </summary>
    public static async Task<ScriptedGame> SeatAsync(
        TestServer server,
        int players,
        int timePerMove = 86400,
        int dictionary = Dictionary,
        string name = "Player"
    )
    {
        string speed = timePerMove < GameData.ClockedBelowSeconds ? "2" : "1";
        var seats = new List<Seat>();
        int gameNr = 0;
        for (int n = 0; n < players; n++)
        {
            (int playerNr, string session) = server.SeedPlayer($"{name}{n}");
            ScriptedPlayer player = server.Player(session);
            string reply = await player.Get(
                "newgame",
                ("playernr", playerNr),
                ("gametype", $"D{dictionary}-N{players}-GS{speed}-BS1"),
                ("tpm", timePerMove),
                ("boardstring", ""),
                ("isfriendgame", 0),
                ("automaticinvite", 1),
                ("randomizedboard", 0),
                ("manualinvite", 0)
            );
            gameNr = Wire.Int(reply);
            seats.Add(new Seat(playerNr, player));
        }
        return new ScriptedGame(server, gameNr, seats);
    }

    /// <summary>A game made some other way, such as by a client's wizard, with its players in seat order.</summary>
    public static ScriptedGame Of(TestServer server, int gameNr, params Seat[] seats) => new(server, gameNr, seats);

    public string PassPhrase => server.Services.GetRequiredService<ServerSettings>().ProofPassPhrase;

    /// <summary>The game as the seat's client holds it after a download: settings filled and moves replayed.</summary>
    public async Task<GameData> FetchAsync(int seat = 0)
    {
        string json = await Seats[seat]
            .Player.Get("getgamedata", ("playernr", Seats[seat].PlayerNr), ("gamenr", GameNr));
        GameData game = JsonHelper.FromJson<GameData>(json);
        TileTable tiles = TileTables.For(Dictionary);
        game.ExtractGameSettingsFromGameType(tiles.Letters, tiles.Values, tiles.Frequencies, Referee.Zone);
        game.ProcessMoves(GameData.AllMoves, Seats[seat].PlayerNr);
        return game;
    }

    /// <summary>The seat whose turn it is.</summary>
    public async Task<int> TurnAsync() => (await FetchAsync()).turn_index;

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

    /// <summary>Sends the play with its draw and proof; the draw is the client's own.</summary>
    public async Task<MoveResultData> PlayAsync(int seat, GameData game, ScriptedMove move, int? claimedScore = null)
    {
        (string words, string pcode) = ProvePlay(seat, game, move, claimedScore);
        return JsonHelper.FromJson<MoveResultData>(await SendPlayAsync(seat, words, pcode));
    }

    /// <summary>The fields <c>words</c> and <c>pcode</c> of a play, as the client builds them.</summary>
    /// <param name="drawn">Tiles to claim as drawn, in place of the client's own draw.</param>
    public (string Words, string Pcode) ProvePlay(
        int seat,
        GameData game,
        ScriptedMove move,
        int? claimedScore = null,
        string? drawn = null
    )
    {
        game.player_index = seat;
        drawn ??= game.DrawTilesFromTilebag(move.Laid.Length, move.Kept, "", random);
        string proof = string.Join(
            "#",
            Wire.Text(GameNr),
            Wire.Text(claimedScore ?? move.Evaluation.Score),
            move.Laid,
            drawn,
            Wire.Text(Seats[seat].PlayerNr),
            move.Evaluation.GetPlayedWordsString(),
            Wire.Text(move.Evaluation.MaxWordMultiplier)
        );
        return (move.Evaluation.BuildSubmittedWordsString(false), RequestProof.Encrypt(proof, PassPhrase));
    }

    public Task<string> SendPlayAsync(int seat, string words, string pcode, ScriptedPlayer? sender = null) =>
        (sender ?? Seats[seat].Player).Post(
            "submitmove",
            ("gamenr", GameNr),
            ("words", words),
            ("pcode", pcode),
            ("t2kentries", "")
        );

    /// <summary>Hands back the first tiles of the seat's rack for a draw of as many.</summary>
    public async Task<string> SwapAsync(int seat, GameData game, int count)
    {
        game.player_index = seat;
        string rack = game.racks[seat];
        string tilesOut = rack[..count];
        string tilesIn = game.DrawTilesFromTilebag(count, rack[count..], tilesOut, random);
        string proof = string.Join("#", Wire.Text(GameNr), Wire.Text(Seats[seat].PlayerNr), tilesOut, tilesIn);
        return await Seats[seat].Player.Post("swaptiles", ("pcode", RequestProof.Encrypt(proof, PassPhrase)));
    }

    public Task<string> PassAsync(int seat) => Seats[seat].Player.Get("pass", ("gamenr", GameNr));

    public Task<string> ResignAsync(int seat) => Seats[seat].Player.Get("resign", ("gamenr", GameNr));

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
