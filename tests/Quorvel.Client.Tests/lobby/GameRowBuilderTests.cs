/*
 * Builds list rows from hand-made games and checks the resulting model, with no window or server
 * involved. Game supplies a default two-player game, each test bends the fields it cares about,
 * and Row or a direct call to GameRowBuilder.Build turns it into a row using the lookups in
 * Context. Expected wording comes from the same LanguageManager, so the tests pin which text is
 * chosen and not how it reads. CentreMarkup holds escaped names, which RichText.Plain turns back
 * into readable text.
 */
namespace Quorvel.Client.Tests;

public sealed class GameRowBuilderTests
{
    private const int Me = 11;
    private const int Bram = 22;
    private const int Now = 2_000_000;

    private static readonly LanguageManager Lm = new();

    /// <summary>
    /// Bram's name carries tags on purpose, so a place that forgets to escape it shows up.
    /// </summary>
    private static readonly Dictionary<int, PublicPlayerData> Players = new()
    {
        [Bram] = new PublicPlayerData { player_nr = Bram, player_name = "<b>Bram</b>" },
        [33] = new PublicPlayerData { player_nr = 33, player_name = "Ivo" },
    };

    /// <summary>
    /// An unknown player number yields null here.
    /// </summary>
    private static RowContext Context() => new(Me, Now, Lm, nr => Players.GetValueOrDefault(nr), _ => "", _ => 0);

    private static GameData Game(string moves = "", int[]? players = null, int[]? invited = null, int n = 2) =>
        new()
        {
            game_nr = 5,
            nplayers = n,
            player_nrs = players ?? [Me, Bram, 0, 0],
            invited_players = invited ?? [0, 0, 0, 0],
            player_index = 0,
            turn_index = 0,
            moves = moves,
            time_per_move = 86400,
            tournament_nr = -1,
            current_turn_deadline_ts = Now + 7200,
        };

    /// <summary>
    /// The section is handed in and not worked out from the turn, so a test must keep it in step
    /// with turn_index itself.
    /// </summary>
    private static GameRowModel Row(GameData game, GameListCategory section = GameListCategory.MyTurn) =>
        GameRowBuilder.Build(game, section, false, false, Context());

    [Fact]
    public void A_players_name_enters_the_row_as_text_never_as_markup()
    {
        // Bram passed, and the turn line names him too.
        GameData game = Game("M0-3-1-30");
        game.turn_index = 1;

        GameRowModel row = Row(game, GameListCategory.TheirTurn);

        Assert.DoesNotContain("<b>Bram", row.CentreMarkup);
        Assert.Contains("<b>Bram</b>", RichText.Plain(row.CentreMarkup));
        Assert.Equal("<b>Bram</b>", row.OpponentNames);
    }

    [Theory]
    [InlineData(Now + 3600, true)]
    [InlineData(Now - 3600, false)]
    public void A_tournaments_name_shows_in_capitals_as_it_was_written(int start, bool scheduled)
    {
        GameData game = Game("M0-3-1-30");
        game.tournament_nr = 7;
        game.game_start_ts = start;
        // The ampersand and the tag check that capitals do not spoil the escaping. A start an hour
        // ahead puts the name on the centre's last line; an hour past, it goes to TournamentName,
        // compared as plain text.
        RowContext context = Context() with { TournamentName = _ => "Tom & <i>Jerry</i>" };

        GameRowModel row = GameRowBuilder.Build(game, GameListCategory.MyTurn, false, false, context);

        Assert.Equal(scheduled, row.Scheduled);
        if (scheduled)
            Assert.EndsWith("\nTOM & <I>JERRY</I>", RichText.Plain(row.CentreMarkup));
        else
            Assert.Equal("TOM & <I>JERRY</I>", row.TournamentName);
    }

    [Fact]
    public void Time_outs_of_a_resigned_player_give_way_to_the_move_before_them()
    {
        GameData game = Game("M0-3-0-30,M1-4-1-86400,M2-4-1-86400");
        game.resign_flags = [false, true, false, false];
        string passed = Lm.GameListItemPassed(Lm.GameListItemYouLabel());

        Assert.Contains(passed, RichText.Plain(Row(game).CentreMarkup));

        // Now the entry before Bram's time-out is a time-out of mine, and the row tells of Bram's
        // resignation.
        game.moves = "M0-4-1-86400,M1-4-1-86400";
        Assert.Contains(Lm.GameListItemAutoPassResign("&lt;b&gt;Bram&lt;/b&gt;"), Row(game).CentreMarkup);
    }

    [Fact]
    public void A_game_with_open_places_says_what_it_waits_for()
    {
        GameRowModel invitedBram = Row(Game(players: [Me, 0, 0, 0], invited: [0, Bram, 0, 0]));
        Assert.Equal(Lm.GameListItemWaitingForResponse(), invitedBram.CentreMarkup);
        Assert.True(Assert.Single(invitedBram.Opponents).OnlyInvited);
        Assert.Null(invitedBram.StandingColour);

        // One place is open in each of these two games, yet the second gets the plural: the number
        // of empty seats does not decide the wording.
        Assert.Equal(Lm.GameListItemFindingOpponent(), Row(Game(players: [Me, 0, 0, 0])).CentreMarkup);
        Assert.Equal(Lm.GameListItemFindingOpponents(), Row(Game(players: [Me, 33, 0, 0], n: 3)).CentreMarkup);
        Assert.Contains(
            Lm.GameListItemYouWereInvited(),
            Row(Game(players: [Bram, 0, 0, 0], invited: [0, Me, 0, 0])).CentreMarkup
        );
    }

    [Fact]
    public void A_finished_game_shows_its_result()
    {
        GameData solo = Game(players: [Me, 0, 0, 0], n: 1);
        solo.has_finished_flag = 1;
        solo.scores = [120, 0, 0, 0];
        Assert.Equal("120p", RichText.Plain(Row(solo).CentreMarkup));

        GameData lost = Game("M0-3-0-30");
        lost.has_finished_flag = 1;
        lost.scores = [10, 40, 0, 0];
        GameRowModel row = Row(lost, GameListCategory.FinishedUnseen);
        Assert.Contains(Lm.GameListItemGameOverOpponentWon("&lt;b&gt;Bram&lt;/b&gt;"), row.CentreMarkup);
        Assert.True(row.Swipeable);
        Assert.False(Row(Game("M0-3-0-30")).Swipeable);
    }
}
