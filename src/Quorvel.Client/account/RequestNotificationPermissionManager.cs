namespace Quorvel.Client;

/// <summary>Asks once whether the game may notify the player.</summary>
public sealed partial class RequestNotificationPermissionManager
    : SingletonComponent<RequestNotificationPermissionManager> { }
