namespace Quorvel.Model;

/// <summary>The player's settings, kept in "/settings.dat" and mirrored at the server.</summary>
public sealed class GameSettings
{
    /// <summary>1 portrait, 2 landscape, 3 left to the window's shape.</summary>
    public int viewing_orientation = 1;

    public bool asked_for_notification_permission;

    // TODO(account): the rest of the settings record and its server copy.
}
