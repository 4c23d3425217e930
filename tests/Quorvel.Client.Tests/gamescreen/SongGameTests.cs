namespace Quorvel.Client.Tests;

/// <summary>The song-title game: its rules for a newcomer, and after my move the way to the songs I played.</summary>
public sealed class SongGameTests
{
    // CAT across the centre row by me; then it is the opponent's turn.
    private const string Cat = "m0-1-0-H-7-6-CAT-16-XYZ-5";
    private const string SongGame = "D12-N2-GS1-BS1";

    [AvaloniaFact]
    public async Task Just_after_my_move_the_button_counts_the_new_songs_and_any_back_press_ends_it()
    {
        using var board = new BoardFixture();
        UIGamePage page = board.Page;
        // The question about notifications that follows a first move was answered long ago, and the rules read.
        PlayerDataManager.Instance.myGameSettings.asked_for_notification_permission = true;
        PlayerDataManager.Instance.myGameSettings.top2000_game_info_popup_cnt = UIGamePage.SongRulesShowings;
        PlayerDataManager.Instance.newTop2000SongsPlayedInMostRecentMove = [17, 2500];
        page.myLastTurnGameNr = BoardFixture.GameNr;
        page.myLastTurnTimestamp = board.App.Scene.Clock.time;
        await board.Open(BoardFixture.Game(Cat, type: SongGame));

        Assert.True(page.songMatrixButtonVisible);
        Assert.Equal(page.lm.Top2000GotoSongMatrixPopupText(1), page.songMatrixButtonText);
        Assert.Null(Top2000InfoPopupManager.Instance.View);
        ScreenButtons.Click(board, "SongMatrixButton");
        await board.App.Until(() => Top2000InfoPopupManager.Instance.View is not null, "the song matrix");
        board.Settle();

        Top2000InfoPopupManager.Instance.HideOverlay();
        page.OnBackButtonPress();
        Assert.False(page.songMatrixButtonVisible);
        Assert.True(page.pageVisible);

        // Another list, or a turn of mine, has no songs to show.
        page.myLastTurnTimestamp = board.App.Scene.Clock.time;
        await board.Open(BoardFixture.Game(Cat));
        Assert.False(page.songMatrixButtonVisible);
    }

    [AvaloniaFact]
    public async Task A_newcomer_hears_the_rules_twice_and_not_twice_within_five_minutes()
    {
        using var board = new BoardFixture();
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        settings.top2000_game_info_popup_cnt = 0;
        await board.Open(BoardFixture.Game(type: SongGame));
        Assert.Equal(1, settings.top2000_game_info_popup_cnt);

        await board.Open(BoardFixture.Game(type: SongGame));
        Assert.Equal(1, settings.top2000_game_info_popup_cnt);

        board.App.Clock.Advance(TimeSpan.FromSeconds(301));
        await board.Open(BoardFixture.Game(type: SongGame));
        board.App.Clock.Advance(TimeSpan.FromSeconds(301));
        await board.Open(BoardFixture.Game(type: SongGame));
        Assert.Equal(2, settings.top2000_game_info_popup_cnt);
    }
}
