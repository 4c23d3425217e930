/*
 * Checks the sorted list that answers look-ups, WordList, and the WordLists that hands one out for
 * each dictionary number. WordLists reads a list from the home folder when it is first needed and
 * then keeps it for all callers. The tests therefore write their files first and make the
 * WordLists afterwards. The game's name counts as a word in a list that lacks it, but not in a
 * dictionary that has no list.
 */
namespace Quorvel.Server.Tests;

public sealed class WordListsTests : IDisposable
{
    private readonly TemporaryHome home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void A_look_up_ignores_case_and_order_and_always_knows_the_game_s_name()
    {
        WordList list = WordList.From(["zebra", "KAT", "aap", "kat", ""]);

        // Five entries give three words: "KAT" and "kat" are one, and the empty one is dropped.
        // The game's name is found below without being counted.
        Assert.Equal(3, list.Count);
        Assert.Equal(["AAP", "KAT", "ZEBRA"], Enumerable.Range(0, list.Count).Select(i => list[i].ToString()));
        Assert.True(list.Contains("Kat"));
        // "KA" begins an entry and "KATTEN" runs on from one; only a whole word may match.
        Assert.False(list.Contains("KA"));
        Assert.False(list.Contains("KATTEN"));
        Assert.True(list.Contains("quorvel"));
        Assert.False(WordList.From([]).Contains("AAP"));
    }

    [Fact]
    public void A_list_file_out_of_order_is_sorted_on_reading()
    {
        // "ant" comes last in the file but first in order, so a search that relied on the file's
        // order could miss it.
        home.WriteList(1, "dog", "Cat", "DOG", "", "ant");

        WordList list = WordList.Read(home.Folder.ListOf(1));

        Assert.Equal(3, list.Count);
        Assert.True(list.Contains("ANT") && list.Contains("cat") && list.Contains("Dog"));
    }

    [Fact]
    public void A_list_is_read_on_first_use_only_and_only_that_one()
    {
        home.WriteList(1, "CAT", "DOG");
        home.WriteList(0, "KAT");
        var lists = new WordLists(home.Folder);

        // Asking whether a list exists must not load it, which the next line confirms.
        Assert.True(lists.Has(1));
        Assert.False(lists.IsLoaded(1));
        Assert.True(lists.IsWord(1, "dog"));
        Assert.True(lists.IsLoaded(1));
        Assert.False(lists.IsLoaded(0));
    }

    [Fact]
    public void Games_asking_at_the_same_moment_share_one_reading()
    {
        // A long file makes it likelier that the sixteen calls overlap while it is being read.
        // They must all get the same object, not equal copies.
        home.WriteList(1, [.. Enumerable.Range(0, 20_000).Select(i => "W" + i.ToString(CultureInfo.InvariantCulture))]);
        var lists = new WordLists(home.Folder);

        WordList?[] seen = new WordList?[16];
        Parallel.For(0, seen.Length, i => seen[i] = lists.Get(1));

        Assert.NotNull(seen[0]);
        Assert.All(seen, list => Assert.Same(seen[0], list));
    }

    [Fact]
    public void A_dictionary_without_a_list_knows_no_word_and_has_no_short_words()
    {
        var lists = new WordLists(home.Folder);

        Assert.False(lists.Has(7));
        // Without a list even the game's name is refused, unlike the empty list in the first test,
        // which still has a list to ask.
        Assert.False(lists.IsWord(7, "QUORVEL"));
        Assert.Null(lists.ShortWords(7));
        Assert.Null(lists.Get(16));
        Assert.Equal(0, lists.ChangedAt(7));
    }

    [Fact]
    public void The_short_words_are_those_under_six_letters()
    {
        home.WriteList(1, "AT", "CAT", "HOUSE", "HOUSES", "QUORVEL");

        // Five letters is the longest that counts: HOUSE is in, HOUSES is out.
        Assert.Equal("AT,CAT,HOUSE", new WordLists(home.Folder).ShortWords(1));
    }

    [Fact]
    public void The_theme_dictionary_plays_on_the_invented_chart_unless_the_operator_supplies_one()
    {
        var invented = new WordLists(home.Folder);
        string inventedWord = invented.Chart.Songs[0].Words[0];

        Assert.True(invented.Has(DictionaryCatalogue.ThemeSongs));
        Assert.True(invented.IsWord(DictionaryCatalogue.ThemeSongs, inventedWord));
        Assert.Equal(InventedChart.Edition, invented.ChangedAt(DictionaryCatalogue.ThemeSongs));

        Directory.CreateDirectory(home.Folder.Own);
        File.WriteAllLines(home.Folder.OwnSongChart, ["1\tSome Band\tA Song"]);
        // The first WordLists has already loaded its theme list, so the operator's chart is tried
        // on a new one.
        var own = new WordLists(home.Folder);

        Assert.True(own.IsWord(DictionaryCatalogue.ThemeSongs, "band"));
        Assert.True(own.IsWord(DictionaryCatalogue.ThemeSongs, DictionaryCatalogue.GameWord));
        Assert.False(own.IsWord(DictionaryCatalogue.ThemeSongs, "SOMEBAND"));
        // Band and title are split at their spaces into SOME, BAND and SONG. The single letter A
        // is no word, and the game's name is not counted.
        Assert.Equal(3, own.Get(DictionaryCatalogue.ThemeSongs)!.Count);
    }
}
