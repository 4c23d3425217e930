/*
 * Lays out a dictionary as a pressable row of four columns: flag, name, abbreviation and check
 * mark. The constructor builds the parts once from the values it is given, and SetHighlighted then
 * only recolours them and shows or hides the mark. The row doesn't change its own highlight when
 * pressed; that takes a call to SetHighlighted.
 */
using Avalonia.Media.Immutable;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>One dictionary of the selector: its flag, name and abbreviation; the highlighted one is white.</summary>
public sealed class DictionaryRow : Button
{
    /// <summary>
    /// The four brushes are static and shared by all rows; being immutable, they can't be altered
    /// through one row and recolour the rest.
    /// </summary>
    private static readonly IBrush PlainBackground = new ImmutableSolidColorBrush(Color.FromRgb(26, 26, 26));
    private static readonly IBrush HighlightBackground = new ImmutableSolidColorBrush(Colors.White);
    private static readonly IBrush PlainText = new ImmutableSolidColorBrush(Colors.White);
    private static readonly IBrush HighlightText = new ImmutableSolidColorBrush(Colors.Black);

    private readonly TextBlock name;
    private readonly TextBlock abbreviation;
    private readonly MaterialIcon selectedMark = new()
    {
        Kind = MaterialIconKind.CheckCircle,
        Width = 48,
        Height = 48,
        Opacity = 0,
    };

    public int DictionaryNr { get; }

    /// <summary>
    /// Set only in SetHighlighted, together with the colours, so the two agree.
    /// </summary>
    public bool IsHighlighted { get; private set; }

    public DictionaryRow(int dictionaryNr, string dictionaryName, string dictionaryAbbreviation, Control? flag)
    {
        DictionaryNr = dictionaryNr;
        Classes.Add("row");
        HorizontalAlignment = HorizontalAlignment.Stretch;
        HorizontalContentAlignment = HorizontalAlignment.Stretch;
        name = new TextBlock
        {
            Text = dictionaryName,
            Classes = { "name" },
            VerticalAlignment = VerticalAlignment.Center,
            TextWrapping = TextWrapping.Wrap,
            Margin = new Thickness(24, 0),
        };
        abbreviation = new TextBlock
        {
            Text = dictionaryAbbreviation,
            Classes = { "small" },
            VerticalAlignment = VerticalAlignment.Center,
            Margin = new Thickness(0, 0, 16, 0),
        };
        // The fixed width holds even when flag is null, so names start at the same place with or
        // without a picture.
        var flagHolder = new Panel
        {
            Width = 90,
            VerticalAlignment = VerticalAlignment.Center,
            Margin = new Thickness(28, 8, 0, 8),
        };
        if (flag is not null)
            flagHolder.Children.Add(flag);
        // The star column gives the name the width left by the others, and a long name wraps
        // there. The flag holder sets no column and so falls into column 0.
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto,Auto") };
        Grid.SetColumn(name, 1);
        Grid.SetColumn(abbreviation, 2);
        Grid.SetColumn(selectedMark, 3);
        grid.Children.AddRange([flagHolder, name, abbreviation, selectedMark]);
        Content = grid;
        Avalonia.Automation.AutomationProperties.SetName(this, dictionaryName);
        // Must come after name and abbreviation are created, since it sets their colours.
        SetHighlighted(false);
    }

    public void SetHighlighted(bool highlighted)
    {
        IsHighlighted = highlighted;
        Background = highlighted ? HighlightBackground : PlainBackground;
        name.Foreground = highlighted ? HighlightText : PlainText;
        // Copies the colour set just above, so the name must be coloured first.
        abbreviation.Foreground = name.Foreground;
        selectedMark.Foreground = HighlightText;
        // Every row keeps the mark's room, so the abbreviations stand in one column.
        selectedMark.Opacity = highlighted ? 1 : 0;
    }
}
