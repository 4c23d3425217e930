/*
 * Tests the messages that follow a move: the list of invalid words, and the notice shown when a
 * rarely played word is laid. The notice tests open a game, let board.Answer stand for the request
 * for the player's counters, and wait for ShowRareWordMessageOverlay to complete before they read
 * page.rareWordNotice. That property becomes null again once the notice is closed.
 */
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

public sealed class MoveNoticesTests
{
    [AvaloniaFact]
    public void The_invalid_words_message_names_each_word_once_and_always_the_last()
    {
        using var board = new BoardFixture();
        // The third word repeats the first and is dropped, but the last is added even though it is
        // a repeat. So ab, CD, ab, ab becomes AB, CD, AB, in capitals.
        var result = new MoveResultData { invalid_words = ["ab", "CD", "ab", "ab"] };

        Assert.Equal(board.Page.lm.NotInDicationary() + "AB, CD, AB", board.Page.CreateInvalidWordsMessage(result));
    }
}

public sealed class RareWordNoticeTests
{
    /// <summary>
    /// One play is a debut, 3 plays fall under the ultra-rare threshold and 40 lie above it. The
    /// counters 7, 5 and 6 all differ, so the number shown proves which one was read.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1, RareWordNotice.DebutColour, 7)]
    [InlineData(3, RareWordNotice.UltraRareColour, 5)]
    [InlineData(40, RareWordNotice.RareColour, 6)]
    public async Task The_notice_takes_its_colour_from_the_plays_and_counts_my_words_of_that_kind(
        int nTimesPlayed,
        string colour,
        int myCount
    )
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        // The extended Dutch list counts how often its words were played.
        GamePlayManager.Instance.gd!.dictionary_nr = 0;
        SessionDataManager.Instance.ToggleLoggedInFlag(true);
        board.Answer = action =>
            action == "getachievementdata"
                ? JsonHelper.ToJson(
                    new MilestoneData
                    {
                        player_nr = BoardFixture.Me,
                        n_rare_words_played = 6,
                        n_ultra_rare_words_played = 5,
                        n_first_timers_played = 7,
                    }
                )
                : "ERROR";
        UIGamePage page = board.Page;
        int threshold = DictionaryDataManager.Instance.GetUltraRarePlayThreshold(0);
        // The cases with 3 and 40 plays only make sense while the threshold lies between them. If
        // it moves out of this range, the test stops here instead of failing on a colour.
        Assert.InRange(threshold, 3, 39);

        Task showing = page.ShowRareWordMessageOverlay("quixotic", nTimesPlayed);
        await board.App.Until(() => showing.IsCompleted, "the notice");

        RareWordNotice notice = page.rareWordNotice!;
        Assert.StartsWith("<color=" + colour + ">", notice.Header);
        Assert.Contains(page.lm.GameRareWordMessageText("quixotic", nTimesPlayed), notice.Message);
        Assert.Contains(Wire.Text(myCount), notice.Counter);
        Assert.Equal(1, page.rareWordNoticeOpacity);

        // The toggle stores the player's choice but doesn't close the notice; the back button does
        // that.
        page.OnHideRareWordMessagesToggleChange(true);
        Assert.True(PlayerDataManager.Instance.myGameSettings.hide_rare_word_popups);
        page.OnBackButtonPress();
        Assert.Null(page.rareWordNotice);
    }

    [AvaloniaFact]
    public async Task Enter_closes_the_notice_as_it_would_a_dialog()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        board.Answer = _ => "ERROR";
        UIGamePage page = board.Page;
        Task showing = page.ShowRareWordMessageOverlay("quixotic", 1);
        await board.App.Until(() => showing.IsCompleted, "the notice");
        board.App.Frames(3);

        // The key goes to the window, not to a button of the notice, so the page itself must react
        // to Enter.
        board.App.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        board.App.Frames(2);
        Assert.Null(page.rareWordNotice);
    }

    /// <summary>
    /// With a failed request and no earlier statistics there is no number to show. The counter must
    /// then stay empty, as a missing count treated as zero would read as a 0th word.
    /// </summary>
    [AvaloniaFact]
    public async Task Without_my_counters_the_notice_names_no_count_rather_than_a_0th_word()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        SessionDataManager.Instance.ToggleLoggedInFlag(true);
        // The counters cannot be fetched, and no statistics of mine came before.
        board.Answer = _ => "ERROR";
        UIGamePage page = board.Page;

        Task showing = page.ShowRareWordMessageOverlay("quixotic", 1);
        await board.App.Until(() => showing.IsCompleted, "the notice");

        Assert.Equal("", page.rareWordNotice!.Counter);
        Assert.DoesNotContain("0th", page.rareWordNotice.Header + page.rareWordNotice.Message);
    }
}
