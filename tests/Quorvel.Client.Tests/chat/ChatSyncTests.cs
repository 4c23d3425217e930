/*
 * Runs the chat client against a test server and against local files, to check how rooms are
 * fetched, announced and kept. In the server tests Bob posts with his own session, Ann's client
 * syncs, and the test reads her ChatDataManager, banners or chat page. The storage tests save and
 * load rooms through AppServices.LocalFiles. Client state sits in shared Instance objects, so the
 * app must be started or logged in before they are touched, and the player number must be set
 * before rooms are loaded or saved.
 */
namespace Quorvel.Client.Tests.Chat;

public sealed class ChatSyncTests
{
    [AvaloniaFact]
    public async Task A_new_contacts_room_is_made_named_and_filled_in_one_sync_with_one_banner()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        // The app is disposed at the end of this block, before the server, so the client does not
        // outlive the server it talks to.
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            // The three messages end in 0, 1 and 2, which lets the banner check below tell which
            // of them was announced.
            for (int i = 0; i < 3; i++)
                Assert.Equal(
                    ServerReplyText.Success,
                    await ChatClients.Submit(server, bobSession, id, "<size=400>hi</size> " + Wire.Text(i))
                );

            ChatDataManager chat = ChatDataManager.Instance;
            chat.players.friend_list.Add(bobNr);
            await app.Run(chat.SyncChatMessages("", false), "the first sync");

            ChatRoom room = chat.Find(id)!;
            // The room exists on the client with a positive number, although the test itself
            // created no ChatRoom.
            Assert.True(room.room_nr > 0);
            Assert.Equal(3, room.chatMessages.Count);
            Assert.Equal(3, room.n_unread);
            Assert.True(chat.HasUnreadMessages(id));
            // One banner for the room, and the sender's tags are text in it.
            ChatBanner banner = Assert.Single(chat.notifiers.banners);
            // The banner shows the first of the three messages, the one ending in 0, with its size
            // tag left as plain characters.
            Assert.Equal(("Bob: <size=400>hi</size> 0", id), (banner.Text, banner.ChatId));

            // A second global sync at once is skipped; one for the room is not.
            var lines = new List<string>();
            // Listening starts after the first sync, so a skip line can only come from the second
            // one.
            Log.Written += (_, line) => lines.Add(line);
            await app.Run(chat.SyncChatMessages("", false), "a second sync");
            Assert.Contains(lines, line => line.StartsWith("Skipping chat sync", StringComparison.Ordinal));
        }
    }

    [AvaloniaFact]
    public async Task The_same_words_written_again_later_raise_a_new_banner()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            ChatDataManager chat = ChatDataManager.Instance;
            chat.players.friend_list.Add(bobNr);
            IngameNotificationManager queue = IngameNotificationManager.Instance;
            // The queue holds what it gets, for the test to look at.
            queue.nextNotificationCheckTime = float.MaxValue;
            queue.blockNotifications = false;
            // Both rounds send the same "ok". If banners were dropped for having a text already
            // seen, the queue would be empty in the second round and Assert.Single would fail.
            for (int i = 0; i < 2; i++)
            {
                Assert.Equal(ServerReplyText.Success, await ChatClients.Submit(server, bobSession, id, "ok"));
                // SyncAllRoomsNow is used because a SyncChatMessages call for all rooms is skipped
                // when it follows another at once.
                await app.Run(chat.SyncAllRoomsNow(), "Bob's message");
                Assert.Equal("Bob: ok", Assert.Single(queue.notificationQueue).theMessage);
                // The banner has its turn and leaves the queue.
                queue.notificationQueue.Clear();
            }
        }
    }

    [AvaloniaFact]
    public async Task A_tournament_room_never_opened_lights_the_tournament_dot_after_a_sync_elsewhere()
    {
        await using TestServer server = await ChatClients.StartServer();
        ScriptedGame.InstallTestWords(server);
        var (_, bobSession) = server.SeedPlayer("Bob");
        var (app, _, annSession) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            // The server answers with the tournament as JSON. Its number is needed to join and to
            // work out the chat id.
            int nr = JsonHelper
                .FromJson<TournamentData>(
                    await server
                        .Player(bobSession)
                        .Post(
                            "createtournament",
                            ("dictionarynr", ScriptedGame.Dictionary),
                            ("nplayers", 4),
                            // The wire's flag says "open to all" when it is 1.
                            ("isprivate", 1),
                            ("boardtype", 1),
                            ("minrating", 0),
                            ("maxrating", 50000),
                            ("ngamesperopponent", 1),
                            ("tournamentnamemb", "CUP"),
                            ("tournamentdescription", ""),
                            ("tournamentcreator", "Bob"),
                            ("nrofsimultaneousgames", 3),
                            ("timepermove", 86400),
                            ("longwordbonus", "false"),
                            ("boardlayoutstring", "")
                        )
                )
                .tournament_nr;
            // Ann joins before Bob writes, so the message is sent to a tournament she already
            // takes part in.
            Assert.Equal(
                ServerReplyText.Success,
                await server.Player(annSession).Get("jointournament", ("tournamentnr", nr))
            );
            string id = TournamentPage.TournamentChatId(nr);
            Assert.Equal(ServerReplyText.Success, await ChatClients.Submit(server, bobSession, id, "good luck all"));

            // Ann is on the games list and has never opened the tournament's room.
            PlayerDataManager.Instance.myPlayerData.chat_enabled = true;
            UIScreenController.Instance.loginRoutinesFinished = true;
            // The bottom bar has to be shown because the last assertion reads the dot on its
            // tournament button.
            BottomButtonManager.Instance.Show();
            // The ongoing tournaments are loaded before the chat sync, so Ann's client knows of
            // this one when unread messages are counted.
            await app.Run(TournamentDataManager.Instance.SyncAllOngoingTournaments(false, ""), "the tournaments");
            ChatDataManager chat = ChatDataManager.Instance;
            // The count is taken before the sync, and the test then waits for it to grow. The
            // markers can be refreshed after the sync's own task has ended, so checking the dot
            // straight away could be too early.
            int refreshes = chat.notifiers.markerRefreshes;
            await app.Run(chat.SyncChatMessages("", false), "the sync");
            await app.Until(() => chat.notifiers.markerRefreshes > refreshes, "the unread sync");

            Assert.Equal(1, chat.CountNrOfUnreadMessages(id));
            Assert.True(BottomButtonManager.Instance.ButtonOf("tournament")!.ChatNotifier.IsVisible);
        }
    }

    [AvaloniaFact]
    public async Task A_stranger_who_writes_in_the_community_is_known_by_name_once_the_sync_is_done()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            // The accounts carry upper-case keys, while the test later expects "Bob". The name
            // shown must therefore not be the key.
            foreach ((int nr, string name) in new[] { (annNr, "ANN"), (bobNr, "BOB") })
                server.Query<int>(
                    "INSERT INTO accounts (player_nr, name_key, email, chat_enabled, most_common_dictionary) VALUES (@nr, @name, '', 1, 1)",
                    new { nr, name }
                );
            string id = ChatIds.Community(1);
            Assert.Equal(ServerReplyText.Success, await ChatClients.Submit(server, bobSession, id, "hello all"));
            ChatDataManager chat = ChatDataManager.Instance;
            // The selected community must match the room's number, here 1 for both.
            chat.players.selected_community_chat_dictionary = 1;
            // Bob must be unknown at this point, otherwise finding his name later would prove
            // nothing about the sync.
            Assert.Null(chat.players.GetPlayerData(bobNr));

            await app.Run(chat.SyncChatMessages("", false), "the sync");

            Assert.Single(chat.Find(id)!.chatMessages);
            Assert.Equal("Bob", chat.players.GetPlayerData(bobNr)?.player_name);
        }
    }

    [AvaloniaFact]
    public async Task A_message_that_reads_like_an_error_or_a_system_line_is_only_a_message()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            ChatDataManager chat = ChatDataManager.Instance;
            chat.players.friend_list.Add(bobNr);
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            // Each text copies something the client acts on elsewhere: a server reply code, a game
            // over line, the deletion of message 1 and a system line. The replies are not checked
            // here, but a message that was not stored would make the count of four below fall
            // short.
            foreach (
                string text in new[]
                {
                    ServerReplyText.InvalidSession,
                    "GAME OVER9-9-9-9-Bob",
                    ChatEvents.Deletion(1),
                    "SYSTEM#RAREWORD#X#1#1",
                }
            )
                await ChatClients.Submit(server, bobSession, id, text);

            await app.Run(chat.SyncChatMessages("", false), "the sync");
            ChatPageManager page = ChatPageManager.Instance;
            // Opening the chat fills page.items, which the assertions below inspect.
            await app.Run(page.ShowOverlay(id, false, 20), "the chat");

            // A message with the words of the invalid session reply must not make the client ask
            // to quit.
            Assert.Equal(0, app.Platform.QuitRequests);
            // Deleted bubbles are left out of the count, so a deletion text that was obeyed would
            // give fewer than four.
            Assert.Equal(4, page.items.OfType<ChatBubbleItem>().Count(b => !b.IsDeleted));
            Assert.DoesNotContain(page.items, item => item is ChatNoticeItem or ChatHeadToHeadItem);
        }
    }

    [AvaloniaFact]
    public async Task Rooms_come_back_after_a_restart_and_a_bad_file_costs_only_itself()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatDataManager chat = ChatDataManager.Instance;
            chat.players.friend_list.Add(bobNr);
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            await ChatClients.Submit(server, bobSession, id, "remember me");
            await app.Run(chat.SyncChatMessages("", false), "the sync");
            List<string> files = [.. AppServices.LocalFiles.List(ChatDataManager.chatDataFolder)];
            // One room gives one file, which is the starting point for the two files added next.
            Assert.Single(files);

            // This name starts with Ann's number, so it counts as hers, but its content cannot be
            // decoded.
            AppServices.LocalFiles.WriteText(
                ChatDataManager.chatDataFolder + "/" + Wire.Text(annNr) + "_chatdata_999.dat",
                "not base64!"
            );
            // This name starts with player number 1. Its content is just as unreadable, yet the
            // file must survive because it is not Ann's.
            AppServices.LocalFiles.WriteText(ChatDataManager.chatDataFolder + "/1_chatdata_5.dat", "someone else's");
            // Loading again from disk stands in for a restart, and the good room must come back in
            // spite of the bad file beside it.
            chat.LoadChatRooms();

            ChatRoom room = Assert.Single(chat.chatRooms!);
            Assert.Equal("remember me", Assert.Single(room.chatMessages).msg);
            // The unreadable file of Ann's is removed during loading.
            Assert.False(
                AppServices.LocalFiles.Exists(
                    ChatDataManager.chatDataFolder + "/" + Wire.Text(annNr) + "_chatdata_999.dat"
                )
            );
            Assert.True(AppServices.LocalFiles.Exists(ChatDataManager.chatDataFolder + "/1_chatdata_5.dat"));
        }
    }

    [AvaloniaFact]
    public void The_old_single_file_moves_into_one_file_per_room_and_goes_only_then()
    {
        using var app = new TestApp().Start();
        // The player number is part of the file names, so it has to be set before the rooms are
        // loaded.
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = 10_001 };
        var rooms = new List<ChatRoom>
        {
            new("10001-10002") { room_nr = 4 },
            new("10001-10003") { room_nr = 5 },
            new("CC-1-CC") { room_nr = 6 },
        };
        // The old format keeps the whole list in one file outside the chat folder.
        AppServices.LocalFiles.Write("/10001_chatdata.dat", rooms);

        ChatDataManager.Instance.LoadChatRooms();

        // Three rooms in memory and three files on disk show that nothing was lost before the old
        // file went.
        Assert.Equal(3, ChatDataManager.Instance.chatRooms!.Count);
        Assert.Equal(3, AppServices.LocalFiles.List(ChatDataManager.chatDataFolder).Count());
        Assert.False(AppServices.LocalFiles.Exists("/10001_chatdata.dat"));
    }

    [AvaloniaFact]
    public void A_room_whose_write_failed_is_written_at_the_next_save_even_when_reading_it_changed_nothing()
    {
        using var app = new TestApp().Start();
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = 10_001 };
        ChatDataManager chat = ChatDataManager.Instance;
        // The latest read number equals the only message's number, 3, so marking the room as read
        // changes nothing. The resave flag is what asks for the first write.
        var room = new ChatRoom("10001-10002")
        {
            room_nr = 7,
            latest_read_msg_nr = 3,
            needs_a_resave = true,
            chatMessages =
            [
                new()
                {
                    room_nr = 7,
                    msg_nr = 3,
                    player_nr = 10_002,
                    msg = "keep me",
                },
            ],
        };
        chat.chatRooms = [room];
        string file = ChatDataManager.chatDataFolder + "/10001_chatdata_7.dat";
        // A folder where the file should be: the write fails as on a disk that takes nothing.
        string blocker = AppServices.LocalFiles.PathOf(file);
        // CreateDirectory also makes the missing parent folders, so the chat folder exists when
        // the save is tried.
        Directory.CreateDirectory(blocker);

        // A failed write is reported as false, and the room must remain marked as unsaved.
        Assert.False(chat.SaveChatRooms());
        // If this call cleared the mark because there was nothing new to read, the next save would
        // pass the room over and the message would be lost on restart.
        chat.MarkAllMessagesAsRead(room.identifier);
        // This form of Delete throws when the folder is not empty, so it also shows that the
        // failed save left nothing inside.
        Directory.Delete(blocker);
        chat.SaveChatRooms();

        Assert.True(AppServices.LocalFiles.Exists(file));
        // The rooms are read back from disk, so the message found below comes from the file and
        // not from the object made above.
        chat.LoadChatRooms();
        Assert.Equal("keep me", Assert.Single(Assert.Single(chat.chatRooms!).chatMessages).msg);
    }
}
