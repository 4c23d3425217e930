namespace Quorvel.Client;

/// <summary>
/// A board's bonus squares as a picture: full size in its own overlay, or small inside another screen's view, such as
/// the wizard's board buttons. Where a layout names a square twice, the triple word shows.
/// </summary>
public sealed partial class BoardPreviewerOverlayManager : SingletonComponent<BoardPreviewerOverlayManager>
{
    public bool isVisible;

    private BoardPreviewerView? thePanel;

    internal BoardPreviewerView? View => thePanel;

    /// <summary>Draws a layout into <paramref name="boardHolder"/>, or into the overlay without one; a drawing replaces the last.</summary>
    public static void ShowBoard(string? layoutString, BoardGridControl boardHolder, int fontSize)
    {
        boardHolder.ShowLabels = fontSize >= LabelledFontSize;
        boardHolder.SetGrid(BoardLayoutString.ToGrid(layoutString, true));
    }

    /// <summary>Thumbnails this small carry colours only: a label would not be read.</summary>
    private const int LabelledFontSize = 16;

    /// <summary>The font size of the full-size picture.</summary>
    private const int OverlayFontSize = 21;

    public void ShowOverlay(string? layoutString)
    {
        if (thePanel is null)
        {
            thePanel = new BoardPreviewerView();
            thePanel.CloseButton.Click += (_, _) =>
            {
                UIScreenController.Instance.SetFPS(60, 0.1f);
                HideOverlay();
            };
            QuorvelApp.Current.Shell.Overlays.Children.Add(thePanel);
        }
        ShowBoard(layoutString, thePanel.Board, OverlayFontSize);
        thePanel.HeaderText.Text = lm.BoardPreviewerHeader(true);
        thePanel.CloseButton.Content = lm.DoneButtonLabel();
        thePanel.IsVisible = true;
        isVisible = true;
    }

    public void HideOverlay()
    {
        if (thePanel is not null)
            thePanel.IsVisible = false;
        isVisible = false;
    }

    public void OnBackButtonPress() => HideOverlay();
}
