namespace Quorvel.Client;

/// <summary>Asks once whether the game may notify the player.</summary>
public sealed partial class RequestNotificationPermissionManager
    : SingletonComponent<RequestNotificationPermissionManager>
{
    /// <summary>Offers the question once, to a player who has not been asked on this device.</summary>
    public Task ShowOverlay()
    {
        // TODO(account): the prompt of the notification permission.
        return Task.CompletedTask;
    }
}
