namespace Quorvel.Client;

/// <summary>The players' cards in two columns, mine first; a wait for an open seat shows as such.</summary>
public sealed class PlayersAreaView : Grid
{
    private readonly List<PlayerPanelView> views = [];

    public PlayersAreaView()
    {
        ColumnDefinitions = new ColumnDefinitions("*,*");
        ColumnSpacing = 24;
        RowSpacing = 16;
        VerticalAlignment = VerticalAlignment.Center;
    }

    public void Show(IReadOnlyList<PlayerPanel> panels)
    {
        Children.Clear();
        views.Clear();
        bool small = panels.Count > 2;
        RowDefinitions = new RowDefinitions(small ? "Auto,Auto" : "Auto");
        foreach (PlayerPanel panel in panels.OrderBy(panel => panel.Position))
        {
            var view = new PlayerPanelView(panel, small);
            SetColumn(view, panel.Position % 2);
            SetRow(view, panel.Position / 2);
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
