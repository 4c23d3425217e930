/*
 * Builds one bordered control per letter of a fixed table, showing the letter large in the middle
 * with its value small in the top right corner.
 */
namespace Quorvel.Client;

/// <summary>The game's name laid out in tiles, each with its letter's value, as on the landing page.</summary>
public static class TileLogo
{
    /// <summary>
    /// The order here is the order in which the tiles come out.
    /// </summary>
    private static readonly (string Letter, int Value)[] Tiles =
    [
        ("Q", 10),
        ("U", 2),
        ("O", 1),
        ("R", 1),
        ("V", 5),
        ("E", 1),
        ("L", 2),
    ];

    /// <summary>
    /// Select runs lazily, so controls are made only while the result is enumerated, and
    /// enumerating it again makes a new set.
    /// </summary>
    public static IEnumerable<Control> Build() =>
        Tiles.Select(tile =>
        {
            var face = new Grid();
            face.Children.Add(
                new TextBlock
                {
                    Text = tile.Letter,
                    FontSize = 64,
                    Margin = new Thickness(0, 8, 12, 0),
                    FontWeight = FontWeight.Bold,
                    VerticalAlignment = Avalonia.Layout.VerticalAlignment.Center,
                }
            );
            // The grid has no rows or columns, so both texts share its single cell and only
            // alignment and margin keep them apart.
            face.Children.Add(
                new TextBlock
                {
                    Text = Wire.Text(tile.Value),
                    FontSize = 22,
                    FontWeight = FontWeight.SemiBold,
                    HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Right,
                    VerticalAlignment = Avalonia.Layout.VerticalAlignment.Top,
                    Margin = new Thickness(0, 6, 10, 0),
                }
            );
            var border = new Border { Child = face };
            border.Classes.Add("tile");
            return (Control)border;
        });
}
