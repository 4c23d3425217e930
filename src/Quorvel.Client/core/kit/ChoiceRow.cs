namespace Quorvel.Client;

/// <summary>A row that is one choice among several: the label on the left, a check mark on the chosen one.</summary>
public class ChoiceRow : RadioButton
{
    protected override Type StyleKeyOverride => typeof(ChoiceRow);

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == ContentProperty && change.NewValue is string label)
            Avalonia.Automation.AutomationProperties.SetName(this, label);
    }
}
