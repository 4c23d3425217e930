/*
 * Checks the word checks made on the device before a move goes to the server. LocalWords combines
 * an optional list of short words, an optional song chart and the words of a puzzle; the tests ask
 * it directly or pass it to Evaluate with a move laid on the board. Words it cannot judge do not
 * block a move, except in a theme game, where the chart decides on words of any length. The last
 * tests cover Top2000Data, whose lookups ignore case.
 */
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

public sealed class LocalWordsTests
{
    /// <summary>
    /// The words are in upper case and compared ordinally, so LocalWords has to raise a word to
    /// upper case before it looks it up.
    /// </summary>
    private static readonly HashSet<string> ShortWords = new(["CAT", "AT", "CATS"], StringComparer.Ordinal);

    [Fact]
    public void The_short_word_list_names_each_unknown_word_once_in_upper_case()
    {
        var words = new LocalWords(ShortWords, null);

        Assert.Equal(["DOG"], words.InvalidWords(1, ["CAT", "cat", "DOG", "dog"]));
    }

    [Fact]
    public void A_short_word_the_list_lacks_makes_the_move_unplayable_and_keeps_its_words_to_be_marked()
    {
        var words = new LocalWords(ShortWords, null);

        MoveEvaluation known = Evaluate(Game(), Line(7, 6, 'H', "CAT"), words);
        MoveEvaluation unknown = Evaluate(Game(), Line(7, 6, 'H', "CAX"), words);

        Assert.True(known.Submittable);
        Assert.False(unknown.Submittable);
        Assert.Equal(MoveError.InvalidWords, unknown.Error);
        Assert.Equal(["CAX"], unknown.InvalidWords);
        // The screen marks the refused words on the board by the squares of the move's words.
        Assert.Equal(("CAX", 7, 6), (unknown.MainWord.display_word, unknown.MainWord.row, unknown.MainWord.col));
    }

    [Theory]
    [InlineData("CAX")]
    [InlineData("CAXTUS")]
    public void Words_the_device_cannot_judge_are_left_to_the_server(string word)
    {
        // Without a list nothing is judged, and with one a word of six letters or more is not.
        LocalWords words = word.Length < LocalWords.ShortWordLength ? new(null, null) : new(ShortWords, null);

        MoveEvaluation evaluation = Evaluate(Game(), Line(7, 5, 'H', word), words);

        Assert.True(evaluation.Submittable);
        Assert.Empty(evaluation.InvalidWords);
    }

    [Fact]
    public void A_puzzle_accepts_its_own_words_whatever_the_list_says()
    {
        // The puzzle's word is given in lower case and the move is in upper case, so these words
        // match in any case too. CAX is refused by the same list when it is not a puzzle word.
        var words = new LocalWords(ShortWords, null, ["cax"]);

        Assert.True(Evaluate(Game(), Line(7, 6, 'H', "CAX"), words).Submittable);
    }

    [Fact]
    public void Every_word_of_a_theme_game_is_looked_up_in_the_song_chart()
    {
        var chart = new Top2000Data { songs = [Song(1, "FEELING", "GOOD")] };
        // Dictionary 12 is the theme dictionary. Both words are longer than the short word list
        // judges, so the refusal of FEELINGS comes from the chart alone.
        GameData game = Game(type: "D12-N2-GS1-BS1");

        MoveEvaluation song = Evaluate(game, Line(7, 4, 'H', "FEELING"), new LocalWords(null, chart));
        MoveEvaluation other = Evaluate(game, Line(7, 4, 'H', "FEELINGS"), new LocalWords(null, chart));

        Assert.True(song.Submittable);
        Assert.Equal(["FEELINGS"], other.InvalidWords);
    }

    [Fact]
    public void The_song_chart_knows_its_words_and_the_songs_they_touch()
    {
        var chart = new Top2000Data
        {
            songs = [Song(1, "SOME", "BAND", "A", "SONG"), Song(2, "OTHER", "HIT"), Song(3, "A", "SONG", "AGAIN")],
        };

        Assert.True(chart.WordIsValid("band"));
        Assert.False(chart.WordIsValid("BANDS"));
        Assert.Equal([1, 3], chart.FindSongs("Song").Select(song => song.position));
        // Positions come in the order in which the words first reach them, without repeats: song
        // gives 1 and 3, hit adds 2, and a adds nothing new.
        Assert.Equal([1, 3, 2], chart.FindSongPositions(["song", "hit", "a"]));
    }

    [Fact]
    public void The_game_s_own_name_is_valid_even_in_an_empty_chart()
    {
        var chart = new Top2000Data();

        Assert.True(chart.WordIsValid("quorvel"));
        // In a theme game a missing chart does not mean that words go unjudged: it acts like an
        // empty one, and anything but the game's name is invalid. The refused word comes back in
        // upper case.
        Assert.Equal(["A"], new LocalWords(null, null).InvalidWords(GameData.ThemeDictionary, ["Quorvel", "a"]));
    }

    [Fact]
    public void A_chart_that_is_replaced_is_looked_up_afresh()
    {
        var chart = new Top2000Data { songs = [Song(1, "OLD")] };
        // This lookup has to come before the swap, so that anything remembered from the old songs
        // is there to go stale. Replacing songs must discard it.
        Assert.True(chart.WordIsValid("OLD"));

        chart.songs = [Song(1, "NEW")];

        Assert.False(chart.WordIsValid("OLD"));
        Assert.True(chart.WordIsValid("NEW"));
    }

    /// <summary>
    /// Sets only the position and the words, which are what the lookups here use.
    /// </summary>
    private static Top2000Song Song(int position, params string[] words) =>
        new() { position = position, allWords = [.. words] };
}
