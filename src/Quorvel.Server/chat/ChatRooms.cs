namespace Quorvel.Server;

/// <summary>A room as the server keeps it.</summary>
public sealed record RoomRow(long room_nr, string identifier);

/// <summary>Rooms, made on demand, and who may read them.</summary>
public static class ChatRooms
{
    /// <summary>A player chat names two to four players.</summary>
    private const int MostPlayers = 4;

    public static RoomRow? ByNr(Db db, long roomNr) =>
        db.QueryFirstOrDefault<RoomRow>(
            "SELECT room_nr, identifier FROM chat_rooms WHERE room_nr = @roomNr",
            new { roomNr }
        );

    public static RoomRow? ById(Db db, string identifier) =>
        db.QueryFirstOrDefault<RoomRow>(
            "SELECT room_nr, identifier FROM chat_rooms WHERE identifier = @identifier",
            new { identifier }
        );

    public static IReadOnlyList<int> Members(Db db, long roomNr) =>
        db.Query<int>("SELECT player_nr FROM chat_members WHERE room_nr = @roomNr ORDER BY player_nr", new { roomNr });

    /// <summary>
    /// Whether the player may read the room of this id, before the room exists: a player chat that names them (in
    /// the one order that chat ids have, every player known), or a community. Anything else is no room of theirs.
    /// </summary>
    public static bool MayRead(Db db, string identifier, int playerNr)
    {
        if (ChatIds.IsCommunity(identifier))
            return IsCommunityId(identifier)
                && ChatLists.Communities(db, playerNr).Contains(ChatIds.CommunityDictionary(identifier)!.Value);
        if (ChatIds.TournamentNr(identifier) is { } tournamentNr)
            return ChatIds.Tournament(tournamentNr) == identifier
                && TournamentStore.IsMemberOrInvited(db, tournamentNr, playerNr);
        if (ChatIds.IsTournament(identifier))
            return false;
        List<int> players = ChatIds.PlayerNrs(identifier);
        return players.Count is >= 2 and <= MostPlayers
            && players.Contains(playerNr)
            && ChatIds.GameChatId(players, []) == identifier
            && players.Distinct().All(nr => Players.Exists(db, nr));
    }

    /// <summary>Finds or makes the room; null when the player may not read it.</summary>
    public static RoomRow? Open(Db db, string identifier, int playerNr, long now) =>
        MayRead(db, identifier, playerNr) ? OpenUnchecked(db, identifier, now) : null;

    /// <summary>Finds or makes a tournament's room, for the lines the server writes into it.</summary>
    public static RoomRow OpenTournament(Db db, int tournamentNr, long now) =>
        OpenUnchecked(db, ChatIds.Tournament(tournamentNr), now);

    private static RoomRow OpenUnchecked(Db db, string identifier, long now)
    {
        RoomRow room = ById(db, identifier) ?? Make(db, identifier, now);
        if (ChatIds.TournamentNr(identifier) is { } tournamentNr)
            KeepTournamentMembers(db, room.room_nr, tournamentNr);
        return room;
    }

    private static RoomRow Make(Db db, string identifier, long now)
    {
        long roomNr = db.Scalar<long>(
            "INSERT INTO chat_rooms (identifier, created_ts) VALUES (@identifier, @now) RETURNING room_nr",
            new { identifier, now }
        );
        foreach (int member in ChatIds.PlayerNrs(identifier).Distinct())
            db.Execute(
                "INSERT INTO chat_members (room_nr, player_nr) VALUES (@roomNr, @member)",
                new { roomNr, member }
            );
        return new RoomRow(roomNr, identifier);
    }

    /// <summary>
    /// A tournament's room has its players and invitees as members, who get its unread counts and pushes; who left
    /// or declined reads it no more.
    /// </summary>
    public static void KeepTournamentMembers(Db db, long roomNr, int tournamentNr)
    {
        List<int> readers =
        [
            .. TournamentStore.Players(db, tournamentNr).Union(TournamentStore.Invited(db, tournamentNr)),
        ];
        db.Execute(
            "DELETE FROM chat_members WHERE room_nr = @roomNr AND player_nr NOT IN @readers",
            new { roomNr, readers }
        );
        foreach (int reader in readers)
            db.Execute(
                "INSERT OR IGNORE INTO chat_members (room_nr, player_nr) VALUES (@roomNr, @reader)",
                new { roomNr, reader }
            );
    }

    /// <summary>The player has read the room to its end.</summary>
    public static void MarkRead(Db db, long roomNr, int playerNr) =>
        db.Execute(
            "UPDATE chat_members SET n_unread = 0 WHERE room_nr = @roomNr AND player_nr = @playerNr",
            new { roomNr, playerNr }
        );

    /// <summary>A known room, when the player may read it.</summary>
    public static RoomRow? Readable(Db db, long roomNr, int playerNr) =>
        ByNr(db, roomNr) is { } room && MayRead(db, room.identifier, playerNr) ? room : null;

    private static bool IsCommunityId(string identifier)
    {
        int? dictionaryNr = ChatIds.CommunityDictionary(identifier);
        return dictionaryNr is { } nr && DictionaryCatalogue.IsKnown(nr) && ChatIds.Community(nr) == identifier;
    }
}
