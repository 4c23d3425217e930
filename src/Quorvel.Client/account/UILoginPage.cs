namespace Quorvel.Client;

/// <summary>The login screen: landing page, login, registration and profile set-up.</summary>
public sealed partial class UILoginPage() : UIScreen(UIScreenController.NewLoginScreenId)
{
    protected override Control CreateView() => new UILoginPageView();

    /// <summary>Restores the session or leads the player through login, then syncs everything.</summary>
    public Task LoginPlayerBySession()
    {
        // TODO(account)
        return Task.CompletedTask;
    }
}
