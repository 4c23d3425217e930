using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>
/// The sub-header of one kind of game in the statistics view: how many play, the pace, the board and the long-word
/// bonus, and an arrow that says whether its rows are open.
/// </summary>
public sealed class StatsGroupHeader : Button
{
    private readonly MaterialIcon arrow = Icon(MaterialIconKind.ChevronDown);

    public StatsGroupHeader(string gameType, LanguageManager lm)
    {
        Classes.Add("header");
        HorizontalAlignment = HorizontalAlignment.Stretch;
        int players = StatisticsFigures.GetNumberOfPlayersFromGameType(gameType);
        bool fast = gameType.Contains("GS2", StringComparison.Ordinal);
        bool customBoard = gameType.Contains("BS2", StringComparison.Ordinal);
        bool longWords = gameType.Contains("LW", StringComparison.Ordinal);
        string speed = fast ? lm.StatsGameSpeedFastLabel() : lm.StatsGameSpeedSlowLabel();
        string board = OneLine(
            customBoard ? lm.StatsAdjustedBoardLabelTwoLines() : lm.StatsStandardBoardLabelTwoLines()
        );
        var facts = new WrapPanel { VerticalAlignment = VerticalAlignment.Center };
        facts.Children.Add(Fact(PlayersIcon(players), Wire.Text(players)));
        facts.Children.Add(Fact(fast ? MaterialIconKind.LightningBolt : MaterialIconKind.TimerSandEmpty, speed));
        facts.Children.Add(Fact(MaterialIconKind.Grid, board));
        if (longWords)
            facts.Children.Add(Fact(MaterialIconKind.FormatLetterCaseUpper, "+"));
        Content = new DockPanel { Children = { arrow, facts } };
        DockPanel.SetDock(arrow, Dock.Right);
        AutomationProperties.SetName(this, Wire.Text(players) + ", " + speed + ", " + board);
    }

    protected override Type StyleKeyOverride => typeof(Button);

    /// <summary>
    /// A label written on two lines, on one: a compound split with a hyphen ("Standard-" over "brett") becomes one
    /// word again, any other break a space.
    /// </summary>
    public static string OneLine(string twoLines) =>
        twoLines.Replace("-\n", "", StringComparison.Ordinal).Replace('\n', ' ');

    /// <summary>Turns the arrow to tell whether the group's rows are shown.</summary>
    public bool IsExpanded
    {
        set => arrow.Kind = value ? MaterialIconKind.ChevronUp : MaterialIconKind.ChevronDown;
    }

    private static MaterialIconKind PlayersIcon(int players) =>
        players switch
        {
            2 => MaterialIconKind.AccountMultiple,
            3 => MaterialIconKind.AccountGroup,
            _ => MaterialIconKind.AccountMultiplePlus,
        };

    private static MaterialIcon Icon(MaterialIconKind kind) =>
        new()
        {
            Kind = kind,
            Width = 44,
            Height = 44,
            Foreground = Brushes.Gray,
            VerticalAlignment = VerticalAlignment.Center,
        };

    private static StackPanel Fact(MaterialIconKind kind, string text) =>
        new()
        {
            Orientation = Orientation.Horizontal,
            Spacing = 8,
            Margin = new Thickness(0, 0, 32, 0),
            Children =
            {
                Icon(kind),
                new TextBlock { Text = text, VerticalAlignment = VerticalAlignment.Center },
            },
        };
}
