namespace Quorvel.Client.Tests.Chat;

public sealed class ContactsBarTests
{
    [AvaloniaFact]
    public async Task The_contacts_page_brings_the_bottom_bar_with_its_own_button_marked()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (app, _, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            UIScreenController.Instance.loginRoutinesFinished = true;
            // Reached from a screen without the bar, such as a game.
            BottomButtonManager.Instance.Hide();
            BottomButtonManager.Instance.SetSelectedButton(BottomButtonManager.Games);

            await app.Run(UIScreenController.Instance.Show(UIScreenController.FriendsPageId, 0), "the contacts page");

            Assert.True(BottomButtonManager.Instance.isVisible);
            Assert.Equal(BottomButtonManager.Friends, BottomButtonManager.Instance.GetSelectedButton());
        }
    }

    [AvaloniaFact]
    public async Task A_refresh_fetches_the_contacts_from_the_server_with_the_spinner_at_most_once_in_ten_seconds()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (cyNr, _) = server.SeedPlayer("Cy");
        var (app, _, annSession) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            UIScreenController.Instance.loginRoutinesFinished = true;
            await app.Run(UIScreenController.Instance.Show(UIScreenController.FriendsPageId, 0), "the contacts page");
            UIFriendsPage contacts = UIScreenController.Instance.contactPage;
            string[] Names() => [.. contacts.rows.OfType<ContactRow>().Select(row => row.Name)];
            ScriptedPlayer ann = server.Player(annSession);

            // Bob was added on another device: the refresh brings him, name and all, under the spinner.
            await ann.Get("addfriend", ("playernr", bobNr));
            Task refresh = contacts.DragTriggeredRefresh();
            app.Frames(1);
            Assert.True(LoadingCircleManager.Instance.isVisible);
            await app.Run(refresh, "the refresh");
            app.Frames(2);
            Assert.False(LoadingCircleManager.Instance.isVisible);
            Assert.Equal(["Bob"], Names());

            // A second pull soon after only shows the spinner; after ten seconds it fetches again.
            await ann.Get("addfriend", ("playernr", cyNr));
            // (The fake clock runs on while the app waits on the network: the last pull is set to just now.)
            contacts.lastDragTriggeredSync = contacts.Scene.Clock.time;
            await app.Run(contacts.DragTriggeredRefresh(), "the quick second refresh");
            app.Frames(2);
            Assert.Equal(["Bob"], Names());
            Assert.False(LoadingCircleManager.Instance.isVisible);
            // Ten seconds later for the whole app, not for the pull alone: the own record, which holds the contacts,
            // is fetched again only a few seconds after the last time, and how many passed on the network varies.
            app.Seconds(11);
            await app.Run(contacts.DragTriggeredRefresh(), "the later refresh");
            app.Frames(2);
            Assert.Equal(["Bob", "Cy"], Names());
        }
    }
}
