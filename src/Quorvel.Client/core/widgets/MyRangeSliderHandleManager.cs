using Avalonia.Automation;
using Avalonia.Controls.Shapes;

namespace Quorvel.Client;

/// <summary>A handle of the range slider: a round knob to drag, with its value above it.</summary>
public sealed class MyRangeSliderHandleManager : Panel
{
    private const double KnobSize = 64;

    public bool isLowHandler;
    public bool isHighHandler;
    public MyRangeSliderManager rangeSliderManager = null!;

    private static readonly IBrush HoverFill = new SolidColorBrush(Color.Parse("#DCDFE8"));
    private static readonly IBrush PressFill = new SolidColorBrush(Color.Parse("#C2C6D1"));

    private readonly Ellipse knob = new()
    {
        Width = KnobSize,
        Height = KnobSize,
        Fill = Brushes.White,
        StrokeThickness = 5,
        VerticalAlignment = VerticalAlignment.Bottom,
    };

    private readonly TextBlock label = new()
    {
        Name = "Label",
        FontSize = 28,
        HorizontalAlignment = HorizontalAlignment.Center,
        Margin = new Thickness(0, 0, 0, KnobSize + 8),
    };

    public MyRangeSliderHandleManager()
    {
        Width = 220;
        Height = KnobSize + 50;
        Cursor = new Cursor(StandardCursorType.SizeWestEast);
        Children.Add(label);
        Children.Add(knob);
        // Hover greys the knob a touch and holding it more; keyboard focus rings it.
        PointerEntered += (_, _) => Redraw();
        PointerExited += (_, _) => Redraw();
        // As on every control of the kit, the ring shows the keyboard's focus, not the press of a mouse.
        GotFocus += (_, e) =>
            knob.Stroke = e.NavigationMethod is NavigationMethod.Tab or NavigationMethod.Directional
                ? this.FindResource("FocusBrush") as IBrush
                : null;
        LostFocus += (_, _) => knob.Stroke = null;
        label.VerticalAlignment = VerticalAlignment.Bottom;
        Focusable = true;
        KeyDown += (_, e) =>
        {
            // The arrow keys move a focused handle by one step, within the same limits as a drag.
            int direction = e.Key switch
            {
                Key.Left => -1,
                Key.Right => 1,
                _ => 0,
            };
            if (direction == 0)
                return;
            e.Handled = true;
            var model = rangeSliderManager.Model;
            double from = isLowHandler ? model.LowValue : model.HighValue;
            Move(from + direction * model.Step);
        };
        PointerPressed += (_, e) =>
        {
            WidgetFrames.SetFPS(60, 0.1f);
            e.Pointer.Capture(this);
            held = true;
            Redraw();
            Focus(NavigationMethod.Pointer);
        };
        PointerMoved += (_, e) =>
        {
            if (e.Pointer.Captured == this)
                Drag(e.GetPosition(rangeSliderManager.Track).X);
        };
        PointerReleased += (_, e) =>
        {
            WidgetFrames.SetFPS(60, 0.1f);
            e.Pointer.Capture(null);
        };
        PointerCaptureLost += (_, _) =>
        {
            held = false;
            Redraw();
        };
    }

    /// <summary>Whether the knob is held by the pointer, from the press until it lets go.</summary>
    private bool held;

    private void Redraw() =>
        knob.Fill =
            held ? PressFill
            : IsPointerOver ? HoverFill
            : Brushes.White;

    internal void Set(MyRangeSliderManager slider, bool isLow)
    {
        rangeSliderManager = slider;
        isLowHandler = isLow;
        isHighHandler = !isLow;
        AutomationProperties.SetName(this, isLow ? "Min" : "Max");
    }

    private void Drag(double pointerX) => Move(rangeSliderManager.ValueAtX(pointerX));

    private void Move(double value)
    {
        WidgetFrames.SetFPS(60, 0.1f);
        if (isLowHandler)
            rangeSliderManager.Model.DragLow(value);
        else
            rangeSliderManager.Model.DragHigh(value);
        rangeSliderManager.UpdateConnectors();
    }

    /// <summary>Centres the knob on (x, y) of the track and shows its value.</summary>
    public void SetPosition(double x, double y)
    {
        Canvas.SetLeft(this, x - Width / 2);
        Canvas.SetTop(this, y + KnobSize / 2 - Height);
        UpdateLabel();
    }

    public void UpdateLabel()
    {
        var model = rangeSliderManager.Model;
        label.Text = isLowHandler ? "Min: " + Wire.Text(model.LowValue) : "Max: " + Wire.Text(model.HighValue);
    }
}
