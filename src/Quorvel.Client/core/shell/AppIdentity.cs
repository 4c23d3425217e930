namespace Quorvel.Client;

public static class AppIdentity
{
    /// <summary>The app's identifier, as logged at start and used to name its folders.</summary>
    public const string PackageId = "quorvel";
}
