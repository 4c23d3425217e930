/*
 * Runs the client's store and dictionary manager against a test server where the other tests of
 * joining and ready checks use scripted replies. Each test starts its own server, installs the
 * test words, seeds the players and then logs a client in as Ann. Other players act through plain
 * requests, so what the client knows of them comes from its syncs. The ready check test also asks
 * the server for the game afterwards, to see that both sides agree.
 */
namespace Quorvel.Client.Tests;

/// <summary>The store's other exchanges with the real server: dictionaries, joinable games and the ready check.</summary>
public sealed class ServerRoundTripTests
{
    [AvaloniaFact]
    public async Task The_dictionaries_and_a_short_word_list_arrive_and_judge_short_words()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        var (annNr, annSession) = server.SeedPlayer("Ann");
        using var client = GameServers.LoggedIn(server, annNr, annSession);
        var dictionaries = DictionaryDataManager.Instance;

        await client.Run(dictionaries.SyncDictionaryData(""));
        Assert.Equal(TileTables.For(1).Letters, dictionaries.GetDictionaryData(1)?.letters);
        // Before the word list is there, the check gives null, which is no verdict, and must not
        // be taken for a list of words.
        Assert.Null(dictionaries.CheckWordsAgainstLocalWordlist(1, ["AB"]));
        // The list's file can appear after the dictionary sync has ended, so the test ticks frames
        // until it exists.
        await client.Until(
            () => LocalFilesOf(client).Exists(DictionaryDataManager.ShortWordsFileName(1)),
            "the short words"
        );

        // Lower-case words are matched too, and the word named in the answer comes back in
        // capitals.
        Assert.Equal(["ABCD"], dictionaries.CheckWordsAgainstLocalWordlist(1, ["ab", "abc", "abcd"])!);
    }

    [AvaloniaFact]
    public async Task Another_player_s_open_game_is_offered_to_join()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        var (boNr, boSession) = server.SeedPlayer("Bo");
        // Bo hosts the game and Ann takes no part in it, since a player's own game is not offered
        // to him.
        int gameNr = await NewGame(server.Player(boSession), clocked: false);
        var (annNr, annSession) = server.SeedPlayer("Ann");
        using var client = GameServers.LoggedIn(server, annNr, annSession);

        await client.Run(GameDataManager.Instance.SyncListOfJoinableGames(true, ""));

        JoinableGameInfo offered = Assert.Single(GameDataManager.Instance.joinableGameList);
        // Dictionary 1 and two players are what the D1 and N2 of the game type must come out as.
        Assert.Equal((gameNr, 1, 2), (offered.game_nr, offered.dictionary_nr, offered.nr_of_players));
        Assert.Equal(boNr, offered.Host);
    }

    [AvaloniaFact]
    public async Task A_clocked_game_whose_ready_check_ran_out_ends_here_and_at_the_server()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        var (annNr, annSession) = server.SeedPlayer("Ann");
        var (_, boSession) = server.SeedPlayer("Bo");
        ScriptedPlayer bo = server.Player(boSession);
        int gameNr = await NewGame(server.Player(annSession), clocked: true);
        Assert.Equal("SUCCESS", await bo.Get("joingame", ("gamenr", gameNr)));
        // Bo alone reports ready. Ann, the host in seat 0, never does, hence the flags 0 and 1
        // below.
        Assert.Equal("SUCCESS", await bo.Get("setreadycheckinfo", ("gamenr", gameNr)));
        using var client = GameServers.LoggedIn(server, annNr, annSession);
        var store = GameDataManager.Instance;
        await client.Run(store.GetAllGameDataFromServer(""));

        Assert.True(await client.Run(store.SyncReadyCheckInfo(gameNr)));
        Assert.Equal([0, 1], store.GetGame(gameNr)!.ready_check_flag.Take(2));

        // The server's clock must pass the ready check's limit before the client asks to end the
        // game.
        server.Advance(TimeSpan.FromSeconds(61));
        client.Seconds(1.1f);
        await client.Run(store.TerminateClockedGameDueToReadyCheckFail(gameNr));
        // A forced sync after the end brings in the server's own record, which must not revive the
        // game on the client.
        await client.Run(store.SyncSpecificGame(gameNr, true, 0));

        GameData game = store.GetGame(gameNr)!;
        Assert.True(game.is_terminated_clocked_game);
        Assert.Equal(1, game.has_finished_flag);
        Assert.Contains(
            "\"has_finished_flag\":1",
            await server.Player(annSession).Get("getgamedata", ("gamenr", gameNr))
        );
        // The ended game must also pass the list's filter for finished games, or the player would
        // not find it there.
        Assert.Contains(
            GameListCategory.Finished,
            GameListing.Order.Where(category => GameListing.Passes(category, game, annNr, client.Scene.Clock.UnixNow))
        );
    }

    /// <summary>
    /// The two types differ in their GS part alone, which makes the game clocked or not. The reply
    /// is the new game's number as text.
    /// </summary>
    private static async Task<int> NewGame(ScriptedPlayer host, bool clocked) =>
        Wire.Int(
            await host.Get("newgame", ("gametype", clocked ? "D1-N2-GS2-BS1" : "D1-N2-GS1-BS1"), ("automaticinvite", 1))
        );

    private static LocalFileStore LocalFilesOf(TestApp client) => client.App.LocalFiles;
}
