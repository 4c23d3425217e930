/*
 * Follows one move from the server to the games list on the other player's screen. The test logs
 * the waiting player in, opens the list, lets the opponent play on the server and then presses F5
 * twice. The row must change from their turn to my turn, and the move must be announced a single
 * time over both pulls. Banners are collected frame by frame as they show, so frames have to keep
 * running between the pulls.
 */
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>A move made at the real server reaching the games list that the other player looks at.</summary>
public sealed class SyncJourneyTests
{
    [AvaloniaFact]
    public async Task An_opponent_s_move_reaches_the_open_list_by_F5_moves_its_row_and_is_announced_once()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int mover = await game.TurnAsync();
        // With two seats numbered 0 and 1, 1 - mover is the one that waits.
        ScriptedGame.Seat me = game.Seats[1 - mover];
        using TestApp client = GameServers.LoggedIn(server, me.PlayerNr, me.Player.SessionId!);
        // As at the end of a login.
        UIScreenController.Instance.loginRoutinesFinished = true;
        IngameNotificationManager.Instance.blockNotifications = false;
        // Names follow the seat numbers, so the banner's text can be worked out from the mover's
        // seat.
        PlayerDataManager.Instance.otherPlayerData =
        [
            .. game.Seats.Select((s, n) => new PublicPlayerData { player_nr = s.PlayerNr, player_name = "Player" + n }),
        ];
        var store = GameDataManager.Instance;
        await client.Run(store.GetAllGameDataFromServer(""));
        UIActiveGamesList page = UIScreenController.Instance.myGamesPage;
        // The list is filled by hand below, so its lock must be open first.
        page.populateGameListLock = false;
        await client.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        page.ListView.Welcome.IsVisible = false;
        await client.Run(page.PopulateList());
        // The first minute after the start shows no banner.
        client.Seconds(61);
        // The starting point has to be certain, or the later wait for my turn could pass without
        // any sync.
        Assert.Equal(GameListCategory.TheirTurn, RowOf(game).Category);

        GameData before = await game.FetchAsync(mover);
        ScriptedMove play = ScriptedGame.FindPlay(before, mover)!;
        MoveResultData result = await game.PlayAsync(mover, before, play);
        string word = play.Evaluation.MainWord.display_word.ToUpperInvariant();
        IngameNotificationManager banners = IngameNotificationManager.Instance;
        List<string> shown = [];
        NotificationInfo? shownLast = null;
        // The second pull finds nothing new. It is there to show that the same move is not
        // announced again.
        for (int pull = 0; pull < 2; pull++)
        {
            client.Window.KeyPress(Key.F5, RawInputModifiers.None, PhysicalKey.F5, null);
            client.Window.KeyRelease(Key.F5, RawInputModifiers.None, PhysicalKey.F5, null);
            client.Seconds(1.5f);
            await client.Until(() => !store.inGlobalSync, "the pull to refresh");
            // The row can change some frames after the sync has ended, so it is waited for
            // separately.
            await client.Until(() => RowOf(game).Category == GameListCategory.MyTurn, "the row in my turn");
            // A pull comes at most every ten seconds; meanwhile every banner that shows is noted.
            for (int frame = 0; frame < 11 * Scene.TargetFrameRate; frame++)
            {
                client.Frames();
                // Banners are told apart by object and not by text: one that stays up for many
                // frames is noted once, while a repeat with the same words would be noted again
                // and fail the test.
                if (banners.Showing is { } banner && !ReferenceEquals(banner, shownLast))
                    shown.Add((shownLast = banner).theMessage);
            }
        }

        // The points come from the server's reply to the move, so the banner must agree with the
        // server's scoring.
        Assert.Equal(["Player" + Wire.Text(mover) + " played " + word + " (" + Wire.Text(result.points) + "p)"], shown);
        Assert.Equal(
            ("OpenGame", Wire.Text(game.GameNr)),
            (shownLast!.theButtonPressAction, shownLast.theButtonPressActionArgument)
        );
        Assert.Equal((await game.FetchAsync()).moves, store.GetGame(game.GameNr)!.moves);
    }

    /// <summary>
    /// Looks the row up afresh at each call, as the list may have been refilled. A missing or
    /// doubled row throws.
    /// </summary>
    private static GameRowModel RowOf(ScriptedGame game) =>
        UIScreenController.Instance.myGamesPage.entries.OfType<GameRowModel>().Single(row => row.GameNr == game.GameNr);
}
