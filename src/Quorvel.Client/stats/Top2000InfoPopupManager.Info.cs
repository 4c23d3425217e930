/*
 * Fills one shared panel with either the general text about the song list or the rules of its
 * game, then fades it in. Both paths take the panel from InfoPanel, set or hide the parts the
 * other path may have left behind, and await FadeIn. Closing runs through HideOverlay, which hides
 * this panel and the matrix alike and reads bannerVisibleDuringOpening to decide whether the
 * banner returns. The player's game settings keep when the general text was last shown and how
 * often the rules were opened.
 */
namespace Quorvel.Client;

/// <summary>
/// The two information popups of the song list: what the list and its game are, when a player picks it, and the
/// rules of its game, the first times a player opens one.
/// </summary>
public sealed partial class Top2000InfoPopupManager
{
    private const float FadeSeconds = 0.3f;
    private const float RulesDelaySeconds = 0.5f;

    private SongInfoPopupView? theInfoPanel;

    internal SongInfoPopupView? InfoView => theInfoPanel;

    private DateTime LocalNow => TimeZoneInfo.ConvertTime(Scene.Clock.UtcNow, Scene.Clock.LocalTimeZone).DateTime;

    public async Task ShowGeneralInfoOverlay()
    {
        var players = PlayerDataManager.Instance;
        GameSettings settings = players.myGameSettings;
        DateTime local = LocalNow;
        int now = Utilities.Instance.GetCurrentTS();
        // A refusal returns before the banner, the settings or the panel are touched, so a call
        // that shows nothing leaves no trace.
        if (
            !SongListCalendar.ShowsGeneralInfo(
                local,
                now,
                settings.lastTop2000InfoMessageShownTS,
                players.playedTop2000Songs.Count
            )
        )
            return;
        // Read before the banner is hidden, as HideOverlay brings it back only if it was visible
        // at this point.
        bannerVisibleDuringOpening = AdManager.Instance.bannerVisible;
        AdManager.Instance.HideBanner(false);
        settings.lastTop2000InfoMessageShownTS = now;
        players.SaveGameSettings(false);
        SongInfoPopupView view = InfoPanel();
        view.Dialog.Title = lm.Top2000GeneralInfoPopupHeader();
        view.InfoText.Markup = lm.Top2000GeneralInfoPopupInfo();
        KitDialog.SetLabel(view.CloseButtonBottom, lm.OkayGotItButtonText());
        bool broadcast = SongListCalendar.InBroadcast(local);
        view.CountdownText.IsVisible = !broadcast;
        if (!broadcast)
        {
            (double days, double hours) = SongListCalendar.UntilBroadcast(local);
            view.CountdownText.Text = lm.Top2000CountdownText(days, hours);
        }
        // The footer ends in the chart's address; a build without one leaves the line out rather than dangle.
        string address = broadcast ? lm.TextSettings.Top2000ListUrl : lm.TextSettings.Top2000VotingUrl;
        // Needs both a fitting time and an address: outside the broadcast and the voting week the
        // footer stays hidden even when an address is set.
        view.FooterButton.IsVisible =
            (broadcast || SongListCalendar.InVotingWeek(local)) && !string.IsNullOrWhiteSpace(address);
        view.FooterText.Markup = broadcast ? lm.Top2000InfoPopupFooter() : lm.Top2000InfoPopupFooterVotingInfo();
        isVisible = true;
        await FadeIn(view);
    }

    public async Task ShowGameRulesInfoOverlay()
    {
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        // Counts every opening but tests no limit, so the caller decides whether the rules are
        // due.
        settings.top2000_game_info_popup_cnt++;
        PlayerDataManager.Instance.SaveGameSettings(false);
        SongInfoPopupView view = InfoPanel();
        view.Dialog.Title = lm.Top2000GameInfoPopupHeader();
        view.InfoText.Markup = lm.Top2000GameInfoPopupInfo();
        KitDialog.SetLabel(view.CloseButtonBottom, lm.OkayGotItButtonText());
        view.CountdownText.IsVisible = false;
        view.FooterButton.IsVisible = false;
        isVisible = true;
        view.Opacity = 0;
        view.IsVisible = true;
        await Scene.Tasks.Delay(RulesDelaySeconds);
        await FadeIn(view);
    }

    private async Task FadeIn(SongInfoPopupView view)
    {
        view.Opacity = 0;
        view.IsVisible = true;
        view.Dialog.FocusFirstField();
        // Frame times are summed, so the fade lasts about 0.3 seconds at any frame rate: at t =
        // 0.15 the opacity is 0.5. The loop ends before t / FadeSeconds reaches 1, hence the final
        // assignment after it.
        for (float t = 0; t < FadeSeconds; t += Scene.Clock.deltaTime)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            view.Opacity = t / FadeSeconds;
            await Scene.Tasks.NextFrame();
        }
        view.Opacity = 1;
    }

    /// <summary>The footer's link: the chart's voting page, a setting; only a web address is opened.</summary>
    private void OpenVotingPage()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        string url = lm.TextSettings.Top2000VotingUrl;
        if (IsPlayableLink(url))
            Platform.OpenUrl(url);
    }

    private SongInfoPopupView InfoPanel()
    {
        // Built hidden on first use and kept afterwards, so it joins the shell's popups only once.
        if (theInfoPanel is null)
        {
            theInfoPanel = new SongInfoPopupView(OpenVotingPage, HideOverlay) { IsVisible = false };
            QuorvelApp.Current.Shell.Popups.Children.Add(theInfoPanel);
        }
        return theInfoPanel;
    }
}
