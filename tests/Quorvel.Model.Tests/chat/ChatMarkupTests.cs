/*
 * Checks both ends of chat styling: ProcessChatTags turns typed markers into tags before sending,
 * and ChatText turns the sent text into spans with a style and perhaps a link. Only the tags that
 * the first step writes are honoured by the second.
 */
namespace Quorvel.Model.Tests.Chat;

public sealed class ChatMarkupTests
{
    [Theory]
    [InlineData("**bold** //it// ^^small^^", "<b>bold</b> <i>it</i> <size=80>small</size>")]
    [InlineData("** not** **not **", "** not** **not **")]
    [InlineData("see https://x.org/a //now//", "see https://x.org/a <i>now</i>")]
    [InlineData("http://a.b/c", "http://a.b/c")]
    [InlineData("****", "<b></b>")]
    [InlineData("**a\nb**", "**a\nb**")]
    [InlineData("  padded  ", "padded")]
    public void Typed_markers_become_the_three_tag_pairs(string typed, string sent) =>
        Assert.Equal(sent, ChatMarkup.ProcessChatTags(typed));

    [Fact]
    public void Only_the_sent_pairs_style_text_and_every_other_tag_reads_as_written()
    {
        List<ChatSpan> spans = ChatText.Parse("<b>hi</b> <size=400>big</size> <color=#00000000>x</color>");
        Assert.Equal(new ChatSpan("hi", ChatStyle.Bold), spans[0]);
        Assert.Equal(
            " <size=400>big</size> <color=#00000000>x</color>",
            string.Concat(spans.Skip(1).Select(s => s.Text))
        );
        Assert.All(spans.Skip(1), s => Assert.Equal(ChatStyle.None, s.Style));
    }

    /// <summary>
    /// Crossed tags do not both count: in &lt;b&gt;&lt;i&gt;x&lt;/b&gt;&lt;/i&gt; the italic pair
    /// is taken and the bold tags stay as text. Properly nested, both disappear.
    /// </summary>
    [Theory]
    [InlineData("<b>open", "<b>open")]
    [InlineData("</b>close<b>", "</b>close<b>")]
    [InlineData("<b><i>x</b></i>", "<b>x</b>")]
    [InlineData("<b><i>x</i></b>", "x")]
    public void A_tag_without_its_partner_in_order_stays_text(string text, string plain) =>
        Assert.Equal(plain, ChatText.Plain(text));

    [Fact]
    public void Links_are_found_in_the_visible_text_and_only_http_opens()
    {
        List<ChatSpan> spans = ChatText.Parse("go www.example.org now");
        ChatSpan link = Assert.Single(spans, s => s.Link is not null);
        Assert.Equal("www.example.org", link.Text);
        // The address gets https and a closing slash, while the span keeps the text as typed.
        Assert.Equal("https://www.example.org/", link.Link!.ToString());

        Assert.DoesNotContain(ChatText.Parse("javascript:alert(1) file:///etc/passwd"), s => s.Link is not null);
        // What is shown is what opens: a link's text is its address.
        Assert.All(
            ChatText.Parse("<a href=\"https://evil.example\">bank</a>"),
            s => Assert.True(s.Link is null || s.Text == s.Link.OriginalString)
        );
    }

    /// <summary>
    /// A single blank after the emoji is enough for the text not to count.
    /// </summary>
    [Theory]
    [InlineData("😀🎉", true)]
    [InlineData("😀 ", false)]
    [InlineData("", true)]
    public void A_text_of_emoji_alone_counts_as_such(string text, bool onlyEmoji) =>
        Assert.Equal(onlyEmoji, ChatText.IsOnlyEmoji(text));
}
