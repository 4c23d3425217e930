using Microsoft.Extensions.DependencyInjection;
using Quorvel.Server;

namespace Quorvel.TestKit;

/// <summary>
/// A game between scripted players over HTTP. Each seat reads the game as the client does (the record, its settings,
/// the replay) and moves with the client's own rules: it lays one tile where that forms short words only, draws with
/// the client's draw, and proves the move as the client does.
/// </summary>
public sealed partial class ScriptedGame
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

    /// <summary>
    /// Gives the game the tiles it is played with, the racks first, as if it had been made with them: for a fixture
    /// that needs one letter everywhere or an empty bag.
    /// </summary>
    public void Deal(string tiles, params string[] racks) =>
        server.Query<int>(
            "UPDATE games SET tiles_in_game = @tiles, racks_at_start = @racks WHERE game_nr = @GameNr",
            new
            {
                tiles,
                racks = string.Join(",", racks),
                GameNr,
            }
        );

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
        return AsClientHolds(json, Seats[seat].PlayerNr);
    }

    /// <summary>A downloaded English game as the player's client holds it: settings filled and moves replayed.</summary>
    public static GameData AsClientHolds(string json, int playerNr)
    {
        GameData game = JsonHelper.FromJson<GameData>(json);
        TileTable tiles = TileTables.For(Dictionary);
        game.ExtractGameSettingsFromGameType(tiles.Letters, tiles.Values, tiles.Frequencies, Referee.Zone);
        game.ProcessMoves(GameData.AllMoves, playerNr);
        return game;
    }

    /// <summary>The seat whose turn it is.</summary>
    public async Task<int> TurnAsync() => (await FetchAsync()).turn_index;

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
}
