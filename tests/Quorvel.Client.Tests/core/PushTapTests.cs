/*
 * Feeds OnNotificationTapped a type and a parameter and checks where the player ends up. LoggedIn
 * starts an app whose server answers each request with an error text, so what a page can show
 * comes from the data a test puts into the managers, while server.Actions records what was asked
 * for. Navigation goes on after the call returns, so the tests wait for the page or the request
 * before they check.
 */
namespace Quorvel.Client.Tests;

/// <summary>Where a click on a desktop notification takes the player once the login is done.</summary>
public sealed class PushTapTests
{
    /// <summary>
    /// The caller owns the returned app and disposes it with a using block; the transport comes
    /// along so that its recorded requests can be read.
    /// </summary>
    private static (TestApp app, ScriptedTransport server) LoggedIn()
    {
        // An error text, but not the one for an invalid session, which would log the player out in
        // the middle of the test.
        var server = ScriptedTransport.Replying("ERROR: nothing here");
        TestApp app = new TestApp(transport: server).Start();
        SessionDataManager.Instance.loggedIn = true;
        SessionDataManager.Instance.sessionData.session_id = "session";
        UIScreenController.Instance.loginRoutinesFinished = true;
        return (app, server);
    }

    /// <summary>
    /// Nothing is awaited between the call and the checks, so the chat must be hidden and the push
    /// remembered before OnNotificationTapped returns, whatever page follows.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("goto_game", "77")]
    [InlineData("goto_tournament", "5")]
    [InlineData("goto_tournament_list", "5")]
    public void A_click_on_a_desktop_notification_puts_the_chat_in_front_away_first(string type, string parameter)
    {
        (TestApp app, _) = LoggedIn();
        using (app)
        {
            ChatPageManager.Instance.pageVisible = true;

            UIScreenController.Instance.OnNotificationTapped(type, parameter);

            Assert.False(ChatPageManager.Instance.pageVisible);
            Assert.Equal((type, parameter), UIScreenController.Instance.lastTappedPush);
        }
    }

    [AvaloniaFact]
    public async Task A_tournament_push_refreshes_a_known_tournament_and_the_games_and_opens_its_page()
    {
        (TestApp app, ScriptedTransport server) = LoggedIn();
        using (app)
        {
            // Tournament 5 is known beforehand. The refresh gets only an error, and the page must
            // still open on the tournament it has.
            TournamentDataManager.Instance.myTournaments = [new TournamentData { tournament_nr = 5 }];
            var shell = UIScreenController.Instance;

            shell.OnNotificationTapped("goto_tournament", "5");
            await app.Until(() => shell.currentUIScreen == shell.tournamentPage, "the tournament page");
            // The page becomes current first; a few more frames let the requests and the page's
            // mode settle.
            app.Frames(5);

            Assert.Contains(server.Actions, sent => sent.Contains("gettournamentdata", StringComparison.Ordinal));
            Assert.Contains(server.Actions, sent => sent.Contains("getlistofactivegames", StringComparison.Ordinal));
            Assert.Equal(TournamentPage.TOURNAMENTVIEW, shell.tournamentPage.uiMode);
        }
    }

    [AvaloniaFact]
    public async Task A_tournament_push_for_one_that_cannot_be_had_opens_the_list_not_an_empty_view()
    {
        (TestApp app, ScriptedTransport server) = LoggedIn();
        using (app)
        {
            var shell = UIScreenController.Instance;
            // Only tournament 3 is known, so number 5 has to be asked for. When that fails, the
            // page falls back to the player's list.
            TournamentDataManager.Instance.myTournaments = [new TournamentData { tournament_nr = 3 }];

            // Tournament 5 was deleted, or the player's place in it is gone: the server has no record for them.
            shell.OnNotificationTapped("goto_tournament", "5");
            await app.Until(() => shell.currentUIScreen == shell.tournamentPage, "the tournament page");
            app.Frames(5);

            Assert.Contains(server.Actions, sent => sent.Contains("gettournamentdata", StringComparison.Ordinal));
            Assert.Equal(TournamentPage.MYTOURNAMENTSLIST, shell.tournamentPage.uiMode);
            Assert.True(shell.tournamentPage.V.MyTournamentsListOverlay.IsVisible);
        }
    }

    [AvaloniaFact]
    public async Task A_chat_push_opens_the_room_and_fetches_its_new_messages()
    {
        (TestApp app, ScriptedTransport server) = LoggedIn();
        using (app)
        {
            // The push names the room by its identifier, 12-40, while the sync asks by room
            // number. A request that contains 987 thus shows that the room was found and synced.
            ChatDataManager.Instance.chatRooms = [new ChatRoom { identifier = "12-40", room_nr = 987 }];

            UIScreenController.Instance.OnNotificationTapped("goto_chat", "12-40");
            await app.Until(
                () => server.Actions.Any(sent => sent.Contains("987", StringComparison.Ordinal)),
                "the chat's sync"
            );
            app.Frames(5);

            // The sync was answered with an error, and the loading circle must be gone all the
            // same.
            Assert.False(LoadingCircleManager.Instance.isVisible);
        }
    }
}
