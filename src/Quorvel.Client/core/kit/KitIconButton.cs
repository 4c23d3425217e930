using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>An icon with a small label under it: the buttons of the action bar and of the navigation bar.</summary>
public class KitIconButton : Button
{
    public static readonly StyledProperty<MaterialIconKind> IconProperty = AvaloniaProperty.Register<
        KitIconButton,
        MaterialIconKind
    >(nameof(Icon));

    public static readonly StyledProperty<string> LabelProperty = AvaloniaProperty.Register<KitIconButton, string>(
        nameof(Label),
        ""
    );

    private readonly MaterialIcon image = new() { Width = 60, Height = 60 };
    private readonly Viewbox fitted;

    /// <summary>The room above the label.</summary>
    private const double LabelGap = 6;
    private readonly TextBlock text = new()
    {
        HorizontalAlignment = HorizontalAlignment.Center,
        TextAlignment = TextAlignment.Center,
    };

    public KitIconButton()
    {
        Classes.Add("icon");
        // A label longer than its button, as some languages' words for "check" or "resign" are, goes on two lines
        // where it has two words, and is drawn smaller rather than cut where it still does not fit.
        fitted = new Viewbox
        {
            Stretch = Stretch.Uniform,
            StretchDirection = StretchDirection.DownOnly,
            Margin = new Thickness(0, LabelGap, 0, 0),
            Child = text,
        };
        Content = new StackPanel { Children = { image, fitted } };
    }

    static KitIconButton()
    {
        IconProperty.Changed.AddClassHandler<KitIconButton>(
            (button, change) => button.image.Kind = change.GetNewValue<MaterialIconKind>()
        );
        LabelProperty.Changed.AddClassHandler<KitIconButton>(
            (button, change) =>
            {
                string label = change.GetNewValue<string>();
                button.text.Text = label;
                AutomationProperties.SetName(button, label);
                button.InvalidateMeasure();
            }
        );
    }

    protected override Type StyleKeyOverride => typeof(Button);

    protected override Size MeasureOverride(Size availableSize)
    {
        string label = Label;
        double room = availableSize.Width - Padding.Left - Padding.Right;
        text.Text = label;
        double hanging = 0;
        if (label.Contains(' ', StringComparison.Ordinal) && double.IsFinite(room))
        {
            text.Measure(Size.Infinity);
            if (text.DesiredSize.Width > room)
            {
                // The second line hangs into the room below, so that the icon stays in line with its neighbours'.
                hanging = text.DesiredSize.Height;
                text.Text = OnTwoLines(label);
            }
        }
        fitted.Margin = new Thickness(0, LabelGap, 0, -hanging);
        return base.MeasureOverride(availableSize);
    }

    /// <summary>The label broken at the blank nearest its middle.</summary>
    public static string OnTwoLines(string label)
    {
        int middle = label.Length / 2;
        int best = -1;
        for (int i = 0; i < label.Length; i++)
            if (label[i] == ' ' && (best < 0 || Math.Abs(i - middle) < Math.Abs(best - middle)))
                best = i;
        return best < 0 ? label : label[..best] + "\n" + label[(best + 1)..];
    }

    public MaterialIconKind Icon
    {
        get => GetValue(IconProperty);
        set => SetValue(IconProperty, value);
    }

    public string Label
    {
        get => GetValue(LabelProperty);
        set => SetValue(LabelProperty, value);
    }

    public MaterialIcon Image => image;
}
