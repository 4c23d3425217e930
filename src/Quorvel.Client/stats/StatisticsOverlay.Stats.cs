namespace Quorvel.Client;

/// <summary>
/// The statistics view: for the chosen dictionary a general block summed over its kinds of game, and a block with a
/// group for each kind, each opening and closing on its own. The dictionary choice offers only the dictionaries the
/// player has figures in; the others show darkened.
/// </summary>
public sealed partial class StatisticsOverlay
{
    /// <summary>Room under the last row, so that it can be scrolled clear of the bottom bar.</summary>
    private const double EndSpacerHeight = 250;

    public List<PlayerStatistics> playerStatisticsList = [];
    public List<int> validDictionaryNrs = [];
    public int statsDictionaryNr;

    // Both blocks keep their state from one showing to the next; the groups start closed each time.
    public bool generalStatsVisible = true;
    public bool specificStatsVisible;
    public List<Control> generalStatsItemList = [];
    public List<List<Control>> specificStatsItemList = [];
    public List<StatsGroupHeader> subheaderSpecificStats = [];
    public List<bool> specificStatsGroupVisible = [];
    private SectionHeader? headerGeneralStats;
    private SectionHeader? headerSpecificStats;

    /// <summary>The shown player's statistics, fetched unless fresh ones are held, and the dictionaries they cover.</summary>
    public async Task GetStatistics(int playerNr)
    {
        await StatisticsDataManager.Instance.SyncPlayerStatistics(playerNr);
        if (shownPlayerNr != playerNr)
            return;
        playerStatisticsList = StatisticsDataManager.Instance.GetPlayerStatistics(playerNr);
        validDictionaryNrs = StatisticsFigures.ValidDictionaries(playerStatisticsList);
        // The dictionary's mark shows in the statistics view only; its picture is not drawn for the other views.
        if (uiMode == STATISTICS)
            SetStatsButtonVisuals();
    }

    public void SetDictionaryToMostFrequent() => statsDictionaryNr = PlayerDataManager.Instance.GetDefaultDictionary();

    public void SetStatsButtonVisuals()
    {
        if (thePanel is not { } view)
            return;
        view.DictionaryName.Text = lm.GetDictionaryName(statsDictionaryNr);
        DictionaryDataManager.Instance.LoadDictionaryIcon(
            statsDictionaryNr,
            85,
            view.StatsDictionaryIcon,
            false,
            1,
            false
        );
    }

    /// <summary>Opens or closes the dictionary choice; a player without figures has nothing to choose.</summary>
    public void ToggleDictionaryOverlay(bool isActive)
    {
        if (thePanel is not { } view || (isActive && validDictionaryNrs.Count == 0))
            return;
        UIScreenController.Instance.SetFPS(60, 0.1f);
        if (!isActive)
        {
            if (view.DictionaryOverlayShown)
                view.DictionaryOverlay.IsVisible = false;
            view.TakeKeyboard();
            return;
        }
        // The choice is built as it opens, from the dictionaries the shown player has figures in.
        FillDictionarySelectionOverlay();
        view.DictionaryOverlay.Title = lm.StatsDictionarySelectorHeader();
        view.DictionaryOverlay.IsVisible = true;
        view.DictionaryOverlay.FocusFirstField();
    }

    public void SetDictionaryChoice(int theDictionaryNr)
    {
        ToggleDictionaryOverlay(false);
        statsDictionaryNr = theDictionaryNr;
        SetStatsButtonVisuals();
        SetupStatsArea();
    }

    /// <summary>Every visible dictionary, in order; those without figures are darkened and do nothing.</summary>
    public void FillDictionarySelectionOverlay()
    {
        if (thePanel is not { } view)
            return;
        view.SelectorContents.Children.Clear();
        DictionaryData[] all = DictionaryDataManager.Instance.dictionaryDataArray ?? [];
        foreach (int at in DictionaryDataManager.Instance.GetSortedGameDictionaryOrder())
        {
            DictionaryData dictionary = all[at];
            if (dictionary.visibility != DictionaryData.Offered)
                continue;
            int nr = dictionary.nr;
            var item = new DictionaryChoiceRow(nr, lm.GetDictionaryName(nr), validDictionaryNrs.Contains(nr));
            item.Click += (_, _) =>
            {
                if (item.IsSelectable)
                    SetDictionaryChoice(nr);
            };
            view.SelectorContents.Children.Add(item);
        }
    }

    /// <summary>Builds the view afresh for the chosen dictionary.</summary>
    public void SetupStatsArea()
    {
        if (thePanel is not { } view)
            return;
        playerMilestones = StatisticsDataManager.Instance.GetPlayerMilestones(shownPlayerNr);
        view.ClearRows();
        SetStatsButtonVisuals();
        generalStatsItemList = [];
        specificStatsItemList = [];
        specificStatsGroupVisible = [];
        subheaderSpecificStats = [];
        headerGeneralStats = view.InsertBlockHeader(
            lm.StatsGroupHeaderGeneral(),
            () => SetGeneralStatsItemsVisibility(!generalStatsVisible)
        );
        bool screenshot = ProfileSettings.ScreenshotMode(PlayerDataManager.Instance.myPlayerData.player_email);
        foreach (
            StatsRow row in StatisticsFigures.General(
                lm,
                playerStatisticsList,
                playerMilestones,
                playerDataOpponent?.gen_rating_string ?? "",
                statsDictionaryNr,
                screenshot
            )
        )
            generalStatsItemList.Add(view.InsertStatsItem(row));
        view.InsertStatsItem(StatsRow.Spacer);
        headerSpecificStats = view.InsertBlockHeader(
            lm.StatsGroupHeaderSpecific(),
            () => SetSpecificStatsVisibility(!specificStatsVisible)
        );
        foreach (PlayerStatistics record in StatisticsFigures.Groups(playerStatisticsList, statsDictionaryNr))
            InsertSpecificStats(view, record);
        view.InsertStatsItem(StatsRow.Spacer, EndSpacerHeight);
        SetGeneralStatsItemsVisibility(generalStatsVisible);
        SetSpecificStatsVisibility(specificStatsVisible);
    }

    private void InsertSpecificStats(StatisticsPageView view, PlayerStatistics record)
    {
        int groupIdx = subheaderSpecificStats.Count;
        specificStatsGroupVisible.Add(false);
        subheaderSpecificStats.Add(
            view.InsertGroupHeader(
                record.game_type,
                lm,
                () => SetSpecificStatsGroupVisibility(!specificStatsGroupVisible[groupIdx], groupIdx)
            )
        );
        specificStatsItemList.Add([.. StatisticsFigures.Specific(lm, record).Select(row => view.InsertStatsItem(row))]);
    }

    public void SetGeneralStatsItemsVisibility(bool isVisible)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        generalStatsVisible = isVisible;
        foreach (Control row in generalStatsItemList)
            row.IsVisible = isVisible;
        if (headerGeneralStats is not null)
            headerGeneralStats.IsExpanded = isVisible;
    }

    public void SetSpecificStatsVisibility(bool isVisible)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        specificStatsVisible = isVisible;
        foreach (StatsGroupHeader header in subheaderSpecificStats)
            header.IsVisible = isVisible;
        if (headerSpecificStats is not null)
            headerSpecificStats.IsExpanded = isVisible;
        for (int group = 0; group < specificStatsGroupVisible.Count; group++)
            SetSpecificStatsGroupVisibility(specificStatsGroupVisible[group], group);
    }

    public void SetSpecificStatsGroupVisibility(bool isVisible, int groupIdx)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        specificStatsGroupVisible[groupIdx] = isVisible;
        foreach (Control row in specificStatsItemList[groupIdx])
            row.IsVisible = isVisible && specificStatsVisible;
        subheaderSpecificStats[groupIdx].IsExpanded = isVisible;
    }
}
