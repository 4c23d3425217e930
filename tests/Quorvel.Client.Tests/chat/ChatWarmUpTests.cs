/*
 * Checks that laying out the chat page unseen leaves one reusable view behind and does not disturb
 * a chat that is opened afterwards or in the middle of it. Both tests start a server, seed Bob,
 * log Ann in and open their one-to-one chat through ChatPageManager. They differ in timing: the
 * first lets a second pass before it opens the chat, the second opens it while the unseen page
 * still counts as visible.
 */
using Avalonia.Headless;

namespace Quorvel.Client.Tests.Chat;

/// <summary>The chat page is laid out unseen shortly after start-up; a player never sees or touches that.</summary>
public sealed class ChatWarmUpTests
{
    /// <summary>
    /// Reads the overlay layer itself, so it yields nothing until a page has been added there.
    /// </summary>
    private static IEnumerable<ChatPageView> Pages(TestApp app) =>
        app.App.Shell.Overlays.Children.OfType<ChatPageView>();

    [AvaloniaFact]
    public async Task The_page_is_ready_hidden_after_start_up_and_opens_as_before()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            app.Seconds(1);
            ChatPageView view = Assert.Single(Pages(app));
            Assert.False(view.IsVisible);
            // Opening shows this same view, so an opacity or hit-test setting left over from the
            // unseen layout would give a blank or dead page.
            Assert.Equal(1, view.Opacity);
            Assert.True(view.IsHitTestVisible);
            Assert.True(view.Bounds.Width > 0);

            ChatClients.Knows(bobNr, "Bob");
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            await app.Run(ChatPageManager.Instance.ShowOverlay(id, false, ChatPageManager.MessagesToShow), "the chat");
            Assert.Same(view, ChatPageManager.Instance.View);
            Assert.True(view.IsVisible);
        }
    }

    [AvaloniaFact]
    public async Task A_room_opened_while_the_page_is_laid_out_unseen_stays_shown()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            // A page that is visible although nobody opened it marks the middle of the unseen
            // layout, the one moment this test is about.
            await app.Until(() => Pages(app).Any(page => page.IsVisible), "the unseen layout");
            ChatClients.Knows(bobNr, "Bob");
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            await app.Run(ChatPageManager.Instance.ShowOverlay(id, false, ChatPageManager.MessagesToShow), "the chat");
            // These frames let the unseen layout run on; if its last step hid the page regardless,
            // the checks below would fail.
            app.Frames(5);
            ChatPageView view = ChatPageManager.Instance.View;
            Assert.True(view.IsVisible);
            Assert.Equal(1, view.Opacity);
            Assert.True(view.IsHitTestVisible);
        }
    }
}
