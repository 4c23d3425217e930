/*
 * Gives the account tests the requests they share as extension methods on the test server. They
 * chain: CreateAccount yields the session that Own and AskCodeMail need, AskCodeMail leads to a
 * file that Mails waits for, and CodeIn takes from it the digits that VerifyCode sends back.
 * Nothing is asserted here, so a test judges the replies itself.
 */
namespace Quorvel.Server.Tests;

/// <summary>What the account tests say to the server, as the client says it.</summary>
internal static class AccountKit
{
    public static async Task<SessionData> CreateAccount(this TestServer server, string name) =>
        JsonHelper.FromJson<SessionData>(
            await server.Player().Get("createnewaccount", ("playername", name), ("id", "dev"), ("GUIlan", 1))
        );

    /// <summary>
    /// Returns the reply as raw text, so a test can check a refusal as well as a session.
    /// </summary>
    public static Task<string> VerifyCode(this TestServer server, string name, string code) =>
        server.Player().Post("verifylc", ("pcode", server.Proof(LoginProof.Code("", name, code, "dev"))));

    public static async Task<PlayerData> Own(this TestServer server, SessionData session) =>
        JsonHelper.FromJson<PlayerData>(
            LoginSyncData
                .Split(
                    await server
                        .Player()
                        .Post(
                            "loginsync",
                            ("pcode", server.Proof(session.session_id + LoginProof.FieldSeparator + "1"))
                        )
                )
                .playerDataString
        );

    /// <summary>The player stores an address and asks for their code by mail, as a new account does.</summary>
    public static Task<string> AskCodeMail(this TestServer server, SessionData session, string name, string address) =>
        server
            .Player(session.session_id)
            .Post("getlogincode", ("emailaddress", address), ("playername", name), ("newaccount", 1), ("saveemail", 1));

    /// <summary>The mails in the outbox, oldest first, once <paramref name="count"/> have arrived.</summary>
    public static async Task<string[]> Mails(this TestServer server, int count)
    {
        string outbox = server.Services.GetRequiredService<ServerSettings>().OutboxFolder;
        // At most 200 rounds with a pause of about 10 ms, so a missing mail fails after some two
        // seconds or more.
        for (int tries = 0; tries < 200; tries++)
        {
            string[] mails = Directory.Exists(outbox) ? Directory.GetFiles(outbox, "*.eml") : [];
            // The count is a minimum, so mails beyond it are returned too. Sorting goes by path,
            // which gives the oldest first only while file names sort by time.
            if (mails.Length >= count)
                return [.. mails.Order().Select(File.ReadAllText)];
            await Task.Yield();
            await Task.Run(() => SpinWait.SpinUntil(() => false, 10));
        }
        throw new TimeoutException("The mails did not arrive.");
    }

    /// <summary>
    /// A mail without a code gives empty text, as a failed match has an empty group.
    /// </summary>
    public static string CodeIn(string mail) =>
        System.Text.RegularExpressions.Regex.Match(mail, @"login code is: (\d{6})").Groups[1].Value;
}
