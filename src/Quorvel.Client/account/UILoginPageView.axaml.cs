/*
 * Gives the login page named access to controls that live in one lazily made LoginPanelsView. Each
 * forwarding property reads Panels, and the first such read builds the set, lays it into Root,
 * lifts its dialogs into the popup layer and raises PanelsMade, on which the page binds, fills and
 * hides the controls. The page therefore has to subscribe before it touches a forwarded control,
 * as its Initialize does. Code that only asks whether something is on view tests HasPanels first,
 * because the question itself would otherwise build everything.
 */
namespace Quorvel.Client;

/// <summary>
/// The login screen's view. A start with a stored session shows only the logo and the loading panel while the login
/// runs, so the rest (the landing page, the login and set-up panels, the popups) is made the first time any of it is
/// asked for, and laid above the loading panel.
/// </summary>
public sealed partial class UILoginPageView : UserControl
{
    /// <summary>
    /// Null until Panels is first read; HasPanels is derived from it, so it already answers true
    /// while the PanelsMade handler runs.
    /// </summary>
    private LoginPanelsView? panels;

    public UILoginPageView() => InitializeComponent();

    /// <summary>Raised once, as the panels are made, so that the page can wire and fill them.</summary>
    internal event Action? PanelsMade;

    /// <summary>Whether the panels have been made; until then none of them is on view.</summary>
    internal bool HasPanels => panels is not null;

    /// <summary>
    /// Reading this has side effects the first time; later reads only return the same instance.
    /// </summary>
    internal LoginPanelsView Panels
    {
        get
        {
            if (panels is null)
            {
                // The field is set before the steps below because the PanelsMade handler reads
                // forwarded controls such as TileLogo and so re-enters this getter. Finding the
                // field set, it returns at once; with the field still null it would build another
                // set and raise the event again, without end.
                panels = new LoginPanelsView();
                // Later children are drawn over earlier ones. With AppLoadingPanel at index 0 the
                // panels go in at 1, above it but below whatever followed it in Root.
                Root.Children.Insert(Root.Children.IndexOf(AppLoadingPanel) + 1, panels);
                LiftDialogs(panels);
                // The handler runs inside this getter, so even the first caller receives panels
                // that are already wired and hidden. A handler added after this point is not
                // called.
                PanelsMade?.Invoke();
            }
            return panels;
        }
    }

    /// <summary>
    /// Even reading IsVisible here makes the panels, which is why OnBackButtonPress checks
    /// HasPanels before it walks through them.
    /// </summary>
    internal StackPanel LandingPage => Panels.LandingPage;
    internal ItemsControl TileLogo => Panels.TileLogo;
    internal TextBlock LandingHeader => Panels.LandingHeader;
    internal Button CreateAccountButton => Panels.CreateAccountButton;
    internal Button LoginButton => Panels.LoginButton;
    internal StackPanel LoginOptionsPanel => Panels.LoginOptionsPanel;
    internal TextBlock LoginWithEmailHeaderText => Panels.LoginWithEmailHeaderText;
    /// <summary>
    /// Given the previous login's name once, when the panels are made; ResetPanels renews only its
    /// placeholder.
    /// </summary>
    internal TextBox EmailOrPlayernameInput => Panels.EmailOrPlayernameInput;
    internal TextBlock LoginErrorMessage => Panels.LoginErrorMessage;
    internal Button LoginNextButton => Panels.LoginNextButton;
    internal TextBlock LoginSupportMessage => Panels.LoginSupportMessage;
    internal StackPanel LoginCodePanel => Panels.LoginCodePanel;
    internal TextBlock CodeTextTop => Panels.CodeTextTop;
    internal TextBox LoginCodeInput => Panels.LoginCodeInput;
    internal TextBlock CodeErrorMessage => Panels.CodeErrorMessage;
    internal Button CodeNextButton => Panels.CodeNextButton;
    internal Button EmailTheCodeButton => Panels.EmailTheCodeButton;
    internal Button CreateNewAccountButton => Panels.CreateNewAccountButton;
    internal TextBlock LoginCodeFooter => Panels.LoginCodeFooter;
    internal Panel ProfileSetupPanel => Panels.ProfileSetupPanel;
    internal StackPanel PlayerNamePanel => Panels.PlayerNamePanel;
    internal TextBlock NameHeader => Panels.NameHeader;
    internal TextBlock NameSubheader => Panels.NameSubheader;
    internal TextBox DisplayNameInput => Panels.DisplayNameInput;
    internal TextBlock NameMessage => Panels.NameMessage;
    internal Button NameNextButton => Panels.NameNextButton;
    internal TextBlock NameFooter => Panels.NameFooter;
    internal StackPanel ProfilePicturePanel => Panels.ProfilePicturePanel;
    internal TextBlock PictureHeader => Panels.PictureHeader;
    internal Button ProfilePictureButton => Panels.ProfilePictureButton;
    internal Panel ProfilePictureMask => Panels.ProfilePictureMask;
    internal Avatar GenericAvatar => Panels.GenericAvatar;
    internal Image ProfilePictureHolder => Panels.ProfilePictureHolder;
    internal TextBlock PictureNameText => Panels.PictureNameText;
    internal Button ChoosePhotoButton => Panels.ChoosePhotoButton;
    internal TextBlock PictureMessage => Panels.PictureMessage;
    internal Button PictureNextButton => Panels.PictureNextButton;
    internal StackPanel SetLoginCodePanel => Panels.SetLoginCodePanel;
    internal TextBlock CodeHeader => Panels.CodeHeader;
    internal TextBlock CodeSubheader => Panels.CodeSubheader;
    internal TextBox SetLoginCodeInput => Panels.SetLoginCodeInput;
    internal TextBlock CodeInfoText => Panels.CodeInfoText;
    internal Button SetCodeNextButton => Panels.SetCodeNextButton;
    internal Button SetCodeSkipButton => Panels.SetCodeSkipButton;
    internal StackPanel NameTakenPanel => Panels.NameTakenPanel;
    internal TextBlock NameTakenHeader => Panels.NameTakenHeader;
    internal TextBlock NameTakenInfoText => Panels.NameTakenInfoText;
    internal Button NameTakenNextButton => Panels.NameTakenNextButton;
    internal Button TermsButton => Panels.TermsButton;
    /// <summary>
    /// LiftDialogs registers this with ProfileSetupPanel as its owner, so it shows only while that
    /// panel does.
    /// </summary>
    internal Border EmailLoginInfoPanel => Panels.EmailLoginInfoPanel;
    internal TextBlock EmailInputLabel => Panels.EmailInputLabel;
    internal TextBox EmailInput => Panels.EmailInput;
    internal SwitchManager SaveEmailAddressSwitch => Panels.SaveEmailAddressSwitch;
    internal Button EmailSendButton => Panels.EmailSendButton;
    internal Button EmailSkipButton => Panels.EmailSkipButton;
    internal Border NameOrEmailNotFoundOverlay => Panels.NameOrEmailNotFoundOverlay;
    internal TextBlock NotFoundHeader => Panels.NotFoundHeader;
    internal Button NotFoundCreateAccountButton => Panels.NotFoundCreateAccountButton;
    internal Button NotFoundCloseButton => Panels.NotFoundCloseButton;
    internal Border LongLoadingMessagePopup => Panels.LongLoadingMessagePopup;
    internal TextBlock LongLoadingMessage => Panels.LongLoadingMessage;
    internal Button CheckStatusButton => Panels.CheckStatusButton;
    /// <summary>
    /// Not among the dialogs LiftDialogs moves, so it stays within the screen.
    /// </summary>
    internal Border PopupMessagePanel => Panels.PopupMessagePanel;
    internal TextBlock PopupMessage => Panels.PopupMessage;
    internal Border SuccessAnimator => Panels.SuccessAnimator;
    internal TextBlock SuccessMessage => Panels.SuccessMessage;
}
