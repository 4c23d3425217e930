namespace Quorvel.Client;

/// <summary>
/// Applying a game's update: its moves, deadline, ratings and seats go into a copy of the stored game, which replaces
/// it only when it replays; then the game screen, the player and the games list hear of it.
/// </summary>
public sealed partial class GameDataManager
{
    /// <summary>The frame rate that lets a changed game redraw smoothly, and for how long.</summary>
    private const int RedrawFps = 60;
    private const float RedrawSeconds = 0.5f;

    /// <summary>Counts the update requests sent, in order; the numbers tell an early request from a later one.</summary>
    private long updateRequestsSent;

    /// <summary>For each game, the number of the latest update request whose answer is in the store.</summary>
    private readonly Dictionary<int, long> newestAppliedUpdate = [];

    /// <param name="asked">The number of the request that this update answers.</param>
    private async Task ApplyUpdate(int gameNr, GameUpdate update, long asked)
    {
        if (GetGame(gameNr) is not { } stored)
            return;
        // Several syncs of one game may be under way, and a slow answer can arrive after a later one: applied, it would
        // put back an old clock and old seats over the newer ones.
        if (newestAppliedUpdate.TryGetValue(gameNr, out long newest) && newest > asked)
        {
            Log.Info("GameDataManager: an earlier update of game " + Wire.Text(gameNr) + " came late -> skip");
            return;
        }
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
        // While the players were fetched another record may have taken this one's place, one that already holds what
        // this update brings and maybe more: this copy would put an older game back over it.
        if (!ReferenceEquals(GetGame(gameNr), stored))
            return;
        // Set before the replay: a finished game takes the time of its last change as its deadline.
        updated.last_update_ts = update.LastUpdateTs;
        if (!ReceivedGames.Replays(updated, Me))
            return;
        GamePlayManager play = GamePlayManager.Instance;
        bool isOpen = play.gd?.game_nr == gameNr;
        if (isOpen)
            updated.tile_locations = play.gd!.tile_locations;
        SaveGameDataObject(updated);
        ReplaceInStore(updated);
        newestAppliedUpdate[gameNr] = asked;

        if (ratingsUpdated && updated.has_finished_flag == 1)
        {
            Log.Info("GameDataManager: updating player data because this game just ended");
            await PlayerDataManager.Instance.SyncPlayerDataMulti([.. updated.player_nrs.Take(updated.nplayers)]);
        }
        // Likewise the open game: a newer record that was opened meanwhile stays on the board.
        if (isOpen && play.gd?.game_nr == gameNr && ReferenceEquals(GetGame(gameNr), updated))
        {
            play.gd = updated;
            UIScreenController.Instance.gamePage.needPageReload = true;
            UIScreenController.Instance.SetFPS(RedrawFps, RedrawSeconds);
        }
        if (!isOpen || ChatPageManager.Instance.pageVisible)
        {
            // Only a move that this update brought is news: an update of the clock alone announces nothing.
            if (updated.GetNumberOfMoves() > movesBefore)
                await AnnounceLastMove(updated);
        }
        UIGamePage page = UIScreenController.Instance.gamePage;
        if (
            ClockedGameStartOverlayManager.IsDue(
                wasFull,
                updated.IsFull(),
                updated.time_per_move,
                page.pageVisible && page.ShowsGame(gameNr)
            )
        )
            Scene.Tasks.Start(ClockedGameStartOverlayManager.Instance.ShowOverlay(gameNr), "Clocked-game start");
        if (LoginRoutinesFinished)
        {
            UIScreenController.Instance.SetFPS(RedrawFps, RedrawSeconds);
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
