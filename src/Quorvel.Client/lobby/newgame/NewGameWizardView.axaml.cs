using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>The wizard's page: one step at a time, with the buttons that move between them.</summary>
public sealed partial class NewGameWizardView : UserControl
{
    public readonly Button[] TimeChoiceButtons = new Button[NewGameChoices.timePerMoveArray.Length];

    /// <summary>The summary's bars, for the dictionary, players, time per move, board and long-word bonus.</summary>
    public readonly SummaryBar[] Bars = new SummaryBar[NewGameWizard.LongWordStep];

    public NewGameWizardView()
    {
        InitializeComponent();
        for (int i = 0; i < TimeChoiceButtons.Length; i++)
        {
            TimeChoiceButtons[i] = new Button { Classes = { "choice" } };
            TimeButtons.Children.Add(TimeChoiceButtons[i]);
        }
        for (int i = 0; i < Bars.Length; i++)
        {
            Bars[i] = new SummaryBar();
            SummaryBars.Children.Add(Bars[i]);
        }
    }

    public Panel[] StepPanels =>
        [
            newGameDictionaryPanel,
            newGameNrOfPlayersPanel,
            newGameTimePerMovePanel,
            newGameBoardLayoutPanel,
            newGameLongwordBonusPanel,
            newGameSummaryPanel,
        ];
}

/// <summary>One line of the summary: what was chosen, tapped to change it.</summary>
public sealed class SummaryBar : Button
{
    public readonly Panel Picture = new() { Width = 90, Height = 60 };
    public readonly MaterialIcon Icon = new() { Width = 48, Height = 48 };
    public readonly TextBlock Label = new() { Classes = { "body" }, VerticalAlignment = VerticalAlignment.Center };
    public readonly TextBlock Value = new()
    {
        Classes = { "name" },
        VerticalAlignment = VerticalAlignment.Center,
        TextTrimming = TextTrimming.CharacterEllipsis,
    };
    public readonly MaterialIcon Chevron = new()
    {
        Kind = MaterialIconKind.ChevronRight,
        Width = 40,
        Height = 40,
    };

    /// <summary>Drawn as the kit's list row, not left in the toolkit's bare button look.</summary>
    protected override Type StyleKeyOverride => typeof(Button);

    public SummaryBar()
    {
        Classes.Add("row");
        Classes.Add("summarybar");
        Picture.Children.Add(Icon);
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto,Auto") };
        Grid.SetColumn(Label, 1);
        Grid.SetColumn(Value, 2);
        Grid.SetColumn(Chevron, 3);
        Label.Margin = new Thickness(24, 0);
        Chevron.Margin = new Thickness(16, 0, 0, 0);
        grid.Children.AddRange([Picture, Label, Value, Chevron]);
        Content = grid;
    }

    public void Fill(string label, string value, MaterialIconKind? icon)
    {
        Label.Text = label;
        Value.Text = value;
        Icon.IsVisible = icon is not null;
        if (icon is { } kind)
            Icon.Kind = kind;
        Avalonia.Automation.AutomationProperties.SetName(this, label + ": " + value);
    }
}
