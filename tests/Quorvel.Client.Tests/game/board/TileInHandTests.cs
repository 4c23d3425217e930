using System.Runtime.InteropServices;
using Avalonia;
using Avalonia.Headless;
using Avalonia.Media.Imaging;
using Avalonia.Platform;

namespace Quorvel.Client.Tests;

/// <summary>
/// A tile in hand is moved, not drawn again, for each step it takes: what it shows must still follow what happens to
/// it, its shadow while it is held above the board and none once it is let go.
/// </summary>
public sealed class TileInHandTests
{
    [AvaloniaFact]
    public async Task A_tile_in_hand_keeps_its_shadow_through_many_steps_and_lands_without_it()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        TileManager tile = board.RackTile(0);
        // Low on the board, clear of the first game's hint, and off the middle of a square, so that the drop still has
        // a way to glide.
        var shift = new Vector(board.Layout.Pitch * 0.3, board.Layout.Pitch * 0.3);
        Point Near(int col) => board.Translate(board.Layout.SquareCentre(10, col) + shift);
        Point from = board.RackSlot(0);
        Point over = Near(4);
        board.Press(from);
        board.App.Frames();
        // Many small steps over the same few squares: each one only moves the tile.
        for (int step = 1; step <= 40; step++)
        {
            board.App.Window.MouseMove(step < 10 ? from + (over - from) * step / 10 : Near(3 + step % 3));
            board.App.Frames();
        }
        board.App.Window.MouseMove(over);
        board.App.Frames();
        Point held = ShadowSpot(board, tile);
        Pixels inHand = Pixels.Of(board);

        board.Release(over);
        board.App.Frames();
        Assert.True(tile.raised, "the tile is still on its way to its square");
        Point gliding = ShadowSpot(board, tile);
        Pixels landing = Pixels.Of(board);
        board.Settle();
        Pixels landed = Pixels.Of(board);

        Assert.True(inHand.Brightness(held) < ShadowShare * landed.Brightness(held), "the tile in hand casts a shadow");
        Assert.Equal(landed.Brightness(gliding), landing.Brightness(gliding), tolerance: Slack);
    }

    // A shadow takes at least this much of the light of the square under it; antialiasing moves a pixel by far less.
    private const double ShadowShare = 0.85;
    private const double Slack = 6;

    /// <summary>A point just under the tile's lower edge, where only its shadow can fall.</summary>
    private static Point ShadowSpot(BoardFixture board, TileManager tile)
    {
        double side = board.Page.SideOf(tile);
        return board.Translate(board.Page.CentreOf(tile) + new Vector(side * 0.05, side * 0.56));
    }

    /// <summary>The window as last drawn.</summary>
    private sealed class Pixels
    {
        private readonly byte[] bytes;
        private readonly int stride;

        private Pixels(byte[] bytes, int stride)
        {
            this.bytes = bytes;
            this.stride = stride;
        }

        public static Pixels Of(BoardFixture board)
        {
            using WriteableBitmap frame =
                board.App.Window.CaptureRenderedFrame() ?? throw new InvalidOperationException("Nothing was drawn.");
            using ILockedFramebuffer buffer = frame.Lock();
            var bytes = new byte[buffer.RowBytes * buffer.Size.Height];
            Marshal.Copy(buffer.Address, bytes, 0, bytes.Length);
            return new Pixels(bytes, buffer.RowBytes);
        }

        /// <summary>The sum of the colour channels at a point of the window, whatever their order.</summary>
        public double Brightness(Point at)
        {
            int offset = (int)at.Y * stride + (int)at.X * 4;
            return bytes[offset] + bytes[offset + 1] + bytes[offset + 2];
        }
    }
}
