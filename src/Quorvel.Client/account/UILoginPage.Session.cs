namespace Quorvel.Client;

public sealed partial class UILoginPage
{
    public const string DeviceCodeFileName = "/dc.dat";
    public const string LastLoginFileName = "/last_login.txt";

    /// <summary>A start-up sync that got no usable reply is tried again after this pause, not at once and for ever.</summary>
    public const float RetryPauseSeconds = 5;

    private const int EndpointWaits = 2;
    private const float EndpointWaitSeconds = 0.7f;

    /// <summary>The split start-up reply of this run; null while there is no usable one.</summary>
    public LoginSyncData? loginSyncData;

    /// <summary>Why the last start-up sync gave nothing: a message for the player, or null for the loading text.</summary>
    private string? syncProblem;

    /// <summary>Restores the session and syncs everything, or shows the landing page when nobody is logged in.</summary>
    public async Task LoginPlayerBySession()
    {
        SessionDataManager.Instance.loggedIn = false;
        IngameNotificationManager.Instance.blockNotifications = true;
        if (!SessionDataManager.Instance.LoadSessionData())
        {
            postLoginRoutinesFinished = true;
            startScreenText = "";
            ShowLandingPage();
            return;
        }
        ShowAppLoadingPanel();
        await PerformLoginSync();
        AddPeriodToAppLoadingSubMessage();
        PlayerData? player = null;
        if (loginSyncData is { } parts && !JsonHelper.TryFromJson(parts.playerDataString, out player))
            syncProblem = lm.LandingPageLoadingProblemMsg();
        if (player is null)
        {
            if (!SessionDataManager.Instance.LoadSessionData())
            {
                ShowLandingPage();
                return;
            }
            startScreenText = syncProblem ?? lm.LandingPageLoadingProblemMsg();
            V.StartScreenText.Text = startScreenText;
            await Scene.Tasks.Delay(RetryPauseSeconds);
            Scene.Tasks.Start(LoginPlayerBySession, "Session login");
            return;
        }
        startScreenText = "";
        await AfterLoginSync(player, loginSyncData!);
    }

    /// <summary>Sends the start-up sync and leaves its split reply in <see cref="loginSyncData"/>, or null.</summary>
    public async Task PerformLoginSync()
    {
        // A reply of an earlier run must never pass for this one's.
        loginSyncData = null;
        syncProblem = null;
        // The endpoint may still be on its way from the settings: give it two short moments, then go on regardless.
        for (int wait = 0; wait < EndpointWaits && APIManager.Instance.API_URL.Length == 0; wait++)
            await Scene.Tasks.Delay(EndpointWaitSeconds);
        SessionData session = SessionDataManager.Instance.sessionData;
        string proof = LoginProof.LoginSync(
            session,
            VersionInfo.BuildNumberOf(Platform.AppVersion),
            lm.GUILan,
            DeviceFacts(),
            GetDeviceCode()
        );
        string? reply = await AccountRequests.LoginSync(proof);
        if (reply is null)
        {
            if (!atLeastOneServerResponseReceived)
                V.LongLoadingMessagePopup.IsVisible = true;
            return;
        }
        atLeastOneServerResponseReceived = true;
        if (V.HasPanels)
            V.LongLoadingMessagePopup.IsVisible = false;
        if (ServerReplyText.IsError(reply))
        {
            if (reply.ToUpperInvariant().Contains("INVALID SESSION", StringComparison.Ordinal))
                foreach (
                    string file in LocalFiles
                        .List("/")
                        .Where(f => f.Contains("session", StringComparison.OrdinalIgnoreCase))
                )
                    LocalFiles.Delete(file);
            return;
        }
        if (reply.StartsWith(ServerReplyText.Maintenance, StringComparison.Ordinal))
        {
            syncProblem = lm.LoginMaintenance();
            return;
        }
        loginSyncData = LoginSyncData.Split(reply);
    }

    private LoginProof.Device DeviceFacts() =>
        new(
            Environment.MachineName.Length > 0 ? "Desktop PC" : "Unknown",
            "Desktop",
            DeviceId(),
            System.Runtime.InteropServices.RuntimeInformation.OSDescription,
            OperatingSystem.IsWindows() ? "Windows"
                : OperatingSystem.IsMacOS() ? "MacOSX"
                : "Linux",
            (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024))
        );

    /// <summary>This installation's id for the proofs, the same from run to run.</summary>
    internal static string DeviceId() => PersistentDeviceId.Get();

    /// <summary>"none" while codeless login is off; else the stored code, made once, owner-only.</summary>
    public string GetDeviceCode()
    {
        if (!PlayerDataManager.Instance.myGameSettings.codeless_login)
            return LoginProof.NoDeviceCode;
        if (LocalFiles.ReadText(DeviceCodeFileName) is { Length: > 0 } stored)
            return stored;
        string code = Guid.NewGuid().ToString("N")[..16];
        LocalFiles.WriteText(DeviceCodeFileName, code, secret: true);
        return code;
    }

    public Task UpdateDeviceCodeAtServer(string deviceCode) =>
        AccountRequests.SetDeviceCode(deviceCode, PlayerDataManager.Instance.myPlayerData.player_nr);

    public void SaveLastLoggedInPlayerName() =>
        LocalFiles.WriteText(LastLoginFileName, PlayerDataManager.Instance.myPlayerData.player_name);

    public string GetPreviouslyLoggedInPlayerName() => LocalFiles.ReadText(LastLoginFileName) ?? "";
}
