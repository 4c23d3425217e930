/*
 * Follows one hand-made game through the counting, without a server. GameTally.Of turns the stored
 * game into a tally for each seat; StatisticsCounting and MilestoneCounting add such a tally to a
 * player's records; MilestoneNews.Reached compares a record before and after to name what is new.
 * The expected numbers all come from the three moves in BingoGame, so a change there alters most
 * assertions. Separate tests cover the seasons and the runs of wins at a high rating.
 */
namespace Quorvel.Server.Tests;

public sealed class GameTallyTests
{
    /// <summary>
    /// This player sits at seat 0 of BingoGame and the other at seat 1; zeros fill the two empty
    /// seats.
    /// </summary>
    private const int Me = 10_001;
    private const int You = 10_002;

    /// <summary>Two bingos of mine around a one-tile play of yours; my second bingo ends the game.</summary>
    private static (StoredGame Game, GameData Data) BingoGame()
    {
        MoveData[] moves =
        [
            Play(0, 0, 1, 1, "ABCDEFG", 90),
            Play(1, 1, 2, 1, "X", 9, vertical: true),
            Play(2, 0, 1, 8, "HIJKLMN", 80),
        ];
        var game = new StoredGame
        {
            GameNr = 5,
            GameType = "D1-N2-GS1-BS1",
            TimePerMove = 86400,
            PlayerNrs = [Me, You, 0, 0],
            Moves = string.Join(",", moves.Select(MoveText.Write)),
            HasFinished = true,
        };
        // The scores are written by hand and must agree with the moves: 90 + 80 = 170 for seat 0,
        // and 9 for seat 1.
        var data = new GameData { moves = game.Moves, scores = [170, 9, 0, 0] };
        return (game, data);
    }

    private static MoveData Play(int nr, int seat, int row, int col, string laid, int points, bool vertical = false) =>
        new()
        {
            move_nr = nr,
            action = MoveAction.Play,
            player_index = seat,
            dir = vertical ? 'V' : 'H',
            row = row,
            col = col,
            raw_word = laid,
            display_word = laid,
            points = points,
            turn_time = 60,
        };

    [Fact]
    public void Bingos_raise_their_counters_and_reach_their_milestones_and_a_one_tile_play_its_own()
    {
        (StoredGame game, GameData data) = BingoGame();
        IReadOnlyList<SeatTally> seats = GameTally.Of(game, data, [Me]);
        SeatTally mine = seats.Single(seat => seat.PlayerNr == Me);
        SeatTally yours = seats.Single(seat => seat.PlayerNr == You);
        // Two bingos of 90 and 80 points, of which the better one is kept with its word.
        Assert.Equal((2, 90, "ABCDEFG"), (mine.Bingos, mine.BestBingo, mine.BestBingoWord));
        // The opponent's move lies between the two bingos, yet they count as in a row: only the
        // player's own moves matter.
        Assert.True(mine.TwoBingosInARow && mine.FinishedWithBingo && mine.TwoDoubleWords);
        Assert.False(mine.ThreeDoubleWords);
        // The lead is the gap between the scores, 170 - 9 = 161.
        Assert.Equal((1, 2, 161), (mine.Place, yours.Place, mine.Lead));
        Assert.Equal(9, yours.BestSingleTileMove);

        var statistics = new PlayerStatistics { player_nr = Me, game_type = game.GameType };
        StatisticsCounting.Add(statistics, mine, game.GameNr, 1000);
        // Plays are counted by tiles laid, from one to seven. Both plays here laid seven, so they
        // fall in the last place.
        Assert.Equal([0, 0, 0, 0, 0, 0, 2], statistics.nr_play_moves);
        // Game score 170, best move 90, and two moves of 60 seconds each make 120.
        Assert.Equal((170, 90, 120), (statistics.max_gscore, statistics.max_mscore, statistics.total_turn_time));

        // This record stays untouched as the starting point, while the other takes the game; the
        // news is the difference between the two.
        var before = new MilestoneData { player_nr = Me };
        var after = new MilestoneData { player_nr = Me };
        long summer = new DateTimeOffset(2026, 7, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        MilestoneCounting.Add(after, mine, game, 1010, rated: true, summer);
        Assert.Equal(
            (2, 2, 1, 1),
            (after.n_bingos, after.max_number_of_bingos, after.n_games_won, after.current_streak_length)
        );
        // Name and threshold are joined so that one comparison covers both, and the order as well.
        // Milestones that are simply met or not carry the threshold 0.
        string[] reached = [.. MilestoneNews.Reached(before, after).Select(r => $"{r.Milestone}:{r.Threshold}")];
        Assert.Equal(
            [
                "n_bingos:1",
                "max_number_of_bingos:2",
                "max_move_score:50",
                "finish_with_bingo:0",
                "win_without_using_blank_tile:0",
                "win_two_player_game:0",
                "win_in_summer:0",
                "double_dw:0",
                "two_consecutive_bingos:0",
            ],
            reached
        );
        // A record compared with itself has nothing new, so a milestone already reached is not
        // told again.
        Assert.Empty(MilestoneNews.Reached(after, after));
        Assert.Equal(
            [
                "Play a bingo",
                "Play 2 bingos in a single game",
                "Score 50 points in a single move",
                "Finish a game with a bingo",
            ],
            MilestoneNews.Reached(before, after).Take(4).Select(r => r.Text)
        );
        Assert.Equal("Play a 12-letter word", MilestoneTexts.Of("play_12letter_word", 0));

        // A tournament's milestones are told as any other achievement is.
        var champion = new MilestoneData { player_nr = Me };
        // Twelve players are enough for the milestone of 10+, so one won tournament gives three
        // pieces of news.
        MilestoneCounting.AddTournament(champion, finished: true, won: true, nrOfPlayers: 12);
        Assert.Equal(
            ["Finish a tournament", "Win a tournament", "Win a tournament with 10+ players"],
            MilestoneNews.Reached(before, champion).Select(r => r.Text)
        );
    }

    /// <summary>
    /// December and February are both winter, so the season runs across the turn of the year.
    /// </summary>
    [Theory]
    [InlineData(3, MilestoneCounting.NorthernSeason.Spring)]
    [InlineData(8, MilestoneCounting.NorthernSeason.Summer)]
    [InlineData(11, MilestoneCounting.NorthernSeason.Autumn)]
    [InlineData(12, MilestoneCounting.NorthernSeason.Winter)]
    [InlineData(2, MilestoneCounting.NorthernSeason.Winter)]
    public void Seasons_are_the_northern_ones(int month, MilestoneCounting.NorthernSeason season) =>
        Assert.Equal(season, MilestoneCounting.Season(month));

    [Fact]
    public void A_run_at_a_high_rating_breaks_below_it_while_the_plain_run_goes_on()
    {
        (StoredGame game, GameData data) = BingoGame();
        SeatTally mine = GameTally.Of(game, data, [Me]).Single(seat => seat.PlayerNr == Me);
        var record = new MilestoneData { player_nr = Me };
        // The same won game is counted four times and only the rating changes. The high run goes
        // 1, 2, is broken at 1790 and starts again at 1 with 1805, so its best stays 2. The plain
        // run reaches 4.
        foreach (int rating in new[] { 1810, 1820, 1790, 1805 })
            MilestoneCounting.Add(record, mine, game, rating, rated: true, 0);
        Assert.Equal((4, 4), (record.current_streak_length, record.max_streak_length));
        Assert.Equal((1, 2), (record.current_streak_length_high, record.max_streak_length_high));
        // The highest rating is kept from the second game, although the later ones are lower.
        Assert.Equal(1820, record.max_rating);
    }
}
