namespace Quorvel.Client;

/// <summary>The players' cards in two columns, mine first; a wait for an open seat shows as such.</summary>
public sealed class PlayersAreaView : Grid
{
    private readonly List<PlayerPanelView> views = [];
    private IReadOnlyList<PlayerPanel> shown = [];
    private bool oneColumn;

    /// <summary>In a wide window the cards stand one under another.</summary>
    public bool OneColumn
    {
        get => oneColumn;
        set
        {
            if (oneColumn == value)
                return;
            oneColumn = value;
            Show(shown);
        }
    }

    public PlayersAreaView()
    {
        ColumnSpacing = 24;
        RowSpacing = 16;
        VerticalAlignment = VerticalAlignment.Center;
    }

    public void Show(IReadOnlyList<PlayerPanel> panels)
    {
        shown = panels;
        Children.Clear();
        views.Clear();
        bool small = panels.Count > 2;
        int columns = oneColumn ? 1 : 2;
        ColumnDefinitions = new ColumnDefinitions(oneColumn ? "*" : "*,*");
        RowDefinitions = new RowDefinitions(
            string.Join(',', Enumerable.Repeat("Auto", (panels.Count + 1) / columns + 1))
        );
        int rows = (panels.Count + columns - 1) / columns;
        Height = rows * PlayerPanelView.HeightOf(small && !oneColumn) + Math.Max(rows - 1, 0) * RowSpacing;
        foreach (PlayerPanel panel in panels.OrderBy(panel => panel.Position))
        {
            var view = new PlayerPanelView(panel, small && !oneColumn);
            // A seated player's card opens their profile; an open seat has nobody to show.
            if (panel.PlayerNr > 0)
            {
                int playerNr = panel.PlayerNr;
                view.Cursor = new Avalonia.Input.Cursor(Avalonia.Input.StandardCursorType.Hand);
                view.Tapped += (_, e) =>
                {
                    // Only a tap on the card itself: one that reached it from a control over it is that control's.
                    if (
                        e.Source is not Avalonia.Visual source
                        || Avalonia.VisualTree.VisualExtensions.FindAncestorOfType<PlayerPanelView>(source, true)
                            != view
                        || Avalonia.VisualTree.VisualExtensions.FindAncestorOfType<Button>(source, true) is not null
                    )
                        return;
                    UIScreenController.Instance.SetFPS(60, 0.2f);
                    StatisticsOverlay.Instance.ShowOverlayWrapper(
                        playerNr,
                        null,
                        StatisticsOverlay.HEADTOHEAD,
                        "",
                        false
                    );
                };
            }
            else if (panel.InvitesOnPress)
            {
                // An open seat of a game I sit in asks whom to invite.
                view.Cursor = new Avalonia.Input.Cursor(Avalonia.Input.StandardCursorType.Hand);
                view.Tapped += (_, _) =>
                {
                    UIScreenController.Instance.SetFPS(60, 0.2f);
                    UIScreenController.Instance.gamePage.OnFriendInvitationButtonPress();
                };
            }
            SetColumn(view, panel.Position % columns);
            SetRow(view, panel.Position / columns);
            Children.Add(view);
            views.Add(view);
        }
    }

    /// <summary>The clock of a fast game, by slot.</summary>
    public void ShowClocks(IReadOnlyList<PlayerPanel> panels, string[] clocks)
    {
        for (int i = 0; i < views.Count && i < panels.Count; i++)
        {
            int slot = panels.OrderBy(panel => panel.Position).ElementAt(i).Slot;
            views[i].ClockMarkup = slot < clocks.Length ? clocks[slot] : "";
        }
    }
}
