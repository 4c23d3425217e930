namespace Quorvel.Client;

// The text forms of a colour set that reach the recolouring from outside: a set shared in a chat message, and the
// server's list of schemes that randomise draws from.
public sealed partial class UIGamePage
{
    /// <summary>Below this a random draw gives random colours even when the server's schemes are at hand.</summary>
    public const double RandomSchemeThreshold = 0.2;

    /// <summary>A cached scheme list of this many characters or fewer is asked for again.</summary>
    private const int UsableSchemeListLength = 5;

    /// <summary>
    /// The five colours of a shared set: plain, 2L, 3L, 2W, 3W, each "r,g,b" from 0 to 1, the groups joined by "#".
    /// Another player wrote it, so every component is kept to 0..1. Null unless five groups of three numbers read.
    /// </summary>
    public static float[][]? ReadColorString(string colorString)
    {
        string[] groups = colorString.Split('#');
        if (groups.Length < SquareKinds)
            return null;
        var colours = new float[SquareKinds][];
        for (int kind = 0; kind < SquareKinds; kind++)
        {
            string[] parts = groups[kind].Split(',');
            if (parts.Length < 3)
                return null;
            var rgb = new float[3];
            for (int c = 0; c < 3; c++)
            {
                if (
                    !float.TryParse(parts[c].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
                    || !float.IsFinite(value)
                )
                    return null;
                rgb[c] = Math.Clamp(value, 0f, 1f);
            }
            colours[kind] = rgb;
        }
        return colours;
    }

    /// <summary>
    /// One scheme of the server's list, in the settings' order (plain, 2L, 3L, 2W, 3W). The list orders each scheme
    /// plain, 2L, 2W, 3L, 3W; null when the scheme is not five readable colours.
    /// </summary>
    public static float[][]? ReadServerScheme(string scheme)
    {
        string[] hex = scheme.Split('-');
        if (hex.Length != SquareKinds)
            return null;
        try
        {
            float[][] read =
            [
                .. hex.Select(h => Quorvel.Model.BoardColors.FromHex(h).Take(3).Select(b => b / 255f).ToArray()),
            ];
            return [read[0], read[1], read[3], read[2], read[4]];
        }
        catch (Exception unreadable) when (unreadable is FormatException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>
    /// The colours a randomise gives: with a usable scheme list and a draw above the threshold, one of its schemes;
    /// otherwise fifteen random components. The last scheme of a longer list never comes up, as always.
    /// </summary>
    public static float[][] RandomColours(string schemeList, Random random)
    {
        if (schemeList.Length > UsableSchemeListLength && random.NextDouble() > RandomSchemeThreshold)
        {
            string[] schemes = schemeList.Split(',');
            int pick = random.Next(0, Math.Max(schemes.Length - 1, 1));
            if (ReadServerScheme(schemes[pick]) is { } scheme)
                return scheme;
        }
        return
        [
            .. Enumerable
                .Range(0, SquareKinds)
                .Select(_ =>
                    new[] { (float)random.NextDouble(), (float)random.NextDouble(), (float)random.NextDouble() }
                ),
        ];
    }
}
