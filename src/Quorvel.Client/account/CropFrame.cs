namespace Quorvel.Client;

/// <summary>
/// The square of a picture that the round cropper keeps: at zoom 1 the picture's shorter side fills the circle; a
/// larger zoom takes a smaller square. Panning moves the square, never past the picture's edges.
/// </summary>
public sealed class CropFrame(int width, int height)
{
    public const double MaxZoom = 4;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public double Zoom { get; private set; } = 1;

    /// <summary>The square's centre, in picture pixels.</summary>
    public Point Centre { get; private set; } = new(width / 2.0, height / 2.0);

    public double Side => Math.Min(Width, Height) / Zoom;

    public Rect Square => new(Centre.X - Side / 2, Centre.Y - Side / 2, Side, Side);

    public void ZoomTo(double zoom)
    {
        Zoom = Math.Clamp(zoom, 1, MaxZoom);
        Clamp();
    }

    /// <summary>Drags the picture by a distance on screen, where the circle is <paramref name="viewport"/> across.</summary>
    public void Drag(Vector onScreen, double viewport)
    {
        double pixelsPerUnit = Side / viewport;
        // The picture follows the pointer, so the square moves the other way.
        Centre = new Point(Centre.X - onScreen.X * pixelsPerUnit, Centre.Y - onScreen.Y * pixelsPerUnit);
        Clamp();
    }

    private void Clamp()
    {
        double half = Side / 2;
        Centre = new Point(Math.Clamp(Centre.X, half, Width - half), Math.Clamp(Centre.Y, half, Height - half));
    }
}
