namespace Quorvel.Client;

// The colour picker: a grid of colours that the pointer runs over while it is held down.
public sealed partial class UIGamePage
{
    /// <summary>Where the picker's marker stands, in pixels of the grid's picture.</summary>
    public (int X, int Y) pickerPosition;

    /// <summary>The pointer went down or moved on the grid, at a fraction of its width and height.</summary>
    public void OnColorGridPointer(double u, double v)
    {
        (int x, int y) = ColorGrid.PixelAt(u, v);
        float[] picked = ColorGrid.ColourAt(x, y);
        ModifySlotColor(picked[0], picked[1], picked[2]);
        // While the pointer is held the marker follows it, not the nearest point of the scan.
        pickerPosition = (x, y);
    }
}

/// <summary>
/// The picture of the colour picker: a column of greys, then the hues from left to right, light at the top and dark at
/// the foot. Drawing and picking both read <see cref="ColourAt"/>, so what the player sees is what they get.
/// </summary>
public static class ColorGrid
{
    public const int Width = 360;
    public const int Height = 120;

    /// <summary>The greys take the first columns.</summary>
    private const int GreyColumns = 24;

    private const float LightestLightness = 0.92f;
    private const float DarkestLightness = 0.08f;

    /// <summary>The scan that places the marker looks at every fifth pixel, from the tenth column on.</summary>
    private const int ScanStep = 5;
    private const int ScanFirstColumn = 10;

    /// <summary>A distance larger than any two colours can be apart.</summary>
    private const double FarthestColour = 100;

    public static float[] ColourAt(int x, int y)
    {
        float down = (float)Math.Clamp(y, 0, Height - 1) / (Height - 1);
        if (x < GreyColumns)
        {
            float grey = 1 - down;
            return [grey, grey, grey];
        }
        float hue = (float)(Math.Clamp(x, GreyColumns, Width - 1) - GreyColumns) / (Width - GreyColumns);
        float lightness = LightestLightness - (LightestLightness - DarkestLightness) * down;
        return FromHsl(hue, 1, lightness);
    }

    /// <summary>The pixel under a point of the grid; beyond an edge the pointer keeps to the edge.</summary>
    public static (int X, int Y) PixelAt(double u, double v)
    {
        int x = (int)Math.Round(Math.Clamp(u, 0, 1) * Width, MidpointRounding.ToEven);
        int y = (int)Math.Round(Math.Clamp(v, 0, 1) * Height, MidpointRounding.ToEven);
        return (Math.Min(x, Width - 1), Math.Min(y, Height - 1));
    }

    /// <summary>The first scanned pixel nearest to a colour, where the marker shows it.</summary>
    public static (int X, int Y) Nearest(float[] target)
    {
        (int X, int Y) best = (ScanFirstColumn, 0);
        double bestDistance = FarthestColour;
        for (int y = 0; y < Height; y += ScanStep)
        {
            for (int x = ScanFirstColumn; x < Width; x += ScanStep)
            {
                float[] c = ColourAt(x, y);
                double d = Math.Sqrt(Sq(c[0] - target[0]) + Sq(c[1] - target[1]) + Sq(c[2] - target[2]));
                if (d < bestDistance)
                {
                    bestDistance = d;
                    best = (x, y);
                }
            }
        }
        return best;
    }

    private static double Sq(double v) => v * v;

    private static float[] FromHsl(float h, float s, float l)
    {
        float q = l < 0.5f ? l * (1 + s) : l + s - l * s;
        float p = 2 * l - q;
        return [Channel(p, q, h + 1f / 3), Channel(p, q, h), Channel(p, q, h - 1f / 3)];
    }

    private static float Channel(float p, float q, float t)
    {
        t =
            t < 0 ? t + 1
            : t > 1 ? t - 1
            : t;
        return t switch
        {
            < 1f / 6 => p + (q - p) * 6 * t,
            < 1f / 2 => q,
            < 2f / 3 => p + (q - p) * (2f / 3 - t) * 6,
            _ => p,
        };
    }
}
