namespace Quorvel.Client;

/// <summary>A message with one button to acknowledge it, for notices and errors across the app.</summary>
public sealed partial class GenericPopupManager : SingletonComponent<GenericPopupManager>
{
    private GenericPopupView? thePanel;

    /// <summary>Whether the popup's panel is shown; the back key closes it first.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The popup's view, once it was first shown.</summary>
    internal GenericPopupView? View => thePanel;

    /// <summary>
    /// Shows <paramref name="theMessage"/> (markup: escape what another player wrote). The popup is in place at once
    /// but transparent for <paramref name="theWaitTime"/> seconds, then fades in.
    /// </summary>
    public async Task ShowOverlay(string theMessage, float theWaitTime)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        GenericPopupView view = Panel();
        view.Opacity = 0;
        view.IsVisible = true;
        IsOpen = true;
        KitDialog.SetLabel(view.CloseButtonBottom, lm.OkayGotItButtonText());
        view.Dialog.Message = theMessage;
        view.Dialog.FocusFirstField();
        await Scene.Tasks.NextFrame();
        await Scene.Tasks.Delay(theWaitTime);
        await Fade.In(view, Scene);
    }

    /// <summary>Closes the popup; both of its buttons and the back key come here.</summary>
    public void CloseOverlay()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        if (thePanel is not null)
        {
            thePanel.IsVisible = false;
            thePanel.Dialog.GiveBackFocus();
        }
        IsOpen = false;
    }

    private GenericPopupView Panel()
    {
        if (thePanel is null)
        {
            // The back key closes this popup before any other, so it lies above them all.
            thePanel = new GenericPopupView(CloseOverlay) { ZIndex = AppShell.TopPopupZIndex };
            QuorvelApp.Current.Shell.Popups.Children.Add(thePanel);
        }
        return thePanel;
    }
}
