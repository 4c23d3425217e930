/*
 * Writes word lists into a temporary folder and asks a Dictionaries built over it for descriptions
 * and short words. xUnit makes a new instance of the class for each test case, so each has its own
 * folder, removed again by Dispose, and finds only the lists it wrote itself.
 */
namespace Quorvel.Server.Tests;

public sealed class DictionariesTests : IDisposable
{
    private const string PayloadKey = "0123456789abcdef0123456789abcdef";

    private readonly TemporaryHome home = new();

    public void Dispose() => home.Dispose();

    private Dictionaries Service() => new(new WordLists(home.Folder));

    [Fact]
    public void Every_dictionary_is_described_and_those_without_a_list_are_hidden_but_the_theme_one()
    {
        home.WriteList(1, "CAT");
        home.WriteList(9, "GATO");

        IReadOnlyList<DictionaryData> all = Service().Describe();

        Assert.Equal(Enumerable.Range(0, 16), all.Select(data => data.nr));
        // Number 12 is offered although no list was written under it, and 9 is not offered
        // although one was, so having a list does not settle the matter alone.
        Assert.Equal([1, 12], all.Where(data => data.visibility == DictionaryData.Offered).Select(data => data.nr));
        // Indexing by dictionary number works because the numbers run from 0 to 15 in order, as
        // checked above.
        DictionaryData english = all[1];
        Assert.Equal(("English", "EN"), (english.name, english.abbreviation));
        Assert.Equal(TileTables.For(1).Letters, english.letters);
        Assert.True(english.last_word_list_update_ts > 0);
        // Number 0 got no list, which shows as a time of zero.
        Assert.Equal(0, all[0].last_word_list_update_ts);
    }

    [Fact]
    public void The_description_reads_back_as_the_client_reads_it()
    {
        home.WriteList(4, "HAUS");

        List<DictionaryData> read = JsonHelper.getJsonArray<DictionaryData>(Service().DictionaryDataReply());

        Assert.Equal(16, read.Count);
        Assert.Equal(TileTables.For(4).Values, read[4].letter_values);
    }

    [Fact]
    public void A_short_word_list_travels_sealed_under_the_payload_key()
    {
        home.WriteList(1, "AT", "CATS", "HORSES");

        string reply = Service().ShortWordsReply(1, PayloadKey);

        // Body takes the sealed part out of the reply and the same key opens it. "HORSES" with its
        // six letters is left out; the remaining words are joined by commas.
        Assert.Equal("AT,CATS", EncryptedPayload.Decrypt(EncryptedPayload.Body(reply)!, PayloadKey));
    }

    /// <summary>
    /// 16 and -1 lie just outside the range of 0 to 15. Numbers 7 and 12 exist, but no list is
    /// written here, and they get a different refusal.
    /// </summary>
    [Theory]
    [InlineData(16, Dictionaries.UnknownDictionary)]
    [InlineData(-1, Dictionaries.UnknownDictionary)]
    [InlineData(7, Dictionaries.NoShortWords)]
    [InlineData(12, Dictionaries.NoShortWords)]
    public void A_dictionary_without_short_words_is_refused(int nr, string refusal)
    {
        string reply = Service().ShortWordsReply(nr, PayloadKey);

        Assert.Equal(refusal, reply);
        Assert.True(ServerReplyText.IsError(reply));
    }
}
