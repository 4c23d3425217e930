using Avalonia.Interactivity;

namespace Quorvel.Client;

/// <summary>
/// Empties the login-code field whenever the player comes back to it, so that a new code is typed over nothing, and
/// scrolls the page so that the field sits near the top.
/// </summary>
public sealed class ClearInputFieldOnFocus
{
    /// <summary>Digits in a login code.</summary>
    public const int CodeLength = 6;

    public TextBox theInputField;
    public ScrollViewer? theScrollRect;
    public float nPixelsToScrollUp;

    public ClearInputFieldOnFocus(TextBox field, ScrollViewer? scroll, float pixelsToScrollUp)
    {
        theInputField = field;
        theScrollRect = scroll;
        nPixelsToScrollUp = pixelsToScrollUp;
        field.MaxLength = CodeLength;
        field.AddHandler(InputElement.PointerPressedEvent, (_, _) => Clear(), RoutingStrategies.Tunnel, true);
        field.GotFocus += (_, _) => OnSelect();
        field.AddHandler(InputElement.TextInputEvent, KeepDigits, RoutingStrategies.Tunnel);
    }

    public void Clear()
    {
        if (!theInputField.IsEffectivelyEnabled)
            return;
        theInputField.Text = "";
        theInputField.PlaceholderText = "";
        theInputField.CaretIndex = 0;
        theInputField.SelectionStart = theInputField.SelectionEnd = 0;
    }

    private void OnSelect()
    {
        if (
            theScrollRect is { } scroll
            && theInputField.TranslatePoint(default, scroll.Content as Visual ?? scroll) is { } top
        )
            scroll.Offset = new Vector(scroll.Offset.X, Math.Max(0, top.Y - nPixelsToScrollUp));
        Clear();
        WidgetFrames.Scene.Tasks.Start(ClearNextFrame(), "Clearing the code field");
    }

    private async Task ClearNextFrame()
    {
        await WidgetFrames.NextFrame();
        if (!theInputField.IsEffectivelyEnabled)
            return;
        Clear();
        theInputField.Focus();
    }

    /// <summary>A login code is whole numbers only.</summary>
    private static void KeepDigits(object? sender, TextInputEventArgs e)
    {
        if (e.Text is { } typed && !typed.All(char.IsAsciiDigit))
            e.Handled = true;
    }
}
