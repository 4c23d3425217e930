/*
 * Turns focus changes into catch-up work: losing focus stamps the time, and regaining it measures
 * the absence against that stamp to choose between no sync, a games sync and a full one. The syncs
 * are started as scene tasks without being awaited, so the handler returns while they run. The
 * milestone sync has its own stamp, but is reached only once the absence and login checks pass.
 */
namespace Quorvel.Client;

public sealed partial class UIScreenController
{
    public int lastOutOfFocusTS;
    public int lastMilestoneSyncTS;
    public float earliestNextIngameNotificationTime;

    /// <summary>Away for less than this, the app just carries on.</summary>
    private const int ShortAbsenceSeconds = 120;

    /// <summary>Away for longer than this, everything is synced, not only the games.</summary>
    private const int LongAbsenceSeconds = 1800;

    private const int MilestoneSyncSeconds = 86400;

    protected override void OnFocusChanged(bool hasFocus)
    {
        SetFPS(60, 1);
        if (!hasFocus)
        {
            Log.Info("APPLICATION GOING OUT OF FOCUS");
            lastOutOfFocusTS = Scene.Clock.UnixNow;
            Scene.Tasks.Start(
                ChatDataManager.Instance.ClearBlockedChatNotificationList(),
                "Clearing blocked chat notifications"
            );
            return;
        }
        Utilities.Instance.lastCurrentTSRequestTime = 0;
        int now = Utilities.Instance.GetCurrentTS();
        int away = now - lastOutOfFocusTS;
        Log.Info("APPLICATION COMING INTO FOCUS (outoffocustime = " + Wire.Text(away) + "s)");
        // An absence of 119 s stops here, one of 120 s goes on. While lastOutOfFocusTS is still 0,
        // away is the whole Unix time, so only the clock test can stop it.
        if (away < ShortAbsenceSeconds || Scene.Clock.time < 10)
            return;
        // Catching up is for a player who is logged in; before that the login task does all of it.
        if (!SessionDataManager.Instance.loggedIn)
            return;
        if (loginRoutinesFinished)
        {
            if (FCMInitialized)
                Scene.Tasks.Start(GetTokenAsync(), "Refreshing the push token");
            else
                InitializeFCM();
        }
        earliestNextIngameNotificationTime = Scene.Clock.time + 30;
        // Exactly 1800 s still syncs only the games; 1801 s syncs everything.
        if (away > LongAbsenceSeconds)
            Scene.Tasks.Start(PerformGlobalSyncOfEverything(), "Full sync");
        else
        {
            Scene.Tasks.Start(GameDataManager.Instance.SyncAllGames(true, false), "Games sync");
            if (nTimesFCMTokenStored == 0)
                Scene.Tasks.Start(StoreFCMToken(), "Storing the push token");
        }
        myGamesPage.nextRefreshTime = Scene.Clock.time + 3;
        IngameNotificationManager.Instance.ClearNotificationQueue();
        if (now - lastMilestoneSyncTS > MilestoneSyncSeconds)
        {
            // Stamped before the sync has run, so a failure does not make the next return to focus
            // try again.
            lastMilestoneSyncTS = now;
            Scene.Tasks.Start(PlayerDataManager.Instance.SyncMyMilestoneData(""), "Milestone sync");
        }
    }
}
