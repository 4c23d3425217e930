namespace Quorvel.Client;

/// <summary>
/// The popups that a move can earn all at once (the notice of a rare word, the panel of milestones reached, the
/// question about turn notifications), and on the games list the newcomer's welcome note, take turns: each opens only
/// while none of the others is open, so that the player reads them one after another and each close is the one it
/// looks like. The first-game hint, which lies under them on the game screen, waits until all of them are put away.
/// </summary>
public static class PopupTurns
{
    public static bool MilestonesOpen =>
        MilestoneNotificationManager.Exists() && MilestoneNotificationManager.Instance.IsOpen;

    public static bool QuestionOpen =>
        RequestNotificationPermissionManager.Exists() && RequestNotificationPermissionManager.Instance.isVisible;

    /// <summary>The rare-word notice counts while its game screen is shown; a screen left behind keeps no one waiting.</summary>
    public static bool RareWordOpen =>
        UIScreenController.Exists()
        && UIScreenController.Instance.gamePage is { pageVisible: true, rareWordNotice: not null };

    /// <summary>The games list's welcome note, which a newcomer meets together with the notification question.</summary>
    public static bool WelcomeOpen =>
        UIScreenController.Exists() && UIScreenController.Instance.myGamesPage?.WelcomeOpen == true;

    public static bool AnyOpen => MilestonesOpen || QuestionOpen || RareWordOpen || WelcomeOpen;

    /// <summary>Whether one of them is open or about to open: what the first-game hint waits for.</summary>
    public static bool AnyOpenOrComing =>
        AnyOpen
        || Waiting > 0
        || MilestoneNotificationManager.Exists() && MilestoneNotificationManager.Instance.milestoneQueue.Count > 0;

    // The popups waiting for their turn, counted for the run they belong to: a run that ended leaves none behind.
    private static (Scene? Run, int Count) waiting;

    private static int Waiting => waiting.Run == WidgetFrames.Scene ? waiting.Count : 0;

    /// <summary>
    /// Resumes at once when none of the popups is open, else in the first frame after they closed. The caller opens
    /// its own before it awaits anything else, so that a second one resuming in the same frame finds it open and
    /// waits on.
    /// </summary>
    public static async Task WaitForTurn()
    {
        if (!AnyOpen)
            return;
        // The press that put the last one away is let go first: its release still reaches the button it was meant
        // for, not the dimmed screen of the next popup.
        Scene run = WidgetFrames.Scene;
        waiting = (run, Waiting + 1);
        try
        {
            while (AnyOpen || PointerHeld)
                await WidgetFrames.NextFrame();
        }
        finally
        {
            if (waiting.Run == run)
                waiting.Count--;
        }
    }

    /// <summary>Whether a mouse button is down somewhere in the window.</summary>
    public static bool PointerHeld => UIScreenController.Exists() && UIScreenController.Instance.pointerPressed;
}
