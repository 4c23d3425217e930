namespace Quorvel.Client;

/// <summary>
/// A dictionary's mark, 150 layout units wide before scaling: its flag, or its abbreviation ("EN", "NL XL") in a
/// rounded box for a player who hides flags. A colourful outline marks long-word games.
/// </summary>
public sealed class DictionaryIcon : Border
{
    public const double DesignWidth = 150;

    /// <summary>The outline of a long-word game, and the "XL" beside the extended Dutch list's flag.</summary>
    private static readonly IBrush LongWordOutline = new SolidColorBrush(Color.FromRgb(255, 128, 0));

    private const double Radius = 28;
    private const double OutlineThickness = 6;
    private const double TextSize = 56;
    private const double ExtendedMarkSize = 44;

    public DictionaryIcon(string abbreviation, bool colorfulOutline, double alpha)
    {
        Abbreviation = abbreviation;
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

    /// <summary>The flag as the mark; the extended list's flag carries an orange "XL".</summary>
    public DictionaryIcon(Control flag, string abbreviation, bool colorfulOutline, double alpha, bool extended)
    {
        Abbreviation = abbreviation;
        IsFlag = true;
        Width = DesignWidth;
        CornerRadius = new CornerRadius(Radius / 2);
        BorderThickness = new Thickness(colorfulOutline ? OutlineThickness : 0);
        BorderBrush = colorfulOutline ? LongWordOutline : null;
        flag.Opacity = alpha;
        flag.Width = DesignWidth;
        flag.Height = DesignWidth * 2 / 3;
        var holder = new Panel { Children = { flag } };
        if (extended)
            holder.Children.Add(
                new TextBlock
                {
                    Text = "XL",
                    FontSize = ExtendedMarkSize,
                    FontWeight = FontWeight.Bold,
                    Foreground = LongWordOutline,
                    Opacity = alpha,
                    HorizontalAlignment = HorizontalAlignment.Right,
                    VerticalAlignment = VerticalAlignment.Bottom,
                }
            );
        Child = holder;
        Avalonia.Automation.AutomationProperties.SetName(this, abbreviation);
    }

    public string Abbreviation { get; }

    /// <summary>The mark is the dictionary's flag.</summary>
    public bool IsFlag { get; }

    /// <summary>Whether the mark already looks as asked.</summary>
    public bool Shows(string abbreviation, bool flag, bool colorfulOutline, double alpha, double scale) =>
        Abbreviation == abbreviation
        && IsFlag == flag
        && BorderThickness.Left > 0 == colorfulOutline
        && (flag || Opacity == alpha)
        && RenderTransform is ScaleTransform { ScaleX: var x }
        && x == scale;
}
