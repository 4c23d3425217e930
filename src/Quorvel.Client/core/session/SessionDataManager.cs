namespace Quorvel.Client;

/// <summary>
/// The session that keeps a player logged in from one run to the next: its record and file, whether this run's login
/// sync succeeded, logging out, and the wipe of local caches.
/// </summary>
public sealed class SessionDataManager : SingletonComponent<SessionDataManager>
{
    public const string SessionFileName = "/quorvel_session.dat";

    /// <summary>A file whose name holds one of these survives a wipe: session, language, device code, last login.</summary>
    private static readonly string[] EssentialNameParts = ["session", "guilan", "dc.dat", "last_login"];

    /// <summary>How long a logout request is given to leave before the app quits.</summary>
    private const float LogoutGraceSeconds = 1.5f;

    public SessionData sessionData = new();

    /// <summary>The login sync succeeded in this run.</summary>
    public bool loggedIn;

    public void SaveSessionData() => LocalFiles.Write(SessionFileName, sessionData, secret: true);

    /// <summary>Reads the session file; false when there is none, or it cannot be read.</summary>
    public bool LoadSessionData()
    {
        SessionData? stored = LocalFiles.Read<SessionData>(SessionFileName);
        if (stored is null)
            return false;
        sessionData = stored;
        // The login that follows needs the player's stored games: they are read while its sync is on its way.
        if (GameDataManager.Exists())
            _ = GameDataManager.Instance.ReadStoredGamesAhead(sessionData.player_nr);
        return true;
    }

    public void ToggleLoggedInFlag(bool status) => loggedIn = status;

    public bool IsLoggedIn() => loggedIn;

    public static bool IsEssential(string fileName)
    {
        string lower = fileName.ToLowerInvariant();
        return EssentialNameParts.Any(part => lower.Contains(part, StringComparison.Ordinal));
    }

    public void DeleteNonEssentialData() => LocalFiles.Wipe(IsEssential);

    /// <summary>Logs out here and at the server, forgets the session and quits.</summary>
    public void Logout() => Scene.Tasks.Start(LogoutAndQuit(), "Logging out");

    private async Task LogoutAndQuit()
    {
        Task request = SendLogoutRequest(sessionData.session_id);
        LocalFiles.Delete(SessionFileName);
        IngameNotificationManager.Instance.ClearNotificationQueue();
        // The request is not waited for, but it is given a moment to leave before the window closes.
        await Task.WhenAny(request, Scene.Tasks.Delay(LogoutGraceSeconds));
        // What the run still meant to store reaches the disk before the window goes.
        LocalFiles.Flush();
        Platform.Quit();
    }

    /// <summary>Sends <c>logout</c> once, without retry; the reply is not read.</summary>
    public Task SendLogoutRequest(string sessionId) => CoreRequests.Logout(sessionId);

    /// <summary>Wipes the caches and runs the login again, which fetches everything afresh.</summary>
    public async Task ClearDataAndRestartApp()
    {
        DeleteNonEssentialData();
        UIScreenController.Instance.earliestNextIngameNotificationTime = Scene.Clock.time + 30;
        await UIScreenController.Instance.loginPage.LoginPlayerBySession();
    }
}
