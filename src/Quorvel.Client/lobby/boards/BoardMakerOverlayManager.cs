namespace Quorvel.Client;

/// <summary>
/// The board designer: the player's own layout of bonus squares, kept as their custom board. Every way out of it keeps
/// what the board shows; the layout texts and rules it offers serve every screen that deals with boards.
/// </summary>
public sealed partial class BoardMakerOverlayManager : SingletonComponent<BoardMakerOverlayManager>
{
    public const string NewGameCaller = "newgame_configurator";
    public const string TournamentCaller = "tournament_configurator";

    public bool isVisible;

    public readonly BoardDesign design = new();

    /// <summary>Who opened the designer: the new-game wizard or the tournament wizard.</summary>
    public string callerID = "";

    /// <summary>Stops the random drawing; set while one runs.</summary>
    private CancellationTokenSource? drawing;

    public bool IsDrawing => drawing is not null;

    private string boardBeforeDrawing = "AAA";

    /// <summary>The advertisement banner showed when the designer opened: it gives the board room, and comes back after.</summary>
    public bool bannerVisibleDuringOpening;

    public static string GetStandardBoardString() => BoardLayoutString.Standard;

    public static string GenerateRandomBoardString() => BoardLayoutString.MakeRandom(Utilities.Instance.rng);

    public static int[] GetDLSlotsFromBoardLayoutString(string? layout_string) =>
        BoardLayoutString.List(layout_string, 0);

    public static int[] GetTLSlotsFromBoardLayoutString(string? layout_string) =>
        BoardLayoutString.List(layout_string, 1);

    public static int[] GetDWSlotsFromBoardLayoutString(string? layout_string) =>
        BoardLayoutString.List(layout_string, 2);

    public static int[] GetTWSlotsFromBoardLayoutString(string? layout_string) =>
        BoardLayoutString.List(layout_string, 3);

    public List<int> GetNeighbourSlotTypes(int row, int col, int direction) =>
        BoardRules.NeighbourTypes(design.Grid, row, col, direction);

    public bool CurrentBoardIsValid() => BoardRules.IsValid(design.Grid);

    public string GetCurrentBoardString() => design.LayoutString();

    /// <summary>
    /// Opens the designer. A given layout is drawn as it stands; without one the player's custom board, or the standard
    /// one when that is missing or not well formed.
    /// </summary>
    public void ShowOverlay(string? boardString, string theCallerID)
    {
        UIScreenController.Instance.SetFPS(60, 1);
        callerID = theCallerID;
        string layout = boardString ?? NewGameMemory.CustomBoard;
        if (boardString is null && !BoardLayoutString.IsWellFormed(layout))
            layout = BoardLayoutString.Standard;
        bannerVisibleDuringOpening = AdManager.Instance.bannerVisible;
        AdManager.Instance.HideBanner(false);
        design.Draw(layout);
        isVisible = true;
        ShowPanel();
    }

    /// <summary>
    /// Closes the designer. A random drawing still under way is stopped and its half-drawn board taken back, so that
    /// the player keeps the board they had rather than one they never saw finished.
    /// </summary>
    public void HideOverlay(bool saveBoardString)
    {
        if (drawing is not null)
        {
            StopDrawing();
            design.Draw(boardBeforeDrawing);
        }
        isVisible = false;
        HidePanel();
        if (saveBoardString)
        {
            NewGameMemory.CustomBoard = design.LayoutString();
            PlayerDataManager.Instance.SaveGameSettings(true);
        }
        if (SessionDataManager.Instance.loggedIn && UIScreenController.Instance.myGamesPage is { } list)
            list.DrawBoardsInNewGameOverlay();
        if (bannerVisibleDuringOpening)
            AdManager.Instance.ShowBanner(false, "unknown");
        bannerVisibleDuringOpening = false;
    }

    public void OnBackButtonPress()
    {
        if (CloseInstructionPopup())
            return;
        if (callerID == TournamentCaller)
            SetNewTournamentConfigurationStep(1);
        HideOverlay(true);
    }

    public void OnNextButtonPress()
    {
        SetNewTournamentConfigurationStep(2);
        HideOverlay(true);
    }

    /// <summary>Done waits for a random drawing to end: the player sees the board they keep.</summary>
    public void OnDoneButtonPress()
    {
        if (!IsDrawing)
            HideOverlay(true);
    }

    /// <summary>A tap on a square, or one of the random drawing's: the type, or the next the rules allow.</summary>
    public void OnSlotChange(int boardSlotRowIndex, int boardSlotColIndex, int slotType)
    {
        HideInstructionPopup();
        design.Tap(boardSlotRowIndex, boardSlotColIndex, slotType);
    }

    public void DrawBoardBasedOnLayoutString(string? layout_string) => design.Draw(layout_string);

    public int NrOfBonusSlotsOnCurrentBoard() => design.BonusSquares;

    public void ClearBoard() => design.Clear();

    public void DrawStandardBoard() => design.Draw(BoardLayoutString.Standard);

    /// <summary>Symmetric placement: on when the designer is made, then kept from one opening to the next.</summary>
    public bool symmetrySwitchStatus
    {
        get => design.Symmetric;
        private set => design.Symmetric = value;
    }

    public void OnSymmetrySwitchChange()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        symmetrySwitchStatus = !symmetrySwitchStatus;
        DrawSymmetrySwitch();
    }

    /// <summary>Fills the board at random, tap by tap, until it is done or the designer closes.</summary>
    public async Task DrawRandomBoard(int minNrOfClicks)
    {
        if (IsDrawing)
            return;
        var stop = new CancellationTokenSource();
        drawing = stop;
        boardBeforeDrawing = design.LayoutString();
        ShowDrawing(true);
        try
        {
            await BoardDrawing.Draw(
                design,
                Utilities.Instance.rng,
                seconds => Scene.Tasks.Delay(seconds),
                stop.Token,
                minNrOfClicks
            );
            if (!stop.IsCancellationRequested)
            {
                // The board is whole now: closing while it settles keeps it.
                boardBeforeDrawing = design.LayoutString();
                await Scene.Tasks.Delay(BoardDrawing.SettleSeconds);
            }
        }
        finally
        {
            // A drawing stopped by closing has handed the buttons back already, perhaps to a newer drawing.
            if (drawing == stop)
            {
                drawing = null;
                ShowDrawing(false);
            }
        }
    }

    /// <summary>Moves the tournament wizard to a step before the designer closes over it.</summary>
    private static void SetNewTournamentConfigurationStep(int step)
    {
        UIScreenController.Instance.tournamentPage.ReturnFromBoardDesigner(step);
    }

    private void StopDrawing()
    {
        drawing?.Cancel();
        drawing = null;
        ShowDrawing(false);
    }
}
