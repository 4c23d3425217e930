namespace Quorvel.Client;

// The song-title list's own game: after my move, the way to the songs I have played.
public sealed partial class UIGamePage
{
    /// <summary>After my move the way to the songs stays offered this long.</summary>
    private const float SongMatrixButtonSeconds = 20;

    /// <summary>In games this quick the next move comes before the player could look at the songs.</summary>
    private const int SongMatrixAboveSecondsPerMove = 90;

    /// <summary>The chart positions that count as the list's songs.</summary>
    private const int ChartPositions = 2000;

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
}
