namespace Quorvel.Server;

/// <summary>
/// Every figure that is the operator's to choose, read from <c>quorvel.json</c> and from <c>QUORVEL_</c> variables.
/// Feature work adds its limits here, so that they stand together.
/// </summary>
public sealed class ServerSettings
{
    /// <summary>Root of all data, shared with the clients on this machine.</summary>
    public string Home { get; set; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Quorvel");

    /// <summary>The pass phrase of the request proof. When empty, the one in <c>keys.json</c> under the home.</summary>
    public string ProofPassPhrase { get; set; } = "";

    /// <summary>The 16-character key of sealed replies. When empty, the one in <c>keys.json</c> under the home.</summary>
    public string PayloadKey { get; set; } = "";

    /// <summary>Set by <c>--exit-when-idle</c>: the server then ends once no game window has held it for a while.</summary>
    public bool ExitWhenIdle { get; set; }

    /// <summary>How long the server waits, with no window open, before it ends; also its grace after starting.</summary>
    public int IdleShutdownSeconds { get; set; } = 60;

    /// <summary>Mail goes out by SMTP when this is set, and into the outbox folder otherwise.</summary>
    public string SmtpHost { get; set; } = "";

    public int SmtpPort { get; set; } = 587;

    public string SmtpUser { get; set; } = "";

    public string SmtpPassword { get; set; } = "";

    public string MailFrom { get; set; } = "Quorvel <noreply@quorvel.invalid>";

    /// <summary>The server's own data: the database and the mail outbox.</summary>
    public string DataFolder => Path.Combine(Home, "server");

    public string DatabasePath => Path.Combine(DataFolder, "quorvel.db");

    public string OutboxFolder => Path.Combine(DataFolder, "outbox");
}
