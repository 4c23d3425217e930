/*
 * Draws the two kinds of help row as views that outlive the entry they show. Each view follows its
 * DataContext: it drops the old entry's Changed event, subscribes to the new one and calls Fill,
 * which copies the entry's state into the controls. A press changes nothing in the view itself. It
 * goes to the page, which flips IsOpen on the entry and calls RaiseChanged, and Fill then redraws
 * from the entry. The open state therefore lives in the entries and survives a view being handed a
 * different one.
 */
using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>A help category: its picture and title; a press shows or hides its questions.</summary>
public sealed class HelpCategoryView : UserControl
{
    private readonly Button button = new() { Classes = { "row" } };
    private readonly MaterialIcon icon = new()
    {
        Width = 56,
        Height = 56,
        Margin = new Thickness(0, 0, 24, 0),
    };
    private readonly TextBlock title = new()
    {
        Classes = { "body" },
        FontWeight = FontWeight.SemiBold,
        VerticalAlignment = VerticalAlignment.Center,
        TextWrapping = TextWrapping.Wrap,
    };
    private readonly MaterialIcon marker = new()
    {
        Width = 44,
        Height = 44,
        Foreground = Brushes.Gray,
    };
    /// <summary>
    /// The entry now subscribed to, null while the DataContext is no category. The click handler
    /// reads the field at press time, so one handler set up in the constructor serves each entry
    /// the view shows in turn.
    /// </summary>
    private HelpCategoryEntry? entry;

    public HelpCategoryView(UIActiveGamesList page)
    {
        var grid = new Grid
        {
            ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto"),
            Children = { icon, title, marker },
        };
        Grid.SetColumn(title, 1);
        Grid.SetColumn(marker, 2);
        button.Content = grid;
        Content = button;
        button.Click += (_, _) =>
        {
            // The index is passed rather than the entry, because the page must also show or hide
            // the questions whose Category equals it.
            if (entry is not null)
                page.ToggleFAQCategoryVisibility(entry.Index);
        };
    }

    protected override void OnDataContextChanged(EventArgs e)
    {
        base.OnDataContextChanged(e);
        // The old entry has to be released before the field is overwritten. Otherwise it would
        // keep a reference to this view and refill it on changes that belong to another row.
        if (entry is not null)
            entry.Changed -= Fill;
        entry = DataContext as HelpCategoryEntry;
        if (entry is not null)
            entry.Changed += Fill;
        Fill();
    }

    private void Fill()
    {
        // Without an entry the controls keep their last contents.
        if (entry is null)
            return;
        icon.Kind = entry.Icon;
        title.Text = entry.Title;
        marker.Kind = entry.IsOpen ? MaterialIconKind.ChevronUp : MaterialIconKind.ChevronDown;
        AutomationProperties.SetName(button, entry.Title);
    }
}

/// <summary>A help question; a press shows or hides its answer beneath it.</summary>
public sealed class HelpQuestionView : UserControl
{
    /// <summary>The picture's room, its margin included: a question without one keeps its title in line with the rest.</summary>
    private const double IconColumnWidth = 80;

    private readonly Button button = new() { Classes = { "row" }, Padding = new Thickness(108, 16, 28, 16) };
    private readonly MaterialIcon icon = new()
    {
        Width = 64,
        Height = 64,
        Margin = new Thickness(0, 0, 16, 0),
        VerticalAlignment = VerticalAlignment.Top,
    };
    private readonly TextBlock title = new() { Classes = { "body" }, TextWrapping = TextWrapping.Wrap };
    private readonly RichTextBlock answer = new()
    {
        Classes = { "small", "quiet" },
        TextWrapping = TextWrapping.Wrap,
        Margin = new Thickness(0, 16, 0, 0),
    };
    private readonly MaterialIcon marker = new()
    {
        Width = 40,
        Height = 40,
        Foreground = Brushes.Gray,
        VerticalAlignment = VerticalAlignment.Top,
    };
    private HelpQuestionEntry? entry;

    public HelpQuestionView(UIActiveGamesList page)
    {
        var texts = new StackPanel { Children = { title, answer } };
        var grid = new Grid
        {
            ColumnDefinitions =
            [
                new ColumnDefinition(IconColumnWidth, GridUnitType.Pixel),
                new ColumnDefinition(1, GridUnitType.Star),
                new ColumnDefinition(GridLength.Auto),
            ],
            Children = { icon, texts, marker },
        };
        Grid.SetColumn(texts, 1);
        Grid.SetColumn(marker, 2);
        button.Content = grid;
        Content = button;
        button.Click += (_, _) =>
        {
            if (entry is null)
                return;
            // Only this entry changes, so it is passed itself; unlike a category, a question has
            // no other rows to show or hide.
            page.ToggleFAQAnswer(entry);
        };
    }

    protected override void OnDataContextChanged(EventArgs e)
    {
        base.OnDataContextChanged(e);
        // Same order as in the category view: unsubscribe, swap, subscribe, then fill.
        if (entry is not null)
            entry.Changed -= Fill;
        entry = DataContext as HelpQuestionEntry;
        if (entry is not null)
            entry.Changed += Fill;
        Fill();
    }

    private void Fill()
    {
        if (entry is null)
            return;
        // Hiding the picture does not move the title, since its column has a fixed width of 80: 64
        // for the picture and 16 for its right margin. Change these numbers together.
        icon.IsVisible = entry.Icon is not null;
        if (entry.Icon is { } kind)
            icon.Kind = kind;
        title.Text = entry.Title;
        answer.Markup = entry.Answer + "\n";
        answer.IsVisible = entry.IsOpen;
        marker.Kind = entry.IsOpen ? MaterialIconKind.Minus : MaterialIconKind.Plus;
        AutomationProperties.SetName(button, entry.Title);
    }
}
