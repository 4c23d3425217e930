/*
 * Turns the switch's value and its four colours into what theButton shows, and fades a flash over
 * it after a change. The colour setters store a colour and repaint through SetVisuals, which picks
 * the track and knob pair for theSwitchStatus. DrawSwitch also moves the knob, so code that
 * changes the value calls it afterwards, then Flash if the change should be seen. The flash runs
 * as a scene task, one step a frame, and leaves the value alone.
 */
using Avalonia.VisualTree;

namespace Quorvel.Client;

public sealed partial class SwitchManager
{
    /// <summary>Seconds of the flash after a change.</summary>
    private const float FlashSeconds = 0.5f;

    public void SetDefaultColors()
    {
        theSwitchBackgroundColorDisabled = Rgba(0.33f, 0.33f, 0.33f, 1);
        theSwitchHandleColorDisabled = Rgba(0.72f, 0.72f, 0.72f, 1);
        theSwitchBackgroundColorEnabled = Rgba(1, 1, 1, 1);
        theSwitchHandleColorEnabled = Rgba(0.16f, 0.28f, 0.56f, 1);
        SetVisuals();
    }

    public void SetSwitchHandleColorDisabled(float r, float g, float b, float a)
    {
        theSwitchHandleColorDisabled = Rgba(r, g, b, a);
        SetVisuals();
    }

    public void SetSwitchHandleColorEnabled(float r, float g, float b, float a)
    {
        theSwitchHandleColorEnabled = Rgba(r, g, b, a);
        SetVisuals();
    }

    public void SetSwitchBackgroundColorDisabled(float r, float g, float b, float a)
    {
        theSwitchBackgroundColorDisabled = Rgba(r, g, b, a);
        SetVisuals();
    }

    public void SetSwitchBackgroundColorEnabled(float r, float g, float b, float a)
    {
        theSwitchBackgroundColorEnabled = Rgba(r, g, b, a);
        SetVisuals();
    }

    /// <summary>The knob to its side, in the colours of the value.</summary>
    public void DrawSwitch()
    {
        theButton.IsOn = theSwitchStatus;
        SetVisuals();
    }

    /// <summary>
    /// Leaves the knob's side alone, so after a change of value DrawSwitch is the one to call.
    /// </summary>
    public void SetVisuals()
    {
        theButton.TrackBrush = new SolidColorBrush(
            theSwitchStatus ? theSwitchBackgroundColorEnabled : theSwitchBackgroundColorDisabled
        );
        theButton.KnobBrush = new SolidColorBrush(
            theSwitchStatus ? theSwitchHandleColorEnabled : theSwitchHandleColorDisabled
        );
    }

    private void Flash()
    {
        if (animateChanges)
            WidgetFrames.Scene.Tasks.Start(FlashSteps(), "Switch flash");
    }

    /// <summary>
    /// While the list that holds the switch scrolls faster than this, in layout units a second, the flash would pass
    /// unseen: it waits a moment and lasts longer.
    /// </summary>
    private const double ScrollingSpeed = 50;

    private const float ScrollingFlashWait = 0.25f;
    private const float ScrollingFlashSeconds = 0.75f;

    private async Task FlashSteps()
    {
        WidgetFrames.SetFPS(60, 0.1f);
        theButton.FlashOpacity = 1;
        float seconds = FlashSeconds;
        // The check itself takes a frame when there is a list; the flash stays at full strength
        // through it and through the wait.
        if (await ListIsScrolling())
        {
            await WidgetFrames.Scene.Tasks.Delay(ScrollingFlashWait);
            seconds = ScrollingFlashSeconds;
        }
        float elapsed = 0;
        while (elapsed < seconds)
        {
            WidgetFrames.SetFPS(60, 0.1f);
            // Falls evenly with time: 0.125 s into a 0.5 s flash gives 0.75.
            theButton.FlashOpacity = 1 - elapsed / seconds;
            elapsed += WidgetFrames.DeltaTime;
            await WidgetFrames.NextFrame();
        }
        // The loop ends before drawing a step at or past the full time, so the remaining trace is
        // cleared here.
        theButton.FlashOpacity = 0;
    }

    /// <summary>Whether the list around the switch moves faster than <see cref="ScrollingSpeed"/>, over one frame.</summary>
    private async Task<bool> ListIsScrolling()
    {
        if (this.FindAncestorOfType<ScrollViewer>() is not { } list)
            return false;
        Vector before = list.Offset;
        await WidgetFrames.NextFrame();
        // One unit in a frame of 1/60 s is 60 a second, which counts as scrolling. A frame of zero
        // length does not, as dividing by it would make any movement infinitely fast.
        return WidgetFrames.DeltaTime > 0 && (list.Offset - before).Length / WidgetFrames.DeltaTime > ScrollingSpeed;
    }

    /// <summary>
    /// Channels run from 0 to 1, as 0.33 becomes 84; the byte cast does not clamp values outside
    /// that range.
    /// </summary>
    private static Color Rgba(float r, float g, float b, float a) =>
        Color.FromArgb(
            (byte)MathF.Round(a * 255),
            (byte)MathF.Round(r * 255),
            (byte)MathF.Round(g * 255),
            (byte)MathF.Round(b * 255)
        );
}
