/*
 * Draws one SectionHeaderEntry and hands clicks on it to the page, which does the folding, sorting
 * and removing. The entry arrives as the DataContext; OnDataContextChanged moves the Changed
 * subscription to it and calls Refresh, which copies its state into the controls. Later changes to
 * the entry show only after its RaiseChanged, which runs Refresh again.
 */
using Avalonia.Automation;
using Avalonia.Controls.Shapes;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>A section's header: its title and count, the fold chevron, and the sort arrows or the remove icon.</summary>
public sealed class SectionHeaderView : UserControl
{
    private static readonly IBrush Grey = new SolidColorBrush(Color.FromRgb(128, 128, 128));

    private readonly UIActiveGamesList page;
    private readonly Button header = new() { Classes = { "header" }, Margin = new Thickness(0, 0, 0, 0) };
    private readonly TextBlock title = new()
    {
        Classes = { "name" },
        VerticalAlignment = VerticalAlignment.Center,
        TextWrapping = TextWrapping.Wrap,
    };
    private readonly Ellipse dot = new()
    {
        Width = 18,
        Height = 18,
        Fill = Brushes.Red,
        Margin = new Thickness(16, 0),
        VerticalAlignment = VerticalAlignment.Center,
    };
    private readonly MaterialIcon down = Icon(MaterialIconKind.ArrowDown);
    private readonly MaterialIcon up = Icon(MaterialIconKind.ArrowUp);
    private readonly Button sort = new() { Classes = { "icon", "bare" } };
    private readonly Button remove = new()
    {
        Classes = { "icon", "bare" },
        Content = Icon(MaterialIconKind.DeleteOutline),
    };
    private readonly MaterialIcon chevron = Icon(MaterialIconKind.ChevronUp);
    private SectionHeaderEntry? entry;

    public SectionHeaderView(UIActiveGamesList page)
    {
        this.page = page;
        // The negative spacing makes the two 44-wide icons overlap by 12, so the pair takes 76
        // instead of 88.
        sort.Content = new StackPanel
        {
            Orientation = Orientation.Horizontal,
            Spacing = -12,
            Children = { down, up },
        };
        // The title takes the width the other columns leave; a hidden icon shrinks its Auto column
        // to nothing and gives the title that room.
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("*,Auto,Auto,Auto,Auto") };
        grid.Children.Add(title);
        Grid.SetColumn(dot, 1);
        Grid.SetColumn(sort, 2);
        Grid.SetColumn(remove, 3);
        Grid.SetColumn(chevron, 4);
        grid.Children.Add(dot);
        grid.Children.Add(sort);
        grid.Children.Add(remove);
        grid.Children.Add(chevron);
        header.Content = grid;
        Content = header;
        Margin = new Thickness(0, 0, 0, 0);
        // The handlers are attached once and read the entry at the moment of the click, so they
        // serve whichever entry the view holds by then.
        header.Click += (_, _) =>
        {
            if (entry is { Collapsible: true })
                page.ToggleSection(entry.CategoryNumber);
        };
        sort.Click += (_, e) =>
        {
            // The button lies inside the header button, and Click bubbles: unless marked handled,
            // a click here would also fold the section.
            e.Handled = true;
            if (entry is not null)
                page.Scene.Tasks.Start(
                    page.ToggleSortOrder((GameListCategory)entry.CategoryNumber),
                    "Sorting a section"
                );
        };
        remove.Click += (_, e) =>
        {
            e.Handled = true;
            if (entry is not null)
                page.OnRemoveIconPress(entry.CategoryNumber);
        };
    }

    private static MaterialIcon Icon(MaterialIconKind kind) =>
        new()
        {
            Kind = kind,
            Width = 44,
            Height = 44,
            Foreground = Brushes.White,
            VerticalAlignment = VerticalAlignment.Center,
        };

    protected override void OnDataContextChanged(EventArgs e)
    {
        base.OnDataContextChanged(e);
        // The old entry must let go of this view first, or its changes would go on redrawing a
        // header that now shows another section.
        if (entry is not null)
            entry.Changed -= Refresh;
        entry = DataContext as SectionHeaderEntry;
        if (entry is null)
            return;
        entry.Changed += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        if (entry is null)
            return;
        title.Text = entry.Title;
        AutomationProperties.SetName(header, entry.Title);
        AutomationProperties.SetName(sort, entry.Title + " ↕");
        AutomationProperties.SetName(remove, entry.Title + " ✕");
        dot.IsVisible = entry.ChatDot;
        chevron.IsVisible = entry.Collapsible;
        chevron.Kind = entry.ShowsCollapsed ? MaterialIconKind.ChevronDown : MaterialIconKind.ChevronUp;
        chevron.Foreground = Grey;
        sort.IsVisible = entry.Sortable && !entry.ShowsCollapsed;
        // The lit arrow is the order the rows run in: 1 puts the earliest deadline first.
        down.Foreground = entry.SortOrder != 0 ? Grey : Brushes.White;
        up.Foreground = entry.SortOrder != 0 ? Brushes.White : Grey;
        remove.IsVisible = entry.CanRemove;
        // Square lower corners join the header to the row beneath it. An unfolded section may
        // still have no rows, so the fold flag alone does not settle this.
        bool open = !entry.ShowsCollapsed && HasRowsBelow();
        header.CornerRadius = open ? new CornerRadius(28, 28, 0, 0) : new CornerRadius(28);
    }

    /// <summary>
    /// Looks only at the entry right after the header: a spacer means the section is empty, and a
    /// hidden entry means its rows are folded. A header not found in page.entries, or last in it,
    /// counts as having none. The answer is taken when Refresh runs, so page.entries must hold the
    /// new list by then.
    /// </summary>
    private bool HasRowsBelow()
    {
        if (entry is null)
            return false;
        int at = page.entries.IndexOf(entry);
        return at >= 0
            && at + 1 < page.entries.Count
            && page.entries[at + 1] is not SpacerEntry
            && page.entries[at + 1].IsShown;
    }
}
