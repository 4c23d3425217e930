/*
 * Checks how the store keeps games in files and in its list. The file tests place files through
 * LocalFiles, often without the store's knowledge, and then see what loading, saving and deleting
 * by game number make of them. The list tests add and remove games and compare the order of
 * activeGames, which depends on the turn deadlines. LocalFiles comes from the static AppServices,
 * so the tests that use it start a StoreApp first.
 */
using static Quorvel.Client.AppServices;

namespace Quorvel.Client.Tests;

public sealed class GameFilesTests
{
    /// <summary>
    /// Must give the same path that the store builds, player number before game number, or the
    /// tests would place files where the store does not look.
    /// </summary>
    private static string FileOf(int gameNr) => "/gamedata/game_" + StoreApp.Me + "_" + gameNr + ".dat";

    /// <summary>
    /// The four texts fail in different ways: a record cut short, text that is no JSON, a record
    /// that names another game, and one whose seats are null.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("{\"game_nr\": 5, \"moves\": \"m0-3-0-3")]
    [InlineData("not a game at all")]
    [InlineData("{\"game_nr\": 6}")]
    [InlineData("{\"game_nr\": 5, \"player_nrs\": null}")]
    public void A_damaged_game_file_counts_as_missing_and_the_others_load(string damaged)
    {
        using var app = new StoreApp();
        var store = StoreApp.Store;
        store.SaveGameDataObject(StoreApp.Game(4, StoreApp.Pass(0, 0)));
        LocalFiles.WriteText(FileOf(5), damaged);

        Assert.Null(store.LoadGameDataObject(5));
        // Loading is what removes the damaged file, so this check has to follow the load.
        Assert.False(LocalFiles.Exists(FileOf(5)));
        GameData? sound = store.LoadGameDataObject(4);
        Assert.NotNull(sound);
        // Seat 0 has passed once, so the turn is at seat 1.
        Assert.Equal(1, sound.turn_index);
    }

    /// <summary>
    /// Here the file is well-formed and names the right game; only the x in its second move is
    /// wrong, so it takes reading the moves to find the damage.
    /// </summary>
    [AvaloniaFact]
    public void A_game_file_with_a_move_that_does_not_replay_counts_as_missing()
    {
        using var app = new StoreApp();
        LocalFiles.Write(FileOf(5), StoreApp.Game(5, StoreApp.Pass(0, 0) + ",m1-3-x-30"));

        Assert.Null(StoreApp.Store.LoadGameDataObject(5));
        Assert.False(LocalFiles.Exists(FileOf(5)));
    }

    [AvaloniaFact]
    public void The_file_in_the_game_folder_wins_over_the_old_place_and_deleting_removes_both()
    {
        using var app = new StoreApp();
        var store = StoreApp.Store;
        // The old place has no gamedata folder in its path. With only this file present, the first
        // load must fall back to it.
        string legacy = "/game_" + StoreApp.Me + "_7.dat";
        LocalFiles.Write(legacy, StoreApp.Game(7));
        Assert.Equal("", store.LoadGameDataObject(7)?.moves);

        // Saving leaves two files for game 7; the pass in the loaded moves shows that the newer
        // place was read.
        store.SaveGameDataObject(StoreApp.Game(7, StoreApp.Pass(0, 0)));
        Assert.Equal(StoreApp.Pass(0, 0), store.LoadGameDataObject(7)?.moves);

        // Were the old file left behind, the next load would bring the deleted game back.
        store.DeleteGameDataObject(7);
        Assert.False(LocalFiles.Exists(legacy));
        Assert.False(LocalFiles.Exists(FileOf(7)));
        Assert.Null(store.LoadGameDataObject(7));
    }

    [AvaloniaFact]
    public void The_games_saved_as_the_run_ends_are_on_the_disk_when_it_has_ended()
    {
        // The folder is declared outside the app's block so that it is still there when the files
        // are counted.
        using var folder = new TempFolder();
        // The end of this block ends the run. No flush is called, so writes still waiting have to
        // be finished by the shutdown itself.
        using (new TestApp(folder: folder.Path).Start())
        {
            SessionDataManager.Instance.sessionData.player_nr = StoreApp.Me;
            // Numbers 2 to 101 make the 100 files expected below.
            for (int gameNr = 2; gameNr < 102; gameNr++)
                GameDataManager.Instance.SaveGameDataObject(StoreApp.Game(gameNr, StoreApp.Pass(0, 0)));
        }

        string[] files = Directory.GetFiles(Path.Join(folder.Path, "data", "gamedata"));
        Assert.Equal(100, files.Length);
        Assert.All(
            files,
            file => Assert.Contains(StoreApp.Pass(0, 0), File.ReadAllText(file), StringComparison.Ordinal)
        );
    }

    [AvaloniaFact]
    public void A_second_record_of_a_stored_game_is_dropped_and_a_new_game_goes_last()
    {
        using var app = new StoreApp();
        var store = StoreApp.Store;
        GameData early = StoreApp.Game(2);
        early.current_turn_deadline_ts = 100;
        GameData late = StoreApp.Game(3);
        late.current_turn_deadline_ts = 300;
        store.AddGameDataToList(early);
        store.AddGameDataToList(late);
        // Game 3 has the later deadline and still stands last: an addition sorts the games already
        // there and puts the new one behind them.
        Assert.Equal([2, 3], store.activeGames.Select(game => game.game_nr));

        // Adding game 2 again sorts the list to 3 (300), 2 (100) and drops the second record; Same
        // shows that the first object is the one kept.
        store.AddGameDataToList(StoreApp.Game(2));
        Assert.Equal([3, 2], store.activeGames.Select(game => game.game_nr));
        Assert.Same(early, store.activeGames[1]);

        store.RemoveGameDataFromList(2);
        Assert.Equal([3], store.activeGames.Select(game => game.game_nr));
    }

    [AvaloniaFact]
    public void Games_added_one_by_one_stand_as_a_full_sort_before_each_addition_would_leave_them()
    {
        using var app = new StoreApp();
        var store = StoreApp.Store;
        // The fixed seed gives the same deadlines on each run, so a failure can be repeated.
        var random = new Random(3);
        List<GameData> expected = [];
        for (int gameNr = 2; gameNr < 150; gameNr++)
        {
            GameData game = StoreApp.Game(gameNr);
            // Few deadlines, so that many are equal.
            game.current_turn_deadline_ts = random.Next(20) * 100;
            // OrderByDescending is stable, so games with equal deadlines keep their order from the
            // round before, and the new game follows unsorted. The store must match this after
            // each addition, ties included.
            expected = [.. expected.OrderByDescending(stored => stored.current_turn_deadline_ts), game];
            store.AddGameDataToList(game);
            Assert.Equal(expected.Select(stored => stored.game_nr), store.activeGames.Select(stored => stored.game_nr));
        }

        // Deadlines that moved anywhere in the store take the full sort.
        foreach (GameData moved in store.activeGames.Take(3))
            moved.current_turn_deadline_ts = random.Next(20) * 100 + 50;
        // The moved deadlines end in 50 and so never tie with an unmoved one. The expected order
        // is copied before the store sorts its own list.
        expected = [.. store.activeGames.OrderByDescending(stored => stored.current_turn_deadline_ts)];
        // No game has number 1, so nothing is removed and the sort is the call's only effect.
        store.RemoveGameDataFromList(1);
        Assert.Equal(expected.Select(stored => stored.game_nr), store.activeGames.Select(stored => stored.game_nr));
    }
}
