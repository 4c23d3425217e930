namespace Quorvel.Client;

/// <summary>
/// A dictionary's mark: its abbreviation ("EN", "NL XL") in a rounded box, 150 layout units wide before scaling. A
/// colourful outline marks long-word games.
/// </summary>
public sealed class DictionaryIcon : Border
{
    public const double DesignWidth = 150;

    /// <summary>The outline of a long-word game; the text's own colour otherwise shows none.</summary>
    private static readonly IBrush LongWordOutline = new SolidColorBrush(Color.FromRgb(255, 128, 0));

    private const double Radius = 28;
    private const double OutlineThickness = 6;
    private const double TextSize = 56;

    public DictionaryIcon(string abbreviation, bool colorfulOutline, double alpha)
    {
        Width = DesignWidth;
        CornerRadius = new CornerRadius(Radius);
        BorderThickness = new Thickness(colorfulOutline ? OutlineThickness : 0);
        BorderBrush = colorfulOutline ? LongWordOutline : null;
        Opacity = alpha;
        Child = new TextBlock
        {
            Text = abbreviation,
            FontSize = TextSize,
            FontWeight = FontWeight.SemiBold,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
            TextTrimming = TextTrimming.CharacterEllipsis,
        };
        Avalonia.Automation.AutomationProperties.SetName(this, abbreviation);
    }

    public string Abbreviation => ((TextBlock)Child!).Text ?? "";

    /// <summary>Whether the mark already looks as asked.</summary>
    public bool Shows(string abbreviation, bool colorfulOutline, double alpha, double scale) =>
        Abbreviation == abbreviation
        && BorderThickness.Left > 0 == colorfulOutline
        && Opacity == alpha
        && RenderTransform is ScaleTransform { ScaleX: var x }
        && x == scale;
}
