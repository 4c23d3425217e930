/*
 * Checks when a sync queues a banner and what the banner says. Each test prepares the players the
 * client knows, scripts the server's reply, runs one sync or download and reads the notification
 * queue. The open game, the chat page and the known players are held by app-wide instances, so a
 * test sets them after creating the app and before the sync.
 */
namespace Quorvel.Client.Tests;

/// <summary>What the player hears of a synced game: a banner when it is out of sight, the board itself when it is not.</summary>
public sealed class SyncBannerTests
{
    /// <summary>
    /// A banner names a player, so those who should be announced must be known beforehand. Their
    /// sync time is set to now, which makes the entries fresh.
    /// </summary>
    private static StoreApp WithPlayers(params (int Nr, string Name)[] players)
    {
        var app = new StoreApp();
        IngameNotificationManager.Instance.blockNotifications = false;
        foreach ((int nr, string name) in players)
            PlayerDataManager.Instance.otherPlayerData.Add(
                new PublicPlayerData
                {
                    player_nr = nr,
                    player_name = name,
                    last_sync_ts = app.Now,
                }
            );
        return app;
    }

    private static List<string> Banners() =>
        [.. IngameNotificationManager.Instance.notificationQueue.Select(banner => banner.theMessage)];

    /// <summary>
    /// A closed game is announced and an open one is not, unless the chat page covers the board:
    /// then the move is out of sight and gets its banner.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public async Task An_opponent_s_move_is_announced_unless_its_game_is_before_the_player_s_eyes(
        bool open,
        bool chatCovers,
        bool announced
    )
    {
        using var app = WithPlayers((StoreApp.Opponent, "Bo"));
        GameData game = StoreApp.Game(2, StoreApp.Pass(0, 0));
        Assert.True(ReceivedGames.Prepare(game, app.Now, StoreApp.Me));
        StoreApp.Store.AddGameDataToList(game);
        StoreApp.Store.SaveGameDataObject(game);
        // The open game is loaded from the file, apart from the one in the list, so the sync has
        // two copies to bring up to date. The save above has to come first.
        if (open)
            GamePlayManager.Instance.gd = StoreApp.Store.LoadGameDataObject(2);
        ChatPageManager.Instance.pageVisible = chatCovers;
        string both = StoreApp.Pass(0, 0) + "," + StoreApp.Pass(1, 1);
        // The third field holds the whole move string, the known pass included, and not just the
        // new move.
        app.Script.Answer("getgamedataupdate", "1500#3600#" + both + "#");

        await app.Run(StoreApp.Store.SyncSpecificGame(2, false, 0));

        Assert.Equal(announced ? ["Bo passed"] : [], Banners());
        // The open game takes the update, and the screen reloads it.
        Assert.Equal(open, GamePlayManager.Instance.gd?.moves == both);
        // Depends on the game being open and not on the chat: a covered board must be reloaded
        // too.
        Assert.Equal(open, UIScreenController.Instance.gamePage.needPageReload);
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_new_game_that_invites_me_is_announced_when_its_host_is_known(bool hostKnown)
    {
        using var app = hostKnown ? WithPlayers((StoreApp.Opponent, "Bo")) : WithPlayers();
        GameData invitation = StoreApp.Game(5, players: [StoreApp.Opponent, 0, 0, 0]);
        invitation.invited_players = [0, StoreApp.Me, 0, 0];
        // The second reply matters when the host is unknown: asking for his name fails, so the
        // game is stored but no banner is queued.
        app.Script.Answer("getgamedata", JsonHelper.ToJson(invitation))
            .Answer("getpublicplayerdata", "ERROR: UNKNOWN PLAYER");

        await app.Run(StoreApp.Store.DownloadGameDataSingle(5, null));

        Assert.NotNull(StoreApp.Store.GetGame(5));
        Assert.Equal(hostKnown ? ["Bo invited you to a new game"] : [], Banners());
        if (hostKnown)
            Assert.Equal(
                ("OpenGame", "5"),
                (
                    IngameNotificationManager.Instance.notificationQueue[0].theButtonPressAction,
                    IngameNotificationManager.Instance.notificationQueue[0].theButtonPressActionArgument
                )
            );
    }
}
