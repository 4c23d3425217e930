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
            if (common.Width < Touch || common.Height < Touch || Layered(under, over))
                continue;
            if (Covers(over.Control, under.Control, common))
                continue;
            yield return new Finding(
                shot,
                FindingKind.Overlap,
                TextPlace.Describe(over.Control),
                $"\"{Short(over.Text)}\" over \"{Short(under.Text)}\""
            );
        }
    }

    /// <summary>
    /// Two texts laid into one plain panel are drawn over each other on purpose, as a tile's letter and its value.
    /// </summary>
    private static bool Layered(TextPlace under, TextPlace over) =>
        under.Control.GetVisualParent() is { } parent
        && parent.GetType() == typeof(Panel)
        && over.Control.GetVisualParent() == parent;

    /// <summary>
    /// Whether something filled is drawn between the two texts and hides the lower one there: an ancestor of the upper
    /// text, or an earlier sibling of one, as a box's background laid beside its content.
    /// </summary>
    private static bool Covers(Visual upper, Visual lower, Rect region)
    {
        var lowerLine = lower.GetSelfAndVisualAncestors().ToHashSet();
        for (Visual step = upper; step.GetVisualParent() is { } parent; step = parent)
        {
            if (Hides(step, region))
                return true;
            bool shared = lowerLine.Contains(parent);
            // Below the shared ancestor everything is drawn after the lower text; at it, only what comes after its branch.
            bool afterLower = !shared;
            foreach (Visual sibling in parent.GetVisualChildren().OrderBy(child => child.ZIndex))
            {
                if (sibling == step)
                    break;
                if (shared && lowerLine.Contains(sibling))
                    afterLower = true;
                else if (afterLower && sibling.IsVisible && Hides(sibling, region))
                    return true;
            }
            if (shared)
                return false;
        }
        return false;
    }

    private static bool Hides(Visual visual, Rect region) =>
        Fill(visual) is { } brush && !IsClear(brush) && Box(visual) is { } box && box.Inflate(Touch).Contains(region);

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
