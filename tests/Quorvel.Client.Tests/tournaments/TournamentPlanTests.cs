/*
 * Feeds small, hand-made inputs to the static rules behind the tournament screens and compares the
 * answers, with no screen app started. Tournaments come either from object initialisers, passed
 * through ProcessData where player lists matter, or from the fixture's Record and RoundRobin. The
 * fixture's Now is passed wherever a rule needs the time, and lookups that return null stand in
 * for player and game data, so results don't hang on the clock or a store. Each test builds its
 * own data, so they can run in any order.
 */
using Quorvel.Model;
using static Quorvel.Client.Tests.TournamentFixture;

namespace Quorvel.Client.Tests;

/// <summary>The plain decisions of the tournament screens: orders, roles, limits and what each view shows.</summary>
public sealed class TournamentPlanTests
{
    private static TournamentData Listed(int nr, int category, bool myTurn, float progress) =>
        new()
        {
            tournament_nr = nr,
            category = category,
            it_is_my_turn_in_any_of_the_games = myTurn,
            proportion_completed = progress,
        };

    [Fact]
    public void The_list_runs_by_section_then_turn_then_progress_and_keeps_the_stores_order_for_ties()
    {
        TournamentData[] store =
        [
            Listed(1, TournamentCategory.FINISHED, false, 1),
            Listed(2, TournamentCategory.ONGOING, false, 0.9f),
            Listed(3, TournamentCategory.ONGOING, true, 0.1f),
            Listed(4, TournamentCategory.ONGOING, false, float.NaN),
            Listed(5, TournamentCategory.ONGOING, false, 0.9f),
            Listed(6, TournamentCategory.INVITATION, false, 0),
        ];
        // Invitation 6 leads and finished 1 closes. Among the ongoing ones, 3 comes first because
        // it is the player's turn, despite its 0.1 progress; 2 and 5 tie at 0.9 and keep their
        // store order; 4, whose progress is NaN, sorts behind them.
        Assert.Equal([6, 3, 2, 5, 4, 1], TournamentListOrder.Sort(store).Select(td => td.tournament_nr));
    }

    /// <summary>
    /// The "no" is found in any case and anywhere in the reply. An error counts as not full
    /// although it holds no "no", so a failed check doesn't pass for a full tournament.
    /// </summary>
    [Theory]
    [InlineData("NO", false)]
    [InlineData("  there is room: no ", false)]
    [InlineData("YES", true)]
    [InlineData("", true)]
    [InlineData("ERROR: try again", false)]
    public void Only_a_reply_without_no_means_the_invitations_tournament_filled_up(string reply, bool full) =>
        Assert.Equal(full, TournamentListOrder.IsFullReply(reply));

    /// <summary>
    /// Being enrolled makes an inviter, being on the invited list an invitee, and being on neither
    /// a visitor.
    /// </summary>
    [Theory]
    [InlineData(1, "1,2", "", WaitingRole.Inviter)]
    [InlineData(2, "1,2", "", WaitingRole.Inviter)]
    [InlineData(3, "1,2", "3", WaitingRole.Invitee)]
    [InlineData(3, "1,2", "", WaitingRole.Visitor)]
    public void The_viewer_of_a_public_waiting_room_has_a_role(int me, string players, string invited, WaitingRole role)
    {
        var td = new TournamentData { player_nr_string = players, invited_player_nrs_string = invited };
        td.ProcessData(me, Now, _ => null);
        Assert.Equal(role, WaitingRoomPlan.Role(td, me));
        // Set after ProcessData, so Role has to read the flag at the time of the call. Only player
        // 2, enrolled but not first in the list, changes role by it.
        td.is_private = true;
        // In a private tournament only its host invites.
        Assert.Equal(me == 2 ? WaitingRole.PrivateMember : role, WaitingRoomPlan.Role(td, me));
    }

    [Fact]
    public void The_player_list_puts_the_viewer_under_the_host_decliners_before_invitees_and_the_newest_invitee_first()
    {
        var td = new TournamentData
        {
            player_nr_string = "1,2,3,4",
            invited_player_nrs_string = "5,6",
            uninvitable_player_nrs_string = "7",
        };
        td.ProcessData(3, Now, _ => null);
        // Viewer 3 moves up to second place while 2 and 4 keep their order. The invited list "5,6"
        // comes out reversed, since its last entry is the newest.
        Assert.Equal(
            [
                (1, PlayerRowState.Host),
                (3, PlayerRowState.Enrolled),
                (2, PlayerRowState.Enrolled),
                (4, PlayerRowState.Enrolled),
                (7, PlayerRowState.Declined),
                (6, PlayerRowState.Invited),
                (5, PlayerRowState.Invited),
            ],
            WaitingRoomPlan.Rows(td, 3)
        );
    }

    [Theory]
    [InlineData(0, "Hoi! Kom je")]
    [InlineData(12, "Hallo! Wil je")]
    [InlineData(13, "Hi! Would you")]
    [InlineData(-1, "Hi! Would you")]
    public void A_shared_link_speaks_the_language_of_its_dictionary(int dictionary, string opening) =>
        Assert.StartsWith(opening, WaitingRoomPlan.InvitationText(dictionary), StringComparison.Ordinal);

    /// <summary>
    /// A full day is 86,400 seconds and the gap must exceed it, so 86,401 shows the note and 86,400
    /// doesn't. Dictionaries 0, 3 and 12 stay silent even after 200,000 seconds. The rows give the
    /// last time before the current one; the call takes them the other way round.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 86_401, true)]
    [InlineData(1, 0, 86_400, false)]
    [InlineData(0, 0, 200_000, false)]
    [InlineData(3, 0, 200_000, false)]
    [InlineData(12, 0, 200_000, false)]
    public void The_note_on_few_players_comes_at_most_daily_and_never_for_the_busy_dictionaries(
        int dictionary,
        int last,
        int now,
        bool shows
    ) => Assert.Equal(shows, WaitingRoomPlan.ShowsLowVolumeNote(dictionary, now, last));

    [Theory]
    [InlineData(7, 7, 7, false, false)]
    [InlineData(8, 5, 4, false, true)]
    [InlineData(8, 6, 4, true, true)]
    [InlineData(8, 2, 4, false, true)]
    public void The_standings_show_the_top_four_and_the_players_own_row_past_a_dashed_line(
        int players,
        int myRank,
        int drawnRows,
        bool dashed,
        bool showAll
    )
    {
        var rows = TournamentStandings.CreateLeaderboardList(RoundRobin(players), Now, _ => null);
        var plan = StandingsPlan.ForLeaderboard(rows, myRank, false, players);
        Assert.Equal(drawnRows, plan.Drawn);
        // OwnIndex is zero-based and -1 when the player is already among the drawn rows. With four
        // rows drawn, rank 5 gives index 4, which follows on directly and needs no dashed line;
        // rank 6 gives index 5, which leaves a gap and gets one.
        Assert.Equal(myRank > drawnRows ? myRank - 1 : -1, plan.OwnIndex);
        Assert.Equal(dashed, plan.Dashed);
        Assert.Equal(showAll, plan.ShowAllButton);
        // Once the whole list is asked for, the button goes away whatever the number of players.
        Assert.False(StandingsPlan.ForLeaderboard(rows, myRank, true, players).ShowAllButton);
    }

    /// <summary>
    /// With 30 games the button offers the whole 30 and says so through the all flag. With 70 it
    /// can only offer 40 more, as 10 + 40 reaches the cap of 50; once opened, 70 - 50 = 20 are
    /// reported as left over.
    /// </summary>
    [Theory]
    [InlineData(9, false, 9, 0, false, 0)]
    [InlineData(30, false, 10, 30, true, 0)]
    [InlineData(30, true, 30, 0, false, 0)]
    [InlineData(70, false, 10, 40, false, 0)]
    [InlineData(70, true, 50, 0, false, 20)]
    public void Other_games_show_ten_then_up_to_fifty(
        int count,
        bool showAll,
        int shown,
        int more,
        bool all,
        int left
    ) =>
        Assert.Equal(new StandingsPlan.OtherGames(shown, more, all, left), StandingsPlan.ForOtherGames(count, showAll));

    /// <summary>
    /// Only gains get a sign added, and digits aren't grouped. As -99,999 still reads as a plain
    /// number, the dropout marker has to be a different value.
    /// </summary>
    [Theory]
    [InlineData(12, "+12")]
    [InlineData(0, "0")]
    [InlineData(-99_999, "-99999")]
    [InlineData(TournamentStandings.DisqualifiedSaldo, "0")]
    public void A_saldo_reads_with_its_sign_and_a_dropout_shows_nought(int saldo, string shown) =>
        Assert.Equal(shown, StandingsPlan.Saldo(saldo));

    [Fact]
    public void Dots_fill_their_area_and_take_their_results_colour()
    {
        Assert.Equal((32, 10), ProgressDots.Cells(1));
        Assert.Equal(8, ProgressDots.Cells(40).Side);
        var wonBy300 = new GameProgressItem
        {
            gameProgress = 1,
            scoreDifference = 300,
            gameStatus = 1,
        };
        var level = new GameProgressItem { gameProgress = 0.5f, scoreDifference = 0 };
        Assert.Equal(TournamentPage.winColor, ProgressDots.Colour(wonBy300, ProgressDots.VISUAL_GRADUAL));
        // The same level, half-played game is plain draw colour in the binary view but something
        // else in the gradual one, so the colour depends on the view as well as the score.
        Assert.Equal(TournamentPage.drawColor, ProgressDots.Colour(level, ProgressDots.VISUAL_BINARY));
        Assert.NotEqual(TournamentPage.drawColor, ProgressDots.Colour(level, ProgressDots.VISUAL_GRADUAL));
        // A game that has barely begun is lifted to 0.08 so that its dot stays visible, while
        // exactly 0 stays empty.
        Assert.Equal(0.08f, ProgressDots.Fill(0.01f));
        Assert.Equal(0f, ProgressDots.Fill(0));
        Assert.True(ProgressDots.ShowsDots(ProgressDots.VISUAL_BINARY, disqualified: true));
        Assert.False(ProgressDots.ShowsDots(ProgressDots.VISUAL_GRADUAL, disqualified: true));
    }

    [Fact]
    public void Game_lists_run_running_then_finished_latest_first_then_scheduled_and_split_own_from_others()
    {
        TournamentData td = Record(
            [1, 2, 3],
            new Game(1, 2, 10, 5, 'S'),
            new Game(1, 3, 10, 5),
            new Game(2, 3, 10, 5, 'R'),
            new Game(3, 1, 10, 5, 'R')
        );
        List<int> Order(int kind) =>
            [.. TournamentGameList.GetListOfGames(td, kind, 1, Now, _ => null, _ => null).Select(g => g.gamenr)];
        // Record numbers the games from 900 in the order given: 902 and 903 are running, 901 is
        // finished and 900 is scheduled.
        Assert.Equal([902, 903, 901, 900], Order(TournamentGameList.ALL));
        Assert.Equal([903, 901, 900], Order(TournamentGameList.OWN));
        Assert.Equal([902], Order(TournamentGameList.OTHERS));
        // With two players the viewer takes part in every game, so nothing is left for the others'
        // list.
        Assert.Empty(
            TournamentGameList.GetListOfGames(RoundRobin(2), TournamentGameList.OTHERS, 1, Now, _ => null, _ => null)
        );
    }

    /// <summary>
    /// The limit replies are recognised by a phrase inside the text, so the trailing "(20)" does no
    /// harm; an error without such a phrase is a plain refusal.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", MembershipOutcome.Success)]
    [InlineData("  error: too many tournaments (20)", MembershipOutcome.TooManyTournaments)]
    [InlineData("ERROR: TOO MANY GAMES", MembershipOutcome.TooManyGames)]
    [InlineData("ERROR: This tournament is full", MembershipOutcome.Refused)]
    public void Membership_replies_are_read_trimmed_and_in_any_case(string reply, MembershipOutcome outcome) =>
        Assert.Equal(outcome, MembershipReply.Classify(reply));

    /// <summary>
    /// The mark goes with or without a space after its colon. A bare "ERROR" has no reason to show
    /// and is kept, so the message is never blank.
    /// </summary>
    [Theory]
    [InlineData(" ERROR: This tournament is full ", "This tournament is full")]
    [InlineData("error:Your rating is outside the range", "Your rating is outside the range")]
    [InlineData("ERROR", "ERROR")]
    public void A_refusal_shows_the_servers_reason_without_its_mark(string reply, string shown) =>
        Assert.Equal(shown, MembershipReply.Message(MembershipOutcome.Refused, reply, new LanguageManager()));

    /// <summary>
    /// The maximum is 40 divided by the number of opponents: 5 players have 4 each, so 10 games
    /// apiece. With 40 players, 39 opponents leave room for one. A two-player tournament needs at
    /// least 2.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 40)]
    [InlineData(3, 1, 20)]
    [InlineData(5, 1, 10)]
    [InlineData(40, 1, 1)]
    public void Games_per_opponent_keep_a_player_within_forty_games(int players, int min, int max) =>
        Assert.Equal((min, max), WizardRules.RepeatsRange(players));

    /// <summary>
    /// A player's total is opponents times repeats: 5 × 8 = 40 is cut to 10, while 1 × 2 and 2 × 1
    /// both stay at 2.
    /// </summary>
    [Theory]
    [InlineData(6, 8, 10)]
    [InlineData(2, 2, 2)]
    [InlineData(3, 1, 2)]
    public void At_most_all_of_a_players_games_run_at_once_and_never_more_than_ten(int players, int repeats, int max) =>
        Assert.Equal(max, WizardRules.SimultaneousMax(players, repeats));

    [Fact]
    public void A_private_tournament_skips_the_rating_both_ways_and_a_custom_board_opens_the_designer_around_its_step()
    {
        // The flag beside the step number tells whether the board designer opens. Private
        // tournaments jump over step 8 going forward and again going back from the summary.
        Assert.Equal((9, false), WizardRules.Next(WizardRules.TypeStep, 1, isPrivate: true));
        Assert.Equal((8, false), WizardRules.Next(WizardRules.TypeStep, 1, isPrivate: false));
        Assert.Equal((7, false), WizardRules.Previous(WizardRules.SummaryStep, 1, isPrivate: true));
        // Custom and standard boards both lead to step 2; only the flag differs, so callers must
        // look at both values.
        Assert.Equal((2, true), WizardRules.Next(WizardRules.BoardStep, TournamentData.CustomBoard, false));
        Assert.Equal((1, true), WizardRules.Previous(WizardRules.LongwordStep, TournamentData.CustomBoard, false));
        Assert.Equal((2, false), WizardRules.Next(WizardRules.BoardStep, TournamentData.StandardBoard, false));
    }

    /// <summary>
    /// A tenth of 540 is 54, and exactly that much does nothing. A swipe to the left (negative)
    /// gives 1, one to the right -1.
    /// </summary>
    [Theory]
    [InlineData(-54, 540, 0)]
    [InlineData(-55, 540, 1)]
    [InlineData(55, 540, -1)]
    public void Only_a_swipe_past_a_tenth_of_the_width_moves_the_carousel(double dx, double width, int way) =>
        Assert.Equal(way, TournamentJoinPlan.Swipe(dx, width));

    /// <summary>
    /// Both end days, 23 December and 15 January, belong to the window, which has to hold across
    /// the change of year.
    /// </summary>
    [Theory]
    [InlineData(2023, 12, 22, false)]
    [InlineData(2023, 12, 23, true)]
    [InlineData(2024, 1, 15, true)]
    [InlineData(2024, 1, 16, false)]
    public void The_theme_dictionary_is_offered_around_the_turn_of_the_year(
        int year,
        int month,
        int day,
        bool offered
    ) =>
        Assert.Equal(
            offered,
            TournamentPage.InThemeWindow(new DateTimeOffset(year, month, day, 12, 0, 0, TimeSpan.Zero))
        );
}
