/*
 * Builds the rows for the player's settings and carries values both ways between them and the
 * stored settings. CreateSettingSwitches makes a row for each entry of SettingSwitch.All, and
 * SetupSettingSwitches, run from SetupPage, gives the rows their labels and positions. A change by
 * the player goes through the row's callback to a named handler, which hands its switch name to
 * OnSettingSwitchChange to be stored and saved. The name ties setting, handler, section and
 * explanation together, so it must be spelled alike in all of them.
 */
namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    /// <summary>The switches that change how screens look; the others change how a game is played.</summary>
    private static readonly HashSet<string> AppearanceSwitchNames =
    [
        "ShowFlagsSwitch",
        "ShowRatingsSwitch",
        "ShowContactIndicatorSwitch",
        "HideFAQSwitch",
        "ShowPuzzlesSwitch",
        "ShowGamesICanJoinSwitch",
        "LargerFontsSwitch",
    ];

    /// <summary>
    /// Filled in the order of SettingSwitch.All and emptied by ForgetView, so a new view does not
    /// add second entries under the same names. The lookups use Single, which throws on a missing
    /// or a double name. The codeless login and chat switches are not in this list, which is why
    /// SwitchOf and RowOf test for those two names first.
    /// </summary>
    private readonly List<(SettingSwitch setting, SettingRow row)> switches = [];

    /// <summary>The switch of a setting, by its name on the page.</summary>
    internal SwitchManager SwitchOf(string name) =>
        name == "CodelessLoginSwitch" ? codelessLoginSwitch.Switch
        : name == "ChatEnabledSwitch" ? chatEnabledSwitch.Switch
        : switches.Single(entry => entry.setting.Name == name).row.Switch;

    /// <summary>The row of a switch, with its label and its "i".</summary>
    internal SettingRow RowOf(string name) =>
        name == "CodelessLoginSwitch" ? codelessLoginSwitch
        : name == "ChatEnabledSwitch" ? chatEnabledSwitch
        : switches.Single(entry => entry.setting.Name == name).row;

    private void CreateSettingSwitches()
    {
        // The loop below indexes this table by setting name, so a setting in SettingSwitch.All
        // without an entry here throws KeyNotFoundException while the page is being built. A new
        // setting therefore needs its handler here as well.
        Dictionary<string, Action<bool>> handlers = new()
        {
            ["ShowFlagsSwitch"] = OnShowFlagsSwitchChange,
            ["NextBoardButtonSwitch"] = OnNextBoardButtonSwitchChange,
            ["BoardSwipeSwitch"] = OnBoardSwipeSwitchChange,
            ["ShowRatingsSwitch"] = OnShowRatingsSwitchChange,
            ["ShowContactIndicatorSwitch"] = OnShowContactIndicatorSwitchChange,
            ["HideFAQSwitch"] = OnHideFAQSwitchChange,
            ["ShowPuzzlesSwitch"] = OnShowPuzzlesSwitchChange,
            ["ShowGamesICanJoinSwitch"] = OnShowGamesICanJoinSwitchChange,
            ["MilestoneNotificationSwitch"] = OnMilestoneSwitchChange,
            ["RareWordNotificationSwitch"] = OnRareWordSwitchChange,
            ["LargerFontsSwitch"] = OnLargerFontsSwitchChange,
            ["ConfirmBeforePlaySwitch"] = OnConfirmBeforePlaySwitchChange,
            ["ConfirmBeforeHintSwitch"] = OnConfirmBeforeHintSwitchChange,
            ["DisablePassButtonSwitch"] = OnDisablePassButtonSwitchChange,
            ["DisableResignButtonSwitch"] = OnDisableResignButtonSwitchChange,
        };
        foreach (SettingSwitch setting in SettingSwitch.All)
        {
            // Rows keep the order of SettingSwitch.All within their section. A name that is not in
            // AppearanceSwitchNames lands under gameplay without any error: LargerFontsSwitch goes
            // to the appearance rows, BoardSwipeSwitch to the gameplay rows.
            SettingRow row = NewSwitchRow(setting.Name, handlers[setting.Name]);
            (AppearanceSwitchNames.Contains(setting.Name) ? V.AppearanceSwitches : V.GameplaySwitches).Children.Add(
                row
            );
            switches.Add((setting, row));
        }
    }

    /// <summary>A switch row whose "i" opens the explanation of the same name.</summary>
    private SettingRow NewSwitchRow(string name, Action<bool> onChange)
    {
        var row = new SettingRow(name);
        row.Switch.SetCallbackMethod(onChange);
        row.Label.Info += () => ShowInformation(name);
        return row;
    }

    private void SetupSettingSwitches()
    {
        foreach (var (setting, row) in switches)
        {
            row.SetLabel(setting.Label(lm));
            row.Switch.SetSwitch(setting.IsOn(Settings));
            row.Switch.SetDefaultColors();
            // Turned on after SetSwitch, so the first pass over a new row sets its position before
            // this flag is set here; on later passes it is already true.
            row.Switch.animateChanges = true;
        }
    }

    /// <summary>Stores a switch's setting here and at the server; an explanation open over the page closes.</summary>
    private void OnSettingSwitchChange(string name, bool isEnabled)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        HideInformation();
        // Throws if the name belongs to no row in the list, so a misspelt name in a handler shows
        // at the first press, before anything is stored.
        SettingSwitch setting = switches.Single(entry => entry.setting.Name == name).setting;
        // The value must be in Settings before the save, because SaveGameSettings is not told
        // which setting changed. SetupPage, further down, reads the same object and so sees the
        // new value too.
        setting.Set(Settings, isEnabled);
        PlayerDataManager.Instance.SaveGameSettings(true);
        // Marks the games list as out of date and leaves the rebuilding to that page, so several
        // switches changed in a row just set the same flag again.
        if (setting.RebuildsGamesList)
            UIScreenController.Instance.myGamesPage.needToRefresh = true;
        // The language row shows a flag or a name by this switch.
        if (name == "ShowFlagsSwitch")
            SetupPage();
    }

    /// <summary>
    /// Like the handlers after it, this adds just the switch name. Turning flags off, for example,
    /// arrives here as false, is stored and saved under "ShowFlagsSwitch", and then refills the
    /// page.
    /// </summary>
    public void OnShowFlagsSwitchChange(bool isEnabled) => OnSettingSwitchChange("ShowFlagsSwitch", isEnabled);

    public void OnNextBoardButtonSwitchChange(bool isEnabled) =>
        OnSettingSwitchChange("NextBoardButtonSwitch", isEnabled);

    public void OnBoardSwipeSwitchChange(bool isEnabled) => OnSettingSwitchChange("BoardSwipeSwitch", isEnabled);

    public void OnShowRatingsSwitchChange(bool isEnabled) => OnSettingSwitchChange("ShowRatingsSwitch", isEnabled);

    public void OnShowContactIndicatorSwitchChange(bool isEnabled) =>
        OnSettingSwitchChange("ShowContactIndicatorSwitch", isEnabled);

    public void OnHideFAQSwitchChange(bool isEnabled) => OnSettingSwitchChange("HideFAQSwitch", isEnabled);

    public void OnShowPuzzlesSwitchChange(bool isEnabled) => OnSettingSwitchChange("ShowPuzzlesSwitch", isEnabled);

    public void OnShowGamesICanJoinSwitchChange(bool isEnabled) =>
        OnSettingSwitchChange("ShowGamesICanJoinSwitch", isEnabled);

    /// <summary>
    /// The method name is shorter than the switch name; the string passed on is what has to match
    /// the setting.
    /// </summary>
    public void OnMilestoneSwitchChange(bool isEnabled) =>
        OnSettingSwitchChange("MilestoneNotificationSwitch", isEnabled);

    public void OnRareWordSwitchChange(bool isEnabled) =>
        OnSettingSwitchChange("RareWordNotificationSwitch", isEnabled);

    public void OnLargerFontsSwitchChange(bool isEnabled) => OnSettingSwitchChange("LargerFontsSwitch", isEnabled);

    public void OnConfirmBeforePlaySwitchChange(bool isEnabled) =>
        OnSettingSwitchChange("ConfirmBeforePlaySwitch", isEnabled);

    public void OnConfirmBeforeHintSwitchChange(bool isEnabled) =>
        OnSettingSwitchChange("ConfirmBeforeHintSwitch", isEnabled);

    public void OnDisablePassButtonSwitchChange(bool isEnabled) =>
        OnSettingSwitchChange("DisablePassButtonSwitch", isEnabled);

    public void OnDisableResignButtonSwitchChange(bool isEnabled) =>
        OnSettingSwitchChange("DisableResignButtonSwitch", isEnabled);
}
