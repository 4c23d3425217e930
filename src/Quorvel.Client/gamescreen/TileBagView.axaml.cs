/*
 * Draws the tile bag as a grid of small squares, one for each entry of the list given to Show, in
 * the list's order. The caller decides which tiles are in the list and which count as unseen; the
 * view only turns that into colours. Each call of Show rebuilds the whole grid and records the
 * list in Shown, which a caller can compare before calling again.
 */
using Avalonia.Media;

namespace Quorvel.Client;

/// <summary>The game's tiles, the ones I have not seen yet in white and the rest in grey.</summary>
public sealed partial class TileBagView : UserControl
{
    /// <summary>The side of a small tile, in layout units.</summary>
    private const double SmallTileSide = 84;

    private static readonly IBrush UnseenBrush = Brushes.White;
    private static readonly IBrush SeenBrush = new SolidColorBrush(Color.FromRgb(140, 140, 140));

    /// <summary>
    /// Null only when the view is made through the parameterless constructor; then no press is
    /// bound and Show does nothing.
    /// </summary>
    private readonly UIGamePage? page;

    public TileBagView()
        : this(null) { }

    public TileBagView(UIGamePage? page)
    {
        this.page = page;
        InitializeComponent();
        if (page is not null)
            OverlayPress.Bind(TileBagClose, OverlayPress.Long, page.ToggleTileBagContentsOverlay);
    }

    /// <summary>The tiles now drawn, so that an unchanged bag is not laid out again.</summary>
    public IReadOnlyList<BagTile>? Shown { get; private set; }

    public void Show(IReadOnlyList<BagTile> tiles)
    {
        if (page is null)
            return;
        // This is the caller's own list, not a copy: changing it afterwards changes Shown too,
        // while the drawn tiles stay as they were.
        Shown = tiles;
        TileBagHeader.Text = page.lm.GameTilebagHeader();
        TileBagClose.Content = page.lm.CloseButtonLabel();
        // Without this the new tiles would be added after those of the last call.
        TileGrid.Children.Clear();
        foreach (BagTile tile in tiles)
            TileGrid.Children.Add(SmallTile(tile));
    }

    /// <summary>
    /// With its margin of 4 on both sides a tile of 84 takes 92 units each way. Letter and value
    /// share one Panel, which lays its children over each other, so the alignments alone keep the
    /// value in the top right corner.
    /// </summary>
    private static Control SmallTile(BagTile tile) =>
        new Border
        {
            Width = SmallTileSide,
            Height = SmallTileSide,
            Margin = new Thickness(4),
            CornerRadius = new CornerRadius(10),
            Background = tile.Unseen ? UnseenBrush : SeenBrush,
            Child = new Panel
            {
                Children =
                {
                    new TextBlock
                    {
                        Text = tile.Letter.ToString(),
                        FontSize = 44,
                        FontWeight = FontWeight.Bold,
                        Foreground = Brushes.Black,
                        HorizontalAlignment = HorizontalAlignment.Center,
                        VerticalAlignment = VerticalAlignment.Center,
                    },
                    new TextBlock
                    {
                        Text = tile.Value,
                        FontSize = 20,
                        Foreground = Brushes.Black,
                        Margin = new Thickness(0, 4, 8, 0),
                        HorizontalAlignment = HorizontalAlignment.Right,
                        VerticalAlignment = VerticalAlignment.Top,
                    },
                },
            },
        };
}
