namespace Quorvel.Client;

/// <summary>One switch of the settings as a row: its label with the "i", and the switch on the right.</summary>
public sealed class SettingRow : Border
{
    public SettingRow(string name)
    {
        Name = name;
        Classes.Add("settingrow");
        Switch = new SwitchManager { [Grid.ColumnProperty] = 1, VerticalAlignment = VerticalAlignment.Center };
        Child = new Grid
        {
            ColumnDefinitions = new ColumnDefinitions("*,Auto"),
            ColumnSpacing = 16,
            Children = { Label, Switch },
        };
    }

    protected override Type StyleKeyOverride => typeof(Border);

    public InfoLabel Label { get; } = new() { VerticalAlignment = VerticalAlignment.Center };

    public SwitchManager Switch { get; }

    /// <summary>The label is the row's own; the switch keeps it only as its accessible name.</summary>
    public void SetLabel(string label)
    {
        Label.Text = label;
        Switch.SetLabel(label);
        Switch.theLabel.IsVisible = false;
    }
}
