/*
 * Checks GameDataManager's static questions about a game, who won and which seats are open, on
 * bare GameData objects and without an app.
 */
namespace Quorvel.Client.Tests;

public sealed class GameQueriesTests
{
    /// <summary>
    /// A tie gives -1, and so does a game that is not finished. In the third row seat 0 has 50
    /// points but resigned, so seat 1 wins with 0.
    /// </summary>
    [Theory]
    // scores of seats 0 and 1, who resigned (none, 0, 1), finished, winner
    [InlineData(30, 20, -1, true, 0)]
    [InlineData(20, 20, -1, true, -1)]
    [InlineData(50, 0, 0, true, 1)]
    [InlineData(50, 10, 1, true, 0)]
    [InlineData(50, 10, -1, false, -1)]
    public void The_winner_is_the_one_highest_score_and_a_resigned_player_never_wins(
        int first,
        int second,
        int resigned,
        bool finished,
        int winner
    )
    {
        var game = new GameData
        {
            nplayers = 2,
            has_finished_flag = finished ? 1 : 0,
            scores = [first, second, 0, 0],
            resign_flags = [resigned == 0, resigned == 1, false, false],
        };
        Assert.Equal(winner, GameDataManager.GetWinnerIndex(game));
    }

    [Fact]
    public void An_invited_seat_is_open_but_not_free_to_take()
    {
        var game = new GameData
        {
            nplayers = 4,
            player_nrs = [11, 0, 0, 0],
            invited_players = [0, 22, 0, 0],
        };
        // Seats 1, 2 and 3 have no player and count as open; seat 1 is held for player 22, which
        // leaves 2 and 3 to take.
        Assert.Equal(3, GameDataManager.NumberOfOpenSpots(game));
        Assert.Equal([2, 3], GameDataManager.GetListOfOpenSpots(game));
        Assert.Equal(1, GameDataManager.NumberOfOpenInvitations(game));
    }
}
