namespace Quorvel.Client.Tests.Chat;

/// <summary>The words of the banner that a new message raises: the sender, and what they wrote as plain text.</summary>
public sealed class ChatBannerTextTests
{
    public static TheoryData<string, string> Cases =>
        new()
        {
            { "see you", "Bob: see you" },
            // The markup that sending makes is styling, not words.
            { "<b>now</b> or <i>never</i> <size=80>ok</size>", "Bob: now or never ok" },
            // A tag that sending never makes is what the sender typed.
            { "<color=#00000000>hidden</color>", "Bob: <color=#00000000>hidden</color>" },
            // A reply shows only its answer.
            {
                ReplyQuote.Format("Ann", ReplyQuote.QuoteOf("Mon 28 December, 10:00", "where?"), "<b>here</b>"),
                "Bob: here"
            },
            // Something that only looks like a reply is shown whole.
            { "@[\"x\"]: y", "Bob: @[\"x\"]: y" },
            { "C0L0RSHARE:0.1,0.2,0.3#0.4,0.5,0.6", "Bob shared their color scheme" },
            { "c0l0rshare:anything", "Bob shared their color scheme" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_banner_names_the_sender_and_shows_the_answer_as_plain_text(string msg, string banner) =>
        Assert.Equal(banner, ChatDataManager.BannerText("Bob", msg));
}
