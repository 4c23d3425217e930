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
}
