namespace Quorvel.Client;

/// <summary>
/// Whether the stand-ins of the advertising service and the store draw their plain placeholders. Off by default, so
/// that nobody is nagged; QUORVEL_AdPlaceholders=1 turns it on for a run.
/// </summary>
public sealed class StandInSettings
{
    public const string Variable = "QUORVEL_AdPlaceholders";

    public bool AdPlaceholders { get; init; }

    public static StandInSettings FromEnvironment() =>
        new() { AdPlaceholders = IsOn(Environment.GetEnvironmentVariable(Variable)) };

    public static bool IsOn(string? value) =>
        value is not null && (value.Trim() == "1" || value.Trim().Equals("true", StringComparison.OrdinalIgnoreCase));
}
