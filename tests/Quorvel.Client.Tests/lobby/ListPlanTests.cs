/*
 * Checks the order, folding and contents of the list as ListPlan.Build lays it out, with no window
 * or store. Plan sorts the games into sections through GameListing and hands everything to Build;
 * the tests then read the entries that come back. The player and the time are constants, so a
 * game's section depends only on its own fields.
 */
namespace Quorvel.Client.Tests;

public sealed class ListPlanTests
{
    private const int Me = 11;
    private const int Now = 2_000_000;

    /// <summary>
    /// The player sits in seat 0, so turn_index 0 means it is their turn. A seatTwo of 0 leaves the
    /// other seat empty, which makes a game that still waits for a player.
    /// </summary>
    private static GameData Game(int nr, int deadline, bool myTurn = true, int dictionary = 1, int seatTwo = 22) =>
        new()
        {
            game_nr = nr,
            nplayers = 2,
            player_nrs = [Me, seatTwo, 0, 0],
            invited_players = [0, 0, 0, 0],
            player_index = 0,
            turn_index = myTurn ? 0 : 1,
            time_per_move = 86400,
            tournament_nr = -1,
            dictionary_nr = dictionary,
            current_turn_deadline_ts = deadline,
        };

    /// <summary>
    /// Without preferences both sort orders are 0, which keeps the games in the order they were
    /// given; a test names only what it varies.
    /// </summary>
    private static List<ListEntry> Plan(
        List<GameData> games,
        ListPreferences? preferences = null,
        ListSwitches? switches = null,
        List<JoinableGameInfo>? joinable = null
    )
    {
        // Holds positions in the games list, not game numbers. They are added section by section
        // and, within one, in the order of the list.
        var sorted = new SortedListOfGameIndices();
        foreach (GameListCategory section in GameListing.Order)
            for (int i = 0; i < games.Count; i++)
                if (GameListing.Passes(section, games[i], Me, Now))
                    sorted.Add(i, section, 2);
        var lm = new LanguageManager();
        return ListPlan.Build(
            new ListPlan.Inputs(
                new ListSnapshot(games, sorted, joinable ?? []),
                switches ?? new ListSwitches(),
                preferences ?? new ListPreferences { SortOrderOwnTurn = 0, SortOrderOtherTurn = 0 },
                new RowContext(Me, Now, lm, _ => null, _ => "", _ => 0),
                HelpContent.Create(lm),
                []
            )
        );
    }

    private static int[] Rows(List<ListEntry> plan, GameListCategory section) =>
        [.. plan.OfType<GameRowModel>().Where(row => row.Category == section).Select(row => row.GameNr)];

    [Fact]
    public void Sections_carry_their_counts_and_the_sort_order_reverses_only_its_own()
    {
        // The store hands them over latest deadline first.
        List<GameData> games =
        [
            Game(1, Now + 900),
            Game(2, Now + 500),
            Game(3, Now + 800, myTurn: false),
            Game(4, Now + 400, myTurn: false),
        ];

        // No sorting happens here, so the games must be written down in the store's order: 900
        // before 500, and 800 before 400.
        List<ListEntry> plain = Plan(games);
        Assert.Equal([1, 2], Rows(plain, GameListCategory.MyTurn));
        Assert.Equal("header-3", plain[0].Key);
        Assert.EndsWith("(2)", ((SectionHeaderEntry)plain[0]).Title);

        // Order 1 turns 1, 2 into 2, 1 for the player's own turns, while the other section stays
        // at 3, 4.
        List<ListEntry> reversed = Plan(games, new ListPreferences { SortOrderOwnTurn = 1, SortOrderOtherTurn = 0 });
        Assert.Equal([2, 1], Rows(reversed, GameListCategory.MyTurn));
        Assert.Equal([3, 4], Rows(reversed, GameListCategory.TheirTurn));
    }

    [Fact]
    public void Folded_sections_keep_their_rows_hidden_but_waiting_games_show_when_they_come_first()
    {
        // The second seat is empty and there are no other games, so the waiting section comes
        // first and must show its row although its header is drawn as collapsed.
        List<GameData> waitingOnly = [Game(1, 0, seatTwo: 0)];
        GameRowModel first = Plan(waitingOnly).OfType<GameRowModel>().Single();
        Assert.True(first.IsShown);
        Assert.True(Plan(waitingOnly).OfType<SectionHeaderEntry>().First().ShowsCollapsed);

        // The same waiting game now stands behind others, so its fold holds again. The opponent's
        // game is hidden too, and only the player's own turn is open.
        List<ListEntry> mixed = Plan([Game(2, Now + 100), Game(3, Now + 100, myTurn: false), Game(1, 0, seatTwo: 0)]);
        Assert.True(mixed.OfType<GameRowModel>().Single(row => row.GameNr == 2).IsShown);
        Assert.False(mixed.OfType<GameRowModel>().Single(row => row.GameNr == 3).IsShown);
        Assert.False(mixed.OfType<GameRowModel>().Single(row => row.GameNr == 1).IsShown);
    }

    [Fact]
    public void Flags_show_only_when_the_games_use_more_than_one_dictionary()
    {
        Assert.All(
            Plan([Game(1, Now + 9), Game(2, Now + 8)]).OfType<GameRowModel>(),
            row => Assert.False(row.ShowDictionary)
        );
        // A single game with another dictionary is enough to put the flag on both rows, including
        // the one whose dictionary is unchanged.
        Assert.All(
            Plan([Game(1, Now + 9), Game(2, Now + 8, dictionary: 3)]).OfType<GameRowModel>(),
            row => Assert.True(row.ShowDictionary)
        );
    }

    [Fact]
    public void A_player_without_games_gets_no_game_section_and_the_settings_leave_sections_out()
    {
        List<ListEntry> empty = Plan([]);
        // The game sections are numbered below 99, so the headers for help and open games do not
        // disturb this check.
        Assert.DoesNotContain(empty, entry => entry is SectionHeaderEntry { CategoryNumber: < 99 });
        Assert.Contains(empty, entry => entry is SectionHeaderEntry { CategoryNumber: ListSections.HelpSection });
        Assert.Contains(empty, entry => entry is JoinableEmptyEntry);

        // With both settings on and no games, not even the notice about an empty store may remain.
        List<ListEntry> bare = Plan([], new ListPreferences { HideHelp = true, HideJoinableGames = true });
        Assert.DoesNotContain(bare, entry => entry is SectionHeaderEntry or HelpQuestionEntry or JoinableEmptyEntry);
    }

    [Fact]
    public void The_help_lists_the_dutch_questions_only_in_dutch_and_starts_folded()
    {
        var lm = new LanguageManager();
        // Builds the help afresh on each call, because its questions are chosen by the language
        // set at that moment.
        int FirstCategory() => HelpContent.Create(lm).OfType<HelpQuestionEntry>().Count(q => q.Category == 0);

        Assert.Equal(3, FirstCategory());
        lm.GUILan = LanguageManager.DUT;
        // The first category grows from 3 to 7 questions, so four of them exist only in Dutch.
        Assert.Equal(7, FirstCategory());

        Assert.All(
            Plan([]).Where(entry => entry is HelpCategoryEntry or HelpQuestionEntry),
            item => Assert.False(item.IsShown)
        );
    }
}
