namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    /// <summary>Seconds the tick of a language change stays: long enough to be seen, short enough not to wait for.</summary>
    private const float LanguageChangeSeconds = 0.3f;

    private KitDialog? interfaceLanguageSelectorOverlay;
    private StackPanel? interfaceLanguageSelectionContents;
    private TextBlock? languageCredits;
    private readonly List<GUILanguageItemManager> languageItems = [];

    public bool LanguageSelectorOpen => interfaceLanguageSelectorOverlay?.IsVisible == true;

    /// <summary>The entries of the selector, one for each interface language.</summary>
    internal IReadOnlyList<GUILanguageItemManager> LanguageItems => languageItems;

    private void InitializeInterfaceLanguageSelectorOverlay()
    {
        V.InterfaceLanguageButton.Click += (_, _) => ToggleInterfaceLanguageSelectorOverlay(true);
    }

    /// <summary>The row shows the language's flag, or its name where the player wants no flags.</summary>
    private void SetupInterfaceLanguageRow()
    {
        V.InterfaceLanguageLabel.Text = lm.AccountSettingsInterfaceLanguageLabel();
        V.ChoiceText.Text = DictionaryDataManager.Exists()
            ? DictionaryDataManager.Instance.GetDictionaryDisplayName(lm.GUILan)
            : "";
        V.ChoiceIcon.Content = DictionaryFlags.Create(lm.GUILan, 60);
        V.ChoiceText.IsVisible = Settings.hide_flags;
        V.ChoiceIcon.IsVisible = !Settings.hide_flags;
        Avalonia.Automation.AutomationProperties.SetName(
            V.InterfaceLanguageButton,
            lm.AccountSettingsInterfaceLanguageLabel()
        );
    }

    public void ToggleInterfaceLanguageSelectorOverlay(bool isVisible)
    {
        if (isVisible && interfaceLanguageSelectorOverlay is null)
            BuildLanguageSelector();
        if (interfaceLanguageSelectorOverlay is null)
            return;
        interfaceLanguageSelectorOverlay.Title = lm.AccountSettingsInterfaceSelectorHeader();
        languageCredits!.Text = lm.AccountSettingsInterfaceSelectorTranslationCredits();
        languageCredits.IsVisible = languageCredits.Text.Length > 0;
        UIScreenController.Instance.SetFPS(60, 0.5f);
        interfaceLanguageSelectorOverlay.IsVisible = isVisible;
        if (isVisible)
        {
            UpdateInterfaceLanguageSelectorOverlay();
            interfaceLanguageSelectorOverlay.FocusFirstField();
            // The keyboard starts on the language in use, as the list is laid out after the dialog's own first pick.
            Avalonia.Threading.Dispatcher.UIThread.Post(() =>
                languageItems.FirstOrDefault(item => item.GUILan == lm.GUILan)?.Focus()
            );
        }
    }

    private void BuildLanguageSelector()
    {
        interfaceLanguageSelectionContents = new StackPanel { Classes = { "rows" } };
        foreach (int language in LanguageManager.Languages)
        {
            var item = new GUILanguageItemManager(this, language);
            item.Init(language);
            interfaceLanguageSelectionContents.Children.Add(item);
            languageItems.Add(item);
        }
        languageCredits = new TextBlock
        {
            Classes = { "small", "quiet" },
            TextWrapping = TextWrapping.Wrap,
            TextAlignment = TextAlignment.Center,
            Margin = new Thickness(0, 24, 0, 0),
        };
        interfaceLanguageSelectorOverlay = new KitDialog
        {
            Name = "InterfaceLanguageSelectorOverlay",
            IsVisible = false,
            BodyContent = new StackPanel
            {
                Children =
                {
                    new Border { Classes = { "card" }, Child = interfaceLanguageSelectionContents },
                    languageCredits,
                },
            },
        };
        interfaceLanguageSelectorOverlay.Closed += () => ToggleInterfaceLanguageSelectorOverlay(false);
        AddDialog(interfaceLanguageSelectorOverlay);
    }

    /// <summary>Only the current language's entry is bright.</summary>
    public void UpdateInterfaceLanguageSelectorOverlay()
    {
        foreach (GUILanguageItemManager item in languageItems)
            item.SetSelected(item.GUILan == lm.GUILan);
    }

    /// <summary>
    /// Switches every text of the app to the language: it is kept here and at the server, and each screen that holds
    /// texts of its own takes them anew, the help, the navigation bar and this page's header included.
    /// </summary>
    public async Task SetInterfaceLanguage(int theDictionaryNr)
    {
        DictionarySelectorManager.Instance.ClearList();
        lm.GUILan = theDictionaryNr;
        UpdateInterfaceLanguageSelectorOverlay();
        lm.SaveGUILan();
        Scene.Tasks.Start(UpdateGUIlanSettingAtServer(theDictionaryNr), "Interface language at the server");
        var screens = UIScreenController.Instance;
        screens.myGamesPage.RecreateFAQItems();
        screens.myGamesPage.needToRefresh = true;
        screens.contactPage.needToRefresh = true;
        screens.tournamentPage.SetTexts();
        BottomButtonManager.Instance.RefreshButtonNames();
        if (pageVisible)
            QuorvelStatusBar.Instance.SetHeaderText(lm.AccountPageHeader());
        await ShowSuccessAndFailAnimator(lm.AccountInterfaceLanguageUpdated(), LanguageChangeSeconds, false);
        ToggleInterfaceLanguageSelectorOverlay(false);
        SetupPage();
    }

    /// <summary>Sent once; when it fails the device keeps the language all the same.</summary>
    public Task UpdateGUIlanSettingAtServer(int theDictionaryNr) => AccountPageRequests.SetGUIlan(theDictionaryNr);
}
