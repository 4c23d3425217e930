using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>
/// Why interstitials cannot be loaded, with a way back to the consent choices. The dialog's cross is the close
/// button: it counts the locked seconds down before it shows the cross.
/// </summary>
public sealed partial class AdConsentOverlayView : UserControl
{
    public AdConsentOverlayView(Action giveConsent, Action close)
    {
        InitializeComponent();
        GiveConsentButton = Dialog.AddButton("GiveConsentButton", "", "main", giveConsent);
        GiveConsentText = (TextBlock)GiveConsentButton.Content!;
        CloseButton = Dialog.CloseButtonTop;
        CrossImage = (MaterialIcon)CloseButton.Content!;
        CloseButton.Content = null;
        CloseButton.Content = new Panel { Children = { CloseText, CrossImage } };
        Dialog.Closed += close;
    }

    public Button GiveConsentButton { get; }

    public TextBlock GiveConsentText { get; }

    public Button CloseButton { get; }

    /// <summary>The seconds left while the buttons are locked; empty after.</summary>
    public TextBlock CloseText { get; } =
        new()
        {
            FontSize = 36,
            FontWeight = FontWeight.SemiBold,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
        };

    public MaterialIcon CrossImage { get; }
}
