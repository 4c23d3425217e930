namespace Quorvel.Client;

/// <summary>The bar at the top: the back button or the logo, then the header of the view on top.</summary>
public sealed partial class QuorvelStatusBarView : UserControl
{
    public QuorvelStatusBarView() => InitializeComponent();
}
