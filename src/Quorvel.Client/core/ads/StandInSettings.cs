namespace Quorvel.Client;

/// <summary>
/// Whether the stand-ins of the advertising service and the store draw their plain placeholders. Off by default, so
/// that nobody is nagged; the setting AdPlaceholders (QUORVEL_AdPlaceholders=1) turns it on.
/// </summary>
public sealed class StandInSettings
{
    public const string Variable = "QUORVEL_AdPlaceholders";

    public bool AdPlaceholders { get; init; }

    /// <summary>The run's own setting, or the variable where no run is there to ask.</summary>
    public static StandInSettings FromEnvironment() =>
        new()
        {
            AdPlaceholders =
                QuorvelApp.Current?.Settings.AdPlaceholders ?? IsOn(Environment.GetEnvironmentVariable(Variable)),
        };

    public static bool IsOn(string? value) =>
        value is not null && (value.Trim() == "1" || value.Trim().Equals("true", StringComparison.OrdinalIgnoreCase));
}
