namespace Quorvel.Screenshots;

/// <summary>What the look check can find wrong in a picture.</summary>
internal enum FindingKind
{
    /// <summary>A text trimmed, too big for its box, or reaching outside what clips it.</summary>
    Cut,

    /// <summary>A text drawn over another text.</summary>
    Overlap,

    /// <summary>A text shown in English in another language.</summary>
    Untranslated,

    /// <summary>A control still drawn by the toolkit's own theme.</summary>
    DefaultLook,

    /// <summary>A text that shows its colour or style marks as letters instead of obeying them.</summary>
    RawMarks,
}

/// <summary>One fault in one picture: which control, and the text it shows or why it was picked.</summary>
internal sealed record Finding(string Shot, FindingKind Kind, string Control, string Detail)
{
    public override string ToString() => $"{Shot}\t{Kind}\t{Control}\t{Detail}";
}
