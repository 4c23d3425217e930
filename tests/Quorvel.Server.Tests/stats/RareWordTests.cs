/*
 * Covers how rarely laid words are graded, recorded and announced, and how word suggestions are
 * stored. The grading is tested directly on WordRecords, while the other tests go through a
 * running server: one plays a real move in a scripted game and reads the records, milestones and
 * pushes that follow, the other posts suggestions and reads the table they land in.
 */
namespace Quorvel.Server.Tests;

public sealed class RareWordTests
{
    /// <summary>
    /// The cases sit on both sides of each limit: the last count of one grade and the first of the
    /// next. One play is a debut, and a count past RareMostPlays has no grade at all.
    /// </summary>
    [Theory]
    [InlineData(1, WordRecords.Rarity.Debut)]
    [InlineData(2, WordRecords.Rarity.UltraRare)]
    [InlineData(WordRecords.UltraRareMostPlays, WordRecords.Rarity.UltraRare)]
    [InlineData(WordRecords.UltraRareMostPlays + 1, WordRecords.Rarity.Rare)]
    [InlineData(WordRecords.RareMostPlays, WordRecords.Rarity.Rare)]
    [InlineData(WordRecords.RareMostPlays + 1, null)]
    public void A_word_is_rarer_the_fewer_times_it_was_laid(int plays, WordRecords.Rarity? rarity) =>
        Assert.Equal(rarity, WordRecords.RarityOf(plays));

    [Fact]
    public async Task The_first_play_of_a_word_is_a_debut_of_its_player_listed_newest_first_and_announced_once()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        // Drops the pushes that starting the game queued, so the count at the end sees the move's
        // own.
        server.Services.GetRequiredService<PushQueue>().TakeAll();
        GameData seen = await game.FetchAsync();
        int seat = seen.turn_index;
        GameData mine = await game.FetchAsync(seat);
        ScriptedMove move = ScriptedGame.FindPlay(mine, seat)!;
        MoveResultData played = await game.PlayAsync(seat, mine, move);
        Assert.Equal(MoveReplies.Played, played.result_code);

        int me = game.Seats[seat].PlayerNr;
        string reply = await server.Player().Post("getrareworddata", ("playernr", me));
        string[] parts = reply.Split('#');
        Assert.Equal(3, parts.Length);
        // One move can form several words, and each is listed as word[count@day] in the order of
        // valid_words. The count is 1 because nobody laid the word before.
        Assert.Equal([.. played.valid_words.Select(word => $"{word}[1@2026-03-02]")], parts[0].Split(','));
        Assert.Equal(["", ""], parts[1..]);
        // The opponent has laid nothing, so the three parts are all empty and the two separators
        // remain.
        Assert.Equal("##", await server.Player().Post("getrareworddata", ("playernr", game.Seats[1 - seat].PlayerNr)));

        (_, MilestoneData milestones) = await FinishedGames.StatisticsAsync(game.Seats[seat].Player, me);
        Assert.Equal(played.valid_words.Length, milestones.n_first_timers_played);
        var pushes = server.Services.GetRequiredService<PushQueue>().TakeAll();
        // The milestone counts every new word, but the news of it is pushed once even when the
        // move formed several.
        Assert.Single(pushes, push => push == (me, new PushMessage(MilestoneNews.PushType, "Play a word debut")));
    }

    [Fact]
    public async Task A_suggestion_is_kept_as_sent_and_one_of_an_unknown_kind_or_without_a_word_is_refused()
    {
        await using TestServer server = await Servers.StartAsync();
        (int me, string session) = server.SeedPlayer("Me");
        ScriptedPlayer player = server.Player(session);
        (string, object?)[] Fields(string word, string kind) =>
            [("dictionarynr", 1), ("word", word), ("suggestion", kind), ("reason", "  in every dictionary  ")];

        Assert.Equal(ServerReplyText.Success, await player.Post("submitwordsuggestion", Fields("qwerty", "add")));
        Assert.StartsWith("ERROR", await player.Post("submitwordsuggestion", Fields("qwerty", "delete")));
        Assert.StartsWith("ERROR", await player.Post("submitwordsuggestion", Fields(" ", "remove")));
        Assert.StartsWith("ERROR", await server.Player().Post("submitwordsuggestion", Fields("qwerty", "add")));
        var kept = server.Query<(long, long, string, string, string)>(
            "SELECT player_nr, dictionary_nr, word, suggestion, reason FROM word_suggestions"
        );
        // Of the four posts the first alone leaves a row. The word is stored in capitals and the
        // reason without its outer spaces, so " " counts as no word.
        Assert.Equal([(me, 1L, "QWERTY", "add", "in every dictionary")], kept);
    }
}
