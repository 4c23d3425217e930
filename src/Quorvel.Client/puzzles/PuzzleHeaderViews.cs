/*
 * Draws the header rows of the puzzle section in the games list. Both views build their controls
 * once in the constructor and take their content from whatever entry arrives as DataContext, so
 * one view can serve several entries in turn. The section header also listens to its entry's
 * Changed event and redraws in Refresh, while the subheader reads its entry only when it is
 * assigned. Clicks are passed on to the list page, which does the folding, choosing and restoring.
 */
using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>The puzzle section's header: its title, the puzzle dictionary's flag while open, and the fold chevron.</summary>
public sealed class PuzzleHeaderView : UserControl
{
    private readonly Button header = new() { Classes = { "header" } };
    private readonly TextBlock title = new() { Classes = { "name" }, VerticalAlignment = VerticalAlignment.Center };
    private readonly Button dictionary = new() { Classes = { "bare" }, Margin = new Thickness(16, 0) };
    private readonly Panel flag = new() { Width = 90, Height = 60 };
    private readonly MaterialIcon chevron = new()
    {
        Width = 44,
        Height = 44,
        Foreground = Brushes.Gray,
        VerticalAlignment = VerticalAlignment.Center,
    };
    private readonly UIActiveGamesList page;
    /// <summary>
    /// The entry whose Changed event this view is subscribed to, or null when there is none.
    /// </summary>
    private PuzzleHeaderEntry? entry;

    public PuzzleHeaderView(UIActiveGamesList page)
    {
        this.page = page;
        dictionary.Content = flag;
        // The title takes the spare width and pushes the flag and chevron right; a hidden flag
        // gives up its column.
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("*,Auto,Auto") };
        Grid.SetColumn(dictionary, 1);
        Grid.SetColumn(chevron, 2);
        grid.Children.Add(title);
        grid.Children.Add(dictionary);
        grid.Children.Add(chevron);
        header.Content = grid;
        Content = header;
        header.Click += (_, _) => page.Scene.Tasks.Start(page.TogglePuzzleVisibility(), "Folding the puzzles");
        dictionary.Click += (_, e) =>
        {
            // The flag button sits inside the header button and Click bubbles, so unhandled it
            // would fold the section too.
            e.Handled = true;
            page.TogglePuzzleDictionarySelectionPanel(true);
        };
    }

    protected override void OnDataContextChanged(EventArgs e)
    {
        base.OnDataContextChanged(e);
        // Without this, a reused view would keep redrawing on its former entry's changes, and that
        // entry would keep the view alive.
        if (entry is not null)
            entry.Changed -= Refresh;
        entry = DataContext as PuzzleHeaderEntry;
        if (entry is null)
            return;
        entry.Changed += Refresh;
        // Loaded once per assigned entry and not in Refresh, so Changed alone leaves the flag as
        // it is.
        DictionaryDataManager.Instance.LoadDictionaryIcon(entry.DictionaryNr, 90, flag, false, 1, true);
        Refresh();
    }

    private void Refresh()
    {
        if (entry is null)
            return;
        title.Text = entry.Title;
        AutomationProperties.SetName(header, entry.Title);
        // Named with the title: a view the list keeps for a new header outlives a change of language.
        AutomationProperties.SetName(dictionary, page.lm.NewPuzzleLanguageSelectorHeader());
        chevron.Kind = entry.ShowsCollapsed ? MaterialIconKind.ChevronDown : MaterialIconKind.ChevronUp;
        dictionary.IsVisible = !entry.ShowsCollapsed;
        // Open, only the top corners are round, so the header meets the rows below with a straight
        // edge.
        header.CornerRadius = entry.ShowsCollapsed ? new CornerRadius(28) : new CornerRadius(28, 28, 0, 0);
    }
}

/// <summary>A line over a part of the section, in the header's colour; today's brings swiped-away puzzles back.</summary>
public sealed class PuzzleSubheaderView : UserControl
{
    private readonly Button line = new()
    {
        Classes = { "header" },
        CornerRadius = new CornerRadius(0),
        Padding = new Thickness(28, 12),
    };
    private readonly TextBlock text = new() { Classes = { "small", "quiet" }, TextWrapping = TextWrapping.Wrap };
    private PuzzleSubheaderEntry? entry;

    public PuzzleSubheaderView(UIActiveGamesList page)
    {
        line.Content = text;
        Content = line;
        line.Click += (_, _) =>
        {
            if (entry is { IsToday: true })
                page.OnTodaysPuzzlesSubheaderClick();
        };
    }

    protected override void OnDataContextChanged(EventArgs e)
    {
        base.OnDataContextChanged(e);
        entry = DataContext as PuzzleSubheaderEntry;
        if (entry is null)
            return;
        text.Text = entry.Text;
        AutomationProperties.SetName(line, entry.Text);
        // This stops only the pointer; a key press can still click a focused line, hence the
        // IsToday check in the click handler.
        line.IsHitTestVisible = entry.IsToday;
    }
}
