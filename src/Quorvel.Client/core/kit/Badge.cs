/*
 * Shows a short count in a rounded shape that sizes itself to its text. The constructor sets up
 * the plain dot; after that a class handler reshapes the badge each time Count changes, so callers
 * need only set that property.
 */
namespace Quorvel.Client;

/// <summary>A small round count, such as the unread messages of a chat; with no count it is a plain dot.</summary>
public class Badge : Border
{
    public static readonly StyledProperty<string> CountProperty = AvaloniaProperty.Register<Badge, string>(
        nameof(Count),
        ""
    );

    private readonly TextBlock count = new()
    {
        HorizontalAlignment = HorizontalAlignment.Center,
        VerticalAlignment = VerticalAlignment.Center,
        FontSize = 26,
        FontWeight = FontWeight.SemiBold,
        Foreground = Brushes.White,
    };

    public Badge()
    {
        // The dot's size is set here as well, because the handler runs only on a change and the
        // default empty count is none.
        MinWidth = 26;
        Height = 26;
        CornerRadius = new CornerRadius(24);
        HorizontalAlignment = HorizontalAlignment.Center;
        VerticalAlignment = VerticalAlignment.Center;
        Child = count;
        Background = Application.Current?.FindResource("AlertBrush") as IBrush;
    }

    static Badge()
    {
        CountProperty.Changed.AddClassHandler<Badge>(
            (badge, change) =>
            {
                string text = change.GetNewValue<string>();
                badge.count.Text = text;
                badge.count.IsVisible = text.Length > 0;
                badge.Height = text.Length > 0 ? 48 : 26;
                badge.MinWidth = text.Length > 0 ? 48 : 26;
                // "7" has no padding and keeps the 48 by 48 circle; "12" gets 10 on each side, so
                // longer text widens the badge.
                badge.Padding = text.Length > 1 ? new Thickness(10, 0) : default;
            }
        );
    }

    /// <summary>The number shown; empty for a dot.</summary>
    public string Count
    {
        get => GetValue(CountProperty);
        set => SetValue(CountProperty, value);
    }
}
