namespace Quorvel.Client;

/// <summary>One player's profile page: name, key figures, head-to-head, and a list that shows the chosen view.</summary>
public sealed partial class StatisticsPageView : UserControl
{
    public StatisticsPageView(Action<int> showMode, Action showSongMatrix, StatisticsOverlay page)
    {
        InitializeComponent();
        ChallengeButton.Click += (_, _) => page.OnChallengeButtonPress();
        ChatButton.Click += (_, _) => page.OnChatButtonPress();
        AddFriendButton.Click += (_, _) =>
            QuorvelApp.Current.Scene.Tasks.Start(page.OnAddFriendButtonPress(), "Adding a contact");
        BlockButton.Click += (_, _) =>
            QuorvelApp.Current.Scene.Tasks.Start(page.OnBlockPlayerButtonPress(), "Blocking");
        ShowTop2000MatrixButton.Click += (_, _) => showSongMatrix();
        ShowProfileButton.Click += (_, _) => showMode(StatisticsOverlay.HEADTOHEAD);
        ShowStatisticsButton.Click += (_, _) => showMode(StatisticsOverlay.STATISTICS);
        ShowMilestonesButton.Click += (_, _) => showMode(StatisticsOverlay.MILESTONES);
    }

    public void SetKeyStats(IEnumerable<(string Top, string Bottom)> figures)
    {
        KeyStats.Children.Clear();
        foreach ((string top, string bottom) in figures)
        {
            var figure = new StackPanel { HorizontalAlignment = HorizontalAlignment.Center };
            figure.Children.Add(
                new TextBlock
                {
                    Text = top,
                    Classes = { "title" },
                    HorizontalAlignment = HorizontalAlignment.Center,
                }
            );
            figure.Children.Add(
                new TextBlock
                {
                    Text = bottom,
                    Classes = { "small", "quiet" },
                    TextAlignment = TextAlignment.Center,
                    TextWrapping = TextWrapping.Wrap,
                }
            );
            KeyStats.Children.Add(figure);
        }
    }

    /// <summary>Rows of a label and a figure, or of a text alone; a header row stands above each new group.</summary>
    public void SetRows(IEnumerable<(string? Group, string Label, string Value, bool Quiet)> rows)
    {
        Rows.Children.Clear();
        string? group = null;
        foreach ((string? rowGroup, string label, string value, bool quiet) in rows)
        {
            if (rowGroup is not null && rowGroup != group)
            {
                group = rowGroup;
                Rows.Children.Add(new SectionHeader { Title = rowGroup });
            }
            var row = new DockPanel { Margin = new Thickness(28, 12) };
            var figure = new TextBlock { Text = value, Classes = { "name" } };
            DockPanel.SetDock(figure, Dock.Right);
            row.Children.Add(figure);
            row.Children.Add(
                new TextBlock
                {
                    Text = label,
                    TextWrapping = TextWrapping.Wrap,
                    Classes = { quiet ? "quiet" : "body" },
                }
            );
            Rows.Children.Add(new Border { Classes = { "card" }, Child = row });
        }
    }
}
