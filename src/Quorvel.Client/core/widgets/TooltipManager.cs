namespace Quorvel.Client;

/// <summary>
/// Whether a bubble over the board may show: only while its position lies inside a rectangle, so that the bubbles of
/// a zoomed board hide when they move out of view. The board draws its bubbles itself and asks this before each one.
/// </summary>
public sealed class TooltipManager
{
    /// <summary>A left edge beyond this means the bubble always shows.</summary>
    public const float Always = 10000;

    // Until the board gives a rectangle, the bubble shows.
    public float xMin = Always + 1;
    public float xMax;
    public float yMin;
    public float yMax;
    public bool needsUpdate = true;
    public Point lastPosition;

    /// <summary>The bubble's own height, in the same units; the board measures it as it draws the bubble.</summary>
    public float height;

    /// <summary>Whether the bubble shows, as last decided.</summary>
    public bool shown = true;

    /// <summary>
    /// The rectangle, in the board's layout units; its top is raised by the bubble's own height, so that a bubble
    /// above the top row still shows. A rectangle that did not change leaves the last decision standing.
    /// </summary>
    public void SetMinMaxValues(float theXmin, float theXmax, float theYmin, float theYmax)
    {
        float top = theYmin - height;
        if (xMin == theXmin && xMax == theXmax && yMin == top && yMax == theYmax)
            return;
        (xMin, xMax, yMin, yMax) = (theXmin, theXmax, top, theYmax);
        needsUpdate = true;
    }

    public static bool Shows(float xMin, float xMax, float yMin, float yMax, Point at) =>
        xMin > Always || (at.X > xMin && at.X < xMax && at.Y > yMin && at.Y < yMax);

    /// <summary>Decides again when the bubble moved or its rectangle changed; returns whether it shows.</summary>
    public bool Frame(Point at)
    {
        Vector moved = at - lastPosition;
        if (moved.X * moved.X + moved.Y * moved.Y < 1e-10 && !needsUpdate)
            return shown;
        lastPosition = at;
        shown = Shows(xMin, xMax, yMin, yMax, at);
        needsUpdate = false;
        return shown;
    }
}
