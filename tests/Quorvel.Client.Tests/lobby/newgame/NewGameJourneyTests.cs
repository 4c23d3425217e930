using Avalonia;
using Avalonia.Headless;
using Avalonia.VisualTree;
using Microsoft.Extensions.DependencyInjection;
using Quorvel.TestKit;

namespace Quorvel.Client.Tests;

/// <summary>A new player's first game, on a board of their own, and a private game joined through its link.</summary>
public sealed class NewGameJourneyTests
{
    /// <summary>The view of a list item that the window draws now.</summary>
    private static T Drawn<T>(TestApp client, Func<T, bool> which)
        where T : Control => client.Window.GetVisualDescendants().OfType<T>().First(which);

    /// <summary>The games list of a logged-in player, drawn in the window.</summary>
    private static async Task ShowList(TestApp client)
    {
        UIScreenController.Instance.loginRoutinesFinished = true;
        await client.Run(DictionaryDataManager.Instance.SyncDictionaryData(""));
        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        list.populateGameListLock = false;
        await client.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        await client.Run(list.PopulateList());
        // A rebuild that the showing started may still run: the list is drawn once it ends.
        await client.Until(() => !list.populatingList && list.entries.Count > 0, "the list to be built");
        client.Frames(3);
    }

    [AvaloniaFact]
    public async Task A_new_player_reads_the_help_designs_a_board_creates_a_game_on_it_and_another_player_previews_and_joins_it()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        var (annNr, annSession) = server.SeedPlayer("Ann");
        var (beaNr, beaSession) = server.SeedPlayer("Bea");
        int gameNr;
        using (var client = GameServers.LoggedIn(server, annNr, annSession))
        {
            await ShowList(client);
            UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
            LanguageManager lm = client.App.lm;

            // The welcome note greets her; then a help answer.
            Assert.True(list.ListView.Welcome.IsVisible);
            Assert.Contains(lm.GameListWelcomeTextHeader(), list.ListView.Welcome.Title);
            client.Click(list.ListView.WelcomeOk);
            Assert.False(list.ListView.Welcome.IsVisible);
            client.Click(
                Drawn<SectionHeaderView>(
                    client,
                    v => v.DataContext is SectionHeaderEntry { CategoryNumber: ListSections.HelpSection }
                )
            );
            client.Click(Drawn<HelpCategoryView>(client, v => v.DataContext is HelpCategoryEntry { Index: 0 }));
            HelpQuestionEntry question = list.FAQItems.OfType<HelpQuestionEntry>().First(q => q.Category == 0);
            HelpQuestionView asked = Drawn<HelpQuestionView>(client, v => v.DataContext == question);
            client.Click(asked);
            Assert.True(question.IsOpen);
            Assert.Contains(
                asked.GetVisualDescendants().OfType<RichTextBlock>(),
                answer =>
                    answer.IsVisible && (answer.Markup ?? "").StartsWith(question.Answer, StringComparison.Ordinal)
            );

            // The selector opens on the first step; English is chosen and confirmed.
            client.Click(list.ListView.StartButton);
            DictionarySelectorView selector = DictionarySelectorManager.Instance.View!;
            client.Click(selector.Rows.Children.OfType<DictionaryRow>().Single(row => row.DictionaryNr == 1));
            client.Click(selector.SelectButton);
            NewGameWizardView wizard = list.NewGameOverlay;
            Assert.Equal(NewGameWizard.PlayersStep, list.Wizard.newGameSetupStepNr);
            client.Click(wizard.NextButton);
            client.Click(wizard.NextButton);

            // A board of her own: cleared, then one square, which symmetry lays four times.
            client.Click(wizard.CustomBoardButton);
            client.Click(wizard.AdjustButton);
            BoardMakerView designer = BoardMakerOverlayManager.Instance.View!;
            client.Click(designer.ClearBoardButtonHolder);
            double cell = designer.Board.Bounds.Width / BoardLayoutString.Side;
            client.ClickAt(designer.Board, new Size(cell * 3.5, cell * 2.5));
            client.Click(designer.DoneButtonHolder);
            Assert.Equal("33,41,183,191AAA", NewGameMemory.CustomBoard);

            client.Click(wizard.NextButton);
            client.Click(wizard.NextButton);
            Assert.Equal(NewGameWizard.SummaryStep, list.Wizard.newGameSetupStepNr);
            client.Click(wizard.createGameButtonHolder);
            client.Click(wizard.createGameButtonHolder); // a double click makes one game
            await client.Until(() => !list.Wizard.IsOpen, "the game to be made");

            gameNr = Assert.Single(server.Query<int>("SELECT game_nr FROM games"));
            GameData mine = GameDataManager.Instance.GetGame(gameNr)!;
            Assert.Equal("D1-N2-GS1-BS2-LW", mine.game_type);
            Assert.Equal("33,41,183,191AAA", mine.board_layout_string);
            Assert.True(NewGameMemory.Configuration is { first_time: false, dictionary_nr: 1, boardtype_idx: 3 });
        }

        // Bea finds the game among those she can join, looks at it, and takes the seat.
        using (var client = GameServers.LoggedIn(server, beaNr, beaSession))
        {
            await client.Run(GameDataManager.Instance.SyncListOfJoinableGames(true, ""));
            await ShowList(client);
            // She is new too: the welcome note goes first.
            UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
            client.Click(list.ListView.WelcomeOk);
            // A game opened in the app's first moments is taken for the start's own opening asked twice, and let go;
            // how soon after the start the list stands depends on how fast the replies came: she reads it a moment.
            client.Seconds(1);
            // The list is built anew now and then, and its rows may then stand for other games: the row is found
            // once no rebuild is under way, and its "show game" pressed as it stands, with no frame in between.
            await client.Until(() => !list.populatingList, "the list to be built");
            JoinableRowView open = Drawn<JoinableRowView>(
                client,
                v => v.DataContext is JoinableRowModel row && row.Game.game_nr == gameNr
            );
            Button show = open.GetVisualDescendants().OfType<Button>().Single();
            Point at = show.TranslatePoint(
                new Point(show.Bounds.Width / 2, show.Bounds.Height / 2),
                client.Window
            )!.Value;
            client.Window.MouseDown(at, Avalonia.Input.MouseButton.Left);
            client.Window.MouseUp(at, Avalonia.Input.MouseButton.Left);
            client.Frames(2);
            UIGamePage page = UIScreenController.Instance.gamePage;
            // The preview is set up before the game screen has faded in over the list: the join is pressed on the
            // screen in front, once it is there.
            await client.Until(
                () =>
                    page.joinableGamePreviewVisible
                    && page.ShowsGame(gameNr)
                    && UIScreenController.Instance.GameScreenOpen(),
                "the preview"
            );
            // She looks the game over before she takes the seat: the joined game opens anew, and so soon after the
            // preview, early in a run, that opening too would be let go as the same one asked twice.
            client.Seconds(1);
            client.Click(Drawn<GameGoneView>(client, _ => true).JoinButton);
            await client.Until(() => !page.joinableGamePreviewVisible, "the seat to be taken");
            Assert.Equal(
                beaNr,
                server.Scalar<int>(
                    "SELECT player_nr FROM game_seats WHERE game_nr = @gameNr AND slot = 1",
                    new { gameNr }
                )
            );
        }
    }

    [AvaloniaFact]
    public async Task A_private_game_is_joined_through_its_link()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        var (annNr, annSession) = server.SeedPlayer("Ann");
        var (cyNr, cySession) = server.SeedPlayer("Cy");
        int gameNr = Wire.Int(
            await server
                .Player(cySession)
                .Get("newgame", ("gametype", "D1-N2-GS1-BS1"), ("isfriendgame", 1), ("tpm", 86400))
        );
        string token = server
            .Services.GetRequiredService<Quorvel.Server.Database>()
            .InTransaction(db =>
                Quorvel.Server.InviteTokens.ForGame(db, Quorvel.Server.GameStore.Load(db, gameNr)!, cyNr, 0)
            );
        using var client = GameServers.LoggedIn(server, annNr, annSession);
        UIScreenController.Instance.loginRoutinesFinished = true;

        DeepLinkManager.Instance.OnLinkReceived(server.Url + "invite/" + token);
        await client.Until(() => DeepLinkManager.Instance.linksHandled == 1, "the link to be followed");
        await client.Until(() => UIScreenController.Instance.gamePage.ShowsGame(gameNr), "the joined game to open");

        Assert.Equal(
            annNr,
            server.Scalar<int>("SELECT player_nr FROM game_seats WHERE game_nr = @gameNr AND slot = 1", new { gameNr })
        );
    }
}
