namespace Quorvel.Client;

// A tile put back where I had left it before leaving the game fades in, so that the half-laid move catches the eye.
public sealed partial class UIGamePage
{
    private const float RestoredFadeSeconds = 1.2f;
    private static readonly Color RestoredFadeStart = Color.FromRgb(51, 51, 51);

    public async Task TemporarilyHighlightBoardTile(TileManager tile, Color endColor)
    {
        List<TileManager> owner = tiles;
        float start = Scene.Clock.time;
        while (owner == tiles)
        {
            float t = Math.Clamp((Scene.Clock.time - start) / RestoredFadeSeconds, 0, 1);
            UIScreenController.Instance.SetFPS(60, 0.1f);
            tile.background = Mix(RestoredFadeStart, endColor, t);
            boardSurface?.Redraw();
            if (t >= 1)
                return;
            await Scene.Tasks.NextFrame();
        }
    }

    private static Color Mix(Color from, Color to, double t) =>
        Color.FromRgb(
            (byte)(from.R + (to.R - from.R) * t),
            (byte)(from.G + (to.G - from.G) * t),
            (byte)(from.B + (to.B - from.B) * t)
        );
}
