namespace Quorvel.Server;

/// <summary>
/// A tournament whose last game is over: its room hears who won, and every player's statistics and milestones take
/// the tournament, ranked as the standings rank it.
/// </summary>
internal static class TournamentEnd
{
    /// <summary>Marks the tournament finished once every game is over; true when this call finished it.</summary>
    public static bool FinishWhenDone(TransactionContext ctx, int tournamentNr)
    {
        int finished = ctx.Db.Execute(
            """
            UPDATE tournaments SET has_finished = 1, finish_ts = @now
            WHERE tournament_nr = @tournamentNr AND is_full = 1 AND has_finished = 0
            AND NOT EXISTS (SELECT 1 FROM tournament_games WHERE tournament_nr = @tournamentNr AND finish_ts = 0)
            """,
            new { tournamentNr, now = ctx.Now }
        );
        if (finished == 0)
            return false;
        Finish(ctx, tournamentNr);
        return true;
    }

    private static void Finish(TransactionContext ctx, int tournamentNr)
    {
        TournamentData td = TournamentStore.Load(ctx.Db, tournamentNr)!;
        td.ProcessData(0, (int)ctx.Now, _ => null);
        List<LeaderboardInfoItem> rows = TournamentStandings.CreateLeaderboardList(
            td,
            (int)ctx.Now,
            nr => (TournamentChat.Name(ctx.Db, nr), 0)
        );
        if (rows.Count == 0)
            return;
        TournamentChat.Write(ctx, tournamentNr, TournamentChat.Ended(rows[0].player_name));
        string gameType = td.GameType();
        foreach (LeaderboardInfoItem row in rows)
        {
            bool won = row.rank == 1 && !row.is_disqualified;
            PlayerStatistics stats = StatisticsStore.Of(ctx.Db, row.player_nr, gameType);
            stats.number_of_tournaments_played++;
            if (won)
                stats.number_of_tournaments_won++;
            // A player who dropped out earns nothing by the place left over.
            if (!row.is_disqualified)
                stats.number_of_tournament_points += Math.Max(0, row.tournament_points_won);
            StatisticsStore.Save(ctx.Db, stats);

            MilestoneData before = StatisticsStore.Milestones(ctx.Db, row.player_nr);
            MilestoneData after = StatisticsStore.Milestones(ctx.Db, row.player_nr);
            MilestoneCounting.AddTournament(after, !row.is_disqualified, won, td.nr_of_players);
            MilestoneNews.Save(ctx, before, after, tournamentNr: tournamentNr);
        }
    }
}
