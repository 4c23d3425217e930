/*
 * Adds the pictures for Valentine, spring, new year and Easter to the dictionary that Build fills.
 * Most are hand-placed shapes, listed from back to front; the blossom and the firework are
 * computed by Blossom and Firework, which step round the centre of the box by equal angles. The
 * colours Leaf and Gold are declared here and used by the feast day pictures as well.
 */
namespace Quorvel.Client;

// Valentine, new year, easter and the start of spring.
public static partial class SeasonalArt
{
    /// <summary>
    /// A constant rather than a static field, since Pictures is built during static initialisation,
    /// when a field declared in another part might not be set yet.
    /// </summary>
    private const string Leaf = "#3FA34D";
    private const string Gold = "#FFC43D";

    private static void AddWinterAndSpring(Dictionary<string, Shape[]> all)
    {
        // The flower reaches down to y 60 and so hides the top of the stem, which starts at 52.
        // Its three layers shrink towards the middle.
        all[SeasonalPictures.ValentineRose] =
        [
            Box(Leaf, 47, 52, 6, 42, 3),
            Path(Leaf, "M50,80 C38,68 26,72 22,80 C32,88 42,88 50,82 Z"),
            Path(Leaf, "M50,70 C60,60 72,62 78,68 C70,76 60,78 50,72 Z"),
            Path("#D7263D", "M50,10 C70,10 82,24 78,40 C74,54 62,60 50,60 C38,60 26,54 22,40 C18,24 30,10 50,10 Z"),
            Path("#A4161A", "M50,20 C62,20 67,32 61,41 C55,49 43,47 40,38 C38,30 43,22 50,20 Z"),
            Path("#F25C78", "M50,28 C56,28 58,34 54,38 C50,41 45,38 46,33 C46,30 48,28 50,28 Z"),
        ];
        all[SeasonalPictures.ValentineHeart] =
        [
            Path(
                "#FF4D8D",
                "M50,90 C20,68 6,52 6,34 C6,18 18,8 32,8 C40,8 46,12 50,20 C54,12 60,8 68,8 C82,8 94,18 94,34 C94,52 80,68 50,90 Z"
            ),
            Path("#FFB3CF", "M26,20 C18,22 14,30 16,38 C20,32 24,28 32,26 Z"),
        ];
        // The paler front petal is painted over the back ones, and the flower covers the top of
        // the stem.
        all[SeasonalPictures.SpringLow] =
        [
            Box(Leaf, 47, 56, 6, 38, 3),
            Path(Leaf, "M50,92 C36,84 28,70 30,58 C40,66 48,78 50,92 Z"),
            Path("#FF6F91", "M28,22 L39,36 L50,18 L61,36 L72,22 C76,48 66,62 50,62 C34,62 24,48 28,22 Z"),
            Path("#FF9FB4", "M50,18 L58,32 C56,46 54,54 50,62 C46,54 44,46 42,32 Z"),
        ];
        all[SeasonalPictures.SpringHigh] = Blossom("#FFB7D0", "#FF8FB5", "#FFD23F");
        // The second glass is the first moved by 30 to the right and 6 down, shape for shape: the
        // bowl's corner 22,16 becomes 52,22. Keep the two in step.
        all[SeasonalPictures.NewYearLow] =
        [
            Path(Gold, "M22,16 L48,16 C48,34 42,44 35,46 C28,44 22,34 22,16 Z"),
            Box(Gold, 33, 45, 4, 30),
            Box(Gold, 24, 74, 22, 5, 2),
            Path("#FFE08A", "M24,24 L46,24 C45,34 41,41 35,42 C29,41 25,34 24,24 Z"),
            Path(Gold, "M52,22 L78,22 C78,40 72,50 65,52 C58,50 52,40 52,22 Z"),
            Box(Gold, 63, 51, 4, 30),
            Box(Gold, 54, 80, 22, 5, 2),
            Path("#FFE08A", "M54,30 L76,30 C75,40 71,47 65,48 C59,47 55,40 54,30 Z"),
            Circle("#FFFFFF", 44, 8, 3),
            Circle("#FFFFFF", 56, 6, 2.5),
            Circle("#FFFFFF", 50, 12, 2),
        ];
        all[SeasonalPictures.NewYearHigh] = Firework();
        // The lower edge of the zigzag band is the upper one moved down by 10. Its ends are placed
        // on the egg's edge by hand, because nothing clips them.
        all[SeasonalPictures.EasterEgg] =
        [
            Path("#8FD3FE", "M50,6 C72,6 86,40 86,60 C86,82 70,94 50,94 C30,94 14,82 14,60 C14,40 28,6 50,6 Z"),
            Path(
                "#FFD23F",
                "M15,52 L26,44 L38,54 L50,44 L62,54 L74,44 L85,52 L86,62 L74,54 L62,64 L50,54 L38,64 L26,54 L14,62 Z"
            ),
            Circle("#FF6F91", 36, 76, 5),
            Circle("#FF6F91", 64, 76, 5),
            Circle("#FF6F91", 50, 26, 5),
        ];
        // The head is painted after the ears and hides their lower ends, both outer and inner.
        all[SeasonalPictures.EasterBunny] =
        [
            Oval("#F4F1EA", 36, 26, 9, 24),
            Oval("#F4F1EA", 64, 26, 9, 24),
            Oval("#FFB3C6", 36, 26, 4, 17),
            Oval("#FFB3C6", 64, 26, 4, 17),
            Circle("#F4F1EA", 50, 64, 30),
            Circle("#2B2D42", 39, 58, 4),
            Circle("#2B2D42", 61, 58, 4),
            Oval("#FF8FA3", 50, 70, 5, 4),
            Box("#C9C2B8", 49, 73, 2, 8),
        ];
    }

    /// <summary>Five round petals about a yellow heart.</summary>
    private static Shape[] Blossom(string petal, string inner, string heart)
    {
        var shapes = new List<Shape>();
        for (int i = 0; i < 5; i++)
        {
            // Starts straight up and steps by 72 degrees, so the first petal is centred at 50,26.
            double angle = -Math.PI / 2 + i * 2 * Math.PI / 5;
            // Neighbouring centres lie about 28 apart, less than two radii of 20, so the petals
            // overlap into a closed ring.
            shapes.Add(Circle(petal, 50 + 24 * Math.Cos(angle), 50 + 24 * Math.Sin(angle), 20));
        }
        // Covers the small gap the petals leave at the centre; the heart must come after it to
        // stay visible.
        shapes.Add(Circle(inner, 50, 50, 16));
        shapes.Add(Circle(heart, 50, 50, 9));
        return [.. shapes];
    }

    /// <summary>Rays of three colours bursting from one point.</summary>
    private static Shape[] Firework()
    {
        string[] colors = ["#FF4D8D", "#FFC43D", "#4DD2FF"];
        var shapes = new List<Shape>();
        const int Rays = 12;
        for (int i = 0; i < Rays; i++)
        {
            // One ray every 30 degrees, starting to the right.
            double angle = i * 2 * Math.PI / Rays;
            (double cos, double sin) = (Math.Cos(angle), Math.Sin(angle));
            double inner = 14;
            // Even rays are long, odd ones short.
            double outer = i % 2 == 0 ? 44 : 34;
            // Half the width of a ray's base: the offsets by sin and cos move each base corner
            // this far sideways. Ray 0 becomes the triangle 64,54 to 94,50 to 64,46.
            double width = 4;
            string ray = string.Create(
                CultureInfo.InvariantCulture,
                $"M{50 + inner * cos - width * sin:0.##},{50 + inner * sin + width * cos:0.##} "
                    + $"L{50 + outer * cos:0.##},{50 + outer * sin:0.##} "
                    + $"L{50 + inner * cos + width * sin:0.##},{50 + inner * sin - width * cos:0.##} Z"
            );
            shapes.Add(Path(colors[i % colors.Length], ray));
            // The dot beyond the tip has the colour of the next ray. Twelve rays are a multiple of
            // three colours, so the sequence also closes from the last ray to the first.
            shapes.Add(Circle(colors[(i + 1) % colors.Length], 50 + (outer + 5) * cos, 50 + (outer + 5) * sin, 3));
        }
        shapes.Add(Circle("#FFFFFF", 50, 50, 7));
        return [.. shapes];
    }
}
