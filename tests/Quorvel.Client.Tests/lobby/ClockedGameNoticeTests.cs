/*
 * Drives the notice of a clocked game through the singleton managers that a fresh StoreApp sets up
 * for each test. The first test calls the overlay directly and measures its fade on the scene's
 * clock. The second reaches it the long way: a scripted update reply fills a stored game, and the
 * sync decides whether the notice comes up.
 */
namespace Quorvel.Client.Tests;

public sealed class ClockedGameNoticeTests
{
    [AvaloniaFact]
    public async Task The_notice_fades_in_within_a_second_and_a_bit_and_its_button_opens_the_game_once()
    {
        using var app = new StoreApp();
        ClockedGameStartOverlayManager notice = ClockedGameStartOverlayManager.Instance;
        // With no notice shown yet, opening must ask the server for nothing.
        notice.OpenGame();
        Assert.Equal(0, app.Script.Count("getgamedata"));

        Task showing = notice.ShowOverlay(42);
        app.App.Seconds(0.4f);
        Assert.Equal(0, notice.View!.Opacity);
        await app.Run(showing);

        // The reading includes the 0.4 s already run; the upper bound is 1.4 s plus five
        // sixtieths, about 1.483 s.
        Assert.InRange(app.App.Scene.Clock.time, 1.2f, 1.4f + 5f / 60);
        Assert.Equal(1, notice.View.Opacity);
        Assert.Equal(42, notice.gameNr);
        Assert.Contains(app.App.App.lm.ClockedGameStartOverlayText(), notice.View.Message);

        ChatPageManager.Instance.pageVisible = true;
        notice.OpenGame();
        Assert.False(notice.isVisible);
        Assert.False(ChatPageManager.Instance.pageVisible);
    }

    /// <summary>
    /// The store's update of a game I wait in brings the opponent into the second seat; the notice shows only for a
    /// clocked game that was not full before and that I am not looking at.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(90, false, false, true)]
    [InlineData(499, false, false, true)]
    [InlineData(500, false, false, false)]
    [InlineData(90, true, false, false)]
    [InlineData(90, false, true, false)]
    public async Task A_clocked_game_that_fills_elsewhere_gives_the_notice(
        int timePerMove,
        bool fullBefore,
        bool onScreen,
        bool notice
    )
    {
        using var app = new StoreApp();
        GameData waiting = StoreApp.Game(
            2,
            timePerMove: timePerMove,
            players: fullBefore ? [StoreApp.Me, StoreApp.Opponent, 0, 0] : [StoreApp.Me, 0, 0, 0]
        );
        Assert.True(ReceivedGames.Prepare(waiting, app.Now, StoreApp.Me));
        StoreApp.Store.AddGameDataToList(waiting);
        StoreApp.Store.SaveGameDataObject(waiting);
        // Looking at the game takes both: it is the current one and its page is visible.
        if (onScreen)
        {
            GamePlayManager.Instance.gd = waiting;
            UIScreenController.Instance.gamePage.pageVisible = true;
        }
        string seats = string.Join("#", Wire.Text(StoreApp.Me), Wire.Text(StoreApp.Opponent), "0#0#0#0#0#0#0#0");
        app.Script.Answer("getgamedataupdate", "1500#" + Wire.Text(timePerMove) + "###" + seats);

        await app.Run(StoreApp.Store.SyncSpecificGame(2, true, 0));
        app.App.Frames(2);

        // Checked in every row, so a missing notice cannot come from an update that failed to seat
        // the opponent.
        Assert.True(StoreApp.Store.GetGame(2)!.IsFull());
        Assert.Equal(notice, ClockedGameStartOverlayManager.Instance.isVisible);
    }
}
