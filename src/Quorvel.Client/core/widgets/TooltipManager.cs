namespace Quorvel.Client;

/// <summary>
/// A bubble over the board that shows its text only while it lies inside a rectangle, so that the bubbles of a zoomed
/// board hide when they move out of view.
/// </summary>
public sealed class TooltipManager : ContentControl
{
    /// <summary>A left edge beyond this means the bubble always shows.</summary>
    private const float Always = 10000;

    public float xMin;
    public float xMax;
    public float yMin;
    public float yMax;
    public bool needsUpdate = true;
    public Point lastPosition;

    public Control tooltipText;

    public TooltipManager(Control text)
    {
        tooltipText = text;
        Content = text;
        WidgetFrames.WhileShown(this, Frame);
    }

    /// <summary>The rectangle, in layout units of the shell; its top is raised by the bubble's own height.</summary>
    public void SetMinMaxValues(float theXmin, float theXmax, float theYmin, float theYmax)
    {
        xMin = theXmin;
        xMax = theXmax;
        yMin = theYmin;
        yMax = theYmax + (float)Bounds.Height;
        needsUpdate = true;
    }

    public static bool Shows(float xMin, float xMax, float yMin, float yMax, Point at) =>
        xMin > Always || (at.X > xMin && at.X < xMax && at.Y > yMin && at.Y < yMax);

    private void Frame()
    {
        AppShell shell = QuorvelApp.Current.Shell;
        if (this.TranslatePoint(default, shell) is not { } pixels)
            return;
        var at = new Point(pixels.X / shell.Scale, pixels.Y / shell.Scale);
        Vector moved = at - lastPosition;
        if (moved.X * moved.X + moved.Y * moved.Y < 1e-10 && !needsUpdate)
            return;
        lastPosition = at;
        bool show = Shows(xMin, xMax, yMin, yMax, at);
        if (tooltipText.IsVisible != show)
            tooltipText.IsVisible = show;
        needsUpdate = false;
    }
}
