namespace Quorvel.Client;

/// <summary>
/// The profile and statistics page, an overlay above every screen: one player, the user or another, in three views
/// (profile with head-to-head, statistics, milestones).
/// </summary>
/// <remarks>
/// A reply that arrives after the page has moved on to another player is stored, but shown only for the player whose
/// request it answers: the page never writes one player's figures onto another's.
/// </remarks>
public sealed partial class StatisticsOverlay : SingletonComponent<StatisticsOverlay>
{
    public const int HEADTOHEAD = 0;
    public const int STATISTICS = 1;
    public const int MILESTONES = 2;

    public bool pageVisible;
    public int uiMode = HEADTOHEAD;

    /// <summary>The player on the page; 0 while it is closed.</summary>
    public int shownPlayerNr;
    public bool isOwnPage;
    public bool enteredFromChat;
    public HeadToHeadData? hthData;

    /// <summary>The shown player's rare words; none until they arrive, and none when they cannot be had.</summary>
    public RareWords rareWords = RareWords.None;

    /// <summary>Head-to-head records fetched in this run; emptied at each full sync.</summary>
    public List<HeadToHeadData> hthDataList = [];

    private StatisticsPageView? thePanel;

    internal StatisticsPageView? View => thePanel;

    private static int Me => PlayerDataManager.Instance.MyPlayerNr;

    /// <summary>The way onto the page from everywhere: starts the opening and returns at once.</summary>
    public void ShowOverlayWrapper(
        int playerNr,
        PublicPlayerData? thePlayerDataOpponent,
        int theUIMode,
        string gameTypeForStats,
        bool theEnteredFromChat
    ) =>
        Scene.Tasks.Start(
            ShowOverlay(playerNr, thePlayerDataOpponent, theUIMode, gameTypeForStats, theEnteredFromChat),
            "Profile page"
        );

    public async Task ShowOverlay(
        int playerNr,
        PublicPlayerData? thePlayerDataOpponent,
        int theUIMode,
        string gameTypeForStats,
        bool theEnteredFromChat
    )
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        StatisticsPageView view = Panel();
        shownPlayerNr = playerNr;
        isOwnPage = playerNr == Me;
        enteredFromChat = theEnteredFromChat;
        uiMode = theUIMode;
        hthData = null;
        rareWords = RareWords.None;
        PublicPlayerData? record = thePlayerDataOpponent ?? PlayerDataManager.Instance.GetPlayerData(playerNr);
        view.PlayerNameText.Text = record?.player_name ?? "";
        view.ShowProfileButton.Content = lm.ProfileLabel();
        view.ShowStatisticsButton.Content = lm.StatsPageShowStatsButton();
        view.ShowMilestonesButton.Content = lm.StatsPageShowMilestonesButton();
        view.ShowTop2000MatrixButton.Content = lm.MilestoneGroupNamesTop2000Songs();
        view.HeadToHeadArea.IsVisible = false;
        view.FriendAddedText.IsVisible = false;
        ReadContactState(playerNr);
        view.ChatButton.Content = lm.StatsPageChatButton();
        view.IsVisible = pageVisible = true;
        Fill(view);
        view.Spinner.IsVisible = true;
        try
        {
            await StatisticsDataManager.Instance.SyncPlayerStatistics(playerNr);
            if (shownPlayerNr != playerNr || !pageVisible)
                return;
            Fill(view);
            if (!isOwnPage)
                await ShowHeadToHead(view, playerNr);
            RareWords words = RareWords.Read(await StatsRequests.GetRareWordData(playerNr));
            if (shownPlayerNr != playerNr)
                return;
            rareWords = words;
            Fill(view);
        }
        finally
        {
            if (shownPlayerNr == playerNr)
                view.Spinner.IsVisible = false;
        }
        // TODO(stats): the profile picture and area, and the statistics view opened on the kind of game in
        // gameTypeForStats.
    }

    public void ShowMode(int mode)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        uiMode = mode;
        if (thePanel is not null)
            Fill(thePanel);
    }

    private async Task ShowHeadToHead(StatisticsPageView view, int playerNr)
    {
        (int low, int high) = (Math.Min(playerNr, Me), Math.Max(playerNr, Me));
        HeadToHeadData? pair = hthDataList.LastOrDefault(h => h.player_nrs.SequenceEqual([low, high]));
        if (pair is null)
        {
            string? reply = await StatsRequests.GetHeadToHeadData(Me, playerNr);
            if (reply is null || ServerReplyText.IsError(reply) || !JsonHelper.TryFromJson(reply, out pair))
                return;
            hthDataList.Add(pair);
        }
        if (shownPlayerNr != playerNr)
            return;
        hthData = pair;
        (int wins, int losses) = StatisticsFigures.HeadToHead(pair, Me);
        view.HeadToHeadHeader.Text = lm.StatsHeadToHeadHeader();
        view.HeadToHeadText.Text = Wire.Text(wins) + " - " + Wire.Text(losses);
        view.FirstGameText.IsVisible = pair.creation_ts > 0;
        view.FirstGameText.Text =
            pair.creation_ts > 0
                ? lm.StatsFirstGameLabel()
                    + ": "
                    + DateTimeOffset
                        .FromUnixTimeSeconds(pair.creation_ts)
                        .UtcDateTime.ToString("dd MMM yyyy", CultureInfo.GetCultureInfo(lm.GetCultureInfo()))
                : "";
        view.HeadToHeadArea.IsVisible = true;
    }

    private void Fill(StatisticsPageView view)
    {
        var store = StatisticsDataManager.Instance;
        List<PlayerStatistics> records = store.GetPlayerStatistics(shownPlayerNr);
        bool known = store.HasPlayerMilestones(shownPlayerNr);
        MilestoneData milestones = store.GetPlayerMilestones(shownPlayerNr);
        IReadOnlyList<MilestoneRows.Row> milestoneRows = MilestoneRows.Of(lm, milestones);
        // Until the player's records are here, the figures are unknown, not zero.
        string Known(string figure) => known ? figure : StatisticsFigures.None;
        view.SetKeyStats([
            (
                Known(lm.StatsKeyStatsNrOfGamesTop(StatisticsFigures.Results(records).Games)),
                lm.StatsKeyStatsNrOfGamesBottom()
            ),
            (Known(Wire.Text(milestoneRows.Count(row => row.Completed))), lm.StatsKeyStatsNrOfMilestonesBottom()),
            (Known(lm.StatsKeyStatsNrOfPuzzlesTop(milestones.n_puzzles_solved)), lm.StatsKeyStatsNrOfPuzzlesBottom()),
        ]);
        view.HeadToHeadArea.IsVisible &= uiMode == HEADTOHEAD;
        view.ShowTop2000MatrixButton.IsVisible = hasTop2000Stats;
        SetActionButtons(view);
        view.SetRows(
            uiMode switch
            {
                STATISTICS when known => StatisticsFigures
                    .General(lm, records)
                    .Select(row => ((string?)lm.StatsGroupHeaderGeneral(), row.Label, row.Value, false)),
                MILESTONES when known => milestoneRows.Select(row =>
                    (
                        (string?)row.Group,
                        row.Text,
                        row.Completed ? lm.MilestoneCompletedLabel() : lm.MilestoneAchievableLabel(),
                        !row.Completed
                    )
                ),
                _ => [],
            }
        );
    }

    /// <summary>The rows of one rare-word list, numbered down from its length to 1.</summary>
    private IEnumerable<(string?, string, string, bool)> WordRows(string group, IReadOnlyList<string> entries) =>
        entries.Select(
            (entry, at) =>
                RareWords.Entry(entry) is { } word
                    ? (
                        (string?)group,
                        "#" + Wire.Text(entries.Count - at) + " " + word.Word.ToUpperInvariant(),
                        DictionaryDataManager.Instance.GetDictionaryDisplayName(word.DictionaryNr) + ", " + word.Date,
                        true
                    )
                    : ((string?)group, entry.ToUpperInvariant(), "", true)
        );

    /// <summary>Whether the shown player has played the theme dictionary, which has a song matrix.</summary>
    public bool hasTop2000Stats =>
        StatisticsDataManager
            .Instance.GetPlayerStatistics(shownPlayerNr)
            .Any(record => record.game_type.Contains("D12-", StringComparison.Ordinal));

    public void OnViewTop2000MatrixButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        Scene.Tasks.Start(Top2000InfoPopupManager.Instance.ShowMatrixOverlay(shownPlayerNr, false), "Song matrix");
    }

    public void HideOverlay()
    {
        pageVisible = false;
        shownPlayerNr = 0;
        if (thePanel is not null)
            thePanel.IsVisible = false;
    }

    public void OnBackButtonPress()
    {
        // TODO(chat): back to the chat the page was opened from, when enteredFromChat.
        HideOverlay();
    }

    private StatisticsPageView Panel()
    {
        if (thePanel is null)
        {
            thePanel = new StatisticsPageView(ShowMode, OnViewTop2000MatrixButtonPress, this) { IsVisible = false };
            QuorvelApp.Current.Shell.Overlays.Children.Add(thePanel);
        }
        return thePanel;
    }
}
