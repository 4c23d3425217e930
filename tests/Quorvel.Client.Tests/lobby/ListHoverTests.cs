/*
 * Checks which row of the list is lit while the pointer rests, presses or leaves. The tests put
 * the pointer on a fixed spot, move the rows under it by scrolling or by a rebuild, and compare
 * the hover border's background with the list's own brushes. A null background means that the row
 * is not lit.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Media;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

public sealed class ListHoverTests
{
    /// <summary>
    /// The border comes from the row's visual tree, so the row must have been shown before this is
    /// called.
    /// </summary>
    private static Border LightOf(GameRowView row) =>
        row.GetVisualDescendants().OfType<Border>().First(border => border.Name == "PART_Hover");

    /// <summary>
    /// Works out the row from the layout alone, independent of the hover code under test. Single
    /// makes the test fail when no visible row, or more than one, covers the spot.
    /// </summary>
    private static GameRowView RowAt(ListScreen list, Point spot) =>
        list
            .App.Window.GetVisualDescendants()
            .OfType<GameRowView>()
            .Single(row =>
                row.IsEffectivelyVisible
                && list.App.Window.TranslatePoint(spot, row) is { } local
                && new Rect(row.Bounds.Size).Contains(local)
            );

    /// <summary>
    /// Gives null for a missing key, and a null would equal an unlit row's background in a
    /// comparison.
    /// </summary>
    private static IBrush? Brush(string key) =>
        ListScreen.Page.ListView.TryFindResource(key, out object? value) ? value as IBrush : null;

    [AvaloniaFact]
    public async Task The_light_moves_to_the_row_under_the_pointer_as_the_list_is_laid_out_before_it_is_drawn()
    {
        using ListScreen list = await new ListScreen([
            .. Enumerable.Range(1, 12).Select(nr => StoreApp.Game(nr)),
        ]).Shown();
        ScrollViewer scroll = ListScreen.Page.ListView.Scroll;
        Point spot = list.CentreOf(scroll);
        GameRowView first = RowAt(list, spot);
        list.App.Window.MouseMove(spot);
        list.App.Frames();
        Assert.Same(Brush("HoverBrush"), LightOf(first).Background);

        // The list moves a row's height under a still pointer; only a layout pass runs, nothing is drawn yet.
        scroll.Offset += new Vector(0, first.Bounds.Height);
        list.App.Window.UpdateLayout();
        // Scrolling by one row's height puts another row under the same spot, though the pointer
        // has not moved.
        GameRowView next = RowAt(list, spot);
        Assert.NotSame(first, next);
        Assert.Null(LightOf(first).Background);
        Assert.Same(Brush("HoverBrush"), LightOf(next).Background);

        list.App.Window.MouseDown(spot, MouseButton.Left);
        Assert.Same(Brush("PressBrush"), LightOf(next).Background);
        list.App.Window.MouseUp(spot, MouseButton.Left);
        list.App.Frames();
        Assert.Same(Brush("HoverBrush"), LightOf(next).Background);

        // Off the list, above its start button: no row is lit.
        list.App.Window.MouseMove(new Point(spot.X, 1));
        list.App.Frames();
        Assert.Null(LightOf(next).Background);
    }

    [AvaloniaFact]
    public async Task After_a_rebuild_takes_the_row_under_the_pointer_away_only_the_row_now_under_it_is_lit()
    {
        using ListScreen list = await new ListScreen([
            .. Enumerable.Range(1, 6).Select(nr => StoreApp.Game(nr)),
        ]).Shown();
        Point spot = list.CentreOf(ListScreen.Page.ListView.Scroll);
        list.App.Window.MouseMove(spot);
        list.App.Frames();
        // Noted before the removal, because afterwards the view may carry another game.
        int gone = ((GameRowModel)RowAt(list, spot).DataContext!).GameNr;

        ListScreen.Store.activeGames.RemoveAll(game => game.game_nr == gone);
        await list.Rebuilt();

        GameRowView under = RowAt(list, spot);
        Assert.NotEqual(gone, ((GameRowModel)under.DataContext!).GameNr);
        IEnumerable<GameRowView> lit = list
            .App.Window.GetVisualDescendants()
            .OfType<GameRowView>()
            .Where(row => row.IsEffectivelyVisible && LightOf(row).Background is not null);
        // Compares the whole set of lit rows, so a light left behind on another row fails too.
        Assert.Equal([under], lit);
    }
}
