namespace Quorvel.Client;

public sealed partial class UIScreenController
{
    public List<FpsRequest> fpsRequestList = [];
    public float lastRenderFrameInterval;
    public float currentRenderFrameInterval;

    /// <summary>Files a wish for <paramref name="theFPS"/> frames a second during <paramref name="theDuration"/> seconds.</summary>
    public void SetFPS(int theFPS, float theDuration) =>
        FrameRateGovernor.File(fpsRequestList, theFPS, theDuration, Scene.Clock.time);

    protected override void OnFrame()
    {
        if (!startedUp)
            return;
        float now = Scene.Clock.time;
        if (!ChatPageManager.Instance.pageVisible)
            ChatPageManager.Instance.ReleaseInputFocus();
        if (pointerPressed)
            SetFPS(60, 0.1f);
        StartFullSyncWhenDue();
        PollClockedGameSearch();
        if (nextSyncQueueProcessTS > 0 && now > nextSyncQueueProcessTS && !performingQueuedSyncs)
        {
            nextSyncQueueProcessTS = -1;
            Scene.Tasks.Start(PerformQueuedSyncs(), "Queued syncs");
        }
        if (shell.IsWide != prevWide)
        {
            prevWide = shell.IsWide;
            BoardZoomManager.SetupZoomManager();
        }
        if (backKeyReleased)
        {
            backKeyReleased = false;
            OnAndroidBackButtonPress();
        }
        Govern(now);
    }

    private void Govern(float now)
    {
        currentRenderFrameInterval = FrameRateGovernor.Interval(fpsRequestList, now);
        if (currentRenderFrameInterval != lastRenderFrameInterval)
        {
            Scene.RenderInterval = (int)currentRenderFrameInterval;
            lastRenderFrameInterval = currentRenderFrameInterval;
        }
        FrameRateGovernor.RemoveExpired(fpsRequestList, now);
    }

    /// <summary>Held while a mouse button is down, the desktop's finger on the screen.</summary>
    internal bool pointerPressed;

    /// <summary>Set by Esc or the mouse's back button; the next frame answers it.</summary>
    internal bool backKeyReleased;

    private bool prevWide;

    /// <summary>Esc or the mouse's back button was released; the next frame acts on it.</summary>
    public void PressBackKey() => backKeyReleased = true;

    public void PointerDown(bool down) => pointerPressed = down;
}
