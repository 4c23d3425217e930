using Avalonia.Automation;

namespace Quorvel.Client;

/// <summary>
/// The on/off switch of the settings. A press or a sideways drag of the knob flips it; the owner hears of a change
/// at most twice a second, and always of the value it ends on, so that what is shown is what gets stored.
/// </summary>
public sealed partial class SwitchManager : UserControl
{
    /// <summary>Seconds that must pass between two reports to the owner.</summary>
    public const float CallbackInterval = 0.5f;

    public bool theSwitchStatus;

    public Color theSwitchBackgroundColorEnabled;
    public Color theSwitchBackgroundColorDisabled;
    public Color theSwitchHandleColorEnabled;
    public Color theSwitchHandleColorDisabled;

    /// <summary>Told the new value.</summary>
    public Action<bool>? callbackMethod;

    /// <summary>App time of the last report to the owner.</summary>
    public float lastStatusChangeTS;

    /// <summary>Whether a change flashes the switch.</summary>
    public bool animateChanges;

    /// <summary>The value the owner last heard of, or was set from.</summary>
    private bool reportedStatus;

    /// <summary>Set while a report of the final value waits for the interval to pass.</summary>
    private bool reportPending;

    public SwitchManager()
    {
        InitializeComponent();
        SetDefaultColors();
        theButton.Click += (_, _) =>
        {
            WidgetFrames.SetFPS(60, 0.5f);
            ToggleSwitch();
        };
        SetUpSwipe();
    }

    /// <summary>Shows a stored value: no report, no flash.</summary>
    public void SetSwitch(bool theValue)
    {
        theSwitchStatus = theValue;
        reportedStatus = theValue;
        DrawSwitch();
    }

    public void ToggleSwitch()
    {
        theSwitchStatus = !theSwitchStatus;
        DrawSwitch();
        ExecuteCallbackFunction();
        Flash();
    }

    public void SetCallbackMethod(Action<bool> callback) => callbackMethod = callback;

    public void SetLabel(string theLabelText)
    {
        theLabel.Text = theLabelText;
        theLabel.IsVisible = theLabelText.Length > 0;
        AutomationProperties.SetName(theButton, theLabelText);
    }

    /// <summary>
    /// Reports the value to the owner, unless it heard of one less than <see cref="CallbackInterval"/> ago; then the
    /// value the switch shows when the interval is over is reported, if the owner does not know it yet.
    /// </summary>
    public void ExecuteCallbackFunction()
    {
        float now = WidgetFrames.Now;
        if (now - lastStatusChangeTS > CallbackInterval)
        {
            Report(now);
            return;
        }
        if (reportPending)
            return;
        reportPending = true;
        WidgetFrames.Scene.Tasks.Start(ReportWhenDue(), "Reporting a switch");
    }

    private async Task ReportWhenDue()
    {
        try
        {
            while (WidgetFrames.Now - lastStatusChangeTS <= CallbackInterval)
                await WidgetFrames.NextFrame();
        }
        finally
        {
            reportPending = false;
        }
        if (theSwitchStatus != reportedStatus)
            Report(WidgetFrames.Now);
    }

    private void Report(float now)
    {
        reportedStatus = theSwitchStatus;
        lastStatusChangeTS = now;
        callbackMethod?.Invoke(theSwitchStatus);
    }
}
