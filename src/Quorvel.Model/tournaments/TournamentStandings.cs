namespace Quorvel.Model;

/// <summary>A tournament's standings, computed from its record alone. Client and server rank the same way.</summary>
public static class TournamentStandings
{
    public const int PointsPerWin = 3;
    public const int PointsPerDraw = 1;

    /// <summary>The saldo of a player who dropped out, below every real one.</summary>
    public const int DisqualifiedSaldo = -1_000_000;

    // A finished tournament shares out this many points per place among its ranks.
    private const int PrizePointsPerPlace = 5;

    /// <summary>The players marked as dropped out in any game, each once, in order of first appearance.</summary>
    public static List<int> GetListOfDisqualifiedPlayers(TournamentData td)
    {
        var found = new List<int>();
        for (int i = 0; i < td.game_nr_list.Count; i++)
        {
            if (td.game_score1_list[i] == TournamentData.DroppedOutScore && !found.Contains(td.game_player1_list[i]))
                found.Add(td.game_player1_list[i]);
            if (td.game_score2_list[i] == TournamentData.DroppedOutScore && !found.Contains(td.game_player2_list[i]))
                found.Add(td.game_player2_list[i]);
        }
        return found;
    }

    /// <summary>The standings, best first, one row per signed-up player.</summary>
    /// <param name="now">The current time, in Unix seconds; games that start later are scheduled.</param>
    /// <param name="lookUp">A player's cached name and rating in the tournament's dictionary, or null when not cached.</param>
    public static List<LeaderboardInfoItem> CreateLeaderboardList(
        TournamentData td,
        int now,
        Func<int, (string Name, int Rating)?> lookUp
    )
    {
        var disqualified = new HashSet<int>(GetListOfDisqualifiedPlayers(td));
        var rows = new List<LeaderboardInfoItem>(td.player_nr_list.Count);
        var rowOf = new Dictionary<int, LeaderboardInfoItem>();
        foreach (int p in td.player_nr_list)
        {
            var row = new LeaderboardInfoItem { player_nr = p, is_disqualified = disqualified.Contains(p) };
            rows.Add(row);
            rowOf.TryAdd(p, row);
        }
        for (int i = 0; i < td.game_nr_list.Count; i++)
        {
            int p1 = td.game_player1_list[i];
            int p2 = td.game_player2_list[i];
            if (disqualified.Contains(p1) || disqualified.Contains(p2))
                continue;
            int s1 = td.game_score1_list[i];
            int s2 = td.game_score2_list[i];
            bool finished = td.game_finish_ts_list[i] > 0;
            bool scheduled = td.game_start_ts_list[i] > now;
            if (rowOf.TryGetValue(p1, out var one))
                Count(one, s1, s2, finished, scheduled);
            if (rowOf.TryGetValue(p2, out var two))
                Count(two, s2, s1, finished, scheduled);
        }
        foreach (var row in rows)
        {
            if (row.is_disqualified)
                (row.nwins, row.ndraws, row.nlosses, row.npoints, row.totalscore) = (0, 0, 0, 0, DisqualifiedSaldo);
            (row.player_name, row.player_rating) = lookUp(row.player_nr) ?? ("?", 1000);
        }
        return Rank(td, rows);
    }

    /// <summary>Points decide, then the saldo, both as whole numbers; among full ties the player listed later ranks higher.</summary>
    private static List<LeaderboardInfoItem> Rank(TournamentData td, List<LeaderboardInfoItem> rows)
    {
        var ranked = rows.Select((row, listed) => (row, listed))
            .OrderByDescending(entry => entry.row.npoints)
            .ThenByDescending(entry => entry.row.totalscore)
            .ThenByDescending(entry => entry.listed)
            .Select(entry => entry.row)
            .ToList();
        for (int i = 0; i < ranked.Count; i++)
        {
            ranked[i].rank = i + 1;
            ranked[i].tournament_points_won = td.has_finished ? TournamentPointsWon(td.nr_of_players, i + 1) : -1;
        }
        return ranked;
    }

    /// <summary>The points a rank earns: for 10 places 50, 25, 17, 13, 10, 9, 8, 7, 6, 5.</summary>
    public static int TournamentPointsWon(int nrOfPlayers, int rank) =>
        (int)MathF.Ceiling((float)(nrOfPlayers * PrizePointsPerPlace) / rank);

    private static void Count(LeaderboardInfoItem row, int own, int other, bool finished, bool scheduled)
    {
        row.totalscore += own - other;
        if (scheduled)
            row.nscheduled++;
        if (!finished)
            return;
        row.nplayed++;
        if (own > other)
            (row.nwins, row.npoints) = (row.nwins + 1, row.npoints + PointsPerWin);
        else if (own == other)
            (row.ndraws, row.npoints) = (row.ndraws + 1, row.npoints + PointsPerDraw);
        else
            row.nlosses++;
    }

    /// <summary>The dots of every signed-up player, by position in the player list, one per counted game in game order.</summary>
    public static List<List<GameProgressItem>> GameProgressLists(TournamentData td)
    {
        var disqualified = new HashSet<int>(GetListOfDisqualifiedPlayers(td));
        var lists = td.player_nr_list.Select(_ => new List<GameProgressItem>()).ToList();
        int games = td.game_nr_list.Count;
        float tilesPerGame = (float)td.tile_count_total / games;
        for (int i = 0; i < games; i++)
        {
            int p1 = td.game_player1_list[i];
            int p2 = td.game_player2_list[i];
            if (disqualified.Contains(p1) || disqualified.Contains(p2))
                continue;
            float progress = td.game_finish_ts_list[i] >= 1 ? 1f : 1f - td.tile_count_list[i] / tilesPerGame;
            int s1 = td.game_score1_list[i];
            int s2 = td.game_score2_list[i];
            int status = Math.Sign(s1 - s2);
            Add(lists, td.player_nr_list.IndexOf(p1), progress, s1 - s2, status);
            Add(lists, td.player_nr_list.IndexOf(p2), progress, s2 - s1, -status);
        }
        return lists;
    }

    private static void Add(List<List<GameProgressItem>> lists, int at, float progress, int difference, int status)
    {
        if (at >= 0)
            lists[at]
                .Add(
                    new GameProgressItem
                    {
                        gameProgress = progress,
                        scoreDifference = difference,
                        gameStatus = status,
                    }
                );
    }
}
