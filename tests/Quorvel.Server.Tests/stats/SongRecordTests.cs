/*
 * Checks that laying a word from the theme dictionary credits the player with the chart songs
 * containing it. The test action PlayThemeWords raises a MovePlayed event on request, and the test
 * then reads the credited positions and the milestone count back through the server's ordinary
 * actions.
 */
namespace Quorvel.Server.Tests;

/// <summary>Stands for a play in the theme dictionary, which the calendar allows only in its season.</summary>
[ServerAction("testplaythemewords")]
internal sealed class PlayThemeWords : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        string[] words = ctx.Text("words").Split(',');
        // Raising the event directly skips the game and its season rule, while whatever listens
        // for MovePlayed runs as it would for a real move.
        ctx.Raise(new MovePlayed(0, DictionaryCatalogue.ThemeSongs, ctx.Player, 0, words, 10, ctx.Now));
        return ServerReplyText.Success;
    }
}

public sealed class SongRecordTests
{
    [Fact]
    public async Task A_theme_word_plays_every_song_that_holds_it_once_and_counts_them_for_the_milestones()
    {
        await using TestServer server = await Servers.StartAsync();
        (int me, string session) = server.SeedPlayer("Ann");
        ScriptedPlayer player = server.Player(session);
        ChartSong song = server.Services.GetRequiredService<WordLists>().Chart.Songs[0];
        // One word may occur in several songs, so the expected positions are gathered from the
        // whole chart and not just from the song it was taken from.
        int[] holding =
        [
            .. server
                .Services.GetRequiredService<WordLists>()
                .Chart.Songs.Where(other => other.Words.Contains(song.Words[0]))
                .Select(other => other.Position),
        ];

        Assert.Equal(ServerReplyText.Empty, await player.Post("synctop2000playerdata", ("playernr", me)));
        // The same word is sent twice, first in lower case, so neither letter case nor repetition
        // may add to the count.
        await player.Post("testplaythemewords", ("words", song.Words[0].ToLowerInvariant()));
        await player.Post("testplaythemewords", ("words", song.Words[0]));

        Assert.Equal(Wire.Join(holding.Order()), await player.Post("synctop2000playerdata", ("playernr", me)));
        (_, MilestoneData milestones) = await FinishedGames.StatisticsAsync(player, me);
        Assert.Equal(holding.Length, milestones.n_top2000_songs_played);
    }
}
