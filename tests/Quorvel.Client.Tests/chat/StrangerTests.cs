namespace Quorvel.Client.Tests.Chat;

public sealed class StrangerTests
{
    [AvaloniaFact]
    public async Task A_strangers_chat_asks_first_and_allowing_opens_the_room()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (eveNr, eveSession) = server.SeedPlayer("Eve");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(eveNr, "Eve");
            string id = ChatIds.PlayerNrsToChatId(annNr, eveNr);
            await ChatClients.Submit(server, eveSession, id, "<b>hi</b> there");
            ChatDataManager chat = ChatDataManager.Instance;
            await app.Run(chat.SyncChatMessages("", false), "the sync");
            ChatFromStrangerPopupManager popup = ChatFromStrangerPopupManager.Instance;
            Assert.False(popup.isVisible);

            // Not in the app's first half minute; then once.
            app.Seconds(31);
            await app.Run(chat.SyncNrOfUnreadMessageInfo(), "the unread sync");
            await app.Until(() => popup.isVisible, "the popup");
            Assert.Equal((eveNr, id, "hi there"), (popup.playerNrOfTheStranger, popup.chatRoomIdGlobal, popup.preview));
            // The question shows who asks, by face as well as by name, once it is laid out.
            app.Frames();
            Avatar face = app.Window.Find<Avatar>(a => a.Name == "Picture");
            Assert.Equal(("Eve", true), (face.PlayerName, face.IsEffectivelyVisible));
            // It waits half a second unseen, then fades in over the next 0.7.
            ChatDialogView question = app.Window.Find<ChatDialogView>(view => view.IsVisible);
            Assert.Equal(0, question.Opacity);
            app.Seconds(0.9f);
            Assert.InRange(question.Opacity, 0.2, 0.9);
            app.Seconds(0.5f);
            Assert.Equal(1, question.Opacity);

            // The spinner stands until the room is open. It is looked at as the press is taken: on a busy machine
            // every reply may be in by the end of the next frame, and the room open with it.
            Task allowing = popup.AddPlayerAsContact();
            Assert.True(LoadingCircleManager.Instance.isVisible);
            Assert.False(allowing.IsCompleted);
            await app.Run(allowing, "allowing");
            app.Frames(2);
            Assert.False(LoadingCircleManager.Instance.isVisible);
            Assert.False(popup.isVisible);
            Assert.Contains(eveNr, chat.players.friend_list);
            Assert.Equal(id, ChatPageManager.Instance.chatId);
            Assert.Single(chat.Find(id)!.chatMessages);
        }
    }

    [AvaloniaFact]
    public async Task A_fellow_player_of_a_game_newer_than_the_room_list_is_no_stranger()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (eveNr, eveSession) = server.SeedPlayer("Eve");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(eveNr, "Eve");
            ChatDataManager chat = ChatDataManager.Instance;
            await app.Run(chat.SyncChatMessages("", false), "the sync before the game");
            // The game with Eve begins after the rooms were synced, and Eve writes in its room.
            GameDataManager.Instance.activeGames.Add(new GameData { game_nr = 7, player_nrs = [annNr, eveNr, 0, 0] });
            string id = ChatIds.PlayerNrsToChatId(annNr, eveNr);
            await ChatClients.Submit(server, eveSession, id, "good game");

            app.Seconds(31);
            await app.Run(chat.SyncNrOfUnreadMessageInfo(), "the unread sync");
            await app.Until(() => chat.Find(id) is { chatMessages.Count: 1 }, "the room taken in");
            Assert.False(ChatFromStrangerPopupManager.Instance.isVisible);
            Assert.Equal("good game", chat.Find(id)!.chatMessages.Single().msg);
        }
    }
}
