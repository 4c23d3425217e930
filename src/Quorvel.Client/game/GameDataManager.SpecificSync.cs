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

    /// <summary>Games of at most this many seconds a move show the start notice once they are full.</summary>
    private const int ClockedStartAtMostSecondsPerMove = 499;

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

        string? reply = await GameRequests.GetGameDataUpdate(form);
        // An empty reply says that nothing changed since the local copy.
        if (string.IsNullOrEmpty(reply) || ServerReplyText.IsError(reply))
            return;
        if (GameUpdate.Parse(reply) is not { } update)
        {
            Log.Warning("GameDataManager: the update of game " + Wire.Text(theGameNr) + " cannot be read");
            return;
        }
        await ApplyUpdate(theGameNr, update);
    }

    /// <summary>Asks for every move when seats may have changed; otherwise only for the moves after the last one held.</summary>
    private static int MoveNrStart(GameData game) =>
        NumberOfOpenSpots(game) > 0 || game.invited_players.DefaultIfEmpty(0).Max() > 0 ? -1 : game.GetNumberOfMoves();

    private async Task ApplyUpdate(int gameNr, GameUpdate update)
    {
        if (GetGame(gameNr) is not { } stored)
            return;
        // The update is made on a copy: one that does not replay leaves the stored game as it was.
        GameData updated = JsonHelper.FromJson<GameData>(JsonHelper.ToJson(stored));
        bool wasFull = stored.IsFull();
        int movesBefore = stored.GetNumberOfMoves();
        updated.current_turn_deadline_ts = Now + update.SecondsToDeadline;
        if (string.IsNullOrEmpty(updated.moves))
            updated.moves = update.Moves;
        else if (update.Moves.Length > 0)
            updated.moves = GameUpdate.AddMovesToMoveString(updated.moves, update.Moves);
        bool ratingsUpdated = update.RatingChanges is not null;
        if (update.RatingChanges is { } ratings)
            updated.rating_changes = ratings;
        if (update.Seats is { } seats)
        {
            updated.player_nrs = seats.PlayerNrs;
            updated.invited_players = seats.InvitedPlayers;
            updated.game_start_ts = Now + seats.SecondsToStart;
            updated.first_turn_index = seats.FirstTurnIndex;
            if (!ReceivedGames.ApplyGameType(updated))
                return;
            for (int slot = 0; slot < GameData.Slots; slot++)
            {
                await PlayerDataManager.Instance.SyncPlayerData(seats.PlayerNrs[slot], false);
                await PlayerDataManager.Instance.SyncPlayerData(seats.InvitedPlayers[slot], false);
            }
        }
        if (!ReceivedGames.Replays(updated, Me))
            return;
        bool becameFull = updated.IsFull() && !wasFull;
        GamePlayManager play = GamePlayManager.Instance;
        bool isOpen = play.gd?.game_nr == gameNr;
        if (isOpen)
            updated.tile_locations = play.gd!.tile_locations;
        updated.last_update_ts = update.LastUpdateTs;
        SaveGameDataObject(updated);
        ReplaceInStore(updated);

        if (ratingsUpdated && updated.has_finished_flag == 1)
        {
            Log.Info("GameDataManager: updating player data because this game just ended");
            await PlayerDataManager.Instance.SyncPlayerDataMulti([.. updated.player_nrs.Take(updated.nplayers)]);
        }
        if (isOpen)
        {
            play.gd = updated;
            UIScreenController.Instance.gamePage.needPageReload = true;
            UIScreenController.Instance.SetFPS(60, 0.5f);
        }
        if (!isOpen || ChatPageManager.Instance.pageVisible)
        {
            if (updated.GetNumberOfMoves() > movesBefore)
                await AnnounceLastMove(updated);
        }
        if (becameFull && updated.time_per_move <= ClockedStartAtMostSecondsPerMove)
        {
            UIGamePage page = UIScreenController.Instance.gamePage;
            if (!(page.pageVisible && page.ShowsGame(gameNr)))
                Scene.Tasks.Start(ClockedGameStartOverlayManager.Instance.ShowOverlay(gameNr), "Clocked-game start");
        }
        if (LoginRoutinesFinished)
        {
            UIScreenController.Instance.SetFPS(60, 0.5f);
            RefreshGamesList();
        }
    }

    private void ReplaceInStore(GameData updated)
    {
        int at = GetIndexInActiveGamesList(updated.game_nr);
        if (at >= 0)
            activeGames[at] = updated;
        else
            AddGameDataToList(updated);
    }
}
