/*
 * Checks the popup with the meanings of words on the board, from finding the words to drawing
 * them. WordsThrough collects the words through a square, WordInfoText cleans and shortens their
 * texts, and WordInfoItems.Fill turns stored definitions into controls; these are called directly
 * with small inputs. The page tests then open the popup from a laid tile and from its tabs. For
 * the tabs, HeldReplies stands in for the network and keeps replies back, so the test decides in
 * which order they arrive.
 */
using System.Net;
using Avalonia.LogicalTree;

namespace Quorvel.Client.Tests;

public sealed class WordDefinitionPopupTests
{
    /// <summary>
    /// Counting from 0, A lies at row 1, column 2 and belongs to both words. T has no neighbour
    /// above or below, and a single letter is no word, so only CAT is found. From D the search
    /// first goes back up to A, which gives AD and not D alone.
    /// </summary>
    [Fact]
    public void The_words_through_a_tile_run_across_then_down_and_end_at_a_square_without_an_earlier_tile()
    {
        // C A T across row 1; A and D down column 1; a tile of this move (lower case) is no part of a word.
        string[] board = ["..x..", ".CAT.", "..D..", ".....", "....."];
        char? Letter(int row, int col) => char.IsUpper(board[row][col]) ? board[row][col] : null;
        Assert.Equal(["CAT", "AD"], UIGamePage.WordsThrough(Letter, 5, 1, 2));
        Assert.Equal(["CAT"], UIGamePage.WordsThrough(Letter, 5, 1, 3));
        Assert.Equal(["AD"], UIGamePage.WordsThrough(Letter, 5, 2, 2));
    }

    /// <summary>
    /// An empty word highlights nothing. The match ignores case but keeps the text's own spelling,
    /// and it takes whole words only, so "category" stays plain. Characters such as &amp; and &lt;
    /// come out escaped.
    /// </summary>
    [Theory]
    [InlineData("<i>a</i> cat", "", "a cat")]
    [InlineData("the Cat sat on a category", "cat", "the <b><color=#CCAA22>Cat</color></b> sat on a category")]
    // A word that is also the name of an escape is picked out of the text, never out of the escape.
    [InlineData("turn the amp & the bass up", "amp", "turn the <b><color=#CCAA22>amp</color></b> &amp; the bass up")]
    [InlineData("x<y and lt", "lt", "x&lt;y and <b><color=#CCAA22>lt</color></b>")]
    public void Cleaning_takes_markup_out_and_picks_the_whole_word_out(string text, string word, string cleaned) =>
        Assert.Equal(cleaned, WordInfoText.Sanitize(text, word, 200));

    [Fact]
    public void A_long_example_is_cut_around_the_word_with_dots_at_both_ends()
    {
        // The text is 500 characters long, with WORD at 300 up to 304, so the cut runs from 300 -
        // 150 = 150 to 304 + 150 = 454. The 200 passed in is not the length of the result, which
        // keeps 304 characters of the text between the dots.
        string text = new string('x', 299) + " WORD " + new string('y', 195);
        string cut = WordInfoText.Sanitize(text, "word", 200);
        // From 150 before the word to 150 after its end.
        Assert.Equal("…" + text[150..454] + "…", cut.Replace("<b><color=#CCAA22>", "").Replace("</color></b>", ""));
    }

    /// <summary>
    /// Hyphens and apostrophes do not count, so "well-known" holds WELLKNOWN. The match is looser
    /// than the highlighting in Sanitize: "category" is enough for CAT. A text that begins with
    /// "Synonym:" is turned down although it holds the word.
    /// </summary>
    [Theory]
    [InlineData("a well-known cat", "WELLKNOWN", true)]
    [InlineData("the dog's bowl", "DOGS", true)]
    [InlineData("a category", "CAT", true)]
    [InlineData("a dog", "CAT", false)]
    [InlineData("Synonym: cat", "CAT", false)]
    public void An_example_shows_when_it_holds_the_word(string example, string word, bool shown) =>
        Assert.Equal(shown, WordInfoText.ExampleShowsWord(example, word));

    [AvaloniaTheory]
    [InlineData(1, 2)]
    [InlineData(4, 1)]
    public void A_missing_definition_ends_its_part_of_speech_and_english_may_improve_definitions(
        int dictionary,
        int buttons
    )
    {
        using TestApp client = new TestApp().Start();
        WordDefinition Sense(string text) => new() { definition = text };
        WordInfoManager.Instance.wordInfoContainers =
        [
            new WordInfoContainer(dictionary)
            {
                word_info_list =
                [
                    new WordInfo
                    {
                        word = "CAT",
                        pos_forms =
                        [
                            new PoSForm
                            {
                                // The text "none" marks a missing definition and ends the list, so
                                // D after it must not be shown either.
                                pos_name = "noun",
                                definitions = [Sense("A"), Sense("B"), Sense("none"), Sense("D")],
                            },
                        ],
                    },
                ],
            },
        ];
        var list = new StackPanel();
        WordInfoItems.Fill(list, "CAT", dictionary, client.App.lm, (_, _) => { });
        string[] texts = [.. list.Children.OfType<Quorvel.Engine.RichTextBlock>().Select(t => t.Markup ?? "")];
        Assert.Contains("1. A", texts);
        Assert.Contains("2. B", texts);
        // A numbered line such as "3. D" has four characters. The length limit keeps longer texts
        // that happen to contain a capital D from failing the check.
        Assert.DoesNotContain(texts, text => text.Contains('D', StringComparison.Ordinal) && text.Length < 5);
        Assert.Equal(buttons, list.Children.OfType<Button>().Count());
    }

    [AvaloniaTheory]
    [InlineData(DictionaryCatalogue.ThemeSongs, true)]
    [InlineData(2, false)]
    public void A_click_on_a_laid_tile_puts_the_first_game_box_away_and_the_meanings_hide_the_score_until_they_close(
        int dictionary,
        bool opens
    )
    {
        using TestApp client = new TestApp().Start();
        // The song list is empty, yet the popup is still expected to open for the songs
        // dictionary.
        DictionaryDataManager.Instance.myTop2000Data = new Top2000Data { songs = [] };
        GamePlayManager.Instance.gd = new GameData { dictionary_nr = dictionary };
        UIGamePage page = UIScreenController.Instance.gamePage;
        page.CreateBoardSlots();
        TileManager Laid(int index, int col, char letter) =>
            new()
            {
                tileIndex = index,
                rowIndexOfParentBoardSlot = 7,
                colIndexOfParentBoardSlot = col,
                theLetter = letter,
                theDisplayLetter = letter,
            };
        // The two tiles lie side by side in row 7, so a click on the first has the word OX to ask
        // about.
        page.tiles = [Laid(0, 7, 'O'), Laid(1, 8, 'X')];
        page.firstGameInfoVisible = true;
        page.scoreTooltip = new UIGamePage.Bubble { isScore = true };

        page.ShowMeaningOfClickedWords(page.tiles[0]);
        client.Frames(5);

        Assert.False(page.firstGameInfoVisible);
        Assert.Equal(opens, page.wordInfoOverlay is { IsVisible: true });
        // The score is hidden only while the popup is open. Where no popup opens it has to stay
        // visible, as nothing would bring it back.
        Assert.Equal(!opens, page.scoreTooltip.visible);
        if (opens)
            page.OnBackButtonPress();
        Assert.True(page.scoreTooltip.visible);

        // Meanings left open when the screen goes do not stay over the next one.
        if (opens)
        {
            page.ShowMeaningOfClickedWords(page.tiles[0]);
            client.Frames(5);
            Assert.True(page.wordInfoOverlay!.IsVisible);
            page.AfterClosing();
            Assert.False(page.wordInfoOverlay.IsVisible);
        }
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_tab_tapped_while_the_first_meanings_are_on_their_way_shows_its_own_word_alone(
        bool firstAnswerLast
    )
    {
        // The reply holds both words whichever tab asked, so the tab chosen last, not the content
        // of the reply, must decide what is drawn.
        var line = new HeldReplies(
            JsonHelper.ToJson(
                new List<WordInfo>
                {
                    new() { word = "CAT" },
                    new() { word = "AD" },
                }
            )
        );
        using TestApp client = new TestApp(transport: line).Start();
        GamePlayManager.Instance.gd = new GameData { dictionary_nr = 1 };
        UIGamePage page = UIScreenController.Instance.gamePage;
        page.wordsCurrentlyInDefinitionPopup = ["CAT", "AD"];

        Task first = page.ShowWordDefinitionPopup(0);
        client.Frames(2);
        Task second = page.ShowWordDefinitionPopup(1);
        client.Frames(2);
        // Two waiting requests show that the second tap sent its own and did not wait for the
        // first. They are listed in order of arrival, which lets each be paired with its task.
        Assert.Equal(2, line.Waiting.Count);
        (TaskCompletionSource Reply, Task Showing)[] answers = [(line.Waiting[0], first), (line.Waiting[1], second)];
        // In this case the reply for AD is let go first and the one for CAT comes late, when it
        // must not draw over the word already shown.
        if (firstAnswerLast)
            Array.Reverse(answers);
        foreach ((TaskCompletionSource reply, Task showing) in answers)
        {
            reply.SetResult();
            await client.Until(() => showing.IsCompleted, "the showing that the reply answers");
            await showing;
        }

        // Headers are recognised by their leading bold tag. Exactly one may remain, so a list
        // filled by both showings would fail here.
        string[] headers =
        [
            .. page.wordInfoOverlay!.ListContent.Children.OfType<Quorvel.Engine.RichTextBlock>()
                .Select(text => text.Markup ?? "")
                .Where(text => text.StartsWith("<b>", StringComparison.Ordinal)),
        ];
        Assert.Equal("<b>AD</b>", Assert.Single(headers).Split('\n')[0]);
        Assert.Contains("main", page.wordInfoOverlay.TabRight.Classes);
    }

    /// <summary>Answers every request with the same reply, each only once the test lets it go.</summary>
    private sealed class HeldReplies(string reply) : HttpMessageHandler
    {
        /// <summary>
        /// Entries stay in the list after their release, so an index keeps meaning the same
        /// request.
        /// </summary>
        public List<TaskCompletionSource> Waiting { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            // With this option SetResult does not run the waiting client code inside the test's
            // own call; it continues separately while the test pumps frames.
            var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            // Requests may be sent from different threads, and List is not made for concurrent
            // adding.
            lock (Waiting)
                Waiting.Add(gate);
            // Passing the token on lets a cancelled request end instead of waiting for a gate that
            // may never open.
            await gate.Task.WaitAsync(cancellationToken);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) };
        }
    }
}
