using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Presenters;
using Avalonia.Controls.Primitives;
using Avalonia.Media;
using Avalonia.VisualTree;

namespace Quorvel.Screenshots;

/// <summary>Texts drawn over each other. A text under a dialog, a sheet or any filled panel is hidden, not overlapped.</summary>
internal static class Overlaps
{
    // Less than this in either direction is a descender touching the next line, not an overlap.
    private const double Touch = 3;

    public static IEnumerable<Finding> Find(string shot, List<TextPlace> texts)
    {
        for (int lower = 0; lower < texts.Count; lower++)
        for (int upper = lower + 1; upper < texts.Count; upper++)
        {
            TextPlace under = texts[lower];
            TextPlace over = texts[upper];
            Rect common = under.Letters.Intersect(over.Letters);
            if (common.Width < Touch || common.Height < Touch || Covers(over.Control, under.Control, common))
                continue;
            yield return new Finding(
                shot,
                FindingKind.Overlap,
                TextPlace.Describe(over.Control),
                $"\"{Short(over.Text)}\" over \"{Short(under.Text)}\""
            );
        }
    }

    /// <summary>Whether something filled, between the upper text and what both share, hides the lower text there.</summary>
    private static bool Covers(Visual upper, Visual lower, Rect region)
    {
        var belowLower = lower.GetVisualAncestors().ToHashSet();
        for (Visual? step = upper; step is not null && !belowLower.Contains(step); step = step.GetVisualParent())
        {
            if (
                Fill(step) is { } brush
                && !IsClear(brush)
                && Box(step) is { } box
                && box.Inflate(Touch).Contains(region)
            )
                return true;
        }
        return false;
    }

    private static IBrush? Fill(Visual visual) =>
        visual switch
        {
            Panel panel => panel.Background,
            Border border => border.Background,
            TemplatedControl control => control.Background,
            ContentPresenter presenter => presenter.Background,
            TextBlock block => block.Background,
            _ => null,
        };

    private static bool IsClear(IBrush brush) => brush.Opacity == 0 || brush is ISolidColorBrush { Color.A: 0 };

    private static Rect? Box(Visual visual) =>
        TopLevel.GetTopLevel(visual) is { } root && visual.TransformToVisual(root) is { } matrix
            ? new Rect(visual.Bounds.Size).TransformToAABB(matrix)
            : null;

    private static string Short(string text) =>
        text.Length > 40 ? text[..40].ReplaceLineEndings(" ") + "…" : text.ReplaceLineEndings(" ");
}
