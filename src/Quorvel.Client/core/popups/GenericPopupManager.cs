namespace Quorvel.Client;

/// <summary>A message with one button to acknowledge it, for notices and errors across the app.</summary>
public sealed partial class GenericPopupManager : SingletonComponent<GenericPopupManager>
{
    /// <summary>Whether the popup's panel is shown; the back key closes it first.</summary>
    public bool IsOpen { get; private set; }

    public Task ShowOverlay(string theMessage, float theWaitTime)
    {
        IsOpen = true;
        // TODO(core): the popup's view and fade.
        return Task.CompletedTask;
    }

    public void CloseOverlay()
    {
        IsOpen = false;
        // TODO(core): the popup's view.
    }
}
