/*
 * Checks the colours a board is really drawn in, by rendering it to a bitmap and reading one
 * pixel. CornerColour samples the middle of square 0, so each test lays a double letter there. The
 * first test renders a board outside any window, the second the board inside the designer.
 */
using System.Runtime.InteropServices;
using Avalonia;
using Avalonia.Media;
using Avalonia.Media.Imaging;

namespace Quorvel.Client.Tests;

public sealed class BoardPictureTests
{
    /// <summary>The colour drawn at the middle of the board's top left square.</summary>
    private static Color CornerColour(BoardGridControl board)
    {
        // The size comes from Bounds, so the board must have been measured and arranged before.
        var size = new PixelSize((int)board.Bounds.Width, (int)board.Bounds.Height);
        using var bitmap = new RenderTargetBitmap(size);
        bitmap.Render(board);
        // A board 150 wide has squares of 10, so the pixel read is (5, 5).
        int middle = (int)(board.Bounds.Width / BoardLayoutString.Side / 2);
        var pixel = new byte[4];
        // CopyPixels writes to unmanaged memory, which the finally block frees even when the
        // copying throws.
        nint buffer = Marshal.AllocHGlobal(pixel.Length);
        try
        {
            bitmap.CopyPixels(new PixelRect(middle, middle, 1, 1), buffer, pixel.Length, pixel.Length);
            Marshal.Copy(buffer, pixel, 0, pixel.Length);
        }
        finally
        {
            Marshal.FreeHGlobal(buffer);
        }
        // Bgra, opaque.
        return Color.FromRgb(pixel[2], pixel[1], pixel[0]);
    }

    [AvaloniaFact]
    public void A_board_picture_takes_the_square_colours_the_player_has_now()
    {
        using var app = new StoreApp();
        var board = new BoardGridControl();
        // No window lays this board out, so the test does it by hand.
        board.Measure(new Size(150, 150));
        board.Arrange(new Rect(0, 0, 150, 150));
        BoardPreviewerOverlayManager.ShowBoard("0AAA", board, 12);
        Assert.Equal(BoardColors.DoubleLetterSlot, CornerColour(board));

        PlayerDataManager.Instance.myGameSettings.dlSlotColor = [1, 0, 0];
        board.InvalidateVisual();
        Assert.Equal(Colors.Red, CornerColour(board));
    }

    [AvaloniaFact]
    public void A_square_laid_in_the_designer_comes_in_white_and_fades_into_its_colour()
    {
        using var app = new StoreApp();
        BoardMakerOverlayManager designer = BoardMakerOverlayManager.Instance;
        designer.ShowOverlay("AAA", BoardMakerOverlayManager.NewGameCaller);
        app.App.Frames(2);
        BoardGridControl board = designer.View!.Board;

        designer.OnSlotChange(0, 0, BoardRules.DoubleLetter);
        // Read before another frame runs, while the fade is still at its light start.
        Color laid = CornerColour(board);
        Color own = BoardColors.DoubleLetterSlot;
        Assert.True(laid.R > own.R && laid.G > own.G && laid.B > own.B, "a laid square starts out light");
        app.App.Seconds(0.3f);
        Assert.Equal(own, CornerColour(board));
    }
}
