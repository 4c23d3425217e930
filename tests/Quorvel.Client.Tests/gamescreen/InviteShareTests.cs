/*
 * Checks the static helpers of the page that turn an invite link into a share text, a share
 * address and the short form shown in the panel. They need no board or server: each takes its
 * input as arguments and returns a result.
 */
namespace Quorvel.Client.Tests;

/// <summary>The texts and links that carry a game's invite link to other programs.</summary>
public sealed class InviteShareTests
{
    /// <summary>
    /// The "&amp;" and the space would break an address if left raw; escaped they become %26 and
    /// %20.
    /// </summary>
    private const string Link = "https://quorvel.example/invite/a&b c";

    [Theory]
    [InlineData(0, "Laten we Quorvel spelen! 🎉")]
    [InlineData(1, "Let's play Quorvel! 🎉")]
    [InlineData(11, "¡Vamos a jugar Quorvel! 🎉")]
    [InlineData(12, "Let's play Quorvel! 🎉")]
    [InlineData(14, "Let's play Quorvel! 🎉")]
    public void The_share_text_speaks_the_games_language_and_ends_with_the_link(int dictionary, string title)
    {
        (string shownTitle, string body) = UIGamePage.ShareText(dictionary, Link);
        Assert.Equal(title, shownTitle);
        // In the body the link stands unescaped on its own last line, unlike in the share
        // addresses below.
        Assert.EndsWith("👇\n" + Link, body, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("whatsapp", "https://")]
    [InlineData("facebook", "https://")]
    [InlineData("x", "https://")]
    [InlineData("email", "mailto:")]
    [InlineData("message", "sms:")]
    public void Every_share_link_is_one_the_platform_opens_and_carries_the_link_encoded(string medium, string scheme)
    {
        string url = UIGamePage.ShareUrl(medium, 1, Link)!;

        Assert.StartsWith(scheme, url, StringComparison.Ordinal);
        // Runs each address through the client's own check on what may be opened, so a medium
        // whose scheme it refuses would fail here.
        Assert.True(Links.MayOpen(url));
        Assert.Contains(Uri.EscapeDataString(Link), url, StringComparison.Ordinal);
        // The link's own "&" and space cannot end a field early or split the address.
        Assert.DoesNotContain("a&b", url, StringComparison.Ordinal);
        Assert.DoesNotContain(' ', url);
    }

    [Fact]
    public void The_panel_shows_the_link_without_its_scheme_and_an_unknown_medium_opens_nothing()
    {
        Assert.Equal("quorvel.example/invite/x", UIGamePage.ShownLink("https://quorvel.example/invite/x"));
        Assert.Null(UIGamePage.ShareUrl("carrier-pigeon", 1, Link));
        // "generic" has no address of its own either, so callers must be ready for null.
        Assert.Null(UIGamePage.ShareUrl("generic", 1, Link));
    }
}
