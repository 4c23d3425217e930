namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    private SettingRow codelessLoginSwitch = null!;
    private SettingRow chatEnabledSwitch = null!;

    /// <summary>The two switches that act on the account rather than on a plain setting.</summary>
    private void CreateAccountSwitches()
    {
        codelessLoginSwitch = NewSwitchRow("CodelessLoginSwitch", OnCodelessLoginSwitchChange);
        chatEnabledSwitch = NewSwitchRow(
            "ChatEnabledSwitch",
            isEnabled => Scene.Tasks.Start(OnChatEnabledSwitchChange(isEnabled), "Chats")
        );
        V.AccountSwitches.Children.Add(codelessLoginSwitch);
        V.AccountSwitches.Children.Add(chatEnabledSwitch);
    }

    private void SetupAccountSwitches()
    {
        codelessLoginSwitch.SetLabel(lm.AccountSettingsCodelessLoginLabel());
        codelessLoginSwitch.Switch.SetSwitch(Settings.codeless_login);
        chatEnabledSwitch.SetLabel(lm.AccountSettingsChatEnabledLabel());
        chatEnabledSwitch.Switch.SetSwitch(PlayerDataManager.Instance.myPlayerData.chat_enabled);
    }

    /// <summary>
    /// Codeless login on this device. The change is uploaded with the settings: kept only here, the server's copy
    /// would switch it back on at the next refresh of the app data.
    /// </summary>
    public void OnCodelessLoginSwitchChange(bool isEnabled)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        HideInformation();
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
        HideInformation();
        var player = PlayerDataManager.Instance.myPlayerData;
        bool before = player.chat_enabled;
        player.chat_enabled = isEnabled;
        string? reply = await UpdateChatEnabledStatusAtServer(isEnabled);
        if (ServerTook.Change(reply))
            return;
        player.chat_enabled = before;
        chatEnabledSwitch.Switch.SetSwitch(before);
        Scene.Tasks.Start(
            GenericPopupManager.Instance.ShowOverlay(ServerTook.FailureText(reply, lm), 0),
            "Chats failed"
        );
    }

    /// <summary>Tells the server whether strangers may chat; its reply says whether the switch may keep its state.</summary>
    public Task<string?> UpdateChatEnabledStatusAtServer(bool isEnabled) =>
        AccountPageRequests.SetChatEnabledStatus(isEnabled);
}
