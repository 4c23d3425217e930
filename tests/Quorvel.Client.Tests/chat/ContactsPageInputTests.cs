/*
 * Drives the contacts page with wheel turns and clicks, and checks the unread mark of its
 * community row. The first two tests log Ann in to a test server and show the page before sending
 * input to the window, so the rows must be laid out for the input to land. The last test needs
 * neither server nor visible page: it swaps prepared rooms into ChatDataManager and asks the page
 * for its mark. NameOf and Wheel turn a row's name or a control into something the window can be
 * driven with.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests.Chat;

public sealed class ContactsPageInputTests
{
    [AvaloniaFact]
    public async Task The_wheel_turned_on_up_at_the_lists_top_refreshes_the_contacts_and_turned_down_does_not()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (app, _, annSession) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            UIScreenController.Instance.loginRoutinesFinished = true;
            await app.Run(UIScreenController.Instance.Show(UIScreenController.FriendsPageId, 0), "the contacts page");
            UIFriendsPage contacts = UIScreenController.Instance.contactPage;
            Control list = contacts.View.FindControl<ScrollViewer>("ListScroller")!;
            // Bob was added on another device.
            await server.Player(annSession).Get("addfriend", ("playernr", bobNr));

            // Down comes first, while lastDragTriggeredSync is still 0; after a pull the check for
            // 0 would prove nothing.
            Wheel(app, list, -1);
            app.Seconds(1);
            Assert.Equal(0, contacts.lastDragTriggeredSync);

            Wheel(app, list, 1);
            // Checked straight after the turn, before waiting on the network, since the spinner is
            // gone again once the refresh is done.
            Assert.True(LoadingCircleManager.Instance.isVisible);
            await app.Until(
                () => contacts.rows.OfType<ContactRow>().Any(row => row.Name == "Bob"),
                "Bob's row after the pull"
            );
        }
    }

    [AvaloniaFact]
    public async Task The_community_and_support_rows_names_open_their_chats_and_a_community_switched_off_opens_nothing()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatPlayers me = ChatDataManager.Instance.players;
            ChatAccounts accounts = ChatDataManager.Instance.accounts;
            // The support accounts get names unlike their row labels. The clicks below look rows
            // up by the label texts, so they find a row only if it shows the label and not the
            // account's name.
            ChatClients.Knows(accounts.GeneralSupportPlayerNr, "Helpdesk");
            ChatClients.Knows(accounts.WordSupportPlayerNr, "Lexicon");
            me.friend_list = [accounts.GeneralSupportPlayerNr, accounts.WordSupportPlayerNr];
            me.cc_dictionaries = [1];
            me.selected_community_chat_dictionary = 1;
            me.community_chat_enabled = true;
            UIScreenController.Instance.loginRoutinesFinished = true;
            await app.Run(UIScreenController.Instance.Show(UIScreenController.FriendsPageId, 0), "the contacts page");
            Control contacts = UIScreenController.Instance.contactPage.View;
            ChatPageManager chat = ChatPageManager.Instance;
            app.Frames(2);

            // The general support chat is expected with the literal player number 5, so this case
            // fails if that account's number changes, while the word support case follows the
            // accounts object.
            foreach (
                (string name, string chatId) in new[]
                {
                    (app.App.lm.ContactsPageCommunityNameLabel(), ChatIds.Community(1)),
                    (app.App.lm.ContactsPageSupportNameLabel(), ChatIds.PlayerNrsToChatId(annNr, 5)),
                    (
                        app.App.lm.ContactsPageWordSupportNameLabel(),
                        ChatIds.PlayerNrsToChatId(annNr, accounts.WordSupportPlayerNr)
                    ),
                }
            )
            {
                app.Click(NameOf(contacts, name));
                await app.Until(() => chat.pageVisible && chat.chatId == chatId, "the chat of " + name);
                // These names must lead to a chat and must not bring up the statistics overlay.
                Assert.False(StatisticsOverlay.Instance.pageVisible);
                // Closing the chat lets the next round's wait for pageVisible start from false and
                // brings the contacts back for the next click.
                chat.HideOverlay(true);
                app.Frames(2);
            }

            // Switched off, the community row stands greyed out: its name opens nothing, and its chat button is gone.
            Control toggle = contacts.Find<ToggleSwitch>(_ => true);
            app.Click(toggle);
            Assert.False(me.community_chat_enabled);
            app.Click(NameOf(contacts, app.App.lm.ContactsPageCommunityNameLabel()));
            // Nothing happening cannot be awaited, so a second passes in which a chat opened by
            // mistake would show up.
            app.Seconds(1);
            Assert.False(chat.pageVisible);
        }
    }

    [AvaloniaFact]
    public void The_community_mark_counts_up_to_five_then_5plus_and_is_ringed_when_a_message_names_the_player()
    {
        using var app = new TestApp().Start();
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = 10_001 };
        ChatPlayers me = ChatDataManager.Instance.players;
        // The tag check compares messages with this name, so it must be set before any mark is
        // asked for.
        me.myName = "Ann";
        me.chat_enabled = true;
        me.community_chat_enabled = true;
        me.cc_dictionaries = [1];
        me.selected_community_chat_dictionary = 1;
        UIFriendsPage contacts = UIScreenController.Instance.contactPage;
        var row = new ContactRow(ContactRowKind.Community, -1, "Community chat", ChatIds.Community(1), RowShape.Single);

        foreach (
            (string[] unread, string? mark, bool ringed) in new (string[], string?, bool)[]
            {
                ([], null, false),
                (["a", "b", "c", "d", "e"], "5", false),
                (["a", "b", "c", "d", "e", "f"], "5+", false),
                (["a", "hello @Ann, your move"], "2", true),
                (["a", "@Annette wins"], "2", false),
            }
        )
        {
            var room = new ChatRoom(row.ChatId) { room_nr = 3, latest_read_msg_nr = 1 };
            room.chatMessages =
            [
                new()
                {
                    msg_nr = 1,
                    player_nr = 10_002,
                    msg = "read",
                },
            ];
            // Message 1 is the read one, so unread messages are numbered from 2: five of them take
            // 2 to 6, all above latest_read_msg_nr.
            for (int i = 0; i < unread.Length; i++)
                room.chatMessages.Add(
                    new()
                    {
                        msg_nr = i + 2,
                        player_nr = 10_002,
                        msg = unread[i],
                    }
                );
            // Replaces the whole list, so no unread message from the previous case is counted
            // again.
            ChatDataManager.Instance.chatRooms = [room];
            Assert.Equal((mark, ringed), (contacts.UnreadMark(row), contacts.MarkTagsMe(row)));
        }
    }

    /// <summary>
    /// Finds the clickable name part of a row: a panel with the shared info button name that has
    /// the text as a direct child. Matching on the text alone would not give the panel to click.
    /// </summary>
    private static StackPanel NameOf(Control contacts, string name) =>
        contacts.Find<StackPanel>(panel =>
            panel.Name == UIFriendsPageView.InfoButtonName
            && panel.Children.OfType<TextBlock>().Any(text => text.Text == name)
        );

    /// <summary>
    /// Turns the wheel over the middle of a control; positive notches turn it up, negative ones
    /// down. The control must be laid out in the window, as its centre is translated into window
    /// coordinates, and the frames afterwards let the app react.
    /// </summary>
    private static void Wheel(TestApp app, Control over, double notches)
    {
        Point centre = over.TranslatePoint(new Point(over.Bounds.Width / 2, over.Bounds.Height / 2), app.Window)!.Value;
        app.Window.MouseWheel(centre, new Vector(0, notches), RawInputModifiers.None);
        app.Frames();
    }
}
