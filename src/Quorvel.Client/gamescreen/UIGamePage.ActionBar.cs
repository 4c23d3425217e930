namespace Quorvel.Client;

// The row of action buttons under the rack.
public sealed partial class UIGamePage
{
    /// <summary>The buttons of the row as last built, in display order.</summary>
    public List<PlayButton> playButtons = [];

    /// <summary>Rebuilds the row of play buttons for the mode, the turn and the swap mode.</summary>
    public void CreatePlayButtons()
    {
        if (GamePlayManager.Instance.gd is not { } game)
            return;
        if (uiMode == PUZZLE)
        {
            CreatePuzzleButtons();
            return;
        }
        int now = Utilities.Instance.GetCurrentTS();
        turnTimeLeft = game.current_turn_deadline_ts - now;
        int me = game.player_index;
        playButtons = ActionBar.Choose(
            new ActionBarSituation(
                uiMode,
                myTurn,
                iResigned,
                tileSwapMode,
                GamePlayManager.Instance.thisGameHasFinished,
                MovableTiles.Count(),
                game.n_tiles_in_bag,
                me < game.free_swap_used.Length && !game.free_swap_used[me],
                game.time_per_move,
                turnTimeLeft,
                game.GetNumberOfMoves() == 0 ? -1 : game.GetTimeSinceLastMove(now),
                PlayerDataManager.Instance.myGameSettings.disable_pass_button,
                PlayerDataManager.Instance.myGameSettings.disable_resign_button
            )
        );
        ScreenView?.ShowButtons();
    }

    /// <summary>The label of a button in the interface language.</summary>
    public string ButtonLabel(string id) =>
        id switch
        {
            "play" => lm.PlayButtonPlay(),
            "time" => lm.PlayButtonTime(),
            "reset" => lm.PlayButtonReset(),
            "shuffle" => lm.PlayButtonShuffle(),
            "swap" => lm.PlayButtonSwap(),
            "pass" => lm.PlayButtonPass(),
            "resign" => lm.PlayButtonResign(),
            "check" => lm.PlayButtonCheckMove(),
            "history_first" => lm.PlayButtonHistoryFirst(),
            "history_last" => lm.PlayButtonHistoryLast(),
            "history_exit" => lm.PlayButtonHistoryExit(),
            "swap_cancel" => lm.PlayButtonSwapCancel(),
            "swap_okay" => lm.PlayButtonSwapOkay(),
            "hint" => lm.PlayButtonHint(),
            "history_oneback" => "-1",
            "history_oneforward" => "+1",
            _ => "",
        };

    /// <summary>A press on a usable button of the row.</summary>
    public void PressPlayButton(string id)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        Scene.Tasks.Start(OnPlayButtonClick(id), "Play button " + id);
    }
}
