namespace Quorvel.Client;

/// <summary>The designer's page: the board, what is still free of each bonus, and the buttons that fill it.</summary>
public sealed partial class BoardMakerView : UserControl
{
    /// <summary>The side of a counter's tile: a board square, a little larger than on the board below it.</summary>
    private const double CounterTileSide = 72;

    public readonly TextBlock[] CounterValues = new TextBlock[4];
    public readonly StackPanel[] CounterGroups = new StackPanel[4];

    /// <summary>Each counter's square in the colour of its bonus, carrying the bonus's short name.</summary>
    public readonly Border[] CounterTiles = new Border[4];
    public readonly TextBlock[] CounterLabels = new TextBlock[4];

    public BoardMakerView()
    {
        InitializeComponent();
        for (int i = 0; i < CounterValues.Length; i++)
        {
            CounterLabels[i] = new TextBlock
            {
                Classes = { "small" },
                FontWeight = FontWeight.Bold,
                Foreground = Brushes.White,
                HorizontalAlignment = HorizontalAlignment.Center,
                VerticalAlignment = VerticalAlignment.Center,
            };
            CounterTiles[i] = new Border
            {
                Width = CounterTileSide,
                Height = CounterTileSide,
                CornerRadius = new CornerRadius(12),
                HorizontalAlignment = HorizontalAlignment.Center,
                Child = CounterLabels[i],
            };
            CounterValues[i] = new TextBlock { Classes = { "name" }, HorizontalAlignment = HorizontalAlignment.Center };
            CounterGroups[i] = new StackPanel { Spacing = 8 };
            CounterGroups[i].Children.AddRange([CounterTiles[i], CounterValues[i]]);
            Counters.Children.Add(CounterGroups[i]);
        }
    }
}
