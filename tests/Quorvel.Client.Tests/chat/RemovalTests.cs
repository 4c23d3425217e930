/*
 * Runs the contacts page against a test server to check the two ways a player leaves its lists: a
 * contact goes only when a question is answered with yes, a recent opponent on the press alone.
 * Bob is befriended through a request, then both local lists are set by hand so that one page
 * shows a row of each kind.
 */
namespace Quorvel.Client.Tests.Chat;

public sealed class RemovalTests
{
    [AvaloniaFact]
    public async Task A_contact_goes_only_after_yes_and_a_recent_opponent_goes_at_once()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (carolNr, _) = server.SeedPlayer("Carol");
        var (app, _, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            ChatClients.Knows(carolNr, "Carol");
            await app.Run(ChatRequests.AddFriend(bobNr), "adding Bob");
            ChatPlayers me = ChatDataManager.Instance.players;
            me.friend_list = [bobNr];
            me.recent_opponents_list = [carolNr];
            UIScreenController.Instance.loginRoutinesFinished = true;
            await app.Run(UIScreenController.Instance.Show(UIScreenController.FriendsPageId, 0), "the contacts page");
            UIFriendsPage page = UIScreenController.Instance.contactPage;
            // Runs two frames before looking, so that a button brought up by the press before,
            // such as yes or no, is already in the visual tree.
            Button Named(string name)
            {
                app.Frames(2);
                return app.Window.Find<Button>(b => Avalonia.Automation.AutomationProperties.GetName(b) == name);
            }

            await app.Until(() => !page.populatingList && page.rows.OfType<ContactRow>().Any(), "the rows");

            // A stray tap asks first; "No" keeps the contact, and so does the back key.
            app.Click(Named("✕ Bob"));
            Assert.True(page.RemovalQuestionVisible);
            app.Click(Named(AppServices.lm.NoLabel()));
            Assert.False(page.RemovalQuestionVisible);
            app.Click(Named("✕ Bob"));
            page.OnBackButtonPress();
            Assert.False(page.RemovalQuestionVisible);
            Assert.Equal([bobNr], me.friend_list);

            app.Click(Named("✕ Bob"));
            app.Click(Named(AppServices.lm.YesLabel()));
            // The question is answered at once but the list changes later, so the test waits for
            // the list to empty instead of checking it straight after the click.
            await app.Until(() => me.friend_list.Count == 0, "Bob to leave the contacts");

            app.Click(Named("✕ Carol"));
            Assert.False(page.RemovalQuestionVisible);
            await app.Until(() => me.recent_opponents_list.Count == 0, "Carol to leave the recent opponents");
            Assert.Equal(UIScreenController.FriendsPageId, UIScreenController.Instance.currentUIScreen?.id);
        }
    }
}
