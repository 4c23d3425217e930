namespace Quorvel.Client;

/// <summary>The account page: the player's settings and the account actions.</summary>
public sealed partial class UIAccountPage() : UIScreen(UIScreenController.AccountPageId)
{
    /// <summary>The orientation values of the choice row, in its order: portrait, landscape, autorotate.</summary>
    private static readonly int[] OrientationValues = [1, 2, 3];

    public bool pageVisible;

    private readonly List<(SettingSwitch setting, SwitchManager view)> switches = [];
    private readonly List<ChoiceRow> orientationOptions = [];

    private UIAccountPageView V => (UIAccountPageView)View;

    /// <summary>The switch of a setting, by its name on the page.</summary>
    internal SwitchManager SwitchOf(string name) => switches.Single(entry => entry.setting.Name == name).view;

    protected override Control CreateView() => new UIAccountPageView();

    private GameSettings Settings => PlayerDataManager.Instance.myGameSettings;

    public override void Initialize()
    {
        CreateAccountSwitches();
        BindProfileFields();
        foreach (SettingSwitch setting in SettingSwitch.All)
        {
            var view = new SwitchManager();
            view.SetCallbackMethod(on => OnSettingSwitchChange(setting, on));
            V.Switches.Children.Add(view);
            switches.Add((setting, view));
        }
        for (int option = 0; option < OrientationValues.Length; option++)
        {
            int value = OrientationValues[option];
            var row = new ChoiceRow { GroupName = "orientation", HorizontalAlignment = HorizontalAlignment.Stretch };
            row.Click += (_, _) => SetScreenOrientationButtons(value);
            V.OrientationOptions.Children.Add(row);
            orientationOptions.Add(row);
        }
        V.CookieSettingsButton.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            AdManager.Instance.ResetConsent(true);
        };
        V.RemoveAccountButton.Click += (_, _) => OnRemoveAccountButtonPress();
        V.RefreshAppDataButton.Click += (_, _) =>
            Scene.Tasks.Start(OnRefreshAppDataButtonPress(), "Refreshing the app data");
        V.TermsOfServiceButton.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            UIScreenController.Instance.OpenTermsOfServiceURL();
        };
        V.LogoutButton.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 0.3f);
            SessionDataManager.Instance.Logout();
        };
    }

    public override void BeforeShowing()
    {
        base.BeforeShowing();
        BottomButtonManager.Instance.Show();
        QuorvelStatusBar.Instance.SetHeaderText(lm.AccountPageHeader());
        pageVisible = true;
        SetupPage();
    }

    public override void AfterClosing()
    {
        base.AfterClosing();
        pageVisible = false;
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        Scene.Tasks.Start(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f), "Back");
    }

    /// <summary>Fills every control from the stored settings; nothing is changed or sent.</summary>
    public void SetupPage()
    {
        SetupProfileFields();
        V.GameplayTitle.Text = lm.AccountCategoryTitleGameplay();
        SetupAccountSwitches();
        foreach (var (setting, view) in switches)
        {
            view.SetLabel(setting.Label(lm));
            view.SetSwitch(setting.IsOn(Settings));
        }
        V.OrientationLabel.Text = lm.AccountOrientationSettingLabel();
        string[] labels =
        [
            lm.AccountOrientationPortrait(),
            lm.AccountOrientationLandscape(),
            lm.AccountOrientationAutoRotate(),
        ];
        for (int option = 0; option < orientationOptions.Count; option++)
            orientationOptions[option].Content = labels[option];
        DrawOrientation(Settings.viewing_orientation);
        V.CookieSettingsButton.Content = lm.AccountCookieSettingsButtonText();
        V.LogoutButton.Content = lm.AccountLogoutButtonText();
        V.RemoveAccountButton.Content = lm.AccountRemoveAccountButtonText();
        V.RefreshAppDataButton.Content = lm.AccountRefreshAppDataButtonText();
        V.TermsOfServiceButton.Content = lm.TermsOfServiceLabel();
        HideRemovalSteps();
        V.VersionInfoText.Text = "Quorvel version " + Platform.AppVersion;
    }

    /// <summary>Wipes the local data and logs in again, which fetches the games and the rest afresh.</summary>
    public async Task OnRefreshAppDataButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        AdManager.Instance.HideBanner(false);
        Scene.Tasks.Start(
            GenericPopupManager.Instance.ShowOverlay(lm.AccountRefreshingAppDataMessage(), 0),
            "Refreshing"
        );
        LoadingCircleManager.Instance.Show(1, 0.4f, -1);
        await SessionDataManager.Instance.ClearDataAndRestartApp();
        LoadingCircleManager.Instance.Hide();
        GenericPopupManager.Instance.CloseOverlay();
        Scene.Tasks.Start(
            GenericPopupManager.Instance.ShowOverlay(lm.AccountRefreshingAppDataMessageAfter(), 0),
            "Refreshed"
        );
    }

    private void OnSettingSwitchChange(SettingSwitch setting, bool on)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        setting.Set(Settings, on);
        PlayerDataManager.Instance.SaveGameSettings(true);
        if (setting.RebuildsGamesList)
            UIScreenController.Instance.myGamesPage.needToRefresh = true;
    }

    /// <summary>Stores and applies the window's shape; a new shape rebuilds the banner for it.</summary>
    public void SetScreenOrientationButtons(int theChoice)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        int before = Settings.viewing_orientation;
        Settings.viewing_orientation = theChoice;
        PlayerDataManager.Instance.SaveGameSettings(true);
        UIScreenController.Instance.SetScreenOrientation();
        if (theChoice != before)
        {
            AdManager.Instance.DestroyBanner();
            AdManager.Instance.ShowBanner(false, "unknown");
        }
        DrawOrientation(theChoice);
    }

    private void DrawOrientation(int value)
    {
        int selected = ChoiceRowRules.OrientationOption(value);
        for (int option = 0; option < orientationOptions.Count; option++)
            orientationOptions[option].IsChecked = option == selected;
    }
}
