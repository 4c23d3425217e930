using Quorvel.TestKit;

namespace Quorvel.Screenshots;

// The board while a move is laid: its worth, a placement fault, and the verdict of a theme move.
internal static partial class Catalogue
{
    private static void BoardMoves()
    {
        Add(
            "board-score-preview",
            async shot =>
            {
                UIGamePage page = await OpenBoard(shot, "SNTAEOR");
                // Three tiles under EXILED's XIL: each shows its share of the move, the bubble the whole.
                Lay(shot, page, 1, 10, 9);
                Lay(shot, page, 2, 10, 10);
                Lay(shot, page, 4, 10, 11);
            }
        );
        Add(
            "board-score-preview-zoomed-away",
            async shot =>
            {
                UIGamePage page = await OpenBoard(shot, "SNTAEOR");
                Lay(shot, page, 1, 10, 9);
                Lay(shot, page, 2, 10, 10);
                Lay(shot, page, 4, 10, 11);
                // Zoomed in on the top left: the laid squares leave the board's area, and their bubble with them.
                page.layout.ZoomScale = 2.5;
                page.layout.ZoomOffset = new Avalonia.Vector(
                    page.layout.BoardRect.Width * 0.75,
                    page.layout.BoardRect.Height * 0.75
                );
                page.boardSurface?.Redraw();
                shot.App.Frames(3);
            }
        );
        Add(
            "board-invalid-move",
            async shot =>
            {
                UIGamePage page = await OpenBoard(shot, "SNTAEOR");
                // A tile far from the others: the check names the fault and marks the tile.
                Lay(shot, page, 1, 13, 2);
                page.CheckMoveValidity();
                shot.App.Frames(10);
            }
        );
        Add(
            "board-valid-songs",
            async shot =>
            {
                UIGamePage page = await OpenBoard(shot, "SNTAEOR");
                _ = page.ShowSuccessAnimator(page.lm.GameValidMove(), 30, 3);
                shot.App.Frames(10);
            }
        );
    }
}
