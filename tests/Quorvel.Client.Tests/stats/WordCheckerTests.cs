/*
 * Covers the word checker from its pure rules up to the game page that shows the verdict. The
 * theories pin down how WordCheckVerdict cleans a typed word, decides where it is judged and reads
 * the server's reply. The page tests set the dictionary on GamePlayManager first, then open the
 * overlay, fill its field and call CheckCurrentWordInWordChecker directly instead of clicking. One
 * of them uses a test server with its own word list, the other only song data held in the client.
 */
using Avalonia.LogicalTree;

namespace Quorvel.Client.Tests;

public sealed class WordCheckerTests
{
    /// <summary>
    /// The zero-width space U+200B is not white space to .NET, so a plain Trim would leave it at
    /// the end of "kat". Spaces inside the word go too, and null becomes an empty string.
    /// </summary>
    [Theory]
    [InlineData(" kat\u200B", "KAT")]
    [InlineData("de kat", "DEKAT")]
    [InlineData(null, "")]
    public void The_checked_word_is_trimmed_without_spaces_in_upper_case(string? typed, string word) =>
        Assert.Equal(word, WordCheckVerdict.Clean(typed));

    /// <summary>
    /// For dictionary 1 the limits are 5 letters judged locally, 6 to 15 by the server and 16 too
    /// long. Dictionary 12 keeps even a ten-letter word local. QUORVEL has seven letters and would
    /// go to the server by length, so its own rule has to come first.
    /// </summary>
    [Theory]
    [InlineData("QUORVEL", 1, WordCheckVerdict.Where.Allowed)]
    [InlineData("ABCDE", 1, WordCheckVerdict.Where.Local)]
    [InlineData("ABCDEFGHIJ", 12, WordCheckVerdict.Where.Local)]
    [InlineData("ABCDEF", 1, WordCheckVerdict.Where.Server)]
    [InlineData("ABCDEFGHIJKLMNO", 1, WordCheckVerdict.Where.Server)]
    [InlineData("ABCDEFGHIJKLMNOP", 1, WordCheckVerdict.Where.TooLong)]
    [InlineData("", 1, WordCheckVerdict.Where.Nowhere)]
    public void Short_words_and_songs_are_judged_here_longer_ones_by_the_server(
        string word,
        int dictionary,
        WordCheckVerdict.Where where
    ) => Assert.Equal(where, WordCheckVerdict.WhereToJudge(word, dictionary));

    /// <summary>
    /// The verdict has three states: a reply that is neither word gives null, so an error is not
    /// shown as a refusal. INVALID contains VALID, so a search for the shorter word alone would
    /// misread it.
    /// </summary>
    [Theory]
    [InlineData("VALID", true)]
    [InlineData("INVALID", false)]
    [InlineData("ERROR: MISSING FIELD dictnr", null)]
    [InlineData("MAINTENANCE", null)]
    public void Only_invalid_reads_not_allowed(string reply, bool? verdict) =>
        Assert.Equal(verdict, WordCheckVerdict.FromReply(reply));

    /// <summary>
    /// The marker is found in the middle of the reply and in lower case, and the spaces around the
    /// reason are trimmed. A reply without the marker gives an empty string, not null.
    /// </summary>
    [Fact]
    public void A_reason_follows_its_marker_in_any_case() =>
        Assert.Equal(
            ("Spelled with a k", ""),
            (WordCheckVerdict.Reason("x reject-reason:  Spelled with a k "), WordCheckVerdict.Reason("EMPTY"))
        );

    [AvaloniaFact]
    public async Task A_long_word_is_judged_by_the_server_and_a_refused_one_can_be_suggested_as_judged()
    {
        await using TestServer server = await TestServer.StartAsync();
        var folder = new Quorvel.Server.WordsFolder(server.Home);
        Directory.CreateDirectory(folder.Words);
        File.WriteAllLines(folder.ListOf(1), ["AB", "QWERTYUIOP"]);
        (int me, string session) = server.SeedPlayer("Ann");
        using TestApp client = GameServers.LoggedIn(server, me, session);
        GamePlayManager.Instance.gd = new GameData { dictionary_nr = 1 };
        UIGamePage page = UIScreenController.Instance.gamePage;

        page.ToggleWordCheckerOverlay(true, "", false);
        WordCheckerView view = page.wordCheckerOverlay!;
        view.InputField.Text = " qwertyuiop ";
        // The check is not awaited yet, so that the tick can be seen while it is showing; awaiting
        // it afterwards brings out any exception.
        Task check = page.CheckCurrentWordInWordChecker();
        await client.Until(() => view.SuccessAnimator.IsVisible, "the tick of an allowed word");
        await client.Run(check);
        Assert.Equal("QWERTYUIOP", view.InputField.Text);
        Assert.Contains(client.App.lm.WordCheckerOkayText("QWERTYUIOP"), view.ResultText.Markup);
        // An allowed word can only be suggested for removal, a refused one only for adding.
        Assert.True(view.SuggestionButtonRemove.IsVisible);
        Assert.False(view.SuggestionButtonAdd.IsVisible);

        view.InputField.Text = "asdfghjkl";
        await client.Run(page.CheckCurrentWordInWordChecker());
        Assert.Contains(client.App.lm.WordCheckerNotOkayText("ASDFGHJKL"), view.ResultText.Markup);
        client.Frames(5);
        Assert.False(view.SuccessAnimator.IsVisible);
        Assert.True(view.SuggestionButtonAdd.IsVisible);
        // The field is emptied before the suggestion opens, so the word in the popup must come
        // from the last judgement and not from the text box.
        view.InputField.Text = "";
        page.OnSuggestionButtonClick("add");
        await client.Until(() => WordSuggestionOverlayManager.Instance.isVisible, "the suggestion popup");
        Assert.Equal("ASDFGHJKL", WordSuggestionOverlayManager.Instance.suggestedWord);
    }

    [AvaloniaFact]
    public async Task A_song_word_is_checked_here_and_its_songs_take_the_checkers_place_and_the_back_key_closes_them()
    {
        using TestApp client = new TestApp().Start();
        // The song data is put in place by hand, so no server is needed. The typed "november"
        // matches the upper-case entry in allWords, while the popup shows the word as songName
        // spells it.
        DictionaryDataManager.Instance.myTop2000Data = new Top2000Data
        {
            songs =
            [
                new Top2000Song
                {
                    position = 4,
                    artistName = "Guns N' Roses",
                    songName = "November Rain",
                    spotifyURL = "https://example.com/4",
                    allWords = ["GUNS", "N", "ROSES", "NOVEMBER", "RAIN"],
                },
            ],
        };
        GamePlayManager.Instance.gd = new GameData { dictionary_nr = DictionaryCatalogue.ThemeSongs };
        UIGamePage page = UIScreenController.Instance.gamePage;

        page.ToggleWordCheckerOverlay(true, "", false);
        page.wordCheckerOverlay!.InputField.Text = "november";
        await client.Run(page.CheckCurrentWordInWordChecker());
        await client.Until(() => page.wordInfoOverlay is { IsVisible: true }, "the songs of the word");
        client.Seconds(1);

        Assert.False(page.wordCheckerOverlay.IsVisible);
        Border entry = Assert.Single(page.wordInfoOverlay!.ListContent.Children.OfType<Border>());
        Assert.Contains(
            entry.GetLogicalDescendants().OfType<Quorvel.Engine.RichTextBlock>(),
            text => text.Markup!.Contains("<b><color=#FFFFFF>November</color></b>", StringComparison.Ordinal)
        );
        page.OnBackButtonPress();
        Assert.False(page.wordInfoOverlay.IsVisible);

        // An open checker is the first thing the back key closes.
        page.ToggleWordCheckerOverlay(true, "", false);
        page.OnBackButtonPress();
        Assert.False(page.wordCheckerOverlay.IsVisible);

        // Closed before its songs were due, the checker leaves no popup behind it.
        page.ToggleWordCheckerOverlay(true, "", false);
        page.wordCheckerOverlay.InputField.Text = "rain";
        // The word "rain" belongs to the song, so its popup would open if the checker stayed up.
        // The back key comes while the check is pending, and the extra second gives a late popup
        // time to appear.
        Task closedEarly = page.CheckCurrentWordInWordChecker();
        page.OnBackButtonPress();
        await client.Run(closedEarly);
        client.Seconds(1);
        Assert.False(page.wordInfoOverlay.IsVisible);
    }
}
