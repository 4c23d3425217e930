using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>The marks of a choice: the green tick of what is chosen, and the empty ring of what may be.</summary>
public static class KitMarks
{
    /// <summary>The green of a tick, as the milestones and the puzzles draw it.</summary>
    public static readonly IBrush TickBrush = new Avalonia.Media.Immutable.ImmutableSolidColorBrush(
        Color.Parse("#00A757")
    );

    public static MaterialIcon Tick(double size) =>
        new()
        {
            Kind = MaterialIconKind.CheckCircle,
            Width = size,
            Height = size,
            Foreground = TickBrush,
        };

    /// <summary>The ring of a choice not taken, in the quiet text colour.</summary>
    public static MaterialIcon Ring(double size)
    {
        var ring = new MaterialIcon
        {
            Kind = MaterialIconKind.CheckboxBlankCircleOutline,
            Width = size,
            Height = size,
        };
        ring.Foreground = Application.Current?.FindResource("QuietTextBrush") as IBrush;
        return ring;
    }
}
