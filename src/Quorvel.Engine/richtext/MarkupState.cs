namespace Quorvel.Engine;

/// <summary>
/// The tags open at a point of the text. Bold, italic and underline count their openings, so that overlapping pairs
/// close cleanly; sizes, colours, line heights and marks are stacks, and a closing tag ends the innermost one.
/// A closing tag with nothing open is ignored.
/// </summary>
internal sealed class MarkupState
{
    private int bold;
    private int italic;
    private int underline;
    private readonly List<RichLength> sizes = [];
    private readonly List<uint> colors = [];
    private readonly List<RichLength> lineHeights = [];
    private readonly List<uint> marks = [];

    public RichStyle Style =>
        new(
            bold > 0,
            italic > 0,
            underline > 0,
            sizes.Count > 0 ? sizes[^1] : null,
            colors.Count > 0 ? colors[^1] : null,
            lineHeights.Count > 0 ? lineHeights[^1] : null,
            marks.Count > 0 ? marks[^1] : null
        );

    /// <summary>Applies the tag between "&lt;" and "&gt;"; false when it is no tag of ours and shows as text.</summary>
    public bool Apply(ReadOnlySpan<char> tag)
    {
        tag = tag.Trim();
        if (tag.Length == 0)
            return false;
        if (tag[0] == '/')
            return Close(tag[1..].Trim());
        if (tag[0] == '#')
            return Push(colors, MarkupValues.Color(tag));
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> name = equals < 0 ? tag : tag[..equals].Trim();
        ReadOnlySpan<char> value = equals < 0 ? [] : MarkupValues.Unquote(tag[(equals + 1)..].Trim());
        if (equals < 0)
        {
            if (Is(name, "b"))
                return Count(ref bold);
            if (Is(name, "i"))
                return Count(ref italic);
            if (Is(name, "u"))
                return Count(ref underline);
            return false;
        }
        if (Is(name, "size"))
            return Push(sizes, MarkupValues.Length(value));
        if (Is(name, "color"))
            return Push(colors, MarkupValues.Color(value));
        if (Is(name, "line-height"))
            return Push(lineHeights, MarkupValues.Length(value));
        if (Is(name, "mark"))
            return Push(marks, MarkupValues.Color(value));
        return false;
    }

    private bool Close(ReadOnlySpan<char> name)
    {
        if (Is(name, "b"))
            return Uncount(ref bold);
        if (Is(name, "i"))
            return Uncount(ref italic);
        if (Is(name, "u"))
            return Uncount(ref underline);
        if (Is(name, "size"))
            return Pop(sizes);
        if (Is(name, "color"))
            return Pop(colors);
        if (Is(name, "line-height"))
            return Pop(lineHeights);
        if (Is(name, "mark"))
            return Pop(marks);
        return false;
    }

    private static bool Is(ReadOnlySpan<char> name, string tag) => name.Equals(tag, StringComparison.OrdinalIgnoreCase);

    private static bool Count(ref int open)
    {
        open++;
        return true;
    }

    private static bool Uncount(ref int open)
    {
        if (open > 0)
            open--;
        return true;
    }

    private static bool Push<T>(List<T> stack, T? value)
        where T : struct
    {
        if (value is not { } known)
            return false;
        stack.Add(known);
        return true;
    }

    private static bool Pop<T>(List<T> stack)
    {
        if (stack.Count > 0)
            stack.RemoveAt(stack.Count - 1);
        return true;
    }
}
