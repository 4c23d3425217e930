using System.Globalization;
using System.Net;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace Quorvel.Server.Tests.Hardening;

/// <summary>
/// Every action of the script, asked the wrong way: with no session, and with a session but fields that make no
/// sense. Each must answer with a refusal or an ordinary reply, never fall over, and a refusal must leave the
/// database as it was.
/// </summary>
public sealed class ActionAbuseTests
{
    /// <summary>Values that a careless handler would choke on, or let steer its SQL or a path.</summary>
    private static readonly string[] AbsurdValues =
    [
        "",
        "-1",
        "0",
        "99999999999999999999",
        "NaN",
        "'; DROP TABLE players; --",
        "../../../etc/passwd",
        "<b>x</b>#@,",
        "{\"a\":[1,2",
        new string('x', 20_000),
    ];

    /// <summary>How many missing fields an action may name before the search gives up on it.</summary>
    private const int MaxFieldRounds = 16;

    private static IEnumerable<(string Name, SessionUse Session)> Actions() =>
        typeof(ServerHost)
            .Assembly.GetTypes()
            .Select(type => type.GetCustomAttribute<ServerActionAttribute>())
            .OfType<ServerActionAttribute>()
            .Select(action => (action.Name, action.Session))
            .OrderBy(action => action.Name, StringComparer.Ordinal);

    [Fact]
    public async Task Without_a_session_every_guarded_action_is_refused_and_changes_nothing()
    {
        await using TestServer server = await TestServer.StartAsync();
        server.SeedPlayer("Ann");
        ScriptedPlayer stranger = server.Player();
        List<string> faults = [];

        foreach ((string name, _) in Actions().Where(action => action.Session == SessionUse.Required))
        {
            string before = Fingerprint(server);
            foreach (HttpMethod method in new[] { HttpMethod.Get, HttpMethod.Post })
            {
                ScriptReply reply = await stranger.Send(method, name, ("gamenr", 1), ("playernr", 10_000));
                if (reply.Status != HttpStatusCode.OK || !ServerReplyText.IsInvalidSession(reply.Text))
                    faults.Add($"{name} {method}: {(int)reply.Status} {Shortened(reply.Text)}");
            }
            if (Fingerprint(server) != before)
                faults.Add($"{name}: the database changed");
        }

        Assert.Empty(faults);
    }

    [Fact]
    public async Task Absurd_fields_never_make_an_action_fall_over_and_a_refusal_writes_nothing()
    {
        await using TestServer server = await TestServer.StartAsync();
        List<string> faults = [];
        int fieldsFound = 0;

        foreach ((string name, _) in Actions())
        {
            // Each action meets a player of its own, so that one that ends a session or an account spoils no other.
            (_, string session) = server.SeedPlayer("P" + name.GetHashCode(StringComparison.Ordinal).ToString("x"));
            ScriptedPlayer player = server.Player(session);
            foreach (string value in AbsurdValues)
            {
                Dictionary<string, string> fields = new(StringComparer.Ordinal);
                for (int round = 0; round < MaxFieldRounds; round++)
                {
                    string before = Fingerprint(server);
                    ScriptReply reply = await player.Send(
                        HttpMethod.Post,
                        name,
                        [.. fields.Select(f => (f.Key, (object?)f.Value))]
                    );
                    if (reply.Status != HttpStatusCode.OK)
                    {
                        faults.Add($"{name} with {Shortened(value)}: HTTP {(int)reply.Status}");
                        break;
                    }
                    if (ServerReplyText.IsError(reply.Text) && Fingerprint(server) != before)
                        faults.Add($"{name} with {Shortened(value)}: refused ({Shortened(reply.Text)}) yet wrote");
                    // A refusal that names a missing field tells what to send next; anything else ends the search.
                    if (MissingField(reply.Text) is not { } missing || !fields.TryAdd(missing, value))
                        break;
                    fieldsFound++;
                }
            }
        }

        Assert.Empty(faults);
        // The search really reached the handlers' own checks, and the players are all still there.
        Assert.True(fieldsFound > 100, $"only {fieldsFound} fields were asked for");
        Assert.True(server.Scalar<long>("SELECT COUNT(*) FROM players") > Actions().Count());
    }

    [Fact]
    public async Task Another_players_session_leaves_a_game_and_its_players_alone()
    {
        await using TestServer server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        ScriptedGame game = await ScriptedGame.StartAsync(server, players: 2);
        var victims = new
        {
            game = game.GameNr,
            a = game.Seats[0].PlayerNr,
            b = game.Seats[1].PlayerNr,
        };
        string[] theirs =
        [
            "SELECT * FROM games WHERE game_nr = @game",
            "SELECT * FROM game_seats WHERE game_nr = @game ORDER BY slot",
            "SELECT * FROM accounts WHERE player_nr IN (@a, @b) ORDER BY player_nr",
            "SELECT * FROM sessions WHERE player_nr IN (@a, @b) ORDER BY session_hash",
        ];
        string before = Fingerprint(server, theirs, victims);
        List<string> faults = [];

        foreach ((string name, SessionUse session) in Actions().Where(action => action.Session != SessionUse.None))
        {
            (_, string own) = server.SeedPlayer("Q" + name.GetHashCode(StringComparison.Ordinal).ToString("x"));
            ScriptedPlayer intruder = server.Player(own);
            Dictionary<string, string> fields = new(StringComparer.Ordinal);
            for (int round = 0; round < MaxFieldRounds; round++)
            {
                ScriptReply reply = await intruder.Send(
                    HttpMethod.Post,
                    name,
                    [.. fields.Select(f => (f.Key, (object?)f.Value))]
                );
                if (reply.Status != HttpStatusCode.OK)
                    faults.Add($"{name}: HTTP {(int)reply.Status}");
                if (reply.Status != HttpStatusCode.OK || MissingField(reply.Text) is not { } missing)
                    break;
                if (!fields.TryAdd(missing, VictimValue(missing, victims.game, victims.a)))
                    break;
            }
            if (Fingerprint(server, theirs, victims) != before)
            {
                faults.Add($"{name}: changed the others' game or accounts");
                before = Fingerprint(server, theirs, victims);
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>What an intruder puts in a field: the others' game, or one of them, by the field's name.</summary>
    private static string VictimValue(string field, int gameNr, int playerNr) =>
        field.Contains("game", StringComparison.Ordinal) ? Wire.Text(gameNr)
        : field.Contains("player", StringComparison.Ordinal) || field.Contains("friend", StringComparison.Ordinal)
            ? Wire.Text(playerNr)
        : "1";

    private static string? MissingField(string reply)
    {
        const string marker = "ERROR: MISSING FIELD ";
        return reply.StartsWith(marker, StringComparison.Ordinal) ? reply[marker.Length..].Trim() : null;
    }

    /// <summary>A hash of every row of every table, to tell whether a request wrote anything.</summary>
    private static string Fingerprint(TestServer server)
    {
        List<string> tables =
        [
            .. server.Query<string>("SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name"),
        ];
        return Fingerprint(server, [.. tables.Select(table => $"SELECT * FROM \"{table}\"")], null);
    }

    private static string Fingerprint(TestServer server, IEnumerable<string> queries, object? param)
    {
        using SqliteConnection connection = server.Services.GetRequiredService<Database>().Open();
        var text = new StringBuilder();
        foreach (string query in queries)
        {
            text.Append(query).Append('\n');
            foreach (
                IDictionary<string, object?> row in connection.Query(query, param).Cast<IDictionary<string, object?>>()
            )
                text.AppendJoin('|', row.Values.Select(v => Convert.ToString(v, CultureInfo.InvariantCulture) ?? "∅"))
                    .Append('\n');
        }
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    private static string Shortened(string text) => text.Length <= 80 ? text : text[..80] + "…";
}
