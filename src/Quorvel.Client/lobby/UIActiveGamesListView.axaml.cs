namespace Quorvel.Client;

public sealed partial class UIActiveGamesListView : UserControl
{
    public UIActiveGamesListView() => InitializeComponent();
}
