/*
 * Tests Rematch.Find with hand-made games, without a window or server: each case offers one
 * candidate for a finished game and checks whether it is taken. Between them, seats and
 * invitations must cover all the players of the finished game.
 */
namespace Quorvel.Client.Tests;

/// <summary>Which game of the list counts as the rematch of a finished one.</summary>
public sealed class RematchFindTests
{
    /// <summary>
    /// A fixed Unix time, so that starts can be set before or after it exactly.
    /// </summary>
    private const int Now = 1_000_000;

    /// <summary>
    /// Pads seats and invitations with zeros up to GameData.Slots, zero being an empty place. By
    /// default the game started ten seconds ago and belongs to no tournament.
    /// </summary>
    private static GameData Game(
        int nr,
        int[] players,
        int[]? invited = null,
        int start = Now - 10,
        int tournament = -1
    ) =>
        new()
        {
            game_nr = nr,
            game_type = "D1-N" + Wire.Text(players.Length) + "-GS1-BS1",
            nplayers = players.Length,
            player_nrs = [.. players, .. new int[GameData.Slots - players.Length]],
            invited_players = [.. invited ?? [], .. new int[GameData.Slots - (invited?.Length ?? 0)]],
            game_start_ts = start,
            tournament_nr = tournament,
        };

    public static TheoryData<string, GameData, bool> Candidates =>
        new()
        {
            { "invited into a waiting game", Game(2, [2, 0], invited: [0, 1]), true },
            { "started and full", Game(2, [2, 1]), false },
            { "full but not yet started", Game(2, [2, 1], start: Now + 60), true },
            { "a tournament game", Game(2, [2, 0], invited: [0, 1], tournament: 7), false },
            { "another player", Game(2, [2, 0], invited: [0, 3]), false },
        };

    [Theory]
    [MemberData(nameof(Candidates))]
    public void A_waiting_game_of_the_same_kind_with_every_player_is_the_rematch(
        string _,
        GameData candidate,
        bool taken
    )
    {
        GameData finished = Game(1, [1, 2]);
        Assert.Equal(taken, Rematch.Find(finished, [candidate], Now) is not null);
    }

    [Fact]
    public void In_a_game_of_four_every_player_must_sit_or_be_invited()
    {
        GameData finished = Game(1, [1, 2, 3, 4]);
        // Player 4 is missing from the first candidate; the second differs only in inviting that
        // player.
        Assert.Null(Rematch.Find(finished, [Game(2, [1, 2, 3, 0])], Now));
        Assert.NotNull(Rematch.Find(finished, [Game(2, [1, 2, 3, 0], invited: [0, 0, 0, 4])], Now));
    }
}
