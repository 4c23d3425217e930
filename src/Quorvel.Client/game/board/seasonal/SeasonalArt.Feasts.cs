/*
 * Adds the feast day pictures to the dictionary that Build fills once for the whole class. Each
 * picture is an array of shapes on the 100 x 100 box, and Draw paints them in array order, so a
 * later shape covers an earlier one and reordering a list changes the picture. Most coordinates
 * are written out by hand; the Christmas stars are computed by Star. Leaf, Gold and Orange come
 * from the other parts of the class.
 */
namespace Quorvel.Client;

// King's day, mother's and father's day, halloween, sinterklaas and christmas.
public static partial class SeasonalArt
{
    /// <summary>
    /// The spring and summer pictures write this same colour out as a literal, so a change here
    /// does not reach them.
    /// </summary>
    private const string Red = "#D7263D";

    /// <summary>
    /// Entries are set through the indexer, so a name used twice would silently replace the earlier
    /// picture instead of throwing.
    /// </summary>
    private static void AddFeastDays(Dictionary<string, Shape[]> all)
    {
        // The icing's wavy edge stays above y 62, where the orange band begins. The candle ends at
        // y 48, the top of the cake, and the flame ends at y 24, the top of the candle.
        all[SeasonalPictures.KingsDayCake] =
        [
            Box("#F4E3C1", 14, 48, 72, 40, 6),
            Box(Orange, 14, 62, 72, 8),
            Path(
                "#FFFFFF",
                "M14,48 L86,48 L86,56 C80,62 76,54 70,58 C64,62 60,54 54,58 C48,62 44,54 38,58 C32,62 28,54 22,58 C18,60 14,56 14,56 Z"
            ),
            Box("#4DD2FF", 47, 24, 6, 24, 2),
            Path(Gold, "M50,8 C56,16 56,22 50,24 C44,22 44,16 50,8 Z"),
        ];
        // The orange balls are centred on the three tips of the outline, (10,30), (50,16) and
        // (90,30), so a tip and its ball must move together.
        all[SeasonalPictures.KingsDayCrown] =
        [
            Path(Gold, "M10,30 L30,52 L50,16 L70,52 L90,30 L82,80 L18,80 Z"),
            Box("#E0A020", 18, 72, 64, 10, 3),
            Circle(Orange, 50, 16, 6),
            Circle(Orange, 10, 30, 5),
            Circle(Orange, 90, 30, 5),
            Circle(Red, 34, 66, 4),
            Circle("#4DD2FF", 50, 64, 5),
            Circle(Red, 66, 66, 4),
        ];
        // Stems come first, so that the wrapping hides their lower ends and the flowers their
        // tips.
        all[SeasonalPictures.MothersDayLow] =
        [
            Path(Leaf, "M48,50 L52,50 L56,80 L44,80 Z"),
            Path(Leaf, "M50,56 L30,30 L33,28 L52,52 Z M50,56 L70,30 L67,28 L48,52 Z"),
            Path("#B388EB", "M26,60 L74,60 L60,94 L40,94 Z"),
            Path("#FFFFFF", "M40,74 L60,74 L56,80 L44,80 Z"),
            Circle("#FF6F91", 30, 28, 12),
            Circle("#FFD23F", 50, 20, 12),
            Circle("#FF9FB4", 70, 28, 12),
            Circle("#FFF1D0", 30, 28, 4),
            Circle("#FF8C32", 50, 20, 4),
            Circle("#FFF1D0", 70, 28, 4),
        ];
        // The heart has the same outline as ValentineHeart. Nothing clips the ribbon to it, so the
        // horizontal band runs from 8 to 92, just inside the heart's widest span of 6 to 94.
        all[SeasonalPictures.MothersDayHigh] =
        [
            Path(
                "#C77DFF",
                "M50,90 C20,68 6,52 6,34 C6,18 18,8 32,8 C40,8 46,12 50,20 C54,12 60,8 68,8 C82,8 94,18 94,34 C94,52 80,68 50,90 Z"
            ),
            Box("#FFD23F", 46, 12, 8, 72),
            Box("#FFD23F", 8, 36, 84, 8),
            Path(
                "#FFD23F",
                "M50,40 C40,26 28,28 30,36 C32,44 44,42 50,40 Z M50,40 C60,26 72,28 70,36 C68,44 56,42 50,40 Z"
            ),
        ];
        all[SeasonalPictures.FathersDayLow] =
        [
            Path("#FFFFFF", "M30,6 L50,18 L70,6 L68,18 L50,24 L32,18 Z"),
            Path("#2E86DE", "M42,18 L58,18 L54,28 L46,28 Z"),
            Path("#2E86DE", "M46,28 L54,28 L64,78 L50,94 L36,78 Z"),
            Path("#1B5FA8", "M47,40 L56,36 L58,46 L45,52 Z M44,62 L60,56 L62,66 L42,72 Z"),
        ];
        // The right handle is the left one with each x replaced by 100 - x, so change both
        // together.
        all[SeasonalPictures.FathersDayHigh] =
        [
            Path(Gold, "M26,10 L74,10 L74,34 C74,52 62,62 50,62 C38,62 26,52 26,34 Z"),
            Path(Gold, "M26,18 L12,18 C10,34 18,44 28,44 L28,38 C20,38 18,30 18,24 L26,24 Z"),
            Path(Gold, "M74,18 L88,18 C90,34 82,44 72,44 L72,38 C80,38 82,30 82,24 L74,24 Z"),
            Box("#E0A020", 44, 60, 12, 16),
            Box("#8D5B2E", 28, 76, 44, 14, 3),
            Path("#FFE98A", "M34,16 L42,16 L42,38 C38,36 34,30 34,24 Z"),
        ];
        all[SeasonalPictures.HalloweenGhost] =
        [
            Path(
                "#F4F1EA",
                "M20,90 L20,44 C20,22 34,8 50,8 C66,8 80,22 80,44 L80,90 L70,80 L60,90 L50,80 L40,90 L30,80 Z"
            ),
            Oval("#2B2D42", 39, 42, 6, 8),
            Oval("#2B2D42", 61, 42, 6, 8),
            Oval("#2B2D42", 50, 62, 6, 7),
        ];
        // The darker side lobes lie under the middle one, which overlaps both and gives the ribbed
        // look; the face goes on last.
        all[SeasonalPictures.HalloweenPumpkin] =
        [
            Path(Leaf, "M46,22 C44,12 48,6 56,4 L58,8 C52,10 52,16 54,22 Z"),
            Oval("#E8701A", 34, 58, 24, 34),
            Oval("#E8701A", 66, 58, 24, 34),
            Oval(Orange, 50, 58, 22, 36),
            Path("#3A1F04", "M30,46 L42,46 L36,36 Z M58,46 L70,46 L64,36 Z"),
            Path("#3A1F04", "M26,62 L36,68 L44,62 L50,68 L56,62 L64,68 L74,62 C70,78 60,84 50,84 C40,84 30,78 26,62 Z"),
        ];
        // The ribbon runs from y 30 to 92, exactly from the top of the lid to the bottom of the
        // box, so it must follow both.
        all[SeasonalPictures.SinterklaasGift] =
        [
            Box(Red, 12, 40, 76, 52, 4),
            Box("#B51D31", 8, 30, 84, 14, 4),
            Box(Gold, 44, 30, 12, 62),
            Path(Gold, "M50,30 C36,10 20,14 24,24 C28,32 42,32 50,30 Z M50,30 C64,10 80,14 76,24 C72,32 58,32 50,30 Z"),
        ];
        all[SeasonalPictures.SinterklaasMitre] =
        [
            Path(Red, "M22,86 L20,44 C20,26 36,12 50,4 C64,12 80,26 80,44 L78,86 Z"),
            Box(Gold, 20, 78, 60, 10, 2),
            Box(Gold, 46, 30, 8, 36, 2),
            Box(Gold, 34, 42, 32, 8, 2),
            Path(Gold, "M28,30 C36,18 44,12 50,8 L50,12 C44,16 38,22 32,32 Z"),
        ];
        // The tiers are painted from the bottom up, each overlapping the one below: the lowest
        // starts at y 40, under the middle tier that reaches down to 62.
        all[SeasonalPictures.ChristmasLow] =
        [
            Box("#8D5B2E", 44, 80, 12, 16, 2),
            Path("#2E8B57", "M50,40 L86,84 L14,84 Z"),
            Path("#3FA34D", "M50,24 L78,62 L22,62 Z"),
            Path("#56C271", "M50,8 L70,42 L30,42 Z"),
            Circle(Red, 40, 72, 4),
            Circle(Gold, 62, 70, 4),
            Circle("#4DD2FF", 50, 52, 4),
            Circle(Red, 56, 34, 3),
        ];
        // Both stars share centre and angles, so the smaller, paler one lies wholly inside the
        // larger.
        all[SeasonalPictures.ChristmasHigh] = [Star(Gold, 46, 20), Star("#FFE98A", 22, 9)];
    }

    /// <summary>A five-pointed star about the centre of the box.</summary>
    private static Shape Star(string color, double outer, double inner)
    {
        var points = new List<string>();
        // Ten corners, alternately a tip on the outer radius and a notch on the inner one.
        for (int i = 0; i < 10; i++)
        {
            // Screen y grows downwards, so -90 degrees is straight up; each step adds 36 degrees.
            // With radii 46 and 20 the first corner is 50,8 and the second 61.76,37.82.
            double angle = -Math.PI / 2 + i * Math.PI / 5;
            double radius = i % 2 == 0 ? outer : inner;
            // The invariant culture keeps the decimal point: a decimal comma would split one
            // number into two in the path data. The centre is at y 54 because a star reaches less
            // far down than up: with radius 46 it spans about 8 to 91.
            points.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{50 + radius * Math.Cos(angle):0.##},{54 + radius * Math.Sin(angle):0.##}"
                )
            );
        }
        return Path(color, "M" + string.Join(" L", points) + " Z");
    }
}
