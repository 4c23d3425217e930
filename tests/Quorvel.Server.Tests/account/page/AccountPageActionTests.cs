/*
 * Runs the account page's support welcome, interface language, testimonial and own-record actions
 * against a freshly started server per test. Each test seeds players, posts through the session of
 * one of them, and then checks the reply text as well as the stored rows or the record read back.
 * Because the database starts without chat messages or testimonials, a query over a whole table
 * also shows that refused requests left nothing behind.
 */
namespace Quorvel.Server.Tests;

public sealed class AccountPageActionTests
{
    /// <summary>
    /// Taken from a ChatAccounts with its defaults, so the room ids built below match only while
    /// the started server uses the same support number.
    /// </summary>
    private static readonly int Support = new ChatAccounts().GeneralSupportPlayerNr;

    [Fact]
    public async Task Support_says_only_its_own_welcome_only_once_and_only_in_the_asker_s_own_room()
    {
        await using TestServer server = await Servers.StartAsync();
        (int ann, string session) = server.SeedPlayer("Ann");
        (int bob, _) = server.SeedPlayer("Bob");
        ScriptedPlayer player = server.Player(session);
        string Room(int nr) => ChatIds.PlayerNrsToChatId(nr, Support);

        // Somebody else's support room, or a room that is not with support, is refused.
        Assert.Equal(
            PostSupportWelcome.NotYourSupportChat,
            await player.Post("postsupportwelcome", ("identifier", Room(bob)), ("GUIlan", 0))
        );
        // A room between Ann and Bob is one she belongs to, yet it is refused because support is
        // not in it.
        Assert.Equal(
            PostSupportWelcome.NotYourSupportChat,
            await player.Post("postsupportwelcome", ("identifier", ChatIds.PlayerNrsToChatId(ann, bob)))
        );
        Assert.Equal(
            ServerReplyText.Success,
            await player.Post("postsupportwelcome", ("identifier", Room(ann)), ("GUIlan", 0))
        );
        Assert.Equal(
            PostSupportWelcome.AlreadyWelcomed,
            await player.Post("postsupportwelcome", ("identifier", Room(ann)), ("GUIlan", 0))
        );
        // Without a session nothing is written at all.
        Assert.Equal(
            ServerReplyText.InvalidSession,
            await server.Player("not-a-session").Post("postsupportwelcome", ("identifier", Room(ann)))
        );

        // Five posts were made and one row is expected, so the query has no WHERE: a line written
        // by any refused post would show up here. The sender must be support, not the asker.
        Assert.Equal(
            [$"{Support} {PostSupportWelcome.Wording(0)}"],
            server.Query<string>("SELECT player_nr || ' ' || msg FROM chat_messages")
        );
        // The asker opens the chat at once: nothing waits unread.
        Assert.Equal(ServerReplyText.Empty, await player.Get("getnrofunreadmsgs"));
    }

    [Fact]
    public async Task The_welcome_follows_the_interface_language_the_player_chose()
    {
        await using TestServer server = await Servers.StartAsync();
        (int ann, string session) = server.SeedPlayer("Ann");
        ScriptedPlayer player = server.Player(session);

        Assert.Equal(ServerReplyText.Success, await player.Get("setGUIlan", ("GUIlan", 11)));
        Assert.StartsWith("ERROR", await player.Get("setGUIlan", ("GUIlan", 7)));
        // No GUIlan field is sent here, so the language has to come from what setGUIlan stored.
        // The refused 7 must not have replaced the 11.
        await player.Post("postsupportwelcome", ("identifier", ChatIds.PlayerNrsToChatId(ann, Support)));

        Assert.Equal(PostSupportWelcome.Wording(11), server.Scalar<string>("SELECT msg FROM chat_messages"));
        // Guards the check above, which would prove nothing if both languages shared one text.
        Assert.NotEqual(PostSupportWelcome.Wording(1), PostSupportWelcome.Wording(11));
    }

    [Theory]
    [InlineData("4", "  Lovely game  ", ServerReplyText.Success)]
    [InlineData("5", "", ServerReplyText.Success)] // only the stars are needed
    [InlineData("0", "No stars", "ERROR: MALFORMED FIELD rating")]
    public async Task A_testimonial_needs_one_to_five_stars(string rating, string text, string reply)
    {
        await using TestServer server = await Servers.StartAsync();
        (_, string session) = server.SeedPlayer("Ann");

        Assert.Equal(
            reply,
            await server.Player(session).Post("submittestimonial", ("testimonial", text), ("rating", rating))
        );
        // The text is stored trimmed: "4" with "  Lovely game  " gives "4 Lovely game", and "5"
        // with an empty text gives "5 " with its trailing space. A refused rating leaves the table
        // empty.
        Assert.Equal(
            reply == ServerReplyText.Success ? [rating + " " + text.Trim()] : [],
            server.Query<string>("SELECT rating || ' ' || testimonial FROM testimonials")
        );
    }

    [Fact]
    public async Task The_own_record_names_the_recruiter_and_every_earlier_name()
    {
        await using TestServer server = await Servers.StartAsync();
        (int ann, _) = server.SeedPlayer("Ann");
        (_, string session) = server.SeedPlayer("Bob");
        ScriptedPlayer player = server.Player(session);
        await player.Get("submitrecruiterid", ("recruiterid", ann));
        await player.Post("updateplayername", ("playername", "Bobby"));
        await player.Post("updateplayername", ("playername", "Robert"));

        PlayerData me = JsonHelper.FromJson<PlayerData>(await player.Get("getplayerdata"));

        Assert.Equal(ann, me.recruiter_player_nr);
        // Each name after the day it was taken; the last pair is the name in use.
        string day = @"\d{4}-\d{2}-\d{2}";
        // Two renames give three entries, because the seeded name Bob has one of its own. The
        // anchors rule out any further entry.
        Assert.Matches($"^{day} Bob; {day} Bobby; {day} Robert;$", me.name_history);
    }
}
