namespace Quorvel.Client;

/// <summary>One of my tiles, a visual of its own so that dragging or gliding it redraws nothing else.</summary>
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

    public TileManager Tile { get; }

    /// <summary>Puts the view where the tile is now; only a tile that grew or shrank is drawn again.</summary>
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
        translate.X = centre.X - side / 2;
        translate.Y = centre.Y - side / 2;
    }

    public override void Render(DrawingContext context) =>
        TileDrawing.Draw(context, new Rect(Bounds.Size), Tile, Tile.raised && Tile.opacity < 1);
}
