namespace Quorvel.Client;

/// <summary>The stand-in's banner: a plain bar across the bottom, where a real banner would be.</summary>
public sealed partial class PlaceholderBannerView : UserControl
{
    public PlaceholderBannerView(float height)
    {
        InitializeComponent();
        Bar.Height = height;
    }
}
