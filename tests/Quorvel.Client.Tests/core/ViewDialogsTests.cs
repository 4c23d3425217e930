using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>A view's dialogs lie over the whole window while the view is in it, and show only while it shows.</summary>
public sealed class ViewDialogsTests
{
    [AvaloniaFact]
    public void A_dialog_lies_in_the_popup_layer_shows_with_its_view_and_leaves_with_it()
    {
        using TestApp app = new TestApp().Start();
        AppShell shell = app.App.Shell;
        var view = new Panel();
        var dialog = new KitDialog { IsVisible = false };
        var dialogs = new ViewDialogs(view);
        dialogs.Add(dialog);
        // Made before its view is in the window, it waits for the view.
        Assert.DoesNotContain(shell.Popups, dialog.GetVisualAncestors());

        shell.Screens.Children.Add(view);
        app.Frames();
        Assert.Contains(shell.Popups, dialog.GetVisualAncestors());
        Assert.False(dialog.IsEffectivelyVisible);

        dialog.IsVisible = true;
        Assert.True(dialog.IsEffectivelyVisible);
        // Another screen takes the view's place: the dialog stays open, out of sight, until the view is back.
        view.IsVisible = false;
        Assert.False(dialog.IsEffectivelyVisible);
        view.IsVisible = true;
        Assert.True(dialog.IsEffectivelyVisible);

        shell.Screens.Children.Remove(view);
        Assert.DoesNotContain(shell.Popups, dialog.GetVisualAncestors());
        shell.Screens.Children.Add(view);
        Assert.Contains(shell.Popups, dialog.GetVisualAncestors());
        dialogs.Clear();
        Assert.DoesNotContain(shell.Popups, dialog.GetVisualAncestors());
        shell.Screens.Children.Remove(view);
    }

    [AvaloniaFact]
    public void A_holder_shows_while_the_dialog_made_in_it_later_does()
    {
        using TestApp app = new TestApp().Start();
        AppShell shell = app.App.Shell;
        var view = new Panel();
        var holder = new Border();
        view.Children.Add(holder);
        shell.Screens.Children.Add(view);
        new ViewDialogs(view).AddHolder(holder);
        // An empty holder is no popup: nothing lies over the screen.
        Assert.DoesNotContain(shell.Popups.Children, popup => popup.IsVisible);

        var made = new KitDialog();
        holder.Child = made;
        Assert.True(made.IsEffectivelyVisible);
        made.IsVisible = false;
        Assert.DoesNotContain(shell.Popups.Children, popup => popup.IsVisible);
        shell.Screens.Children.Remove(view);
    }

    [AvaloniaFact]
    public void In_a_wide_window_a_dialog_darkens_the_page_beside_the_column_too()
    {
        using TestApp app = new TestApp().Start();
        app.Window.Width = 1400;
        app.Window.Height = 900;
        app.Frames();
        AppShell shell = app.App.Shell;
        Border side = shell.FindControl<Border>("SideDim")!;
        var dialog = new KitDialog { IsVisible = false };
        shell.Popups.Children.Add(dialog);
        app.Frames();
        Assert.False(side.IsVisible);

        dialog.IsVisible = true;
        app.Frames();
        Assert.True(side.IsVisible);
        dialog.IsVisible = false;
        app.Frames();
        Assert.False(side.IsVisible);
        shell.Popups.Children.Remove(dialog);
    }
}
