namespace Quorvel.Client;

// In puzzle mode the solution rows take the players' place over the board, and the info bar the notification row's.
public sealed partial class UIGamePageView
{
    private PuzzleSolutionsView? puzzleSolutions;
    private PuzzleInfoBarView? puzzleInfoBar;
    private PuzzleOverlaysView? puzzleOverlays;

    /// <summary>Shows the puzzle's parts in puzzle mode, and the game's own parts otherwise.</summary>
    public void ShowPuzzle()
    {
        if (page is null)
            return;
        bool puzzle = page.uiMode == UIGamePage.PUZZLE;
        if (puzzle && puzzleSolutions is null)
            BuildPuzzleParts(page);
        if (puzzleSolutions is null || puzzleInfoBar is null || puzzleOverlays is null)
            return;
        Players.IsVisible = NotificationRow.IsVisible = !puzzle;
        puzzleSolutions.IsVisible = puzzleInfoBar.IsVisible = puzzleOverlays.IsVisible = puzzle;
        Root.Players = puzzle ? puzzleSolutions : Players;
        Root.Notification = puzzle ? puzzleInfoBar : NotificationRow;
        if (!puzzle)
            return;
        puzzleInfoBar.Show(page.puzzleInfoBar);
        puzzleSolutions.Show();
        puzzleOverlays.Show();
        Root.InvalidateArrange();
    }

    /// <summary>Only the squares of the solution rows changed.</summary>
    public void ShowPuzzleTiles() => puzzleSolutions?.ShowTiles();

    // Built the first time a puzzle opens; the overlays lie over everything else of the screen.
    private void BuildPuzzleParts(UIGamePage page)
    {
        puzzleSolutions = new PuzzleSolutionsView(page);
        puzzleInfoBar = new PuzzleInfoBarView();
        puzzleOverlays = new PuzzleOverlaysView(page);
        Root.Children.Add(puzzleSolutions);
        Root.Children.Add(puzzleInfoBar);
        Root.Children.Add(puzzleOverlays);
        puzzleOverlays.LiftCards(lifted);
    }
}
