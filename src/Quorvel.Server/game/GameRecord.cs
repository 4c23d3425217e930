namespace Quorvel.Server;

/// <summary>
/// A stored game as the client reads it, and as the referee replays it. The replay is the client's own, so server
/// and players always agree on board, racks, scores and turn.
/// </summary>
public static class GameRecord
{
    /// <summary>The record as it travels: the server's fields only; the client replays the rest itself.</summary>
    /// <param name="askerNr">The player asking, whose seat becomes <c>player_index</c>; 0 for someone without one.</param>
    /// <param name="deeplink">The asker's invite link to the game, empty for none.</param>
    public static GameData ForPlayer(StoredGame game, int askerNr, long now, long turnDeadline, string deeplink = "")
    {
        // An invited player looks at the game from the seat kept for them.
        int slot = game.SlotOf(askerNr) is >= 0 and var seat ? seat : Math.Max(game.InvitedSlotOf(askerNr), 0);
        string[] racks = game.Racks;
        return new GameData
        {
            game_nr = game.GameNr,
            tournament_nr = game.TournamentNr,
            creation_date_ts = (int)game.CreationTs,
            game_start_ts = (int)game.StartTs,
            last_update_ts = (int)game.LastUpdateTs,
            game_type = game.GameType,
            player_nrs = [.. game.PlayerNrs],
            player_index = slot,
            first_turn_index = game.FirstTurnIndex,
            moves = game.Moves,
            time_until_game_start_at_sync = (int)(game.ReportedStart(now) - now),
            turn_time_left_at_sync = game.HasFinished ? 0 : (int)(turnDeadline - now),
            player_start_rack = slot < racks.Length ? racks[slot] : "",
            rating_changes = [.. Wire.Ints(game.RatingChanges)],
            has_finished_flag = game.HasFinished ? 1 : 0,
            is_friend_game = game.IsFriendGame ? 1 : 0,
            invited_players = [.. game.Invited],
            racks_at_start = racks,
            tiles_in_game = game.TilesInGame,
            move_timestamps = game.Timestamps,
            board_layout_string = game.BoardLayoutString,
            time_per_move = game.TimePerMove,
            deeplink = deeplink,
        };
    }

    /// <summary>The game as it stands, seen from one seat: that seat's rack is "mine" for the draw rules.</summary>
    public static GameData Replay(StoredGame game, int slot, TimeZoneInfo zone)
    {
        GameData data = ForPlayer(game, 0, game.LastUpdateTs, 0);
        data.player_index = Math.Clamp(slot, 0, GameData.Slots - 1);
        TileTable tiles = TileTables.For(game.DictionaryNr);
        data.ExtractGameSettingsFromGameType(tiles.Letters, tiles.Values, tiles.Frequencies, zone);
        data.ProcessMoves(GameData.AllMoves, game.PlayerNrs[data.player_index]);
        return data;
    }
}
