/*
 * Checks the rows that MilestoneRows.Of builds from a player's counters: their order, their
 * progress and the word groups that depend on the viewer's dictionaries. The row tests go through
 * Rows and compare labels with texts from the same English LanguageManager, so a changed wording
 * alters both sides together. The last test turns to the word list text of StatisticsOverlay and
 * needs a running TestApp.
 */
namespace Quorvel.Client.Tests;

public sealed class MilestoneListTests
{
    private static readonly LanguageManager Lm = new() { GUILan = LanguageManager.ENG };

    /// <summary>
    /// The viewer numbers are the dictionaries of the one who looks, not of the player whose
    /// counters are in the data.
    /// </summary>
    private static IReadOnlyList<MilestoneRows.MilestoneInfo> Rows(MilestoneData m, params int[] viewer) =>
        MilestoneRows.Of(Lm, m, viewer);

    /// <summary>
    /// Fills the threshold into the text's XXX placeholder, so Win(50) is the label of the row for
    /// 50 wins.
    /// </summary>
    private static string Win(int n) => Lm.MilestoneGroupWinGames().Replace("XXX", Wire.Text(n));

    [Fact]
    public void Reached_thresholds_run_from_the_highest_and_the_next_is_in_sight_with_its_progress()
    {
        // 120 bingos pass the steps at 50 and 100 but not the one at 500, and a rating of 3000
        // lies past the last rating step.
        var rows = Rows(new MilestoneData { n_bingos = 120, max_rating = 3000 }, 1);
        string bingos = Lm.MilestoneGroupNamesBingos();
        Assert.Equal(
            [
                Lm.MilestoneGroupBingos().Replace("XXX", "100"),
                Lm.MilestoneGroupBingos().Replace("XXX", "50"),
                Lm.MilestonePlayABingo(),
            ],
            rows.Where(r => r.completed && r.groupName == bingos).Select(r => r.milestoneLabel)
        );
        // Single also fails when the row for 500 is missing or listed twice.
        MilestoneRows.MilestoneInfo next = rows.Single(r =>
            r.milestoneLabel == Lm.MilestoneGroupBingos().Replace("XXX", "500")
        );
        // 120 of 500 is 24 percent. Until it is reached, the row stands under the unfinished group
        // and not under the bingos.
        Assert.Equal(
            (false, 120, 24f, Lm.MilestoneGroupNamesUnfinished()),
            (next.completed, next.progressCounter, next.progressPercentage, next.groupName)
        );
        // Every rating threshold reached leaves nothing in sight for it.
        string rating = Lm.MilestoneGroupTwoPlayerRating();
        Assert.Equal(9, rows.Count(r => r.completed && r.groupName == Lm.MilestoneGroupNamesRating()));
        // The first ten characters stand for any rating row, whatever its threshold. The slice
        // throws if the text is ever shorter than that.
        Assert.DoesNotContain(
            rows,
            r => !r.completed && r.milestoneLabel.StartsWith(rating[..10], StringComparison.Ordinal)
        );
        // No wins yet: the first step is in sight at nothing done.
        MilestoneRows.MilestoneInfo wins = rows.Single(r => r.milestoneLabel == Win(10));
        Assert.Equal((false, 0, 0f), (wins.completed, wins.progressCounter, wins.progressPercentage));
    }

    [Fact]
    public void Groups_reach_one_time_rows_then_rows_in_sight_by_falling_progress_then_what_is_open()
    {
        var rows = Rows(
            new MilestoneData
            {
                n_games_won = 40,
                max_game_score = 100,
                win_in_spring = true,
            },
            1
        );
        // The strict order below needs the spring row to carry a progress other than 100, or this
        // search would land on it or beyond. A missing spring row gives -1 and fails too, as
        // lastGroup cannot be lower.
        int lastGroup = rows.ToList().FindLastIndex(r => r.completed && r.progressPercentage == 100);
        int spring = rows.ToList().FindIndex(r => r.milestoneLabel == Lm.MilestoneWinInSpring(true));
        int firstInSight = rows.ToList().FindIndex(r => !r.completed);
        Assert.True(lastGroup < spring && spring < firstInSight);
        // Open rows with no measurable progress carry a negative percentage and are left out here.
        float[] inSight =
        [
            .. rows.Where(r => !r.completed && r.progressPercentage >= 0).Select(r => r.progressPercentage),
        ];
        Assert.Equal(inSight.OrderByDescending(p => p), inSight);
        // 40 wins of 50 are 80 percent.
        Assert.Equal(80f, rows.Single(r => r.milestoneLabel == Win(50)).progressPercentage);
        // Skipping stops at the first open row without progress. From there to the end each
        // counter must be -1, so no row in sight may follow.
        Assert.All(
            rows.SkipWhile(r => r.progressPercentage >= 0 || r.completed),
            r => Assert.Equal(-1, r.progressCounter)
        );
    }

    [Theory]
    [InlineData(new[] { 2, 4 }, false, false)]
    [InlineData(new[] { 1 }, true, false)]
    [InlineData(new[] { 3, 11 }, true, false)]
    [InlineData(new[] { 0 }, true, true)]
    public void Word_groups_follow_the_viewers_own_dictionaries(int[] viewer, bool debuts, bool rare)
    {
        // The counters are the same in each case, so only the viewer's numbers can bring a word
        // group or take it away.
        string[] groups =
        [
            .. Rows(new MilestoneData { n_first_timers_played = 6, n_rare_words_played = 3 }, viewer)
                .Select(r => r.groupName)
                .Distinct(),
        ];
        Assert.Equal(debuts, groups.Contains(Lm.MilestoneGroupNamesWordDebuts()));
        Assert.Equal(rare, groups.Contains(Lm.MilestoneGroupNamesRareWords()));
        // The songs group does not depend on the dictionaries: it must appear in all four cases.
        Assert.Contains(
            Lm.MilestoneGroupNamesTop2000Songs(),
            Rows(new MilestoneData { n_top2000_songs_played = 150 }, viewer).Select(r => r.groupName)
        );
    }

    [Fact]
    public void One_player_has_two_rows_of_his_own_and_only_reached_word_rows_open_a_list()
    {
        var rows = Rows(
            new MilestoneData { player_nr = MilestoneRows.SpecialRowsPlayerNr, n_first_timers_played = 5 },
            0
        );
        Assert.Equal(
            [Lm.MilestoneBecome17thInOwnTournament(), Lm.MilestoneGetAMilestoneIdeaImplemented()],
            rows.Where(r => r.groupName == Lm.MilestoneGroupNamesOther() && r.completed).Select(r => r.milestoneLabel)
        );
        // The same viewer looking at player 7 is the counter-check: the row hangs on the player's
        // number.
        Assert.DoesNotContain(
            Lm.MilestoneBecome17thInOwnTournament(),
            Rows(new MilestoneData { player_nr = 7 }, 0).Select(r => r.milestoneLabel)
        );
        // Five debuts reach two rows, and both carry the id that opens the list. The two completed
        // rows above must have an empty id, or they would turn up here.
        Assert.Equal(
            [MilestoneRows.WordDebutsId, MilestoneRows.WordDebutsId],
            rows.Where(r => r.completed && r.milestoneClickID.Length > 0).Select(r => r.milestoneClickID)
        );
    }

    [AvaloniaTheory]
    [InlineData(500, 500, false)]
    [InlineData(501, 500, true)]
    [InlineData(900, 501, true)]
    public void A_long_word_list_keeps_its_newest_and_oldest_words_around_a_gap(int count, int shown, bool gap)
    {
        using TestApp client = new TestApp().Start();
        // Each item is a word followed by a number and a date in brackets. The list shows the word
        // in capitals and the date with the day first.
        string[] words = [.. Enumerable.Range(0, count).Select(i => $"w{i}[1@2023-05-17]")];
        string list = StatisticsOverlay.WordList(words, 1);
        Assert.Equal(shown, System.Text.RegularExpressions.Regex.Count(list, "<size=48>"));
        Assert.Equal(gap, list.Contains("...", StringComparison.Ordinal));
        Assert.Contains(">W0</color>", list);
        Assert.Contains($">W{count - 1}</color>", list);
        // The numbering counts the words in the gap as well: 900 words give #900.
        Assert.Contains("#" + Wire.Text(count) + "</color>", list);
        // Index 251 falls into the gap with 501 words as well as with 900.
        if (gap)
            Assert.DoesNotContain(">W251</color>", list);
        Assert.StartsWith("<size=48><color=#FF22AA>W0</color></size>\n<size=30><color=#aaaaaa>#", list);
        Assert.Contains("17-05-2023", list);
        // An item without the bracketed part comes back unchanged.
        Assert.Equal("PLAIN", StatisticsOverlay.ParseRareWordDataItem("PLAIN", 0, 1));
    }
}
