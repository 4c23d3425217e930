namespace Quorvel.Client;

public sealed partial class UIGamePageView : UserControl
{
    public UIGamePageView() => InitializeComponent();
}
