namespace Quorvel.Client;

/// <summary>
/// A small spinner that a layout holds while its content loads. It stays transparent for a quarter of a second, so
/// that a quick load shows no spinner at all, then turns until the layout removes it.
/// </summary>
public sealed class LoadingCircle : KitSpinner
{
    /// <summary>Seconds before it shows.</summary>
    public float waitTime = 0.25f;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 350;

    /// <summary>App time at which it shows.</summary>
    public float startTime;

    public bool started;

    public LoadingCircle()
    {
        Width = Height = 80;
        Opacity = 0;
    }

    protected override void OnAttachedToVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnAttachedToVisualTree(e);
        if (!LoadingCircleManager.Exists())
            return;
        var spinners = LoadingCircleManager.Instance;
        started = false;
        Opacity = 0;
        startTime = spinners.Scene.Clock.time + waitTime;
        spinners.Attach(this);
    }

    protected override void OnDetachedFromVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromVisualTree(e);
        if (LoadingCircleManager.Exists())
            LoadingCircleManager.Instance.Detach(this);
    }

    internal void Turn(float now, float deltaTime)
    {
        if (!started && now >= startTime)
        {
            started = true;
            Opacity = 1;
        }
        Angle = (Angle + rotateSpeed * deltaTime) % 360;
    }
}
