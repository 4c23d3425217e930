using Avalonia.Controls.Templates;
using Avalonia.VisualTree;

namespace Quorvel.Client;

/// <summary>
/// The games list's view: the start button over one virtualised list of every item, and the welcome note and the
/// confirmation of removing finished games above it. Showing a new build keeps the player's place.
/// </summary>
public sealed partial class UIActiveGamesListView : UserControl
{
    /// <summary>After its last move the list counts as scrolling for this long.</summary>
    private const float ScrollSettleSeconds = 0.1f;

    private readonly UIActiveGamesList page;
    private float lastScrollTime = -1;

    public UIActiveGamesListView()
        : this(UIScreenController.Instance.myGamesPage) { }

    public UIActiveGamesListView(UIActiveGamesList page)
    {
        this.page = page;
        InitializeComponent();
        RowViewPool<GameRowView> rows = null!;
        rows = new RowViewPool<GameRowView>(() => new GameRowView(page) { Pool = rows });
        Rows.DataTemplates.Add(new FuncDataTemplate<GameRowModel>((_, _) => rows.Take(), true));
        Rows.DataTemplates.Add(new FuncDataTemplate<SectionHeaderEntry>((_, _) => new SectionHeaderView(page), true));
        Rows.DataTemplates.Add(new FuncDataTemplate<JoinableRowModel>((_, _) => new JoinableRowView(page), true));
        Rows.DataTemplates.Add(new FuncDataTemplate<JoinableEmptyEntry>((_, _) => new JoinableEmptyView(page), true));
        Rows.DataTemplates.Add(new FuncDataTemplate<HelpCategoryEntry>((_, _) => new HelpCategoryView(page), true));
        Rows.DataTemplates.Add(new FuncDataTemplate<HelpQuestionEntry>((_, _) => new HelpQuestionView(page), true));
        Rows.DataTemplates.Add(new FuncDataTemplate<SocialEntry>((_, _) => new SocialView(page.lm), true));
        Rows.DataTemplates.Add(new FuncDataTemplate<SpacerEntry>((_, _) => new SpacerView(), true));
        AddPuzzleTemplates(page);

        Rows.ItemsSource = shown;
        hover = new ListHover(Scroll, Rows);
        StartButton.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            page.ToggleNewGameOverlay(true);
        };
        Scroll.ScrollChanged += (_, _) => lastScrollTime = page.Scene.Clock.time;
        // The desktop's pull to refresh: F5, or the wheel turned on up at the list's top.
        Scroll.AddHandler(PointerWheelChangedEvent, OnWheel, Avalonia.Interactivity.RoutingStrategies.Tunnel);
        KeyDown += (_, e) =>
        {
            if (e.Key == Key.F5)
            {
                e.Handled = true;
                page.Scene.Tasks.Start(page.DoDragTriggeredSync(), "Pull to refresh");
            }
        };
    }

    private readonly ListHover hover;

    /// <summary>The list moved within the last moment.</summary>
    public bool IsScrolling => lastScrollTime >= 0 && page.Scene.Clock.time - lastScrollTime < ScrollSettleSeconds;

    public void ApplyTexts(LanguageManager lm)
    {
        string start = lm.GameListStartANewGame();
        if (StartButtonText.Text != start)
        {
            StartButtonText.Text = start;
            // The list is out of sight when the language changes, and a hidden label's new width does not reach the
            // button that holds it: the button would keep the old width and cut the new words off.
            for (Visual? at = StartButtonText; at is Layoutable layoutable && at != this; at = at.GetVisualParent())
                layoutable.InvalidateMeasure();
        }
        Avalonia.Automation.AutomationProperties.SetName(StartButton, StartButtonText.Text);
        // Dialogs not made yet take their texts as they are made.
        if (confirmRemoval is not null)
            ApplyConfirmationTexts(lm);
        if (welcome is not null)
            ApplyWelcomeTexts(lm);
    }

    /// <summary>Shows a new build in one go, at the place the player had scrolled to.</summary>
    public void Show(IReadOnlyList<ListEntry> entries) => ApplyVisibility(entries);

    /// <summary>
    /// Shows the items whose sections are open, keeping the player's place. Only the items that changed change: the
    /// rows on screen that the build kept stay in their views, and are neither redrawn nor made anew.
    /// </summary>
    public void ApplyVisibility(IReadOnlyList<ListEntry> entries)
    {
        Vector offset = Scroll.Offset;
        ListDiff.Apply(shown, [.. entries.Where(entry => entry.IsShown)]);
        Scroll.Offset = offset;
    }

    private readonly Avalonia.Collections.AvaloniaList<ListEntry> shown = [];

    /// <summary>Shrinks the rows towards nothing, as they are taken away.</summary>
    public void SetShrink(IEnumerable<ListEntry> rows, double scale)
    {
        foreach (ListEntry row in rows)
        {
            if (Rows.ContainerFromItem(row) is Control container)
                container.RenderTransform = scale >= 1 ? null : new ScaleTransform(scale, scale);
        }
    }

    private void OnWheel(object? sender, PointerWheelEventArgs e)
    {
        if (e.Delta.Y > 0 && Scroll.Offset.Y <= 0)
            page.Scene.Tasks.Start(page.DoDragTriggeredSync(), "Pull to refresh");
    }
}
