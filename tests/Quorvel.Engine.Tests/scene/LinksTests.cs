/*
 * Checks that http, https, mailto and sms addresses may open, that only the first two count as web
 * links, and that file and javascript addresses and plain words are refused.
 */
namespace Quorvel.Engine.Tests;

public sealed class LinksTests
{
    [Theory]
    [InlineData("https://example.org/a", true, true)]
    [InlineData("http://example.org", true, true)]
    [InlineData("mailto:ann@example.org", true, false)]
    [InlineData("sms:+31600000000", true, false)]
    [InlineData("file:///etc/passwd", false, false)]
    [InlineData("javascript:alert(1)", false, false)]
    [InlineData("not a link", false, false)]
    public void Only_web_mail_and_message_links_open(string url, bool mayOpen, bool isWeb) =>
        Assert.Equal((mayOpen, isWeb), (Links.MayOpen(url), Links.IsWebLink(url)));
}
