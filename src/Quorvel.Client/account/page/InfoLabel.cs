/*
 * Lays a wrapping text and an "i" button side by side, passes the button's click on as Info, and
 * keeps the button's accessible name in step with the text.
 */
using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>A setting's label with the small "i" that explains it; the page decides what the explanation says.</summary>
public sealed class InfoLabel : Grid
{
    private readonly TextBlock text = new()
    {
        VerticalAlignment = VerticalAlignment.Center,
        TextWrapping = TextWrapping.Wrap,
    };

    public InfoLabel()
    {
        // The star column takes the width the button leaves, so a long text wraps instead of
        // pushing the button out.
        ColumnDefinitions = new ColumnDefinitions("*,Auto");
        ColumnSpacing = 8;
        InfoButton = new Button
        {
            Name = "InfoButton",
            Classes = { "bare" },
            Padding = new Thickness(8),
            VerticalAlignment = VerticalAlignment.Center,
            Foreground = Brushes.Gray,
            Content = new MaterialIcon
            {
                Kind = MaterialIconKind.InformationOutline,
                Width = 40,
                Height = 40,
            },
            [Grid.ColumnProperty] = 1,
        };
        InfoButton.Click += (_, _) => Info?.Invoke();
        Children.Add(text);
        Children.Add(InfoButton);
    }

    /// <summary>Raised by the "i".</summary>
    public event Action? Info;

    public Button InfoButton { get; }

    public TextBlock Label => text;

    public string Text
    {
        get => text.Text ?? "";
        set
        {
            text.Text = value;
            // The button holds only an icon, so a screen reader needs a name: "Location" gives
            // "Location (i)". Text set through Label skips this step.
            AutomationProperties.SetName(InfoButton, value + " (i)");
        }
    }
}
