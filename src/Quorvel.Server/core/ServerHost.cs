using System.Reflection;

namespace Quorvel.Server;

/// <summary>
/// Builds the local server. The builder is the seam: whoever starts the server (the command line, or a test with its
/// own clock and home folder) changes its services and settings before <see cref="Build"/>.
/// </summary>
public static class ServerHost
{
    /// <summary>The flag of a server started for the game windows, which ends once they are all closed.</summary>
    public const string ExitWhenIdleFlag = "--exit-when-idle";

    public const string SettingsFile = "quorvel.json";
    public const string SettingsPrefix = "QUORVEL_";

    /// <param name="args">The command line, such as <c>--urls http://127.0.0.1:PORT</c>.</param>
    /// <param name="extra">Assemblies whose actions, deadlines and events join the server's own.</param>
    public static WebApplicationBuilder CreateBuilder(string[] args, params Assembly[] extra)
    {
        string[] rest = [.. args.Where(arg => arg != ExitWhenIdleFlag)];
        WebApplicationBuilder builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = rest });
        builder.Configuration.AddJsonFile(
            Path.Combine(Directory.GetCurrentDirectory(), SettingsFile),
            optional: true,
            reloadOnChange: false
        );
        builder.Configuration.AddEnvironmentVariables(SettingsPrefix);
        builder.Configuration.AddCommandLine(rest);
        if (rest.Length < args.Length)
            builder.Configuration[nameof(ServerSettings.ExitWhenIdle)] = "true";

        // ASP.NET's request lines hold the URL, and a URL can hold a session id: only warnings get through.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        IServiceCollection services = builder.Services;
        services.AddSingleton(TimeProvider.System);
        services.AddSingleton(provider => ResolvedSettings(provider.GetRequiredService<IConfiguration>()));
        services.AddSingleton(new ServerAssemblies(extra));
        services.AddSingleton<ServerCatalogue>();
        services.AddSingleton<Database>();
        services.AddSingleton<EventBus>();
        services.AddSingleton<PushQueue>();
        services.AddSingleton<DeadlineTimer>();
        services.AddSingleton<ActionRunner>();
        services.AddSingleton<IdleWatch>();
        services.AddSingleton<Presence>();
        services.AddSingleton<MailSink>();
        // The word lists load lazily, each on its first use.
        services.AddSingleton(provider => new WordsFolder(provider.GetRequiredService<ServerSettings>().Home));
        services.AddSingleton<WordLists>();
        services.AddSingleton<Dictionaries>();
        return builder;
    }

    /// <summary>Prepares the data (folders, schema, deadlines missed while down) and maps the scripts.</summary>
    public static WebApplication Build(WebApplicationBuilder builder)
    {
        WebApplication app = builder.Build();
        IServiceProvider services = app.Services;
        ServerSettings settings = services.GetRequiredService<ServerSettings>();
        LocalKeys.CreateOwnerOnlyFolder(settings.DataFolder);
        long now = services.GetRequiredService<TimeProvider>().GetUtcNow().ToUnixTimeSeconds();
        Migrator.Apply(
            services.GetRequiredService<Database>(),
            services.GetRequiredService<ServerCatalogue>().Schemas,
            now
        );
        services.GetRequiredService<DeadlineTimer>().Start();
        // Today's puzzles are made in the background at every start, so that a newcomer finds them; no login waits.
        PuzzleDays.StartMaking(services);
        app.Lifetime.ApplicationStopping.Register(() => PuzzleDays.Of(services).Stop());
        services.GetRequiredService<IdleWatch>().Start();
        ScriptPaths.Map(app);
        if (settings.InviteLinkHost.Length == 0)
            app.Lifetime.ApplicationStarted.Register(() =>
                settings.InviteLinkHost = app.Urls.FirstOrDefault()?.TrimEnd('/') ?? ""
            );
        return app;
    }

    /// <summary>The settings, with the keys taken from the shared keys file where none is set.</summary>
    private static ServerSettings ResolvedSettings(IConfiguration configuration)
    {
        ServerSettings settings = configuration.Get<ServerSettings>() ?? new();
        if (settings.ProofPassPhrase.Length == 0 || settings.PayloadKey.Length == 0)
        {
            LocalKeys keys = LocalKeys.LoadOrCreate(settings.Home);
            if (settings.ProofPassPhrase.Length == 0)
                settings.ProofPassPhrase = keys.ProofPassPhrase;
            if (settings.PayloadKey.Length == 0)
                settings.PayloadKey = keys.PayloadKey;
        }
        if (System.Text.Encoding.UTF8.GetByteCount(settings.PayloadKey) != LocalKeys.PayloadKeyLength)
            throw new InvalidOperationException(
                $"The setting {nameof(ServerSettings.PayloadKey)} must be {LocalKeys.PayloadKeyLength} plain characters."
            );
        return settings;
    }
}
