/*
 * Checks which sections a game is listed in and in what order games are shown and swiped through.
 * The section rules are tested without an app, by giving GameListing.Passes a game, a player and a
 * time. The ordering tests fill activeGames in a StoreApp and ask the store for its sorted result.
 * All of them start from Running, a plain game at my turn, and change only what the case is about.
 * The listing returns positions in activeGames, while swiping returns game numbers.
 */
namespace Quorvel.Client.Tests;

public sealed class GameListingTests
{
    private const int Me = StoreApp.Me;
    /// <summary>
    /// Passes is given the time as an argument, so a fixed number will do; a start at Now + 60 is
    /// one minute ahead.
    /// </summary>
    private const int Now = 1_800_000_000;

    /// <summary>A running two-player game of mine, full, my turn, two days a move.</summary>
    private static GameData Running() =>
        new()
        {
            nplayers = 2,
            player_index = 0,
            turn_index = 0,
            player_nrs = [Me, 22, 0, 0],
            invited_players = [0, 0, 0, 0],
            time_per_move = 172800,
            scores = [10, 5, 0, 0],
            resign_flags = new bool[4],
        };

    /// <summary>
    /// Each row holds a name for the failure message, a change to a fresh running game, and the
    /// sections expected; an empty array means that the game is listed nowhere. The rows on time
    /// per move mark the limits: 90 seconds is a clocked game, 600 is in no section and 601 counts
    /// as an ordinary turn.
    /// </summary>
    public static TheoryData<string, Action<GameData>, GameListCategory[]> Cases =>
        new()
        {
            { "my turn", _ => { }, [GameListCategory.MyTurn] },
            { "their turn", game => game.turn_index = 1, [GameListCategory.TheirTurn] },
            { "90 s a move", game => game.time_per_move = 90, [GameListCategory.ClockedGame] },
            { "601 s a move", game => game.time_per_move = 601, [GameListCategory.MyTurn] },
            { "600 s a move is in no section while it runs", game => game.time_per_move = 600, [] },
            { "I resigned, the others play on", game => game.resign_flags[0] = true, [GameListCategory.Finished] },
            { "finished, not yet seen", game => game.has_finished_flag = 1, [GameListCategory.FinishedUnseen] },
            {
                "finished and seen",
                game => (game.has_finished_flag, game.player_has_seen_finish) = (1, true),
                [GameListCategory.Finished]
            },
            {
                "an open seat that invites me",
                game => (game.player_nrs, game.invited_players) = ([22, 0, 0, 0], [0, Me, 0, 0]),
                [GameListCategory.InvitedToGame]
            },
            {
                "an open seat in my own game",
                game => game.player_nrs = [Me, 0, 0, 0],
                [GameListCategory.WaitingForPlayers]
            },
            {
                "a tournament game that starts later",
                game => (game.tournament_nr, game.game_start_ts) = (3, Now + 60),
                []
            },
            {
                "a tournament game that starts later, which I resigned",
                game => (game.tournament_nr, game.game_start_ts, game.resign_flags[0]) = (3, Now + 60, true),
                [GameListCategory.Finished]
            },
            {
                "a tournament game that ended with nobody scoring",
                game =>
                    (game.tournament_nr, game.has_finished_flag, game.player_has_seen_finish, game.scores) = (
                        3,
                        1,
                        true,
                        [0, 0, 0, 0]
                    ),
                []
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_game_is_listed_in_the_sections_whose_tests_it_passes(
        string why,
        Action<GameData> change,
        GameListCategory[] sections
    )
    {
        // Running builds a new object on each call, so one row's change cannot reach another.
        GameData game = Running();
        change(game);
        // The categories are tried in the order of GameListing.Order, so a row that expects
        // several would have to name them in that order.
        GameListCategory[] passed =
        [
            .. GameListing.Order.Where(category => GameListing.Passes(category, game, Me, Now)),
        ];
        // Compared by hand so that the message can give the row's name and the sections the game
        // did pass.
        Assert.True(sections.SequenceEqual(passed), why + ": " + string.Join(", ", passed));
    }

    [AvaloniaFact]
    public void The_list_goes_section_by_section_latest_deadline_first_and_waiting_games_earliest_first()
    {
        using var app = new StoreApp();
        var store = StoreApp.Store;
        // The change comes last, so it can override whatever was set before it.
        GameData Listed(int nr, int deadline, Action<GameData>? change = null)
        {
            GameData game = Running();
            game.game_nr = nr;
            game.current_turn_deadline_ts = deadline;
            change?.Invoke(game);
            return game;
        }
        store.activeGames =
        [
            Listed(2, 100),
            Listed(3, 300),
            Listed(4, 200, game => game.player_nrs = [Me, 0, 0, 0]),
            Listed(5, 400, game => game.player_nrs = [Me, 0, 0, 0]),
            Listed(6, 500, game => game.turn_index = 1),
            Listed(7, 900, game => game.player_nrs = [33, 44, 0, 0]),
        ];

        // This call also takes game 7 out of activeGames, so the positions it returns fit the list
        // only as it stands afterwards.
        SortedListOfGameIndices rows = store.GetSortedGameIndicesForGameListing(false);

        Assert.DoesNotContain(store.activeGames, game => game.game_nr == 7);
        // My turn comes first with 3 (300) before 2 (100), then game 6; the waiting games run the
        // other way, 4 (200) before 5 (400).
        Assert.Equal([3, 2, 6, 4, 5], rows.gameIndices.Select(at => store.activeGames[at].game_nr));
        // Runs parallel to gameIndices, one category for each row: 3 for my turn, 4 for their
        // turn, 5 for waiting.
        Assert.Equal([3, 3, 4, 5, 5], rows.gameCategories);
        // With true, only the two games at my turn are left.
        Assert.Equal(
            [3, 2],
            store.GetSortedGameIndicesForGameListing(true).gameIndices.Select(at => store.activeGames[at].game_nr)
        );
    }

    [AvaloniaFact]
    public void Swiping_goes_earliest_deadline_first_and_always_keeps_the_open_game()
    {
        using var app = new StoreApp();
        var store = StoreApp.Store;
        // Turn 0 is my seat and turn 1 the opponent's.
        GameData Game(int nr, int deadline, int turn)
        {
            GameData game = Running();
            (game.game_nr, game.current_turn_deadline_ts, game.turn_index) = (nr, deadline, turn);
            return game;
        }
        store.activeGames = [Game(2, 300, 0), Game(3, 100, 1), Game(4, 200, 0), Game(5, 50, 1)];

        // Games 4 (200) and 2 (300) are at my turn; the others are left out.
        Assert.Equal([4, 2], store.GetSortedGameIndicesForSwiping(2, preferMyTurn: true));
        Assert.Equal([5, 3], store.GetSortedGameIndicesForSwiping(5, preferMyTurn: false));
        // Game 4 is at my turn and would be left out, but it is the open game, so it joins the
        // others at its place by deadline, 200 after 50 and 100.
        Assert.Equal([5, 3, 4], store.GetSortedGameIndicesForSwiping(4, preferMyTurn: false));

        store.activeGames = [Game(2, 300, 1), Game(3, 100, 1)];
        // No game is at my turn, so the open one stands alone.
        Assert.Equal([2], store.GetSortedGameIndicesForSwiping(2, preferMyTurn: true));
    }
}
