/*
 * Blocks a contact from the chat header against a running test server, then tries to block someone
 * that server does not know. The first half follows the overlay through fade-in, confirmation and
 * fade-out until the chat no longer accepts typing, and looks for the stored row on the server.
 * The second half calls the overlay directly and checks that the device's block list returns to
 * what it was. The halves share one login, so Bob's block must survive the refused one.
 */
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
            // Bob starts as a contact, so the chat is open for typing before the block.
            ChatDataManager.Instance.players.friend_list.Add(bobNr);
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(ChatIds.PlayerNrsToChatId(annNr, bobNr), false, 20), "the chat");

            // The overlay shows Bob's round picture and fades in.
            app.Click(page.View.FindControl<Button>("BlockButton")!);
            BlockPlayerOverlayView shown = BlockPlayerOverlayManager.Instance.View!;
            Assert.True(shown.IsEffectivelyVisible);
            Assert.Equal("Bob", shown.ProfilePicture.PlayerName);
            // Read straight after the click, while the fade has barely begun; 0.8 seconds later
            // the panel must be fully opaque.
            Assert.True(shown.Panel.Opacity < 0.5);
            app.Seconds(0.8f);
            Assert.Equal(1, shown.Panel.Opacity);
            // The reason's button is found by its accessible name.
            app.Click(
                shown.Find<Button>(b =>
                    Avalonia.Automation.AutomationProperties.GetName(b)
                    == AppServices.lm.BlockPlayerOverlayInappropriateChatText()
                )
            );
            // "Player blocked" shows first.
            string done = AppServices.lm.BlockPlayerOverlaySuccessMessage();
            // Searches the whole shell for visible text, so the check does not depend on which
            // view shows the confirmation.
            await app.Until(
                () =>
                    UIScreenController
                        .Instance.shell.GetVisualDescendants()
                        .OfType<TextBlock>()
                        .Any(t => t.Text == done && t.IsEffectivelyVisible),
                "the block's confirmation"
            );
            // Then the overlay fades away, and the chat closes for typing behind it.
            await app.Until(() => shown.Panel.Opacity is > 0 and < 1, "the overlay to fade away");
            // The panel is partly transparent here, so the view must stay visible until the fade
            // is over.
            Assert.True(shown.IsVisible);
            // Waiting for populatingChat to clear as well keeps the checks below from reading a
            // page that is still being filled.
            await app.Until(
                () => page.disabledNotice is not null && !page.populatingChat,
                "the chat to close for typing"
            );
            Assert.False(shown.IsVisible);
            Assert.False(page.View.FindControl<TextBox>("Input")!.IsEnabled);
            // A row in the database proves that the block reached the server and not just the
            // device.
            Assert.Equal(1, server.Scalar<long>("SELECT COUNT(*) FROM blocks"));

            // A player the server does not know cannot be blocked: the list is as before, and the player is told.
            const int Ghost = 999_999;
            // The device is told about this player but the server never seeded one, which is what
            // makes the block fail there.
            ChatClients.Knows(Ghost, "Ghost");
            BlockPlayerOverlayManager overlay = BlockPlayerOverlayManager.Instance;
            await app.Run(overlay.ShowOverlay(Ghost, null), "the overlay for the unknown player");
            await app.Run(overlay.BlockPlayer("chat"), "the refused block");
            // Undoing must remove the refused entry alone: the ghost is gone and Bob is still
            // listed.
            Assert.DoesNotContain(Ghost, ChatDataManager.Instance.players.block_list);
            Assert.Contains(bobNr, ChatDataManager.Instance.players.block_list);
        }
    }
}
