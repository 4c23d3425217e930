namespace Quorvel.Client;

/// <summary>
/// What lies over the puzzle: the notice of a puzzle not yet published, the solved card with its next button, and
/// the card of the puzzle's messages.
/// </summary>
public sealed class PuzzleOverlaysView : Panel
{
    private readonly UIGamePage page;
    private readonly Border notYetReady;
    private readonly TextBlock notYetReadyText = new()
    {
        Classes = { "body" },
        TextWrapping = TextWrapping.Wrap,
        TextAlignment = TextAlignment.Center,
    };
    private readonly KitDialog solved = new() { IsVisible = false };
    private readonly KitDialog message = new() { IsVisible = false };
    private readonly Button next;
    private readonly Button messageClose;

    public PuzzleOverlaysView(UIGamePage page)
    {
        this.page = page;
        notYetReady = new Border
        {
            Classes = { "card" },
            Background = new SolidColorBrush(Color.FromRgb(0x26, 0x29, 0x33)),
            CornerRadius = new CornerRadius(28),
            Padding = new Thickness(48, 32),
            Margin = new Thickness(60),
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
            IsHitTestVisible = false,
            IsVisible = false,
            Child = notYetReadyText,
        };
        next = solved.AddButton("NextPuzzleButton", "", "main", page.OnNextPuzzleButtonPress);
        solved.Closed += page.HidePuzzleSolvedOverlay;
        messageClose = message.AddButton("PuzzleMessageClose", "", "main", page.ClosePuzzleMessage);
        message.Closed += page.ClosePuzzleMessage;
        Children.Add(notYetReady);
        Children.Add(solved);
        Children.Add(message);
    }

    private bool hadCard;

    /// <summary>
    /// The solved card and the message card dim the whole window, bars included, as every dialog does: they go to the
    /// window's popup layer, and show only while the puzzle does.
    /// </summary>
    public void LiftCards(ViewDialogs dialogs)
    {
        dialogs.Add(solved, this);
        dialogs.Add(message, this);
    }

    /// <summary>The notice of a puzzle not yet published stands over the board, also where a wide window puts the board
    /// beside the column rather than under the window's middle.</summary>
    protected override Size ArrangeOverride(Size finalSize)
    {
        Size size = base.ArrangeOverride(finalSize);
        if (
            finalSize.Width > finalSize.Height
            && page.boardSurface is { } surface
            && surface.TranslatePoint(page.layout.BoardRect.TopLeft, this) is { } topLeft
            && surface.TranslatePoint(page.layout.BoardRect.BottomRight, this) is { } bottomRight
        )
            notYetReady.Arrange(new Rect(topLeft, bottomRight));
        return size;
    }

    /// <summary>Nothing of it takes the pointer unless a card shows.</summary>
    public bool Covers => solved.IsVisible || message.IsVisible;

    public void Show()
    {
        notYetReadyText.Text = page.puzzleNotYetReadyText;
        notYetReady.IsVisible = page.puzzleNotYetReadyText.Length > 0;
        bool showSolved = page.puzzleSolvedVisible && !page.puzzleMessageVisible;
        solved.Title = page.puzzleSolvedHeader;
        solved.Message = page.puzzlesSolvedText;
        KitDialog.SetLabel(next, page.lm.GameNextPuzzleButtonLabel());
        if (showSolved && !solved.IsVisible)
            solved.FocusFirstField();
        solved.IsVisible = showSolved;
        message.Title = page.puzzleMessageHeader;
        message.Message = page.puzzleMessageText;
        KitDialog.SetLabel(messageClose, page.lm.CloseButtonLabel());
        if (page.puzzleMessageVisible && !message.IsVisible)
            message.FocusFirstField();
        message.IsVisible = page.puzzleMessageVisible;
        // A card put away hands the keyboard back to the board, so that Esc and the arrows reach the screen.
        if (hadCard && !Covers)
            page.boardSurface?.Focus();
        hadCard = Covers;
        IsHitTestVisible = Covers;
    }
}
