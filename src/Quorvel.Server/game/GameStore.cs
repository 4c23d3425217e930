/*
 * Keeps a game in three tables: one row in games, one row per taken seat in game_seats and one per
 * invited player in game_invites. Load and LoadMany put the three together into a StoredGame, and
 * TakeSeat and TakeInvite place the seat and invite rows by slot. Create stores a new game with
 * its taken seats. After that Update writes only the games row, so a changed seat or invitation
 * must go through Seat, Unseat, SetAutoPass, Remove, Invite or Uninvite. These take numbers and
 * leave a StoredGame already in memory as it was. The caller supplies the Db, and no transaction
 * is opened here.
 */
namespace Quorvel.Server;

/// <summary>Reads and writes the rows of games and their seats.</summary>
public static class GameStore
{
    /// <summary>Game numbers 0 and 1 mean "no game" to the client, so the first game is number 2.</summary>
    public const int FirstGameNr = 2;

    /// <summary>
    /// Shared by Load and LoadMany, so both fill the same members. Each alias is the name of the
    /// StoredGame member that takes the value; a new column needs its alias here, its place in the
    /// INSERT of Create and, if turns change it, a place in Update.
    /// </summary>
    private const string Columns = """
        game_nr AS GameNr, game_type AS GameType, time_per_move AS TimePerMove, tournament_nr AS TournamentNr,
        is_friend_game AS IsFriendGame, automatic_invite AS AutomaticInvite, board_layout_string AS BoardLayoutString,
        creation_ts AS CreationTs, start_ts AS StartTs, last_update_ts AS LastUpdateTs,
        first_turn_index AS FirstTurnIndex, tiles_in_game AS TilesInGame, racks_at_start AS RacksAtStart,
        moves AS Moves, move_timestamps AS MoveTimestamps, ready_flags AS ReadyFlags,
        rating_changes AS RatingChanges, has_finished AS HasFinished
        """;

    /// <summary>
    /// Reads the game row first, then its seats and invitations, and gives null when no such game
    /// is stored. Seats whose player has put the game away are loaded too, because the seat query
    /// does not look at the removed flag.
    /// </summary>
    public static StoredGame? Load(Db db, int gameNr)
    {
        StoredGame? game = db.QueryFirstOrDefault<StoredGame>(
            $"SELECT {Columns} FROM games WHERE game_nr = @gameNr",
            new { gameNr }
        );
        // Without a game row there is nothing to hang seats on, so the other two queries are
        // skipped.
        if (game is null)
            return null;
        foreach (
            (int _, int slot, int playerNr, bool autoPass) in db.Query<(int, int, int, bool)>(
                $"{SeatColumns} WHERE game_nr = @gameNr",
                new { gameNr }
            )
        )
            TakeSeat(game, slot, playerNr, autoPass);
        foreach (
            (int _, int slot, int playerNr) in db.Query<(int, int, int)>(
                $"{InviteColumns} WHERE game_nr = @gameNr",
                new { gameNr }
            )
        )
            TakeInvite(game, slot, playerNr);
        return game;
    }

    /// <summary>
    /// The stored games among <paramref name="gameNrs"/>, by number, read a batch at a time: a player's whole list
    /// comes in a few reads instead of three for each game.
    /// </summary>
    public static Dictionary<int, StoredGame> LoadMany(Db db, IEnumerable<int> gameNrs)
    {
        // Numbers with no stored game are simply absent from the result, so callers look games up
        // by number and must not count on one entry per number asked for.
        var games = new Dictionary<int, StoredGame>();
        // Repeats are dropped before the split, so no game is read in two batches and replaced by
        // a second copy. For example, 1200 different numbers make batches of 500, 500 and 200,
        // which is nine queries; an empty list makes none.
        foreach (int[] nrs in gameNrs.Distinct().Chunk(Batch))
        {
            foreach (
                StoredGame game in db.Query<StoredGame>(
                    $"SELECT {Columns} FROM games WHERE game_nr IN @nrs",
                    new { nrs }
                )
            )
                games[game.GameNr] = game;
            // Must follow the games query of the same batch, since a seat row whose game is not
            // yet in the dictionary is passed over.
            foreach (
                (int gameNr, int slot, int playerNr, bool autoPass) in db.Query<(int, int, int, bool)>(
                    $"{SeatColumns} WHERE game_nr IN @nrs",
                    new { nrs }
                )
            )
                if (games.TryGetValue(gameNr, out StoredGame? game))
                    TakeSeat(game, slot, playerNr, autoPass);
            foreach (
                (int gameNr, int slot, int playerNr) in db.Query<(int, int, int)>(
                    $"{InviteColumns} WHERE game_nr IN @nrs",
                    new { nrs }
                )
            )
                if (games.TryGetValue(gameNr, out StoredGame? game))
                    TakeInvite(game, slot, playerNr);
        }
        return games;
    }

    /// <summary>Numbers a read binds at most, well inside what the database takes in one statement.</summary>
    internal const int Batch = 500;

    /// <summary>
    /// The rows are read into tuples, so the column order here must match the tuples in Load and
    /// LoadMany. The game number comes first: LoadMany needs it to find the game, while Load
    /// discards it.
    /// </summary>
    private const string SeatColumns = "SELECT game_nr, slot, player_nr, auto_pass FROM game_seats";
    private const string InviteColumns = "SELECT game_nr, slot, player_nr FROM game_invites";

    private static void TakeSeat(StoredGame game, int slot, int playerNr, bool autoPass)
    {
        // A row with a slot outside 0 to Slots - 1 is ignored, where indexing the arrays with it
        // would throw and make the whole game unreadable.
        if (slot is >= 0 and < GameData.Slots)
            (game.PlayerNrs[slot], game.AutoPass[slot]) = (playerNr, autoPass);
    }

    private static void TakeInvite(StoredGame game, int slot, int playerNr)
    {
        if (slot is >= 0 and < GameData.Slots)
            game.Invited[slot] = playerNr;
    }

    /// <summary>The games in which the player holds a seat and has not put the game away, or is invited.</summary>
    public static IReadOnlyList<int> GamesOf(Db db, int playerNr) =>
        db.Query<int>(
            """
            SELECT game_nr FROM game_seats WHERE player_nr = @playerNr AND removed = 0
            UNION SELECT game_nr FROM game_invites WHERE player_nr = @playerNr
            ORDER BY game_nr
            """,
            new { playerNr }
        );

    /// <summary>The time per move of each game the player sits in that has not finished.</summary>
    public static IReadOnlyList<int> OngoingTimesPerMove(Db db, int playerNr) =>
        db.Query<int>(
            """
            SELECT g.time_per_move FROM games g JOIN game_seats s ON s.game_nr = g.game_nr
            WHERE s.player_nr = @playerNr AND g.has_finished = 0
            """,
            new { playerNr }
        );

    /// <summary>
    /// Adds only the invitation row and takes no seat. The game then shows up in GamesOf for the
    /// invited player until Uninvite deletes the row, which it finds by player, not by slot.
    /// </summary>
    public static void Invite(Db db, int gameNr, int slot, int playerNr) =>
        db.Execute(
            "INSERT INTO game_invites (game_nr, slot, player_nr) VALUES (@gameNr, @slot, @playerNr)",
            new
            {
                gameNr,
                slot,
                playerNr,
            }
        );

    /// <returns>Whether the player was invited into the game.</returns>
    public static bool Uninvite(Db db, int gameNr, int playerNr) =>
        db.Execute(
            "DELETE FROM game_invites WHERE game_nr = @gameNr AND player_nr = @playerNr",
            new { gameNr, playerNr }
        ) > 0;

    /// <summary>
    /// Stores the game row and its taken seats, and returns the new number. Invited and AutoPass
    /// are not written here; they have their own methods.
    /// </summary>
    public static int Create(Db db, StoredGame game)
    {
        // Raises the counter and reads it in one statement. A counter at 0 gives MAX(1, 2) = 2,
        // and one at 7 gives 8. Deleting a game does not lower it, so a freed number is not handed
        // out again.
        int next = db.Scalar<int>(
            "UPDATE game_numbers SET last_game_nr = MAX(last_game_nr + 1, @first) RETURNING last_game_nr",
            new { first = FirstGameNr }
        );
        int gameNr = db.Scalar<int>(
            """
            INSERT INTO games (game_nr, game_type, time_per_move, tournament_nr, is_friend_game, automatic_invite,
                board_layout_string, creation_ts, start_ts, last_update_ts, first_turn_index, tiles_in_game,
                racks_at_start, moves, move_timestamps, ready_flags, rating_changes, has_finished)
            VALUES (@next, @GameType, @TimePerMove,
                @TournamentNr, @IsFriendGame, @AutomaticInvite, @BoardLayoutString, @CreationTs, @StartTs,
                @LastUpdateTs, @FirstTurnIndex, @TilesInGame, @RacksAtStart, @Moves, @MoveTimestamps, @ReadyFlags,
                @RatingChanges, @HasFinished)
            RETURNING game_nr
            """,
            new
            {
                next,
                game.GameType,
                game.TimePerMove,
                game.TournamentNr,
                game.IsFriendGame,
                game.AutomaticInvite,
                game.BoardLayoutString,
                game.CreationTs,
                game.StartTs,
                game.LastUpdateTs,
                game.FirstTurnIndex,
                game.TilesInGame,
                game.RacksAtStart,
                game.Moves,
                game.MoveTimestamps,
                game.ReadyFlags,
                game.RatingChanges,
                game.HasFinished,
            }
        );
        // The caller's object gets its number too, because Update finds the row by GameNr.
        game.GameNr = gameNr;
        // An open seat is stored as no row at all, the same state that Unseat leaves behind.
        for (int slot = 0; slot < game.NPlayers; slot++)
            if (game.PlayerNrs[slot] != StoredGame.OpenSeat)
                Seat(db, gameNr, slot, game.PlayerNrs[slot]);
        return gameNr;
    }

    /// <summary>
    /// Names neither removed nor auto_pass, so both start at the table's defaults. An invitation of
    /// the same player stays until Uninvite is called.
    /// </summary>
    public static void Seat(Db db, int gameNr, int slot, int playerNr) =>
        db.Execute(
            "INSERT INTO game_seats (game_nr, slot, player_nr) VALUES (@gameNr, @slot, @playerNr)",
            new
            {
                gameNr,
                slot,
                playerNr,
            }
        );

    /// <summary>Writes what the turns change; what was fixed at creation never changes.</summary>
    public static void Update(Db db, StoredGame game) =>
        db.Execute(
            """
            UPDATE games SET start_ts = @StartTs, last_update_ts = @LastUpdateTs, moves = @Moves,
                move_timestamps = @MoveTimestamps, ready_flags = @ReadyFlags, rating_changes = @RatingChanges,
                has_finished = @HasFinished
            WHERE game_nr = @GameNr
            """,
            game
        );

    /// <summary>Takes the game out of the player's list; the game itself goes on for the others.</summary>
    public static bool Remove(Db db, int gameNr, int playerNr) =>
        db.Execute(
            "UPDATE game_seats SET removed = 1 WHERE game_nr = @gameNr AND player_nr = @playerNr",
            new { gameNr, playerNr }
        ) > 0;

    /// <summary>Every later turn of the seat is passed for its player.</summary>
    public static void SetAutoPass(Db db, int gameNr, int slot) =>
        db.Execute(
            "UPDATE game_seats SET auto_pass = 1 WHERE game_nr = @gameNr AND slot = @slot",
            new { gameNr, slot }
        );

    /// <summary>Frees the seat; a game that nobody holds a seat in any more is gone.</summary>
    public static void Unseat(Db db, int gameNr, int slot)
    {
        // The seat must go first: while its row exists, the next statement would still find a
        // holder and keep the game.
        db.Execute("DELETE FROM game_seats WHERE game_nr = @gameNr AND slot = @slot", new { gameNr, slot });
        // With seats 0 and 1 taken, freeing 1 leaves the game, and freeing 0 afterwards deletes
        // it. A seat marked removed still counts as held here.
        db.Execute(
            "DELETE FROM games WHERE game_nr = @gameNr AND NOT EXISTS (SELECT 1 FROM game_seats WHERE game_nr = @gameNr)",
            new { gameNr }
        );
    }
}
