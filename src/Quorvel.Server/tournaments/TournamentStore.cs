namespace Quorvel.Server;

/// <summary>Tournament records as the clients read them, built from the tables.</summary>
public static class TournamentStore
{
    private sealed class GameRow
    {
        public int game_nr { get; set; }
        public int player1 { get; set; }
        public int player2 { get; set; }
        public int score1 { get; set; }
        public int score2 { get; set; }
        public long start_ts { get; set; }
        public long finish_ts { get; set; }
        public int tiles_left { get; set; }
    }

    /// <summary>The tournament that a request names; a number that names none is refused.</summary>
    public static TournamentData Named(ActionContext ctx, int tournamentNr) =>
        Load(ctx.Db, tournamentNr) ?? throw new ActionRefused(TournamentRefusals.NotFound);

    public static TournamentData? Load(Db db, int tournamentNr)
    {
        TournamentData? td = db.QueryFirstOrDefault<TournamentData>(
            "SELECT * FROM tournaments WHERE tournament_nr = @tournamentNr",
            new { tournamentNr }
        );
        if (td is null)
            return null;
        td.player_nr_string = Wire.Join(Players(db, tournamentNr));
        td.invited_player_nrs_string = Wire.Join(Invited(db, tournamentNr));
        td.uninvitable_player_nrs_string = Wire.Join(
            db.Query<int>(
                "SELECT player_nr FROM tournament_uninvitable WHERE tournament_nr = @tournamentNr ORDER BY player_nr",
                new { tournamentNr }
            )
        );
        var games = db.Query<GameRow>(
            "SELECT game_nr, player1, player2, score1, score2, start_ts, finish_ts, tiles_left "
                + "FROM tournament_games WHERE tournament_nr = @tournamentNr ORDER BY game_nr",
            new { tournamentNr }
        );
        td.game_nr_string = Wire.Join(games.Select(g => g.game_nr));
        td.game_player1_string = Wire.Join(games.Select(g => g.player1));
        td.game_player2_string = Wire.Join(games.Select(g => g.player2));
        td.game_score1_string = Wire.Join(games.Select(g => g.score1));
        td.game_score2_string = Wire.Join(games.Select(g => g.score2));
        td.game_start_ts_string = Wire.Join(games.Select(g => g.start_ts));
        td.game_finish_ts_string = Wire.Join(games.Select(g => g.finish_ts));
        td.tile_count_string = Wire.Join(games.Select(g => g.tiles_left));
        return td;
    }

    /// <summary>The record as one player may see it: the invitation link, token and all, only for members and invitees.</summary>
    public static TournamentData? LoadFor(Db db, int tournamentNr, int viewer, ServerSettings settings, long now)
    {
        if (Load(db, tournamentNr) is not { } td)
            return null;
        if (IsMemberOrInvited(db, tournamentNr, viewer))
            td.deeplink = TournamentLinks.For(db, settings, td, viewer, now);
        return td;
    }

    /// <summary>Who may read the tournament's chat room and see its link: its players and its invitees.</summary>
    public static bool IsMemberOrInvited(Db db, int tournamentNr, int playerNr) =>
        Players(db, tournamentNr).Contains(playerNr) || Invited(db, tournamentNr).Contains(playerNr);

    public static string Token(Db db, int tournamentNr) =>
        db.Scalar<string>(
            "SELECT invite_token FROM tournaments WHERE tournament_nr = @tournamentNr",
            new { tournamentNr }
        ) ?? "";

    public static List<int> Players(Db db, int tournamentNr) =>
        [
            .. db.Query<int>(
                "SELECT player_nr FROM tournament_players WHERE tournament_nr = @tournamentNr ORDER BY position",
                new { tournamentNr }
            ),
        ];

    public static List<int> Invited(Db db, int tournamentNr) =>
        [
            .. db.Query<int>(
                "SELECT player_nr FROM tournament_invites WHERE tournament_nr = @tournamentNr ORDER BY player_nr",
                new { tournamentNr }
            ),
        ];

    public static void AddPlayer(Db db, int tournamentNr, int playerNr, long now)
    {
        db.Execute(
            """
            INSERT INTO tournament_players (tournament_nr, position, player_nr)
            VALUES (@tournamentNr, (SELECT COUNT(*) FROM tournament_players WHERE tournament_nr = @tournamentNr), @playerNr);
            DELETE FROM tournament_invites WHERE tournament_nr = @tournamentNr AND player_nr = @playerNr;
            """,
            new { tournamentNr, playerNr }
        );
        Touch(db, tournamentNr, now);
    }

    /// <summary>
    /// Deletes a tournament that everyone left before it started, with its room: a later tournament may get the same
    /// number, and must start with an empty room and in every player's list.
    /// </summary>
    public static void Delete(Db db, int tournamentNr) =>
        db.Execute(
            """
            DELETE FROM tournaments WHERE tournament_nr = @tournamentNr;
            DELETE FROM tournament_removed WHERE tournament_nr = @tournamentNr;
            DELETE FROM chat_withheld WHERE room_nr IN (SELECT room_nr FROM chat_rooms WHERE identifier = @room);
            DELETE FROM chat_rooms WHERE identifier = @room;
            """,
            new { tournamentNr, room = ChatIds.Tournament(tournamentNr) }
        );

    public static void Touch(Db db, int tournamentNr, long now) =>
        db.Execute(
            "UPDATE tournaments SET last_update_ts = @now WHERE tournament_nr = @tournamentNr",
            new { tournamentNr, now }
        );

    /// <summary>The tournaments the player took out of their list, which syncs never bring back.</summary>
    public static HashSet<int> RemovedBy(Db db, int playerNr) =>
        [
            .. db.Query<int>(
                "SELECT tournament_nr FROM tournament_removed WHERE player_nr = @playerNr",
                new { playerNr }
            ),
        ];

    /// <summary>The tournaments a player is signed up for that have not finished.</summary>
    public static int RunningCount(Db db, int playerNr) =>
        db.Scalar<int>(
            """
            SELECT COUNT(*) FROM tournament_players p JOIN tournaments t ON t.tournament_nr = p.tournament_nr
            WHERE p.player_nr = @playerNr AND t.has_finished = 0
            """,
            new { playerNr }
        );
}
