using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>The milestone view's rows, and the list of a player's words of one kind that a reached row opens.</summary>
public sealed partial class StatisticsPageView
{
    /// <summary>The list of words holds its text in one block, which grows no taller than this and scrolls.</summary>
    private const double WordListHeight = 1100;

    private KitDialog? milestoneInfoOverlay;

    /// <summary>The list of debuts, ultra-rare or rare words; built when it is first opened.</summary>
    public KitDialog MilestoneInfoOverlay =>
        milestoneInfoOverlay ??= AddDialog(
            new ScrollViewer
            {
                MaxHeight = WordListHeight,
                MinWidth = 560,
                Content = new Quorvel.Engine.RichTextBlock { TextWrapping = TextWrapping.Wrap },
            },
            () => milestoneInfoOverlay!.IsVisible = false
        );

    public bool MilestoneInfoShown => milestoneInfoOverlay is { IsVisible: true };

    /// <summary>The words of the overlay, in markup.</summary>
    public string MilestoneInfoText =>
        ((Quorvel.Engine.RichTextBlock)((ScrollViewer)MilestoneInfoOverlay.BodyContent!).Content!).Markup ?? "";

    public void ShowMilestoneInfo(string title, string words)
    {
        KitDialog overlay = MilestoneInfoOverlay;
        overlay.Title = title;
        overlay.Message = "";
        var scroller = (ScrollViewer)overlay.BodyContent!;
        ((Quorvel.Engine.RichTextBlock)scroller.Content!).Markup = words;
        scroller.Offset = default;
        overlay.IsVisible = true;
    }

    /// <summary>
    /// Completed rows, then the rows in sight, each group under its header. A completed row of a word group has a
    /// button that lists those words; a row in sight shows the count so far once there is one.
    /// </summary>
    public void SetMilestoneRows(
        string subtitle,
        IReadOnlyList<MilestoneRows.MilestoneInfo> rows,
        string completedLabel,
        Action<string> onInfo
    )
    {
        Rows.Children.Clear();
        Rows.Spacing = 8;
        Rows.Children.Add(
            new TextBlock
            {
                Text = subtitle,
                Classes = { "quiet" },
                HorizontalAlignment = HorizontalAlignment.Center,
            }
        );
        string group = "";
        foreach (MilestoneRows.MilestoneInfo row in rows.Where(r => r.completed).Concat(rows.Where(r => !r.completed)))
        {
            if (row.groupName != group)
            {
                group = row.groupName;
                Rows.Children.Add(new SectionHeader { Title = group, Margin = new Thickness(0, 12, 0, 0) });
            }
            Rows.Children.Add(new Border { Classes = { "card" }, Child = MilestoneRow(row, completedLabel, onInfo) });
        }
        Rows.Children.Add(new Border { Height = 250 });
    }

    private static DockPanel MilestoneRow(MilestoneRows.MilestoneInfo row, string completedLabel, Action<string> onInfo)
    {
        var line = new DockPanel { Margin = new Thickness(28, 12) };
        string figure =
            row.completed ? completedLabel
            : row.progressPercentage > 0 ? Wire.Text(row.progressCounter)
            : "";
        var value = new TextBlock
        {
            Text = figure,
            Classes = { "name" },
            VerticalAlignment = VerticalAlignment.Center,
        };
        DockPanel.SetDock(value, Dock.Right);
        line.Children.Add(value);
        if (row.completed && row.milestoneClickID.Length > 0)
        {
            var info = new Button
            {
                Name = "MilestoneInfoButton",
                Classes = { "quiet" },
                Content = new MaterialIcon
                {
                    Kind = MaterialIconKind.InformationOutline,
                    Width = 44,
                    Height = 44,
                },
                Margin = new Thickness(12, 0),
                VerticalAlignment = VerticalAlignment.Center,
            };
            Avalonia.Automation.AutomationProperties.SetName(info, row.milestoneLabel);
            string id = row.milestoneClickID;
            info.Click += (_, _) => onInfo(id);
            DockPanel.SetDock(info, Dock.Right);
            line.Children.Add(info);
        }
        line.Children.Add(
            new TextBlock
            {
                Text = row.milestoneLabel,
                TextWrapping = TextWrapping.Wrap,
                Classes = { row.completed ? "body" : "quiet" },
                VerticalAlignment = VerticalAlignment.Center,
            }
        );
        return line;
    }
}
