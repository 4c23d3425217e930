/*
 * Checks that resigning a two-player game at 0-0 still ends it and moves rating points: the player
 * who stays gains, and the one who quits loses exactly as many, although the scores are level.
 */
namespace Quorvel.Server.Tests;

public sealed class ResignRatingTests
{
    [Fact]
    public async Task A_resign_before_anyone_has_scored_loses_the_rating_as_it_loses_the_game()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int quitter = await game.TurnAsync();

        Assert.Equal(ServerReplyText.Success, await game.ResignAsync(quitter));

        GameData end = await game.FetchAsync();
        Assert.Equal(1, end.has_finished_flag);
        Assert.Equal([0, 0], end.scores.Take(2));
        Assert.True(end.rating_changes[1 - quitter] > 0);
        Assert.Equal(-end.rating_changes[1 - quitter], end.rating_changes[quitter]);
    }
}
