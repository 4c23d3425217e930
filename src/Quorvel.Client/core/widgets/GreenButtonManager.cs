namespace Quorvel.Client;

/// <summary>Switches a main button between pressable, with a white label, and not, with a grey one.</summary>
public sealed class GreenButtonManager(Button theButton)
{
    public Button theButton = theButton;

    public void Disable() => Apply(false, Color.FromRgb(128, 128, 128));

    public void Enable() => Apply(true, Colors.White);

    private void Apply(bool enabled, Color label)
    {
        theButton.IsEnabled = enabled;
        theButton.Foreground = new SolidColorBrush(label);
    }
}
