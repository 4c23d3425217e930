using Avalonia.Headless;
using Avalonia.Input;
using Microsoft.Extensions.DependencyInjection;
using Quorvel.TestKit;

namespace Quorvel.Client.Tests;

/// <summary>A newcomer's first start, through the window with the pointer, against the real server.</summary>
public sealed class FirstStartJourneyTests
{
    [AvaloniaFact]
    public async Task A_newcomer_makes_an_account_starts_a_game_in_the_wizard_and_sees_the_move_of_the_player_who_joined()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        using TestApp client = GameServers.Started(server);

        // The landing page, a name, no picture, no code of her own and no address.
        UILoginPageView v = UIScreenController.Instance.loginPage.V;
        await client.Until(() => v.LandingPage.IsVisible, "the landing page");
        client.Click(v.CreateAccountButton);
        Type(client, v.DisplayNameInput, "Ann");
        client.Click(v.NameNextButton);
        await client.Until(() => v.ProfilePicturePanel.IsVisible, "the picture step");
        // The step settles, with the stand-in picture in place, before its button takes a click.
        client.Seconds(1);
        client.Click(v.PictureNextButton);
        await client.Until(() => v.SetLoginCodePanel.IsVisible, "the code step");
        client.Click(v.SetCodeSkipButton);
        await client.Until(() => UIScreenController.Instance.loginRoutinesFinished, "the first login");
        await client.Until(
            () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId,
            "the games list"
        );
        int annNr = PlayerDataManager.Instance.myPlayerData.player_nr;
        Assert.Equal("Ann", server.Scalar<string>("SELECT name FROM players WHERE player_nr = @annNr", new { annNr }));

        // The wizard from the list's own button: English, then the standard choices up to the summary.
        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        // A newcomer is asked about notifications, and welcomed.
        await client.Until(() => RequestNotificationPermissionManager.Instance.isVisible, "the notification question");
        // The welcome waits for the question to be answered, rather than lying under it.
        client.Seconds(1);
        Assert.False(list.ListView.Welcome.IsVisible);
        client.Click(RequestNotificationPermissionManager.Instance.YesButton!);
        Assert.True(NotificationPermission.Granted);
        await client.Until(() => list.ListView.Welcome.IsVisible, "the welcome");
        client.Click(list.ListView.WelcomeOk);
        Assert.False(list.ListView.Welcome.IsVisible);
        client.Click(list.ListView.StartButton);
        await client.Until(
            () => DictionarySelectorManager.Instance.View is { IsEffectivelyVisible: true },
            "the selector"
        );
        DictionarySelectorView selector = DictionarySelectorManager.Instance.View!;
        client.Click(
            selector.Rows.Children.OfType<DictionaryRow>().Single(row => row.DictionaryNr == ScriptedGame.Dictionary)
        );
        client.Click(selector.SelectButton);
        for (
            int step = 0;
            step < NewGameWizard.SummaryStep && list.Wizard.newGameSetupStepNr != NewGameWizard.SummaryStep;
            step++
        )
            client.Click(list.NewGameOverlay.NextButton);
        Assert.Equal(NewGameWizard.SummaryStep, list.Wizard.newGameSetupStepNr);
        client.Click(list.NewGameOverlay.createGameButtonHolder);
        await client.Until(() => !list.Wizard.IsOpen, "the game to be made");
        int gameNr = Assert.Single(server.Query<int>("SELECT game_nr FROM games"));

        // Bea finds the game, joins it and plays; Ann passes first when the opening is hers.
        var (beaNr, beaSession) = server.SeedPlayer("Bea");
        ScriptedPlayer bea = server.Player(beaSession);
        Assert.Equal(ServerReplyText.Success, await bea.Get("joingame", ("gamenr", gameNr)));
        var game = ScriptedGame.Of(
            server,
            gameNr,
            new ScriptedGame.Seat(annNr, server.Player(SessionDataManager.Instance.sessionData.session_id)),
            new ScriptedGame.Seat(beaNr, bea)
        );
        if (await game.TurnAsync() == 0)
            await game.PassAsync(0);
        GameData seen = await game.FetchAsync(1);
        ScriptedMove move = ScriptedGame.FindPlay(seen, 1)!;
        Assert.True((await game.PlayAsync(1, seen, move)).IsAccepted);

        // The client learns of it as a sync brings it, and its copy of the game holds the move.
        await client.Run(GameDataManager.Instance.PerformImmediateSpecificSync(gameNr, false));
        await client.Until(
            () =>
                GameDataManager.Instance.GetGame(gameNr) is { } mine
                && mine.GetNumberOfMoves() == seen.GetNumberOfMoves() + 1,
            "Bea's move in Ann's copy of the game"
        );
        GameData mine = GameDataManager.Instance.GetGame(gameNr)!;
        Assert.Equal([annNr, beaNr], mine.player_nrs.Take(2));
    }

    /// <summary>Clicks into a text box and types, key by key as text input.</summary>
    [AvaloniaFact]
    public async Task A_newcomer_makes_an_account_with_Tab_and_Enter_alone()
    {
        await using var server = await TestServer.StartAsync();
        using TestApp client = GameServers.Started(server);
        UILoginPageView v = UIScreenController.Instance.loginPage.V;
        await client.Until(() => v.LandingPage.IsVisible, "the landing page");
        void Press(Key key, PhysicalKey physical)
        {
            client.Window.KeyPress(key, RawInputModifiers.None, physical, null);
            client.Frames(2);
        }

        Press(Key.Tab, PhysicalKey.Tab);
        Press(Key.Enter, PhysicalKey.Enter);
        await client.Until(() => v.DisplayNameInput.IsFocused, "the name field to take the keyboard");
        client.Window.KeyTextInput("Ann");
        Press(Key.Enter, PhysicalKey.Enter);
        await client.Until(() => v.ProfilePicturePanel.IsVisible && v.PictureNextButton.IsFocused, "the picture");
        client.Seconds(1);
        Press(Key.Enter, PhysicalKey.Enter);
        // The code step answers Enter too: it goes on to mailing the code, whose field then has the keyboard.
        await client.Until(() => v.SetLoginCodePanel.IsVisible && v.SetCodeNextButton.IsFocused, "the code step");
        Press(Key.Enter, PhysicalKey.Enter);
        await client.Until(() => v.EmailLoginInfoPanel.IsVisible && v.EmailInput.IsFocused, "the mail step");
    }

    private static void Type(TestApp client, TextBox box, string text)
    {
        client.Click(box);
        box.SelectAll();
        client.Window.KeyPress(Key.Back, RawInputModifiers.None, PhysicalKey.Backspace, null);
        client.Window.KeyTextInput(text);
        client.Frames();
    }
}
