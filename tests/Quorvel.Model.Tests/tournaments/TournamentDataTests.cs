/*
 * Checks how TournamentData turns its comma-separated strings into lists and derives the category,
 * turn flag and progress from them. ProcessData does this for one player at a given time, and its
 * last argument looks up a local game by number, or gives null. Make has already run it once for
 * the first player listed, so a test that changes a field or the viewing player must call it
 * again.
 */
using static Quorvel.Model.Tests.Tournaments.Tournaments;

namespace Quorvel.Model.Tests.Tournaments;

public sealed class TournamentDataTests
{
    [Theory]
    [InlineData(null, new int[0])]
    [InlineData("", new int[0])]
    [InlineData("12", new[] { 12 })]
    [InlineData(" 3, -2 ,+15", new[] { 3, -2, 15 })]
    public void Lists_read_signed_numbers_with_spaces(string? text, int[] expected) =>
        Assert.Equal(expected, TournamentData.CommaSeparatedStringToIntegerList(text));

    /// <summary>
    /// An empty entry is an error anywhere in a list, although a wholly empty text is a valid empty
    /// list.
    /// </summary>
    [Theory]
    [InlineData("1,,2")]
    [InlineData(",1")]
    [InlineData("1,")]
    [InlineData("1,x")]
    public void A_list_with_an_empty_or_foreign_entry_is_refused(string text) =>
        Assert.Throws<FormatException>(() => TournamentData.CommaSeparatedStringToIntegerList(text));

    [Fact]
    public void Game_lists_of_different_lengths_leave_the_record_as_it_was()
    {
        var td = Make([1, 2], [Done(1, 2, 10, 5)]);
        // Two scores for a single game. The lengths are compared before the lists are replaced, so
        // the old score 5 survives the exception.
        td.game_score2_string = "5,6";
        Assert.Throws<FormatException>(() => td.ProcessData(1, Now, _ => null));
        Assert.Equal([5], td.game_score2_list);
    }

    /// <summary>
    /// Player 9 is the viewer. An invitation counts only while 9 is not signed up, and then even
    /// for a finished tournament. For a member, a tournament that is not full comes before anything
    /// its games say.
    /// </summary>
    public static TheoryData<string, TournamentData, int> Categories =>
        new()
        {
            { "invited only", Make([2, 3], [], full: false, invited: [9]), TournamentCategory.INVITATION },
            {
                "invited to a finished one",
                Make([2, 3], [Done(2, 3, 1, 0)], finished: true, invited: [9]),
                TournamentCategory.INVITATION
            },
            { "signed up and invited", Make([9, 3], [], full: false, invited: [9]), TournamentCategory.NOT_STARTED },
            {
                "not full, whatever its games",
                Make([9, 3], [Running(9, 3, 1, 1)], full: false),
                TournamentCategory.NOT_STARTED
            },
            { "finished", Make([9, 3], [Done(9, 3, 1, 0)], finished: true, invited: [9]), TournamentCategory.FINISHED },
            {
                "only others still play",
                Make([9, 3, 4], [Done(9, 3, 1, 0), Done(9, 4, 1, 0), Running(3, 4, 0, 0)]),
                TournamentCategory.ONGOING_MY_GAMES_FINISHED
            },
            { "own game scheduled", Make([9, 3], [Scheduled(3, 9)]), TournamentCategory.ONGOING },
        };

    [Theory]
    [MemberData(nameof(Categories))]
    public void The_category_follows_membership_and_own_games(string because, TournamentData td, int category)
    {
        td.ProcessData(9, Now, _ => null);
        Assert.True(category == td.category, because);
    }

    [Fact]
    public void Only_a_started_running_local_game_at_the_players_turn_sets_the_turn_flag()
    {
        // Make numbers the games from 500, so 500 is the scheduled game and 501 the running one.
        var td = Make([9, 3, 4], [Scheduled(9, 3), Running(9, 4, 0, 0)]);
        var mine = new GameData
        {
            turn_index = 1,
            player_index = 1,
            game_start_ts = Now - 100,
        };
        var later = new GameData
        {
            turn_index = 1,
            player_index = 1,
            game_start_ts = Now + 100,
        };
        // The turn is the player's in this game as well, but its start lies 100 seconds ahead.
        td.ProcessData(9, Now, nr => nr == 500 ? later : null);
        Assert.False(td.it_is_my_turn_in_any_of_the_games);
        td.ProcessData(9, Now, nr => nr == 501 ? mine : later);
        // The repeated call shows that results are computed afresh and not added to the earlier
        // ones.
        td.ProcessData(9, Now, nr => nr == 501 ? mine : later);
        Assert.True(td.it_is_my_turn_in_any_of_the_games);
        Assert.False(td.i_finished_all_games);
        // Of 200 tiles, 100 are left in the scheduled game and 50 in the running one, so 50 / 200
        // = 0.25 has been played.
        Assert.Equal(0.25f, td.proportion_completed, 0.0001f);

        td.is_full = false;
        td.ProcessData(9, Now, _ => mine);
        // Until the tournament is full its games are ignored, so no turn is waiting and no own
        // game counts as unfinished.
        Assert.Equal((false, true), (td.it_is_my_turn_in_any_of_the_games, td.i_finished_all_games));
    }

    [Fact]
    public void A_record_without_tiles_has_played_nothing_and_still_travels()
    {
        var td = Make([9, 3], []);
        td.tile_count_total = 0;
        td.ProcessData(9, Now, _ => null);
        // Dividing zero by zero would give NaN, which JSON cannot express as a number.
        Assert.Equal(0f, td.proportion_completed);
        Assert.Equal(0f, JsonHelper.FromJson<TournamentData>(JsonHelper.ToJson(td)).proportion_completed);
    }

    [Fact]
    public void The_record_travels_with_its_derived_fields()
    {
        var td = Make([9, 3], [Running(9, 3, 12, 4)]);
        // ProcessData is not called on the copy, so its category and progress must come from the
        // JSON itself.
        var back = JsonHelper.FromJson<TournamentData>(JsonHelper.ToJson(td));
        Assert.Equal(td.game_score1_list, back!.game_score1_list);
        Assert.Equal((td.category, td.proportion_completed), (back.category, back.proportion_completed));
    }
}
