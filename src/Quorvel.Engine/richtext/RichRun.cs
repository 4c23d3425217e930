namespace Quorvel.Engine;

/// <summary>A length in a markup tag: layout units, or a share of the text's own size when written with "%".</summary>
public readonly record struct RichLength(double Value, bool IsPercent)
{
    /// <summary>The length for a text whose own size is <paramref name="baseSize"/>.</summary>
    public double Resolve(double baseSize) => IsPercent ? baseSize * Value / 100 : Value;
}

/// <summary>What a stretch of text looks like. Unset values leave the text block's own.</summary>
public readonly record struct RichStyle(
    bool Bold = false,
    bool Italic = false,
    bool Underline = false,
    RichLength? Size = null,
    uint? Color = null,
    RichLength? LineHeight = null,
    uint? Mark = null
);

/// <summary>
/// One stretch of text in one style. A line break is a run of its own, and so is each stretch of emoji, so that a view
/// can draw those in the colour emoji font.
/// </summary>
public readonly record struct RichRun(string Text, RichStyle Style, RichRunKind Kind = RichRunKind.Text)
{
    public static RichRun Break(RichStyle style) => new("\n", style, RichRunKind.LineBreak);
}

public enum RichRunKind
{
    Text,
    Emoji,
    LineBreak,
}
