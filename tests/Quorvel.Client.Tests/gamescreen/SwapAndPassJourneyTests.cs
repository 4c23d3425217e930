/*
 * Plays swaps and passes by clicking in the window, and compares what the page shows with the game
 * fetched back from the server. Each test starts a Journey with two seats: the page plays one, and
 * the other is moved by direct calls on journey.Game. Since moves travel to the server and back, a
 * test waits for the synced game in GamePlayManager or for the page's turn before it asserts. Swap
 * holds the steps common to a free swap and one that must be confirmed.
 */
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>Swapping and passing in the window, against the real server.</summary>
public sealed class SwapAndPassJourneyTests
{
    /// <summary>
    /// A frame runs between press and release so that the page sees them as separate events, and
    /// five more let the tap take effect.
    /// </summary>
    private static void ClickTile(Journey journey, TileManager tile)
    {
        var at = journey.OnSurface(journey.Page.CentreOf(tile));
        journey.App.Window.MouseDown(at, MouseButton.Left);
        journey.App.Frames();
        journey.App.Window.MouseUp(at, MouseButton.Left);
        journey.App.Frames(5);
    }

    /// <summary>
    /// With asked false this is the free swap: a notice on entering swap mode and no question. With
    /// asked true it is the reverse. It returns once the swap is synced and swap mode is over.
    /// </summary>
    private static async Task Swap(Journey journey, int count, bool asked)
    {
        UIGamePage page = journey.Page;
        journey.Click("PlayButton_swap");
        Assert.True(page.tileSwapMode);
        Assert.Equal(!asked, page.freeSwapNoticeShown);
        // ToList fixes the choice before the first click, so changes to the page's tiles during
        // the clicks cannot upset the loop.
        foreach (TileManager tile in page.MovableTiles.Take(count).ToList())
            ClickTile(journey, tile);
        Assert.Equal(count, page.MovableTiles.Count(tile => tile.tileMarkedForSwapping));
        // Taken before the swap is sent. A swap adds one move to the game, the free one included,
        // so the count plus one marks its arrival.
        int moves = GamePlayManager.Instance.gd!.GetNumberOfMoves();
        journey.Click("PlayButton_swap_okay");
        // Compares two truths: the swap question must be there when expected and absent when not.
        Assert.Equal(asked, page.confirmationQuestion == page.lm.GameConfirmSwap());
        if (asked)
            journey.Click("OkButton");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == moves + 1 && page.interactionsAllowed,
            "the swap to be synced"
        );
        journey.App.Frames(40);
        Assert.False(page.tileSwapMode);
    }

    [AvaloniaFact]
    public async Task The_free_swap_keeps_the_turn_and_the_second_asks_and_ends_it()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;

        await Swap(journey, 2, asked: false);
        Assert.True(page.myTurn);
        GameData stored = await journey.Game.FetchAsync(journey.Seat);
        // Both sides are sorted because only the letters matter here, not their order on the rack.
        Assert.Equal(
            string.Concat(stored.racks[journey.Seat].Order()),
            string.Concat(page.MovableTiles.Select(tile => tile.theLetter).Order())
        );

        await Swap(journey, 3, asked: true);
        await journey.App.Until(() => !page.myTurn, "the turn to pass on");
        // With seats 0 and 1, 1 - Seat is the other player: seat 0 gives 1.
        Assert.Equal(1 - journey.Seat, (await journey.Game.FetchAsync()).turn_index);

        // The bag after the swaps: the whole set, and unseen exactly what the server's bag holds.
        journey.Click("TilesLeftButton");
        Assert.True(page.tileBagVisible);
        GameData now = GamePlayManager.Instance.gd!;
        Assert.Equal(now.tiles_in_game.Length, page.tileBagContents.Count);
        Assert.Equal(now.tiles_in_bag.Length, page.tileBagContents.Count(tile => tile.Unseen));
        journey.Click("TileBagClose");
        Assert.False(page.tileBagVisible);
    }

    [AvaloniaFact]
    public async Task A_pass_is_chosen_from_the_options_and_the_pass_that_ends_the_game_is_asked_first()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;
        int other = 1 - journey.Seat;

        journey.Click("PlayButton_pass");
        Assert.True(page.passOptionsVisible);
        Assert.Equal("", page.confirmationQuestion);
        journey.Click("AutoPassButton");
        Assert.True(page.autopassConfirmationVisible);
        journey.Click("PassBackButton");
        // Back must close the question and the options together, so that the next press of pass
        // starts over from the options.
        Assert.False(page.autopassConfirmationVisible || page.passOptionsVisible);

        journey.Click("PlayButton_pass");
        journey.Click("SinglePassButton");
        await journey.App.Until(() => GamePlayManager.Instance.gd!.GetNumberOfMoves() == 1, "my pass");

        // Passes all round and one more end the game: after the other's pass, mine would be that one.
        Assert.Equal(ServerReplyText.Success, await journey.Game.PassAsync(other));
        // The other's pass was made behind the page's back, so the page is told to fetch the game.
        page.SyncGameData(true);
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.pass_will_end_game && page.myTurn && page.pageVisible,
            "the last pass to come round"
        );
        journey.App.Frames(40);
        journey.Click("PlayButton_pass");
        // This time the pass button goes straight to the question, without the options that the
        // first press opened.
        Assert.Equal(page.lm.GameConfirmPassEndingGame(), page.confirmationQuestion);
        journey.Click("OkButton");
        await journey.App.Until(() => GamePlayManager.Instance.gd!.has_finished_flag == 1, "the game to end");
    }

    [AvaloniaFact]
    public async Task Passing_on_all_turns_passes_this_one_and_every_later_one_without_the_player()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;
        int other = 1 - journey.Seat;

        journey.Click("PlayButton_pass");
        journey.Click("AutoPassButton");
        Assert.True(page.autopassConfirmationVisible);
        // A double click on the choice does not answer the question that takes its place.
        journey.Click("SinglePassButton");
        Assert.True(page.autopassConfirmationVisible);
        // Once this time has passed, a click on the same button counts as an answer.
        journey.App.Seconds(UIGamePage.AutopassQuestionSettleSeconds);
        // Under the question the first button is its yes.
        journey.Click("SinglePassButton");
        await journey.App.Until(() => !page.myTurn && page.pageVisible, "my pass");
        Assert.False(page.autopassConfirmationVisible || page.passOptionsVisible);

        GameData theirs = await journey.Game.FetchAsync(other);
        // The other seat needs a real play, so one is looked up from its own view of the game.
        await journey.Game.PlayAsync(other, theirs, ScriptedGame.FindPlay(theirs, other)!);
        GameData after = await journey.Game.FetchAsync();
        // The page does nothing after the other's play, yet the turn is already back with the
        // other seat: my later pass was made on the server.
        Assert.Equal(other, after.turn_index);
        Assert.Equal(
            [MoveAction.Pass, MoveAction.Play, MoveAction.Pass],
            after.GetMovesAsMoveDataArray().Select(move => move.action)
        );
    }

    [AvaloniaFact]
    public async Task Enter_answers_the_choice_and_the_question_without_the_mouse()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;

        journey.Click("PlayButton_pass");
        journey.Click("AutoPassButton");
        // The question ignores a click that comes too early, so the key is pressed only after the
        // settle time.
        journey.App.Seconds(UIGamePage.AutopassQuestionSettleSeconds);
        journey.App.Frames(2);
        journey.App.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);

        await journey.App.Until(() => !page.myTurn && page.pageVisible, "my pass");
        Assert.Equal(
            [MoveAction.Pass],
            (await journey.Game.FetchAsync()).GetMovesAsMoveDataArray().Select(move => move.action)
        );
    }
}
