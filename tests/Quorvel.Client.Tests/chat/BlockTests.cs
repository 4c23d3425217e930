using Avalonia.VisualTree;

namespace Quorvel.Client.Tests.Chat;

public sealed class BlockTests
{
    [AvaloniaFact]
    public async Task Blocking_from_the_header_stops_the_input_and_a_refused_block_is_undone()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            ChatDataManager.Instance.players.friend_list.Add(bobNr);
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(ChatIds.PlayerNrsToChatId(annNr, bobNr), false, 20), "the chat");

            app.Click(page.View.FindControl<Button>("BlockButton")!);
            app.Click(
                UIScreenController.Instance.shell.Find<Button>(b =>
                    (b.Content as string) == AppServices.lm.BlockPlayerOverlayInappropriateChatText()
                )
            );
            // "Player blocked" shows first; the chat closes for typing behind it.
            string done = AppServices.lm.BlockPlayerOverlaySuccessMessage();
            await app.Until(
                () =>
                    UIScreenController
                        .Instance.shell.GetVisualDescendants()
                        .OfType<TextBlock>()
                        .Any(t => t.Text == done && t.IsEffectivelyVisible),
                "the block's confirmation"
            );
            await app.Until(
                () => page.disabledNotice is not null && !page.populatingChat,
                "the chat to close for typing"
            );
            Assert.False(page.View.FindControl<TextBox>("Input")!.IsEnabled);
            Assert.Equal(1, server.Scalar<long>("SELECT COUNT(*) FROM blocks"));

            // A player the server does not know cannot be blocked: the list is as before, and the player is told.
            const int Ghost = 999_999;
            ChatClients.Knows(Ghost, "Ghost");
            BlockPlayerOverlayManager overlay = BlockPlayerOverlayManager.Instance;
            await overlay.ShowOverlay(Ghost, null);
            await app.Run(overlay.BlockPlayer("chat"), "the refused block");
            Assert.DoesNotContain(Ghost, ChatDataManager.Instance.players.block_list);
            Assert.Contains(bobNr, ChatDataManager.Instance.players.block_list);
        }
    }
}
