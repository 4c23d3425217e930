namespace Quorvel.Server;

/// <summary>The records the client reads about players, built from their rows.</summary>
public sealed class PlayerRecords(LoginCodes codes, ServerSettings settings)
{
    /// <param name="now">The moment that decides whether a chat ban still holds.</param>
    public PlayerData Own(Db db, AccountRow row, long now)
    {
        int nr = row.player_nr;
        long? chatBanEnd = ChatLists.ChatBanEnd(db, nr, now);
        return new PlayerData
        {
            player_nr = nr,
            player_email = row.email,
            player_name = row.name,
            profile_picture_id = row.picture_id,
            player_join_ts = (int)row.created_ts,
            last_active_ts = LastActive(db, nr),
            login_code = codes.Open(row.login_code_sealed) ?? "",
            board_colors_string = row.board_colors,
            chat_enabled = row.chat_enabled,
            friend_list = [.. ChatLists.Contacts(db, nr)],
            block_list = [.. ChatLists.Blocked(db, nr)],
            recent_opponents_list = [.. ChatLists.RecentOpponents(db, nr)],
            has_chat_ban = chatBanEnd is not null,
            chat_ban_end_ts = chatBanEnd ?? 0,
            most_common_dictionary = row.most_common_dictionary,
            all_dictionaries = [.. Dictionaries(db, nr)],
            // The community rooms the player may read, most played language first, so the client offers no other.
            cc_dictionaries = CommunityRooms(db, nr),
            FCM_tokens = [],
            player_location = row.location,
            my_hemisphere = "N",
            recruiter_player_nr = SubmitRecruiterId.RecruiterOf(db, nr),
            name_history = NameHistory(db, row),
            gen_rating_string = RatingStrings.Of(db, nr),
            // The tournament ban: the client refuses to sign up before it ends, and warns how long a new one lasts.
            tournament_ban_end_ts = (int)TournamentBans.EndOf(db, nr),
            next_tournament_ban_duration = settings.TournamentBanDays,
        };
    }

    public static PublicPlayerData Public(Db db, AccountRow row) =>
        new()
        {
            player_nr = row.player_nr,
            player_name = row.name,
            profile_picture_id = row.picture_id,
            player_join_ts = (int)row.created_ts,
            last_active_ts = LastActive(db, row.player_nr),
            chat_enabled = row.chat_enabled,
            player_location = row.location,
            recruiter_player_nr = SubmitRecruiterId.RecruiterOf(db, row.player_nr),
            name_history = NameHistory(db, row),
            gen_rating_string = RatingStrings.Of(db, row.player_nr),
        };

    private static List<int> CommunityRooms(Db db, int playerNr)
    {
        IReadOnlySet<int> readable = ChatLists.Communities(db, playerNr);
        return [.. Dictionaries(db, playerNr).Where(readable.Contains).Union(readable.Order())];
    }

    /// <summary>The dictionaries of the player's games, most played first, in the order first played on a tie.</summary>
    public static IEnumerable<int> Dictionaries(Db db, int playerNr) =>
        db.Query<string>(
                """
                SELECT g.game_type FROM games g JOIN game_seats s ON s.game_nr = g.game_nr
                WHERE s.player_nr = @playerNr ORDER BY g.game_nr
                """,
                new { playerNr }
            )
            .Select(text => GameType.TryParse(text, out GameType type) ? type.Dictionary : -1)
            .Where(dictionary => dictionary >= 0)
            .GroupBy(dictionary => dictionary)
            .OrderByDescending(group => group.Count())
            .Select(group => group.Key);

    /// <summary>The public record as one player sees it: whether that player keeps them as a contact or blocked.</summary>
    /// <param name="now">The moment that decides whether a chat ban still holds.</param>
    public static PublicPlayerData PublicFor(Db db, AccountRow row, int viewerNr, long now)
    {
        PublicPlayerData record = Public(db, row);
        record.has_chat_ban = ChatLists.ChatBanEnd(db, row.player_nr, now) is not null;
        record.has_me_as_contact = ChatLists.IsContact(db, row.player_nr, viewerNr);
        record.has_me_as_blocked = ChatLists.HasBlocked(db, row.player_nr, viewerNr);
        return record;
    }

    /// <summary>
    /// Every name the player went by, each after the day it was taken: "2026-01-04 Ann; 2026-03-09 Anna;". The
    /// profile page lists all but the last pair, which is the name in use. Empty for a player who never renamed.
    /// </summary>
    public static string NameHistory(Db db, AccountRow row)
    {
        var changes = db.Query<NameChange>(
            "SELECT old_name, new_name, changed_ts FROM name_history WHERE player_nr = @nr ORDER BY changed_ts, rowid",
            new { nr = row.player_nr }
        );
        if (changes.Count == 0)
            return "";
        var names = new List<(long since, string name)> { (row.created_ts, changes[0].old_name) };
        names.AddRange(changes.Select(change => (change.changed_ts, change.new_name)));
        return string.Join(" ", names.Select(entry => Wire.Day(entry.since) + " " + entry.name + ";"));
    }

    private sealed record NameChange(string old_name, string new_name, long changed_ts);

    private static int LastActive(Db db, int playerNr) =>
        (int)(
            db.Scalar<long?>("SELECT MAX(last_active_ts) FROM sessions WHERE player_nr = @playerNr", new { playerNr })
            ?? 0
        );
}
