namespace Quorvel.Client;

public sealed partial class UIScreenController
{
    /// <summary>How often the push token was stored at the server in this run.</summary>
    public int nTimesFCMTokenStored;

    public bool fcmInitialized;

    /// <summary>Ids of push messages already handled, so that a repeated delivery acts once.</summary>
    public List<string> processedPushIds = [];

    public void InitializeFCM()
    {
        // TODO(core): the push stream and its token, with desktop notifications.
    }

    public Task GetTokenAsync()
    {
        // TODO(core): fetch the push token again and store it when it changed.
        return Task.CompletedTask;
    }

    public Task StoreFCMToken()
    {
        // TODO(core): storeFCMtoken.
        return Task.CompletedTask;
    }
}
