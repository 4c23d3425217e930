namespace Quorvel.Server;

/// <summary>Each player's contacts, blocks and recent opponents. The player record shows them as its lists.</summary>
public static class ChatLists
{
    public static IReadOnlyList<int> Contacts(Db db, int playerNr) =>
        db.Query<int>(
            "SELECT contact_nr FROM contacts WHERE player_nr = @playerNr ORDER BY added_ts, contact_nr",
            new { playerNr }
        );

    public static IReadOnlyList<int> Blocked(Db db, int playerNr) =>
        db.Query<int>(
            "SELECT blocked_nr FROM blocks WHERE player_nr = @playerNr ORDER BY blocked_ts, blocked_nr",
            new { playerNr }
        );

    public static IReadOnlyList<int> RecentOpponents(Db db, int playerNr) =>
        db.Query<int>(
            "SELECT opponent_nr FROM recent_opponents WHERE player_nr = @playerNr ORDER BY played_ts DESC, opponent_nr",
            new { playerNr }
        );

    public static bool IsContact(Db db, int playerNr, int otherNr) =>
        db.Scalar<long>(
            "SELECT COUNT(*) FROM contacts WHERE player_nr = @playerNr AND contact_nr = @otherNr",
            new { playerNr, otherNr }
        ) > 0;

    public static bool HasBlocked(Db db, int playerNr, int otherNr) =>
        db.Scalar<long>(
            "SELECT COUNT(*) FROM blocks WHERE player_nr = @playerNr AND blocked_nr = @otherNr",
            new { playerNr, otherNr }
        ) > 0;

    /// <summary>
    /// The end of the player's chat ban, or null when none holds now. A ban also holds for every account made later
    /// on a device that the banned account logged in on, so that a new name is no way around it.
    /// </summary>
    public static long? ChatBanEnd(Db db, int playerNr, long now) =>
        db.Scalar<long?>(
            """
            SELECT MAX(b.end_ts) FROM chat_bans b
            WHERE b.end_ts > @now AND (b.player_nr = @playerNr OR b.player_nr IN (
                SELECT banned.player_nr FROM device_codes mine
                JOIN device_codes banned ON banned.code_hash = mine.code_hash AND banned.player_nr <> mine.player_nr
                JOIN players me ON me.player_nr = mine.player_nr
                JOIN players them ON them.player_nr = banned.player_nr
                WHERE mine.player_nr = @playerNr AND me.created_ts >= them.created_ts))
            """,
            new { playerNr, now }
        );

    /// <summary>
    /// The dictionaries whose community chats the player belongs to: those they play in, and their usual one.
    /// </summary>
    public static IReadOnlySet<int> Communities(Db db, int playerNr)
    {
        var dictionaries = new HashSet<int>();
        foreach (
            string gameType in db.Query<string>(
                """
                SELECT DISTINCT g.game_type FROM games g JOIN game_seats s ON s.game_nr = g.game_nr
                WHERE s.player_nr = @playerNr
                """,
                new { playerNr }
            )
        )
            if (GameType.TryParse(gameType, out GameType type))
                dictionaries.Add(type.Dictionary);
        if (Accounts.ByNr(db, playerNr) is { most_common_dictionary: >= 0 } account)
            dictionaries.Add(account.most_common_dictionary);
        return dictionaries;
    }

    /// <summary>Whether the player has switched their chat off: then only their contacts reach them.</summary>
    public static bool ChatSwitchedOff(Db db, int playerNr) => Accounts.ByNr(db, playerNr) is { chat_enabled: false };

    public static void AddContact(TransactionContext ctx, int playerNr, int contactNr)
    {
        Db db = ctx.Db;
        long now = ctx.Now;
        db.Execute(
            "INSERT OR IGNORE INTO contacts (player_nr, contact_nr, added_ts) VALUES (@playerNr, @contactNr, @now)",
            new
            {
                playerNr,
                contactNr,
                now,
            }
        );
        // Taking a contact, and being taken as one, are milestones of the two players. The taker's popup is the
        // client's own, which added the contact; the one taken hears of theirs as of any other milestone.
        MilestoneData taker = StatisticsStore.Milestones(db, playerNr);
        if (!taker.add_a_friend)
        {
            taker.add_a_friend = true;
            StatisticsStore.Save(db, taker);
        }
        MilestoneData before = StatisticsStore.Milestones(db, contactNr);
        if (!before.be_added_as_a_friend)
        {
            MilestoneData taken = StatisticsStore.Milestones(db, contactNr);
            taken.be_added_as_a_friend = true;
            MilestoneNews.Save(ctx, before, taken);
        }
    }

    /// <summary>Both players of a finished game become each other's recent opponents; the oldest beyond the limit go.</summary>
    public static void MetInGame(Db db, int playerNr, int opponentNr, long now, int keep)
    {
        db.Execute(
            """
            INSERT INTO recent_opponents (player_nr, opponent_nr, played_ts) VALUES (@playerNr, @opponentNr, @now)
            ON CONFLICT (player_nr, opponent_nr) DO UPDATE SET played_ts = excluded.played_ts
            """,
            new
            {
                playerNr,
                opponentNr,
                now,
            }
        );
        db.Execute(
            """
            DELETE FROM recent_opponents WHERE player_nr = @playerNr AND opponent_nr NOT IN (
                SELECT opponent_nr FROM recent_opponents WHERE player_nr = @playerNr
                ORDER BY played_ts DESC, opponent_nr LIMIT @keep)
            """,
            new { playerNr, keep }
        );
    }
}
