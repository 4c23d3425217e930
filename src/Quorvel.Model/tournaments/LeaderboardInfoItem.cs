namespace Quorvel.Model;

/// <summary>One row of a tournament's standings.</summary>
public sealed class LeaderboardInfoItem
{
    public int rank;
    public string player_name = "";
    public int player_nr;
    public int player_rating;
    public int nplayed;
    public int nscheduled;
    public int nwins;
    public int ndraws;
    public int nlosses;
    public int npoints;

    /// <summary>The saldo: own minus opponent's score over the counted games, running ones included.</summary>
    public int totalscore;

    /// <summary>What the rank earns once the tournament is over; -1 while it runs.</summary>
    public int tournament_points_won = -1;
    public bool is_disqualified;
}
