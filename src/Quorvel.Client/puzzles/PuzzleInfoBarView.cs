/*
 * Builds three equal columns once, each a small quiet label over a larger bold value; Show then
 * only replaces the texts, so the controls live as long as the bar.
 */
using Avalonia.Controls.Primitives;

namespace Quorvel.Client;

/// <summary>The puzzle's info bar: its number, its day and how often it was solved, each a label over its value.</summary>
public sealed class PuzzleInfoBarView : UniformGrid
{
    /// <summary>
    /// tops[i] and bottoms[i] belong to column i, so both arrays must stay as long as Columns is
    /// wide.
    /// </summary>
    private readonly TextBlock[] tops = new TextBlock[3];
    private readonly TextBlock[] bottoms = new TextBlock[3];

    public PuzzleInfoBarView()
    {
        Columns = 3;
        Margin = new Thickness(28, 0);
        for (int i = 0; i < 3; i++)
        {
            tops[i] = new TextBlock
            {
                Classes = { "quiet" },
                FontSize = 24,
                HorizontalAlignment = HorizontalAlignment.Center,
                TextTrimming = TextTrimming.CharacterEllipsis,
            };
            bottoms[i] = new TextBlock
            {
                FontSize = 30,
                FontWeight = FontWeight.SemiBold,
                HorizontalAlignment = HorizontalAlignment.Center,
                TextTrimming = TextTrimming.CharacterEllipsis,
            };
            Children.Add(
                new StackPanel { VerticalAlignment = VerticalAlignment.Center, Children = { tops[i], bottoms[i] } }
            );
        }
    }

    public void Show((string Top, string Bottom)[] items)
    {
        // The shorter length ends the loop: given two items, the third column keeps its earlier
        // text, and a fourth item would be ignored.
        for (int i = 0; i < tops.Length && i < items.Length; i++)
        {
            tops[i].Text = items[i].Top;
            bottoms[i].Text = items[i].Bottom;
        }
    }
}
