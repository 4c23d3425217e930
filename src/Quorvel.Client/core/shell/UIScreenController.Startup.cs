namespace Quorvel.Client;

public sealed partial class UIScreenController
{
    public const string VersionFileName = "/versioninfo.dat";

    public VersionInfo versionInfoCurrent = new();
    public VersionInfo versionInfoCached = new();

    /// <summary>The login task has finished its start-up sequence; much periodic work waits for it.</summary>
    public bool loginRoutinesFinished;

    public string prelogin_push_notification_action_type = "";
    public string prelogin_push_notification_action_parameter = "";

    private bool startedUp;

    /// <summary>Seconds from the start to the first full sync; a login brings it forward.</summary>
    private const int FirstFullSyncDelaySeconds = 300;

    protected override void OnStart()
    {
        nTimesFCMTokenStored = 0;
        prelogin_push_notification_action_type = "";
        prelogin_push_notification_action_parameter = "";
        if (LocalFiles.Exists(PlayerDataManager.SettingsFileName))
        {
            PlayerDataManager.Instance.LoadGameSettingsFromFile();
            SetScreenOrientation();
        }
        versionInfoCurrent.buildNr = VersionInfo.BuildNumberOf(Platform.AppVersion);
        loginRoutinesFinished = false;
        clockedGameSearchExpirationTS = 0;
        nextClockedGameSyncTS = 0;
        FCMInitialized = false;
        lastMilestoneSyncTS = Utilities.Instance.GetCurrentTS();

        versionInfoCached = LoadCachedVersionInfo();
        Log.Info("Cached version nr = " + Wire.Text(versionInfoCached.buildNr));
        if (versionInfoCached.buildNr != versionInfoCurrent.buildNr)
        {
            Log.Info("*************** NEW VERSION -- CLEANING UP CACHE *******************");
            SessionDataManager.Instance.DeleteNonEssentialData();
            SaveCachedVersionInfo(versionInfoCurrent);
            PlayerDataManager.Instance.myGameSettings.asked_for_notification_permission = false;
            PlayerDataManager.Instance.SaveGameSettings(false);
        }
        inGlobalSyncOfEverything = false;
        Platform.SetOrientation(ScreenOrientation.AutoRotation);

        fpsRequestList = [];
        processedSilentMsgIds = [];
        SetFPS(60, 10000);
        timeBetweenGlobalSyncs = 1200;
        nextGrandGlobalSyncTime = Utilities.Instance.GetCurrentTS() + FirstFullSyncDelaySeconds;

        // Each screen's view is made when it is first shown or asked for; one asked for before now joins at once.
        foreach (var screen in uiScreens)
        {
            screen.lm = lm;
            screen.made = Attach;
            if (screen.IsMade)
                Attach(screen);
        }
        fadingIn = fadingOut = false;
        currentUIScreen = uiScreens.FirstOrDefault();
        DictionaryDataManager.Instance.currentShortWordListDictionaryId = -1;
        Log.Info("ID=" + AppIdentity.PackageId);

        Scene.Tasks.Start(Show(NewLoginScreenId, 0.05f), "Showing the login screen");
        Scene.Tasks.Start(loginPage.LoginPlayerBySession(), "Session login");
        InitializeFCM();
        QuorvelStatusBar.Instance.SetHeaderText("");

        specificGameSyncQueue = [];
        specificTournamentSyncQueue = [];
        lastOutOfFocusTS = 0;
        lastSilentNotificationReceiveTime = -1000;
        lastBackButtonPressTime = -100;
        performingQueuedSyncs = false;
        nextSyncQueueProcessTS = -1;
        earliestNextIngameNotificationTime = Scene.Clock.time + 60;
        prevWide = shell.IsWide;
        listItemDefaultBackgroundColor = Color.FromArgb(255, 31, 33, 41);
        listItemHeaderBackgroundColor = Color.FromArgb(255, 38, 41, 51);
        shell.BackPressed += PressBackKey;
        shell.PointerDown += PointerDown;
        startedUp = true;
    }

    /// <summary>
    /// The window's shape from the settings. A desktop counts as a tablet, so the player's choice holds: portrait,
    /// landscape, or whatever shape the window is given.
    /// </summary>
    public void SetScreenOrientation()
    {
        int choice = PlayerDataManager.Instance.myGameSettings.viewing_orientation;
        bool phone = DeviceTypeChecker.GetDeviceType(Platform.Screen) == ENUM_Device_Type.Phone;
        Platform.SetOrientation(
            phone || choice == 1 ? ScreenOrientation.Portrait
            : choice == 2 ? ScreenOrientation.LandscapeLeft
            : ScreenOrientation.AutoRotation
        );
    }

    /// <summary>
    /// Takes a screen's new view into the shell, in the order of <see cref="uiScreens"/> so that a later screen still
    /// lies above an earlier one as they cross-fade, and initialises the screen, hidden until it is shown.
    /// </summary>
    private void Attach(UIScreen screen)
    {
        int place = uiScreens.TakeWhile(other => other != screen).Count(other => other.IsMade);
        shell.Screens.Children.Insert(Math.Min(place, shell.Screens.Children.Count), screen.View);
        screen.Initialize();
        screen.View.IsVisible = false;
    }

    public VersionInfo LoadCachedVersionInfo() =>
        LocalFiles.Read<VersionInfo>(VersionFileName) ?? new VersionInfo { buildNr = -1 };

    public void SaveCachedVersionInfo(VersionInfo info) => LocalFiles.Write(VersionFileName, info);
}
