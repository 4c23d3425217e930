/*
 * Checks how open games are chosen, ordered and fetched for a player looking for one to join. The
 * case table pairs one game with one viewer, both built by helpers whose defaults pass the filter,
 * so that a case changes just what it is about. A further test covers the order of the filtered
 * list. The last one drives the store through a scripted server and counts the requests, so the
 * calls in it depend on one another and must keep their order.
 */
namespace Quorvel.Client.Tests;

public sealed class JoinableGamesTests
{
    /// <summary>
    /// The viewer is player 11, has blocked player 44 and is rated in dictionary 1. Zero finished
    /// games keeps the rule about dictionary experience out of the cases that don't name it.
    /// </summary>
    private static JoinableViewer Viewer(
        string ratings = "[1],1500",
        int finished = 0,
        int gamesInDictionary = 10,
        int reportsGiven = 0,
        int reputation = 0
    ) => new(11, [44], reputation, ratings, 1, finished, reportsGiven, 0, _ => gamesInDictionary);

    /// <summary>
    /// The change runs after the game type is read, so a case can override anything set here. Host
    /// 22 is neither the viewer nor blocked by him.
    /// </summary>
    private static JoinableGameInfo Open(int rating = 1500, int age = 25, Action<JoinableGameInfo>? change = null)
    {
        var game = new JoinableGameInfo
        {
            game_nr = 2,
            game_type = "D1-N2-GS1-BS1",
            reference_rating = rating,
            game_age = age,
            player_nrs = [22],
        };
        Assert.True(game.ReadGameType());
        change?.Invoke(game);
        return game;
    }

    public static TheoryData<string, JoinableGameInfo, JoinableViewer, bool> Cases =>
        new()
        {
            { "inside the window", Open(1700), Viewer(), true },
            { "at its lower edge: 1500 - 50 - 150", Open(1500), Viewer("[1],1300"), true },
            { "below it", Open(1500), Viewer("[1],1299"), false },
            { "no rating counts as 1000", Open(1150, 0), Viewer(""), true },
            { "my own game", Open(change: game => game.player_nrs = [11]), Viewer(), false },
            { "a player I blocked", Open(change: game => game.player_nrs = [22, 44]), Viewer(), false },
            { "a host who blocked me", Open(change: game => game.block_list = "5,11"), Viewer(), false },
            { "an ill-reputed host", Open(change: game => game.host_reputation = -6), Viewer(), false },
            { "19 finished games, new in the dictionary", Open(), Viewer(finished: 19, gamesInDictionary: 4), true },
            { "20 finished games, new in the dictionary", Open(), Viewer(finished: 20, gamesInDictionary: 4), false },
            {
                "one cheat report made",
                Open(change: game => game.cheat_reportee_count = 1),
                Viewer(reportsGiven: 1),
                true
            },
            {
                "two cheat reports made",
                Open(change: game => game.cheat_reportee_count = 1),
                Viewer(reportsGiven: 2),
                false
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_game_is_offered_by_rating_blocks_reputation_experience_and_cheat_reports(
        string why,
        JoinableGameInfo game,
        JoinableViewer me,
        bool offered
    ) => Assert.True(offered == (JoinableGames.Filter([game], me).Count == 1), why);

    [Fact]
    public void One_host_s_games_sort_by_rating_and_then_all_show_the_first_one_s()
    {
        // Host 22 has games at 1200, 1400 and 1300. They come out highest first, and each then
        // carries 1400, while host 33 keeps his 1000 and goes last.
        List<JoinableGameInfo> sorted = JoinableGames.Order(
            [Open(1200), Open(1400), Open(1300), Open(1000, change: game => game.player_nrs = [33])],
            1
        );
        Assert.Equal([1400, 1400, 1400, 1000], sorted.Select(game => game.reference_rating));
        Assert.Equal(33, sorted[3].Host);
    }

    [AvaloniaFact]
    public async Task A_refresh_is_sent_at_most_once_a_minute_unless_forced_and_never_while_hidden()
    {
        using var app = new StoreApp();
        app.Script.Answer("getlistofjoinablegames", "EMPTY");
        PlayerDataManager.Instance.myPlayerData.most_common_dictionary = 4;

        await app.Run(StoreApp.Store.SyncListOfJoinableGames(false, ""));
        Assert.Equal("4,4,1", app.Script.Last("getlistofjoinablegames")["dictionarynr"]);
        Assert.Equal("100", app.Script.Last("getlistofjoinablegames")["buildnr"]);

        app.App.Clock.Advance(TimeSpan.FromSeconds(59));
        app.App.Seconds(1.1f);
        await app.Run(StoreApp.Store.SyncListOfJoinableGames(false, ""));
        Assert.Equal(1, app.Script.Count("getlistofjoinablegames"));
        await app.Run(StoreApp.Store.SyncListOfJoinableGames(true, ""));
        Assert.Equal(2, app.Script.Count("getlistofjoinablegames"));

        // Hiding the joinable games outranks forcing: the same forced call that was sent just
        // above now sends nothing, and the count stays at 2.
        UIScreenController.Instance.myGamesPage.hide_joinable_games = true;
        await app.Run(StoreApp.Store.SyncListOfJoinableGames(true, ""));
        Assert.Equal(2, app.Script.Count("getlistofjoinablegames"));
    }
}
