namespace Quorvel.Client.Tests;

/// <summary>The store's other exchanges with the real server: dictionaries, joinable games and the ready check.</summary>
public sealed class ServerRoundTripTests
{
    [AvaloniaFact]
    public async Task The_dictionaries_and_a_short_word_list_arrive_and_judge_short_words()
    {
        using var home = new TempFolder();
        await using var server = await GameServers.Start(home);
        using var client = GameServers.LoggedIn(server, new TablePlayer(server, "Ann"));
        var dictionaries = DictionaryDataManager.Instance;

        await client.Run(dictionaries.SyncDictionaryData(""));
        Assert.Equal(TileTables.For(1).Letters, dictionaries.GetDictionaryData(1)?.letters);
        Assert.Null(dictionaries.CheckWordsAgainstLocalWordlist(1, ["AB"]));
        await client.Until(
            () => LocalFilesOf(client).Exists(DictionaryDataManager.ShortWordsFileName(1)),
            "the short words"
        );

        Assert.Equal(["ABC"], dictionaries.CheckWordsAgainstLocalWordlist(1, ["ab", "abc"])!);
    }

    [AvaloniaFact]
    public async Task Another_player_s_open_game_is_offered_to_join()
    {
        using var home = new TempFolder();
        await using var server = await GameServers.Start(home);
        var bo = new TablePlayer(server, "Bo");
        int gameNr = await bo.NewGame(2);
        using var client = GameServers.LoggedIn(server, new TablePlayer(server, "Ann"));

        await client.Run(GameDataManager.Instance.SyncListOfJoinableGames(true, ""));

        JoinableGameInfo offered = Assert.Single(GameDataManager.Instance.joinableGameList);
        Assert.Equal((gameNr, 1, 2), (offered.game_nr, offered.dictionary_nr, offered.nr_of_players));
        Assert.Equal(bo.PlayerNr, offered.Host);
    }

    [AvaloniaFact]
    public async Task A_clocked_game_whose_ready_check_ran_out_ends_here_and_at_the_server()
    {
        using var home = new TempFolder();
        await using var server = await GameServers.Start(home);
        var ann = new TablePlayer(server, "Ann");
        var bo = new TablePlayer(server, "Bo");
        int gameNr = await ann.NewGame(2, clocked: true);
        await bo.Join(gameNr);
        await bo.Ready(gameNr);
        using var client = GameServers.LoggedIn(server, ann);
        var store = GameDataManager.Instance;
        await client.Run(store.GetAllGameDataFromServer(""));

        Assert.True(await RunFor(client, store.SyncReadyCheckInfo(gameNr)));
        Assert.Equal([0, 1], store.GetGame(gameNr)!.ready_check_flag.Take(2));

        server.Advance(TimeSpan.FromSeconds(61));
        client.Seconds(1.1f);
        await client.Run(store.TerminateClockedGameDueToReadyCheckFail(gameNr));
        await client.Run(store.SyncSpecificGame(gameNr, true, 0));

        GameData game = store.GetGame(gameNr)!;
        Assert.True(game.is_terminated_clocked_game);
        Assert.Equal(1, game.has_finished_flag);
        Assert.Equal(1, (await ann.View(gameNr)).has_finished_flag);
        Assert.Contains(
            GameListCategory.Finished,
            GameListing.Order.Where(category =>
                GameListing.Passes(category, game, ann.PlayerNr, client.Scene.Clock.UnixNow)
            )
        );
    }

    private static async Task<T> RunFor<T>(TestApp client, Task<T> task)
    {
        await client.Run(task);
        return await task;
    }

    private static LocalFileStore LocalFilesOf(TestApp client) => client.App.LocalFiles;
}
