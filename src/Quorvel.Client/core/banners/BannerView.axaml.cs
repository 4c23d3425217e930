/*
 * Only builds the banner's controls; IngameNotificationManager fills, fades and hides them and
 * handles the tap.
 */
namespace Quorvel.Client;

public sealed partial class BannerView : UserControl
{
    public BannerView() => InitializeComponent();
}
