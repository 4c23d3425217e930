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
        Dispatcher.UIThread.Post(DimBesideColumn);
    }

    private void OnPopupPropertyChanged(object? sender, AvaloniaPropertyChangedEventArgs e)
    {
        if (e.Property != IsVisibleProperty || sender is not Control popup)
            return;
        if (e.GetNewValue<bool>())
            RaisePopup(popup);
        else
            Dispatcher.UIThread.Post(HandFocusOn);
        Dispatcher.UIThread.Post(DimBesideColumn);
    }

    /// <summary>
    /// A dialog dims the portrait column it lies over; in a wide window the page colour beside the column goes dark
    /// with it, in the dialog's own shade, so that the whole window reads as behind the dialog.
    /// </summary>
    private void DimBesideColumn()
    {
        IBrush? shade = PopupLayer
            .Children.Where(popup => popup.IsVisible)
            .OrderBy(StackingOf)
            .SelectMany(popup => popup.GetVisualDescendants().Prepend(popup))
            .OfType<Border>()
            .Where(border => border.IsEffectivelyVisible)
            .Select(border => border.Background)
            .LastOrDefault(IsDimming);
        SideDim.Background = shade;
        SideDim.IsVisible = shade is not null;
    }

    /// <summary>A dimmed screen is a see-through black laid over all of it.</summary>
    private static bool IsDimming(IBrush? brush) =>
        brush is ISolidColorBrush { Color: { A: > 0 and < 255, R: 0, G: 0, B: 0 } };

    /// <summary>
    /// A popup closed, and the keyboard went with it: the dialog now in front takes it, so that Enter answers the
    /// dialog the player sees rather than nothing at all.
    /// </summary>
    private void HandFocusOn()
    {
        if (TopLevel.GetTopLevel(this)?.FocusManager?.GetFocusedElement() is Visual { IsEffectivelyVisible: true })
            return;
        Control? front = PopupLayer.Children.Where(popup => popup.IsVisible).OrderBy(StackingOf).LastOrDefault();
        front
            ?.GetVisualDescendants()
            .OfType<KitDialog>()
            .FirstOrDefault(dialog => dialog.IsEffectivelyVisible)
            ?.FocusFirstField();
    }

    /// <summary>
    /// Where a popup lies in the stack, to sort by: a greater value lies further in front. One that is not in the popup
    /// layer, or not made yet, lies behind them all.
    /// </summary>
    public (int zIndex, int index) StackingOf(Control? popup) =>
        popup is not null && PopupLayer.Children.IndexOf(popup) is var index and >= 0
            ? (popup.ZIndex, index)
            : (int.MinValue, -1);

    private void RaisePopup(Control popup)
    {
        if (popup.ZIndex < TopPopupZIndex)
            popup.ZIndex = ++popupsRaised;
    }
}
