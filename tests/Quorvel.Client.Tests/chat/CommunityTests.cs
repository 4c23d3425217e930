/*
 * Checks that choosing another community dictionary marks the room left behind as read and moves
 * the community chat id to the new choice. The room is built in memory, so no server is needed.
 */
namespace Quorvel.Client.Tests.Chat;

public sealed class CommunityTests
{
    [AvaloniaFact]
    public async Task Choosing_another_community_leaves_the_old_one_read()
    {
        using var app = new TestApp().Start();
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = 10_001 };
        ChatDataManager chat = ChatDataManager.Instance;
        chat.players.selected_community_chat_dictionary = 1;
        // Read up to message 1, so message 2, from another player, is the unread one.
        var left = new ChatRoom("CC-1-CC") { room_nr = 3, latest_read_msg_nr = 1 };
        left.chatMessages = [new() { msg_nr = 1, player_nr = 10_002 }, new() { msg_nr = 2, player_nr = 10_003 }];
        chat.chatRooms = [left];
        Assert.True(chat.HasUnreadMessages("CC-1-CC"));

        await app.Run(ChatPageManager.Instance.SetDictionaryChoice(2), "the choice");

        Assert.False(chat.HasUnreadMessages("CC-1-CC"));
        Assert.Equal("CC-2-CC", chat.GetCommunityChatId());
    }
}
