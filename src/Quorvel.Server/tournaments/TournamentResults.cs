namespace Quorvel.Server;

/// <summary>
/// Keeps a tournament's scores current as its games are played, starts a waiting game once both its players have
/// room, and finishes the tournament with its last game. A resigned game, or one lost by a second time-out, puts its
/// loser out of the tournament.
/// </summary>
internal sealed class TournamentResults : IEventHandler<MovePlayed>, IEventHandler<GameEnded>
{
    // The game is stored with the move only after this event; its replay is read once it is.
    public void On(MovePlayed played, TransactionContext ctx)
    {
        if (TournamentOf(ctx.Db, played.GameNr) is not { } nr)
            return;
        ctx.Schedule(TournamentProgress.Kind, Wire.Text(played.GameNr), ctx.Now);
        if (played.Points >= TournamentChat.ExcellentMovePoints && played.Words.Count > 0)
            TournamentChat.Write(
                ctx,
                nr,
                TournamentChat.ExcellentMove(
                    TournamentChat.Name(ctx.Db, played.PlayerNr),
                    played.Words[0].ToUpperInvariant(),
                    played.Points
                )
            );
    }

    public void On(GameEnded ended, TransactionContext ctx)
    {
        if (ended.TournamentNr is not { } nr || nr == StoredGame.NoTournament || ended.PlayerNrs.Count < 2)
            return;
        ctx.Db.Execute(
            """
            UPDATE tournament_games SET
                score1 = CASE WHEN score1 < 0 THEN score1 ELSE @first END,
                score2 = CASE WHEN score2 < 0 THEN score2 ELSE @second END,
                finish_ts = @now, tiles_left = 0
            WHERE game_nr = @GameNr AND finish_ts = 0
            """,
            new
            {
                ended.GameNr,
                first = ScoreOf(ended, 0),
                second = ScoreOf(ended, 1),
                now = ctx.Now,
            }
        );
        // The game is stored with its last move only after this event, so who gave up is read once it is. Until
        // they are put out, no waiting game of theirs starts and the tournament does not end with them ranked.
        if (ended.Reason is GameEndReason.Resigned or GameEndReason.TimedOut)
            ctx.Schedule(TournamentDropout.Kind, TournamentDropout.Key(ended.GameNr, ended.Reason), ctx.Now);
        else
        {
            WriteResult(ctx, nr, ended);
            StartWaitingGames(ctx, nr);
            FinishWhenDone(ctx, nr);
        }
        TournamentPushes.Changed(ctx, nr);
    }

    /// <summary>A game played out names its winner in the room; a draw leaves no line.</summary>
    private static void WriteResult(TransactionContext ctx, int nr, GameEnded ended)
    {
        if (ended.WinnerNrs.Count != 1)
            return;
        int winnerSeat = ended.PlayerNrs.ToList().IndexOf(ended.WinnerNrs[0]);
        if (winnerSeat is not (0 or 1))
            return;
        int loserSeat = 1 - winnerSeat;
        TournamentChat.Write(
            ctx,
            nr,
            TournamentChat.Beat(
                TournamentChat.Name(ctx.Db, ended.PlayerNrs[winnerSeat]),
                TournamentChat.Name(ctx.Db, ended.PlayerNrs[loserSeat]),
                ScoreOf(ended, winnerSeat),
                ScoreOf(ended, loserSeat)
            )
        );
    }

    private static int ScoreOf(GameEnded ended, int seat) =>
        ended.FinalScores.Count > seat ? ended.FinalScores[seat] : 0;

    private static int? TournamentOf(Db db, int gameNr) =>
        db.Scalar<int?>("SELECT tournament_nr FROM tournament_games WHERE game_nr = @gameNr", new { gameNr });

    /// <summary>Waiting games begin in game order, each once both its players are under the limit.</summary>
    public static void StartWaitingGames(TransactionContext ctx, int tournamentNr)
    {
        int limit = ctx.Db.Scalar<int>(
            "SELECT nr_of_simultaneous_games FROM tournaments WHERE tournament_nr = @tournamentNr",
            new { tournamentNr }
        );
        var waiting = ctx.Db.Query<(long GameNr, long One, long Two)>(
            """
            SELECT game_nr, player1, player2 FROM tournament_games
            WHERE tournament_nr = @tournamentNr AND finish_ts = 0 AND start_ts > @now ORDER BY game_nr
            """,
            new { tournamentNr, now = ctx.Now }
        );
        foreach (var (game64, one64, two64) in waiting)
        {
            (int gameNr, int one, int two) = ((int)game64, (int)one64, (int)two64);
            if (Running(ctx, tournamentNr, one) >= limit || Running(ctx, tournamentNr, two) >= limit)
                continue;
            ctx.Db.Execute(
                "UPDATE tournament_games SET start_ts = @now WHERE game_nr = @gameNr",
                new { gameNr, now = ctx.Now }
            );
            if (GameStore.Load(ctx.Db, gameNr) is { } game)
            {
                game.StartTs = ctx.Now;
                Referee.Touch(ctx, game);
                GameStore.Update(ctx.Db, game);
                TurnClock.StartTurn(ctx, game, game.FirstTurnIndex);
                TournamentPushes.GameStarted(ctx, game);
            }
            TournamentChat.Write(
                ctx,
                tournamentNr,
                TournamentChat.NewGame(TournamentChat.Name(ctx.Db, one), TournamentChat.Name(ctx.Db, two))
            );
        }
    }

    private static int Running(TransactionContext ctx, int tournamentNr, int playerNr) =>
        ctx.Db.Scalar<int>(
            """
            SELECT COUNT(*) FROM tournament_games WHERE tournament_nr = @tournamentNr AND finish_ts = 0
            AND start_ts <= @now AND (player1 = @playerNr OR player2 = @playerNr)
            """,
            new
            {
                tournamentNr,
                playerNr,
                now = ctx.Now,
            }
        );

    public static void FinishWhenDone(TransactionContext ctx, int tournamentNr) =>
        TournamentEnd.FinishWhenDone(ctx, tournamentNr);
}
