using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>The shell as a logged-in player meets it: the bars, the screens they open, popups and the back key.</summary>
public sealed class ShellJourneyTests
{
    [AvaloniaFact]
    public async Task The_bar_keeps_count_of_my_turns_opens_its_screens_and_Esc_closes_what_lies_on_top_layer_by_layer()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        // Ann, in the window, has moved: the turn is the other player's as she starts.
        if (await game.TurnAsync() == 0)
            await game.PassAsync(0);
        ScriptedGame.Seat ann = game.Seats[0];
        using TestApp client = new TestApp(
            server.Url.ToString(),
            server.Clock,
            prepare: platform =>
                new LocalFileStore(platform.DataFolder).Write(
                    SessionDataManager.SessionFileName,
                    new SessionData { session_id = ann.Player.SessionId!, player_nr = ann.PlayerNr },
                    secret: true
                ),
            settings: server.ClientSettings()
        ).Start();
        var screens = UIScreenController.Instance;
        var bar = BottomButtonManager.Instance;
        await client.Until(() => screens.loginRoutinesFinished, "the login");
        await client.Until(() => screens.currentUIScreen == screens.myGamesPage && bar.isVisible, "the games list");
        BottomButtonView games = bar.ButtonOf(BottomButtonManager.Games)!;
        Assert.False(games.NrIndicator.IsVisible);

        // The other player moves; once the game is synced the games button counts it, with no switch of screen.
        GameData seen = await game.FetchAsync(1);
        Assert.True((await game.PlayAsync(1, seen, ScriptedGame.FindPlay(seen, 1)!)).IsAccepted);
        await client.Run(GameDataManager.Instance.PerformImmediateSpecificSync(game.GameNr, false));
        client.Seconds(1.1f);
        Assert.Equal("1", games.NrIndicator.Count);
        Assert.True(games.NrIndicator.IsVisible);

        // Each button of the bar, pressed with the mouse, opens its screen and marks itself.
        foreach (
            var (id, screen) in new (string, UIScreen)[]
            {
                (BottomButtonManager.Friends, screens.contactPage),
                (BottomButtonManager.Account, screens.accountPage),
            }
        )
        {
            Press.Click(client, bar.ButtonOf(id)!.Button);
            await client.Until(() => screens.currentUIScreen == screen && !screens.fadingIn, id);
            Assert.Equal(id, bar.GetSelectedButton());
        }

        // Two popups over the account page: Esc closes the one in front, then the one under it, then the page hears it.
        InvitationResponsePopupsManager.Instance.ShowGameNoLongerAvailableOverlay(
            game.GameNr,
            game.Seats[1].PlayerNr,
            "Bo"
        );
        client.Scene.Tasks.Start(GenericPopupManager.Instance.ShowOverlay(client.App.lm.CounterInviteFailedText(), 0));
        client.Seconds(1);
        Escape(client);
        Assert.False(GenericPopupManager.Instance.IsOpen);
        Assert.True(InvitationResponsePopupsManager.Instance.isVisible);
        Escape(client);
        Assert.False(InvitationResponsePopupsManager.Instance.isVisible);
        Assert.Same(screens.accountPage, screens.currentUIScreen);
        Escape(client);
        await client.Until(
            () => screens.currentUIScreen == screens.myGamesPage && !screens.fadingIn,
            "back to the games"
        );
        Assert.Equal(BottomButtonManager.Games, bar.GetSelectedButton());
        // Nothing was sent for the invitation that was put away.
        Assert.Single(server.Query<int>("SELECT game_nr FROM games"));
    }

    /// <summary>Esc, a moment after the last press: presses close together close one layer only.</summary>
    private static void Escape(TestApp client)
    {
        client.Clock.Advance(TimeSpan.FromSeconds(0.6));
        client.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        client.Seconds(0.2f);
    }
}
