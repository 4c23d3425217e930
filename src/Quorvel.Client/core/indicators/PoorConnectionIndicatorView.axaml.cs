namespace Quorvel.Client;

/// <summary>The network icon in the upper corner, shown while requests keep failing.</summary>
public sealed partial class PoorConnectionIndicatorView : UserControl
{
    public PoorConnectionIndicatorView() => InitializeComponent();

    /// <summary>The circle and the icon show and hide together.</summary>
    public bool Shown
    {
        get => WifiIcon.IsVisible;
        set => IconBackground.IsVisible = WifiIcon.IsVisible = value;
    }
}
