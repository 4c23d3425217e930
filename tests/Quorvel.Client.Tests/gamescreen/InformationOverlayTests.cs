/*
 * Opens prepared games on a BoardFixture and checks which message the box over the board carries,
 * and when it stays away. Every test goes through the same path: set up the game and the settings,
 * open the board, let app time pass, then read the page's visible flags and header. The tests
 * share player settings and manager instances through static properties, so each sets the values
 * it depends on after creating its fixture. Reopening a game is how they show that a message is
 * not repeated.
 */
namespace Quorvel.Client.Tests;

/// <summary>The information boxes over the board: which message shows when, and which show only once.</summary>
public sealed class InformationOverlayTests
{
    private static GameSettings Settings => PlayerDataManager.Instance.myGameSettings;

    /// <summary>
    /// The 1.2 seconds of app time give a delayed box the chance to appear, so a check that nothing
    /// shows is not merely made too early. The page of the first call can still be read after later
    /// calls, as the tests do.
    /// </summary>
    private static async Task<UIGamePage> Opened(BoardFixture board, GameData game)
    {
        await board.Open(game);
        board.App.Seconds(1.2f);
        return board.Page;
    }

    [AvaloniaFact]
    public async Task The_first_turn_hint_shows_only_in_the_most_advanced_game_and_once_put_away_stays_away()
    {
        using var board = new BoardFixture();
        // Another game of mine is further on: this one keeps quiet.
        GameData further = BoardFixture.Game("m0-3-0-5,m1-3-1-5");
        // The game is only listed among the active ones, not opened. It has two moves against none
        // on the opened board, which is enough to hold the hint back; once it is removed, the same
        // fresh game gets the hint.
        GameDataManager.Instance.activeGames.Add(further);
        UIGamePage page = await Opened(board, BoardFixture.Game());
        Assert.False(page.firstGameInfoVisible);
        GameDataManager.Instance.activeGames.Remove(further);

        await Opened(board, BoardFixture.Game());
        Assert.True(page.firstGameInfoVisible);
        Assert.Equal(page.lm.GameInfoHeaderWelcomeFirstGame(), page.firstGameInfoHeader);
        // Visibility and opacity are separate values, so the box is checked to be fully opaque as
        // well as visible.
        Assert.Equal(1, page.firstGameInfoOpacity);
        ScreenButtons.Click(board, "FirstGameClose");
        board.App.Seconds(0.5f);
        Assert.False(page.firstGameInfoVisible);

        // A reload of the same game at the same stage does not say it again.
        await Opened(board, BoardFixture.Game());
        Assert.False(page.firstGameInfoVisible);
    }

    [AvaloniaFact]
    public async Task The_final_round_hint_ends_the_series_for_good()
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game("m0-3-0-5");
        game.n_turns_in_last_round = 1;
        await board.Open(game);
        // The replay at opening counts the last round afresh: set it as a game in its last round would have it.
        GamePlayManager.Instance.gd!.n_turns_in_last_round = 1;
        // Opening ran before the count was set, so the overlay has to be asked again to choose its
        // message from the new value.
        board.Page.SetFirstGameInfoOverlay();
        board.App.Seconds(1.2f);

        Assert.Equal(board.Page.lm.GameInfoHeaderFinalRound(), board.Page.firstGameInfoHeader);
        // Hints go off both in memory and in the stored settings file. Without the stored copy,
        // the series would start again when the settings are next read.
        Assert.False(Settings.show_hints);
        Assert.False(AppServices.LocalFiles.Read<GameSettings>(PlayerDataManager.SettingsFileName)!.show_hints);
    }

    [AvaloniaFact]
    public async Task An_opponents_time_out_is_told_when_my_turn_comes()
    {
        using var board = new BoardFixture();
        // With hints off, the box that shows cannot belong to the hint series: the time-out notice
        // does not depend on this setting.
        Settings.show_hints = false;
        UIGamePage page = await Opened(board, BoardFixture.Game("m0-3-0-5,m1-4-1-5"));

        Assert.True(page.firstGameInfoVisible);
        Assert.Equal(page.lm.OpponentTimedOutInfoHeader(), page.firstGameInfoHeader);
        Assert.Equal(page.lm.OpponentTimedOutInfo(), page.firstGameInfoText);
    }

    [AvaloniaFact]
    public async Task A_board_without_bonus_squares_is_explained_once_and_the_seasonal_box_once_a_week()
    {
        using var board = new BoardFixture();
        Settings.show_hints = false;
        GameData bare = BoardFixture.Game(type: "D1-N2-GS1-BS2");
        bare.board_layout_string = "AAA";
        // The layout was replaced after the game was built, so the settings are extracted again
        // for the game to follow it.
        Assert.True(
            bare.ExtractGameSettingsFromGameType(BoardFixture.Letters, BoardFixture.Values, [], TimeZoneInfo.Utc)
        );
        UIGamePage page = await Opened(board, bare);
        Assert.Equal(page.lm.BonuslessBoardInfoHeader(), page.firstGameInfoHeader);
        // Puts the box away without a click; opening the very same game again must then not bring
        // the explanation back.
        page.HideFirstGameInfoOverlay();
        await Opened(board, bare);
        Assert.False(page.firstGameInfoVisible);

        GameData seasonal = BoardFixture.Game();
        seasonal.seasonal_bonus_low_slots = "7";
        seasonal.seasonal_bonus_high_slots = "52";
        await Opened(board, seasonal);
        Assert.True(page.seasonalInfoVisible);
        // The texts are built from the page's own low and high values, here 20 and 50, and not
        // from the slot numbers 7 and 52.
        Assert.Equal("= +20 bonus", UIGamePage.SeasonalBonusText(page.seasonalBonusLow));
        Assert.Equal("= +50 bonus", UIGamePage.SeasonalBonusText(page.seasonalBonusHigh));
        ScreenButtons.Click(board, "SeasonalClose");
        board.App.Seconds(0.5f);
        Assert.False(page.seasonalInfoVisible);

        await Opened(board, seasonal);
        Assert.False(page.seasonalInfoVisible);
        // Reopening at once shows nothing, so the clock is moved two seconds past the interval
        // before the box is expected again.
        board.App.Clock.Advance(TimeSpan.FromSeconds(UIGamePage.SeasonalInfoIntervalSeconds + 2));
        board.App.Seconds(1.1f);
        await Opened(board, seasonal);
        Assert.True(page.seasonalInfoVisible);
    }

    [AvaloniaFact]
    public async Task The_hint_waits_under_a_milestone_panel_and_the_question_until_both_are_put_away()
    {
        using var board = new BoardFixture();
        var milestones = MilestoneNotificationManager.Instance;
        milestones.AddToQueue("Play a bingo");
        board.App.Seconds(1.1f);
        // The question is asked for while the milestone panel is up. Its result is discarded
        // rather than awaited, so the test can go on and answer the question itself.
        _ = RequestNotificationPermissionManager.Instance.ShowOverlay();
        UIGamePage page = await Opened(board, BoardFixture.Game());
        Assert.False(page.firstGameInfoVisible);

        board.App.Seconds(3);
        board.App.Click(milestones.View!.Dialog.CloseButtonTop);
        Assert.True(RequestNotificationPermissionManager.Instance.isVisible);
        // Closing the milestone panel leaves the question open. A further second shows that the
        // hint waits for both and not just for the first to go.
        board.App.Seconds(1);
        Assert.False(page.firstGameInfoVisible);

        RequestNotificationPermissionManager.Instance.OnNoButtonClick();
        board.App.Seconds(1.2f);
        Assert.True(page.firstGameInfoVisible);
        Assert.Equal(page.lm.GameInfoHeaderWelcomeFirstGame(), page.firstGameInfoHeader);
    }
}
