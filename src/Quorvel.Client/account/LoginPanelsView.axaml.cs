namespace Quorvel.Client;

/// <summary>The login screen's panels beyond the loading panel; see <see cref="UILoginPageView"/>.</summary>
public sealed partial class LoginPanelsView : Panel
{
    public LoginPanelsView() => InitializeComponent();
}
