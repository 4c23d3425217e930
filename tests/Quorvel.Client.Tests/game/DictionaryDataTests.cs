/*
 * Checks how the client keeps dictionaries, their short word lists, the song list and the marks
 * that stand for a dictionary. Most tests take a StoreApp, set the shared DictionaryDataManager up
 * by hand and script the server's replies, then look at what is in memory and on disk. A short
 * word list lives in a file per dictionary number, with one list at a time held in memory for
 * look-ups. The marks depend on the player's hide_flags setting as well as on the dictionary.
 */
using static Quorvel.Client.AppServices;

namespace Quorvel.Client.Tests;

public sealed class DictionaryDataTests
{
    /// <summary>
    /// The word list time is what a sync compares to decide whether the stored short words are out
    /// of date.
    /// </summary>
    private static DictionaryData Dictionary(int nr, int wordListTs) =>
        new()
        {
            nr = nr,
            abbreviation = "D" + nr,
            last_word_list_update_ts = wordListTs,
        };

    [AvaloniaFact]
    public async Task A_newer_word_list_drops_the_short_words_on_disk_and_in_memory_matched_by_number()
    {
        using var app = new StoreApp();
        var dictionaries = DictionaryDataManager.Instance;
        dictionaries.dictionaryDataArray = [Dictionary(1, 100), Dictionary(3, 100)];
        dictionaries.SaveShortWords(1, "AA,AB");
        dictionaries.SaveShortWords(3, "CAT,COW");
        // The answer holds the words that are not in the list, and DOG comes once though it was
        // asked in both cases. The look-up also brings list 3 into memory, which the sync below
        // must clear.
        Assert.Equal(["DOG"], dictionaries.CheckWordsAgainstLocalWordlist(3, ["cat", "dog", "CAT", "DOG"])!);

        // The server adds a dictionary in front: by position, dictionary 1 would look changed and 3 not.
        await app.Run(
            dictionaries.SyncDictionaryData(
                JsonHelper.ToJson(new[] { Dictionary(0, 50), Dictionary(1, 100), Dictionary(3, 200) })
            )
        );

        // Dictionary 1 kept its time of 100 and so its file; dictionary 3 went from 100 to 200 and
        // lost it.
        Assert.True(LocalFiles.Exists(DictionaryDataManager.ShortWordsFileName(1)));
        Assert.False(LocalFiles.Exists(DictionaryDataManager.ShortWordsFileName(3)));
        Assert.Null(dictionaries.currentShortWordsList);
        // With no reply to be had, the look-up cannot fall back on a fresh list, so any answer but
        // null would show that the old words were still in use.
        app.Script.Answer("getshortwords", (string?)null);
        // Null means that the words could not be judged, which differs from an empty answer, where
        // all of them are in the list.
        Assert.Null(dictionaries.CheckWordsAgainstLocalWordlist(3, ["CAT"]));
        Assert.Equal("3", app.Script.Last("getshortwords")["dictionaryid"]);
        Assert.Equal([0, 1, 3], dictionaries.dictionaryDataArray!.Select(dictionary => dictionary.nr));
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stored_theme_songs_come_back_at_the_next_start_and_a_damaged_list_counts_as_none(bool damaged)
    {
        using var folder = new TempFolder();
        // A first start leaves its version behind, so that the next one keeps its caches.
        new TestApp(folder: folder.Path)
            .Start()
            .Dispose();
        // The stored name starts with a slash, which is trimmed before it is joined to the
        // folder's path.
        string file = Path.Join(folder.Path, "data", DictionaryDataManager.Top2000FileName.TrimStart('/'));
        var songs = new Top2000Data { songs = [new Top2000Song { position = 3, songName = "Zoë" }] };
        // The damaged text breaks off inside the array, so it cannot be parsed. The file must be
        // written before the second start, which is when it is read.
        File.WriteAllText(file, damaged ? "{\"songs\": [" : JsonHelper.ToJson(songs));

        using TestApp app = new TestApp(folder: folder.Path).Start();

        Assert.Equal(
            damaged ? [] : ["Zoë"],
            DictionaryDataManager.Instance.myTop2000Data.songs.Select(song => song.songName)
        );
        // A list that cannot be read is deleted as well as ignored; a good one stays for later
        // starts.
        Assert.Equal(!damaged, File.Exists(file));
    }

    [AvaloniaFact]
    public async Task An_error_reply_keeps_the_dictionaries_and_their_words()
    {
        using var app = new StoreApp();
        var dictionaries = DictionaryDataManager.Instance;
        dictionaries.dictionaryDataArray = [Dictionary(3, 100)];
        dictionaries.SaveShortWords(3, "CAT");
        // An error reply is not taken for an empty list, which would throw away the dictionaries
        // and the words stored for them.
        app.Script.Answer("getdictionarydata", "ERROR: no dictionaries");

        await app.Run(dictionaries.SyncDictionaryData(""));

        Assert.Single(dictionaries.dictionaryDataArray!);
        Assert.True(LocalFiles.Exists(DictionaryDataManager.ShortWordsFileName(3)));
    }

    [AvaloniaFact]
    public async Task A_downloaded_list_is_deciphered_and_used_from_the_next_look_up()
    {
        using var app = new StoreApp();
        var dictionaries = DictionaryDataManager.Instance;
        // The reply is sealed with the same key from the settings that the client opens it with.
        app.Script.Answer("getshortwords", EncryptedPayload.Seal("ZA,ZO", Settings.PayloadKey));

        await app.Run(dictionaries.DownloadShortWords(5));

        // The download leaves no list current, shown by -1, so the next look-up has to load one
        // and finds the new words: ZA is known and ZZ is not.
        Assert.Equal(-1, dictionaries.currentShortWordListDictionaryId);
        Assert.Equal(["ZZ"], dictionaries.CheckWordsAgainstLocalWordlist(5, ["za", "ZZ"])!);
    }

    [AvaloniaFact]
    public void Thresholds_and_a_random_word_without_a_list()
    {
        using var app = new StoreApp();
        var dictionaries = DictionaryDataManager.Instance;
        app.Script.Answer("getshortwords", (string?)null);
        // Taken in order, 0 and 15 give 50, while 4 and 16 give -1.
        Assert.Equal([50, -1, -1, 50], new[] { 0, 4, 16, 15 }.Select(dictionaries.GetRarePlayThreshold));
        Assert.Equal([10, -1], new[] { 0, -1 }.Select(dictionaries.GetUltraRarePlayThreshold));
        // With no list to draw from, a made-up word of four characters comes back, a T and three
        // digits.
        Assert.Matches("^T[0-9]{3}$", dictionaries.GetRandomWordFromDictionary(4, 6));
    }

    [Fact]
    public void The_song_list_reply_gives_its_songs_and_their_words()
    {
        // The reply is a count followed by five fields for each song: position, artist, title, the
        // words between hash signs, and the link. Two songs thus make eleven fields.
        Top2000Data songs = DictionaryDataManager.ParseSongList(
            "2[[Q!1[[Q!SOME BAND[[Q!A SONG[[Q!#SOME#BAND#A#SONG#[[Q!link1[[Q!2[[Q!OTHER[[Q!HIT[[Q!#OTHER#HIT#[[Q!link2"
        )!;
        Assert.Equal(2, songs.songs.Count);
        Assert.True(songs.WordIsValid("band"));
        // Both song and a belong to the first song, yet its position is given once.
        Assert.Equal([1, 2], songs.FindSongPositions(["song", "hit", "a"]));
        Assert.Equal("link2", songs.songs[1].spotifyURL);
        // A count that is not a number makes the whole reply unusable, and the result is null.
        Assert.Null(DictionaryDataManager.ParseSongList("many[[Q!1"));
    }

    [AvaloniaFact]
    public void A_dictionary_s_mark_replaces_the_one_its_parent_had()
    {
        using var app = new StoreApp();
        var dictionaries = DictionaryDataManager.Instance;
        dictionaries.dictionaryDataArray = [Dictionary(1, 0)];
        var parent = new Grid();
        parent.Children.Add(new TextBlock());
        // Dictionary 0 is not in the array, yet it gets a mark, which the next call then has to
        // replace.
        dictionaries.LoadDictionaryIcon(0, 75, parent, true, 1, false);

        DictionaryIcon icon = dictionaries.LoadDictionaryIcon(1, 75, parent, true, 0.5, false);

        // Only the earlier mark is removed; the parent's other children stay, and in their order.
        Assert.Equal([typeof(TextBlock), typeof(DictionaryIcon)], parent.Children.Select(child => child.GetType()));
        Assert.Equal("D1", icon.Abbreviation);
        Assert.Equal(0.5, ((Avalonia.Media.ScaleTransform)icon.RenderTransform!).ScaleX);
    }

    [AvaloniaFact]
    public void The_mark_is_the_flag_unless_flags_are_hidden_and_a_row_keeps_the_mark_it_has()
    {
        using var app = new StoreApp();
        var dictionaries = DictionaryDataManager.Instance;
        dictionaries.dictionaryDataArray = [Dictionary(1, 0)];
        var parent = new Grid();
        PlayerDataManager.Instance.myGameSettings.hide_flags = false;

        DictionaryIcon flag = dictionaries.LoadDictionaryIcon(1, 70, parent, false, 0.8, false);
        Assert.True(flag.IsFlag);
        // Asking again for the same mark gives back the same object, so a row that is refreshed
        // does not build a new one.
        Assert.Same(flag, dictionaries.LoadDictionaryIcon(1, 70, parent, false, 0.8, false));

        PlayerDataManager.Instance.myGameSettings.hide_flags = true;
        // The changed setting means that the flag no longer fits, so it is replaced, and the
        // parent is left with the new mark alone.
        DictionaryIcon text = dictionaries.LoadDictionaryIcon(1, 70, parent, false, 0.8, false);
        Assert.False(text.IsFlag);
        Assert.Equal([text], parent.Children);
    }

    /// <summary>
    /// A flag is outlined even for dictionary 0. With flags hidden the abbreviation is outlined for
    /// dictionary 1 but not for 0.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    public void A_long_word_game_s_mark_is_outlined_but_for_the_abbreviation_of_dictionary_0(
        bool hideFlags,
        int dictionaryNr,
        bool outlined
    )
    {
        using var app = new StoreApp();
        var dictionaries = DictionaryDataManager.Instance;
        dictionaries.dictionaryDataArray = [Dictionary(0, 0), Dictionary(1, 0)];
        PlayerDataManager.Instance.myGameSettings.hide_flags = hideFlags;

        DictionaryIcon icon = dictionaries.LoadDictionaryIcon(dictionaryNr, 70, new Grid(), true, 1, false);

        Assert.Equal(!hideFlags, icon.IsFlag);
        Assert.Equal(outlined, icon.BorderThickness.Left > 0);
    }
}
