namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    private SwitchManager codelessLoginSwitch = null!;
    private SwitchManager chatEnabledSwitch = null!;

    /// <summary>The two switches that act on the account rather than on a plain setting.</summary>
    private void CreateAccountSwitches()
    {
        codelessLoginSwitch = new SwitchManager();
        codelessLoginSwitch.SetCallbackMethod(OnCodelessLoginSwitchChange);
        chatEnabledSwitch = new SwitchManager();
        chatEnabledSwitch.SetCallbackMethod(isEnabled =>
            Scene.Tasks.Start(OnChatEnabledSwitchChange(isEnabled), "Chats")
        );
        V.Switches.Children.Insert(0, chatEnabledSwitch);
        V.Switches.Children.Insert(0, codelessLoginSwitch);
    }

    private void SetupAccountSwitches()
    {
        codelessLoginSwitch.SetLabel(lm.AccountSettingsCodelessLoginLabel());
        codelessLoginSwitch.SetSwitch(Settings.codeless_login);
        chatEnabledSwitch.SetLabel(lm.AccountSettingsChatEnabledLabel());
        chatEnabledSwitch.SetSwitch(PlayerDataManager.Instance.myPlayerData.chat_enabled);
    }

    /// <summary>
    /// Codeless login on this device. The change is uploaded with the settings: kept only here, the server's copy
    /// would switch it back on at the next refresh of the app data.
    /// </summary>
    public void OnCodelessLoginSwitchChange(bool isEnabled)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        Settings.codeless_login = isEnabled;
        PlayerDataManager.Instance.SaveGameSettings(true);
        var login = UIScreenController.Instance.loginPage;
        if (isEnabled)
            Scene.Tasks.Start(login.UpdateDeviceCodeAtServer(login.GetDeviceCode()), "Device code");
        else
            LocalFiles.Delete(UILoginPage.DeviceCodeFileName);
    }

    /// <summary>Whether strangers may chat. When the server does not take the change, the switch goes back.</summary>
    public async Task OnChatEnabledSwitchChange(bool isEnabled)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        var player = PlayerDataManager.Instance.myPlayerData;
        bool before = player.chat_enabled;
        player.chat_enabled = isEnabled;
        string? reply = await AccountPageRequests.SetChatEnabledStatus(isEnabled);
        if (reply is not null && !ServerReplyText.IsError(reply) && reply != ServerReplyText.Maintenance)
            return;
        player.chat_enabled = before;
        chatEnabledSwitch.SetSwitch(before);
        Scene.Tasks.Start(GenericPopupManager.Instance.ShowOverlay(lm.LoginNetworkError(), 0), "Chats failed");
    }
}
