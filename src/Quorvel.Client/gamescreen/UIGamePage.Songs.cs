namespace Quorvel.Client;

// The song-title list's own game: its rules for the first games, and after my move the way to the songs I have played.
public sealed partial class UIGamePage
{
    /// <summary>The rules are shown while they have been seen at most this often.</summary>
    private const int ThemeRulesShownAtMost = 1;

    /// <summary>The rules wait this long after they were last shown, so that moving between boards does not repeat them.</summary>
    private const int ThemeRulesSpacingSeconds = 300;

    /// <summary>After my move the way to the songs stays offered this long.</summary>
    private const float SongMatrixButtonSeconds = 20;

    /// <summary>In games this quick the next move comes before the player could look at the songs.</summary>
    private const int SongMatrixAboveSecondsPerMove = 90;

    /// <summary>The chart positions that count as the list's songs.</summary>
    private const int ChartPositions = 2000;

    /// <summary>Unix time at which the rules of the song-title game were last shown; 0 before.</summary>
    public int lastTop2000InfoMessageTS;

    public bool songMatrixButtonVisible;
    public string songMatrixButtonText = "";

    // Asked at each set-up: just after my move in the song-title game, the button counts the songs it added.
    private void OfferSongMatrixButton(GameData game)
    {
        songMatrixButtonVisible =
            Scene.Clock.time - myLastTurnTimestamp < SongMatrixButtonSeconds
            && game.dictionary_nr == GameData.ThemeDictionary
            && !myTurn
            && game.time_per_move > SongMatrixAboveSecondsPerMove;
        if (songMatrixButtonVisible)
            songMatrixButtonText = lm.Top2000GotoSongMatrixPopupText(
                PlayerDataManager.Instance.newTop2000SongsPlayedInMostRecentMove.Count(p => p <= ChartPositions)
            );
    }

    public void HideSongMatrixButton()
    {
        if (!songMatrixButtonVisible)
            return;
        songMatrixButtonVisible = false;
        Refresh();
    }

    public void OnSongMatrixButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.3f);
        Scene.Tasks.Start(
            Top2000InfoPopupManager.Instance.ShowMatrixOverlay(PlayerDataManager.Instance.MyPlayerNr, true),
            "Song matrix"
        );
    }

    // Asked as a set-up ends: a new player of the song-title game hears its rules.
    private void ShowThemeRules(GameData game, int now)
    {
        if (
            uiMode != PLAY
            || game.dictionary_nr != GameData.ThemeDictionary
            || PlayerDataManager.Instance.myGameSettings.top2000_game_info_popup_cnt > ThemeRulesShownAtMost
            || now - lastTop2000InfoMessageTS <= ThemeRulesSpacingSeconds
        )
            return;
        lastTop2000InfoMessageTS = now;
        Scene.Tasks.Start(Top2000InfoPopupManager.Instance.ShowGameRulesInfoOverlay(), "Song game rules");
    }
}
