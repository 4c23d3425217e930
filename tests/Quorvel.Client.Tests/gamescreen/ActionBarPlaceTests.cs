/*
 * Opens a game in a window of a given size, starts a swap, and compares control rectangles in
 * window coordinates. The fixture's layout and rack slots give the limits, and the visual tree
 * gives the controls. The window size and the shell's scale both enter the sums, so the same
 * checks hold for a tall and a wide window.
 */
using Avalonia;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The action bar keeps to the rack above the window's edge, and the swap's instruction covers the cards.</summary>
public sealed class ActionBarPlaceTests
{
    private const double Pixel = 1;

    [AvaloniaTheory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public async Task The_buttons_keep_to_the_rack_and_the_swap_instruction_covers_the_cards(int width, int height)
    {
        using var board = new BoardFixture(width, height);
        await board.Open(BoardFixture.Game());
        ScreenButtons.Click(board, "PlayButton_swap");
        board.Settle();

        // Both corners are translated, not just the origin, so the rectangle has its size in
        // window pixels even where the shell scales the control.
        Rect Of(Control control) =>
            new(
                control.TranslatePoint(default, board.App.Window)!.Value,
                control.TranslatePoint(new Point(control.Bounds.Width, control.Bounds.Height), board.App.Window)!.Value
            );
        Control Named(string name) =>
            board.App.Window.GetVisualDescendants().OfType<Control>().First(control => control.Name == name);
        // Rack slots are given by their centres, so half a scaled cell is taken off the first and
        // added to the last to reach the rack's outer edges.
        double half = board.Layout.RackCellSize / 2 * UIScreenController.Instance.shell.Scale;
        double rackLeft = board.RackSlot(0).X - half;
        double rackRight = board.RackSlot(board.Page.rackSlots.Length - 1).X + half;
        Rect swap = Of(ScreenButtons.Find(board, "PlayButton_swap_okay"));
        Rect cards = Of(board.App.Window.GetVisualDescendants().OfType<PlayersAreaView>().Single());
        Rect instruction = Of(Named("SwapPanel"));

        Assert.InRange(swap.Right, rackLeft, rackRight + Pixel);
        // Window y grows downwards: the button's bottom must stay at least the scaled foot above
        // the window's height, give or take the one-pixel tolerance.
        Assert.True(
            swap.Bottom <= height - GameScreenPanel.ButtonsFoot * UIScreenController.Instance.shell.Scale + Pixel,
            $"the green button at {swap} runs to the window's edge"
        );
        // Growing the instruction by a pixel on each side keeps rounding from failing cards that
        // share its edge.
        Assert.True(
            instruction.Inflate(Pixel).Contains(cards),
            $"the instruction at {instruction} leaves part of the cards at {cards}"
        );
    }
}
