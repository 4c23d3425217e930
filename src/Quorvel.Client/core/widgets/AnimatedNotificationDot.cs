namespace Quorvel.Client;

/// <summary>A dot that grows from nothing to full size every two seconds, to draw the eye to something new.</summary>
public sealed class AnimatedNotificationDot : Badge
{
    /// <summary>Seconds of one growth.</summary>
    private const float Period = 2;

    public bool isAnimated = true;

    public AnimatedNotificationDot()
    {
        RenderTransformOrigin = RelativePoint.Center;
        WidgetFrames.WhileAttached(this, Step);
    }

    private void Step()
    {
        if (!isAnimated)
            return;
        WidgetFrames.SetFPS(15, 0.2f);
        RenderTransform = Tween.Scale(WidgetFrames.Now % Period * 0.5);
    }

    public void StartAnimation() => isAnimated = true;

    public void StopAnimation()
    {
        isAnimated = false;
        RenderTransform = Tween.Scale(1);
    }

    public void Show() => IsVisible = true;

    public void Hide() => IsVisible = false;
}
