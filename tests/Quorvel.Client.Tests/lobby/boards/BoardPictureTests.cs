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
        const int side = 150;
        board.Measure(new Size(side, side));
        board.Arrange(new Rect(0, 0, side, side));
        using var bitmap = new RenderTargetBitmap(new PixelSize(side, side));
        bitmap.Render(board);
        var pixel = new byte[4];
        nint buffer = Marshal.AllocHGlobal(pixel.Length);
        try
        {
            bitmap.CopyPixels(new PixelRect(5, 5, 1, 1), buffer, pixel.Length, pixel.Length);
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
        BoardPreviewerOverlayManager.ShowBoard("0AAA", board, 12);
        Assert.Equal(BoardColors.DoubleLetterSlot, CornerColour(board));

        PlayerDataManager.Instance.myGameSettings.dlSlotColor = [1, 0, 0];
        board.InvalidateVisual();
        Assert.Equal(Colors.Red, CornerColour(board));
    }
}
