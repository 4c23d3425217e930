/*
 * Measures how long the app keeps its full frame rate after something moves on the chat or
 * contacts page. The test prepares a chat with one message and a contacts list long enough to
 * scroll, then works through a table of moves. For each move it waits for rest, acts, and checks
 * the scene's render interval shortly after the start and again just before the expected time is
 * up. The moves share one app and build on one another, so their order matters.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests.Chat;

/// <summary>
/// The app draws ten frames a second while nothing moves. What moves on the chat page and the contacts page asks for
/// sixty, for as long as it moves.
/// </summary>
public sealed class ChatFrameRateTests
{
    /// <summary>
    /// The render interval at rest, in frames of the target rate: with sixty frames as the target
    /// and ten as the floor, one frame in 6 is drawn. An interval of 1 means full rate.
    /// </summary>
    private static readonly int Resting = Scene.TargetFrameRate / FrameRateGovernor.FloorFps;

    [AvaloniaFact]
    public async Task Bubbles_and_the_contacts_list_are_drawn_at_full_rate_while_they_move()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatPlayers me = ChatDataManager.Instance.players;
            ChatClients.Knows(bobNr, "Bob");
            // Enough contacts for the list to scroll, one of them blocked.
            for (int i = 0; i < 15; i++)
                ChatClients.Knows(20_000 + i, "Player " + i);
            // Bob and players 20,000 to 20,013 are contacts; 20,014, the last one made known
            // above, is the blocked one.
            me.friend_list = [bobNr, .. Enumerable.Range(20_000, 14)];
            me.block_list = [20_014];
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            int now = Utilities.Instance.GetCurrentTS();
            var room = new ChatRoom(id) { room_nr = 900, last_sync_ts = now };
            room.chatMessages.Add(
                new ChatMessage
                {
                    room_nr = 900,
                    msg_nr = 1,
                    player_nr = bobNr,
                    ts = now - 60,
                    msg = "A line long enough to be pressed in its middle",
                }
            );
            ChatDataManager.Instance.chatRooms = [room];
            UIScreenController screens = UIScreenController.Instance;
            // Set by hand, since the login helper writes the session directly and does not pass
            // through the login screen.
            screens.loginRoutinesFinished = true;
            ChatPageManager chat = ChatPageManager.Instance;
            await app.Run(chat.ShowOverlay(id, false, 20), "the chat");
            app.Frames(2);
            // The row's first border with rounded corners is taken as the bubble itself; the first
            // move taps it.
            Control bubble = app
                .Window.Find<ListBoxItem>(r => r.DataContext is ChatBubbleItem)
                .Find<Border>(b => b.CornerRadius.TopLeft > 0);
            // Looked up when called, because the reaction button is not visible until the first
            // move has opened the bubble's bar.
            Button Reaction() =>
                app.Window.Find<Button>(b =>
                    b.Content is string label && label == ChatItemViews.ReactionEmoji[0] && b.IsEffectivelyVisible
                );
            UIFriendsPage contacts = screens.contactPage;
            // A function for the same reason: the contacts page is shown only by a later move, so
            // its scroller is fetched when needed.
            ScrollViewer list() => contacts.View.FindControl<ScrollViewer>("ListScroller")!;

            // Wraps an immediate action as a finished task, so that it fits the table beside the
            // one move that has to be awaited.
            Task Now(Action act)
            {
                act();
                return Task.CompletedTask;
            }
            string showBlocked = app.App.lm.ContactsPageShowBlockedPlayersButtonLabel();
            string cancel = app.App.lm.CancelButtonLabel();
            // Each entry holds a label for failures, the action, and the seconds of full rate it
            // must earn. Keep the order: the reaction needs the bar opened before it, and the last
            // three entries need the contacts page that the fourth one shows. Setting the refresh
            // time to 0 makes the unread marks due at once.
            var moves = new (string What, Func<Task> Act, float Seconds)[]
            {
                (
                    "a bubble's bar opening",
                    () => Now(() => TapMiddle(app, bubble)),
                    ChatBubbleActions.ToggleSmoothSeconds
                ),
                (
                    "a press on a bubble's reaction",
                    () => Now(() => Press(Reaction())),
                    ChatBubbleActions.ButtonSmoothSeconds
                ),
                (
                    "the deletion question answered",
                    () =>
                        Now(() =>
                        {
                            // Opens the question and gives it one frame to appear, then cancels.
                            // The message stays, and the full rate measured is that of the answer.
                            chat.OnDeleteMessageButtonClick(1);
                            app.Frames(1);
                            Press(
                                app.Window.Find<Button>(b =>
                                    b.Content is string s && s == cancel && b.IsEffectivelyVisible
                                )
                            );
                        }),
                    ChatPageManager.AnswerSmoothSeconds
                ),
                (
                    "the contacts list rebuilt",
                    () =>
                    {
                        // The chat overlay goes first, so the contacts page is not opened beneath
                        // it.
                        chat.HideOverlay(true);
                        return app.Run(screens.Show(UIScreenController.FriendsPageId, 0), "the contacts");
                    },
                    0.5f
                ),
                (
                    "the contacts list scrolling",
                    () => Now(() => list().Offset = new Vector(0, 300)),
                    UIFriendsPage.TapSmoothSeconds
                ),
                (
                    "the unread marks refreshing",
                    () => Now(() => contacts.nextChatNotifierRefreshTime = 0),
                    UIFriendsPage.TapSmoothSeconds
                ),
                (
                    "showing the blocked players",
                    () => Now(() => Press(contacts.View.Find<Button>(b => b.Content is string s && s == showBlocked))),
                    0.4f
                ),
            };
            // The start-up's long request ends with the login, which these players were spared.
            screens.fpsRequestList.Clear();
            foreach ((string what, Func<Task> act, float seconds) in moves)
            {
                // Whatever moved before has come to rest.
                app.Seconds(3);
                // Without this check, full rate left over from the previous move could be mistaken
                // for the effect of this one.
                Assert.True(Resting == screens.Scene.RenderInterval, what + ": the app rests first");

                // Most moves finish at once; the contacts page takes frames of its own to load,
                // and the count below starts after that.
                await act();
                // A scroll is seen in the layout after the frame that made it: the next frame is drawn at full rate.
                app.Frames(2);
                Assert.True(1 == screens.Scene.RenderInterval, what + ": at full rate");
                // Still so one frame before the time asked for runs out.
                app.Frames((int)MathF.Round(seconds * Scene.TargetFrameRate) - 3);
                // For 0.5 seconds at sixty frames, 30 - 3 = 27 frames run here after the 2 above,
                // which makes 29: one short of the end. A request shorter than the table says
                // would already have dropped back to the resting interval.
                Assert.True(1 == screens.Scene.RenderInterval, what + ": at full rate to the end");
            }
        }
    }

    private static void TapMiddle(TestApp app, Control bubble)
    {
        // Half the width keeps the tap clear of the strip beside the writer's picture, and 20
        // units down lands near the bubble's top. The point is translated to the window because
        // the mouse events are raised there.
        Point at = bubble.TranslatePoint(new Point(bubble.Bounds.Width / 2, 20), app.Window)!.Value;
        app.Window.MouseDown(at, MouseButton.Left);
        app.Window.MouseUp(at, MouseButton.Left);
    }

    /// <summary>The button's own press, without a pointer, which asks for frames of its own.</summary>
    private static void Press(Button button) =>
        button.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
}
