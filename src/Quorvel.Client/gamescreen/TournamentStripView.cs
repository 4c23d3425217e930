/*
 * Lays out one rounded strip with a text at each end and a trophy with a name between them. The
 * constructor builds the controls once, and Show only replaces the three texts, so it can be
 * called again at no cost in layout structure. The strip attaches no press handler of its own;
 * being a Button, it offers its Click to whoever holds it.
 */
using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>
/// A thin card over the players' cards of a tournament game: the left player's place, the tournament's name and the
/// right player's place. The whole strip is one button to the tournament's page.
/// </summary>
public sealed class TournamentStripView : Button
{
    /// <summary>
    /// Public so that code placing the strip can reserve its height; the corner radius is derived
    /// from it as well.
    /// </summary>
    public const double StripHeight = 44;

    private static readonly IBrush Card = new SolidColorBrush(Color.FromRgb(0x1F, 0x21, 0x29));
    private static readonly IBrush Gold = new SolidColorBrush(Color.FromRgb(0xE8, 0xC2, 0x5A));
    private static readonly IBrush Quiet = new SolidColorBrush(Color.FromRgb(0x9A, 0xA0, 0xB0));

    /// <summary>
    /// These initialisers run before the constructor's body, which can therefore put the three
    /// blocks straight into the row.
    /// </summary>
    private readonly TextBlock name = Text(26, Brushes.White, HorizontalAlignment.Center);
    private readonly TextBlock left = Text(24, Gold, HorizontalAlignment.Left);
    private readonly TextBlock right = Text(24, Gold, HorizontalAlignment.Right);

    public TournamentStripView()
    {
        Classes.Add("bare");
        // The content is a tree of controls rather than a string, so assistive tools are given a
        // name here.
        AutomationProperties.SetName(this, "Tournament");
        Height = StripHeight;
        HorizontalAlignment = HorizontalAlignment.Stretch;
        // Stretches the card across the whole button, so that the outer texts reach its two ends.
        HorizontalContentAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Top;
        name.FontWeight = FontWeight.SemiBold;
        var middle = new StackPanel
        {
            Orientation = Orientation.Horizontal,
            Spacing = 10,
            HorizontalAlignment = HorizontalAlignment.Center,
            Children =
            {
                new MaterialIcon
                {
                    Kind = MaterialIconKind.TrophyOutline,
                    Width = 28,
                    Height = 28,
                    Foreground = Quiet,
                },
                name,
            },
        };
        // The ranks take the width they need and the middle gets the rest. The name is thus
        // centred between the ranks, not on the strip: a left rank 40 units wider than the right
        // one moves it 20 units to the right.
        var row = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto"), ColumnSpacing = 16 };
        row.Children.Add(left);
        Grid.SetColumn(middle, 1);
        row.Children.Add(middle);
        Grid.SetColumn(right, 2);
        row.Children.Add(right);
        // Half the height, 22 units, makes the ends half circles, and the padding of 28 keeps the
        // ranks clear of the curve.
        Content = new Border
        {
            Background = Card,
            CornerRadius = new CornerRadius(StripHeight / 2),
            Padding = new Thickness(28, 0),
            Child = row,
        };
    }

    /// <summary>
    /// The three getters read back what is on the strip, with "" in place of a null text, as before
    /// the first Show.
    /// </summary>
    public string TournamentName => name.Text ?? "";
    public string LeftRank => left.Text ?? "";
    public string RightRank => right.Text ?? "";

    public void Show(string tournamentName, string leftRank, string rightRank)
    {
        name.Text = tournamentName;
        left.Text = leftRank;
        right.Text = rightRank;
    }

    private static TextBlock Text(double size, IBrush brush, HorizontalAlignment align) =>
        new()
        {
            FontSize = size,
            Foreground = brush,
            HorizontalAlignment = align,
            VerticalAlignment = VerticalAlignment.Center,
            TextTrimming = TextTrimming.CharacterEllipsis,
        };
}
