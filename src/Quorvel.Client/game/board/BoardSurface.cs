namespace Quorvel.Client;

/// <summary>
/// The board and the rack of the game screen, with my tiles above them. In a tall window the rack lies under the
/// board; in a wide one the board fills the left and the rack lies at the foot of the right column.
/// </summary>
public sealed partial class BoardSurface : Panel
{
    /// <summary>Layout units kept above the board in a tall window, and beside it in a wide one, for the players.</summary>
    public const double PlayersBand = 300;
    public const double RackHeight = 170;
    public const double ButtonsBand = 190;
    public const double Gap = 10;
    public const double WideColumn = 780;

    /// <summary>Layout units kept above the board in a wide window, for the menu bar, and around it.</summary>
    public const double WideHeaderBand = 150;
    public const double WideMargin = 28;

    private readonly UIGamePage page;
    private readonly BoardView board;
    private readonly RackView rack;
    private readonly Canvas tileLayer = new() { IsHitTestVisible = false };
    private readonly TextBlock invalidMove;
    private readonly Border invalidMoveCard;
    private readonly TextBlock validMove;

    // Under "Valid!" in a theme game: the songs the move adds to the player's matrix.
    private readonly RichTextBlock validAppendix;
    private readonly Border validAppendixCard;
    private readonly StackPanel validMoveCard;
    private readonly BlankPickerView picker;
    private readonly List<TileView> tileViews = [];

    public BoardSurface(UIGamePage page)
    {
        this.page = page;
        page.boardSurface = this;
        board = new BoardView(page);
        rack = new RackView(page);
        invalidMove = new TextBlock
        {
            Foreground = Brushes.White,
            FontSize = 36,
            TextWrapping = TextWrapping.Wrap,
            TextAlignment = TextAlignment.Center,
        };
        invalidMoveCard = new Border
        {
            Child = invalidMove,
            Background = TileDrawing.BrushOf(Color.FromRgb(0x26, 0x29, 0x33)),
            CornerRadius = new CornerRadius(28),
            Padding = new Thickness(40, 28),
            IsVisible = false,
            IsHitTestVisible = false,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
        };
        validMove = new TextBlock
        {
            Foreground = TileDrawing.BrushOf(Color.FromRgb(0x3D, 0xDC, 0x84)),
            FontSize = 96,
            FontWeight = FontWeight.Bold,
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        validAppendix = new RichTextBlock
        {
            Foreground = Brushes.White,
            FontSize = 36,
            TextAlignment = TextAlignment.Center,
            HorizontalAlignment = HorizontalAlignment.Center,
            TextWrapping = TextWrapping.Wrap,
        };
        validAppendixCard = new Border
        {
            Child = validAppendix,
            Background = TileDrawing.BrushOf(Color.FromArgb(235, 0x26, 0x29, 0x33)),
            CornerRadius = new CornerRadius(28),
            Padding = new Thickness(40, 16, 40, 24),
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        validMoveCard = new StackPanel
        {
            Children = { validMove, validAppendixCard },
            IsVisible = false,
            IsHitTestVisible = false,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
        };
        picker = new BlankPickerView(page) { IsVisible = false };
        Children.Add(board);
        Children.Add(rack);
        Children.Add(tileLayer);
        Children.Add(invalidMoveCard);
        Children.Add(validMoveCard);
        Children.Add(picker);
        Background = Brushes.Transparent;
        Focusable = true;
        page.boardZoomManager.changed = OnZoom;
        WirePointer();
    }

    public BoardLayout Layout => page.layout;

    /// <summary>Whether the board lies beside the rest.</summary>
    public bool Wide => Bounds.Width > Bounds.Height;

    protected override Size ArrangeOverride(Size finalSize)
    {
        BoardLayout layout = page.layout;
        layout.boardSize = Math.Max(page.BoardSize, 1);
        layout.SetRackSize(Math.Max(page.rackSlots.Length, 1));
        if (finalSize.Width > finalSize.Height)
        {
            WideFrame frame = WideFrame.Of(finalSize);
            layout.BoardRect = frame.Board;
            double rackHeight = RackHeight * frame.Column.Width / AppShell.ColumnWidth;
            layout.RackRect = new Rect(
                frame.Column.X,
                finalSize.Height - ButtonsBand - rackHeight,
                frame.Column.Width,
                rackHeight
            );
        }
        else
        {
            double side = Math.Min(
                finalSize.Width - 2 * Gap,
                finalSize.Height - PlayersBand - RackHeight - ButtonsBand
            );
            layout.BoardRect = new Rect((finalSize.Width - side) / 2, PlayersBand, side, side);
            layout.RackRect = new Rect(0, layout.BoardRect.Bottom + Gap, finalSize.Width, RackHeight);
        }
        page.boardZoomManager.boardArea = layout.BoardRect.Size;
        var whole = new Rect(finalSize);
        board.Arrange(whole);
        rack.Arrange(whole);
        tileLayer.Arrange(whole);
        invalidMoveCard.Arrange(layout.BoardRect);
        validMoveCard.Arrange(layout.BoardRect);
        picker.Arrange(layout.BoardRect.Deflate(40));
        FollowTiles();
        return finalSize;
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        foreach (Control child in Children)
            child.Measure(availableSize);
        return new Size(
            double.IsInfinity(availableSize.Width) ? 0 : availableSize.Width,
            double.IsInfinity(availableSize.Height) ? 0 : availableSize.Height
        );
    }

    private void OnZoom()
    {
        page.layout.ZoomScale = page.boardZoomManager.currentScale;
        page.layout.ZoomOffset = page.boardZoomManager.offset;
        Redraw();
    }

    /// <summary>New squares and tiles: the set-up built them afresh.</summary>
    public void Rebuild()
    {
        tileLayer.Children.Clear();
        tileViews.Clear();
        // My tiles have views of their own, also in a replay, where they cannot move.
        foreach (TileManager tile in page.tiles.Where(tile => tile.tileLocationArrayIndex >= 0))
        {
            var view = new TileView(page, tile);
            tileViews.Add(view);
            tileLayer.Children.Add(view);
        }
        InvalidateArrange();
        Redraw();
        // Left and Right reach the board as soon as it shows.
        Focus();
    }

    /// <summary>Something on the board changed: draw it again.</summary>
    public void Redraw()
    {
        board.Repaint();
        rack.InvalidateVisual();
        foreach (TileView view in tileViews)
            view.Repaint();
        FollowTiles();
    }

    /// <summary>Only a tile in the air moved: the board is not drawn again.</summary>
    public void MoveDragged(TileManager tile)
    {
        foreach (TileView view in tileViews)
        {
            if (view.Tile == tile)
                view.Follow();
        }
    }

    /// <summary>Tiles changed place on the rack, nothing else: they move, and the board is not drawn again.</summary>
    public void MoveTiles() => FollowTiles();

    private void FollowTiles()
    {
        foreach (TileView view in tileViews)
            view.Follow();
    }

    public void ShowMessages()
    {
        invalidMove.Text = page.invalidMoveText;
        invalidMoveCard.IsVisible = page.invalidMoveText.Length > 0;
        validMove.Text = page.validMoveText;
        validAppendix.Markup = page.validMoveAppendix;
        validAppendixCard.IsVisible = page.validMoveAppendix.Length > 0;
        validMoveCard.IsVisible = page.validMoveText.Length > 0;
        validMoveCard.Opacity = page.validMoveOpacity;
    }

    public void ShowBlankPicker(List<char> letters)
    {
        picker.Show(letters);
        picker.IsVisible = letters.Count > 0;
    }
}
