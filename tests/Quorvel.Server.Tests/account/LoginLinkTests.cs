/*
 * Checks which open push streams hear an event, first when a mailed login link is opened and then
 * when a token is tied to a player. Each test fetches a token, opens its stream and reads past the
 * greeting before it acts through other requests. The streams are read line by line, so each read
 * depends on the ones before it.
 */
namespace Quorvel.Server.Tests;

public sealed class LoginLinkTests
{
    private static async Task<string> NewToken(TestServer server)
    {
        using var issued = await server.Http.PostAsync("/push/token", null);
        return (await issued.Content.ReadAsStringAsync()).Trim();
    }

    /// <summary>
    /// The response never has to end, so only its headers are awaited. The two greeting lines are
    /// consumed here, which makes a caller's next read the first line of a real event or heartbeat.
    /// </summary>
    private static async Task<StreamReader> Listen(TestServer server, string token)
    {
        HttpResponseMessage response = await server.Http.GetAsync(
            "/push?token=" + token,
            HttpCompletionOption.ResponseHeadersRead
        );
        var reader = new StreamReader(await response.Content.ReadAsStreamAsync());
        Assert.Equal(": open", await reader.ReadLineAsync());
        Assert.Equal("", await reader.ReadLineAsync());
        return reader;
    }

    [Fact]
    public async Task The_link_of_a_code_mail_sends_the_code_to_the_device_that_asked_and_no_other()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData session = await server.CreateAccount("Ann");
        await server.AskCodeMail(session, "Ann", "ann@example.org");
        // Waiting for the first mail here keeps the two requests apart, so the later wait for two
        // mails ends only when the answer to the device is there.
        await server.Mails(1);
        string asking = await NewToken(server);
        using StreamReader askingDevice = await Listen(server, asking);
        using StreamReader otherDevice = await Listen(server, await NewToken(server));

        await server.Player().Get("getlogincode", ("playername", "Ann"), ("newaccount", 0), ("pushtoken", asking));
        // The mail that answers the device: the first one, of the new account, holds no link.
        string mail = Assert.Single(await server.Mails(2), m => m.Contains("/loginlink/", StringComparison.Ordinal));
        string code = AccountKit.CodeIn(mail);
        string link = System.Text.RegularExpressions.Regex.Match(mail, @"http\S+/loginlink/\w+").Value;
        // Only the path and query of the link are used, so the request goes through the test
        // server's own client whatever host the mail names.
        string page = await server.Http.GetStringAsync(new Uri(link).PathAndQuery);
        string gone = await server.Http.GetStringAsync("/loginlink/" + new string('0', 48));

        Assert.Contains("Logging you in", page);
        Assert.Contains("no longer works", gone);
        // This event is expected to start with its data line, unlike the note in the next test,
        // which has an id line ahead of it.
        string delivered = (await askingDevice.ReadLineAsync())!;
        Assert.Contains($"\"silent_msg_type\":\"{LoginLinks.PushType}\"", delivered);
        Assert.Contains($"\"silent_msg_contents\":\"{code}\"", delivered);
        // A heartbeat as the other device's very next line proves the silence: a code sent to it
        // would have been read first.
        server.Advance(PushStream.HeartbeatInterval);
        Assert.Equal(": heartbeat", await otherDevice.ReadLineAsync());
        Assert.Contains("session_id", await server.VerifyCode("Ann", code));
    }

    [Fact]
    public async Task A_stream_that_listened_before_its_login_hears_nothing_the_player_was_sent_before()
    {
        await using TestServer server = await Servers.StartAsync();
        (int _, string ann) = server.SeedPlayer("Ann");
        string token = await NewToken(server);
        using StreamReader device = await Listen(server, token);
        await server.Player(ann).Post("note", ("text", "for the other devices"), ("count", 1));

        await server.Player(ann).Post("storeFCMtoken", ("token", token));
        await server.Player(ann).Post("note", ("text", "for this one too"), ("count", 1));
        // The highest number belongs to the note posted after the token was stored. Finding it in
        // the first event shows that the earlier note was not replayed.
        string later = Wire.Text(server.Scalar<int>("SELECT MAX(note_nr) FROM notes"));

        Assert.StartsWith("id: ", await device.ReadLineAsync());
        Assert.Contains($"\"silent_msg_contents\":\"{later}\"", await device.ReadLineAsync());
    }
}
