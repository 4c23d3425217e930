namespace Quorvel.Client;

// The puzzle mode's share of the screen's own work: its buttons, its menu-bar line, its presses and its frames.
public sealed partial class UIGamePage
{
    /// <summary>The games list shows the hint taken this long after the press.</summary>
    private const float ListAfterHintSeconds = 1;

    // Whether the hint was waiting at the last menu-bar refresh, so that its button lights up as the wait ends.
    private bool hintWasWaiting;

    /// <summary>
    /// The puzzle's buttons: Hint stays greyed while the next hint is not ready or none is left, and Play once every
    /// word is found, so the row keeps its shape.
    /// </summary>
    public static List<PlayButton> PuzzleButtons(PuzzleProgress progress, int now, bool published) =>
        [
            .. ActionBar.Puzzle.Select(id => new PlayButton(
                id,
                disabled: !published
                    || id == "hint" && progress.GetTimeUntilNextHintReady(now) != 0
                    || id == "play" && progress.FullySolved()
            )),
        ];

    private void CreatePuzzleButtons()
    {
        if (GamePlayManager.Instance.pp is not { } progress)
            return;
        int now = Utilities.Instance.GetCurrentTS();
        hintWasWaiting = progress.GetTimeUntilNextHintReady(now) != 0;
        playButtons = PuzzleButtons(progress, now, puzzleNotYetReadyText.Length == 0);
        ScreenView?.ShowButtons();
    }

    /// <summary>The task, then the theme of a theme puzzle or the wait for the next hint.</summary>
    public string PuzzleMenuBarLine()
    {
        GamePlayManager play = GamePlayManager.Instance;
        if (play.pd is not { } puzzle || play.pp is not { } progress)
            return "";
        string line = lm.GameMenuBarPuzzle(puzzle.puzzle_type, progress.solution_words.Count);
        int wait = progress.GetTimeUntilNextHintReady(Utilities.Instance.GetCurrentTS());
        if (puzzle.is_theme_puzzle)
            line += "\n<color=#33FFAA>" + RichText.Escape(puzzle.theme_str) + "</color>";
        // A puzzle of a later day offers no hint before it is published, so no wait is promised.
        else if (!progress.FullySolved() && puzzleNotYetReadyText.Length == 0)
            line += "\n<size=28><color=#888888>" + lm.GameTimeUntilNextHintText(wait) + "</color></size>";
        if (hintWasWaiting && wait == 0)
            CreatePuzzleButtons();
        return line;
    }

    /// <summary>The hint button: straight away, or after a question when the player asked for one.</summary>
    public void OnHintButtonPress()
    {
        if (PlayerDataManager.Instance.myGameSettings.confirm_hints)
            AskForConfirmation("hint");
        else
            Scene.Tasks.Start(ShowNextPuzzleHint(), "A hint");
        Scene.Tasks.Start(RefreshListAfterHint(), "The list after a hint");
    }

    private async Task RefreshListAfterHint()
    {
        await Scene.Tasks.Delay(ListAfterHintSeconds);
        UIScreenController.Instance.myGamesPage.needToRefresh = true;
    }

    // Every frame in puzzle mode: the solve figures when they are due, and a reload once nothing holds it back.
    private void PuzzleFrame()
    {
        if (uiMode != PUZZLE || GamePlayManager.Instance.pd is not { } puzzle)
            return;
        int now = Utilities.Instance.GetCurrentTS();
        // The hint lights up the moment its pause is over.
        if (hintWasWaiting && GamePlayManager.Instance.pp?.GetTimeUntilNextHintReady(now) == 0)
        {
            CreatePuzzleButtons();
            SetMenuBarTextLines();
            Refresh();
        }
        if (pageVisible && puzzle.last_sync_ts + PuzzleStatsRefreshSeconds < now)
        {
            puzzle.last_sync_ts = now;
            Scene.Tasks.Start(SyncPuzzleSolutionStats(), "Puzzle solve figures");
        }
        if (needPageReload && !refreshLocked && !TilesInTheAir)
        {
            needPageReload = false;
            Scene.Tasks.Start(GamePlayManager.Instance.OpenPuzzle(puzzle), "Reload the puzzle");
        }
    }
}
