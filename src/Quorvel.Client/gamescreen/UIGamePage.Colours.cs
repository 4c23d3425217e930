namespace Quorvel.Client;

// The recolour mode: the player picks the colours of the five kinds of square on a demonstration board, or tries out
// a set that another player shared in a chat. Every change is saved to the settings file at once; the server copy is
// sent whenever the mode ends, whichever way it is left.
public sealed partial class UIGamePage
{
    /// <summary>Plain squares, then 2L, 3L, 2W and 3W: the order of the settings' colours.</summary>
    public const int SquareKinds = 5;

    /// <summary>The kind of square being edited: 0 plain, 1 2L, 2 3L, 3 2W, 4 3W.</summary>
    public int recolorSlotIndex;

    public float[] undoColorNormal = [];
    public float[] undoColorDL = [];
    public float[] undoColorTL = [];
    public float[] undoColorDW = [];
    public float[] undoColorTW = [];

    /// <summary>The game whose chat shared the colours on trial; 0 for none.</summary>
    public int colorShareCallerGameId;

    /// <summary>The server's colour schemes as last fetched; empty until then.</summary>
    public string uniqueBoardColorsFromServer = "";

    public bool recoloringVisible;
    public bool recolorInfoVisible;

    /// <summary>Colours shared by another player are shown and wait for an answer.</summary>
    public bool sharedColoursOnTrial;

    /// <summary>Set from entering the mode until it ends; the end runs once.</summary>
    private bool recolorModeActive;

    /// <summary>The colour of each kind of square as the settings hold it now.</summary>
    public float[][] CurrentColours() => Settings.SquareColors();

    public void SetupRecolorGUI(string colorString, int theColorShareCallerGameId)
    {
        EndRecolorMode();
        colorShareCallerGameId = theColorShareCallerGameId;
        uiMode = RECOLOR;
        recolorSlotIndex = 0;
        needPageReload = showReplayIndicator = refreshLocked = false;
        inReadyCheckPhase = readyCheckVisible = autoPassRequestSent = tileSwapMode = false;
        successAnimatorActive = invalidWordsAreMarked = false;
        indexOfTileBeingDragged = -1;
        DestroyTooltips(true);
        (undoColorNormal, undoColorDL, undoColorTL, undoColorDW, undoColorTW) = Copies(CurrentColours());
        swipeLock = true;
        LoadingCircleManager.Instance.Hide();
        HideEverythingForRecolouring();
        BuildBoardAndRack();
        boardZoomManager.Reset();
        boardZoomManager.Lock();
        ToggleRackTileVisibility(false);
        doSpecificSyncs = false;
        interactionsAllowed = true;
        pageVisible = true;
        recolorModeActive = true;
        sharedColoursOnTrial = colorString.Length > 0;
        if (sharedColoursOnTrial && ReadColorString(colorString) is { } shared)
            SetColours(shared);
        recolorInfoVisible = !sharedColoursOnTrial;
        recoloringVisible = true;
        SetBoardSlotColors();
        SetSlotButtonColors();
    }

    private void HideEverythingForRecolouring()
    {
        endOfGameVisible = gameNoLongerExistsVisible = gameNoLongerJoinableVisible = false;
        joinableGamePreviewVisible = opponentInvitationVisible = invitationButtonsVisible = false;
        passOptionsVisible = autopassConfirmationVisible = false;
        opponentTimeOptionsVisible = claimVictoryVisible = tileBagVisible = false;
        confirmationQuestion = popupMessage = invalidMoveText = shortMessageText = "";
        ToggleLetterSelectionOverlay(false, -1);
        HideFirstGameInfoOverlay();
        HideSeasonalBonusInfoOverlay();
        playButtons = [];
    }

    /// <summary>
    /// Ends the recolour mode, however it is left: colours on trial that got no answer are declined, and the colours
    /// the player keeps go to the server, so that the next login and the player's other devices find them.
    /// </summary>
    public void EndRecolorMode()
    {
        if (!recolorModeActive)
            return;
        recolorModeActive = false;
        if (sharedColoursOnTrial)
        {
            sharedColoursOnTrial = false;
            RestoreUndoColours();
        }
        recoloringVisible = recolorInfoVisible = false;
        PlayerDataManager players = PlayerDataManager.Instance;
        players.myPlayerData.board_colors_string = Quorvel.Model.BoardColors.ColorString(CurrentColours());
        Scene.Tasks.Start(players.SaveBoardColorsOnServer(), "Board colours to the server");
    }

    /// <summary>Colours the board's squares with the player's colours.</summary>
    public void SetBoardSlotColors() => boardSurface?.Rebuild();

    /// <summary>Marks the kind being edited and puts the picker on its colour.</summary>
    public void SetSlotButtonColors()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        ScreenView?.ShowRecolouring();
    }

    public void SelectSquareKind(int kind)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        recolorInfoVisible = false;
        recolorSlotIndex = Math.Clamp(kind, 0, SquareKinds - 1);
        SetSlotButtonColors();
    }

    public void ModifySlotColor(float newR, float newG, float newB)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        float[][] colours = CurrentColours();
        colours[recolorSlotIndex] = [newR, newG, newB];
        SetColours(colours);
        PlayerDataManager.Instance.SaveGameSettings(false);
        ScreenView?.ShowRecolouring();
        SetBoardSlotColors();
    }

    public async Task RandomizeBoardColors()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        if (uniqueBoardColorsFromServer.Length <= 4)
        {
            string? reply = await BoardColourRequests.GetUniqueBoardColorStrings();
            if (reply is null)
                Log.Info("The board colour schemes could not be fetched");
            else
                uniqueBoardColorsFromServer = reply.ToUpperInvariant().Trim(',');
        }
        UIScreenController.Instance.SetFPS(60, 2);
        SetColours(RandomColours(uniqueBoardColorsFromServer, Utilities.Instance.rng));
        SavedAndShown();
    }

    public void UndoRecoloring()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        RestoreUndoColours();
        SavedAndShown();
    }

    public void ResetBoardColorsToDefault()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        SetColours(new GameSettings().SquareColors());
        SavedAndShown();
    }

    public Task AcceptSharedColors()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        sharedColoursOnTrial = false;
        PlayerDataManager.Instance.SaveGameSettings(false);
        return AfterSharedColoursAnswered();
    }

    public Task DeclineSharedColors()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        sharedColoursOnTrial = false;
        RestoreUndoColours();
        PlayerDataManager.Instance.SaveGameSettings(false);
        return AfterSharedColoursAnswered();
    }

    /// <summary>Back to the chat's game, or to the player's own colours.</summary>
    private async Task AfterSharedColoursAnswered()
    {
        if (colorShareCallerGameId != 0)
        {
            await GamePlayManager.Instance.OpenGame(colorShareCallerGameId, GameData.AllMoves, true, false, false);
            return;
        }
        LoadingCircleManager.Instance.Show(1, 1, -1);
        await Scene.Tasks.Delay(0.5f);
        LoadingCircleManager.Instance.Hide();
        GamePlayManager.Instance.OpenColorCustomizationPage("", 0);
    }

    /// <summary>The back key in recolour mode: colours on trial are declined, else the account page returns.</summary>
    private void RecolorBack()
    {
        if (sharedColoursOnTrial)
        {
            UndoRecoloring();
            Scene.Tasks.Start(DeclineSharedColors(), "Decline shared colours");
        }
        else
            Scene.Tasks.Start(
                UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f),
                "Account page"
            );
    }

    private void RestoreUndoColours()
    {
        if (undoColorNormal.Length == 0)
            return;
        SetColours([
            [.. undoColorNormal],
            [.. undoColorDL],
            [.. undoColorTL],
            [.. undoColorDW],
            [.. undoColorTW],
        ]);
    }

    private void SavedAndShown()
    {
        PlayerDataManager.Instance.SaveGameSettings(false);
        SetBoardSlotColors();
        SetSlotButtonColors();
    }

    private void SetColours(float[][] colours) =>
        (
            Settings.normalSlotColor,
            Settings.dlSlotColor,
            Settings.tlSlotColor,
            Settings.dwSlotColor,
            Settings.twSlotColor
        ) = (colours[0], colours[1], colours[2], colours[3], colours[4]);

    private static (float[], float[], float[], float[], float[]) Copies(float[][] colours) =>
        ([.. colours[0]], [.. colours[1]], [.. colours[2]], [.. colours[3]], [.. colours[4]]);
}
