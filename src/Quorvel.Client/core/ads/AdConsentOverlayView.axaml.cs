namespace Quorvel.Client;

/// <summary>Why interstitials cannot be loaded, with a way back to the consent choices.</summary>
public sealed partial class AdConsentOverlayView : UserControl
{
    public AdConsentOverlayView() => InitializeComponent();
}
