/*
 * Checks that createrematchgame leads the two players of a finished game into one shared new game.
 * The test ends a game by passes, lets one seat ask twice and then the other, and reads the new
 * game through getgamedata. The number in the first reply ties these steps together.
 */
namespace Quorvel.Server.Tests;

public sealed class RematchTests
{
    private static Task<string> AskForRematch(ScriptedGame game, int seat) =>
        game.Seats[seat].Player.Get("createrematchgame", ("gamenr", game.GameNr));

    [Fact]
    public async Task Both_players_asking_for_a_rematch_meet_in_one_game_of_the_same_type()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int seat = await game.TurnAsync();
        // While the game is still on, a rematch is refused.
        Assert.StartsWith("ERROR", await AskForRematch(game, seat));
        for (int pass = 0; pass < 3; pass++)
            Assert.Equal(ServerReplyText.Success, await game.PassAsync((seat + pass) % 2));

        string first = await AskForRematch(game, seat);
        Assert.True(Wire.TryInt(first, out int rematchNr), first);
        // Asking again returns the same number and opens no second game.
        Assert.Equal(first, await AskForRematch(game, seat));
        GameData invited = JsonHelper.FromJson<GameData>(
            await game.Seats[1 - seat].Player.Get("getgamedata", ("gamenr", rematchNr))
        );
        Assert.Contains(game.Seats[1 - seat].PlayerNr, invited.invited_players);

        // The other player's request takes up the waiting invitation.
        Assert.Equal(first, await AskForRematch(game, 1 - seat));

        GameData rematch = JsonHelper.FromJson<GameData>(
            await game.Seats[seat].Player.Get("getgamedata", ("gamenr", rematchNr))
        );
        Assert.Equal((await game.FetchAsync()).game_type, rematch.game_type);
        // Empty seats hold 0 and are dropped; sorting leaves the seating order open.
        Assert.Equal(game.Seats.Select(s => s.PlayerNr).Order(), rematch.player_nrs.Where(nr => nr != 0).Order());
        Assert.DoesNotContain(game.Seats[1 - seat].PlayerNr, rematch.invited_players);
        Assert.Equal(2, server.Scalar<int>("SELECT COUNT(*) FROM games"));
    }
}
