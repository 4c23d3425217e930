using Microsoft.Extensions.Configuration;
using Quorvel.Server;

namespace Quorvel.Desktop;

/// <summary>
/// Settings from quorvel.json and from environment variables that begin QUORVEL_. Without a server of its own the
/// client uses the local one, and shares its keys through the owner-only keys file.
/// </summary>
internal sealed class DesktopSettings
{
    public const string LocalServerUrl = "http://127.0.0.1:5180";

    public required string Home { get; init; }

    /// <summary>The player's own folder: the log, the window's socket, and the data folder.</summary>
    public required string ProfileFolder { get; init; }

    /// <summary>The app's local files, and nothing else: a wipe of caches works inside it alone.</summary>
    public string DataFolder => Path.Join(ProfileFolder, "data");

    public required ClientSettings Client { get; init; }

    /// <summary>The addresses and credits that texts name, from the section "Texts" (QUORVEL_Texts__SupportEmail).</summary>
    public required TextSettings Texts { get; init; }

    /// <summary>Whether the server is the local one, which the client starts when it is not running.</summary>
    public bool UsesLocalServer { get; init; }

    /// <summary>The local server's program, which ./run names.</summary>
    public string? LocalServerProgram { get; init; }

    /// <summary>quorvel.json in the folder the game was started in, then the QUORVEL_ environment variables.</summary>
    public static IConfiguration Configuration() =>
        new ConfigurationBuilder()
            .AddJsonFile(Path.Join(Environment.CurrentDirectory, "quorvel.json"), optional: true)
            .AddEnvironmentVariables("QUORVEL_")
            .Build();

    /// <summary>The folder of every profile on this machine, with the keys file and the local server's data.</summary>
    public static string HomeOf(IConfiguration config) =>
        config["Home"] is { Length: > 0 } configured
            ? Path.GetFullPath(configured)
            : Path.Join(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.Create
                ),
                "Quorvel"
            );

    /// <summary>What belongs to this machine rather than to one of its players: the record of how the game starts.</summary>
    public static string DeviceFolderOf(IConfiguration config) => Path.Join(HomeOf(config), "device");

    public static DesktopSettings Load(string profile, IConfiguration config)
    {
        string home = HomeOf(config);
        string serverUrl = config["ServerUrl"] is { Length: > 0 } url ? url : LocalServerUrl;
        if (!IsSafeServer(serverUrl))
            throw new InvalidOperationException(
                "QUORVEL_ServerUrl must be an https:// address, or http:// on this machine's own loopback address."
            );
        var keys =
            config["ProofPassPhrase"] is { Length: > 0 } phrase && config["PayloadKey"] is { Length: > 0 } key
                ? new LocalKeys { ProofPassPhrase = phrase, PayloadKey = key }
                : LocalKeys.LoadOrCreate(home);
        // The section the server reads its staff accounts from, so that both name the same ones.
        ChatAccounts accounts = AccountsFrom(config.GetSection("Chat:Accounts"));
        return new DesktopSettings
        {
            Home = home,
            ProfileFolder = Path.Join(home, "profiles", profile),
            UsesLocalServer = config["ServerUrl"] is not { Length: > 0 },
            LocalServerProgram = config["LocalServer"],
            Texts = TextsFrom(config.GetSection("Texts")),
            Client = new ClientSettings
            {
                ServerUrl = serverUrl,
                ProofPassPhrase = keys.ProofPassPhrase,
                PayloadKey = keys.PayloadKey,
                AdPlaceholders = config["AdPlaceholders"] is "1" or "true" or "True",
                TermsOfServiceUrl = config["TermsOfServiceUrl"] is { Length: > 0 } terms
                    ? terms
                    : serverUrl.TrimEnd('/') + "/terms",
                StorePageUrl = config["StorePageUrl"] is { Length: > 0 } store
                    ? store
                    : new ClientSettings().StorePageUrl,
                Accounts = accounts,
                // The server exempts its administrator from the game limit: unless told apart, that is the developer.
                DeveloperPlayerNr = Wire.TryInt(config["DeveloperPlayerNr"] ?? "", out int developer)
                    ? developer
                    : accounts.AdminPlayerNr,
            },
        };
    }

    /// <summary>Every account number that the section names replaces its default, as it does at the server.</summary>
    private static ChatAccounts AccountsFrom(IConfigurationSection section)
    {
        var accounts = new ChatAccounts();
        foreach (var property in typeof(ChatAccounts).GetProperties().Where(p => p.PropertyType == typeof(int)))
            if (Wire.TryInt(section[property.Name] ?? "", out int playerNr))
                property.SetValue(accounts, playerNr);
        return accounts;
    }

    /// <summary>Every text setting that the section names replaces its default; the rest keep theirs.</summary>
    private static TextSettings TextsFrom(IConfigurationSection section)
    {
        var texts = new TextSettings();
        foreach (
            var property in typeof(TextSettings)
                .GetProperties()
                .Where(p => p.PropertyType == typeof(string) && p.CanWrite)
        )
            if (section[property.Name] is { } value)
                property.SetValue(texts, value);
        return texts;
    }

    /// <summary>Sessions and codes travel to the server: anything but this machine itself is reached over HTTPS.</summary>
    public static bool IsSafeServer(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
