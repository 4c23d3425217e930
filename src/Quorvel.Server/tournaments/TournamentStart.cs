namespace Quorvel.Server;

/// <summary>
/// A full tournament makes all its round-robin games at once, as ordinary games. A game whose players already play
/// as many of the tournament's games as it allows at once waits with a start in the future.
/// </summary>
internal static class TournamentStart
{
    /// <summary>How far ahead a waiting game's start lies, until both its players have room for it.</summary>
    public const int WaitingStartLead = 365 * 24 * 3600;

    public static void Start(TransactionContext ctx, int tournamentNr)
    {
        TournamentData td = TournamentStore.Load(ctx.Db, tournamentNr)!;
        List<int> players = TournamentStore.Players(ctx.Db, tournamentNr);
        string typeText = td.GameType();
        GameType type = GameType.TryParse(typeText, out var parsed)
            ? parsed
            : throw new InvalidOperationException(typeText);
        string board = td.board_type == TournamentData.CustomBoard ? td.board_layout_string : "";
        var running = players.ToDictionary(nr => nr, _ => 0);
        int tiles = 0;
        for (int round = 0; round < td.n_games_per_opponent; round++)
        for (int a = 0; a < players.Count; a++)
        for (int b = a + 1; b < players.Count; b++)
        {
            // Seats alternate between rounds, so each player begins as often as the other.
            (int one, int two) = round % 2 == 0 ? (players[a], players[b]) : (players[b], players[a]);
            bool now = running[one] < td.nr_of_simultaneous_games && running[two] < td.nr_of_simultaneous_games;
            StoredGame game = Deal.NewGame(typeText, type, td.time_per_move, board, ctx.Now);
            game.TournamentNr = tournamentNr;
            game.PlayerNrs[0] = one;
            game.PlayerNrs[1] = two;
            game.StartTs = now ? ctx.Now : ctx.Now + WaitingStartLead;
            GameStore.Create(ctx.Db, game);
            if (now)
            {
                (running[one], running[two]) = (running[one] + 1, running[two] + 1);
                TurnClock.StartTurn(ctx, game, game.FirstTurnIndex);
                TournamentPushes.GameStarted(ctx, game);
            }
            tiles += game.TilesInGame.Length;
            ctx.Db.Execute(
                """
                INSERT INTO tournament_games (game_nr, tournament_nr, player1, player2, start_ts, tiles_left)
                VALUES (@GameNr, @tournamentNr, @one, @two, @StartTs, @tilesLeft)
                """,
                new
                {
                    game.GameNr,
                    tournamentNr,
                    one,
                    two,
                    game.StartTs,
                    tilesLeft = game.TilesInGame.Length,
                }
            );
        }
        ctx.Db.Execute(
            """
            UPDATE tournaments SET is_full = 1, start_ts = @now, last_update_ts = @now, tile_count_total = @tiles
            WHERE tournament_nr = @tournamentNr
            """,
            new
            {
                tournamentNr,
                now = ctx.Now,
                tiles,
            }
        );
        TournamentChat.Write(ctx, tournamentNr, TournamentChat.Started());
    }
}
