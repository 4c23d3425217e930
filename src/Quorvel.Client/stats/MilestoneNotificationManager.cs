namespace Quorvel.Client;

/// <summary>
/// Popups for milestones reached. Any part of the app queues a text; one text a second becomes a row of one panel,
/// so several milestones stack rather than wait for each other. The player closes the panel. It takes its turn with the
/// other popups that a move can earn.
/// </summary>
public sealed partial class MilestoneNotificationManager : SingletonComponent<MilestoneNotificationManager>
{
    /// <summary>Texts from a recruited friend joining carry no congratulation line.</summary>
    public const string FriendPrefix = "Your friend";

    /// <summary>A row is shown this long before the panel may close, and closing never waits longer than the most.</summary>
    private const float LeastShowSeconds = 1.5f;
    private const float MostCloseWait = 3f;
    private const float ItemFadeSeconds = 0.8f;

    /// <summary>The congratulation lines fade in this long when the panel opens, before its first row.</summary>
    private const float HeaderFadeSeconds = 1.5f;

    /// <summary>The header waits no longer than this for the panel's first layout, say in a minimised window.</summary>
    private const int MostLayoutFrames = 10;

    /// <summary>The completed mark lands from this many times its size, slowly at first, in this long.</summary>
    private const double MarkStartScale = 10;
    private const float MarkShrinkSeconds = 0.5f;

    public List<string> milestoneQueue = [];
    public float timeBetweenChecks = 1;
    public float nextCheckTime;
    public float earliestCloseTime;

    private MilestonePopupView? thePanel;
    private int animating;

    /// <summary>The header's fade while the panel opens; rows taken meanwhile wait for it, so they keep their order.</summary>
    private Task headerFade = Task.CompletedTask;

    internal MilestonePopupView? View => thePanel;

    public bool IsOpen => thePanel?.IsVisible == true;

    public void AddToQueue(string theMilestoneMessage) => milestoneQueue.Add(theMilestoneMessage);

    protected override void OnFrame()
    {
        if (Scene.Clock.time <= nextCheckTime)
            return;
        // A closed panel waits for the notice or question that opened before it, and for the press that put it away
        // to be let go; an open one goes on gathering rows.
        if (
            !IsOpen
            && milestoneQueue.Count > 0
            && (PopupTurns.QuestionOpen || PopupTurns.RareWordOpen || PopupTurns.PointerHeld)
        )
            return;
        nextCheckTime = Scene.Clock.time + timeBetweenChecks;
        if (milestoneQueue.Count == 0)
            return;
        string text = milestoneQueue[0];
        milestoneQueue.RemoveAt(0);
        Scene.Tasks.Start(AnimateNotification(text), "Milestone popup");
        // My counters follow what was announced, once the last of a run of popups is out.
        if (milestoneQueue.Count == 0)
            Scene.Tasks.Start(PlayerDataManager.Instance.SyncMyMilestoneData(""), "Milestone sync");
    }

    public async Task AnimateNotification(string theText)
    {
        // A player who switched the milestone popups off hears of none.
        if (theText.Length == 0 || !PlayerDataManager.Instance.myGameSettings.show_milestone_popups)
            return;
        MilestonePopupView view = Panel();
        earliestCloseTime = Scene.Clock.time + LeastShowSeconds;
        view.Dialog.Title = lm.MilestoneCongratulations();
        view.Dialog.Message = theText.StartsWith(FriendPrefix, StringComparison.Ordinal)
            ? ""
            : RichText.Escape(lm.MilestoneCongratulationsSubtext());
        KitDialog.SetLabel(view.CloseButton, lm.CloseButtonLabel());
        (Control row, Control mark) = view.AddItem(lm.MilestoneInInterfaceLanguage(theText));
        animating++;
        view.CloseButton.IsVisible = false;
        if (!view.IsVisible)
        {
            view.IsVisible = true;
            view.Dialog.FocusFirstField();
            headerFade = FadeInHeader(view);
        }
        try
        {
            await headerFade;
            float elapsed = 0;
            while (elapsed < ItemFadeSeconds && row.Parent is not null)
            {
                UIScreenController.Instance.SetFPS(60, 0.1f);
                view.CloseButton.IsVisible = false;
                row.Opacity = elapsed / ItemFadeSeconds;
                mark.IsVisible = elapsed > ItemFadeSeconds - 0.1f;
                elapsed += Scene.Clock.deltaTime;
                await Scene.Tasks.NextFrame();
            }
            row.Opacity = 1;
            mark.IsVisible = true;
            var scale = new ScaleTransform(MarkStartScale, MarkStartScale);
            mark.RenderTransform = scale;
            for (elapsed = 0; elapsed < MarkShrinkSeconds && row.Parent is not null; elapsed += Scene.Clock.deltaTime)
            {
                UIScreenController.Instance.SetFPS(60, 0.1f);
                view.CloseButton.IsVisible = false;
                double t = elapsed / MarkShrinkSeconds;
                scale.ScaleX = scale.ScaleY = MarkStartScale - (MarkStartScale - 1) * t * t * t * t;
                await Scene.Tasks.NextFrame();
            }
            scale.ScaleX = scale.ScaleY = 1;
        }
        finally
        {
            if (--animating == 0)
            {
                view.CloseButton.IsVisible = true;
                // The button took no focus while it was away: Enter closes the popup once it is there.
                view.Dialog.FocusFirstField();
            }
        }
    }

    private async Task FadeInHeader(MilestonePopupView view)
    {
        Control[] header = [view.Dialog.HeaderText, view.Dialog.MessageText];
        foreach (Control line in header)
            line.Opacity = 0;
        // A panel just shown has its lines on screen after its first layout; a fader stops at once on a line that is not.
        for (int frame = 0; frame < MostLayoutFrames && TopLevel.GetTopLevel(header[0]) is null; frame++)
            await Scene.Tasks.NextFrame();
        await Task.WhenAll(header.Select(line => GameObjectFader.FadeIn(line, HeaderFadeSeconds)));
        foreach (Control line in header)
            line.Opacity = 1;
    }

    /// <summary>The cross, the close button and the back key: the panel closes as soon as it may.</summary>
    public void Close() => Scene.Tasks.Start(ClosePopup(), "Milestone popup closing");

    /// <summary>Closes once the newest row had its moment, and never later than a few seconds from now.</summary>
    public async Task ClosePopup()
    {
        earliestCloseTime = Math.Min(Scene.Clock.time + MostCloseWait, earliestCloseTime);
        while (Scene.Clock.time < earliestCloseTime)
            await Scene.Tasks.NextFrame();
        UIScreenController.Instance.SetFPS(60, 0.1f);
        if (thePanel is null)
            return;
        thePanel.ItemHolder.Children.Clear();
        thePanel.IsVisible = false;
        // What had the keyboard when the panel opened gets it back, say the end of a game's buttons.
        thePanel.Dialog.GiveBackFocus();
    }

    private MilestonePopupView Panel()
    {
        if (thePanel is null)
        {
            thePanel = new MilestonePopupView(Close) { IsVisible = false };
            QuorvelApp.Current.Shell.Popups.Children.Add(thePanel);
        }
        return thePanel;
    }
}
