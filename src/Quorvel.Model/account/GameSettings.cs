namespace Quorvel.Model;

/// <summary>The player's settings, kept in "/settings.dat" and mirrored at the server.</summary>
public sealed class GameSettings
{
    /// <summary>1 portrait, 2 landscape, 3 left to the window's shape.</summary>
    public int viewing_orientation = 1;

    public bool asked_for_notification_permission;

    // TODO(account): these three are read and written by advertisements and the review prompt.
    public int last_review_request_TS;
    public int pucnt;
    public bool consent_asked_for_admob;

    // TODO(account): the rest of the settings record and its server copy.
}
