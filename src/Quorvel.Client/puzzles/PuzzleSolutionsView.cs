/*
 * Draws one row per solution word of the game page, scaled down as a whole when space is short.
 * Show rebuilds the controls from the page's solution rows and notes each square in a list;
 * ShowTiles then copies letter, background and scale from the tile models into those same
 * controls, cheaply enough for each frame of a flip. Since the list holds the models of the last
 * build, Show has to run again whenever the page replaces its rows. Clicks go back to the page
 * with the row's index.
 */
using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>
/// A row for each solution word: whether it is found, a square for each letter, and a button that lays a found word
/// on the board. The general-support account sees every solution's placement instead.
/// </summary>
public sealed class PuzzleSolutionsView : Viewbox
{
    public const double SquareSide = 54;
    private const double SquareGap = 4;
    private const double RowHeight = 60;
    private const double RowGap = 6;

    private static readonly IBrush Ivory = new SolidColorBrush(Color.FromRgb(0xF4, 0xEE, 0xDC));
    private static readonly IBrush PaleIvory = new SolidColorBrush(Color.FromArgb(0x48, 0xF4, 0xEE, 0xDC));
    private static readonly IBrush FoundGreen = new SolidColorBrush(Color.FromRgb(0x3D, 0xDC, 0x84));
    private static readonly IBrush HintAmber = new SolidColorBrush(Color.FromRgb(0xFF, 0xBF, 0x00));

    private readonly UIGamePage page;
    private readonly StackPanel rows = new() { Spacing = RowGap, HorizontalAlignment = HorizontalAlignment.Center };
    /// <summary>
    /// A Viewbox measures its child with unlimited width, so the text wraps only because of
    /// MaxWidth.
    /// </summary>
    private readonly TextBlock support = new()
    {
        Classes = { "small" },
        TextWrapping = TextWrapping.Wrap,
        MaxWidth = 1000,
    };
    private readonly List<(PuzzleLetterTile Model, Border View, TextBlock Letter)> squares = [];

    public PuzzleSolutionsView(UIGamePage page)
    {
        this.page = page;
        Stretch = Stretch.Uniform;
        StretchDirection = StretchDirection.DownOnly;
        Child = new Panel { Children = { rows, support } };
    }

    /// <summary>Builds the rows anew from the page's solution rows.</summary>
    public void Show()
    {
        rows.Children.Clear();
        // Cleared together with the rows, or ShowTiles would go on updating controls that are no
        // longer displayed.
        squares.Clear();
        support.Text = page.puzzleSupportText;
        support.IsVisible = page.puzzleSupportText.Length > 0;
        foreach (PuzzleSolutionRow row in page.puzzleSolutionRows)
            rows.Children.Add(Row(row));
        int count = page.puzzleSolutionRows.Count;
        // Three rows give 3 * 60 + 2 * 6 = 192. The inner Max keeps an empty list at 0 instead of
        // a gap of -6. The support text comes without rows to count, so it gets a fixed height.
        Height = support.IsVisible ? 200 : Math.Max(count * RowHeight + Math.Max(count - 1, 0) * RowGap, 0);
        // Square leaves letter and background unset, so this must follow the building of the rows.
        ShowTiles();
    }

    /// <summary>Only the squares changed, in the middle of a flip.</summary>
    public void ShowTiles()
    {
        foreach (var (model, view, letter) in squares)
        {
            letter.Text = model.letter;
            view.Background = model.opaque ? Ivory : PaleIvory;
            ((ScaleTransform)view.RenderTransform!).ScaleX = model.scale;
        }
    }

    private StackPanel Row(PuzzleSolutionRow row)
    {
        var line = new StackPanel
        {
            Orientation = Orientation.Horizontal,
            Spacing = SquareGap,
            Height = RowHeight,
        };
        line.Children.Add(StatusIcon(row));
        foreach (PuzzleLetterTile tile in row.Tiles)
            line.Children.Add(Square(tile, row));
        line.Children.Add(BoardButton(row));
        return line;
    }

    /// <summary>
    /// Solved is tested first: an unfinished word stays a grey circle whatever its hint flag says.
    /// </summary>
    private static MaterialIcon StatusIcon(PuzzleSolutionRow row) =>
        new()
        {
            Kind =
                !row.Solved ? MaterialIconKind.CircleOutline
                : row.RevealedByHints ? MaterialIconKind.LightbulbOn
                : MaterialIconKind.CheckCircle,
            Foreground =
                !row.Solved ? Brushes.Gray
                : row.RevealedByHints ? HintAmber
                : FoundGreen,
            Width = 40,
            Height = 40,
            Margin = new Thickness(0, 0, 8, 0),
            VerticalAlignment = VerticalAlignment.Center,
        };

    /// <summary>
    /// The list receives the inner border, not the button around it, so flips work the same in both
    /// cases. Solved is read only here: a word found later becomes clickable at the next Show.
    /// </summary>
    private Control Square(PuzzleLetterTile tile, PuzzleSolutionRow row)
    {
        var letter = new TextBlock
        {
            FontSize = 32,
            FontWeight = FontWeight.Bold,
            Foreground = Brushes.Black,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
        };
        var view = new Border
        {
            Width = SquareSide,
            Height = SquareSide,
            CornerRadius = new CornerRadius(8),
            Child = letter,
            RenderTransform = new ScaleTransform(1, 1),
            VerticalAlignment = VerticalAlignment.Center,
        };
        squares.Add((tile, view, letter));
        if (!row.Solved)
            return view;
        // A solved word's letters open its meaning.
        var button = new Button
        {
            Classes = { "bare" },
            Padding = new Thickness(0),
            Content = view,
        };
        AutomationProperties.SetName(button, page.PuzzleSolutionName(row.Index));
        button.Click += (_, _) => page.OnPuzzleSolutionLetterClick(row.Index);
        return button;
    }

    /// <summary>
    /// For an unsolved word the button is transparent and disabled rather than left out, so it
    /// still takes up its width and the row keeps its length.
    /// </summary>
    private Control BoardButton(PuzzleSolutionRow row)
    {
        var button = new Button
        {
            Classes = { "bare" },
            Margin = new Thickness(8, 0, 0, 0),
            Content = new MaterialIcon
            {
                Kind = MaterialIconKind.EyeOutline,
                Width = 40,
                Height = 40,
            },
            IsEnabled = row.Solved,
            Opacity = row.Solved ? 1 : 0,
        };
        // While unsolved, the name is only the place, such as "#3" for index 2, which doesn't give
        // the word away.
        AutomationProperties.SetName(button, page.PuzzleSolutionName(row.Index));
        // The page ignores this click while its interactions are locked, as during a hint's flips.
        button.Click += (_, _) => page.ShowPuzzleSolutionOnBoard(row.Index);
        return button;
    }
}
