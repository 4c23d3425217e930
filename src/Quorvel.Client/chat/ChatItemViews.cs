using Avalonia.Controls.Documents;

namespace Quorvel.Client;

/// <summary>The control of each list item. A message's text enters as runs of plain text, never as markup.</summary>
public static class ChatItemViews
{
    public static readonly string[] ReactionEmoji = ["👍", "❤️", "😂", "😮", "😢", "😡", "👏", "🎉", "🤔"];

    private const double BodySize = 33;
    private const double SmallSize = 28;
    private const double BubbleMaxWidth = 725;

    /// <summary>How much the larger chat font, a setting of the player, enlarges a message and its name line.</summary>
    private const double LargerBodyFactor = 48.0 / 40;
    private const double LargerNameFactor = 36.0 / 32;

    public static Control Build(ChatListItem item, ChatPageManager page) =>
        item switch
        {
            ChatBubbleItem bubble => Bubble(bubble, page),
            ChatLoadMoreItem more => Button(
                more.Label,
                () => page.Scene.Tasks.Start(page.OnLoadMoreMessagesButtonPress())
            ),
            ChatDateItem date => Line(RichText.Escape(date.Text), "#9AA0B0", SmallSize),
            ChatSeparatorItem separator => Line("↓ " + separator.Text + " ↓", "#F2F3F7", SmallSize),
            ChatInfoItem info => Line(info.Text, "#9AA0B0", SmallSize),
            ChatNoticeItem notice => Line(notice.Text, notice.Colour, SmallSize),
            ChatHeadToHeadItem h2h => Line(
                h2h.Header
                    + "\n"
                    + string.Join("   ", h2h.Players.Select(p => p.Name + ": " + p.Wins))
                    + "\n"
                    + h2h.Winner,
                "#F2F3F7",
                SmallSize
            ),
            ChatColourShareItem share => Button(share.Text, () => page.OpenColorCustomizationScreen(share.Scheme)),
            ChatGreetingItem greeting => Line(greeting.GreetingNr == 1 ? "👋" : "🤝", "#F2F3F7", 60),
            _ => new Panel(),
        };

    /// <summary>A line of our own wording, drawn with its markup; what players wrote is escaped before it gets here.</summary>
    private static RichTextBlock Line(string markup, string colour, double size) =>
        new()
        {
            Markup = markup,
            Foreground = Brush.Parse(colour),
            FontSize = size,
            TextWrapping = TextWrapping.Wrap,
            TextAlignment = TextAlignment.Center,
            HorizontalAlignment = HorizontalAlignment.Center,
            Margin = new Thickness(28, 8),
        };

    private static Button Button(string label, Action act)
    {
        var button = new Button
        {
            Content = label,
            FontSize = SmallSize,
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        button.Click += (_, _) => act();
        return button;
    }

    private static Control Bubble(ChatBubbleItem bubble, ChatPageManager page)
    {
        bool larger = PlayerDataManager.Instance.myGameSettings.larger_fonts;
        double bodySize = larger ? BodySize * LargerBodyFactor : BodySize;
        double nameSize = larger ? SmallSize * LargerNameFactor : SmallSize;
        var body = new StackPanel { Spacing = 6 };
        if (bubble.Name.Length > 0 || bubble.Time.Length > 0)
            body.Children.Add(
                new TextBlock
                {
                    Text = (bubble.Name.Trim() + "  " + bubble.Time).Trim(),
                    FontSize = nameSize,
                    Foreground = Brush.Parse("#AAAAAA"),
                }
            );
        if (bubble.Quote is { } quote)
            body.Children.Add(
                new Border
                {
                    BorderBrush = Brush.Parse("#BBBBBB"),
                    BorderThickness = new Thickness(4, 0, 0, 0),
                    Padding = new Thickness(12, 0, 0, 0),
                    Child = Rich(
                        ChatText.Parse(quote.Quote),
                        "#BBBBBB",
                        SmallSize,
                        italic: true,
                        header: lm.ChatWroteLabel(quote.Name)
                    ),
                }
            );
        body.Children.Add(
            Rich(bubble.Text, "#F2F3F7", bubble.LargeEmoji ? bodySize * 1.4 : bodySize, italic: false, header: null)
        );
        if (bubble.Reactions.Count > 0)
            body.Children.Add(
                new TextBlock
                {
                    Text = string.Concat(bubble.Reactions.Select(r => ReactionEmoji[r.Index])),
                    FontSize = SmallSize,
                }
            );
        if (bubble.Failed)
            body.Children.Add(
                new TextBlock
                {
                    Text = lm.ChatSendFailed(),
                    FontSize = SmallSize,
                    Foreground = Brush.Parse("#DB604E"),
                    TextWrapping = TextWrapping.Wrap,
                }
            );
        var actions = ChatBubbleActions.Bar(bubble, page);
        actions.IsVisible = false;
        body.Children.Add(actions);
        var frame = new Border
        {
            Background = Brush.Parse(bubble.Background),
            BorderBrush = bubble.IsNew ? Brush.Parse("#00783D") : null,
            BorderThickness = new Thickness(bubble.IsNew ? 3 : 0),
            CornerRadius = new CornerRadius(28),
            Padding = new Thickness(28, 16),
            MaxWidth = BubbleMaxWidth,
            Margin = new Thickness(28, bubble.Grouped ? 2 : 12),
            HorizontalAlignment = bubble.IsOwn ? HorizontalAlignment.Right : HorizontalAlignment.Left,
            Child = body,
        };
        frame.PointerReleased += (_, _) =>
        {
            if (bubble.MsgNr > 0 && !bubble.IsDeleted)
                actions.IsVisible = !actions.IsVisible;
        };
        return frame;
    }

    /// <summary>Styled runs of plain text; a link shows its own address, underlined.</summary>
    private static SelectableTextBlock Rich(
        IReadOnlyList<ChatSpan> spans,
        string colour,
        double size,
        bool italic,
        string? header
    )
    {
        var block = new SelectableTextBlock
        {
            FontSize = size,
            Foreground = Brush.Parse(colour),
            TextWrapping = TextWrapping.Wrap,
            Inlines = [],
        };
        if (header is not null)
            block.Inlines.Add(new Run(header + "\n") { FontStyle = FontStyle.Normal });
        foreach (ChatSpan span in spans)
        {
            var run = new Run(span.Text)
            {
                FontWeight = span.Style.HasFlag(ChatStyle.Bold) ? FontWeight.Bold : FontWeight.Normal,
                FontStyle = span.Style.HasFlag(ChatStyle.Italic) || italic ? FontStyle.Italic : FontStyle.Normal,
            };
            if (span.Style.HasFlag(ChatStyle.Small))
                run.FontSize = size * 0.8;
            if (span.Link is not null)
            {
                run.TextDecorations = TextDecorations.Underline;
                run.Foreground = Brush.Parse("#7F7FE5");
            }
            block.Inlines.Add(run);
        }
        return block;
    }
}
