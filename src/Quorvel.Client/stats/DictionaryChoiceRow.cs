using Avalonia.Automation;

namespace Quorvel.Client;

/// <summary>
/// One dictionary in the statistics view's choice: its mark and name, darkened when the player has no figures in it.
/// </summary>
public sealed class DictionaryChoiceRow : Button
{
    /// <summary>The mark's width in the choice, in layout units.</summary>
    private const double IconWidth = 140;

    /// <summary>How much of a dictionary without figures shows through its cover.</summary>
    private const double DarkenedOpacity = 0.35;

    public DictionaryChoiceRow(int dictionaryNr, string name, bool selectable)
    {
        IsSelectable = selectable;
        Classes.Add("row");
        HorizontalAlignment = HorizontalAlignment.Stretch;
        HorizontalContentAlignment = HorizontalAlignment.Left;
        var icon = new Panel
        {
            Width = IconWidth,
            Height = IconWidth * 0.6,
            VerticalAlignment = VerticalAlignment.Center,
        };
        DictionaryDataManager.Instance.LoadDictionaryIcon(dictionaryNr, IconWidth, icon, false, 1, false);
        Content = new StackPanel
        {
            Orientation = Orientation.Horizontal,
            Spacing = 28,
            Opacity = selectable ? 1 : DarkenedOpacity,
            Children =
            {
                icon,
                new TextBlock
                {
                    Text = name,
                    FontSize = 30,
                    VerticalAlignment = VerticalAlignment.Center,
                    TextWrapping = TextWrapping.Wrap,
                },
            },
        };
        // A darkened dictionary can be seen but not chosen.
        IsEnabled = selectable;
        AutomationProperties.SetName(this, name);
    }

    protected override Type StyleKeyOverride => typeof(Button);

    public bool IsSelectable { get; }
}
