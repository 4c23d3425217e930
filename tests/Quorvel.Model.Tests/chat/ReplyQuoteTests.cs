/*
 * Checks that ReplyQuote.Format and TryParse agree on the text form of a reply, that near misses
 * stay plain text, and how Format shortens a long quote.
 */
namespace Quorvel.Model.Tests.Chat;

public sealed class ReplyQuoteTests
{
    [Fact]
    public void A_reply_reads_back_as_written()
    {
        string quote = ReplyQuote.QuoteOf("ma 02 maart, 12:00", "<b>hello</b>");
        string text = ReplyQuote.Format("Ann", quote, "hi back");
        Assert.Equal("@Ann [\"" + quote + "\"]: hi back", text);
        Assert.Equal(new ReplyQuote("Ann", "ma 02 maart, 12:00", "<b>hello</b>", "hi back"), ReplyQuote.TryParse(text));
    }

    /// <summary>
    /// The rows break the form one way at a time: no name, brackets in the wrong order, no answer,
    /// no blank after the colon, and text before the @. AnswerOf then hands back the whole text.
    /// </summary>
    [Theory]
    [InlineData("@[\"x\"]: y")]
    [InlineData("@Ann \"]: y [\"")]
    [InlineData("@Ann [\"x\"]:")]
    [InlineData("@Ann [\"x\"]:y")]
    [InlineData("hello @Ann [\"x\"]: y")]
    public void Something_that_only_looks_like_a_reply_is_plain_text(string text)
    {
        Assert.Null(ReplyQuote.TryParse(text));
        Assert.Equal(text, ReplyQuote.AnswerOf(text));
    }

    [Fact]
    public void A_long_quote_is_cut_at_its_last_blank()
    {
        string exact = new('a', 325);
        Assert.Equal(exact, ReplyQuote.TryParse(ReplyQuote.Format("A", exact, "x"))!.Quote);

        // 300 + 1 + 25 makes 326 characters, which is too long, so the quote ends at the blank
        // after the 300 letters and gets the (...) mark.
        string spaced = new string('a', 300) + " " + new string('b', 25);
        Assert.Equal(new string('a', 300) + " (...)", ReplyQuote.TryParse(ReplyQuote.Format("A", spaced, "x"))!.Quote);

        // Without a blank there is nowhere to cut, so even 400 characters stay whole.
        string solid = new('c', 400);
        Assert.Equal(solid, ReplyQuote.TryParse(ReplyQuote.Format("A", solid, "x"))!.Quote);
    }
}
