namespace Quorvel.Client;

/// <summary>
/// The dictionary selector: every offered dictionary, the player's most played first, with the highlighted one's
/// description. It answers its caller with the highlighted dictionary, and whether the player went back.
/// </summary>
public sealed partial class DictionarySelectorManager : SingletonComponent<DictionarySelectorManager>
{
    /// <summary>Separates the lines of a dictionary's description; three are shown.</summary>
    private const char InformationSeparator = '#';
    private const int InformationLines = 3;

    /// <summary>The flag's width in a row.</summary>
    private const double RowFlagWidth = 90;

    public bool isVisible;

    public int selectedDictionaryNr = 1;

    private Action<int, bool>? callback;

    private DictionarySelectorView? thePanel;

    internal DictionarySelectorView? View => thePanel;

    /// <summary>The rows as last built, in list order.</summary>
    public List<DictionaryListEntry> dictionaryItemHolderList = [];

    private bool built;

    public void ShowOverlay(Action<int, bool> theCallback, int preselectedDictionaryNr)
    {
        ClearList();
        selectedDictionaryNr = Highlight(
            preselectedDictionaryNr,
            PlayerDataManager.Instance.myPlayerData.most_common_dictionary,
            lm.GUILan
        );
        AdManager.Instance.HideBanner(false);
        isVisible = true;
        UIScreenController.Instance.SetFPS(60, 5);
        callback = theCallback;
        DictionarySelectorView view = Panel();
        view.Header.Text = lm.DictionarySelectorHeader();
        view.SelectButton.Content = lm.DictionarySelectorButton();
        Avalonia.Automation.AutomationProperties.SetName(view.BackButton, lm.BackButtonName());
        PopulateDictionaryList();
        view.Scroller.Offset = default;
        view.IsVisible = true;
        // A page shown this moment is not laid out yet and takes no focus until it is.
        Avalonia.Threading.Dispatcher.UIThread.Post(() => view.SelectButton.Focus());
    }

    /// <summary>The preselected dictionary, else the most played one, else the interface language's.</summary>
    public static int Highlight(int preselected, int mostCommon, int interfaceLanguage) =>
        preselected >= 0 ? preselected
        : mostCommon >= 0 ? mostCommon
        : interfaceLanguage;

    public void OnDoneButtonPress()
    {
        Action<int, bool>? answer = callback;
        HideOverlay();
        answer?.Invoke(selectedDictionaryNr, false);
    }

    public void OnBackButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        Action<int, bool>? answer = callback;
        HideOverlay();
        answer?.Invoke(selectedDictionaryNr, true);
    }

    /// <summary>
    /// Closes the selector and lets its page go: it is shown only while a game is set up, and every showing fills
    /// its rows anew, so the next one builds a page of its own from what the manager keeps.
    /// </summary>
    public void HideOverlay()
    {
        isVisible = false;
        if (thePanel is not { } view)
            return;
        thePanel = null;
        built = false;
        view.IsVisible = false;
        QuorvelApp.Current.Shell.Overlays.Children.Remove(view);
    }

    /// <summary>Forgets the rows, so that the next showing builds them anew, as after a change of language.</summary>
    public void ClearList() => built = false;

    /// <summary>A new picture of the dictionary's flag, or null when it has none.</summary>
    public static Control? GetDictionaryIcon(int dictionaryNr) => DictionaryFlags.Create(dictionaryNr, RowFlagWidth);

    public void PopulateDictionaryList()
    {
        if (built)
            return;
        built = true;
        DictionarySelectorView view = Panel();
        dictionaryItemHolderList = DictionaryListOrder.Build(
            DictionaryDataManager.Instance.dictionaryDataArray ?? [],
            selectedDictionaryNr,
            !NewGameMemory.Configuration.first_time
        );
        view.Rows.Children.Clear();
        foreach (DictionaryListEntry entry in dictionaryItemHolderList)
            view.Rows.Children.Add(RowOf(entry));
        view.EmptyNote.Text = lm.DictionarySelectorNoDictionaries();
        view.EmptyNote.IsVisible = dictionaryItemHolderList.Count == 0;
        UpdateSelectionVisuals();
    }

    private Control RowOf(DictionaryListEntry entry)
    {
        if (entry.Type != DictionaryListEntry.Kind.Dictionary)
        {
            string text =
                entry.Type == DictionaryListEntry.Kind.PlayedHeader
                    ? lm.DictionarySelectorPlayedDictionariesSubheader()
                    : lm.DictionarySelectorOtherDictionariesSubheader();
            return new TextBlock
            {
                Text = text,
                Classes = { "small", "quiet" },
                Margin = new Thickness(28, 24, 28, 8),
            };
        }
        var row = new DictionaryRow(
            entry.DictionaryNr,
            lm.GetDictionaryName(entry.DictionaryNr),
            DictionaryDataManager.Instance.GetDictionaryAbbreviation(entry.DictionaryNr),
            GetDictionaryIcon(entry.DictionaryNr)
        );
        row.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            selectedDictionaryNr = entry.DictionaryNr;
            UpdateSelectionVisuals();
        };
        row.DoubleTapped += (_, _) => OnDoneButtonPress();
        // Enter on a row plays with that dictionary, as a double click does; a click or Space only highlights it.
        row.AddHandler(
            InputElement.KeyDownEvent,
            (_, e) =>
            {
                if (e.Key != Key.Enter)
                    return;
                e.Handled = true;
                selectedDictionaryNr = entry.DictionaryNr;
                UpdateSelectionVisuals();
                OnDoneButtonPress();
            },
            Avalonia.Interactivity.RoutingStrategies.Tunnel
        );
        return row;
    }

    public void UpdateSelectionVisuals()
    {
        DictionarySelectorView view = Panel();
        foreach (DictionaryRow row in view.Rows.Children.OfType<DictionaryRow>())
            row.SetHighlighted(row.DictionaryNr == selectedDictionaryNr);
        view.InfoHeader.Text = lm.GetDictionaryName(selectedDictionaryNr);
        string[] lines = InformationOf(lm.GetDictionaryInformationLines(selectedDictionaryNr));
        TextBlock[] infoLines = [view.InfoLine1, view.InfoLine2, view.InfoLine3];
        for (int i = 0; i < infoLines.Length; i++)
        {
            infoLines[i].Text = i < lines.Length ? lines[i] : "";
            infoLines[i].IsVisible = i < lines.Length;
        }
        view.SelectButton.IsEnabled = selectedDictionaryNr >= 0;
    }

    /// <summary>The description's first three lines; more are not shown.</summary>
    public static string[] InformationOf(string text) => [.. text.Split(InformationSeparator).Take(InformationLines)];

    /// <summary>Keeps the frames coming while the player scrolls the list.</summary>
    protected override void OnFrame()
    {
        if (isVisible)
            UIScreenController.Instance.SetFPS(60, 1);
    }

    private DictionarySelectorView Panel()
    {
        if (thePanel is null)
        {
            thePanel = new DictionarySelectorView { IsVisible = false };
            thePanel.SelectButton.Click += (_, _) => OnDoneButtonPress();
            thePanel.BackButton.Click += (_, _) => OnBackButtonPress();
            QuorvelApp.Current.Shell.Overlays.Children.Add(thePanel);
        }
        return thePanel;
    }
}
