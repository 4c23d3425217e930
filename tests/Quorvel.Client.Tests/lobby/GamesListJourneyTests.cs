/*
 * Plays a game on a real test server by script, then looks at it through the games list of a
 * player's client. ListOf logs one seat in, downloads its games and fills the page; RowOf then
 * reads the row from whichever client is open. The page and the stores are singletons, so each
 * client is disposed before the next one starts. One test compares both players' rows after a
 * move, the other swipes a finished game away and looks again from a new client.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The list in the window of each player of a real game on the real server, one window after the other.</summary>
public sealed class GamesListJourneyTests
{
    private static async Task<TestApp> ListOf(TestServer server, ScriptedGame game, int seat)
    {
        ScriptedGame.Seat me = game.Seats[seat];
        TestApp client = GameServers.LoggedIn(server, me.PlayerNr, me.Player.SessionId!);
        UIScreenController.Instance.loginRoutinesFinished = true;
        // The names are put in by hand before the list is filled, since the rows look their
        // players up here.
        PlayerDataManager.Instance.otherPlayerData =
        [
            .. game.Seats.Select((s, n) => new PublicPlayerData { player_nr = s.PlayerNr, player_name = "Player" + n }),
        ];
        await client.Run(GameDataManager.Instance.GetAllGameDataFromServer(""));
        UIActiveGamesList page = UIScreenController.Instance.myGamesPage;
        page.populateGameListLock = false;
        await client.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        page.ListView.Welcome.IsVisible = false;
        await client.Run(page.PopulateList());
        client.Frames(3);
        return client;
    }

    /// <summary>
    /// Single makes a missing row fail as well as a doubled one; OfType passes over entries of
    /// other kinds.
    /// </summary>
    private static GameRowModel RowOf(ScriptedGame game) =>
        UIScreenController.Instance.myGamesPage.entries.OfType<GameRowModel>().Single(row => row.GameNr == game.GameNr);

    [AvaloniaFact]
    public async Task After_a_move_both_lists_show_the_word_the_points_and_the_time_in_the_right_sections()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        // The server decides who opens, so the sections expected below depend on the mover and not
        // on a fixed seat.
        int mover = await game.TurnAsync();
        GameData before = await game.FetchAsync(mover);
        ScriptedMove play = ScriptedGame.FindPlay(before, mover)!;
        MoveResultData result = await game.PlayAsync(mover, before, play);
        string word = play.Evaluation.MainWord.display_word.ToUpperInvariant();

        for (int seat = 0; seat < 2; seat++)
        {
            using TestApp client = await ListOf(server, game, seat);
            GameRowModel row = RowOf(game);
            string said = RichText.Plain(row.CentreMarkup);

            Assert.Equal(seat == mover ? GameListCategory.TheirTurn : GameListCategory.MyTurn, row.Category);
            Assert.Contains(word, said);
            Assert.Contains(Wire.Text(result.points), said);
            Assert.Equal("24h", row.TimeLeft.Text);
        }
    }

    [AvaloniaFact]
    public async Task A_finished_game_swiped_away_stays_away_in_the_next_window()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        await game.ResignAsync(1);

        using (TestApp client = await ListOf(server, game, 0))
        {
            // The store files the resigned game with the finished games, a section that starts folded.
            Assert.Equal(GameListCategory.Finished, RowOf(game).Category);
            // The row's model is in the entries even while the section is folded, but the swipe
            // needs its view on screen, so the section is opened first.
            UIScreenController.Instance.myGamesPage.ToggleSection((int)GameListCategory.Finished);
            client.Frames(3);
            GameRowView view = client
                .Window.GetVisualDescendants()
                .OfType<GameRowView>()
                .Single(v => v.DataContext is GameRowModel r && r.GameNr == game.GameNr);
            var from = view.TranslatePoint(new Avalonia.Point(view.Bounds.Width / 2, 40), client.Window)!.Value;
            client.Window.MouseDown(from, MouseButton.Left);
            // Eight steps of 5% of the window's width, a frame after each, drag the row 40% to the
            // left. From the middle of a row as wide as a 400-pixel window, that is 200 down to
            // 40, still inside it.
            for (int step = 1; step <= 8; step++)
            {
                client.Window.MouseMove(from + new Avalonia.Point(-client.Window.Bounds.Width * 0.05 * step, 0));
                client.Frames();
            }
            // Released where the last step ended, as 8 × 0.05 is 0.4.
            client.Window.MouseUp(from + new Avalonia.Point(-client.Window.Bounds.Width * 0.4, 0), MouseButton.Left);
            await client.Until(
                () => GameDataManager.Instance.activeGames.All(g => g.game_nr != game.GameNr),
                "the game to leave the store"
            );
        }

        using TestApp next = await ListOf(server, game, 0);
        // This client downloaded the games anew, so a removal kept only in the first one's memory
        // would bring the row back.
        Assert.DoesNotContain(UIScreenController.Instance.myGamesPage.entries, e => e is GameRowModel);
    }
}
