using Avalonia.Interactivity;

namespace Quorvel.Client;

/// <summary>
/// Measures how long a control is held down, and acts once when a hold passes a threshold: the long press of the
/// check button, the delete of a found player's picture.
/// </summary>
public sealed class ButtonPressDurationTracker
{
    public bool isButtonPressed;

    /// <summary>App time at which the hold began.</summary>
    public float pressStartTime;

    /// <summary>Seconds of holding before the action; -1 for none.</summary>
    public float callbackFunctionExecutionThreshold = -1;

    public event Action? onDurationThresholdExceeded;

    public float DurationOfLastPress { get; private set; }

    public ButtonPressDurationTracker(Control target)
    {
        target.AddHandler(InputElement.PointerPressedEvent, (_, _) => Down(), RoutingStrategies.Tunnel, true);
        target.AddHandler(InputElement.PointerReleasedEvent, (_, _) => Up(), RoutingStrategies.Tunnel, true);
        WidgetFrames.WhileAttached(target, Frame);
    }

    public void SetCallbackFunction(Action action, float threshold)
    {
        onDurationThresholdExceeded += action;
        callbackFunctionExecutionThreshold = threshold;
    }

    public float GetDurationOfLastPress() => DurationOfLastPress;

    /// <summary>
    /// Makes <paramref name="target"/> act only once it has been held this long, never at a plain click; on a desktop a
    /// right click stands for the hold.
    /// </summary>
    public static ButtonPressDurationTracker ActOnHold(Control target, float seconds, Action action)
    {
        var hold = new ButtonPressDurationTracker(target);
        hold.SetCallbackFunction(action, seconds);
        target.AddHandler(
            InputElement.PointerReleasedEvent,
            (_, e) =>
            {
                if (e.InitialPressMouseButton == Avalonia.Input.MouseButton.Right)
                    action();
            },
            RoutingStrategies.Bubble,
            true
        );
        return hold;
    }

    internal void Down()
    {
        isButtonPressed = true;
        pressStartTime = WidgetFrames.Now;
    }

    internal void Up()
    {
        isButtonPressed = false;
        DurationOfLastPress = WidgetFrames.Now - pressStartTime;
    }

    internal void Frame()
    {
        if (!isButtonPressed)
            return;
        DurationOfLastPress = WidgetFrames.Now - pressStartTime;
        if (callbackFunctionExecutionThreshold > 0 && DurationOfLastPress > callbackFunctionExecutionThreshold)
        {
            isButtonPressed = false;
            onDurationThresholdExceeded?.Invoke();
        }
    }
}
