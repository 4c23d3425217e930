/*
 * Checks the leaderboard and the progress dots that TournamentStandings computes from a
 * tournament's games. The standings go by points, then by saldo, the sum of score differences,
 * then by place in the player list, with dropouts last. Games come from the Tournaments helpers,
 * whose Standings also supplies the current time and the name lookup.
 */
using static Quorvel.Model.Tests.Tournaments.Tournaments;

namespace Quorvel.Model.Tests.Tournaments;

public sealed class TournamentStandingsTests
{
    private static int[] Order(TournamentData td) => [.. Standings(td).Select(row => row.player_nr)];

    [Fact]
    public void Points_decide_then_saldo_as_whole_numbers_even_when_points_are_many()
    {
        // Ten wins each over 9; 4 is one point of saldo ahead of 3, which a single-precision key could not tell apart.
        var games = new List<(int, int, int, int, int, int, int)>();
        for (int g = 0; g < 10; g++)
        {
            games.Add(Done(3, 9, 112, 100));
            games.Add(Done(4, 9, g == 0 ? 113 : 112, 100));
        }
        // Saldo is 121 for player 4 (13 + 9 × 12) and 120 for player 3. Player 3 is listed last,
        // so the tie rule would favour 3, and only saldo can put 4 first.
        Assert.Equal([4, 3, 9], Order(Make([9, 4, 3], [.. games])));
        games.Add(Done(9, 4, 20, 10));
        // Losing by 10 lowers player 4 to 111, below player 3, with points unchanged.
        Assert.Equal([3, 4, 9], Order(Make([9, 4, 3], [.. games])));
    }

    [Fact]
    public void Among_full_ties_the_player_listed_later_ranks_higher()
    {
        var td = Make([1, 2, 3], [Done(1, 2, 10, 10), Done(2, 3, 10, 10), Done(1, 3, 10, 10)]);
        Assert.Equal([3, 2, 1], Order(td));
        // Tied players do not share a rank.
        Assert.Equal([1, 2, 3], Standings(td).Select(row => row.rank));
    }

    [Fact]
    public void A_dropout_leaves_every_standing_and_ranks_below_all()
    {
        // Player 1's score of -2 marks the dropout, on whichever side of the game it stands. The
        // 300 to 10 win then counts neither for 1 nor against 2.
        var td = Make([1, 2, 3], [Done(1, 2, 300, 10), Done(1, 3, -2, 40), Running(2, 3, 5, 0), Done(3, 1, 20, -2)]);
        Assert.Equal([1], TournamentStandings.GetListOfDisqualifiedPlayers(td));
        var rows = Standings(td);
        Assert.Equal([2, 3, 1], rows.Select(row => row.player_nr));
        var dropout = rows[^1];
        Assert.True(dropout.is_disqualified);
        Assert.Equal(
            (0, 0, TournamentStandings.DisqualifiedSaldo),
            (dropout.npoints, dropout.nwins, dropout.totalscore)
        );
        // Only the running game between 2 and 3 counts: saldo moves, nothing else.
        Assert.Equal((0, 0, 5), (rows[0].nplayed, rows[0].npoints, rows[0].totalscore));
        Assert.Equal((0, -5), (rows[1].nplayed, rows[1].totalscore));
        // The dropout's games vanish from the opponents' dots too, leaving one running game each
        // for 2 and 3.
        var dots = TournamentStandings.GameProgressLists(td);
        Assert.Equal([0, 1, 1], dots.Select(list => list.Count));
    }

    [Fact]
    public void Rows_count_results_scheduled_games_and_names()
    {
        var td = Make([1, 2], [Done(1, 2, 30, 20), Done(2, 1, 15, 15), Done(2, 1, 40, 10), Scheduled(1, 2)]);
        var ann = Standings(td).Single(row => row.player_nr == 1);
        // One win and one draw make 3 + 1 = 4 points. The scheduled game is counted apart from the
        // three played.
        Assert.Equal((3, 1, 1, 1, 4), (ann.nplayed, ann.nwins, ann.ndraws, ann.nlosses, ann.npoints));
        // Saldo is 10 + 0 - 30 = -20, taken from player 1's side even where that player is listed
        // second.
        Assert.Equal((-20, 1), (ann.totalscore, ann.nscheduled));
        Assert.Equal(("Ann", 1500, -1), (ann.player_name, ann.player_rating, ann.tournament_points_won));
        var other = Standings(td).Single(row => row.player_nr == 2);
        // The lookup knows only player 1; for others the row falls back to a question mark and
        // 1000.
        Assert.Equal(("?", 1000), (other.player_name, other.player_rating));
    }

    [Fact]
    public void A_finished_tournament_shares_out_points_by_rank()
    {
        // The share is five points per player divided by the rank, rounded up: with ten players,
        // rank 3 gets 50 / 3, so 17.
        Assert.Equal(
            [50, 25, 17, 13, 10, 9, 8, 7, 6, 5],
            Enumerable.Range(1, 10).Select(rank => TournamentStandings.TournamentPointsWon(10, rank))
        );
        var td = Make([1, 2], [Done(1, 2, 30, 20)], finished: true);
        Assert.Equal([10, 5], Standings(td).Select(row => row.tournament_points_won));
    }

    /// <summary>
    /// An even score lies in the middle, and 100 points behind moves the dot down by 0.4.
    /// Differences of 300 and -400 fall outside the scale and are held at its ends.
    /// </summary>
    [Theory]
    [InlineData(300, 1f)]
    [InlineData(-100, 0.1f)]
    [InlineData(0, 0.5f)]
    [InlineData(-400, 0f)]
    public void A_dot_lies_between_loss_and_win_by_the_score_difference(int difference, float expected) =>
        Assert.Equal(
            expected,
            new GameProgressItem { scoreDifference = difference }.relativeScoreDifference(),
            0.0001f
        );

    [Fact]
    public void Dots_show_progress_and_who_is_ahead()
    {
        var td = Make([1, 2], [Running(1, 2, 10, 30), Done(2, 1, 5, 5)]);
        var dots = TournamentStandings.GameProgressLists(td);
        // Progress is 0.5 because 50 of the game's 100 tiles are left. Status and difference are
        // seen from the list's own player, so the second list has the opposite signs.
        Assert.Equal(
            [(0.5f, -1, -20f), (1f, 0, 0f)],
            dots[0].Select(d => (d.gameProgress, d.gameStatus, d.scoreDifference))
        );
        Assert.Equal(
            [(0.5f, 1, 20f), (1f, 0, 0f)],
            dots[1].Select(d => (d.gameProgress, d.gameStatus, d.scoreDifference))
        );
    }
}
