namespace Quorvel.Client;

/// <summary>
/// The per-game sync: asks only for what changed in one game since the local copy, merges the new moves, saves the
/// game and tells the game screen, the games list and the player.
/// </summary>
public sealed partial class GameDataManager
{
    /// <summary>A second identical request this soon is not sent, for games slow enough not to miss a move by it.</summary>
    private const float RepeatGuardSeconds = 0.5f;

    /// <summary>Games of more seconds a move than this are held back by the repeat guard.</summary>
    private const int RepeatGuardAboveSecondsPerMove = 500;

    private const float MinimumWait = 0.001f;

    /// <summary>Starts a per-game sync and hands back its task.</summary>
    public Task PerformImmediateSpecificSync(int gameNr, bool forceSync) => SyncSpecificGame(gameNr, forceSync, 0);

    /// <param name="forceSync">Sync a finished game too, and pass the repeat guard.</param>
    /// <param name="waitTime">Seconds to wait first.</param>
    public async Task SyncSpecificGame(int theGameNr, bool forceSync, float waitTime)
    {
        if (waitTime > MinimumWait)
            await Scene.Tasks.Delay(waitTime);
        if (!SessionDataManager.Instance.loggedIn)
            return;
        UIScreenController.Instance.specificGameSyncQueue.RemoveAll(nr => nr == theGameNr);
        SortByDeadline(latestFirst: true);
        if (GetGame(theGameNr) is null)
        {
            if (LoadGameDataObject(theGameNr) is not { } local)
            {
                Log.Info("NO DATA -> DOWNLOAD INSTEAD OF SYNC");
                await DownloadGameDataSingle(theGameNr, null);
                return;
            }
            AddGameDataToList(local);
        }
        GameData stored = GetGame(theGameNr)!;
        stored.ProcessMoves(GameData.AllMoves, Me);
        if (stored.has_finished_flag == 1 && !forceSync)
        {
            Log.Info("GAME FINISHED -> SKIP SYNC");
            return;
        }

        WebForm form = GameRequests.GameDataUpdateForm(theGameNr, MoveNrStart(stored), stored.last_update_ts);
        string request = form.Query();
        if (
            request == lastSpecificUpdateURL
            && Scene.Clock.time - lastSpecificUpdateTS < RepeatGuardSeconds
            && !forceSync
            && stored.time_per_move > RepeatGuardAboveSecondsPerMove
        )
        {
            Log.Info("JUST SYNCED -> SKIP SYNC");
            return;
        }
        lastSpecificUpdateURL = request;
        lastSpecificUpdateTS = Scene.Clock.time;

        long asked = ++updateRequestsSent;
        string? reply = await GameRequests.GetGameDataUpdate(form);
        // An empty reply says that nothing changed since the local copy.
        if (string.IsNullOrEmpty(reply) || ServerReplyText.IsError(reply))
            return;
        if (GameUpdate.Parse(reply) is not { } update)
        {
            Log.Warning("GameDataManager: the update of game " + Wire.Text(theGameNr) + " cannot be read");
            return;
        }
        await ApplyUpdate(theGameNr, update, asked);
    }

    /// <summary>Asks for every move when seats may have changed; otherwise only for the moves after the last one held.</summary>
    private static int MoveNrStart(GameData game) =>
        NumberOfOpenSpots(game) > 0 || game.invited_players.DefaultIfEmpty(0).Max() > 0 ? -1 : game.GetNumberOfMoves();
}
