/*
 * Checks the open games on the shown list: swiping one away, folding their section, and the
 * requests that follow. The rows come from the store's joinable games, and a swipe hides games for
 * later rebuilds without telling the server.
 */
namespace Quorvel.Client.Tests;

public sealed class JoinableListTests
{
    private static JoinableGameInfo Open(int nr, int host, string type = "D1-N2-GS4-BS1")
    {
        var game = new JoinableGameInfo
        {
            game_nr = nr,
            player_nrs = [host],
            game_type = type,
            player_names = "<i>Sanne</i>",
        };
        // Must follow the initializer, since it reads the game_type set there.
        game.ReadGameType();
        return game;
    }

    [AvaloniaFact]
    public async Task A_swiped_open_game_hides_the_hosts_like_games_for_the_run_and_folding_stops_fetching()
    {
        using ListScreen list = await new ListScreen().Shown();
        UIActiveGamesList page = ListScreen.Page;
        // Games 1 and 2 share host and type, 3 differs in type and 4 in host. Swiping 1 takes only
        // that row at once; the next rebuild drops 2 as well.
        ListScreen.Store.joinableGameList = [Open(1, 5), Open(2, 5), Open(3, 5, "D2-N2-GS4-BS1"), Open(4, 6)];
        await list.Rebuilt();
        int[] Rows() => [.. page.entries.OfType<JoinableRowModel>().Select(row => row.Game.game_nr)];
        Assert.Equal([1, 2, 3, 4], Rows());

        await list.Shop.Run(page.RemoveJoinableGameFromListAnimated(1));
        Assert.Equal([2, 3, 4], Rows());
        await list.Rebuilt();
        Assert.Equal([3, 4], Rows());
        // A rebuild asks for the records of the players in my games; nothing else goes out for a swipe.
        Assert.Equal(
            0,
            list.Shop.Script.Requests.Count(r =>
                r.Action is not ("getlistofjoinablegames" or "getpublicplayerdatamulti" or "")
            )
        );

        page.ToggleSection(ListSections.JoinableGamesSection);
        Assert.All(page.entries.OfType<JoinableRowModel>(), row => Assert.False(row.IsShown));
        // Counted after folding, so that a sync while folded adds nothing and unfolding adds
        // exactly one.
        int asked = list.Shop.Script.Count("getlistofjoinablegames");
        await list.Shop.Run(ListScreen.Store.SyncListOfJoinableGames(true, ""));
        Assert.Equal(asked, list.Shop.Script.Count("getlistofjoinablegames"));

        page.ToggleSection(ListSections.JoinableGamesSection);
        list.App.Frames(3);
        Assert.Equal(asked + 1, list.Shop.Script.Count("getlistofjoinablegames"));
    }
}
