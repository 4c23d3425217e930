namespace Quorvel.Client;

public sealed partial class UIFriendsPageView : UserControl
{
    public UIFriendsPageView() => InitializeComponent();
}
