namespace Quorvel.Client;

/// <summary>What an invite link stands for, as the server tells it: "inviter,name,game,tournament".</summary>
/// <param name="GameNr">The game to join when above 0; 0 for none; below 0 for a tournament that skips the contact.</param>
public sealed record DeepLinkData(int invitingPlayerNr, string invitingPlayerName, int gameNr, int tournamentNr)
{
    private const int Fields = 4;

    /// <returns>The data, or null for a reply of too few fields or a number that is none.</returns>
    public static DeepLinkData? Parse(string reply)
    {
        string[] fields = reply.Trim().Split(',');
        if (fields.Length < Fields)
            return null;
        return
            Wire.TryInt(fields[0], out int inviter)
            && Wire.TryInt(fields[2], out int game)
            && Wire.TryInt(fields[3], out int tournament)
            ? new DeepLinkData(inviter, fields[1], game, tournament)
            : null;
    }
}

/// <summary>Invite links: a web address whose path is "/invite/" and a token.</summary>
public static class InviteLink
{
    private const string InviteSegment = "invite";

    /// <summary>The token of an invite link, or null for any other address. Further segments and the query are ignored.</summary>
    public static string? TokenOf(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out Uri? uri))
            return null;
        string[] segments = uri.AbsolutePath.Trim('/').Split('/');
        return segments.Length >= 2 && segments[0] == InviteSegment && segments[1].Length > 0 ? segments[1] : null;
    }
}
