namespace Quorvel.Model;

[Flags]
public enum ChatStyle
{
    None = 0,
    Bold = 1,
    Italic = 2,
    Small = 4,
}

/// <summary>A run of a message's visible text in one style; a link carries the address that opens.</summary>
/// <param name="Link">An http or https address, or null: nothing else is ever opened from a message.</param>
public sealed record ChatSpan(string Text, ChatStyle Style, Uri? Link = null);
