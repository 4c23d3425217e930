/*
 * Shows one PuzzleListItemManager, taken from the DataContext, and refreshes whenever that entry
 * raises Changed. A press opens the puzzle through the page, while a swipe runs through
 * SwipeHandler, which gets Paint and Remove as callbacks. Remove starts Shrink, which scales the
 * row down frame by frame and then has PuzzleDataManager take the puzzle off the list. The view
 * can pass from one entry to another, so OnDataContextChanged moves the subscription and resets
 * the swipe.
 */
using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>A puzzle's row: its number, its kind and day, and its time left or the tick of a solved one.</summary>
public sealed class PuzzleRowView : UserControl
{
    /// <summary>A row swiped away shrinks to nothing in this long.</summary>
    private const float RemovalSeconds = 0.35f;

    private readonly UIActiveGamesList page;
    private readonly Panel holder = new();
    private readonly Button button = new() { Classes = { "row" }, Padding = new Thickness(28, 20) };
    private readonly TextBlock leftLine = new()
    {
        Classes = { "name" },
        MinWidth = 150,
        VerticalAlignment = VerticalAlignment.Center,
    };
    private readonly TextBlock midLine1 = new() { Classes = { "name" }, TextTrimming = TextTrimming.CharacterEllipsis };
    private readonly Quorvel.Engine.RichTextBlock midLine2 = new()
    {
        Classes = { "small", "quiet" },
        TextWrapping = TextWrapping.Wrap,
    };
    private readonly TextBlock timeLeft = new()
    {
        Classes = { "body" },
        FontWeight = FontWeight.SemiBold,
        VerticalAlignment = VerticalAlignment.Center,
    };
    private readonly MaterialIcon solvedIndicator = new()
    {
        Kind = MaterialIconKind.CheckCircle,
        Width = 52,
        Height = 52,
        Foreground = new SolidColorBrush(Color.FromRgb(0x3D, 0xDC, 0x84)),
        VerticalAlignment = VerticalAlignment.Center,
    };
    /// <summary>
    /// Lies over the button to dim a solved row; if it took hits, it would catch the presses meant
    /// for the button.
    /// </summary>
    private readonly Border veil = new()
    {
        Background = new SolidColorBrush(Color.Parse("#66121318")),
        IsHitTestVisible = false,
    };
    private readonly SwipeHandler swipe;
    /// <summary>
    /// The entry shown and subscribed to; null while the DataContext is no puzzle entry.
    /// </summary>
    private PuzzleListItemManager? row;

    public PuzzleRowView(UIActiveGamesList page)
    {
        this.page = page;
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto") };
        var middle = new StackPanel
        {
            Spacing = 4,
            VerticalAlignment = VerticalAlignment.Center,
            Children = { midLine1, midLine2 },
        };
        Grid.SetColumn(middle, 1);
        var right = new Panel { Margin = new Thickness(16, 0, 0, 0), Children = { timeLeft, solvedIndicator } };
        Grid.SetColumn(right, 2);
        grid.Children.Add(leftLine);
        grid.Children.Add(middle);
        grid.Children.Add(right);
        button.Content = grid;
        holder.Children.Add(button);
        holder.Children.Add(veil);
        Content = holder;
        // The test reads row at each call, so it follows the current entry; it is true for no
        // entry, an unsolved one or a random one.
        swipe = new SwipeHandler(holder, () => row is not { Swipeable: true }, Remove, Paint);
        button.Click += (_, _) =>
        {
            // Dragged keeps the end of a swipe from also opening the puzzle.
            if (row is { Opens: true } r && !swipe.Dragged)
                page.OpenPuzzle(r.dictionary_nr, r.puzzle_nr);
        };
    }

    protected override void OnDataContextChanged(EventArgs e)
    {
        base.OnDataContextChanged(e);
        // Must run before row is replaced, or the old entry would go on refreshing this view.
        if (row is not null)
            row.Changed -= Refresh;
        row = DataContext as PuzzleListItemManager;
        swipe.Reset();
        holder.RenderTransform = null;
        if (row is null)
            return;
        row.Changed += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        if (row is null)
            return;
        Paint(false);
        leftLine.Text = row.LeftLine;
        midLine1.Text = row.MidLine1;
        midLine2.Markup = row.MidLine2;
        midLine2.IsVisible = row.MidLine2.Length > 0;
        timeLeft.Text = row.TimeLeftText;
        timeLeft.Foreground = new SolidColorBrush(row.TimeLeftColor);
        // The time and the tick share one cell, so SolvedLook lets only one show; an unsolved row
        // without text shows neither.
        timeLeft.IsVisible = !row.SolvedLook && row.TimeLeftText.Length > 0;
        solvedIndicator.IsVisible = veil.IsVisible = row.SolvedLook;
        button.IsEnabled = row.Opens;
        var corners = row.IsLastOfSection ? new CornerRadius(0, 0, 28, 28) : new CornerRadius(0);
        button.CornerRadius = corners;
        veil.CornerRadius = corners;
        AutomationProperties.SetName(button, (row.LeftLine + " " + row.MidLine1).Trim());
    }

    private void Paint(bool marked)
    {
        // Clearing the local value, rather than setting a colour, lets the style's background
        // apply again.
        if (marked)
            button.Background = new SolidColorBrush(RowSwipe.Marked);
        else
            button.ClearValue(BackgroundProperty);
    }

    private void Remove()
    {
        if (row is { } r)
            page.Scene.Tasks.Start(Shrink(r), "A puzzle swiped away");
    }

    /// <summary>
    /// Takes the entry as a parameter because row may change during the awaits; the removal still
    /// names the puzzle that was swiped.
    /// </summary>
    private async Task Shrink(PuzzleListItemManager r)
    {
        var scale = new ScaleTransform(1, 1);
        for (float t = 0; t < RemovalSeconds; t += page.Scene.Clock.deltaTime)
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            // Falls evenly with time: at 0.175 of 0.35 seconds the scale is 0.5.
            scale.ScaleX = scale.ScaleY = 1 - t / RemovalSeconds;
            RenderTransform = scale;
            await page.Scene.Tasks.NextFrame();
        }
        // Back to full size before the entry goes, so that the view is not left shrunken for
        // another one.
        RenderTransform = null;
        PuzzleDataManager.Instance.RemovePuzzleItemFromList(r.dictionary_nr, r.puzzle_nr);
    }
}
