/*
 * Builds the board designer's page on first use, fills it afresh at each showing, and keeps its
 * picture and counters in step with the design. A click on a square asks for the next type through
 * OnSlotChange; when the design changes, its Changed event recounts and redraws, and a tap that
 * lays squares then raises Laid, which starts their fade. The view is null until Panel has run, so
 * the methods that can be called earlier test for it and leave the visuals alone. ShowPanel ends
 * with a full redraw, which catches up on changes made before the view existed.
 */
namespace Quorvel.Client;

/// <summary>The designer's page, built when it first opens.</summary>
public sealed partial class BoardMakerOverlayManager
{
    /// <summary>A group of a bonus that has no squares left is drawn faint.</summary>
    private const double SpentOpacity = 0.33;

    /// <summary>The symmetry label while symmetric placement is off.</summary>
    private const double SymmetryOffOpacity = 0.33;

    private BoardMakerView? thePanel;

    internal BoardMakerView? View => thePanel;

    /// <summary>Seconds in which a laid square fades from white into its colour.</summary>
    private const float LayFadeSeconds = 0.2f;

    /// <summary>
    /// True while a fade loop runs, so that there is one at a time: two loops would each take off a
    /// frame's share, and the squares would fade twice as fast.
    /// </summary>
    private bool fading;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A tap raises Changed before Laid, so the grid already holds the new types when the fade
        // towards their colours begins.
        design.Changed += () => UpdateSlotCounters(true);
        design.Laid += squares =>
        {
            if (thePanel is null)
                return;
            // Turns row and column into the square's number, so row 7, column 7 gives 7 × 15 + 7 =
            // 112, the centre. Squares laid during a running fade start at full white and are
            // carried on by that same loop.
            thePanel.Board.Lay(squares.Select(square => square.Row * BoardLayoutString.Side + square.Col));
            if (!fading)
                Scene.Tasks.Start(FadeLaidSquares(thePanel.Board), "Laid squares fading in");
        };
    }

    private async Task FadeLaidSquares(BoardGridControl board)
    {
        fading = true;
        try
        {
            // The frame is awaited before the first step, so the squares are first left fully
            // white. Each step is the frame's time over the fade's length: at 60 frames a second
            // about 0.0167 / 0.2 = 0.083, some 12 frames in all, and a slower frame rate takes
            // fewer, larger steps.
            do
            {
                UIScreenController.Instance.SetFPS(60, 0.1f);
                await Scene.Tasks.NextFrame();
            } while (board.Fade(Scene.Clock.deltaTime / LayFadeSeconds));
        }
        finally
        {
            // Cleared even when the loop ends by an exception; left set, it would keep every later
            // tap from starting a fade.
            fading = false;
        }
    }

    /// <summary>
    /// Handlers are attached here and not in ShowPanel, because attaching them at each showing
    /// would make one click act several times.
    /// </summary>
    private BoardMakerView Panel()
    {
        if (thePanel is not null)
            return thePanel;
        var view = new BoardMakerView();
        view.Board.SquareClicked += (row, col) =>
        {
            // Wraps round after triple word: plain 0 asks for 1, and triple word 4 asks for (4 +
            // 1) % 5 = 0, plain again.
            OnSlotChange(row, col, (design[row, col] + 1) % (BoardRules.TripleWord + 1));
            UIScreenController.Instance.SetFPS(60, 0.1f);
        };
        Bind(view.BackButton, OnBackButtonPress);
        Bind(view.ClearBoardButtonHolder, ClearBoard);
        Bind(view.StandardBoardButtonHolder, DrawStandardBoard);
        Bind(
            view.GenerateNewBoardButtonHolder,
            () => Scene.Tasks.Start(DrawRandomBoard(BoardDrawing.MinTaps), "Random board")
        );
        Bind(view.DoneButtonHolder, OnDoneButtonPress);
        Bind(view.PreviousButtonHolder, OnBackButtonPress);
        Bind(view.NextButtonHolder, OnNextButtonPress);
        Bind(view.UnusedItemsCounters, ShowInstructionPopup);
        view.SymmetrySwitch.SetCallbackMethod(_ => OnSymmetrySwitchChange());
        QuorvelApp.Current.Shell.Overlays.Children.Add(view);
        thePanel = view;
        return view;
    }

    private static void Bind(Button button, Action action) =>
        button.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 1);
            action();
        };

    /// <summary>
    /// Texts and colours are set at each showing, not when the view is built, so a changed language
    /// or recoloured board appears the next time the page opens.
    /// </summary>
    private void ShowPanel()
    {
        BoardMakerView view = Panel();
        view.Header.Text = lm.BoardMakerHeader();
        Avalonia.Automation.AutomationProperties.SetName(view.BackButton, lm.BackButtonName());
        view.Subheader.Text = lm.BoardMakerSubheader();
        view.AvailableLabel.Text = lm.BoardMakerAvailableLabel();
        view.InstructionText.Text = lm.BoardMakerInstructionPopupText();
        view.SymmetrySwitch.SetLabel(lm.BoardMakerSymmetrySwitchLabel());
        view.SymmetrySwitch.SetSwitch(symmetrySwitchStatus);
        DrawSymmetrySwitch();
        view.ClearBoardButtonHolder.Content = new Material.Icons.Avalonia.MaterialIcon
        {
            Kind = Material.Icons.MaterialIconKind.Eraser,
            Width = 44,
            Height = 44,
        };
        Avalonia.Automation.AutomationProperties.SetName(view.ClearBoardButtonHolder, lm.BoardMakerClearButtonName());
        view.StandardBoardButtonHolder.Content = lm.BoardMakerStandardBoardButtonLabel();
        view.GenerateNewBoardButtonHolder.Content = lm.BoardMakerRandomizeButtonLabel();
        view.ButtonDisablerText.Text = lm.BoardMakerGeneratingBoardText();
        view.DoneButtonHolder.Content = lm.DoneButtonLabel();
        view.PreviousButtonHolder.Content = lm.TournamentCreationPanelPreviousButtonLabel();
        view.NextButtonHolder.Content = lm.TournamentCreationPanelNextButtonLabel();
        bool tournament = callerID == TournamentCaller;
        view.DoneButtonHolder.IsVisible = !tournament;
        view.TournamentButtons.IsVisible = tournament;
        string[] names = [lm.DLTileName(), lm.TLTileName(), lm.DWTileName(), lm.TWTileName()];
        Color[] colours =
        [
            BoardColors.DoubleLetterSlot,
            BoardColors.TripleLetterSlot,
            BoardColors.DoubleWordSlot,
            BoardColors.TripleWordSlot,
        ];
        // Names, colours and counters share the order DL, TL, DW, TW, the same as Available
        // returns, so index i stands for type i + 1.
        for (int i = 0; i < names.Length; i++)
        {
            view.CounterLabels[i].Text = names[i];
            view.CounterTiles[i].Background = new SolidColorBrush(colours[i]);
        }
        HideInstructionPopup();
        ShowDrawing(IsDrawing);
        view.IsVisible = true;
        UpdateSlotCounters(true);
    }

    /// <summary>The symmetry label reads faint while squares are laid one at a time.</summary>
    private void DrawSymmetrySwitch()
    {
        if (thePanel is not null)
            thePanel.SymmetrySwitch.theLabel.Opacity = symmetrySwitchStatus ? 1 : SymmetryOffOpacity;
    }

    private void HidePanel()
    {
        if (thePanel is not null)
            thePanel.IsVisible = false;
    }

    /// <summary>How the designer works, shown by a press on its counters.</summary>
    public void ShowInstructionPopup()
    {
        if (thePanel is not null)
            thePanel.InstructionPopup.IsVisible = true;
    }

    public void HideInstructionPopup()
    {
        if (thePanel is not null)
            thePanel.InstructionPopup.IsVisible = false;
    }

    /// <summary>The first back press while the instructions show only closes them.</summary>
    private bool CloseInstructionPopup()
    {
        // The pattern also fails when the view was never built, so true means that a popup really
        // was closed.
        if (thePanel is not { InstructionPopup.IsVisible: true })
            return false;
        thePanel.InstructionPopup.IsVisible = false;
        return true;
    }

    private void ShowDrawing(bool drawing)
    {
        if (thePanel is null)
            return;
        thePanel.ButtonDisabler.IsVisible = drawing;
        thePanel.ClearBoardButtonHolder.IsVisible = !drawing;
    }

    /// <summary>The squares of each type on the board, plain first, as last counted.</summary>
    public int[] slot_counts = new int[BoardRules.MaxSlots.Length];

    /// <summary>Counts the board's squares; with visuals also redraws the board and the squares still available.</summary>
    public void UpdateSlotCounters(bool updateVisuals)
    {
        // Counted even without a view, so slot_counts stays current while the page has not been
        // opened.
        slot_counts = BoardRules.Counts(design.Grid);
        if (!updateVisuals || thePanel is null)
            return;
        // The control keeps its own copy of the grid, so a change to the design shows only once it
        // is handed over again here.
        thePanel.Board.SetGrid(design.Grid);
        int[] available = design.Available();
        for (int i = 0; i < available.Length; i++)
        {
            thePanel.CounterValues[i].Text = Wire.Text(available[i]);
            // Tests for zero or less because a board from outside may exceed a limit: two squares
            // too many show as -2, and faint.
            thePanel.CounterGroups[i].Opacity = available[i] <= 0 ? SpentOpacity : 1;
        }
        UIScreenController.Instance.SetFPS(60, 0.1f);
    }
}
