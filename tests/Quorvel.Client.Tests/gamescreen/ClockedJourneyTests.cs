/*
 * Plays a clocked game between the window and the server, moving the server's clock by hand
 * instead of waiting. The first test gets both players past the ready check and then lets the
 * opponent's turn expire; the second leaves the check unanswered. Each change has to reach the
 * page through the running app, so the tests wait on page state and then confirm the result in the
 * game fetched from the server.
 */
namespace Quorvel.Client.Tests;

/// <summary>A clocked game through the window against the real server: its ready check, and a turn that runs out.</summary>
public sealed class ClockedJourneyTests
{
    [AvaloniaFact]
    public async Task A_game_whose_players_are_ready_starts_and_a_turn_left_to_run_out_is_noticed()
    {
        await using Journey journey = await Journey.StartClockedAsync();
        UIGamePage page = journey.Page;
        Assert.True(page.readyCheckVisible);
        Assert.False(page.interactionsAllowed);

        // The opponent's readiness goes straight to the server, as that seat has no window here;
        // the game starts once my own click follows.
        await journey.Game.Seats[1].Player.Get("setreadycheckinfo", ("gamenr", journey.Game.GameNr));
        journey.Click("ImReadyButton");
        await journey.App.Until(() => !page.readyCheckVisible && page.interactionsAllowed, "the start");
        Assert.False(page.readyCheckFailed);

        // Either seat may hold the first turn. If it is seat 0, a pass hands the turn over, so
        // that the clock running out below is the opponent's.
        if (await journey.Game.TurnAsync() == 0)
        {
            journey.Click("PlayButton_pass");
            journey.Click("SinglePassButton");
            await journey.App.Until(() => !page.myTurn && page.interactionsAllowed, "my pass");
        }
        // The opponent lets the clock run out.
        journey.Server.Advance(TimeSpan.FromSeconds(Journey.ClockedSecondsPerMove + 5));
        await journey.App.Until(
            () => page.myTurn && page.firstGameInfoHeader == page.lm.OpponentTimedOutInfoHeader(),
            "the time-out notice"
        );
        // The header can be set before the notice is visible, so the fade is awaited separately
        // before the text is read.
        await journey.App.Until(() => page.firstGameInfoVisible, "the notice to fade in");
        Assert.Equal(page.lm.OpponentTimedOutInfo(), page.firstGameInfoText);
        Assert.True((await journey.Game.FetchAsync()).last_turn_was_a_timeout);
    }

    [AvaloniaFact]
    public async Task A_check_that_nobody_answers_fails_at_the_start_and_offers_a_new_search()
    {
        await using Journey journey = await Journey.StartClockedAsync();
        UIGamePage page = journey.Page;
        Assert.True(page.readyCheckVisible);

        // Seventy steps of one second, with frames between them, let the app follow the countdown
        // as it would live; one jump would skip the stages between.
        for (int second = 0; second < 70; second++)
        {
            journey.Server.Advance(TimeSpan.FromSeconds(1));
            journey.App.Frames(2);
        }
        await journey.App.Until(() => page.readyCheckFailed, "the failed check");

        Assert.True(page.readyCheckVisible);
        Assert.False(page.interactionsAllowed);
        Assert.Equal(1, (await journey.Game.FetchAsync()).has_finished_flag);

        // The new search opens a fresh clocked game of the same kind, waiting for players.
        journey.Click("NewSearchButton");
        // The old game stays the current one until the new one opens, so a differing game number
        // marks the change.
        await journey.App.Until(
            () => GamePlayManager.Instance.gd is { } opened && opened.game_nr != journey.Game.GameNr,
            "the new game"
        );
        Assert.True(GamePlayManager.Instance.gd!.IsClocked());
    }
}
