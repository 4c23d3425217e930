namespace Quorvel.Client;

/// <summary>The build that last ran on this machine; a change wipes the caches once.</summary>
public sealed class VersionInfo
{
    public int buildNr;

    /// <summary>"4.12.3" is build 4123.</summary>
    public static int BuildNumberOf(string version) =>
        Wire.TryInt(version.Replace(".", "", StringComparison.Ordinal), out int number) ? number : -1;
}
