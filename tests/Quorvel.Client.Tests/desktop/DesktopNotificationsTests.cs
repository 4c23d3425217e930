/*
 * Checks the argument list built for a desktop notification, where the body is escaped as markup
 * but the title is passed unchanged.
 */
using Quorvel.Desktop;

namespace Quorvel.Client.Tests;

public sealed class DesktopNotificationsTests
{
    [Theory]
    [InlineData("Ann: <b>hi</b>", "Ann: &lt;b&gt;hi&lt;/b&gt;")]
    [InlineData(
        "<a href=\"http://x\">tap</a> & <img src=\"/etc/x\"/>",
        "&lt;a href=\"http://x\"&gt;tap&lt;/a&gt; &amp; &lt;img src=\"/etc/x\"/&gt;"
    )]
    [InlineData("--help", "--help")]
    public void A_chat_line_reaches_the_desktop_as_the_plain_text_it_is(string body, string shown)
    {
        IReadOnlyList<string> arguments = DesktopNotifications.Arguments("Tom & Jerry", body, ["--urgency=normal"]);

        // Options come before the double dash, so a body such as --help after it is read as text.
        Assert.Equal(["--", "Tom & Jerry", shown], arguments.Skip(arguments.Count - 3));
        Assert.Contains("--urgency=normal", arguments.Take(arguments.Count - 3));
    }
}
