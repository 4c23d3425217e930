using Avalonia;
using Avalonia.Headless;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>A notch of the mouse wheel moves a list by the same share of a row in a small window as in a large one.</summary>
public sealed class WheelStepTests
{
    [AvaloniaTheory]
    [InlineData(450, 800)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public async Task A_notch_moves_the_games_list_two_thirds_of_a_row_at_any_window_size(int width, int height)
    {
        GameData[] games = [.. Enumerable.Range(1, 40).Select(nr => StoreApp.Game(nr))];
        using ListScreen list = await new ListScreen(games).Shown();
        (list.App.Window.Width, list.App.Window.Height) = (width, height);
        list.App.Frames(4);
        ScrollViewer scroll = ListScreen.Page.ListView.Scroll;
        double row = list
            .App.Window.GetVisualDescendants()
            .OfType<GameRowView>()
            .First(view => view.IsEffectivelyVisible)
            .Bounds.Height;

        list.App.Window.MouseWheel(list.CentreOf(scroll), new Vector(0, -1));
        list.App.Frames(2);
        Assert.InRange(scroll.Offset.Y / row, 0.5, 0.9);

        // Turned back, the list stops at its top.
        list.App.Window.MouseWheel(list.CentreOf(scroll), new Vector(0, 3));
        list.App.Frames(2);
        Assert.Equal(0, scroll.Offset.Y);
    }
}
