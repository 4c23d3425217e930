namespace Quorvel.Client;

/// <summary>The account page: settings and account actions.</summary>
public sealed partial class UIAccountPage() : UIScreen(UIScreenController.AccountPageId)
{
    protected override Control CreateView() => new UIAccountPageView();
}
