namespace Quorvel.Client;

/// <summary>
/// The ready check of a clocked game, the end of one whose players were not all ready, and the removal of games from
/// my list: one at a time, or the finished games that have grown old.
/// </summary>
public sealed partial class GameDataManager
{
    /// <summary>A clocked game with a move string this short has not begun: at most its ready-check move.</summary>
    private const int UnstartedMovesLength = 2;

    /// <summary>
    /// Fetches the players' ready flags into the stored game (saved) and the open one.
    /// </summary>
    /// <returns>Whether the server answered with flags; without them nothing changed.</returns>
    public async Task<bool> SyncReadyCheckInfo(int theGameNr)
    {
        string? reply = await GameRequests.GetReadyCheckInfo(theGameNr);
        if (reply is null || ReadyFlags(reply.Trim()) is not { } flags)
            return false;
        if (GetGame(theGameNr) is { } stored)
        {
            flags.CopyTo(stored.ready_check_flag, 0);
            SaveGameDataObject(stored);
        }
        if (GamePlayManager.Instance.gd is { } open && open.game_nr == theGameNr)
            flags.CopyTo(open.ready_check_flag, 0);
        return true;
    }

    /// <summary>"1-0-1": a flag for each seat; null when that is not what the reply holds.</summary>
    public static int[]? ReadyFlags(string reply)
    {
        string[] parts = reply.Split('-');
        if (reply.Length == 0 || parts.Length > GameData.Slots)
            return null;
        var flags = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!Wire.TryInt(parts[i], out flags[i]))
                return null;
        }
        return flags;
    }

    /// <summary>
    /// Ends a clocked game whose ready check ran out, but only once fresh flags show that not every player is ready: a
    /// poll that got no answer proves nothing, and the game stays.
    /// </summary>
    public async Task TerminateClockedGameDueToReadyCheckFail(int theGameNr)
    {
        if (inTerminatingClockedGame)
            return;
        inTerminatingClockedGame = true;
        try
        {
            if (GetGame(theGameNr) is null || !await SyncReadyCheckInfo(theGameNr))
                return;
            if (
                GetGame(theGameNr) is not { } game
                || game.moves.Length > UnstartedMovesLength
                || game.EveryoneIsReady()
                || game.is_terminated_clocked_game
            )
                return;
            game.is_terminated_clocked_game = true;
            game.has_finished_flag = 1;
            game.player_has_seen_finish = true;
            if (GamePlayManager.Instance.gd is { } open && open.game_nr == theGameNr)
                open.is_terminated_clocked_game = true;
            SaveGameDataObject(game);
            await GameRequests.CloseUnstartedClockedGame(theGameNr);
        }
        finally
        {
            inTerminatingClockedGame = false;
        }
    }

    /// <summary>Takes a game off my list: its row, the server's record of it, its file and its place in the store.</summary>
    public async Task DeleteGame(int theGameNr)
    {
        Scene.Tasks.Start(
            UIScreenController.Instance.myGamesPage.RemoveGameFromListAnimated(theGameNr),
            "Removing a game's row"
        );
        await GameRequests.RemoveActiveGameNr(theGameNr);
        DeleteGameDataObject(theGameNr);
        RemoveGameDataFromList(theGameNr);
    }

    /// <summary>Removes the finished games whose last change is older than the given age, from the last one stored back.</summary>
    public async Task CleanUpOldGamesFoundLocally(int maxFinishedGameAge)
    {
        if (cleaningUpGames)
            return;
        cleaningUpGames = true;
        try
        {
            List<int> old =
            [
                .. Enumerable
                    .Reverse(activeGames)
                    .Where(game => game.has_finished_flag == 1 && Now - game.last_update_ts > maxFinishedGameAge)
                    .Select(game => game.game_nr),
            ];
            foreach (int gameNr in old)
            {
                await GameRequests.RemoveActiveGameNr(gameNr);
                DeleteGameDataObject(gameNr);
                // The store may have changed meanwhile: the game goes by its number, the others keep their order.
                activeGames.RemoveAll(game => game.game_nr == gameNr);
            }
        }
        finally
        {
            cleaningUpGames = false;
            RefreshGamesList();
        }
    }
}
