using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

public sealed class RowSwipeTests
{
    [Theory]
    // On a 1080 by 1920 window the row follows past 36 sideways while within 96 upright.
    [InlineData(36, 0, false)]
    [InlineData(37, 0, true)]
    [InlineData(-37, 95, true)]
    [InlineData(200, 96, false)]
    public void The_row_follows_only_a_clearly_sideways_drag(double dx, double dy, bool follows)
    {
        Assert.Equal(follows, RowSwipe.Follow(dx, dy, 1080, 1920) is not null);
    }

    [Theory]
    [InlineData(356.4, false)]
    [InlineData(356.5, true)]
    [InlineData(-400, true)]
    public void Letting_go_past_a_third_of_the_width_acts(double dx, bool acts)
    {
        Assert.Equal(acts, RowSwipe.Acts(dx, 1080));
    }

    [AvaloniaFact]
    public async Task A_finished_game_swiped_a_tenth_of_the_width_no_longer_scrolls_the_list_by_touch_a_running_one_does()
    {
        using ListScreen list = await new ListScreen([
            .. Enumerable.Range(1, 30).Select(nr => nr % 10 == 0 ? ListScreen.Finished(nr) : StoreApp.Game(nr)),
        ]).Shown();
        ScrollViewer scroll = ListScreen.Page.ListView.FindControl<ScrollViewer>("Scroll")!;
        double width = list.App.Window.Bounds.Width;
        GameRowView FirstShown(bool finished) =>
            list
                .App.Window.GetVisualDescendants()
                .OfType<GameRowView>()
                .First(view =>
                    view.IsEffectivelyVisible
                    && view.DataContext is GameRowModel row
                    && row.GameNr % 10 == 0 == finished
                );

        // A fifth of the width sideways, then a long way up: the row is being swiped, so the list stays.
        TouchSwipeThenUp(list, FirstShown(finished: true), width * 0.2);
        Assert.Equal(0, scroll.Offset.Y);
        Assert.Equal(0, list.Shop.Script.Count("removeactivegamenr"));

        // A running game's row cannot be swiped: the same finger scrolls the list.
        TouchSwipeThenUp(list, FirstShown(finished: false), width * 0.2);
        Assert.True(scroll.Offset.Y > 0);
    }

    /// <summary>A finger that moves sideways by <paramref name="dx"/>, then up, a frame a step, and lets go.</summary>
    private static void TouchSwipeThenUp(ListScreen list, Control row, double dx)
    {
        const int steps = 6;
        const double up = 240;
        Point from = list.CentreOf(row);
        IHeadlessTouchPointer finger = list.App.Window.TouchBegin(from, RawInputModifiers.None);
        list.App.Frames();
        for (int step = 1; step <= steps; step++)
        {
            list.App.Window.TouchMove(finger, from + new Point(dx * step / steps, 0), RawInputModifiers.None);
            list.App.Frames();
        }
        for (int step = 1; step <= steps; step++)
        {
            list.App.Window.TouchMove(finger, from + new Point(dx, -up * step / steps), RawInputModifiers.None);
            list.App.Frames();
        }
        list.App.Window.TouchEnd(finger, from + new Point(dx, -up), RawInputModifiers.None);
        list.App.Frames(3);
    }
}
