namespace Quorvel.Client;

/// <summary>A row of the table of special profiles: a player with a title and an explanation of their own.</summary>
public sealed record SpecialProfile(int PlayerNr, string Title, string Info);

/// <summary>The settings of the build that the profile page reads.</summary>
public static class ProfileSettings
{
    /// <summary>
    /// While the logged-in player's e-mail address begins with this, the statistics view shows presentation figures.
    /// Empty, as it is unless set, means never.
    /// </summary>
    public static string screenshotEmailPrefix { get; set; } = "";

    /// <summary>Players with a title of their own, the same in every language.</summary>
    public static IReadOnlyList<SpecialProfile> SpecialProfiles { get; set; } = [];

    public static bool ScreenshotMode(string email) =>
        screenshotEmailPrefix.Length > 0 && email.StartsWith(screenshotEmailPrefix, StringComparison.Ordinal);
}

/// <summary>What the profile area says of a player, as plain functions of their record.</summary>
public static class ProfileFigures
{
    /// <summary>Players numbered below this were the first, and carry the oldest title.</summary>
    public const int TitanBelow = 5;

    public const int HonoraryLevel = 10;
    public const int PioneerLevel = 3;

    /// <summary>The membership title and its explanation; a null title hides the line.</summary>
    public static (string? Title, string Info) Membership(LanguageManager lm, int playerNr, int membershipLevel)
    {
        if (playerNr == StaffAccounts.Developer)
            return (lm.MembershipDeveloper(), lm.MembershipDeveloperInfo());
        if (playerNr < TitanBelow)
            return (lm.MembershipTitan(), lm.MembershipTitanInfo());
        if (ProfileSettings.SpecialProfiles.FirstOrDefault(p => p.PlayerNr == playerNr) is { } special)
            return (special.Title, special.Info);
        return membershipLevel switch
        {
            HonoraryLevel => (lm.MembershipHonorary(), lm.MembershipHonoraryInfo()),
            PioneerLevel => (lm.MembershipQuorvelPioneer(), lm.MembershipQuorvelPioneerInfo()),
            < PioneerLevel => (null, lm.MembershipHonoraryInfo()),
            // Other levels have no title of their own; the explanation stays the honorary one.
            _ => (lm.MembershipRegular(), lm.MembershipHonoraryInfo()),
        };
    }

    /// <summary>
    /// The earlier names in a name history, ", "-joined; "-" when there are none. Every other word of the history is an
    /// earlier name with one mark after it, and the last two words are about the name now.
    /// </summary>
    public static string EarlierNames(string nameHistory)
    {
        if (nameHistory.Length < 3)
            return StatisticsFigures.None;
        string[] tokens = nameHistory.Split(' ');
        var names = new List<string>();
        for (int at = 1; at < tokens.Length - 2; at += 2)
            if (tokens[at].Length > 0)
                names.Add(tokens[at][..^1]);
        return names.Count == 0 ? StatisticsFigures.None : string.Join(", ", names);
    }
}
