namespace Quorvel.TestKit;

/// <summary>Scripted players in a tournament on the real server: its record as they read it, and its games passed out.</summary>
public static class ScriptedTournament
{
    /// <summary>The tournament as the server hands it to the player of <paramref name="session"/>, not yet processed.</summary>
    public static async Task<TournamentData> FetchAsync(TestServer server, string session, int nr) =>
        JsonHelper.FromJson<TournamentData>(
            await server.Player(session).Get("gettournamentdata", ("tournamentnr", nr))
        );

    /// <summary>
    /// The player to move in the first game that runs passes; the reply is the server's. The record must be processed.
    /// </summary>
    public static async Task<string> PassNextGameAsync(
        TestServer server,
        IReadOnlyDictionary<int, string> sessions,
        TournamentData td
    )
    {
        long now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        int i = Enumerable
            .Range(0, td.NumberOfGames)
            .First(i => td.game_finish_ts_list[i] == 0 && td.game_start_ts_list[i] <= now);
        int gameNr = td.game_nr_list[i];
        GameData game = ScriptedGame.AsClientHolds(
            await server.Player(sessions[td.game_player1_list[i]]).Get("getgamedata", ("gamenr", gameNr)),
            td.game_player1_list[i]
        );
        return await server.Player(sessions[game.player_nrs[game.turn_index]]).Get("pass", ("gamenr", gameNr));
    }

    /// <summary>Every game still running is passed out, one after another, until the tournament has ended.</summary>
    public static async Task PlayOutAsync(TestServer server, IReadOnlyDictionary<int, string> sessions, int nr)
    {
        string anyone = sessions.Values.First();
        for (
            TournamentData td = await FetchAsync(server, anyone, nr);
            !td.has_finished;
            td = await FetchAsync(server, anyone, nr)
        )
        {
            td.ProcessData(0, 0, _ => null);
            await PassNextGameAsync(server, sessions, td);
        }
    }
}
