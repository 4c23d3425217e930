using Avalonia.Styling;
using Avalonia.VisualTree;

namespace Quorvel.Client;

/// <summary>
/// A view's dialogs, lying in the window's popup layer so that their dimmed screen covers the bars as well as the
/// view. Each shows while it is open and its view shows (and, if given, the part of the view it belongs to); they
/// come into the popup layer when the view enters the window and leave it with the view.
/// </summary>
public sealed class ViewDialogs
{
    private readonly Control view;
    private readonly Func<IStyle>? styles;
    private readonly List<Panel> hosts = [];
    private Panel? popups;

    /// <param name="view">The view the dialogs belong to.</param>
    /// <param name="styles">
    /// Makes the view's own styles, which its dialogs no longer find among their ancestors: one for each dialog, since a
    /// style belongs to one control alone.
    /// </param>
    public ViewDialogs(Control view, Func<IStyle>? styles = null)
    {
        this.view = view;
        this.styles = styles;
        view.AttachedToVisualTree += (_, _) => Enter();
        view.DetachedFromVisualTree += (_, _) => Leave();
    }

    /// <summary>Takes a dialog out of wherever it lies and into the popup layer, beside the view's other dialogs.</summary>
    /// <param name="alsoWith">Parts of the view that must show too for the dialog to show.</param>
    public void Add(Control dialog, params Control[] alsoWith)
    {
        Panel host = Lift(dialog);
        Control[] showsWith = [view, dialog, .. alsoWith];
        void Follow() => host.IsVisible = showsWith.All(control => control.IsVisible);
        foreach (Control control in showsWith)
            Watch(control, Follow);
        Follow();
    }

    /// <summary>
    /// Lifts a holder whose dialog is made the first time it is asked for: the holder shows while the dialog in it
    /// does, whichever dialog that is by then.
    /// </summary>
    public void AddHolder(Decorator holder)
    {
        Panel host = Lift(holder);
        void Follow() => host.IsVisible = view.IsVisible && holder.Child is { IsVisible: true };
        Watch(view, Follow);
        if (holder.Child is { } made)
            Watch(made, Follow);
        holder.PropertyChanged += (_, change) =>
        {
            if (change.Property != Decorator.ChildProperty)
                return;
            if (change.NewValue is Control child)
                Watch(child, Follow);
            Follow();
        };
        Follow();
    }

    /// <summary>Takes every dialog out of the popup layer for good, as when the view itself is let go.</summary>
    public void Clear()
    {
        Leave();
        hosts.Clear();
    }

    private Panel Lift(Control dialog)
    {
        (dialog.Parent as Panel)?.Children.Remove(dialog);
        var host = new Panel { Name = dialog.Name is { } name ? name + "Lifted" : null };
        if (styles is not null)
            host.Styles.Add(styles());
        host.Children.Add(dialog);
        hosts.Add(host);
        popups?.Children.Add(host);
        if (popups is null && view.IsAttachedToVisualTree())
            Enter();
        return host;
    }

    private static void Watch(Control control, Action follow) =>
        control.PropertyChanged += (_, change) =>
        {
            if (change.Property == Visual.IsVisibleProperty)
                follow();
        };

    private void Enter()
    {
        if (popups is not null || view.FindAncestorOfType<AppShell>() is not { } shell)
            return;
        popups = shell.Popups;
        foreach (Panel host in hosts)
            popups.Children.Add(host);
    }

    private void Leave()
    {
        foreach (Panel host in hosts)
            popups?.Children.Remove(host);
        popups = null;
    }
}
