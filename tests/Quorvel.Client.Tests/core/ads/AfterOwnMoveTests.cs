using Avalonia.Headless;

namespace Quorvel.Client.Tests;

/// <summary>What the game screen offers once, right after the player's own move: an advertisement and the question.</summary>
public sealed class AfterOwnMoveTests
{
    [AvaloniaFact]
    public async Task The_screen_set_up_just_after_the_own_move_offers_an_advertisement_and_asks_once()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        settings.asked_for_notification_permission = false;
        // Every word is a debut on a fresh server; its notice would go first, and the question wait for it.
        settings.hide_rare_word_popups = true;
        var question = RequestNotificationPermissionManager.Instance;
        int fates = 0;
        journey.Interceptor = async (request, send) =>
        {
            string form = request.Content is null ? "" : await request.Content.ReadAsStringAsync();
            if ((form + request.RequestUri?.Query).Contains("action=registerafc", StringComparison.Ordinal))
                fates++;
            return await send();
        };
        char[] mine = [.. page.MovableTiles.Select(tile => tile.theLetter).Where(letter => letter != GameData.Blank)];
        journey.Lay(mine[0], 7, 7);
        journey.Lay(mine[1], 7, 8);
        journey.Click("PlayButton_play");
        if (page.confirmationQuestion.Length > 0)
            journey.Click("OkButton");
        GameData Game() => GamePlayManager.Instance.gd!;
        async Task SetUpAgain()
        {
            Task setUp = page.ShowTurn(Game().max_turn_number, UIGamePage.PLAY);
            await journey.App.Until(() => setUp.IsCompleted, "the screen to be set up");
            await setUp;
        }
        await journey.App.Until(() => Game().GetNumberOfMoves() == 1 && !page.myTurn, "my move to be played");
        // The window's frames outrun the network here, so the set-up that follows a move is replayed at set times.
        float now = QuorvelApp.Current.Scene.Clock.time;
        // The real set-up after the move may already have asked: start the timed replays from a clean slate.
        question.HideOverlay();
        settings.asked_for_notification_permission = false;
        fates = 0;

        // Too long after the move: nothing is offered.
        (page.myLastTurnGameNr, page.myLastTurnTimestamp) = (Game().game_nr, now - 6);
        await SetUpAgain();
        journey.App.Frames(10);
        Assert.Equal((0, false, false), (fates, question.isVisible, settings.asked_for_notification_permission));

        // Just after it: the advertisement is decided and reported, and the question is asked and marked.
        (page.myLastTurnGameNr, page.myLastTurnTimestamp) = (Game().game_nr, now);
        await SetUpAgain();
        await journey.App.Until(() => fates == 1, "the fate of the advertisement");
        Assert.True(question.isVisible);
        Assert.True(settings.asked_for_notification_permission);

        // Once only: the move's time is spent, so the next set-up offers nothing.
        question.OnNoButtonClick();
        await SetUpAgain();
        journey.App.Frames(10);
        Assert.Equal((1, false), (fates, question.isVisible));
    }
}
