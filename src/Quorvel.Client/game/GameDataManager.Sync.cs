namespace Quorvel.Client;

/// <summary>
/// The global sync: one short request for the last change of every unfinished game, then a per-game sync of each game
/// whose time differs. Every fifth run, or when a caller asks, it fetches the list of all my games at the server
/// instead, which also drops games the server no longer has for me and finds new ones.
/// </summary>
public sealed partial class GameDataManager
{
    /// <summary>Every so many global syncs ask for the full list of games.</summary>
    private const int FullListEvery = 5;

    /// <summary>How long finished games stay on the device after their last change.</summary>
    public const int FinishedGameKeepSeconds = 259200;

    /// <summary>Starts a global sync and returns.</summary>
    public void PerformImmediateGlobalSync(bool alsoSyncActiveGamesList) =>
        Scene.Tasks.Start(SyncAllGames(alsoSyncActiveGamesList, false), "Games sync");

    /// <param name="useGameNrListFromServer">Ask for the list of all my games; such a sync runs even beside another.</param>
    /// <param name="isInitialSync">Handed on to the download of missing games.</param>
    public async Task SyncAllGames(bool useGameNrListFromServer, bool isInitialSync)
    {
        if (inGlobalSync && !useGameNrListFromServer || !SessionDataManager.Instance.loggedIn)
            return;
        UIScreenController.Instance.specificGameSyncQueue.Clear();
        nGlobalGameSyncs++;
        inGlobalSync = true;
        try
        {
            if (nGlobalGameSyncs % FullListEvery == 0)
                useGameNrListFromServer = true;
            await SyncAllGamesOnce(useGameNrListFromServer, isInitialSync);
        }
        finally
        {
            inGlobalSync = false;
        }
    }

    private async Task SyncAllGamesOnce(bool fullList, bool isInitialSync)
    {
        List<int> unfinished = [.. activeGames.Where(game => game.has_finished_flag == 0).Select(game => game.game_nr)];
        if (!fullList && unfinished.Count == 0)
            return;
        string? reply = fullList
            ? await GameRequests.GetListOfActiveGames()
            : await GameRequests.GetListOfLastGameDataUpdateTs(unfinished);
        if (reply is null)
            return;
        string upper = reply.ToUpperInvariant();
        if (upper == GameUpdateTimes.Nothing || ServerReplyText.IsError(upper))
            return;
        if (GameUpdateTimes.Parse(reply) is not { } listed)
        {
            Log.Warning("GameDataManager: the list of game updates cannot be read");
            return;
        }
        List<GameUpdateTime> items = [.. listed.Where(item => item.GameNr >= FirstGameNr)];

        bool listChanged = fullList && DropGamesTheServerHasNot(items);
        var toDownload = new List<int>();
        foreach (GameUpdateTime item in items)
        {
            if (GetGame(item.GameNr) is null && LoadGameDataObject(item.GameNr) is { } local)
                AddGameDataToList(local);
            GameData? stored = GetGame(item.GameNr);
            if (stored is null)
            {
                toDownload.Add(item.GameNr);
                listChanged = true;
            }
            else if (stored.has_finished_flag == 0 && stored.last_update_ts != item.LastUpdateTs)
            {
                listChanged = true;
                await SyncSpecificGame(item.GameNr, false, 0);
            }
        }
        if (toDownload.Count > 0)
            await DownloadGameDataMulti(toDownload, isInitialSync);
        Scene.Tasks.Start(CleanUpOldGamesFoundLocally(FinishedGameKeepSeconds), "Clean-up of old games");
        if (listChanged && LoginRoutinesFinished)
            RefreshGamesList();
    }

    /// <summary>
    /// Drops the games that the server's full list does not name, and the listed games whose local copy still holds an
    /// invitation, so that those are fetched afresh.
    /// </summary>
    /// <returns>Whether a game left the store.</returns>
    private bool DropGamesTheServerHasNot(List<GameUpdateTime> items)
    {
        var listed = items.Select(item => item.GameNr).ToHashSet();
        List<int> gone = [.. activeGames.Select(game => game.game_nr).Where(nr => !listed.Contains(nr))];
        foreach (GameUpdateTime item in items)
        {
            if (LoadGameDataObject(item.GameNr) is { } local && local.invited_players.Any(invited => invited > 0))
                gone.Add(item.GameNr);
        }
        foreach (int gameNr in gone)
        {
            RemoveGameDataFromList(gameNr);
            DeleteGameDataObject(gameNr);
        }
        return gone.Count > 0;
    }
}
