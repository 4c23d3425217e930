namespace Quorvel.Client;

// The two information boxes above the board: the first-game box, which carries the hints and the notices of other
// parts of the screen, and the box that explains a seasonal game's two extra squares. Both fade in after a moment.
public sealed partial class UIGamePage
{
    private const float InfoFadeInSeconds = 0.5f;
    private const float InfoFadeOutSeconds = 0.2f;

    /// <summary>Seconds between two showings of the seasonal box, across all games.</summary>
    public const int SeasonalInfoIntervalSeconds = 604800;

    /// <summary>Seconds a box waits after the set-up before it fades in.</summary>
    private const float InfoDelaySeconds = 0.5f;

    public bool firstGameInfoVisible;
    public double firstGameInfoOpacity;
    public string firstGameInfoHeader = "";
    public string firstGameInfoText = "";
    public int firstGameInfoHeight = InfoBoxHeight;

    public bool seasonalInfoVisible;
    public double seasonalInfoOpacity;

    /// <summary>The hint on show, and the hints the player put away: one put away stays away in its game.</summary>
    private (int GameNr, FirstGameHint Hint)? hintShown;
    private readonly HashSet<(int GameNr, FirstGameHint Hint)> hintsPutAway = [];

    // A later fade of the same box ends an earlier one, which then leaves the box alone.
    private int firstGameFade;
    private int seasonalFade;

    private GameSettings Settings => PlayerDataManager.Instance.myGameSettings;

    public async Task FadeInFirstGameInfoOverlay(float waitTime, int panelHeight)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        int fade = ++firstGameFade;
        await Scene.Tasks.Delay(waitTime);
        // The box lies under the popups that a move can earn: it waits until the player has put them away.
        while (fade == firstGameFade && PopupTurns.AnyOpenOrComing)
            await Scene.Tasks.NextFrame();
        if (fade != firstGameFade)
            return;
        firstGameInfoHeight = panelHeight;
        firstGameInfoVisible = true;
        await FadeIn(v => firstGameInfoOpacity = v, () => fade == firstGameFade);
        if (fade == firstGameFade)
            VisualizeMoveScore();
    }

    public async Task FadeOutFirstGameInfoOverlay()
    {
        if (!firstGameInfoVisible)
            return;
        if (hintShown is { } putAway)
            hintsPutAway.Add(putAway);
        int fade = ++firstGameFade;
        await FadeOut(v => firstGameInfoOpacity = v, () => fade == firstGameFade);
        if (fade != firstGameFade)
            return;
        firstGameInfoVisible = false;
        Refresh();
        if (showHintPopupAfterNextInfoFadeout)
        {
            showHintPopupAfterNextInfoFadeout = false;
            ShowPuzzleHintInfo();
        }
    }

    /// <summary>Hides the first-game box at once, ending any fade of it.</summary>
    public void HideFirstGameInfoOverlay()
    {
        firstGameFade++;
        firstGameInfoVisible = false;
        firstGameInfoOpacity = 0;
        Refresh();
    }

    /// <summary>Puts a message into the first-game box and fades it in.</summary>
    public void ShowFirstGameInfo(string header, string text, float waitTime, int height)
    {
        hintShown = null;
        firstGameInfoHeader = header;
        firstGameInfoText = text;
        Scene.Tasks.Start(FadeInFirstGameInfoOverlay(waitTime, height), "First-game information");
    }

    /// <summary>Shows the hint of the first-game series that the open game has reached, if any.</summary>
    public void SetFirstGameInfoOverlay()
    {
        HideFirstGameInfoOverlay();
        if (!Settings.show_hints || GamePlayManager.Instance.gd is not { } game)
            return;
        // The series follows the player's most advanced game: a newer game stays quiet.
        int moves = game.GetNumberOfMoves();
        if (GameDataManager.Instance.activeGames.Any(other => other.GetNumberOfMoves() > moves))
            return;
        if (!hasStarted)
            return;
        var stage = new HintStage(
            turnNrOnDisplay,
            uiMode == PLAY,
            myTurn,
            game.number_of_play_moves,
            game.my_number_of_previous_turns,
            game.n_turns_in_last_round,
            game.dictionary_nr
        );
        if (ChooseFirstGameHint(stage) is not var (hint, height) || hintsPutAway.Contains((game.game_nr, hint)))
            return;
        (string header, string text) = HintTexts(hint, game);
        if (hint == FirstGameHint.FinalRound)
        {
            // The last hint of the series: it ends for good.
            Settings.show_hints = false;
            PlayerDataManager.Instance.SaveGameSettings(false);
        }
        ShowFirstGameInfo(header, text, InfoDelaySeconds, height);
        // Replays, reloads and the way back from them set the screen up again: the hint is not said twice.
        hintShown = (game.game_nr, hint);
    }

    /// <summary>Explains, once per settings file, a board that has no bonus squares at all.</summary>
    public void BonuslessBoardExplainerPopup()
    {
        if (Settings.board_without_bonus_explainer_shown)
            return;
        foreach (SlotManager slot in boardSlots)
        {
            if (slot.letterMultiplier > 1 || slot.wordMultiplier > 1)
                return;
        }
        ShowFirstGameInfo(lm.BonuslessBoardInfoHeader(), lm.BonuslessBoardInfo(), InfoDelaySeconds, InfoBoxHeight);
        Settings.board_without_bonus_explainer_shown = true;
        PlayerDataManager.Instance.SaveGameSettings(false);
    }

    public void ShowRecruitGameInfo() =>
        ShowFirstGameInfo(lm.GameRecruitGameHeader(), lm.GameRecruitGameInfo(), 0, InfoBoxHeight);

    /// <summary>In a two-player game the opponent's time-out is worth a word: one more and they have resigned.</summary>
    public void TimeoutNotificationPopup()
    {
        if (GamePlayManager.Instance.gd is not { } game)
            return;
        if (!game.last_turn_was_a_timeout || game.nplayers != 2 || !myTurn || uiMode != PLAY)
            return;
        ShowFirstGameInfo(lm.OpponentTimedOutInfoHeader(), lm.OpponentTimedOutInfo(), InfoDelaySeconds, InfoBoxHeight);
    }

    /// <summary>The seasonal box, when the game has seasonal squares and the last showing is a week old.</summary>
    private void MaybeShowSeasonalInfo(GameData game, int now)
    {
        bool seasonal = game.seasonal_bonus_low_slots.Length > 0 || game.seasonal_bonus_high_slots.Length > 0;
        if (!seasonal || uiMode != PLAY || now - Settings.last_seasonal_info_popup_ts <= SeasonalInfoIntervalSeconds)
            return;
        Settings.last_seasonal_info_popup_ts = now;
        PlayerDataManager.Instance.SaveGameSettings(false);
        Scene.Tasks.Start(FadeInSeasonalBonusInfoOverlay(InfoDelaySeconds), "Seasonal information");
    }

    public async Task FadeInSeasonalBonusInfoOverlay(float waitTime)
    {
        int fade = ++seasonalFade;
        await Scene.Tasks.Delay(waitTime);
        if (fade != seasonalFade)
            return;
        seasonalInfoVisible = true;
        await FadeIn(v => seasonalInfoOpacity = v, () => fade == seasonalFade);
        if (fade == seasonalFade)
            VisualizeMoveScore();
    }

    public async Task FadeOutSeasonalBonusInfoOverlay()
    {
        int fade = ++seasonalFade;
        await FadeOut(v => seasonalInfoOpacity = v, () => fade == seasonalFade);
        if (fade != seasonalFade)
            return;
        seasonalInfoVisible = false;
        Refresh();
    }

    public void HideSeasonalBonusInfoOverlay()
    {
        seasonalFade++;
        seasonalInfoVisible = false;
        seasonalInfoOpacity = 0;
        Refresh();
    }

    /// <summary>The text beside a seasonal square's picture.</summary>
    public static string SeasonalBonusText(int points) => "= +" + Wire.Text(points) + " bonus";

    private async Task FadeIn(Action<double> setOpacity, Func<bool> stillMine)
    {
        float start = Scene.Clock.time;
        setOpacity(0);
        Refresh();
        while (stillMine() && Scene.Clock.time - start < InfoFadeInSeconds)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            setOpacity((Scene.Clock.time - start) / InfoFadeInSeconds);
            ScreenView?.ShowInformation();
            await Scene.Tasks.NextFrame();
        }
        if (!stillMine())
            return;
        setOpacity(1);
        ScreenView?.ShowInformation();
    }

    private async Task FadeOut(Action<double> setOpacity, Func<bool> stillMine)
    {
        float start = Scene.Clock.time;
        setOpacity(1);
        while (stillMine() && Scene.Clock.time - start < InfoFadeOutSeconds)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            setOpacity(1 - (Scene.Clock.time - start) / InfoFadeOutSeconds);
            ScreenView?.ShowInformation();
            await Scene.Tasks.NextFrame();
        }
        if (stillMine())
            setOpacity(0);
    }
}
