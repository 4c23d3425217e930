/*
 * Runs the account page from the making of its view to the letting go of it. Initialize creates
 * the rows and attaches the handlers, BeforeShowing then fills the controls through SetupPage, and
 * AfterClosing starts the task that may release the view. SetupPage can run many times on one
 * view, so handlers belong in Initialize and texts and values in SetupPage. The other parts of the
 * class supply the sections, switches, dialogs and account actions that are called from here.
 */
namespace Quorvel.Client;

/// <summary>The account page: the player's settings and the account actions.</summary>
public sealed partial class UIAccountPage() : UIScreen(UIScreenController.AccountPageId)
{
    /// <summary>
    /// True from BeforeShowing until AfterClosing. ReleaseViewOnceHidden reads it after the fade,
    /// to keep the view if the player has come back meanwhile.
    /// </summary>
    public bool pageVisible;

    private UIAccountPageView V => (UIAccountPageView)View;

    protected override Control CreateView() => new UIAccountPageView();

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so the page follows along when the
    /// data manager gets another settings object.
    /// </summary>
    private GameSettings Settings => PlayerDataManager.Instance.myGameSettings;

    /// <summary>
    /// The handlers hang on the controls of the current view, so a new view needs this call again,
    /// while a second call on the same view would make one press act twice.
    /// </summary>
    public override void Initialize()
    {
        CreateAccountSwitches();
        CreateSettingSwitches();
        BindProfileFields();
        BindPicture();
        BindInformationButtons();
        BindSections();
        CreateChoiceRows();
        InitializeInterfaceLanguageSelectorOverlay();
        V.NotificationsButton.Click += (_, _) => OnNotificationsButtonPress();
        Bind(V.CustomizeBoardColorsButton, () => GamePlayManager.Instance.OpenColorCustomizationPage("", 0));
        Bind(V.TestimonialButton, () => TestimonialOverlayManager.Instance.ShowOverlay());
        Bind(V.CookieSettingsButton, () => AdManager.Instance.ResetConsent(true));
        Bind(
            V.RecruitAFriendButton,
            () => Scene.Tasks.Start(RecruitAFriendOverlayManager.Instance.ShowOverlay(), "Recruit a friend")
        );
        Bind(V.FeedbackAndSupportButton, () => Scene.Tasks.Start(OnFeedbackAndSupportButtonPress(), "Support chat"));
        // Attached without Bind, as are the refresh and logout buttons below, because their
        // methods call SetFPS themselves; logout asks for 0.3 where Bind would ask for 0.2.
        V.RemoveAccountButton.Click += (_, _) => OnRemoveAccountButtonPress();
        V.RefreshAppDataButton.Click += (_, _) =>
            Scene.Tasks.Start(OnRefreshAppDataButtonPress(), "Refreshing the app data");
        Bind(V.TermsOfServiceButton, () => UIScreenController.Instance.OpenTermsOfServiceURL());
        V.LogoutButton.Click += (_, _) => OnLogoutButtonPress();
    }

    /// <summary>A button of the page: a short burst of frames, then its work.</summary>
    private static void Bind(Button button, Action onPress) =>
        button.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            onPress();
        };

    public override void BeforeShowing()
    {
        base.BeforeShowing();
        BottomButtonManager.Instance.Show();
        QuorvelStatusBar.Instance.SetHeaderText(lm.AccountPageHeader());
        pageVisible = true;
        // Filled at each showing, so settings or a language changed since the last visit appear.
        SetupPage();
        // No field keeps the keyboard when the page opens, so nothing is submitted by leaving it.
        V.TermsOfServiceButton.Focus();
    }

    public override void AfterClosing()
    {
        base.AfterClosing();
        // Cleared before the release task starts, since that task takes a true value to mean that
        // the page is open again.
        pageVisible = false;
        HidePageDialogs();
        // Started without waiting, so closing is not held up by the fade; the task lets at least
        // one frame pass before it decides.
        Scene.Tasks.Start(ReleaseViewOnceHidden(), "Letting the account page go");
    }

    /// <summary>The back key closes what lies over the page first, and only then goes back to the games list.</summary>
    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        // One press closes one layer, the first in this order that is open. With the language list
        // over an explanation, the first press closes the list, the second the explanation and the
        // third leaves the page. The account removal question is not tested here, as it claims the
        // back key for itself.
        if (LanguageSelectorOpen)
            ToggleInterfaceLanguageSelectorOverlay(false);
        else if (RefreshOverlayOpen)
            refreshingAppDataOverlay!.IsVisible = false;
        else if (InformationOpen)
            HideInformation();
        else if (NotificationSettingsOpen)
            HideNotificationSettings();
        else if (RecruitAFriendOverlayManager.Instance.isVisible)
            RecruitAFriendOverlayManager.Instance.OnBackButtonPress();
        else
            Scene.Tasks.Start(
                UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f),
                "Back"
            );
    }

    /// <summary>Fills every control from the stored settings; nothing is changed or sent.</summary>
    public void SetupPage()
    {
        // This also runs while the page is in use, after the flags switch changes, so page dialogs
        // are put away before the texts under them are replaced.
        HidePageDialogs();
        SetupProfileFields();
        SetupPicture();
        SetupSections();
        SetupInterfaceLanguageRow();
        SetupAccountSwitches();
        SetupSettingSwitches();
        // Captions are set here and not in Initialize, so that another pass rewords them after a
        // change of language.
        V.NotificationsButton.Content = lm.AccountNotificationButtonText();
        V.CustomizeBoardColorsButton.Content = lm.AccountCustomizeBoardColorsButtonText();
        V.TestimonialButton.Content = lm.AccountTestimonialButtonText();
        // The testimonials are read in the languages of the shop pages, which have no Frisian one.
        V.TestimonialButton.IsVisible = lm.GUILan != LanguageManager.FRY;
        V.CookieSettingsButton.Content = lm.AccountCookieSettingsButtonText();
        V.RecruitAFriendButton.Content = lm.AccountRecruitAFriendButtonText();
        V.FeedbackAndSupportButton.Content = lm.AccountFeedbackAndSupportButtonText();
        V.LogoutButton.Content = lm.AccountLogoutButtonText();
        V.RemoveAccountButton.Content = lm.AccountRemoveAccountButtonText();
        V.RefreshAppDataButton.Content = lm.AccountRefreshAppDataButtonText();
        V.TermsOfServiceButton.Content = lm.TermsOfServiceLabel();
        V.VersionInfoText.Text = "Quorvel version " + Platform.AppVersion;
        SetupChoiceRows();
        UpdateInterfaceLanguageSelectorOverlay();
    }

    /// <summary>
    /// Logs out at once, without a question; account removal ends in the same Logout call once the
    /// server has accepted it.
    /// </summary>
    public void OnLogoutButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.3f);
        SessionDataManager.Instance.Logout();
    }
}
