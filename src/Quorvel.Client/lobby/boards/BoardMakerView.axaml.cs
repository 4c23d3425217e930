namespace Quorvel.Client;

/// <summary>The designer's page: the board, what is still free of each bonus, and the buttons that fill it.</summary>
public sealed partial class BoardMakerView : UserControl
{
    public readonly TextBlock[] CounterValues = new TextBlock[4];
    public readonly StackPanel[] CounterGroups = new StackPanel[4];

    public BoardMakerView()
    {
        InitializeComponent();
        for (int i = 0; i < CounterValues.Length; i++)
        {
            CounterValues[i] = new TextBlock { Classes = { "name" }, HorizontalAlignment = HorizontalAlignment.Center };
            CounterGroups[i] = new StackPanel { Spacing = 4 };
            CounterGroups[i].Children.Add(CounterValues[i]);
            Counters.Children.Add(CounterGroups[i]);
        }
    }
}
