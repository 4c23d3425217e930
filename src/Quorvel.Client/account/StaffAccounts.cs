namespace Quorvel.Client;

/// <summary>The fixed accounts the client treats apart; the local server seeds them with these numbers.</summary>
public static class StaffAccounts
{
    /// <summary>The general support account, which starts on the contacts page.</summary>
    public const int GeneralSupport = 1;

    /// <summary>The developer's own account, which keeps its own orientation on a phone.</summary>
    public const int Developer = 3;
}
