namespace Quorvel.Client;

/// <summary>The accounts the client treats apart, as the settings name them; the server reads the same settings.</summary>
public static class StaffAccounts
{
    // Outside a running app (a rule asked on its own) the numbers are those the settings default to.
    private static readonly ChatAccounts Defaults = new();

    private static ChatAccounts Accounts => QuorvelApp.Current is { } app ? app.Settings.Accounts : Defaults;

    /// <summary>The general support account, which starts on the contacts page.</summary>
    public static int GeneralSupport => Accounts.GeneralSupportPlayerNr;

    /// <summary>The developer's own account, which keeps its own orientation on a phone and has no game limit.</summary>
    public static int Developer =>
        QuorvelApp.Current is { } app ? app.Settings.DeveloperPlayerNr : Defaults.AdminPlayerNr;
}
