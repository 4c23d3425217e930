using Avalonia;
using Microsoft.Extensions.DependencyInjection;
using Quorvel.TestKit;

namespace Quorvel.Client.Tests;

/// <summary>A new player's first game, on a board of their own, and a private game joined through its link.</summary>
public sealed class NewGameJourneyTests
{
    [AvaloniaFact]
    public async Task A_new_player_designs_a_board_creates_a_game_on_it_and_another_player_finds_and_joins_it()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        var (annNr, annSession) = server.SeedPlayer("Ann");
        var (_, beaSession) = server.SeedPlayer("Bea");
        using var client = GameServers.LoggedIn(server, annNr, annSession);
        await client.Run(DictionaryDataManager.Instance.SyncDictionaryData(""));
        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;

        // The selector opens on the first step; English is chosen and confirmed.
        list.ToggleNewGameOverlay(true);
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

        int gameNr = Assert.Single(server.Query<int>("SELECT game_nr FROM games"));
        GameData mine = GameDataManager.Instance.GetGame(gameNr)!;
        Assert.Equal("D1-N2-GS1-BS2-LW", mine.game_type);
        Assert.Equal("33,41,183,191AAA", mine.board_layout_string);

        ScriptedPlayer bea = server.Player(beaSession);
        Assert.Contains(Wire.Text(gameNr), await bea.Get("getlistofjoinablegames", ("dictionarynr", "1")));
        Assert.Equal(ServerReplyText.Success, await bea.Get("joingame", ("gamenr", gameNr)));
        Assert.True(NewGameMemory.Configuration is { first_time: false, dictionary_nr: 1, boardtype_idx: 3 });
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

        Assert.Equal(
            annNr,
            server.Scalar<int>("SELECT player_nr FROM game_seats WHERE game_nr = @gameNr AND slot = 1", new { gameNr })
        );
    }
}
