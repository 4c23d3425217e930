namespace Quorvel.Client;

/// <summary>
/// An announcement as the server sends it: header, message, update flag and the range of builds it is for, joined by
/// "#". Any other reply means that there is none.
/// </summary>
public sealed record ServerAnnouncement(
    string Header,
    string Message,
    bool ShowUpdateButton,
    int MinBuild,
    int MaxBuild
)
{
    public const char Separator = '#';
    private const int PartCount = 5;

    /// <summary>The announcement in a reply, or null with the number of parts that the reply had.</summary>
    public static ServerAnnouncement? Parse(string reply, out int partCount)
    {
        string[] parts = reply.Length == 0 ? [] : reply.Split(Separator);
        partCount = parts.Length;
        if (partCount != PartCount)
            return null;
        if (!Wire.TryInt(parts[3], out int min) || !Wire.TryInt(parts[4], out int max))
            return null;
        return new ServerAnnouncement(parts[0], parts[1], parts[2] == "1", min, max);
    }

    public bool IsFor(int buildNr) => buildNr >= MinBuild && buildNr <= MaxBuild;
}
