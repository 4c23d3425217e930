namespace Quorvel.Client;

/// <summary>The stand-in's interstitial: the whole screen, until its cross is clicked.</summary>
public sealed partial class PlaceholderInterstitialView : UserControl
{
    public PlaceholderInterstitialView(Action close)
    {
        InitializeComponent();
        CloseButton.Click += (_, _) => close();
    }
}
