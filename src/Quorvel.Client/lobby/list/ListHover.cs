using Avalonia.Interactivity;
using Avalonia.VisualTree;

namespace Quorvel.Client;

/// <summary>
/// Lights the row under the pointer in the same frame as the list moves under it. Left to the buttons themselves, the
/// light would follow only once the moved list had been drawn, so every step of the wheel that carries the pointer onto
/// the next row would draw the whole screen twice. The light looks and behaves as a button's own: lighter under the
/// pointer, more while pressed, on a row and on the buttons within it.
/// </summary>
public sealed class ListHover
{
    /// <summary>The part of a button's look that lights up; the theme names it so in every button.</summary>
    private const string HoverPart = "PART_Hover";

    private readonly ScrollViewer scroll;
    private readonly ItemsControl rows;
    private readonly HashSet<Button> watched = [];
    private IBrush? hoverBrush;
    private IBrush? pressBrush;

    /// <summary>Where the pointer is, on the list; null while it is elsewhere.</summary>
    private Point? pointer;

    /// <summary>The buttons of the row under the pointer, whose light this class keeps, and that row and spot.</summary>
    private readonly List<(Border part, Button button)> lit = [];
    private Control? lastRow;
    private Visual? lastView;
    private Point lastSpot;
    private bool prepared;

    public ListHover(ScrollViewer scroll, ItemsControl rows)
    {
        this.scroll = scroll;
        this.rows = rows;
        scroll.AddHandler(InputElement.PointerMovedEvent, OnPointer, RoutingStrategies.Tunnel, true);
        scroll.AddHandler(InputElement.PointerWheelChangedEvent, OnPointer, RoutingStrategies.Tunnel, true);
        scroll.PointerExited += (_, _) =>
        {
            pointer = null;
            Refresh();
        };
        // After every layout pass and before it is drawn: a scroll or a rebuild may have moved another row under the
        // pointer.
        rows.LayoutUpdated += (_, _) =>
        {
            Refresh();
            if (!prepared && rows.GetRealizedContainers().Any())
            {
                prepared = true;
                Avalonia.Threading.Dispatcher.UIThread.Post(
                    Prepare,
                    Avalonia.Threading.DispatcherPriority.ApplicationIdle
                );
            }
        };
    }

    private void OnPointer(object? sender, PointerEventArgs e)
    {
        pointer = e.GetPosition(scroll);
        if (e.RoutedEvent == InputElement.PointerMovedEvent)
            Refresh();
    }

    /// <summary>Lights the buttons of the row under the pointer that lie under it, and unlights the others.</summary>
    private void Refresh()
    {
        Point? at = pointer is { } p && scroll.IsPointerOver ? p : null;
        Control? row = at is { } spot ? RowUnder(spot) : null;
        Point local = row is not null && scroll.TranslatePoint(at!.Value, row) is { } inRow ? inRow : default;
        // Most layout passes move nothing under the pointer. A rebuild may hand the row's place another view.
        Visual? view = row?.GetVisualChildren().FirstOrDefault();
        if (row == lastRow && view == lastView && local == lastSpot && (row is not null || lit.Count == 0))
            return;
        lastRow = row;
        lastView = view;
        lastSpot = local;
        List<(Border part, Button button)> before = [.. lit];
        lit.Clear();
        if (row is not null)
            Collect(row);
        foreach ((Border part, Button button) in before)
        {
            if (!lit.Contains((part, button)))
                Light(part, button, false);
        }
        foreach ((Border part, Button button) in lit)
            Light(part, button, Under(button));
    }

    /// <summary>
    /// Looks up the row and buttons under the list's middle once, lighting nothing, while the list is idle: the first
    /// turn of the wheel over the list then finds the look-up ready rather than prepared in its frame.
    /// </summary>
    private void Prepare()
    {
        if (lit.Count > 0 || RowUnder(new Point(scroll.Bounds.Width / 2, scroll.Bounds.Height / 2)) is not { } row)
            return;
        Collect(row);
        foreach ((_, Button button) in lit)
            Under(button);
        lit.Clear();
    }

    private Control? RowUnder(Point spot)
    {
        foreach (Control container in rows.GetRealizedContainers())
        {
            if (
                container.IsVisible
                && scroll.TranslatePoint(spot, container) is { } p
                && new Rect(container.Bounds.Size).Contains(p)
            )
                return container;
        }
        return null;
    }

    private void Collect(Visual visual)
    {
        foreach (Visual child in visual.GetVisualChildren())
        {
            if (child is Border { Name: HoverPart, TemplatedParent: Button button } part)
                lit.Add((part, button));
            Collect(child);
        }
    }

    private bool Under(Button button)
    {
        // As the pointer itself: a hidden, disabled or see-through button is never under it.
        if (
            !button.IsEffectivelyVisible
            || !button.IsEffectivelyEnabled
            || !button.IsHitTestVisible
            || pointer is not { } at
            || !scroll.IsPointerOver
        )
            return false;
        Point? local = scroll.TranslatePoint(at, button);
        return local is { } p && new Rect(button.Bounds.Size).Contains(p);
    }

    private void Light(Border part, Button button, bool over)
    {
        if (watched.Add(button))
            button.PropertyChanged += (_, e) =>
            {
                // A press shows at once, as the button's own light would.
                if (e.Property == Button.IsPressedProperty)
                    Light(part, button, Under(button));
            };
        hoverBrush ??= Brush("HoverBrush");
        pressBrush ??= Brush("PressBrush");
        part.Background =
            button.IsPressed ? pressBrush
            : over ? hoverBrush
            : null;
    }

    private IBrush? Brush(string key) => scroll.TryFindResource(key, out object? value) ? value as IBrush : null;
}
