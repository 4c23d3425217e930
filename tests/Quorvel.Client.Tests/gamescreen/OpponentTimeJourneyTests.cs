/*
 * Plays through the window against a server whose clock can be moved on, and checks what a waiting
 * player can do about an opponent who does not move. Each test passes first to hand over the turn,
 * waits until the page is ready again, and then uses WaitAndReopen to let time go by and open the
 * game anew. The steps expected are a reminder, twelve more hours and, after four weeks, a claim
 * of the win.
 */
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>Waiting for an opponent, with the clock moved on: a reminder and more time, through the window.</summary>
public sealed class OpponentTimeJourneyTests
{
    // The buttons are chosen as the game opens: the player comes back to it after the wait.
    private static async Task WaitAndReopen(Journey journey, TimeSpan wait)
    {
        // The server's clock moves first, so that the opening below already sees the time as gone
        // by.
        journey.Server.Advance(wait);
        journey.App.Seconds(1.1f);
        await journey.Run(
            GamePlayManager.Instance.OpenGame(journey.Game.GameNr, GameData.AllMoves, false, false, false)
        );
        journey.App.Frames(40);
        journey.App.Seconds(1.1f);
    }

    [AvaloniaFact]
    public async Task A_reminder_waits_two_hours_and_more_time_waits_for_the_last_day()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;
        journey.Click("PlayButton_pass");
        journey.Click("SinglePassButton");
        // The pass takes a while to go through; reopening before the turn has changed and the page
        // takes input again would race with it.
        await journey.App.Until(() => !page.myTurn && page.pageVisible && page.interactionsAllowed, "my pass");
        await WaitAndReopen(journey, TimeSpan.FromMinutes(1));

        // Under a day left, the time options replace the swap; a reminder is too early still.
        journey.Click("PlayButton_time");
        Assert.True(page.opponentTimeOptionsVisible);
        journey.Click("SendReminderButton");
        Assert.Equal(page.lm.GameScreenOpponentTimeOptionsOverlaySendReminderTooEarlyText(), page.popupMessage);
        journey.Click("PopupClose");
        journey.Click("OpponentTimeClose");

        // With the minute from before, two hours and one minute have now passed, so the reminder
        // is no longer too early.
        await WaitAndReopen(journey, TimeSpan.FromHours(2));
        journey.Click("PlayButton_time");
        journey.Click("SendReminderButton");
        await journey.App.Until(() => !page.opponentTimeOptionsVisible, "the reminder");
        journey.App.Seconds(3);

        // Straight after the first reminder a second one is refused. The refusal leaves the time
        // options open beneath the popup, so closing the popup is enough to reach the next button.
        journey.Click("PlayButton_time");
        journey.Click("SendReminderButton");
        await journey.App.Until(
            () => page.popupMessage == page.lm.GameScreenOpponentTimeOptionsOverlayReminderSentFailMsg(),
            "the second reminder's refusal"
        );
        journey.Click("PopupClose");

        // Read before the press, so that the gain can be measured: 12 * 3600 is 43,200 seconds on
        // top of it.
        int deadline = GamePlayManager.Instance.gd!.current_turn_deadline_ts;
        journey.Click("GiveMoreTimeButton");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.current_turn_deadline_ts == deadline + 12 * 3600,
            "the twelve hours to be given"
        );
    }

    [AvaloniaFact]
    public async Task The_time_options_take_the_keyboard_so_that_Enter_gives_the_time()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;
        journey.Click("PlayButton_pass");
        journey.Click("SinglePassButton");
        await journey.App.Until(() => !page.myTurn && page.pageVisible && page.interactionsAllowed, "my pass");
        await WaitAndReopen(journey, TimeSpan.FromHours(2));

        int deadline = GamePlayManager.Instance.gd!.current_turn_deadline_ts;
        journey.Click("PlayButton_time");
        journey.App.Frames(2);
        // No button is clicked here: Enter gives the time only if the options took the focus in
        // the frames before.
        journey.App.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.current_turn_deadline_ts == deadline + 12 * 3600,
            "the twelve hours to be given"
        );
    }

    [AvaloniaFact]
    public async Task After_four_weeks_without_a_move_the_waiting_player_claims_the_win()
    {
        // A game without a real time limit: its turn clock would take years, so only a claim ends it.
        await using Journey journey = await Journey.StartAsync(2, timePerMove: 94608000);
        UIGamePage page = journey.Page;
        journey.Click("PlayButton_pass");
        journey.Click("SinglePassButton");
        await journey.App.Until(() => !page.myTurn && page.pageVisible && page.interactionsAllowed, "my pass");

        // One day short of four weeks there is no claim yet. The next wait brings the total to 28
        // days and one second, just past the mark.
        await WaitAndReopen(journey, TimeSpan.FromDays(27));
        Assert.False(page.claimVictoryVisible);

        await WaitAndReopen(journey, TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));
        Assert.True(page.claimVictoryVisible);
        journey.Click("ClaimVictoryButton");
        await journey.App.Until(() => !page.claimVictoryVisible, "the claim");

        // The button going away does not prove a win, so the game is fetched again and must be
        // finished with this seat as the winner.
        GameData finished = await journey.Game.FetchAsync(journey.Seat);
        Assert.Equal(1, finished.has_finished_flag);
        Assert.Equal(journey.Seat, GameDataManager.GetWinnerIndex(finished));
    }
}
