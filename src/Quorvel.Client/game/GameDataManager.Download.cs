namespace Quorvel.Client;

/// <summary>Whole games from the server: at login, a game new to this device, and a game fetched afresh.</summary>
public sealed partial class GameDataManager
{
    /// <summary>Numbers below this were never games.</summary>
    private const int FirstGameNr = 2;

    private const float BannerSeconds = 5;

    public async Task DownloadGameDataSingle(int theGameNr, TileLocations? theTileLocations)
    {
        if (theGameNr < FirstGameNr)
            return;
        string? reply = await GameRequests.GetGameData(theGameNr);
        if (reply is null)
            return;
        if (ServerReplyText.IsError(reply))
        {
            // The game is gone: what the player may join instead is shown.
            await SyncListOfJoinableGames(true, "");
            RefreshGamesList();
            return;
        }
        if (ReceivedGames.ReadOne(reply) is not { } game || !ReceivedGames.Prepare(game, Now, Me))
            return;
        ReceivedGames.SetLocalState(game, theTileLocations);
        AddGameDataToList(game);
        SaveGameDataObject(game);
        if (LoginRoutinesFinished)
            RefreshGamesList();
        await FetchPlayersOf(game);
        AnnounceInvitation(game);
        await Scene.Tasks.NextFrame();
    }

    public async Task DownloadGameDataMulti(List<int> theGameNrs, bool isInitialSync)
    {
        string? reply = await GameRequests.GetGameDataMulti(theGameNrs);
        if (reply is null || ServerReplyText.IsError(reply))
            return;
        foreach (GameData game in ReceivedGames.ReadArray(reply).Where(game => game.game_nr >= FirstGameNr))
        {
            if (!ReceivedGames.Prepare(game, Now, Me))
                continue;
            ReceivedGames.SetLocalState(game, null);
            AddGameDataToList(game);
            SaveGameDataObject(game);
            if (LoginRoutinesFinished)
                RefreshGamesList();
            if (!isInitialSync)
                await FetchPlayersOf(game);
        }
    }

    /// <summary>
    /// All of my games, from the games part of the login reply or, when that is empty, from a request of its own. A game
    /// kept on this device keeps its tile positions, its seen mark, its notifiers and its rematch.
    /// </summary>
    public async Task GetAllGameDataFromServer(string serverResponseFromLoginSync)
    {
        string? reply = serverResponseFromLoginSync.Trim();
        if (reply.Length == 0)
            reply = await GameRequests.GetAllMyGameData();
        if (reply is null || ServerReplyText.IsError(reply))
            return;
        List<GameData> received = ReceivedGames.Take(await TakeParsedAhead(reply) ?? ReceivedGames.Parse(reply));
        ReadAheadGames? ahead = await TakeReadAhead();
        foreach (GameData game in received.Where(game => game.game_nr >= FirstGameNr))
        {
            GameData? local = LoadGameDataObject(game.game_nr, ahead, out string? storedText);
            if (!ReceivedGames.Prepare(game, Now, Me))
            {
                // The server's copy is unsound: the player keeps the one on this device.
                if (local is not null)
                    AddGameDataToList(local);
                continue;
            }
            if (local is not null)
            {
                game.tile_locations = local.tile_locations;
                game.player_has_seen_finish = local.player_has_seen_finish;
                game.android_turn_notifiers = local.android_turn_notifiers;
                game.iOS_turn_notifiers = local.iOS_turn_notifiers;
                game.rematch_gamenr = local.rematch_gamenr;
            }
            else
                ReceivedGames.SetLocalState(game, null);
            SaveGameDataObject(game, storedText);
            // A login after a refresh of the app's data finds the games of before still in the store: the server's
            // copy takes their place, or the refresh would change nothing that the player sees.
            ReplaceInStore(game);
        }
    }

    /// <summary>Drops the local copy of a game and fetches it again, keeping where its tiles lay.</summary>
    public async Task RedownloadGameData(int gameNr)
    {
        TileLocations? kept = LoadGameDataObject(gameNr)?.tile_locations;
        RemoveGameDataFromList(gameNr);
        DeleteGameDataObject(gameNr);
        await DownloadGameDataSingle(gameNr, kept);
    }

    /// <summary>The public records of each seat's player and invited player, one after the other.</summary>
    private static async Task FetchPlayersOf(GameData game)
    {
        for (int slot = 0; slot < Math.Clamp(game.nplayers, 0, GameData.Slots); slot++)
        {
            await PlayerDataManager.Instance.SyncPlayerData(At(game.player_nrs, slot), false);
            await PlayerDataManager.Instance.SyncPlayerData(At(game.invited_players, slot), false);
        }
    }

    private void AnnounceInvitation(GameData game)
    {
        foreach (int invited in game.invited_players)
        {
            if (invited != Me)
                continue;
            if (PlayerDataManager.Instance.GetPlayerData(At(game.player_nrs, 0)) is not { } host)
                continue;
            IngameNotificationManager.Instance.AddNotificationToQueue(
                RichText.Escape(host.player_name + " invited you to a new game"),
                BannerSeconds,
                host.profile_picture_id,
                OpenGameAction,
                Wire.Text(game.game_nr),
                host.player_name
            );
        }
    }

    /// <summary>The press action of a banner that opens a game.</summary>
    public const string OpenGameAction = "OpenGame";
}
