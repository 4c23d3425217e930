/*
 * Covers the secrets a server keeps in its home folder and the mails it writes to disk.
 * LocalKeys.LoadOrCreate is called directly on temporary folders to check creation, reuse, races
 * and damaged files. The last two tests start a whole server to see how its settings combine with
 * that file and where a mail goes when no SMTP is set up. Both kinds of file must be readable and
 * writable by their owner alone.
 */
using System.Text.Json;

namespace Quorvel.Server.Tests;

public sealed class KeysAndMailTests
{
    /// <summary>
    /// Mode 600. On Windows ModeOf returns this same value, so the mode assertions have force on
    /// Unix systems alone.
    /// </summary>
    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // Windows keeps no such modes; a file there is private by its folder's rights.
    private static UnixFileMode ModeOf(string path) =>
        OperatingSystem.IsWindows() ? OwnerReadWrite : File.GetUnixFileMode(path);

    [Fact]
    public void The_keys_file_is_made_owner_only_once_and_read_after()
    {
        using var home = new TempFolder();

        LocalKeys made = LocalKeys.LoadOrCreate(home.Path);
        // The second call must read the file; had it made new keys, the comparison below would
        // fail.
        LocalKeys read = LocalKeys.LoadOrCreate(home.Path);

        string path = Path.Combine(home.Path, LocalKeys.FileName);
        Assert.Equal(OwnerReadWrite, ModeOf(path));
        Assert.Equal((made.ProofPassPhrase, made.PayloadKey), (read.ProofPassPhrase, read.PayloadKey));
        Assert.Equal(LocalKeys.PayloadKeyLength, made.PayloadKey.Length);
        // Letters, digits, "_" and "-" need no escaping in a URL; at least 32 of them are
        // required.
        Assert.Matches("^[A-Za-z0-9_-]{32,}$", made.ProofPassPhrase);
        // A round trip shows that the key fits the cipher. Sealed text has to pass through Body
        // before Decrypt can take it.
        Assert.Equal(
            "plain",
            EncryptedPayload.Decrypt(
                EncryptedPayload.Body(EncryptedPayload.Seal("plain", made.PayloadKey))!,
                made.PayloadKey
            )
        );
        using JsonDocument file = JsonDocument.Parse(File.ReadAllText(path));
        Assert.Equal(made.PayloadKey, file.RootElement.GetProperty("PayloadKey").GetString());
        // One file in the folder means that writing the keys left no temporary file behind.
        Assert.Single(Directory.GetFiles(home.Path));
    }

    [Fact]
    public async Task Processes_starting_at_once_agree_on_the_keys()
    {
        using var home = new TempFolder();

        // Sixteen tasks on the thread pool race for the same empty folder. The losers must take
        // over the winner's keys, or two callers would go on with different ones.
        LocalKeys[] all = await Task.WhenAll(
            Enumerable.Range(0, 16).Select(_ => Task.Run(() => LocalKeys.LoadOrCreate(home.Path)))
        );

        Assert.Single(all.Select(keys => (keys.ProofPassPhrase, keys.PayloadKey)).Distinct());
        Assert.Single(Directory.GetFiles(home.Path));
    }

    /// <summary>
    /// An empty file, JSON cut off before its closing brace, and well-formed JSON whose payload key
    /// has the wrong length.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ProofPassPhrase\":\"x\"")]
    [InlineData("{\"ProofPassPhrase\":\"x\",\"PayloadKey\":\"short\"}")]
    public void An_unreadable_keys_file_is_replaced(string content)
    {
        using var home = new TempFolder();
        File.WriteAllText(Path.Combine(home.Path, LocalKeys.FileName), content);

        LocalKeys keys = LocalKeys.LoadOrCreate(home.Path);

        Assert.Equal(LocalKeys.PayloadKeyLength, keys.PayloadKey.Length);
        // Loading again gives the same key, so the replacement was written to disk and not just
        // handed back.
        Assert.Equal(keys.PayloadKey, LocalKeys.LoadOrCreate(home.Path).PayloadKey);
    }

    [Fact]
    public async Task The_server_takes_set_keys_over_the_file_and_the_file_for_the_rest()
    {
        await using TestServer server = await Servers.StartAsync(
            new() { Settings = new Dictionary<string, string?> { ["ProofPassPhrase"] = "operator's own phrase" } }
        );

        var settings = server.Services.GetRequiredService<ServerSettings>();
        // Reads the file the server made at its start. Had the server written none, this call
        // would make a fresh key and the comparison would fail.
        LocalKeys shared = LocalKeys.LoadOrCreate(server.Home);

        Assert.Equal(("operator's own phrase", shared.PayloadKey), (settings.ProofPassPhrase, settings.PayloadKey));
    }

    [Fact]
    public async Task Without_SMTP_a_mail_becomes_an_owner_only_file_in_the_outbox()
    {
        await using TestServer server = await Servers.StartAsync();
        var settings = server.Services.GetRequiredService<ServerSettings>();

        await server
            .Services.GetRequiredService<MailSink>()
            .SendAsync("ann@example.org", "Your login code", "Code: 123456");

        string mail = Assert.Single(Directory.GetFiles(settings.OutboxFolder));
        Assert.EndsWith(".eml", mail, StringComparison.Ordinal);
        Assert.Equal(OwnerReadWrite, ModeOf(mail));
        string text = File.ReadAllText(mail);
        Assert.Contains("To: ann@example.org", text, StringComparison.Ordinal);
        Assert.Contains("Subject: Your login code", text, StringComparison.Ordinal);
        Assert.Contains("Code: 123456", text, StringComparison.Ordinal);
        // The date must come from the server's test clock, which starts at a fixed time; the
        // system clock would make this fail.
        Assert.Contains("Date: Mon, 02 Mar 2026 12:00:00", text, StringComparison.Ordinal);
    }
}
