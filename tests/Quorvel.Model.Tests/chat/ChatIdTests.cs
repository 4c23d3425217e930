/*
 * Checks how chat ids are built from player numbers, how a room reads its numbers back from its
 * id, what a new message starts with, and how the support chat is told from others. ChatIds writes
 * the id and the ChatRoom constructor takes it apart, so the two must agree on the format.
 */
namespace Quorvel.Model.Tests.Chat;

public sealed class ChatIdTests
{
    [Theory]
    [InlineData(12, 7, "7-12")]
    [InlineData(7, 12, "7-12")]
    [InlineData(5, 5, "5-5")]
    public void Two_players_give_the_lower_number_first(int a, int b, string id) =>
        Assert.Equal(id, ChatIds.PlayerNrsToChatId(a, b));

    /// <summary>
    /// Seats and invitees are merged and sorted as numbers, so 7 comes before 12. Values of 0 and
    /// -1 are left out. A number that is both seated and invited appears twice, as in 3-3-9.
    /// </summary>
    public static TheoryData<int[], int[], string> Games =>
        new()
        {
            { [40, 7, -1, 0], [12, -1, -1, -1], "7-12-40" },
            { [9, 3], [-1], "3-9" },
            { [3, 9], [3], "3-3-9" },
            { [9], [4], "" },
            { [0, -1], [-1], "" },
        };

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_lists_every_seat_and_invitee_above_zero_in_order(int[] seats, int[] invited, string id) =>
        Assert.Equal(id, ChatIds.PlayerNrsToChatId(seats, invited));

    /// <summary>
    /// The form of the id decides which fields are filled; the others stay at -1. There are four
    /// player places: unused ones hold -1, and a fifth number in the id is dropped.
    /// </summary>
    [Fact]
    public void A_room_takes_its_numbers_from_its_id()
    {
        var community = new ChatRoom("CC-3-CC");
        Assert.Equal((3, -1), (community.community_chat_nr, community.tournament_nr));
        Assert.Equal([-1, -1, -1, -1], community.player_nrs);

        var tournament = new ChatRoom("TC215");
        Assert.Equal((-1, 215), (tournament.community_chat_nr, tournament.tournament_nr));

        Assert.Equal([7, 12, -1, -1], new ChatRoom("7-12").player_nrs);
        Assert.Equal([1, 2, 3, 4], new ChatRoom("1-2-3-4-5").player_nrs);
        Assert.Equal(ChatRoom.NeverRead, new ChatRoom("7-12").latest_read_msg_nr);
    }

    [Fact]
    public void A_new_message_has_nine_empty_reaction_lists_and_no_numbers()
    {
        var message = new ChatMessage();
        Assert.Equal((-1L, -1, -1, ""), (message.room_nr, message.player_nr, message.ts, message.msg));
        Assert.Equal(ChatMessage.ReactionKinds, message.emoji_player_nrs.Count);
        Assert.All(message.emoji_player_nrs, Assert.Empty);
    }

    /// <summary>
    /// With 5 as the support number, 15-10001 must not match although it contains the text 5-10001.
    /// The order of the two numbers does not matter, but a third one rules the chat out.
    /// </summary>
    [Theory]
    [InlineData("5-10001", true)]
    [InlineData("10001-5", true)]
    [InlineData("15-10001", false)]
    [InlineData("10001-10005", false)]
    [InlineData("5-10001-10002", false)]
    public void The_support_chat_is_recognised_by_whole_numbers(string id, bool isSupport)
    {
        var accounts = new ChatAccounts { GeneralSupportPlayerNr = 5 };
        Assert.Equal(isSupport, accounts.IsSupportChat(id));
    }
}
