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

    /// <summary>The game and the frame-clock time for which the button was last offered.</summary>
    private (int GameNr, float At) songMatrixOffer = (-1, 0);

    // Asked at each set-up: just after my move in the song-title game, the button counts the songs it added.
    private void OfferSongMatrixButton(GameData game)
    {
        // The first set-up after my move clears the move's time once it has had its moment, and the screen is often
        // set up again just after: an offer still standing for this game stays for its full time from the move.
        bool standing =
            songMatrixButtonVisible
            && songMatrixOffer.GameNr == game.game_nr
            && Scene.Clock.time - songMatrixOffer.At < SongMatrixButtonSeconds
            && !myTurn;
        bool fresh =
            Scene.Clock.time - myLastTurnTimestamp < SongMatrixButtonSeconds
            && game.dictionary_nr == GameData.ThemeDictionary
            && !myTurn
            && game.time_per_move > SongMatrixAboveSecondsPerMove;
        if (fresh && !standing)
            songMatrixOffer = (game.game_nr, myLastTurnTimestamp);
        songMatrixButtonVisible = standing || fresh;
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
