using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Presenters;
using Avalonia.Media.TextFormatting;
using Avalonia.VisualTree;

namespace Quorvel.Screenshots;

/// <summary>A text on the screen: the control that draws it, what it says, and where its letters are in the window.</summary>
internal sealed record TextPlace(Control Control, string Text, TextLayout Layout, Rect Letters, int Order)
{
    /// <summary>The text's letters in the control's own coordinates: aligned lines, inside the padding.</summary>
    public static Rect LettersOf(Control control, TextLayout layout)
    {
        Thickness padding = control is TextBlock block ? block.Padding : default;
        double left = double.PositiveInfinity;
        double right = double.NegativeInfinity;
        foreach (TextLine line in layout.TextLines)
        {
            left = Math.Min(left, line.Start);
            right = Math.Max(right, line.Start + line.Width);
        }
        return left > right ? default : new Rect(padding.Left + left, padding.Top, right - left, layout.Height);
    }

    public static (string text, TextLayout layout)? Read(Visual visual) =>
        visual switch
        {
            TextBlock block when (block.Inlines is { Count: > 0 } inlines ? inlines.Text : block.Text) is { } text => (
                text,
                block.TextLayout
            ),
            TextPresenter presenter when presenter.Text is { } text => (text, presenter.TextLayout),
            _ => null,
        };

    /// <summary>A short name of the control for the report: its type, and its name or its parent's when it has one.</summary>
    public static string Describe(Visual visual)
    {
        string name = visual.GetType().Name;
        if (visual is Control { Name: { Length: > 0 } own })
            return name + "#" + own;
        return visual.GetVisualParent() is { } parent ? $"{name} in {parent.GetType().Name}" : name;
    }
}
