using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;

namespace Quorvel.Engine;

/// <summary>
/// A text block that shows <see cref="RichText"/> markup. Emoji are drawn in <see cref="EmojiFont"/>, so they keep
/// their colours whatever the text's own font.
/// </summary>
public class RichTextBlock : TextBlock
{
    public static readonly StyledProperty<string?> MarkupProperty = AvaloniaProperty.Register<RichTextBlock, string?>(
        nameof(Markup)
    );

    /// <summary>The colour emoji font of the system.</summary>
    public static readonly FontFamily EmojiFont = new("Noto Color Emoji");

    static RichTextBlock()
    {
        MarkupProperty.Changed.AddClassHandler<RichTextBlock>((block, _) => block.Build());
        FontSizeProperty.Changed.AddClassHandler<RichTextBlock>((block, _) => block.Build());
    }

    protected override Type StyleKeyOverride => typeof(TextBlock);

    /// <summary>The text with its markup. Text that another player wrote must pass <see cref="RichText.Escape"/>.</summary>
    public string? Markup
    {
        get => GetValue(MarkupProperty);
        set => SetValue(MarkupProperty, value);
    }

    private void Build()
    {
        var inlines = new InlineCollection();
        double lineHeight = double.NaN;
        foreach (RichRun run in RichText.Parse(Markup))
        {
            if (run.Style.LineHeight is { } height)
                lineHeight = double.IsNaN(lineHeight)
                    ? height.Resolve(FontSize)
                    : Math.Max(lineHeight, height.Resolve(FontSize));
            inlines.Add(run.Kind == RichRunKind.LineBreak ? new LineBreak() : Styled(run));
        }
        // A text block has one line height: the tallest asked for holds for all its lines.
        LineHeight = lineHeight;
        Inlines = inlines;
    }

    private Run Styled(RichRun run)
    {
        RichStyle style = run.Style;
        var inline = new Run(run.Text);
        if (style.Bold)
            inline.FontWeight = FontWeight.Bold;
        if (style.Italic)
            inline.FontStyle = FontStyle.Italic;
        if (style.Underline)
            inline.TextDecorations = Avalonia.Media.TextDecorations.Underline;
        if (style.Size is { } size)
            inline.FontSize = size.Resolve(FontSize);
        if (style.Color is { } color)
            inline.Foreground = new SolidColorBrush(Color.FromUInt32(color));
        if (style.Mark is { } mark)
            inline.Background = new SolidColorBrush(Color.FromUInt32(mark));
        if (run.Kind == RichRunKind.Emoji)
            inline.FontFamily = EmojiFont;
        return inline;
    }
}
