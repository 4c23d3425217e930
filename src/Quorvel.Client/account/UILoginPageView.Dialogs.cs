using Avalonia.Markup.Xaml.Styling;

namespace Quorvel.Client;

public sealed partial class UILoginPageView
{
    /// <summary>
    /// The login's dialogs lie in the window's popup layer, so that their dimmed screen covers the bar above the
    /// screen as every other dialog's does. They show only while the screen does, and the recovery address dialog
    /// only with the set-up panel it belongs to, as when they lay in the screen itself.
    /// </summary>
    private void LiftDialogs(LoginPanelsView made)
    {
        var dialogs = new ViewDialogs(
            this,
            () =>
                new StyleInclude(new Uri("avares://Quorvel.Client/"))
                {
                    Source = new Uri("avares://Quorvel.Client/account/LoginStyles.axaml"),
                }
        );
        dialogs.Add(made.EmailLoginInfoPanel, made.ProfileSetupPanel);
        dialogs.Add(made.NameOrEmailNotFoundOverlay);
        dialogs.Add(made.LongLoadingMessagePopup);
    }
}
