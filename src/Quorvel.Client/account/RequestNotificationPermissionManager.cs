namespace Quorvel.Client;

/// <summary>
/// Explains, in the game's own words, that turn notifications need the player's permission, and asks for it. Never
/// shown once the permission is there.
/// </summary>
public sealed partial class RequestNotificationPermissionManager
    : SingletonComponent<RequestNotificationPermissionManager>
{
    public bool isVisible;

    private KitDialog? thePanel;
    private Button? yesButton;
    private Button? noButton;

    /// <summary>Set while the question waits for its turn, so that a second offer meanwhile makes no second wait.</summary>
    private bool waiting;

    internal KitDialog? Panel => thePanel;

    internal Button? YesButton => yesButton;

    /// <summary>
    /// Offers the question, unless the player already allowed the notifications. It waits its turn behind a milestone
    /// panel or rare-word notice that is open, so that it never lies over them and takes their clicks.
    /// </summary>
    public async Task ShowOverlay()
    {
        Log.Info("NOTIFICATION PERMISSION REQUEST MANAGER: SHOW OVERLAY");
        if (NotificationPermission.Granted)
        {
            Log.Info("NOTIFICATION PERMISSION REQUEST MANAGER: Notifications already enabled");
            return;
        }
        if (waiting || isVisible)
            return;
        waiting = true;
        try
        {
            await PopupTurns.WaitForTurn();
        }
        finally
        {
            waiting = false;
        }
        if (NotificationPermission.Granted)
            return;
        KitDialog panel = thePanel ??= Create();
        panel.Title = lm.NotificationPermissionRequestHeaderText();
        panel.Message = lm.NotificationPermissionRequestInfoText();
        KitDialog.SetLabel(yesButton!, lm.NotificationPermissionRequestYesButtonText());
        KitDialog.SetLabel(noButton!, lm.NotificationPermissionRequestNoButtonText());
        isVisible = true;
        panel.Opacity = 1;
        panel.IsVisible = true;
        panel.FocusFirstField();
    }

    private KitDialog Create()
    {
        var panel = new KitDialog { Name = "RequestNotificationPermission", IsVisible = false };
        yesButton = panel.AddButton("YesButton", "", "main", Answer(OnYesButtonClick));
        noButton = panel.AddButton("NoButton", "", "quiet", Answer(OnNoButtonClick));
        panel.Closed += Answer(OnNoButtonClick);
        QuorvelApp.Current.Shell.Popups.Children.Add(panel);
        return panel;
    }

    private static Action Answer(Action answer) =>
        () =>
        {
            UIScreenController.Instance.SetFPS(60, 1);
            answer();
        };

    /// <summary>Yes: the notifications are allowed from now on, unless they were allowed meanwhile anyway.</summary>
    public void OnYesButtonClick()
    {
        HideOverlay();
        if (!NotificationPermission.Granted)
            NotificationPermission.Grant();
    }

    /// <summary>No: nothing changes; the question may come again after the settings are loaded anew.</summary>
    public void OnNoButtonClick() => HideOverlay();

    public void HideOverlay()
    {
        Log.Info("NOTIFICATION PERMISSION REQUEST MANAGER: HIDE OVERLAY");
        isVisible = false;
        if (thePanel is not null)
            thePanel.IsVisible = false;
    }
}
