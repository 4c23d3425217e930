/*
 * Loads the account page's markup; UIAccountPage creates and fills this view.
 */
namespace Quorvel.Client;

public sealed partial class UIAccountPageView : UserControl
{
    public UIAccountPageView() => InitializeComponent();
}
