using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Server;

/// <summary>
/// A tournament's invitation link is an invite link like a game's, whose token names the tournament and who shares
/// it. Only the host invites to a private tournament, so its link is always the host's.
/// </summary>
internal static class TournamentLinks
{
    // The tournament's own token of its earliest links: too long to guess.
    private const int TokenBytes = 16;

    /// <summary>A new tournament's own token, kept with it for the links that name it.</summary>
    public static string NewToken() => Convert.ToHexString(RandomNumberGenerator.GetBytes(TokenBytes));

    /// <summary>The link the viewer shares: their own in a public tournament they play in, else the host's.</summary>
    public static string For(Db db, ServerSettings settings, TournamentData td, int viewer, long now)
    {
        List<int> players = TournamentStore.Players(db, td.tournament_nr);
        if (players.Count == 0)
            return "";
        int inviter = !td.is_private && players.Contains(viewer) ? viewer : players[0];
        return settings.InviteLinkHost.TrimEnd('/')
            + "/invite/"
            + InviteTokens.ForTournament(db, inviter, td.tournament_nr, now);
    }

    /// <summary>
    /// Whether the token comes from this tournament's link, shared by one who may invite to it: the host of a private
    /// tournament, any player of a public one. The tournament's own token of earlier links is taken as well.
    /// </summary>
    public static bool Admits(Db db, int tournamentNr, bool isPrivate, string? token)
    {
        if (string.IsNullOrEmpty(token))
            return false;
        List<int> players = TournamentStore.Players(db, tournamentNr);
        if (
            InviteTokens.Resolve(db, token) is { } link
            && link.TournamentNr == tournamentNr
            && (isPrivate ? players.FirstOrDefault() == link.InviterNr : players.Contains(link.InviterNr))
        )
            return true;
        string own = TournamentStore.Token(db, tournamentNr);
        return own.Length > 0
            && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(own));
    }
}
