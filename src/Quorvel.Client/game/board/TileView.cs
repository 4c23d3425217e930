namespace Quorvel.Client;

/// <summary>
/// One of my tiles, a visual of its own so that dragging or gliding it redraws nothing else. It is drawn again only
/// when it grows, shrinks, gains or loses its shadow, or shows something else.
/// </summary>
/// <remarks>
/// A face of its own under the view would spare the drawing of a tile in hand at each step of a drag, but it made every
/// game open about 50 ms later, for a fraction of a millisecond a frame while dragging.
/// </remarks>
public sealed class TileView : Control
{
    public TileView(UIGamePage page, TileManager tile)
    {
        this.page = page;
        Tile = tile;
        IsHitTestVisible = false;
        RenderTransform = translate;
    }

    private readonly UIGamePage page;
    private readonly TranslateTransform translate = new();

    /// <summary>Whether the last drawing cast a shadow.</summary>
    private bool shadowed;

    public TileManager Tile { get; }

    /// <summary>A tile in hand is see-through and casts a shadow.</summary>
    private static bool CastsShadow(TileManager tile) => tile.raised && tile.opacity < 1;

    /// <summary>Puts the view where the tile is now; only a tile that grew, shrank or lost its shadow is drawn again.</summary>
    public void Follow()
    {
        Point centre = page.CentreOf(Tile);
        double side = page.SideOf(Tile);
        bool onBoardHidden = !Tile.raised && Tile.IsOnBoard && !page.layout.InVisibleBoard(centre);
        IsVisible = Tile.visible && !onBoardHidden && (Tile.raised || !Tile.IsOnBoard);
        ZIndex = Tile.raised ? 10 : 0;
        Opacity = Tile.opacity;
        if (double.IsNaN(Width) || Math.Abs(Width - side) > 0.01)
        {
            Width = side;
            Height = side;
            InvalidateVisual();
        }
        else if (shadowed != CastsShadow(Tile))
            InvalidateVisual();
        translate.X = centre.X - side / 2;
        translate.Y = centre.Y - side / 2;
    }

    /// <summary>What the tile shows changed: its letter, colour, score or marks.</summary>
    public void Repaint() => InvalidateVisual();

    public override void Render(DrawingContext context)
    {
        shadowed = CastsShadow(Tile);
        TileDrawing.Draw(context, new Rect(Bounds.Size), Tile, shadowed);
    }
}
