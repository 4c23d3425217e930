/*
 * Registers the chat and contacts pictures from conversations built in memory. Seed comes first in
 * each of them: it starts the app, makes Ann the player and adds the people she knows. Room,
 * LongRoom, Greeting and Contacts then build message lists, which must be in ChatDataManager's
 * chatRooms before an overlay or page opens on them. Run steps frames until such an opening is
 * complete, after which a picture taps, scrolls or calls a manager to reach its state. Message
 * numbers follow the order of the lines in Room, and several pictures refer to them.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.VisualTree;
using Quorvel.Client;
using Quorvel.Model;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    /// <summary>
    /// These numbers also stand written out in the stranger's JSON replies, so a change here has to
    /// be made there too.
    /// </summary>
    private const int ShotAnn = 10_001;
    private const int ShotBob = 10_002;

    private static void Chat()
    {
        Add("chat-page", shot => OpenRoom(shot, blocked: false));
        Add("chat-page-disabled", shot => OpenRoom(shot, blocked: true));
        Add("chat-greeting", Greeting);
        Add(
            "chat-page-larger-fonts-ratings",
            async shot =>
            {
                Seed(shot);
                // Font size, ratings and Bob's rating are set before the overlay opens, so the
                // bubbles are built with them.
                GameSettings settings = PlayerDataManager.Instance.myGameSettings;
                (settings.larger_fonts, settings.show_ratings) = (true, true);
                // The tag ties the rating to the player's default dictionary. Bob's entry exists
                // because Seed added it, hence the lookup without a null check.
                ChatDataManager.Instance.players.GetPlayerData(ShotBob)!.gen_rating_string =
                    RatingString.Tag(PlayerDataManager.Instance.GetDefaultDictionary()) + ",1432,1500";
                ChatDataManager.Instance.chatRooms = [Room(shot)];
                await Run(
                    shot,
                    ChatPageManager.Instance.ShowOverlay(
                        ChatIds.PlayerNrsToChatId(ShotAnn, ShotBob),
                        false,
                        ChatPageManager.MessagesToShow
                    )
                );
            }
        );
        Add(
            "chat-block-player",
            async shot =>
            {
                await OpenRoom(shot, blocked: false);
                // The block question comes over an open room, so the room is opened in full first.
                await Run(shot, BlockPlayerOverlayManager.Instance.ShowOverlay(ShotBob, null));
            }
        );
        Add(
            "chat-reactions",
            async shot =>
            {
                await OpenRoom(shot, blocked: false);
                // The bar of Ann's message that Bob reacted to, with who gave what under it.
                TapBubble(shot, 3);
            }
        );
        Add(
            "chat-bubble-bar-other",
            async shot =>
            {
                await OpenRoom(shot, blocked: false);
                // A tap on Bob's bubble, clear of his picture's strip: his bar with the nine reactions.
                TapBubble(shot, 2);
            }
        );
        Add(
            "chat-scrolling",
            async shot =>
            {
                Seed(shot);
                ChatDataManager.Instance.chatRooms = [LongRoom(shot)];
                await Run(
                    shot,
                    ChatPageManager.Instance.ShowOverlay(
                        ChatIds.PlayerNrsToChatId(ShotAnn, ShotBob),
                        false,
                        ChatPageManager.MessagesToShow
                    )
                );
                // The list needs a second to be laid out, because the wheel is aimed at its middle
                // and its bounds must be known.
                shot.App.Seconds(1);
                Control list = ChatPageManager.Instance.View.FindControl<ListBox>("Messages")!;
                Avalonia.Point middle = list.TranslatePoint(
                    new Avalonia.Point(list.Bounds.Width / 2, list.Bounds.Height / 2),
                    shot.App.Window
                )!.Value;
                // A positive vertical delta turns the wheel up, towards the older messages above.
                shot.App.Window.MouseWheel(middle, new Avalonia.Vector(0, 2));
            }
        );
        Add(
            "chat-picture-enlarged",
            async shot =>
            {
                await OpenRoom(shot, blocked: false);
                // A press on the picture of Bob's first message grows it over the messages before it.
                shot.App.Frames(3);
                // Only rows that exist in the visual tree can be found, so message 2 must be in
                // view; First throws if it is not. Single also requires that its row holds exactly
                // one picture.
                ImageEnlargerOnTouch picture = shot
                    .App.Window.GetVisualDescendants()
                    .OfType<ListBoxItem>()
                    .First(row => row.DataContext is ChatBubbleItem { MsgNr: 2 })
                    .GetVisualDescendants()
                    .OfType<ImageEnlargerOnTouch>()
                    .Single();
                Tap(shot, picture);
                shot.App.Frames(20);
            }
        );
        Add(
            "chat-reply-panel",
            async shot =>
            {
                await OpenRoom(shot, blocked: false);
                // Ann answers Bob's question: it shows over the input, under his picture and its date.
                ChatPageManager page = ChatPageManager.Instance;
                // The bubble comes from the page's items and the time from the room's stored
                // message; both are looked up by number 2, so that the quote and its date belong
                // together.
                ChatBubbleItem bobs = page.items.OfType<ChatBubbleItem>().First(b => b.MsgNr == 2);
                page.ReplyTo(bobs, page.chatRoom!.chatMessages.First(m => m.msg_nr == 2).ts);
                shot.App.Frames(3);
            }
        );
        Add(
            "chat-delete-question",
            async shot =>
            {
                await OpenRoom(shot, blocked: false);
                // Message 3 is Ann's own, the one with the link.
                ChatPageManager.Instance.OnDeleteMessageButtonClick(3);
            }
        );
        Add(
            "chat-report-question",
            async shot =>
            {
                await OpenRoom(shot, blocked: false);
                // Number and text are passed separately, so both must match the second line of
                // Room.
                ChatPageManager.Instance.OnReportButtonPress(ShotBob, "Bob", 2, "Good game! Rematch later?");
            }
        );
        Add(
            "chat-from-stranger",
            async shot =>
            {
                Seed(shot);
                // Dirk is no contact and shares no game: his first message asks before its room opens.
                const long room = 77;
                // The replies are set before the popup opens, since it asks for the room, its
                // messages and the sender. Room 77 and player 10004 have to agree across them; -1
                // fills the unused places, and null means there is no prepared reply to an action.
                shot.Replies = action =>
                    action switch
                    {
                        "getchatroomdata" => "{\"room_nr\":77,\"player_nrs\":[10001,10004,-1,-1]}",
                        "getchatmessages" =>
                            "[{\"room_nr\":77,\"msg_nr\":1,\"player_nr\":10004,\"msg\":\"Hi! Fancy a rematch of our tournament game?\"}]",
                        "getpublicplayerdata" => "{\"player_nr\":10004,\"player_name\":\"Dirk\"}",
                        _ => null,
                    };
                await Run(shot, ChatFromStrangerPopupManager.Instance.ShowOverlay(room));
            }
        );
        Add(
            "chat-copied",
            async shot =>
            {
                await OpenRoom(shot, blocked: false);
                ChatPageManager page = ChatPageManager.Instance;
                // The notice is started on the page's scene and not awaited, so the picture can be
                // taken while it shows.
                page.Scene.Tasks.Start(page.View.ShowClipboardNotice(ChatPageManager.ClipboardNotice));
            }
        );
        Add(
            "chat-community-choice",
            async shot =>
            {
                Seed(shot);
                ChatPlayers me = ChatDataManager.Instance.players;
                // The selected dictionary, 1, is among the player's dictionaries and is also the
                // one whose community room is opened below. Keep the three in step.
                me.cc_dictionaries = [0, 1, 3];
                me.selected_community_chat_dictionary = 1;
                me.community_chat_enabled = true;
                ChatDataManager.Instance.chatRooms = [];
                await Run(
                    shot,
                    ChatPageManager.Instance.ShowOverlay(ChatIds.Community(1), false, ChatPageManager.MessagesToShow)
                );
                // The panel belongs to the open page, so it is unfolded only after Run has
                // finished.
                ChatPageManager.Instance.ToggleDictionarySelectionPanel(true);
            }
        );
        Add(
            "chat-player-selector",
            shot =>
            {
                Seed(shot);
                PlayerSelectorManager selector = PlayerSelectorManager.Instance;
                selector.ShowOverlay([ShotBob, 10_003, 10_004], [10_004], 0, 900, 1100, "Invite players", 2, null);
                // Index 0 is Bob's place in the list passed above; index and player number have to
                // name the same row. The refresh then redraws the view with the choice made.
                selector.OnSelectButtonClick(0, ShotBob);
                selector.View.Refresh();
                return Task.CompletedTask;
            }
        );
        Add("chat-contacts", shot => Contacts(shot, communityFollowed: true));
        Add("chat-contacts-community-off", shot => Contacts(shot, communityFollowed: false));
        Add(
            "chat-contacts-blocked",
            async shot =>
            {
                await Contacts(shot, communityFollowed: true);
                // The blocked list is shown from the contacts page, with the one player that
                // Contacts puts on the block list.
                UIScreenController.Instance.contactPage.OnShowBlockedPlayers();
                shot.App.Frames(3);
            }
        );
        Add(
            "chat-contacts-found",
            async shot =>
            {
                Seed(shot);
                // Set before Show, so the contacts page opens as it does after a completed login.
                UIScreenController.Instance.loginRoutinesFinished = true;
                await Run(shot, UIScreenController.Instance.Show(UIScreenController.FriendsPageId, 0));
                var view = (UIFriendsPageView)UIScreenController.Instance.contactPage.View;
                view.SearchInput.Text = "Chiara";
                // A new text closes the card of the last search: the card of this one comes after it.
                shot.App.Frames(2);
                // The card is filled directly with a seeded player, so no search has to run. Seed
                // puts nobody on the friend list, which fits the offer to add her.
                view.ShowFound(ChatDataManager.Instance.players.GetPlayerData(10_003)!, null, canBeAdded: true);
            }
        );
        Add(
            "chat-remove-contact",
            async shot =>
            {
                Seed(shot);
                // The player must be a contact before the removal question about her makes sense,
                // and Seed only makes her known.
                ChatDataManager.Instance.players.friend_list = [ShotBob, 10_003];
                ChatDataManager.Instance.chatRooms = [];
                UIScreenController.Instance.loginRoutinesFinished = true;
                await Run(shot, UIScreenController.Instance.Show(UIScreenController.FriendsPageId, 0));
                UIScreenController.Instance.contactPage.OnRemoveFriendButtonPress(10_003);
            }
        );
    }

    /// <summary>A new player's room with the first greeting account: its hello, then a line of welcome.</summary>
    private static async Task Greeting(Shot shot)
    {
        // The greeter is not among the people Seed adds, so it gets an entry of its own below,
        // with a join time 900 days back.
        Seed(shot);
        int greeter = ChatDataManager.Instance.accounts.FirstGreetingPlayerNr;
        ChatDataManager.Instance.players.AddToList(
            new ChatPlayer
            {
                player_nr = greeter,
                player_name = "Hanna",
                player_join_ts = shot.App.Clock.GetUtcNow().ToUnixTimeSeconds() - 900 * 86_400,
            }
        );
        int now = (int)shot.App.Clock.GetUtcNow().ToUnixTimeSeconds();
        string id = ChatIds.PlayerNrsToChatId(ShotAnn, greeter);
        // Three messages, with the read mark at 3, leave nothing unread.
        var room = new ChatRoom(id)
        {
            room_nr = 8,
            latest_read_msg_nr = 3,
            last_sync_ts = now,
        };
        string[] lines = ["HELLO", "Welcome! Ask me anything about the game.", "Thanks, Hanna!"];
        // Numbers run from 1 and times go up by a minute: 300, 240 and 180 seconds ago. Only the
        // last line, at index 2, is Ann's.
        for (int i = 0; i < lines.Length; i++)
            room.chatMessages.Add(
                new ChatMessage
                {
                    room_nr = 8,
                    msg_nr = i + 1,
                    player_nr = i == 2 ? ShotAnn : greeter,
                    ts = now - 300 + 60 * i,
                    msg = lines[i],
                }
            );
        ChatDataManager.Instance.chatRooms = [room];
        await Run(shot, ChatPageManager.Instance.ShowOverlay(id, false, ChatPageManager.MessagesToShow));
    }

    private static void Seed(Shot shot)
    {
        // Start comes before the data is filled in, so that the start cannot replace it.
        shot.App.Start();
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = ShotAnn };
        ChatPlayers me = ChatDataManager.Instance.players;
        me.myName = "Ann";
        // 400 days of 86,400 seconds before the app's own clock, so the age of the accounts stays
        // the same whatever that clock says.
        long joined = shot.App.Clock.GetUtcNow().ToUnixTimeSeconds() - 400 * 86_400;
        foreach (
            (int nr, string name) in new[]
            {
                (ShotAnn, "Ann"),
                (ShotBob, "Bob"),
                (10_003, "Chiara Montevecchi-Albertazzi"),
                (10_004, "Dirk"),
                (10_005, "Mallory"),
            }
        )
            me.AddToList(
                new ChatPlayer
                {
                    player_nr = nr,
                    player_name = name,
                    player_join_ts = joined,
                    profile_picture_id = nr == 10_003 ? ChiarasPicture : "",
                }
            );
        // Chiara has a picture of her own; the others show their initials.
        byte[] png = Quorvel.Server.LetterPicture.Draw("C", 10_003);
        // The container is searched by identifier, so the entry must carry the same one as the
        // player above.
        ProfilePictureDataManager.Instance.profilePictureContainer.Add(
            new()
            {
                profilePictureId = ChiarasPicture,
                Small = new Avalonia.Media.Imaging.Bitmap(new MemoryStream(png)),
            }
        );
    }

    private const string ChiarasPicture = "pic-chiara";

    /// <summary>
    /// Builds the room between Ann and Bob, with one line for each kind of message the page has to
    /// draw. Reactions and deletions are messages too, and point at their target by number:
    /// Reaction(3, ...) belongs to Ann's line with the link and Deletion(9) to her last one. A line
    /// inserted before these shifts the numbers here and in the pictures that use them.
    /// </summary>
    private static ChatRoom Room(Shot shot)
    {
        int now = (int)shot.App.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Read up to message 5. Of the five after it, 6 is a reaction, 9 is Ann's own and 10 a
        // deletion, which leaves Bob's 7 and 8 as the 2 unread.
        var room = new ChatRoom(ChatIds.PlayerNrsToChatId(ShotAnn, ShotBob))
        {
            room_nr = 7,
            latest_read_msg_nr = 5,
            n_unread = 2,
            last_sync_ts = now,
        };
        (int Sender, string Text)[] lines =
        [
            (SystemLines.SystemSender, SystemLines.GameOver([3, 2, 0, 0], "Ann")),
            (ShotBob, "Good game! Rematch later?"),
            (ShotAnn, ChatMarkup.ProcessChatTags("**Sure**, after dinner. The rules are at www.example.org")),
            (ShotBob, "<size=400>HUGE</size> is just text here"),
            (0, ChatEvents.Reaction(3, ShotBob, 0, takenBack: false)),
            (0, ChatEvents.Reaction(3, 10_003, 1, takenBack: false)),
            (
                ShotBob,
                ReplyQuote.Format(
                    "Ann",
                    ReplyQuote.QuoteOf("ma 28 december, 11:50", "The rules are at www.example.org"),
                    "Thanks! 😀"
                )
            ),
            (ShotBob, "😀🎉"),
            (ShotAnn, "Oops, wrong chat"),
            (0, ChatEvents.Deletion(9)),
        ];
        // Message numbers are the index plus one. Times run from 600 seconds ago to 60 seconds ago
        // for the tenth line, so order by number and by time agree.
        for (int i = 0; i < lines.Length; i++)
            room.chatMessages.Add(
                new ChatMessage
                {
                    room_nr = 7,
                    msg_nr = i + 1,
                    player_nr = lines[i].Sender,
                    ts = now - 600 + 60 * i,
                    msg = lines[i].Text,
                }
            );
        return room;
    }

    /// <summary>Forty messages of a long evening, all read.</summary>
    private static ChatRoom LongRoom(Shot shot)
    {
        int now = (int)shot.App.Clock.GetUtcNow().ToUnixTimeSeconds();
        var room = new ChatRoom(ChatIds.PlayerNrsToChatId(ShotAnn, ShotBob))
        {
            room_nr = 7,
            latest_read_msg_nr = 40,
            last_sync_ts = now,
        };
        string[] lines = ["Your move!", "Thinking…", "That was a good one", "I need a vowel", "Rematch?"];
        // Multiples of 3 are Ann's, 13 of the 40, and the rest Bob's. The texts repeat every five:
        // message 1 takes index 1, message 5 index 0. Times end 400 seconds before now.
        for (int nr = 1; nr <= 40; nr++)
            room.chatMessages.Add(
                new ChatMessage
                {
                    room_nr = 7,
                    msg_nr = nr,
                    player_nr = nr % 3 == 0 ? ShotAnn : ShotBob,
                    ts = now - 4000 + 90 * nr,
                    msg = lines[nr % lines.Length],
                }
            );
        return room;
    }

    /// <summary>The contacts page, with the community's mark ringed for a message that names Ann.</summary>
    private static async Task Contacts(Shot shot, bool communityFollowed)
    {
        Seed(shot);
        ChatPlayers me = ChatDataManager.Instance.players;
        // The lists overlap on purpose of the data: Bob is both a contact and a recent opponent,
        // while 10_005 is only blocked.
        me.friend_list = [ShotBob, 10_003];
        me.recent_opponents_list = [10_004, ShotBob];
        me.block_list = [10_005];
        me.cc_dictionaries = [0, 1];
        me.selected_community_chat_dictionary = 1;
        me.community_chat_enabled = communityFollowed;
        // The read mark stands at 1 of 3 messages, so the third, which names Ann, is still unread.
        // Room number 8 keeps it apart from Room's 7.
        var community = new ChatRoom(ChatIds.Community(1)) { room_nr = 8, latest_read_msg_nr = 1 };
        string[] lines = ["Morning all", "Anyone for a quick game?", "@Ann you played a great move yesterday"];
        for (int i = 0; i < lines.Length; i++)
            community.chatMessages.Add(
                new ChatMessage
                {
                    room_nr = 8,
                    msg_nr = i + 1,
                    player_nr = 10_004,
                    msg = lines[i],
                }
            );
        ChatDataManager.Instance.chatRooms = [Room(shot), community];
        UIScreenController.Instance.loginRoutinesFinished = true;
        await Run(shot, UIScreenController.Instance.Show(UIScreenController.FriendsPageId, 0));
    }

    /// <summary>A tap in the middle of message <paramref name="msgNr"/>'s bubble, and a second for its bar to open.</summary>
    private static void TapBubble(Shot shot, long msgNr)
    {
        // The rows have to be built before they can be found in the visual tree.
        shot.App.Frames(3);
        // Within the row of this message, the first border with a rounded corner is taken as the
        // bubble. Another rounded border placed before it in the row's template would be tapped
        // instead. First throws if the message is not in view.
        Border bubble = shot
            .App.Window.GetVisualDescendants()
            .OfType<ListBoxItem>()
            .First(row => row.DataContext is ChatBubbleItem item && item.MsgNr == msgNr)
            .GetVisualDescendants()
            .OfType<Border>()
            .First(b => b.CornerRadius.TopLeft > 0);
        Tap(shot, bubble);
        shot.App.Seconds(1);
    }

    /// <summary>
    /// Presses and releases at the control's centre, converted to window coordinates because the
    /// mouse events are given to the window. The control must be attached to that window, or the
    /// conversion gives null and .Value throws.
    /// </summary>
    private static void Tap(Shot shot, Control control)
    {
        Avalonia.Point centre = control
            .TranslatePoint(new Avalonia.Point(control.Bounds.Width / 2, control.Bounds.Height / 2), shot.App.Window)!
            .Value;
        shot.App.Window.MouseDown(centre, Avalonia.Input.MouseButton.Left);
        shot.App.Window.MouseUp(centre, Avalonia.Input.MouseButton.Left);
        shot.App.Frames();
    }

    private static async Task OpenRoom(Shot shot, bool blocked)
    {
        Seed(shot);
        ChatDataManager.Instance.chatRooms = [Room(shot)];
        // Blocking is set before the overlay opens, so the page comes up disabled at once.
        if (blocked)
            ChatDataManager.Instance.players.block_list = [ShotBob];
        await Run(
            shot,
            ChatPageManager.Instance.ShowOverlay(
                ChatIds.PlayerNrsToChatId(ShotAnn, ShotBob),
                false,
                ChatPageManager.MessagesToShow
            )
        );
    }

    /// <summary>
    /// Drives a task that needs frames to get on: awaiting it directly would leave nobody to step
    /// the app. The yield lets waiting continuations run between frames. The loop has no limit of
    /// its own, so the task must be one that frames can finish.
    /// </summary>
    private static async Task Run(Shot shot, Task task)
    {
        while (!task.IsCompleted)
        {
            shot.App.Frames();
            await Task.Yield();
        }
        // The task is already complete here; the await brings out its exception if it failed.
        await task;
    }
}
