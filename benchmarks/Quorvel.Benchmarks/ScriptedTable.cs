using Quorvel.Model;
using Quorvel.Server;

namespace Quorvel.Benchmarks;

/// <summary>
/// Two players at one game of the server process, speaking the wire as the client does: each asks for a game with
/// random players, and they take turns laying real words, proved and drawn as the client proves and draws them.
/// </summary>
internal sealed class ScriptedTable
{
    private const string GameScript = "/quorvel.php";
    private const int DayPerMove = 86400;

    private readonly HttpClient http;
    private readonly int dictionary;
    private readonly (int Nr, string Session)[] players;
    private readonly Random random = new(DayPerMove);

    private ScriptedTable(HttpClient http, int dictionary, (int, string)[] players)
    {
        this.http = http;
        this.dictionary = dictionary;
        this.players = players;
    }

    public int GameNr { get; private set; }

    /// <summary>The two players, with their sessions.</summary>
    public IReadOnlyList<(int Nr, string Session)> Seats => players;

    /// <summary>Plays that the server took, out of those sent.</summary>
    public int Played { get; private set; }
    public int Sent { get; private set; }

    /// <summary>Seeds two players straight in the server's database, as the tests do until accounts can be made by request.</summary>
    public static async Task<ScriptedTable> Seat(ServerProcess server, int dictionary, string names)
    {
        using var database = new Database(new ServerSettings { Home = server.Home });
        long now = TimeProvider.System.GetUtcNow().ToUnixTimeSeconds();
        (int, string)[] players =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(n =>
                    database.InTransaction(db =>
                    {
                        int nr = Players.Create(db, $"{names}{n}", now);
                        return (nr, SessionStore.Create(db, nr, now));
                    })
                ),
        ];
        var table = new ScriptedTable(server.Http, dictionary, players);
        foreach ((int nr, string session) in players)
            table.GameNr = Wire.Int(
                await table.Send(
                    session,
                    "newgame",
                    ("playernr", nr),
                    ("gametype", $"D{dictionary}-N2-GS1-BS1"),
                    ("tpm", DayPerMove),
                    ("boardstring", ""),
                    ("isfriendgame", 0),
                    ("automaticinvite", 1),
                    ("randomizedboard", 0),
                    ("manualinvite", 0)
                )
            );
        return table;
    }

    /// <summary>Takes turns for <paramref name="moves"/> moves: a play where one is found, else a pass.</summary>
    public async Task Play(int moves, WordList list)
    {
        for (int n = 0; n < moves; n++)
        {
            GameData game = await Fetch();
            if (game.has_finished_flag == 1)
                return;
            if (await Prepare(game, list) is { } play)
                await Submit(play);
        }
    }

    /// <summary>A play ready to send: its session and fields, found and proved before the clock runs.</summary>
    public sealed record PreparedPlay(string Session, (string Key, object Value)[] Fields);

    /// <summary>The next play of whoever's turn it is, or null (after passing for them) when none is found.</summary>
    public async Task<PreparedPlay?> Prepare(WordList list)
    {
        GameData game = await Fetch();
        return game.has_finished_flag == 1 ? null : await Prepare(game, list);
    }

    private async Task<PreparedPlay?> Prepare(GameData game, WordList list)
    {
        int seat = game.turn_index;
        game.player_index = seat;
        (int nr, string session) = players[Array.FindIndex(players, p => p.Nr == game.player_nrs[seat])];
        if (PlayFinder.Find(game, seat, word => list.Contains(word)) is not { } play)
        {
            await Send(session, "pass", ("gamenr", GameNr));
            return null;
        }
        string drawn = game.DrawTilesFromTilebag(play.Laid.Length, play.Kept, "", random);
        string proof = string.Join(
            "#",
            Wire.Text(GameNr),
            Wire.Text(play.Evaluation.Score),
            play.Laid,
            drawn,
            Wire.Text(nr),
            play.Evaluation.GetPlayedWordsString(),
            Wire.Text(play.Evaluation.MaxWordMultiplier)
        );
        return new(
            session,
            [
                ("gamenr", GameNr),
                ("words", play.Evaluation.BuildSubmittedWordsString(false)),
                ("pcode", RequestProof.Encrypt(proof, ServerProcess.PassPhrase)),
                ("t2kentries", ""),
            ]
        );
    }

    /// <returns>Whether the server took the play.</returns>
    public async Task<bool> Submit(PreparedPlay play)
    {
        Sent++;
        string reply = await Send(play.Session, "submitmove", play.Fields);
        bool taken = !reply.StartsWith("ERROR", StringComparison.Ordinal);
        if (taken)
            Played++;
        return taken;
    }

    private async Task<GameData> Fetch()
    {
        (int nr, string session) = players[0];
        GameData game = JsonHelper.FromJson<GameData>(
            await Send(session, "getgamedata", ("playernr", nr), ("gamenr", GameNr))
        );
        TileTable tiles = TileTables.For(dictionary);
        game.ExtractGameSettingsFromGameType(tiles.Letters, tiles.Values, tiles.Frequencies, Referee.Zone);
        game.ProcessMoves(GameData.AllMoves, nr);
        return game;
    }

    private async Task<string> Send(string session, string action, params (string Key, object Value)[] fields)
    {
        List<KeyValuePair<string, string>> pairs = [new("action", action), new("sessionid", session)];
        pairs.AddRange(fields.Select(field => new KeyValuePair<string, string>(field.Key, Wire.Text(field.Value))));
        using HttpResponseMessage reply = await http.PostAsync(GameScript, new FormUrlEncodedContent(pairs));
        reply.EnsureSuccessStatusCode();
        return (await reply.Content.ReadAsStringAsync()).Trim();
    }
}
