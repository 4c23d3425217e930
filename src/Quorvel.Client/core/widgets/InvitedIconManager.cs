using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>The "invited" mark of a row: an icon and a word that fade out and back, then rest, over and over.</summary>
public sealed class InvitedIconManager : StackPanel
{
    public Color color1 = Colors.White;
    public Color color2 = Color.FromArgb(0, 255, 255, 255);
    public float speed = 5;

    public readonly MaterialIcon theIcon = new()
    {
        Kind = MaterialIconKind.EmailFastOutline,
        Width = 44,
        Height = 44,
    };
    public readonly TextBlock theText = new() { FontSize = 28, VerticalAlignment = VerticalAlignment.Center };

    public InvitedIconManager()
    {
        Orientation = Orientation.Horizontal;
        Spacing = 10;
        Children.Add(theIcon);
        Children.Add(theText);
        WidgetFrames.WhileAttached(this, Step);
    }

    /// <summary>The share of the fade at a moment: it rises and falls in the first half of each period.</summary>
    public static double FadeAt(float appTime, float speed) => Math.Clamp(Math.Sin(appTime * speed), 0, 1);

    private void Step()
    {
        double t = FadeAt(WidgetFrames.Now, speed);
        var color = Color.FromArgb(
            Lerp(color1.A, color2.A, t),
            Lerp(color1.R, color2.R, t),
            Lerp(color1.G, color2.G, t),
            Lerp(color1.B, color2.B, t)
        );
        var brush = new SolidColorBrush(color);
        theIcon.Foreground = brush;
        theText.Foreground = brush;
    }

    private static byte Lerp(byte from, byte to, double t) => (byte)Math.Round(from + (to - from) * t);
}
