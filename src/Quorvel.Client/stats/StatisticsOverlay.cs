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

    /// <summary>The kinds of row of the statistics view, by their place in a block.</summary>
    public const int EMPTY = 12;
    public const int TOP = 100;
    public const int CENTER = 101;
    public const int BOTTOM = 102;
    public const int SINGLE = 103;

    public bool pageVisible;
    public int uiMode = HEADTOHEAD;

    /// <summary>The player on the page; 0 while it is closed.</summary>
    public int shownPlayerNr;
    public bool isOwnPage;
    public bool enteredFromChat;
    public HeadToHeadData? hthData;
    public PublicPlayerData? playerDataOpponent;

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

    /// <summary>Opens the page on a player in a view, or shows it anew; also how the page switches views.</summary>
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
        bool wasVisible = pageVisible;
        shownPlayerNr = playerNr;
        isOwnPage = playerNr == Me;
        enteredFromChat = theEnteredFromChat;
        uiMode = theUIMode;
        ReadContactState(playerNr);
        if (!wasVisible && isOwnPage)
        {
            Log.Info("DEBUGTEXT: Refreshing player data for own page");
            await PlayerDataManager.Instance.SyncPlayerData(playerNr, true);
            if (shownPlayerNr != playerNr)
                return;
        }
        playerDataOpponent = thePlayerDataOpponent ?? PlayerDataManager.Instance.GetPlayerData(playerNr);
        // A player whose record is not held yet is fetched first, so that the page never shows a nameless profile.
        if (playerDataOpponent is null)
        {
            await PlayerDataManager.Instance.SyncPlayerData(playerNr, false);
            if (shownPlayerNr != playerNr)
                return;
            playerDataOpponent = PlayerDataManager.Instance.GetPlayerData(playerNr);
        }
        hthData = null;
        rareWords = RareWords.None;
        rareWordsFetch = null;
        SetDictionaryToMostFrequent();
        ClearContents();
        ApplyMode(view);
        view.ZIndex = AboveChat;
        if (ChatPageManager.Exists())
            ChatPageManager.Instance.SendBehindProfile();
        view.IsVisible = pageVisible = true;
        SetTitle();
        view.TakeKeyboard();
        SetupProfileArea();
        view.Spinner.IsVisible = true;
        try
        {
            await GetStatistics(playerNr);
            if (shownPlayerNr != playerNr || !pageVisible)
                return;
            view.ShowTop2000MatrixButton.IsVisible = uiMode == HEADTOHEAD && hasTop2000Stats;
            SetupKeyStatsArea();
            if (uiMode == STATISTICS)
                SetupStatsArea();
            else if (uiMode == MILESTONES)
                FillMilestones(view);
            else if (!isOwnPage)
                await SetupHeadToHeadArea(view, playerNr);
            if (uiMode == MILESTONES)
                await GetRareWordData();
        }
        finally
        {
            if (shownPlayerNr == playerNr)
                view.Spinner.IsVisible = false;
        }
    }

    /// <summary>Which areas, buttons and title the view shows, before its figures arrive.</summary>
    private void ApplyMode(StatisticsPageView view)
    {
        bool profile = uiMode == HEADTOHEAD;
        bool other = profile && !isOwnPage;
        view.KeyStats.IsVisible = profile;
        view.HeadToHeadArea.IsVisible = false;
        view.ViewButtons.IsVisible = profile;
        view.ShowTop2000MatrixButton.IsVisible = false;
        view.StatsDictionaryBar.IsVisible = uiMode == STATISTICS;
        view.HideDialogs();
        view.FriendAddedAnimator.StopAnimation();
        view.FriendAddedAnimator.IsVisible = false;
        view.ShowStatisticsButton.Content = lm.StatsPageShowStatsButton();
        view.ShowMilestonesButton.Content = lm.StatsPageShowMilestonesButton();
        view.ShowTop2000MatrixButton.Content = lm.MilestoneGroupNamesTop2000Songs();
        view.DictionaryButton.Content = lm.ChangeLabel();
        view.DictionaryCaption.Text = lm.StatsDictionaryLabel();
        view.ChatButtonText.Text = lm.StatsPageChatButton();
        view.ActionButtons.IsVisible = other;
        SetActionButtons(view);
        SetBottomButtons();
        view.ClearRows();
        // The bottom bar stays only under my own profile opened from it; other views fill the window.
        if (profile && isOwnPage && BottomButtonManager.Instance.GetSelectedButton() == BottomButtonManager.Statistics)
            BottomButtonManager.Instance.Show();
        else
            BottomButtonManager.Instance.Hide();
        // The page lies above the screens: it stops short of both bars, so that its title and back arrow are seen
        // and the bottom bar can still be pressed.
        view.Margin = new Thickness(0, QuorvelStatusBar.Instance.Room, 0, BottomButtonManager.Instance.Room);
    }

    /// <summary>The bar's title; set once the page counts as shown, since over a game the bar keeps no other.</summary>
    private void SetTitle() =>
        QuorvelStatusBar.Instance.SetHeaderText(
            uiMode switch
            {
                MILESTONES => lm.MilestoneLabel(),
                STATISTICS => lm.StatsPageHeader(),
                _ => lm.ProfileLabel(),
            }
        );

    private async Task SetupHeadToHeadArea(StatisticsPageView view, int playerNr)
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
        if (shownPlayerNr != playerNr || uiMode != HEADTOHEAD)
            return;
        hthData = pair;
        (int wins, int losses) = StatisticsFigures.HeadToHead(pair, Me);
        view.HeadToHeadHeader.Text = lm.StatsHeadToHeadHeader();
        view.SetHeadToHead(
            wins,
            losses,
            PlayerDataManager.Instance.myPlayerData.player_name,
            playerDataOpponent?.player_name ?? ""
        );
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

    /// <summary>Whether the shown player has played the theme dictionary, which has a song matrix.</summary>
    public bool hasTop2000Stats =>
        StatisticsDataManager
            .Instance.GetPlayerStatistics(shownPlayerNr)
            .Any(record => record.game_type.Contains("D12-", StringComparison.Ordinal));

    public void OnViewStatisticsButtonPress() => ShowView(STATISTICS);

    public void OnViewMilestonesButtonPress() => ShowView(MILESTONES);

    /// <summary>Another view of the same player: a full opening, which leaves the way back to chat behind.</summary>
    public void ShowView(int mode)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        ShowOverlayWrapper(shownPlayerNr, playerDataOpponent, mode, "", false);
    }

    public void OnViewTop2000MatrixButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        Scene.Tasks.Start(Top2000InfoPopupManager.Instance.ShowMatrixOverlay(shownPlayerNr, false), "Song matrix");
    }

    /// <summary>
    /// Closes the page and lets its view go: every opening fills the page anew from the records kept here, so the
    /// next one builds a view of its own and a closed page holds no rows, dialogs or pictures.
    /// </summary>
    public void HideOverlay()
    {
        pageVisible = false;
        shownPlayerNr = 0;
        if (thePanel is not { } view)
            return;
        thePanel = null;
        view.IsVisible = false;
        QuorvelApp.Current.Shell.Overlays.Children.Remove(view);
        var screens = UIScreenController.Instance;
        if (screens.gamePage.pageVisible && !ChatPageManager.Instance.pageVisible)
            AdManager.Instance.HideBanner(false);
    }

    private StatisticsPageView Panel()
    {
        if (thePanel is null)
        {
            thePanel = new StatisticsPageView(this) { IsVisible = false };
            QuorvelApp.Current.Shell.Overlays.Children.Add(thePanel);
        }
        return thePanel;
    }
}
