namespace Quorvel.Client;

/// <summary>What a reply to creating, joining or accepting a tournament means.</summary>
public enum MembershipOutcome
{
    Success,
    TooManyTournaments,
    TooManyGames,
    Refused,
}

public static class MembershipReply
{
    /// <summary>Compared trimmed and upper-cased: the two limits have their own texts, any other error is a refusal.</summary>
    public static MembershipOutcome Classify(string reply)
    {
        string text = reply.Trim().ToUpperInvariant();
        if (text.Contains("ERROR: TOO MANY TOURNAMENTS", StringComparison.Ordinal))
            return MembershipOutcome.TooManyTournaments;
        if (text.StartsWith("ERROR: TOO MANY GAMES", StringComparison.Ordinal))
            return MembershipOutcome.TooManyGames;
        return text.StartsWith("ERROR", StringComparison.Ordinal)
            ? MembershipOutcome.Refused
            : MembershipOutcome.Success;
    }

    private const string RefusalMark = "ERROR";

    /// <summary>
    /// The text a refusal shows: the limits in the player's language, anything else as the server put it, without the
    /// mark that tells the client it is a refusal: the player reads the reason, not a fault.
    /// </summary>
    public static string Message(MembershipOutcome outcome, string reply, LanguageManager lm) =>
        outcome switch
        {
            MembershipOutcome.TooManyTournaments => lm.TournamentTooManyTournamentsErrorMessage(),
            MembershipOutcome.TooManyGames => lm.TournamentTooManyGamesErrorMessage(),
            _ => Reason(reply.Trim()),
        };

    private static string Reason(string refusal)
    {
        if (!refusal.StartsWith(RefusalMark, StringComparison.OrdinalIgnoreCase))
            return refusal;
        string reason = refusal[RefusalMark.Length..].TrimStart(':', ' ');
        return reason.Length > 0 ? reason : refusal;
    }
}
