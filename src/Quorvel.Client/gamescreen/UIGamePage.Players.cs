/*
 * Turns the open game into the players' panels and, in the same pass, decides whether a short
 * message names a replay, the final turn or the final round. SetupPlayerInfoArea reads flags that
 * other steps write, such as myTurn, showReplayIndicator and inReadyCheckPhase, so these must be
 * up to date before it runs. The ready check relies on that order: it changes its phase flag first
 * and then has the panels built again.
 */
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
            Extras(game),
            Utilities.Instance.GetCurrentTS(),
            inReadyCheckPhase
        );
        // The next-board window takes precedence over the last-round messages. It counts only for
        // the game it was opened in, until its expiry on the frame clock, and not once the turn is
        // mine again.
        bool nextBoardShows =
            !PlayerDataManager.Instance.myGameSettings.hide_next_board_button
            && showNextBoardButtonGameNr == game.game_nr
            && Scene.Clock.time < showNextBoardButtonExpireTime
            && !myTurn;
        if (showReplayIndicator)
            ShowShortMessage(lm.GameScreenReplayLabel(), "");
        else if (game.is_last_round && !nextBoardShows)
        {
            // With three players in a running game, a count of 2 names the final turn, 0 or 1
            // names the final round in PLAY mode, and 3 shows neither.
            if (game.n_turns_in_last_round == game.nplayers - 1 && !play.thisGameHasFinished)
                ShowShortMessage(lm.GameScreenFinalTurnLabel(), "");
            else if (game.n_turns_in_last_round < game.nplayers && uiMode == PLAY)
                ShowShortMessage(lm.GameScreenFinalRoundLabel(), "");
        }
        SetupTournamentRanks(game);
        ScreenView?.ShowPlayers();
    }

    /// <summary>The ratings in the game's dictionary and the contact marks, as far as the settings ask for them.</summary>
    private static PanelExtras Extras(GameData game)
    {
        PlayerDataManager players = PlayerDataManager.Instance;
        GameSettings settings = players.myGameSettings;
        // My own rating comes from my own player data, another player's from a lookup by number; a
        // player not found there passes on an empty rating string.
        return new PanelExtras(
            settings.show_ratings,
            settings.show_contact_indicator,
            nr =>
                PlayerDataManager.GetRatingFromRatingString(
                    game.dictionary_nr,
                    nr == players.MyPlayerNr
                        ? players.myPlayerData.gen_rating_string
                        : players.GetPlayerData(nr)?.gen_rating_string ?? ""
                ),
            players.IsFriend,
            RackReveal.For(players.MyPlayerNr, players.myPlayerData.player_join_ts)
        );
    }
}
