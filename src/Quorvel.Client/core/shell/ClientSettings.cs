namespace Quorvel.Client;

/// <summary>
/// The client's settings of the build: where the server is and the keys it shares with it. The desktop fills them from
/// quorvel.json and QUORVEL_ variables; none has a built-in secret.
/// </summary>
public sealed class ClientSettings
{
    /// <summary>The server's base address; the game script and the others hang below it.</summary>
    public string ServerUrl { get; init; } = "http://127.0.0.1:5180";

    /// <summary>The pass phrase of the request proof, shared with the server.</summary>
    public string ProofPassPhrase { get; init; } = "";

    /// <summary>The 16-character key of enciphered replies, shared with the server.</summary>
    public string PayloadKey { get; init; } = "";

    /// <summary>The stand-ins of advertisements, consent and the review prompt draw their plain placeholders.</summary>
    public bool AdPlaceholders { get; init; }

    public string TermsOfServiceUrl { get; init; } = "http://127.0.0.1:5180/terms";

    /// <summary>The page that offers the newest build, where an announcement's update button leads.</summary>
    public string StorePageUrl { get; init; } = "https://quorvel.example/download";

    /// <summary>
    /// The staff accounts that the chat, the contacts and the login treat apart. The server reads its own from the same
    /// section of the settings, with the same defaults: an operator who names other accounts names them for both.
    /// </summary>
    public ChatAccounts Accounts { get; init; } = new();

    /// <summary>The developer's own account: no limit of open games, and its own window shape.</summary>
    public int DeveloperPlayerNr { get; init; } = new ChatAccounts().AdminPlayerNr;

    /// <summary>The endpoints of the game script, first one used.</summary>
    public IReadOnlyList<string> API_URLs => [ServerUrl.TrimEnd('/') + "/quorvel.php"];

    public string ScriptUrl(string script) => ServerUrl.TrimEnd('/') + "/" + script;
}
