namespace Quorvel.Client;

public sealed partial class UILoginPageView : UserControl
{
    public UILoginPageView() => InitializeComponent();
}
