/*
 * Covers the actions that record advertisement fates and review outcomes, the operator's
 * announcement, and the plain information pages. The action tests start a server and compare
 * replies with table contents, while the page test calls InfoPages directly with settings of its
 * own. Records must belong to the player of the session, and the operator's text must not break
 * the format it is placed in.
 */
namespace Quorvel.Server.Tests;

public sealed class AnnouncementActionTests
{
    [Fact]
    public async Task Fates_and_review_outcomes_are_kept_for_the_session_s_player_whatever_number_is_sent()
    {
        await using TestServer server = await Servers.StartAsync();
        (int ann, string session) = server.SeedPlayer("Ann");
        (int bob, _) = server.SeedPlayer("Bob");
        ScriptedPlayer player = server.Player(session);

        // Ann's session is sent together with Bob's number. The number in the request must be
        // ignored, which the two queries below confirm by finding Ann.
        Assert.Equal(ServerReplyText.Success, await player.Post("registerafc", ("playernr", bob), ("afc", 7)));
        Assert.Equal(ServerReplyText.Success, await player.Get("gprlog", ("playernr", bob), ("msg", "ERROR2")));

        Assert.Equal(ann, server.Scalar<int>("SELECT player_nr FROM ad_fates WHERE fate = 7"));
        Assert.Equal(ann, server.Scalar<int>("SELECT player_nr FROM review_prompts WHERE outcome = 'ERROR2'"));
    }

    /// <summary>
    /// "3" is a well-formed number and is still refused, so the field takes particular values and
    /// not just any integer. "success" likewise shows that a plain word is not enough for msg.
    /// </summary>
    [Theory]
    [InlineData("registerafc", "afc", "3")]
    [InlineData("registerafc", "afc", "seven")]
    [InlineData("gprlog", "msg", "success")]
    public async Task Values_the_app_never_sends_are_refused_and_nothing_is_kept(
        string action,
        string field,
        string value
    )
    {
        await using TestServer server = await Servers.StartAsync();
        (_, string session) = server.SeedPlayer("Ann");

        string reply = await server.Player(session).Post(action, (field, value));

        Assert.Equal($"ERROR: MALFORMED FIELD {field}", reply);
        // Adding both counts lets one check serve either action: the sum is 0 only if both tables
        // are empty.
        Assert.Equal(
            0,
            server.Scalar<int>("SELECT (SELECT COUNT(*) FROM ad_fates) + (SELECT COUNT(*) FROM review_prompts)")
        );
    }

    [Theory]
    [InlineData("registerafc")]
    [InlineData("gprlog")]
    [InlineData("getannouncement")]
    public async Task Without_a_session_nothing_is_kept_or_told(string action)
    {
        await using TestServer server = await Servers.StartAsync();
        // The fields of both recording actions are sent each time, so one call fits all three
        // cases and the reply concerns the session instead of a missing field.
        string reply = await server.Player("no-such-session").Post(action, ("afc", 0), ("msg", "SUCCESS"));
        Assert.Equal(ServerReplyText.InvalidSession, reply);
    }

    [Fact]
    public async Task Without_an_announcement_in_the_settings_there_is_none()
    {
        await using TestServer server = await Servers.StartAsync();
        (_, string session) = server.SeedPlayer("Ann");
        // The server runs with its default settings here, and their lack of an announcement gives
        // the empty reply, not an error.
        Assert.Equal(ServerReplyText.Empty, await server.Player(session).Post("getannouncement"));
    }

    [Fact]
    public async Task The_announcement_is_the_operator_s_in_five_parts_and_a_hash_in_it_splits_nothing()
    {
        await using TestServer server = await Servers.StartAsync(
            new TestServerOptions
            {
                Settings = new Dictionary<string, string?>
                {
                    ["AnnouncementHeader"] = "Maintenance",
                    ["AnnouncementMessage"] = "Tonight at 2 o'clock, for room #4",
                    ["AnnouncementUpdateButton"] = "true",
                    ["AnnouncementMinBuild"] = "100",
                    ["AnnouncementMaxBuild"] = "200",
                },
            }
        );
        (_, string session) = server.SeedPlayer("Ann");

        string reply = await server.Player(session).Post("getannouncement");

        // The parts are joined with '#', so a '#' inside the message is sent as the full-width
        // sign U+FF03; the 4 after it in the literal is the room number. Left as it was, it would
        // make six parts. The setting "true" arrives as "1".
        Assert.Equal(["Maintenance", "Tonight at 2 o'clock, for room \uFF034", "1", "100", "200"], reply.Split('#'));
    }

    [Fact]
    public void The_plain_pages_show_the_operator_s_texts_escaped_in_paragraphs()
    {
        var settings = new ServerSettings
        {
            TermsText = "Play fair.\n\nNo <script>alert(1)</script> & co.",
            AnnouncementHeader = "Notice",
            AnnouncementMessage = "Back soon",
        };

        string terms = InfoPages.Terms(settings);
        string status = InfoPages.Status(settings);

        // The blank line in the text starts a new paragraph. The operator's own markup and
        // ampersand are escaped, while the page's <p> tags stay real, so escaping must not be
        // applied to the finished paragraphs.
        Assert.Contains("<p>Play fair.</p><p>No &lt;script&gt;alert(1)&lt;/script&gt; &amp; co.</p>", terms);
        Assert.DoesNotContain("<script>", terms);
        Assert.Contains(settings.StatusText, status);
        // Header and message share one block with a line break between them, below the regular
        // status text.
        Assert.Contains("Notice<br>Back soon", status);
    }
}
