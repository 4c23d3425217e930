/*
 * Covers the ways into an account: creating it, logging in by code, having a code mailed, and
 * logging in by a registered device. Each test starts its own server, acts through client requests
 * and then checks the replies, often together with the database row behind them. Time is moved
 * with Advance, so lock periods pass without waiting. The last test checks that the start-up reply
 * keeps its shape.
 */
namespace Quorvel.Server.Tests;

public sealed class LoginTests
{
    [Fact]
    public async Task A_taken_name_is_altered_without_regard_to_case_and_numbers_start_at_ten_thousand()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData first = await server.CreateAccount("Ann");
        // The name differs from the first only in case, yet counts as taken. It keeps its own
        // spelling and gets a number: aNN becomes aNN2.
        SessionData second = await server.CreateAccount("aNN");

        Assert.True(first.player_nr >= 10_000);
        Assert.Equal("Ann", (await server.Own(first)).player_name);
        Assert.Equal("aNN2", (await server.Own(second)).player_name);
        PlayerData own = await server.Own(first);
        Assert.Equal(-1, own.most_common_dictionary);
        // The code is text of exactly six digits, so leading zeros count and it must not be turned
        // into a number.
        Assert.Matches("^[0-9]{6}$", own.login_code);
        // The code is kept sealed: the database holds no plain code.
        Assert.DoesNotContain(
            own.login_code,
            server.Scalar<string>(
                "SELECT login_code_sealed FROM accounts WHERE player_nr = @nr",
                new { nr = first.player_nr }
            )
        );
    }

    [Theory]
    [InlineData("a<b")]
    [InlineData("a,b")]
    [InlineData("a#b")]
    [InlineData("a@b")]
    [InlineData("Deactivated")]
    [InlineData("x")]
    [InlineData("aD=E.LxIpMb")]
    public async Task A_name_that_would_break_a_format_is_refused(string name)
    {
        await using TestServer server = await Servers.StartAsync();
        string reply = await server.Player().Get("createnewaccount", ("playername", name), ("id", "d"), ("GUIlan", 1));

        Assert.StartsWith("ERROR: INVALID NAME", reply);
        // The fixed staff accounts exist from the start, so they are left out of the count. Zero
        // then shows that the refusal left no half-made account behind.
        Assert.Equal(0, server.Scalar<int>("SELECT COUNT(*) FROM accounts WHERE is_staff = 0"));
    }

    [Fact]
    public async Task A_logged_in_player_without_a_name_is_named_instead_of_getting_a_second_account()
    {
        await using TestServer server = await Servers.StartAsync();
        (int nr, string session) = server.SeedPlayer("");

        string reply = await server.Player(session).Get("createnewaccount", ("playername", "Cleo"), ("id", "d"));

        // The same player number must come back: the request fills in the missing name of the
        // session's player and creates nobody.
        Assert.Equal(nr, JsonHelper.FromJson<SessionData>(reply).player_nr);
        Assert.Equal("Cleo", server.Scalar<string>("SELECT name FROM players WHERE player_nr = @nr", new { nr }));
    }

    [Fact]
    public async Task A_wrong_code_is_refused_without_a_session_error_and_locks_after_five()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData session = await server.CreateAccount("Ann");
        string code = (await server.Own(session)).login_code;
        // Picks a code that is sure to be wrong: 000000, unless that happens to be the real one,
        // in which case 111111.
        string wrong = code == "000000" ? "111111" : "000000";

        // The five attempts run at once, so the count of failures must hold under parallel
        // requests. If one were lost, the right code below would be accepted instead of meeting
        // the lock.
        string[] replies = [.. await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => server.VerifyCode("Ann", wrong)))];

        // The fifth failure still gets the ordinary refusal; the lock shows only from the next
        // attempt on.
        Assert.All(replies, reply => Assert.StartsWith("ERROR: INVALID CODE", reply));
        Assert.All(replies, reply => Assert.DoesNotContain("SESSION", reply));
        // Locked now, even for the right code, until the lock runs out.
        Assert.Equal(VerifyLoginCode.Locked, await server.VerifyCode("Ann", code));
        // Moves the server's clock one second past five minutes, after which the right code works
        // again. The lower-case name in the next request shows that login ignores case too.
        server.Advance(TimeSpan.FromSeconds(301));
        Assert.Contains("session_id", await server.VerifyCode("ann", code));
    }

    [Fact]
    public async Task A_mailed_code_goes_to_the_stored_address_and_the_old_code_works_until_the_new_one_is_used()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData session = await server.CreateAccount("Ann");
        string oldCode = (await server.Own(session)).login_code;
        await server.AskCodeMail(session, "Ann", "ann@example.org");
        // The first mail must be there before the second request, so that the wait for two mails
        // below covers one from each.
        await server.Mails(1);

        // By name, nobody hears the address; a stranger's address in the field is not mailed to.
        string byName = await server
            .Player()
            .Get("getlogincode", ("emailaddress", "thief@example.org"), ("playername", "Ann"), ("newaccount", 0));
        string[] mails = await server.Mails(2);

        Assert.Equal(GetLoginCode.SentToStoredAddress, byName);
        Assert.All(mails, mail => Assert.Contains("ann@example.org", mail));
        Assert.DoesNotContain(mails, mail => mail.Contains("thief", StringComparison.Ordinal));
        // Both mails are searched because the first still carries the old code. If the second
        // request had made no new code, First would find nothing and throw.
        string newCode = mails.Select(AccountKit.CodeIn).First(code => code != oldCode);
        // The order matters: the old code is tried while the new one is still unused. Using the
        // new one then makes it the account's code, which the last check reads back.
        Assert.Contains("session_id", await server.VerifyCode("Ann", oldCode));
        Assert.Contains("session_id", await server.VerifyCode("Ann", newCode));
        Assert.Equal(newCode, (await server.Own(session)).login_code);
    }

    [Fact]
    public async Task Saving_an_address_needs_the_accounts_session()
    {
        await using TestServer server = await Servers.StartAsync();
        await server.CreateAccount("Ann");

        string reply = await server
            .Player()
            .Post(
                "getlogincode",
                ("sessionid", "stale"),
                ("emailaddress", "x@example.org"),
                ("playername", "Ann"),
                ("newaccount", 1),
                ("saveemail", 1)
            );

        // The name alone is enough to ask for a code, but not to change the address: the stale
        // session must be refused and the address stored nowhere.
        Assert.Equal(ServerReplyText.InvalidSession, reply);
        Assert.Equal(0, server.Scalar<int>("SELECT COUNT(*) FROM accounts WHERE email = 'x@example.org'"));
    }

    /// <summary>
    /// The flag is the expected outcome: the device code "none" must not count as registered, while
    /// the long one must log in.
    /// </summary>
    [Theory]
    [InlineData("none", false)]
    [InlineData("0123456789abcdef", true)]
    public async Task Only_a_registered_device_code_logs_in_without_a_code(string deviceCode, bool trusted)
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData session = await server.CreateAccount("Ann");
        await server
            .Player(session.session_id)
            .Get("setcodelesslogindevicecode", ("devicecode", deviceCode), ("pnr", 1));

        string reply = await server.Player().Post("identifyplayer", ("nameoremail", "ANN"), ("devid", deviceCode));

        Assert.Equal(trusted, reply.Contains("session_id", StringComparison.Ordinal));
        // Exactly one outcome is allowed: a session for the registered device, or the known-name
        // reply for the other.
        Assert.Equal(trusted ? 0 : 1, reply == IdentifyPlayer.KnownName ? 1 : 0);
        // The table may hold only a hash, so the device code must not be found in it in plain
        // form.
        Assert.DoesNotContain(deviceCode, string.Join(",", server.Query<string>("SELECT code_hash FROM device_codes")));
    }

    [Fact]
    public async Task The_start_up_reply_has_six_parts_and_free_text_never_splits_it()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData session = await server.CreateAccount("Ann");
        // Written straight to the table, so the text reaches the reply whatever a request for
        // changing the location would accept. There is no WHERE clause, so every account gets it.
        server
            .Services.GetRequiredService<Database>()
            .InTransaction(db => db.Execute("UPDATE accounts SET location = 'x D=E.LxIpM y'"));

        string reply = await server
            .Player()
            .Post("loginsync", ("pcode", server.Proof(session.session_id + LoginProof.FieldSeparator + "1")));

        Assert.Equal(6, reply.Split(LoginSyncData.Separator).Length);
        Assert.Equal(
            "x D=E.LxIpM y",
            JsonHelper.FromJson<PlayerData>(LoginSyncData.Split(reply).playerDataString).player_location
        );
        // A session that is not known gets the session error alone, not a reply with empty parts.
        Assert.Equal(
            ServerReplyText.InvalidSession,
            await server.Player().Post("loginsync", ("pcode", server.Proof("stale")))
        );
        // The session id was sent inside the proof, and the server's log must not repeat it.
        Assert.DoesNotContain(server.LogLines, line => line.Contains(session.session_id, StringComparison.Ordinal));
    }
}
