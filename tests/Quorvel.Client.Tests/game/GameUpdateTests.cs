/*
 * Checks the parsing of update replies, the merging of move strings and the parsing of the list of
 * update times, as plain calls on text without an app. Both parsers return null for a reply they
 * cannot read in full.
 */
namespace Quorvel.Client.Tests;

public sealed class GameUpdateTests
{
    /// <summary>
    /// The short form has three or four parts and the long one fourteen. A reply with two or six
    /// parts is refused, as is a word where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("1700#60#m1-3-1-5", true)]
    [InlineData("1700#60##12,-12", true)]
    [InlineData("1700#60##", true)]
    [InlineData("1700#60#m1-3-1-5##11#22#0#0#0#0#0#0#-30#1", true)]
    [InlineData("1700#60", false)]
    [InlineData("1700#60#m1#x#11#22", false)]
    [InlineData("1700#soon#m1-3-1-5", false)]
    [InlineData("1700#60##12,many", false)]
    [InlineData("1700#60###11#22#0#0#0#0#0#0#-30#first", false)]
    public void An_update_is_read_only_in_one_of_its_two_forms_with_numbers_where_they_belong(
        string reply,
        bool read
    ) => Assert.Equal(read, GameUpdate.Parse(reply) is not null);

    [Fact]
    public void The_long_form_gives_seats_invitations_start_and_first_turn()
    {
        // After the rating changes come four seats, four invitations, the seconds to the start,
        // which may be negative, and the first turn.
        GameUpdate update = GameUpdate.Parse("1700#60##12,-12#11#22#0#0#0#0#33#0#-30#1")!;
        Assert.Equal([12, -12], update.RatingChanges!);
        Assert.Equal([11, 22, 0, 0], update.Seats!.PlayerNrs);
        Assert.Equal([0, 0, 33, 0], update.Seats.InvitedPlayers);
        Assert.Equal((-30, 1), (update.Seats.SecondsToStart, update.Seats.FirstTurnIndex));
    }

    /// <summary>
    /// In the first row the local string ends at move 1: the update's move 1 is skipped, 2 is
    /// added, 4 is passed over because 3 is due, and 3 is added. Move 4 is not tried again.
    /// </summary>
    [Theory]
    [InlineData("m0-3-0-5,m1-3-1-5", "m1-3-1-5,m2-3-0-5,m4-3-0-5,m3-3-1-5", "m0-3-0-5,m1-3-1-5,m2-3-0-5,m3-3-1-5")]
    [InlineData("m0-3-0-5", "m0-3-0-5", "m0-3-0-5")]
    [InlineData("m0-3-0-5", "rubbish,m1-3-1-5", "m0-3-0-5,m1-3-1-5")]
    public void Only_the_moves_that_continue_the_local_string_are_added_in_turn(
        string local,
        string update,
        string merged
    ) => Assert.Equal(merged, GameUpdate.AddMovesToMoveString(local, update));

    /// <summary>
    /// An empty reply is a valid list without items, but a single bad item makes the whole list
    /// unusable.
    /// </summary>
    [Theory]
    [InlineData("12-1700,15-1800", true)]
    [InlineData("", true)]
    [InlineData("12-1700,fifteen-1800", false)]
    [InlineData("12", false)]
    public void A_list_of_update_times_is_used_only_when_every_item_reads(string reply, bool read) =>
        Assert.Equal(read, GameUpdateTimes.Parse(reply) is not null);
}
