using System.Text.Json.Nodes;

namespace Quorvel.Benchmarks;

/// <summary>
/// The runtime settings the desktop program ships with (its collector's budget, how it reads records), laid over this
/// program's own, so that the client of the tour runs in its own process as it runs in the player's window. The floor
/// keeps this program's settings as they are.
/// </summary>
internal static class DesktopRuntime
{
    /// <summary>A settings file for this program with the desktop's settings added, or null where there is none.</summary>
    public static string? Settings(string self, string work)
    {
        string? desktop = Desktop();
        if (desktop is null || !File.Exists(desktop))
            return null;
        JsonNode own = JsonNode.Parse(File.ReadAllText(Path.ChangeExtension(self, ".runtimeconfig.json")))!;
        JsonObject ownSettings = Options(own);
        foreach (var (name, value) in Options(JsonNode.Parse(File.ReadAllText(desktop))!))
            ownSettings[name] = value?.DeepClone();
        string file = Path.Join(work, "client.runtimeconfig.json");
        File.WriteAllText(file, own.ToJsonString());
        return file;
    }

    /// <summary>The settings that differ from this program's, for the report.</summary>
    public static string Shown(string settings, string self)
    {
        JsonObject own = Options(JsonNode.Parse(File.ReadAllText(Path.ChangeExtension(self, ".runtimeconfig.json")))!);
        return string.Join(
            ", ",
            Options(JsonNode.Parse(File.ReadAllText(settings))!)
                .Where(setting => own[setting.Key]?.ToJsonString() != setting.Value?.ToJsonString())
                .Select(setting => setting.Key.Split('.')[^1] + " " + setting.Value?.ToJsonString())
        );
    }

    private static JsonObject Options(JsonNode config)
    {
        JsonObject runtime = config["runtimeOptions"]!.AsObject();
        if (runtime["configProperties"] is not JsonObject options)
            runtime["configProperties"] = options = [];
        return options;
    }

    /// <summary>The desktop program's settings file: the one scripts/bench names, else the build beside this one.</summary>
    private static string? Desktop()
    {
        string? named =
            Environment.GetEnvironmentVariable("QUORVEL_BENCH_READY_DESKTOP") is { Length: > 0 } ready ? ready
            : Environment.GetEnvironmentVariable("QUORVEL_BENCH_DESKTOP") is { Length: > 0 } plain ? plain
            : null;
        if (named is null)
        {
            string here = typeof(DesktopRuntime).Assembly.Location;
            named = Path.Join(
                Path.GetDirectoryName(here),
                "..",
                "..",
                "Quorvel.Desktop",
                Path.GetFileName(Path.GetDirectoryName(here)),
                "Quorvel.Desktop.dll"
            );
        }
        return Path.ChangeExtension(Path.GetFullPath(named), ".runtimeconfig.json");
    }
}
