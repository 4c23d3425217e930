namespace Quorvel.Client;

// The road of a move: a press of an action button, the question before it is played, the request and the verdict.
public sealed partial class UIGamePage
{
    /// <summary>A press this soon after a set-up only judges the move: the player may not yet see the board.</summary>
    private const int PlayIgnoredSecondsAfterSetup = 1;

    /// <summary>A second yes this soon after the first is the same tap again.</summary>
    private const float RepeatConfirmationSeconds = 1;

    /// <summary>The next-board button may appear this long after my move.</summary>
    private const float NextBoardWindowSeconds = 20;

    /// <summary>The way back to this board by swiping stays open this long after my move.</summary>
    private const int BackToBoardSeconds = 10;

    public string currentConfirmationEvent = "";

    /// <summary>The question of the confirmation overlay; empty while it is hidden.</summary>
    public string confirmationQuestion = "";
    public bool confirmationHasYesNo;

    /// <summary>Resigning cannot be taken back: its question stands in a frame of its own.</summary>
    public bool confirmationOutlined;
    public float lastPositiveConfirmationTS = -1;
    public int myLastTurnGameNr = -1;
    public float myLastTurnTimestamp = -1000;
    public int showNextBoardButtonGameNr = -1;
    public float showNextBoardButtonExpireTime;

    /// <summary>The message of the screen's popup; empty while it is hidden.</summary>
    public string popupMessage = "";

    /// <summary>Whether a move is asked about before it is sent: the player's setting.</summary>
    public bool confirmMoves => PlayerDataManager.Instance.myGameSettings.confirm_moves;

    public bool hideRareWordPopups => PlayerDataManager.Instance.myGameSettings.hide_rare_word_popups;

    public async Task OnPlayButtonClick(string buttonName)
    {
        string id = buttonName.ToLowerInvariant();
        StopValidMoveAnimation();
        UIScreenController.Instance.SetFPS(60, 0.5f);
        popupMessage = "";
        invalidMoveText = "";
        opponentTimeOptionsVisible = false;
        UnmarkInvalidWords();
        if (!(interactionsAllowed && !LoadingCircleManager.Instance.isVisible) && id != "resign")
            return;
        tileBagVisible = false;
        interactionsAllowed = false;
        // A tile still in hand is let go where it is, as a release there would lay it, before the press acts.
        if (indexOfTileBeingDragged >= 0)
            OnEndDrag(tiles[indexOfTileBeingDragged].position);
        GamePlayManager play = GamePlayManager.Instance;
        GameData game = play.gd!;
        switch (id)
        {
            case "play":
                RearrangeTileLocations();
                play.EvaluateCurrentMove(false);
                if (Utilities.Instance.GetCurrentTS() - pageLoadTS <= PlayIgnoredSecondsAfterSetup)
                {
                    interactionsAllowed = true;
                    return;
                }
                if (play.submittableMove)
                    AskForConfirmation("submitword");
                else
                    ShowInvalidPlacement(play.boardErrorDescription);
                break;
            case "hint":
                OnHintButtonPress();
                break;
            case "check":
                if (!successAnimatorActive)
                    CheckMoveValidity();
                break;
            case "reset":
                DestroyTooltips(true);
                ResetTilesBackToRack(false);
                break;
            case "shuffle":
                ShuffleTilesOnRack();
                break;
            case "swap":
                ResetTilesBackToRack(false);
                DestroyTooltips(true);
                ToggleTileSwapUI(true);
                CreatePlayButtons();
                break;
            case "time":
                ShowOpponentTurnTimeOptionsOverlay();
                break;
            case "pass":
                ShowPassOptionsOverlay();
                break;
            case "resign" when game.tournament_nr > 0:
                await TournamentResignPopupManager.Instance.ShowOverlay(
                    game.tournament_nr,
                    TournamentResignPopupManager.RESIGN
                );
                break;
            case "resign":
                AskForConfirmation("resign");
                break;
            case "history_first" when turnNrOnDisplay > 0:
                await ShowTurn(0, REPLAY);
                break;
            case "history_oneback" when turnNrOnDisplay > 0:
                await ShowTurn(turnNrOnDisplay - 1, REPLAY);
                break;
            case "history_oneforward" when turnNrOnDisplay < game.max_turn_number:
                await ShowTurn(turnNrOnDisplay + 1, REPLAY);
                break;
            case "history_last" when turnNrOnDisplay < game.max_turn_number:
                await ShowTurn(game.max_turn_number, REPLAY);
                break;
            case "history_exit":
                await ShowTurn(game.max_turn_number, PLAY);
                break;
            case "swap_okay":
                if (game.player_index < game.free_swap_used.Length && !game.free_swap_used[game.player_index])
                    await ExecuteSwap();
                else
                    AskForConfirmation("swap");
                break;
            case "swap_cancel":
                ToggleTileSwapUI(false);
                CreatePlayButtons();
                break;
        }
        boardSurface?.ShowMessages();
        Refresh();
        await Scene.Tasks.Delay(0.2f);
        interactionsAllowed = true;
        await Scene.Tasks.NextFrame();
    }

    // Tiles that break a placement rule are marked, whichever of them is at fault.
    private void ShowInvalidPlacement(string text)
    {
        invalidMoveText = text;
        if (text == lm.GameInvalidMoveUnconnectedLetters() || text == lm.GameInvalidMoveInvalidPlacement())
            MarkRackTilesOnBoard();
        boardSurface?.ShowMessages();
    }

    public void AskForConfirmation(string theConfirmationEvent)
    {
        StopValidMoveAnimation();
        currentConfirmationEvent = theConfirmationEvent;
        // A question, or a move played at once, takes the player's attention from the way on to the next board.
        HideNextBoardButtonOverlay();
        HideSongMatrixButton();
        if (theConfirmationEvent == "submitword" && (!confirmMoves || uiMode == PUZZLE))
        {
            Scene.Tasks.Start(OnPositiveConfirmation(), "Play the move");
            return;
        }
        interactionsAllowed = false;
        GamePlayManager play = GamePlayManager.Instance;
        // Only passing that ends the game and resigning are worded; the other questions answer by symbol.
        confirmationHasYesNo = theConfirmationEvent is "pass" or "resign";
        confirmationOutlined = theConfirmationEvent == "resign";
        confirmationQuestion = theConfirmationEvent switch
        {
            "submitword" => "Play "
                + RichText.Escape(play.mainMoveWord.display_word.ToUpperInvariant())
                + " ("
                + Wire.Text(play.currentMoveScore)
                + "p)?",
            "pass" => lm.GameConfirmPassEndingGame(),
            "resign" => lm.GameConfirmResign(),
            "swap" => lm.GameConfirmSwap(),
            "hint" => lm.GameConfirmHint(),
            "leavegame" => lm.GameConfirmLeaveGame(),
            "uninvite" => lm.GameConfirmUninvite(),
            "invitationtojoingame" => lm.GameConfirmJoinThisGame(),
            _ => "",
        };
        Refresh();
    }

    public async Task OnPositiveConfirmation()
    {
        float clock = Scene.Clock.time;
        if (clock - lastPositiveConfirmationTS < RepeatConfirmationSeconds)
            return;
        lastPositiveConfirmationTS = clock;
        UIScreenController.Instance.SetFPS(60, 3);
        confirmationQuestion = "";
        interactionsAllowed = false;
        SaveTileLocations();
        Refresh();
        try
        {
            switch (currentConfirmationEvent)
            {
                case "submitword" when uiMode == PLAY:
                    await SubmitMove();
                    break;
                case "submitword" when uiMode == PUZZLE:
                    await OnSubmitPuzzleSolutionButtonPress();
                    break;
                case "hint" when uiMode == PUZZLE:
                    await ShowNextPuzzleHint();
                    // The list's hint count changes only now that the hint is taken.
                    Scene.Tasks.Start(RefreshListAfterHint(), "The list after a hint");
                    break;
                case "swap":
                    await ExecuteSwap();
                    break;
                case "pass" or "resign" or "invitationtojoingame" or "leavegame" or "uninvite":
                    await SendConfirmedTurnAction(currentConfirmationEvent);
                    break;
            }
        }
        finally
        {
            // Whatever the verdict, the screen is usable again.
            interactionsAllowed = true;
        }
        await Scene.Tasks.NextFrame();
    }

    public void OnNegativeConfirmation()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        if (currentConfirmationEvent == "invitationtojoingame")
        {
            // The question stays until the games list replaces the screen.
            Scene.Tasks.Start(DeclineInvitation(), "Decline the invitation");
            return;
        }
        confirmationQuestion = "";
        interactionsAllowed = true;
        Refresh();
    }

    public void ShowPopupMessage(string theMessage)
    {
        popupMessage = theMessage;
        Refresh();
    }
}
