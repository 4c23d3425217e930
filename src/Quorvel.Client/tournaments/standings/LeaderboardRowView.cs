/*
 * Builds one standings row entirely in its constructor from a LeaderboardInfoItem and the player's
 * game dots. ProgressDots puts the dots in order and decides from the view and the disqualified
 * flag whether dots, counts or both appear. The parts then go into a six-column grid below a
 * hidden dashed line. Nothing here updates a finished row, so changed standings need a new one;
 * click handling and showing the line are left to the code that holds the row.
 */
using Material.Icons;
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

/// <summary>One row of the standings: rank, player, their games as dots or counts, points and saldo.</summary>
public sealed class LeaderboardRowView : Button
{
    private static readonly IBrush Gold = new SolidColorBrush(Color.FromRgb(255, 217, 128));
    private static readonly IBrush Grey = new SolidColorBrush(Color.FromRgb(128, 128, 128));

    public readonly LeaderboardInfoItem row;
    /// <summary>
    /// Stays hidden and takes no height until the row's owner makes it visible.
    /// </summary>
    public readonly Border DashedLine = new()
    {
        Name = "DashedLine",
        Height = 3,
        IsVisible = false,
        BorderThickness = new Thickness(0, 3, 0, 0),
        BorderBrush = Grey,
        Margin = new Thickness(0, 0, 0, 8),
    };
    /// <summary>
    /// Null when ProgressDots shows no counts for this row, so readers must check. DotArea and
    /// DotsButton are likewise null, both together, when no dots are shown.
    /// </summary>
    public readonly StackPanel? Counts;
    public readonly ProgressDot? DotArea;

    /// <summary>A tap on the dots explains them, rather than opening the player's profile as the rest of the row does.</summary>
    public readonly Button? DotsButton;

    public LeaderboardRowView(
        LeaderboardInfoItem row,
        List<GameProgressItem> dots,
        int view,
        bool mine,
        LanguageManager lm
    )
    {
        this.row = row;
        Name = "LeaderboardRow" + Wire.Text(row.rank);
        Classes.Add("row");
        MinHeight = 120;
        bool gone = row.is_disqualified;
        // Disqualified is tested before the player's own row, so one's own row turns grey too once
        // out.
        IBrush main =
            gone ? Grey
            : mine ? Gold
            : Brushes.White;
        // For the secondary texts: the same rule, except that other players' rows are grey instead
        // of white.
        IBrush quiet =
            gone ? Grey
            : mine ? Gold
            : Grey;
        var rank = Text("name", Wire.Text(row.rank), false);
        rank.Foreground = gone ? Grey : Brushes.White;
        // Each row has a grid of its own, so auto columns don't share widths between rows. The
        // fixed width keeps ranks 9 and 10 aligned.
        rank.Width = 64;
        // A long name takes a second line rather than losing its end.
        var name = Text("name", row.player_name);
        name.Foreground = main;
        var rating = Text("small", Wire.Text(row.player_rating), false);
        rating.Foreground = quiet;
        var who = new StackPanel
        {
            Margin = new Thickness(16, 0),
            VerticalAlignment = VerticalAlignment.Center,
            Children = { name, rating },
        };
        var games = new StackPanel
        {
            Orientation = Orientation.Horizontal,
            Spacing = 12,
            VerticalAlignment = VerticalAlignment.Center,
        };
        var ordered = ProgressDots.Order(dots, view);
        if (ProgressDots.ShowsDots(view, gone))
        {
            DotArea = Dots("DotArea", ordered, view, ordered.Count);
            games.Children.Add(
                DotsButton = new Button
                {
                    Name = "DotsButton",
                    Classes = { "bare" },
                    Padding = new Thickness(0),
                    VerticalAlignment = VerticalAlignment.Center,
                    Content = DotArea,
                }
            );
            // The button holds just drawn dots, so assistive tools need a spoken name for it.
            Avalonia.Automation.AutomationProperties.SetName(DotsButton, lm.TournamentGameProgressExplainerHeader());
        }
        if (ProgressDots.ShowsCounts(view, gone))
        {
            // Unplayed games are left out before counting, so their status can't swell a column.
            // Five dots, four of them played with statuses 1, 1, 0 and -1, give 4, 2, 1, 1.
            var played = ordered.Where(dot => dot.gameProgress == 1).ToList();
            int[] counts =
            [
                played.Count,
                played.Count(dot => dot.gameStatus == 1),
                played.Count(dot => dot.gameStatus == 0),
                played.Count(dot => dot.gameStatus == -1),
            ];
            Counts = new StackPanel { Name = "Counts", Orientation = Orientation.Horizontal };
            foreach (int count in counts)
            {
                // A fixed cell width lines the counts up from row to row, whatever their number of
                // digits.
                var cell = Text("body", Wire.Text(count), false);
                (cell.Width, cell.TextAlignment, cell.Foreground) = (64, TextAlignment.Center, main);
                Counts.Children.Add(cell);
            }
            games.Children.Add(Counts);
        }
        if (gone)
        {
            var dropped = Text("small", lm.DisqualifiedLabel(), false);
            dropped.Name = "DroppedOut";
            dropped.Foreground = Grey;
            games.Children.Add(dropped);
        }
        else
        {
            // The mark keeps its place when absent, so that the columns of every row line up.
            var done = Icon(MaterialIconKind.CheckCircleOutline, 36);
            // Opacity keeps the space that IsVisible would give up. One unplayed game is enough to
            // blank the mark, while an empty list passes the test and shows it.
            done.Opacity = ordered.All(dot => dot.gameProgress == 1) ? 1 : 0;
            games.Children.Add(done);
        }
        // An nplayed of -1 gives a dash instead of points; 0 still prints the points.
        var points = Text("name", row.nplayed == -1 ? "-" : Wire.Text(row.npoints), false);
        (points.Width, points.TextAlignment, points.Foreground) = (
            100,
            TextAlignment.Right,
            gone ? Grey
            : mine ? Gold
            : Brushes.White
        );
        var saldo = Text("small", StandingsPlan.Saldo(row.totalscore), false);
        (saldo.Width, saldo.TextAlignment, saldo.Foreground) = (110, TextAlignment.Right, quiet);
        var picture = Avatar(row.player_nr, row.player_name, 72);
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,Auto,*,Auto,Auto,Auto") };
        // The position in this array is the column number, so it must match the definitions above:
        // the name block, at index 2, gets the star column and takes the width left over.
        Control[] cells = [rank, picture, who, games, points, saldo];
        for (int c = 0; c < cells.Length; c++)
        {
            Grid.SetColumn(cells[c], c);
            grid.Children.Add(cells[c]);
        }
        Content = new StackPanel { Children = { DashedLine, grid } };
        // Without a name of its own, the row's nested panels would give assistive tools no short
        // text; rank 3 is announced as "3" and the player's name.
        Avalonia.Automation.AutomationProperties.SetName(this, Wire.Text(row.rank) + " " + row.player_name);
    }
}
