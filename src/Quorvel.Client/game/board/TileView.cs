namespace Quorvel.Client;

/// <summary>
/// One of my tiles, a visual of its own so that dragging or gliding it redraws nothing else. The view only moves; its
/// face holds the drawing, so a tile that follows the pointer is not drawn again for every step it takes.
/// </summary>
public sealed class TileView : Control
{
    public TileView(UIGamePage page, TileManager tile)
    {
        this.page = page;
        Tile = tile;
        face = new TileFace(tile);
        IsHitTestVisible = false;
        RenderTransform = translate;
        VisualChildren.Add(face);
    }

    private readonly UIGamePage page;
    private readonly TranslateTransform translate = new();
    private readonly TileFace face;

    public TileManager Tile { get; }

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
            face.InvalidateVisual();
        }
        if (face.Shadowed != TileFace.CastsShadow(Tile))
            face.InvalidateVisual();
        translate.X = centre.X - side / 2;
        translate.Y = centre.Y - side / 2;
    }

    /// <summary>What the tile shows changed: its letter, colour, score or marks.</summary>
    public void Repaint() => face.InvalidateVisual();

    /// <summary>The tile as drawn, filling the view; moving the view leaves it as it is.</summary>
    private sealed class TileFace(TileManager tile) : Control
    {
        /// <summary>Whether the last drawing cast a shadow.</summary>
        public bool Shadowed { get; private set; }

        /// <summary>A tile in hand is see-through and casts a shadow.</summary>
        public static bool CastsShadow(TileManager tile) => tile.raised && tile.opacity < 1;

        public override void Render(DrawingContext context)
        {
            Shadowed = CastsShadow(tile);
            TileDrawing.Draw(context, new Rect(Bounds.Size), tile, Shadowed);
        }
    }
}
