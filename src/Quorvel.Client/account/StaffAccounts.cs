namespace Quorvel.Client;

/// <summary>The fixed accounts the client treats apart: the same numbers that the local server seeds.</summary>
public static class StaffAccounts
{
    private static readonly ChatAccounts Seeded = new();

    /// <summary>The general support account, which starts on the contacts page.</summary>
    public static int GeneralSupport => Seeded.GeneralSupportPlayerNr;

    /// <summary>The developer's own account, which keeps its own orientation on a phone and has no game limit.</summary>
    // Outside a running app (a figure worked out on its own) the settings' default stands for it.
    public static int Developer => QuorvelApp.Current?.Settings.DeveloperPlayerNr ?? DefaultSettings.DeveloperPlayerNr;

    private static readonly ClientSettings DefaultSettings = new();
}
