namespace Quorvel.Client;

// The players area: a panel for each player, rebuilt at every set-up, and the popup that names the round.
public sealed partial class UIGamePage
{
    public List<PlayerPanel> playerPanels = [];

    public void SetupPlayerInfoArea()
    {
        GamePlayManager play = GamePlayManager.Instance;
        if (play.gd is not { } game)
            return;
        Array.Fill(clockTexts, "");
        playerPanels = PlayerPanels.Build(
            game,
            playerInfo,
            uiMode,
            turnNrOnDisplay,
            play.previousMoves,
            lm,
            PlayerDataManager.Instance.MyPlayerNr,
            PlayerDataManager.Instance.myGameSettings.show_ratings,
            RatingStringOf
        );
        bool nextBoardShows =
            !PlayerDataManager.Instance.myGameSettings.hide_next_board_button
            && showNextBoardButtonGameNr == game.game_nr
            && Scene.Clock.time < showNextBoardButtonExpireTime
            && !myTurn;
        if (showReplayIndicator)
            ShowShortMessage(lm.GameScreenReplayLabel(), "");
        else if (game.is_last_round && !nextBoardShows)
        {
            if (game.n_turns_in_last_round == game.nplayers - 1 && !play.thisGameHasFinished)
                ShowShortMessage(lm.GameScreenFinalTurnLabel(), "");
            else if (game.n_turns_in_last_round < game.nplayers && uiMode == PLAY)
                ShowShortMessage(lm.GameScreenFinalRoundLabel(), "");
        }
        ScreenView?.ShowPlayers();
    }

    // My own ratings are in my record; another player's in the records fetched for the game's names.
    private static string RatingStringOf(int playerNr)
    {
        PlayerDataManager players = PlayerDataManager.Instance;
        return playerNr == players.MyPlayerNr
            ? players.myPlayerData.gen_rating_string
            : players.GetPlayerData(playerNr)?.gen_rating_string ?? "";
    }
}
