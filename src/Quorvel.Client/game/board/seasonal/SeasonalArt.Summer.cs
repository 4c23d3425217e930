/*
 * Adds the pictures for summer, autumn and animal day to the dictionary that Build fills. They are
 * lists of shapes painted from back to front, placed by hand except for the sun, which Sun
 * computes from angles. Orange is declared here and also colours several feast day pictures.
 */
namespace Quorvel.Client;

// The start of summer and of autumn, and animal day.
public static partial class SeasonalArt
{
    private const string Orange = "#FF8C32";

    private static void AddSummerAndAutumn(Dictionary<string, Shape[]> all)
    {
        // The scoops are painted over the cone's upper edge at y 46, and the cherry over the top
        // scoop.
        all[SeasonalPictures.SummerLow] =
        [
            Path("#E0A458", "M30,46 L70,46 L50,96 Z"),
            Path("#C68642", "M36,54 L64,54 L62,58 L38,58 Z M41,66 L59,66 L57,70 L43,70 Z"),
            Circle("#FFF1D0", 50, 34, 18),
            Circle("#FF9FB4", 38, 44, 12),
            Circle("#8FE3B5", 62, 44, 12),
            Circle("#D7263D", 50, 14, 5),
        ];
        all[SeasonalPictures.SummerHigh] = Sun();
        // The leaf is symmetrical about x 50, so a point moved on one side needs its partner at
        // 100 - x moved too. The stalk runs on to y 96, ten below the leaf.
        all[SeasonalPictures.AutumnLow] =
        [
            Path(
                Orange,
                "M50,6 L58,28 L76,18 L70,40 L92,42 L74,56 L82,70 L60,66 L54,86 L50,86 L46,86 L40,66 L18,70 L26,56 L8,42 L30,40 L24,18 L42,28 Z"
            ),
            Path("#C4581B", "M49,30 L51,30 L52,96 L48,96 Z"),
            Path("#C4581B", "M50,58 L68,44 L69,46 L51,61 Z M50,58 L32,44 L31,46 L49,61 Z"),
        ];
        // The cap follows the stem and hides its flat top; the dots lie on the cap.
        all[SeasonalPictures.AutumnHigh] =
        [
            Path("#F4E3C1", "M38,52 L62,52 L66,90 C58,94 42,94 34,90 Z"),
            Path("#D7263D", "M8,54 C8,26 28,10 50,10 C72,10 92,26 92,54 C80,60 20,60 8,54 Z"),
            Circle("#FFFFFF", 32, 34, 7),
            Circle("#FFFFFF", 60, 24, 6),
            Circle("#FFFFFF", 72, 44, 5),
            Circle("#FFFFFF", 48, 46, 4),
        ];
        // Seen from the side, facing left: the nose sits at the head's left edge and the tail at
        // the far right of the body.
        all[SeasonalPictures.AnimalDayRabbit] =
        [
            Oval("#B8B2A7", 58, 70, 28, 22),
            Circle("#FFFFFF", 86, 72, 7),
            Circle("#B8B2A7", 34, 48, 18),
            Oval("#B8B2A7", 28, 20, 6, 18),
            Oval("#B8B2A7", 42, 18, 6, 18),
            Oval("#E8C6C6", 42, 18, 3, 12),
            Circle("#2B2D42", 28, 46, 3),
            Circle("#FF8FA3", 17, 52, 3),
            Oval("#9E978C", 46, 88, 10, 4),
        ];
        // Each narrow pupil shares the centre of its eye, so the two must move together. The
        // whiskers on the right mirror those on the left.
        all[SeasonalPictures.AnimalDayCat] =
        [
            Path(Orange, "M16,40 L22,8 L42,26 L58,26 L78,8 L84,40 Z"),
            Path("#FFC29B", "M24,30 L26,16 L36,26 Z M76,30 L74,16 L64,26 Z"),
            Oval(Orange, 50, 56, 36, 32),
            Oval("#8FE3B5", 36, 52, 6, 7),
            Oval("#8FE3B5", 64, 52, 6, 7),
            Oval("#2B2D42", 36, 52, 2, 6),
            Oval("#2B2D42", 64, 52, 2, 6),
            Path("#FF6F91", "M45,64 L55,64 L50,70 Z"),
            Box("#FFE2CC", 6, 64, 26, 2),
            Box("#FFE2CC", 68, 64, 26, 2),
            Box("#FFE2CC", 8, 71, 24, 2),
            Box("#FFE2CC", 68, 71, 24, 2),
        ];
    }

    /// <summary>A round sun with long and short rays.</summary>
    private static Shape[] Sun()
    {
        var shapes = new List<Shape>();
        const int Rays = 8;
        for (int i = 0; i < Rays; i++)
        {
            // One ray every 45 degrees, starting to the right.
            double angle = i * 2 * Math.PI / Rays;
            (double cos, double sin) = (Math.Cos(angle), Math.Sin(angle));
            // Even rays, along the axes, are long; the odd ones, on the diagonals, are short.
            double outer = i % 2 == 0 ? 48 : 42;
            // The rays start 28 from the centre while the disc has radius 26, which leaves a
            // narrow gap between them.
            const double Base = 28;
            // Half the width of a ray's base, set off at right angles to the ray: ray 0 is the
            // triangle 78,57 to 98,50 to 78,43.
            const double Half = 7;
            string ray = string.Create(
                CultureInfo.InvariantCulture,
                $"M{50 + Base * cos - Half * sin:0.##},{50 + Base * sin + Half * cos:0.##} "
                    + $"L{50 + outer * cos:0.##},{50 + outer * sin:0.##} "
                    + $"L{50 + Base * cos + Half * sin:0.##},{50 + Base * sin - Half * cos:0.##} Z"
            );
            shapes.Add(Path(Orange, ray));
        }
        shapes.Add(Circle("#FFD23F", 50, 50, 26));
        // A highlight up and to the left; it reaches about 20 from the centre and so stays within
        // the disc.
        shapes.Add(Circle("#FFE98A", 43, 43, 10));
        return [.. shapes];
    }
}
