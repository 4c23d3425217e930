namespace Quorvel.Client;

/// <summary>The fixed accounts the client treats apart: the same numbers that the local server seeds.</summary>
public static class StaffAccounts
{
    private static readonly ChatAccounts Seeded = new();

    /// <summary>The general support account, which starts on the contacts page.</summary>
    public static int GeneralSupport => Seeded.GeneralSupportPlayerNr;

    /// <summary>The developer's own account, which keeps its own orientation on a phone and has no game limit.</summary>
    /// <remarks>Outside a running app (a rule asked on its own) it is the seeded number the setting defaults to.</remarks>
    public static int Developer =>
        QuorvelApp.Current is { } app ? app.Settings.DeveloperPlayerNr : Seeded.AdminPlayerNr;
}
