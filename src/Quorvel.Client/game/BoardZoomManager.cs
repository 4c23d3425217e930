namespace Quorvel.Client;

/// <summary>
/// Zoom and pan of the board: the wheel or a double click enlarges it, a drag moves the enlarged board, and the
/// board widgets ask for animated zooms. It changes only the board's scale and offset, never its squares.
/// </summary>
public sealed class BoardZoomManager
{
    private const float AnimationSeconds = 0.12f;

    // A wheel notch changes the scale as a pinch of this many pixels would.
    private const double WheelNotchScale = 0.2;

    // A board that moved further than this counts as a zoom or pan, after which a click on a tile is ignored a while.
    private const double ActionDistance = 5;

    public double currentScale = 1;
    public double minScale = 1;
    public double maxScale = 1.8;

    /// <summary>How far the board's centre has moved from its rest.</summary>
    public Vector offset;
    public bool locked;
    public float lastActionTime;

    /// <summary>The board's size at set-up, for the pan limits.</summary>
    public Size boardArea;

    /// <summary>Redraws the board after a change.</summary>
    public Action? changed;

    private static Scene Scene => UIScreenController.Instance.Scene;

    /// <summary>Lays the zoom area out again after the window changed shape.</summary>
    public static void SetupZoomManager() => UIScreenController.Instance.gamePage.boardZoomManager.Reset();

    /// <summary>Back to scale 1 at rest, for a new game, a puzzle or a new window shape.</summary>
    public void Reset()
    {
        currentScale = 1;
        offset = default;
        if (UIScreenController.Instance.gamePage.boardSurface is { } surface)
            boardArea = surface.Layout.BoardRect.Size;
        UpdateView();
    }

    public void Lock() => locked = true;

    public void Unlock() => locked = false;

    /// <summary>Whether pinch, pan and double click may move the board now.</summary>
    public bool Enabled => !locked && BoardSettings.ZoomOption != BoardSettings.ZoomOff;

    /// <summary>Keeps the board covering its own area: at scale 1 it cannot move, enlarged a little past its edge.</summary>
    public Vector Clamp(Vector at, double scale)
    {
        double ex = (boardArea.Width * scale - boardArea.Width) / 2;
        double ey = (boardArea.Height * scale - boardArea.Height) / 2;
        double margin = 0.05 * (boardArea.Width * scale - boardArea.Width);
        return new Vector(Math.Clamp(at.X, -ex - margin, ex + margin), Math.Clamp(at.Y, -ey - margin, ey + margin));
    }

    public void UpdateView()
    {
        currentScale = Math.Clamp(currentScale, Math.Min(minScale, currentScale), Math.Max(maxScale, currentScale));
        Vector clamped = Clamp(offset, currentScale);
        if ((clamped - offset).Length > ActionDistance || moved > ActionDistance)
            lastActionTime = Scene.Clock.time;
        moved = 0;
        offset = clamped;
        changed?.Invoke();
    }

    private double moved;

    /// <summary>A drag on the enlarged board moves it.</summary>
    public void Pan(Vector by)
    {
        if (!Enabled)
            return;
        UIScreenController.Instance.SetFPS(60, 1);
        moved = by.Length;
        offset += by;
        UpdateView();
    }

    /// <summary>The wheel: up enlarges, down returns towards the whole board.</summary>
    public void Wheel(double notches)
    {
        if (!Enabled)
            return;
        UIScreenController.Instance.SetFPS(60, 1);
        double before = currentScale;
        currentScale = Math.Clamp(currentScale + notches * WheelNotchScale, minScale, maxScale);
        moved = Math.Abs(currentScale - before) * boardArea.Width;
        UpdateView();
    }

    public void OnDoubleTap()
    {
        if (!Enabled)
            return;
        Scene.Tasks.Start(AnimatedZoom(currentScale < maxScale ? maxScale : minScale, -1, -1), "Zoom");
    }

    /// <summary>Animates to a scale; with a square it also brings that square towards the middle of the view.</summary>
    public async Task AnimatedZoom(double scaleGoal, int goalTileRow, int goalTileCol)
    {
        UIScreenController.Instance.SetFPS(60, 1);
        double startScale = currentScale;
        Vector start = offset;
        Vector target = start;
        if (startScale < 1.05 && goalTileRow >= 0)
        {
            double t = boardArea.Width * scaleGoal / GameData.StandardBoardSize;
            int centre = (GameData.StandardBoardSize - 1) / 2;
            target = Clamp(new Vector(-(goalTileCol - centre) * t, -(goalTileRow - centre) * t), scaleGoal);
        }
        float elapsed = 0;
        while (elapsed < AnimationSeconds)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            double a = elapsed / AnimationSeconds;
            currentScale = startScale + (scaleGoal - startScale) * a;
            offset = start + (target - start) * a;
            UpdateView();
            await Scene.Tasks.NextFrame();
            elapsed += Scene.Clock.deltaTime;
        }
        currentScale = scaleGoal;
        offset = start + (target - start);
        UpdateView();
    }
}
