using Avalonia.Threading;
using Avalonia.VisualTree;

namespace Quorvel.Client;

public sealed partial class AppShell
{
    /// <summary>
    /// The stacking order of the popup layer for the one popup that the back key always closes before the others: it
    /// lies above them all, so that Esc never closes a popup hidden under another.
    /// </summary>
    public const int TopPopupZIndex = int.MaxValue / 2;

    // Each popup is made once and kept, so the order in which they were first made says nothing of which is in front:
    // the one shown last comes to the front instead, as the player expects.
    private int popupsRaised;

    private void OnPopupsChanged(object? sender, System.Collections.Specialized.NotifyCollectionChangedEventArgs e)
    {
        foreach (var gone in e.OldItems?.OfType<Control>() ?? [])
            gone.PropertyChanged -= OnPopupPropertyChanged;
        foreach (var added in e.NewItems?.OfType<Control>() ?? [])
        {
            added.PropertyChanged -= OnPopupPropertyChanged;
            added.PropertyChanged += OnPopupPropertyChanged;
            if (added.IsVisible)
                RaisePopup(added);
        }
    }

    private void OnPopupPropertyChanged(object? sender, AvaloniaPropertyChangedEventArgs e)
    {
        if (e.Property != IsVisibleProperty || sender is not Control popup)
            return;
        if (e.GetNewValue<bool>())
            RaisePopup(popup);
        else
            Dispatcher.UIThread.Post(HandFocusOn);
    }

    /// <summary>
    /// A popup closed, and the keyboard went with it: the dialog now in front takes it, so that Enter answers the
    /// dialog the player sees rather than nothing at all.
    /// </summary>
    private void HandFocusOn()
    {
        if (TopLevel.GetTopLevel(this)?.FocusManager?.GetFocusedElement() is Visual { IsEffectivelyVisible: true })
            return;
        Control? front = PopupLayer
            .Children.Select((popup, index) => (popup, index))
            .Where(entry => entry.popup.IsVisible)
            .OrderBy(entry => entry.popup.ZIndex)
            .ThenBy(entry => entry.index)
            .Select(entry => entry.popup)
            .LastOrDefault();
        front
            ?.GetVisualDescendants()
            .OfType<KitDialog>()
            .FirstOrDefault(dialog => dialog.IsEffectivelyVisible)
            ?.FocusFirstField();
    }

    private void RaisePopup(Control popup)
    {
        if (popup.ZIndex < TopPopupZIndex)
            popup.ZIndex = ++popupsRaised;
    }
}
