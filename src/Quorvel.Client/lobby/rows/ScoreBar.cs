namespace Quorvel.Client;

/// <summary>The bar at a row's edge: how far the game has come, coloured from magenta when behind to green when ahead.</summary>
public static class ScoreBar
{
    /// <summary>The score lead, weighted by progress, that turns the bar fully green or magenta.</summary>
    private const float FullLead = 250f;

    public static Color Colour(GameData gd, float progress)
    {
        int n = Math.Clamp(gd.nplayers, 1, gd.scores.Length);
        float mine = gd.player_index >= 0 && gd.player_index < gd.scores.Length ? gd.scores[gd.player_index] : 0;
        float average = (float)gd.scores.Take(n).Average();
        // Being ahead shows sooner than being behind.
        float weight = mine > average ? 2f : 0.5f;
        float z = Math.Clamp(0.5f + progress * (mine - average) * weight / FullLead, 0f, 1f);
        float side = 0.8f - 0.6f * z;
        return Color.FromArgb(Byte(0.4f + 0.2f * z), Byte(side), Byte(z), Byte(side));
    }

    private static byte Byte(float unit) => (byte)Math.Round(unit * 255);
}
