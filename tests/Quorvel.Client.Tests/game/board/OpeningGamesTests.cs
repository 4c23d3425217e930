/*
 * Tests what opening a game does besides showing it: marking an unseen finish as seen, fetching
 * missing word lists, and syncing a game whose start time is still ahead. Two tests save a game
 * first and call OpenGame themselves, and the other lets BoardFixture open it. The results are
 * read from the game store, the other managers and the logged requests.
 */
namespace Quorvel.Client.Tests;

public sealed class OpeningGamesTests
{
    private const string Cat = "m0-1-0-H-7-6-CAT-16-XYZ-5";

    [AvaloniaFact]
    public async Task Opening_a_game_that_finished_unseen_marks_its_finish_seen_in_the_file_and_the_list()
    {
        using var board = new BoardFixture();
        // The opponent resigned after my CAT, while I was away.
        GameData game = BoardFixture.Game(Cat + ",m1-5-1");
        // Confirms that the resignation in the move string really made this a finished game;
        // otherwise the rest would prove nothing.
        Assert.Equal(1, game.has_finished_flag);
        game.player_has_seen_finish = false;
        GameDataManager store = GameDataManager.Instance;
        // The game is put in the file and in the list, because the opening has to update both
        // copies.
        store.SaveGameDataObject(game);
        store.AddGameDataToList(game);

        // Past the start-up, when an opening asked twice is ignored.
        board.App.Seconds(1);
        Task opening = GamePlayManager.Instance.OpenGame(BoardFixture.GameNr, -1, false, false, false);
        await board.App.Until(() => opening.IsCompleted, "the game to open");

        Assert.True(store.GetGame(BoardFixture.GameNr)!.player_has_seen_finish);
        Assert.True(store.LoadGameDataObject(BoardFixture.GameNr)!.player_has_seen_finish);
        Assert.True(StatisticsDataManager.Instance.forceSync);
        Assert.True(UIScreenController.Instance.myGamesPage.needToRefresh);
    }

    /// <summary>
    /// Dictionary 1 needs one request for its short words, while dictionary 12 needs two, separated
    /// by a comma here and checked one by one.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("D1-N2-GS1-BS1", "getshortwords")]
    [InlineData("D12-N2-GS1-BS1", "synctop2000data,synctop2000playerdata")]
    public async Task Opening_a_game_fetches_the_word_lists_the_device_lacks(string type, string fetched)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(type: type));
        board.App.Frames(5);

        string[] asked = fetched.Split(',');
        Assert.All(asked, action => Assert.Contains(action, board.Requests));
        // The theme dictionary's words come with its song chart, never as a short-word list.
        Assert.Equal(type.StartsWith("D1-", StringComparison.Ordinal), board.Requests.Contains("getshortwords"));
    }

    [AvaloniaFact]
    public async Task A_full_game_whose_start_lies_ahead_is_synced_before_it_opens()
    {
        using var board = new BoardFixture();
        SessionDataManager.Instance.loggedIn = true;
        GameData game = BoardFixture.Game(Cat);
        // Moves the start 600 past the current timestamp, which is what makes the opening ask for
        // an update although the file already holds the game with its moves.
        game.game_start_ts = Utilities.Instance.GetCurrentTS() + 600;
        GameDataManager.Instance.SaveGameDataObject(game);

        // Past the start-up, when an opening asked twice is ignored.
        board.App.Seconds(1);
        Task opening = GamePlayManager.Instance.OpenGame(BoardFixture.GameNr, -1, false, false, false);
        await board.App.Until(() => opening.IsCompleted, "the game to open");

        Assert.Contains("getgamedataupdate", board.Requests);
        Assert.Equal(BoardFixture.GameNr, GamePlayManager.Instance.currentBoardGameNr);
    }
}
