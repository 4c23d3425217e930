using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Presenters;
using Avalonia.Controls.Primitives;
using Avalonia.Media.TextFormatting;
using Avalonia.VisualTree;

namespace Quorvel.Screenshots;

/// <summary>
/// Reads a drawn window for what a player would call ugly: text that is cut off or drawn over other text, English in
/// another language, and controls in the toolkit's own look. One walk of the visual tree per picture.
/// </summary>
internal sealed class LookCheck(string language)
{
    // Below this much an edge is rounding, not a cut.
    private const double Slack = 1.5;

    // A text this faint is fading in or out, not shown.
    private const double Unseen = 0.05;

    private readonly Wordings wordings = new(language);
    private readonly ToolkitLook toolkitLook = new();

    public List<Finding> Run(string shot, Window window)
    {
        var findings = new List<Finding>();
        var texts = new List<TextPlace>();
        var room = new Rect(window.Bounds.Size);
        Walk(window, window, room, room, 1, findings, texts, shot);
        findings.AddRange(Overlaps.Find(shot, texts));
        return findings;
    }

    /// <param name="frame">What may not be reached: the window and every clipping ancestor, except along a scroll.</param>
    /// <param name="seen">What is really drawn: the window and every clipping ancestor.</param>
    private void Walk(
        Visual visual,
        Window window,
        Rect frame,
        Rect seen,
        double opacity,
        List<Finding> findings,
        List<TextPlace> texts,
        string shot
    )
    {
        opacity *= visual.Opacity;
        if (!visual.IsVisible || opacity < Unseen)
            return;
        Matrix? toWindow = visual.TransformToVisual(window);
        if (toWindow is not { } matrix)
            return;
        if (visual.ClipToBounds && visual != window)
        {
            Rect box = new Rect(visual.Bounds.Size).TransformToAABB(matrix);
            seen = seen.Intersect(box);
            frame = Scrolls(visual) is var (across, down)
                ? AlongScroll(frame, box, across, down)
                : frame.Intersect(box);
        }
        if (seen.Width <= 0 || seen.Height <= 0)
            return;

        if (toolkitLook.IsToolkitDrawn(visual) is { } control)
            findings.Add(new Finding(shot, FindingKind.DefaultLook, control, ""));
        if (TextPlace.Read(visual) is ({ } text, { } layout) && !string.IsNullOrWhiteSpace(text))
        {
            var drawn = (Control)visual;
            Rect letters = TextPlace.LettersOf(drawn, layout).TransformToAABB(matrix);
            string described = TextPlace.Describe(visual);
            if (CutReason(drawn, text, layout, letters, frame) is { } reason)
                findings.Add(new Finding(shot, FindingKind.Cut, described, $"{reason}: {Quote(text)}"));
            if (visual is TextBlock && wordings.ShowsMarks(text))
                findings.Add(new Finding(shot, FindingKind.RawMarks, described, Quote(text)));
            if (wordings.LooksEnglish(text) is { } why)
                findings.Add(new Finding(shot, FindingKind.Untranslated, described, $"{why}: {Quote(text)}"));
            Rect shown = letters.Intersect(seen);
            if (shown.Width > 0 && shown.Height > 0)
                texts.Add(new TextPlace(drawn, text, layout, shown, texts.Count));
        }

        foreach (Visual child in visual.GetVisualChildren().OrderBy(child => child.ZIndex))
            Walk(child, window, frame, seen, opacity, findings, texts, shot);
    }

    /// <summary>
    /// A scroll clips only across its direction: along it, the rest of the content is a scroll away, whatever cuts
    /// the scroll's own box there.
    /// </summary>
    private static Rect AlongScroll(Rect frame, Rect box, bool across, bool down)
    {
        const double Far = 1e7;
        Rect clipped = frame.Intersect(box);
        double left = across ? -Far : clipped.Left;
        double right = across ? Far : clipped.Right;
        double top = down ? -Far : clipped.Top;
        double bottom = down ? Far : clipped.Bottom;
        return new Rect(left, top, right - left, bottom - top);
    }

    private static (bool across, bool down)? Scrolls(Visual visual) =>
        visual switch
        {
            ScrollContentPresenter presenter => (presenter.CanHorizontallyScroll, presenter.CanVerticallyScroll),
            ScrollViewer viewer => (
                viewer.HorizontalScrollBarVisibility != ScrollBarVisibility.Disabled,
                viewer.VerticalScrollBarVisibility != ScrollBarVisibility.Disabled
            ),
            _ => null,
        };

    private static string? CutReason(Control control, string text, TextLayout layout, Rect letters, Rect frame)
    {
        if (layout.TextLines.Any(line => line.HasCollapsed))
            return "trimmed";
        // A text field scrolls its own text; only its frame can cut it.
        if (control is TextBlock block)
        {
            Size room = block.Bounds.Size.Deflate(block.Padding);
            if (layout.Width > room.Width + Slack || layout.Height > room.Height + Slack)
                return $"needs {layout.Width:0}x{layout.Height:0}, has {room.Width:0}x{room.Height:0}";
            if (block.Inlines is not { Count: > 0 } && layout.TextLines.Sum(line => line.Length) < text.Length)
                return "lines left out";
        }
        if (!frame.Inflate(Slack).Contains(letters))
            return "reaches outside its frame";
        return null;
    }

    private static string Quote(string text)
    {
        const int Shown = 80;
        string flat = text.ReplaceLineEndings(" ");
        return "\"" + (flat.Length > Shown ? flat[..Shown] + "…" : flat) + "\"";
    }
}
