using static Quorvel.Server.Tests.TournamentRunTests;

namespace Quorvel.Server.Tests;

/// <summary>Scripted moves and reads around one tournament, as its players' clients make them.</summary>
internal static class TournamentPlay
{
    public static async Task<int> Create(TestServer server, string session, int players, int isPublic) =>
        JsonHelper
            .FromJson<TournamentData>(
                await server.Player(session).Post("createtournament", Creation(players, isPublic, 1))
            )
            .tournament_nr;

    /// <summary>The game as the player's client holds it after a download.</summary>
    public static async Task<GameData> Game(TestServer server, string session, int playerNr, int gameNr) =>
        ScriptedGame.AsClientHolds(await server.Player(session).Get("getgamedata", ("gamenr", gameNr)), playerNr);

    /// <summary>The first seat plays a word, then both pass until the game is over: the first seat wins.</summary>
    public static async Task PlayOut(TestServer server, Dictionary<int, string> sessions, int gameNr)
    {
        int first = sessions.Keys.First();
        GameData game = await Game(server, sessions[first], first, gameNr);
        int mover = game.player_nrs[game.turn_index];
        game = await Game(server, sessions[mover], mover, gameNr);
        var seats = game
            .player_nrs.Take(game.nplayers)
            .Select(nr => new ScriptedGame.Seat(nr, server.Player(sessions[nr])))
            .ToArray();
        ScriptedGame scripted = ScriptedGame.Of(server, gameNr, seats);
        ScriptedMove move = ScriptedGame.FindPlay(game, game.turn_index) ?? throw new InvalidOperationException();
        await scripted.PlayAsync(game.turn_index, game, move);
        for (int turn = 0; turn < 10; turn++)
        {
            game = await Game(server, sessions[first], first, gameNr);
            if (game.has_finished_flag == 1)
                return;
            await server.Player(sessions[game.player_nrs[game.turn_index]]).Get("pass", ("gamenr", gameNr));
        }
        throw new InvalidOperationException("The game did not end.");
    }

    /// <summary>The tournament room's number as the server names it to this player; null when it is not theirs.</summary>
    public static async Task<long?> RoomNr(TestServer server, string session, int tournamentNr)
    {
        string reply = await server
            .Player(session)
            .Post("getchatroomnrs", ("idlist", ChatIds.Tournament(tournamentNr)));
        string[] parts = reply.Split('#');
        return parts.Length == 2 ? Wire.Long(parts[1]) : null;
    }

    /// <summary>Writes into the tournament's room as the chat page sends a message.</summary>
    public static async Task<string> Say(TestServer server, string session, int tournamentNr, long roomNr, string text)
    {
        using HttpResponseMessage response = await server.Http.PostAsync(
            "/submit_chat.php",
            new FormUrlEncodedContent(
                new Dictionary<string, string>
                {
                    ["sessionid"] = session,
                    ["identifier"] = ChatIds.Tournament(tournamentNr),
                    ["roomnr"] = Wire.Text(roomNr),
                    ["chatmsg"] = text,
                }
            )
        );
        return (await response.Content.ReadAsStringAsync()).Trim();
    }

    public static async Task<List<ChatMessage>> Messages(TestServer server, string session, long roomNr) =>
        JsonHelper.getJsonArray<ChatMessage>(
            await server
                .Player(session)
                .Post("getchatmessages", ("pcode", server.Proof(Wire.Text(roomNr) + ",0")), ("createflag", "0"))
        );
}
