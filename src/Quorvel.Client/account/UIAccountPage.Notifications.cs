namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    private KitDialog? notificationSettingsOverlay;
    private SettingRow? notificationsSwitch;
    private Button? notificationSettingsDoneButton;

    public bool NotificationSettingsOpen => notificationSettingsOverlay?.IsVisible == true;

    internal SettingRow? NotificationsSwitch => notificationsSwitch;

    /// <summary>
    /// The app's own notification settings, which a phone keeps in its system settings and a desktop does not: whether
    /// turns and chats show as desktop notifications. The game's question after a move only ever turns them on; here
    /// the player turns them off again, or on without waiting for the question.
    /// </summary>
    public void OnNotificationsButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        KitDialog overlay = notificationSettingsOverlay ??= CreateNotificationSettings();
        overlay.Title = lm.AccountNotificationButtonText();
        notificationsSwitch!.SetLabel(lm.NotificationPermissionRequestHeaderText());
        KitDialog.SetLabel(notificationSettingsDoneButton!, lm.OkayButtonLabel());
        ShowNotificationPermission(NotificationPermission.Granted);
        overlay.IsVisible = true;
        overlay.FocusFirstField();
    }

    private KitDialog CreateNotificationSettings()
    {
        var overlay = new KitDialog { Name = "NotificationSettingsOverlay", IsVisible = false };
        notificationsSwitch = new SettingRow("NotificationsSwitch");
        // The switch explains itself: the dialog says what it means while it is off.
        notificationsSwitch.Label.InfoButton.IsVisible = false;
        notificationsSwitch.Switch.SetDefaultColors();
        notificationsSwitch.Switch.animateChanges = true;
        notificationsSwitch.Switch.SetCallbackMethod(OnNotificationsSwitchChange);
        overlay.BodyContent = new Border
        {
            Classes = { "card" },
            ClipToBounds = true,
            Child = notificationsSwitch,
        };
        notificationSettingsDoneButton = overlay.AddButton("Button", "", "main", () => overlay.IsVisible = false);
        overlay.Closed += () => overlay.IsVisible = false;
        AddDialog(overlay);
        return overlay;
    }

    /// <summary>Allows or stops the desktop notifications, from the moment of the change.</summary>
    public void OnNotificationsSwitchChange(bool isEnabled)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        if (isEnabled)
            NotificationPermission.Grant();
        else
            NotificationPermission.Revoke();
        ShowNotificationPermission(NotificationPermission.Granted);
    }

    /// <summary>The switch as the permission stands, which a failed write leaves as it was.</summary>
    private void ShowNotificationPermission(bool granted)
    {
        notificationsSwitch!.Switch.SetSwitch(granted);
        notificationSettingsOverlay!.Message = granted ? "" : lm.NotificationPermissionRequestInfoText();
    }

    private void HideNotificationSettings()
    {
        if (notificationSettingsOverlay is not null)
            notificationSettingsOverlay.IsVisible = false;
    }
}
