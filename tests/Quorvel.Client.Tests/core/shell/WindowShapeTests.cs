using Avalonia;
using Avalonia.Headless;

namespace Quorvel.Client.Tests;

public sealed class WindowShapeTests
{
    [AvaloniaFact]
    public async Task A_window_turned_wide_and_back_lays_the_board_out_again_each_time()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        AppShell shell = board.App.App.Shell;
        BoardZoomManager zoom = board.Page.boardZoomManager;
        Rect tall = board.Layout.BoardRect;
        Assert.False(shell.IsWide);

        foreach (var (width, height, wide) in new[] { (1280, 720, true), (540, 960, false), (1280, 720, true) })
        {
            board.App.Window.Width = width;
            board.App.Window.Height = height;
            board.Settle();

            Assert.Equal(wide, shell.IsWide);
            // The zoom keeps to the board as it now lies, not as it lay in the window's former shape.
            Assert.Equal(board.Layout.BoardRect.Size, zoom.boardArea);
            Assert.Equal(1, zoom.currentScale);
            if (!wide)
                Assert.Equal(tall, board.Layout.BoardRect);
        }
        // Wide, the game screen takes the window's whole width, and the board lies beside the players and rack.
        Assert.True(board.Layout.BoardRect.Right < board.Layout.RackRect.Left + 1);
    }
}
