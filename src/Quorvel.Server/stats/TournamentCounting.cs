namespace Quorvel.Server;

/// <summary>
/// The tournament counters of a player's statistics: every finished tournament they played, and those they won,
/// under the kind of game the tournament was played in.
/// </summary>
/// <remarks>
/// They are worked out from the tournaments as they stand whenever statistics are read, so a tournament counts from
/// the moment it finishes and never twice, whatever order its last game's handlers ran in.
/// </remarks>
public static class TournamentCounting
{
    /// <summary>Puts the counters into the records, adding a record for a kind of game with no counted game.</summary>
    public static List<PlayerStatistics> Apply(Db db, int playerNr, IReadOnlyList<PlayerStatistics> records, int now)
    {
        List<PlayerStatistics> all = [.. records];
        foreach (PlayerStatistics record in all)
            (record.number_of_tournaments_played, record.number_of_tournaments_won) = (0, 0);
        foreach (int tournamentNr in Finished(db, playerNr))
        {
            if (TournamentStore.Load(db, tournamentNr) is not { } tournament)
                continue;
            // The record travels with its lists as text; the standings read them as numbers.
            tournament.ProcessData(playerNr, now, _ => null);
            string gameType = tournament.GameType();
            PlayerStatistics? record = all.FirstOrDefault(r => r.game_type == gameType);
            if (record is null)
            {
                record = new PlayerStatistics { player_nr = playerNr, game_type = gameType };
                all.Add(record);
            }
            record.number_of_tournaments_played++;
            if (Won(tournament, playerNr, now))
                record.number_of_tournaments_won++;
        }
        return all;
    }

    /// <summary>First place, shared or not, of a player who did not drop out.</summary>
    public static bool Won(TournamentData tournament, int playerNr, int now) =>
        TournamentStandings
            .CreateLeaderboardList(tournament, now, _ => null)
            .Any(row => row.player_nr == playerNr && row.rank == 1 && !row.is_disqualified);

    private static IReadOnlyList<int> Finished(Db db, int playerNr) =>
        db.Query<int>(
            """
            SELECT t.tournament_nr FROM tournaments t
            JOIN tournament_players p ON p.tournament_nr = t.tournament_nr
            WHERE p.player_nr = @playerNr AND t.has_finished = 1 ORDER BY t.tournament_nr
            """,
            new { playerNr }
        );
}
