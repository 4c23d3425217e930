/*
 * Flips its open state on a press and reports it through Toggled. It redraws only its own title
 * and arrow, through class handlers on the two properties; showing or hiding the section's rows is
 * left to the listener. Setting IsExpanded from code turns the arrow but raises no Toggled.
 */
using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>The header of a collapsible section of a list: its title, and an arrow that points the way it will go.</summary>
public class SectionHeader : Button
{
    public static readonly StyledProperty<string> TitleProperty = AvaloniaProperty.Register<SectionHeader, string>(
        nameof(Title),
        ""
    );

    /// <summary>
    /// The default of true must match the arrow's initial ChevronUp, since the handler that sets
    /// the arrow runs only when the value changes.
    /// </summary>
    public static readonly StyledProperty<bool> IsExpandedProperty = AvaloniaProperty.Register<SectionHeader, bool>(
        nameof(IsExpanded),
        true
    );

    private readonly TextBlock title = new()
    {
        VerticalAlignment = VerticalAlignment.Center,
        TextWrapping = TextWrapping.Wrap,
    };
    private readonly MaterialIcon arrow = new()
    {
        Width = 48,
        Height = 48,
        Kind = MaterialIconKind.ChevronUp,
        Foreground = Brushes.Gray,
        [Grid.ColumnProperty] = 1,
    };

    public SectionHeader()
    {
        Classes.Add("header");
        Content = new Grid { ColumnDefinitions = new ColumnDefinitions("*,Auto"), Children = { title, arrow } };
        Click += (_, _) =>
        {
            // Flipped before the event, so the arrow has turned and IsExpanded holds the new value
            // when listeners run.
            IsExpanded = !IsExpanded;
            Toggled?.Invoke(IsExpanded);
        };
    }

    static SectionHeader()
    {
        TitleProperty.Changed.AddClassHandler<SectionHeader>(
            (header, change) =>
            {
                header.title.Text = change.GetNewValue<string>();
                // The button's content is a grid rather than plain text, so assistive tools are
                // given the title explicitly.
                AutomationProperties.SetName(header, header.title.Text);
            }
        );
        IsExpandedProperty.Changed.AddClassHandler<SectionHeader>(
            (header, change) =>
                header.arrow.Kind = change.GetNewValue<bool>()
                    ? MaterialIconKind.ChevronUp
                    : MaterialIconKind.ChevronDown
        );
    }

    /// <summary>
    /// Takes the Button theme; otherwise the style would be looked up under SectionHeader.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(Button);

    /// <summary>Raised by a press, with the new state.</summary>
    public event Action<bool>? Toggled;

    public string Title
    {
        get => GetValue(TitleProperty);
        set => SetValue(TitleProperty, value);
    }

    public bool IsExpanded
    {
        get => GetValue(IsExpandedProperty);
        set => SetValue(IsExpandedProperty, value);
    }
}
