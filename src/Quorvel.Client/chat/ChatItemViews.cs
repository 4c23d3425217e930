using Avalonia.Automation;
using Avalonia.Controls.Documents;
using Avalonia.Media.Immutable;
using Avalonia.VisualTree;

namespace Quorvel.Client;

/// <summary>The control of each list item. A message's text enters as runs of plain text, never as markup.</summary>
public static class ChatItemViews
{
    public static readonly string[] ReactionEmoji = ["👍", "❤️", "😂", "😮", "😢", "😡", "👏", "🎉", "🤔"];

    private const double BodySize = 33;
    private const double SmallSize = 28;

    // The player's "larger chat font": a message reads a fifth larger, its name and time an eighth.
    private const double LargerBodySize = 40;
    private const double LargerNameSize = 32;

    private static bool LargerFonts => PlayerDataManager.Instance.myGameSettings.larger_fonts;

    private const double BubbleMaxWidth = 725;

    public static Control Build(ChatListItem item, ChatPageManager page) =>
        item switch
        {
            ChatBubbleItem bubble => Bubble(bubble, page),
            ChatLoadMoreItem more => Button(
                more.Label,
                () => page.Scene.Tasks.Start(page.OnLoadMoreMessagesButtonPress())
            ),
            ChatDateItem date => DayLine(date),
            ChatSeparatorItem separator => Separator(separator, page),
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
            ChatGreetingItem greeting => Greeting(greeting),
            _ => new Panel(),
        };

    /// <summary>A line of our own wording, drawn with its markup; what players wrote is escaped before it gets here.</summary>
    private static RichTextBlock Line(string markup, string colour, double size) =>
        new()
        {
            Markup = markup,
            Foreground = Paint(colour),
            FontSize = size,
            TextWrapping = TextWrapping.Wrap,
            TextAlignment = TextAlignment.Center,
            HorizontalAlignment = HorizontalAlignment.Center,
            Margin = new Thickness(28, 8),
        };

    /// <summary>Room kept above a day's line, so that it reads as the start of a day and not as one more tip.</summary>
    private const double DayLineRoomAbove = 40;

    private static RichTextBlock DayLine(ChatDateItem date)
    {
        RichTextBlock line = Line(RichText.Escape(date.Text), "#9AA0B0", SmallSize);
        line.Margin = new Thickness(28, DayLineRoomAbove, 28, 12);
        line.FontWeight = FontWeight.SemiBold;
        return line;
    }

    /// <summary>Marked in green when the room opens, so the eye finds where the new messages begin.</summary>
    private static Border Separator(ChatSeparatorItem separator, ChatPageManager page)
    {
        RichTextBlock line = Line("↓ " + separator.Text + " ↓", "#F2F3F7", SmallSize);
        line.Margin = new Thickness(0);
        return new Border
        {
            Name = SeparatorName,
            Child = line,
            Margin = new Thickness(28, 8),
            Padding = new Thickness(16, 6),
            CornerRadius = new CornerRadius(16),
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Background = new SolidColorBrush(SeparatorGreen, page.newMessageSeparatorHighlighted ? 1 : 0),
        };
    }

    public const string SeparatorName = "NewMessagesSeparator";

    public static readonly Color SeparatorGreen = Color.Parse("#00783D");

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
        double textSize = LargerFonts ? LargerBodySize : BodySize;
        double nameSize = LargerFonts ? LargerNameSize : SmallSize;
        var body = new StackPanel { Spacing = 6 };
        if (bubble.Name.Length > 0 || bubble.Time.Length > 0)
            body.Children.Add(NameLine(bubble, nameSize));
        if (bubble.Quote is { } quote)
            body.Children.Add(
                new Border
                {
                    BorderBrush = Paint("#BBBBBB"),
                    BorderThickness = new Thickness(4, 0, 0, 0),
                    Padding = new Thickness(12, 0, 0, 0),
                    Child = Rich(
                        ChatText.Parse(quote.Quote),
                        "#BBBBBB",
                        nameSize,
                        italic: true,
                        header: lm.ChatWroteLabel(quote.Name)
                    ),
                }
            );
        body.Children.Add(
            Rich(
                bubble.Text,
                TextColour(bubble),
                bubble.LargeEmoji ? textSize * 1.4 : textSize,
                italic: false,
                header: null
            )
        );
        WrapPanel? reactionRow = null;
        if (bubble.Reactions.Count > 0)
            body.Children.Add(reactionRow = ChatReactionViews.EmojisHolder(bubble.Reactions));
        if (bubble.Failed)
            body.Children.Add(
                new TextBlock
                {
                    Text = lm.ChatSendFailed(),
                    FontSize = SmallSize,
                    Foreground = Paint("#DB604E"),
                    TextWrapping = TextWrapping.Wrap,
                }
            );
        var frame = new Border
        {
            Background = Paint(bubble.Background),
            BorderBrush = bubble.IsNew ? Paint("#00783D") : null,
            BorderThickness = new Thickness(bubble.IsNew ? 3 : 0),
            CornerRadius = new CornerRadius(28),
            Padding = new Thickness(28, 16),
            MaxWidth = BubbleMaxWidth,
            Margin = new Thickness(28, bubble.Grouped ? 2 : 12),
            HorizontalAlignment = bubble.IsOwn ? HorizontalAlignment.Right : HorizontalAlignment.Left,
            Child = body,
        };
        Control row = WithPicture(frame, bubble);
        // Most bubbles are never pressed, so a bubble's action bar is made at its first press.
        StackPanel? actions = null;
        // The whole row takes the tap, picture side included; where on the row it lands decides.
        row.PointerReleased += (_, e) =>
        {
            if (bubble.MsgNr <= 0)
                return;
            UIScreenController.Instance.SetFPS(60, 0.1f);
            double x = row.Bounds.Width > 0 ? e.GetPosition(row).X / row.Bounds.Width : 0.5;
            if (!ChatBubbleTap.Toggles(bubble.MsgNr, bubble.IsDeleted, bubble.IsOwn, x))
                return;
            bool opening = actions is not { IsVisible: true };
            // A player reading the latest lines keeps reading them, bar or no bar.
            bool atBottom = page.View.AtBottom;
            UIScreenController.Instance.SetFPS(60, ChatBubbleActions.ToggleSmoothSeconds);
            page.HideAllActionBars();
            if (opening)
            {
                if (actions is null)
                {
                    body.Children.Add(actions = ChatBubbleActions.Area(bubble, page));
                    // The open bar names every reaction in its overview: the row of counts steps aside meanwhile.
                    StackPanel made = actions;
                    made.PropertyChanged += (_, change) =>
                    {
                        if (change.Property == Visual.IsVisibleProperty && reactionRow is not null)
                            reactionRow.IsVisible = !made.IsVisible;
                    };
                    reactionRow?.IsVisible = false;
                }
                actions.IsVisible = true;
                page.ShowingActionBar(actions);
            }
            ChatBubbleActions.SettleList(page, atBottom, opening ? actions : null);
        };
        return row;
    }

    /// <summary>The writer's round picture, on the bubble's outer side, and the room it keeps in a run of messages.</summary>
    private const double PictureSize = 100;

    /// <summary>
    /// Sets the writer's picture beside the bubble: the first of a run of messages shows it, the others keep its room.
    /// A press enlarges the picture over the messages above it.
    /// </summary>
    private static Grid WithPicture(Border frame, ChatBubbleItem bubble)
    {
        var holder = new Canvas
        {
            Name = "ProfilePictureHolder",
            Width = PictureSize,
            Height = PictureSize,
            VerticalAlignment = VerticalAlignment.Top,
            Margin = new Thickness(bubble.IsOwn ? 0 : 28, frame.Margin.Top, bubble.IsOwn ? 28 : 0, 0),
        };
        if (!bubble.Grouped)
            holder.Children.Add(Picture(bubble));
        frame.Margin = new Thickness(
            bubble.IsOwn ? 28 : 16,
            frame.Margin.Top,
            bubble.IsOwn ? 16 : 28,
            frame.Margin.Bottom
        );
        var row = new Grid { ColumnDefinitions = new ColumnDefinitions(bubble.IsOwn ? "*,Auto" : "Auto,*") };
        Grid.SetColumn(holder, bubble.IsOwn ? 1 : 0);
        Grid.SetColumn(frame, bubble.IsOwn ? 0 : 1);
        row.Children.Add(frame);
        row.Children.Add(holder);
        return row;
    }

    private static ImageEnlargerOnTouch Picture(ChatBubbleItem bubble)
    {
        var picture = new ImageEnlargerOnTouch { profilePictureId = bubble.PictureId };
        string name = bubble.Name.Trim();
        picture.ProfilePicture.PlayerName = name.Length > 0 ? name : ChatDataManager.Instance.players.myName;
        AutomationProperties.SetName(picture, picture.ProfilePicture.PlayerName);
        // It grows away from the list's edge and upwards, over the messages before it.
        if (bubble.IsOwn)
            Canvas.SetRight(picture, 0);
        else
            Canvas.SetLeft(picture, 0);
        Canvas.SetBottom(picture, 0);
        // The enlarged picture lies over the neighbouring messages, not under them.
        picture.PropertyChanged += (_, change) =>
        {
            if (change.Property == Visual.ZIndexProperty && picture.FindAncestorOfType<ListBoxItem>() is { } item)
                item.ZIndex = picture.ZIndex;
        };
        ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
            bubble.PictureId,
            picture.ProfilePicture,
            bubble.PlayerNr,
            true,
            true
        );
        return picture;
    }

    /// <summary>The greetings draw their emoji this large: a hand that waves, or two that shake.</summary>
    private const double GreetingSize = 72;

    /// <summary>A greeting account's hello: a bubble of the other side, the account's name over its greeting.</summary>
    private static Border Greeting(ChatGreetingItem greeting)
    {
        var body = new StackPanel { Spacing = 6 };
        body.Children.Add(
            new TextBlock
            {
                Text = (greeting.Name + "  " + greeting.Time).Trim(),
                FontSize = LargerFonts ? LargerNameSize : SmallSize,
                Foreground = Paint("#AAAAAA"),
                TextTrimming = TextTrimming.CharacterEllipsis,
            }
        );
        body.Children.Add(
            new TextBlock
            {
                Text = greeting.GreetingNr == 1 ? "👋" : "🤝",
                FontFamily = RichTextBlock.EmojiFont,
                FontSize = GreetingSize,
            }
        );
        return new Border
        {
            Background = Paint(ChatColours.Other),
            CornerRadius = new CornerRadius(28),
            Padding = new Thickness(28, 16),
            MaxWidth = BubbleMaxWidth,
            Margin = new Thickness(28, 12),
            HorizontalAlignment = HorizontalAlignment.Left,
            Child = body,
        };
    }

    /// <summary>A deleted message and a blocked sender's words stand back in grey.</summary>
    private static string TextColour(ChatBubbleItem bubble) =>
        bubble.IsDeleted ? ChatColours.DeletedText
        : bubble.IsBlockedSender ? ChatColours.BlockedName
        : "#F2F3F7";

    /// <summary>
    /// The sender's name in the colour of who they are, their rating where it is shown, the mark of a new player,
    /// and the time.
    /// </summary>
    private static TextBlock NameLine(ChatBubbleItem bubble, double size)
    {
        var runs = new InlineCollection();
        string name = bubble.Name.Trim();
        if (name.Length > 0)
            runs.Add(new Run(name) { Foreground = Paint(bubble.NameColour) });
        if (bubble.Rating >= 0)
            runs.Add(new Run("  " + Wire.Text(bubble.Rating)) { Foreground = Paint("#666666") });
        if (bubble.NewPlayerMark.Length > 0)
            runs.Add(new Run("  " + bubble.NewPlayerMark) { Foreground = Paint(ChatColours.NewPlayerMark) });
        if (bubble.Time.Length > 0)
            runs.Add(new Run(name.Length > 0 ? "  " + bubble.Time : bubble.Time));
        return new TextBlock
        {
            FontSize = size,
            Foreground = Paint(ChatColours.NoticeGrey),
            Inlines = runs,
        };
    }

    /// <summary>
    /// The page's few colours, each made once: a list of a hundred bubbles would otherwise parse the same colour for
    /// every bubble, name line and quote.
    /// </summary>
    private static readonly Dictionary<string, IBrush> Paints = [];

    public static IBrush Paint(string colour)
    {
        if (!Paints.TryGetValue(colour, out IBrush? paint))
            Paints[colour] = paint = new ImmutableSolidColorBrush(Color.Parse(colour));
        return paint;
    }

    /// <summary>Of the font size, how far a slanted letter leans out beyond its upright width.</summary>
    private const double ItalicOverhang = 0.2;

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
            Foreground = Paint(colour),
            TextWrapping = TextWrapping.Wrap,
            Inlines = [],
            // A press on the bubble, right click too, opens the message's own actions, copying among them.
            ContextFlyout = null,
        };
        // A slanted last letter leans out of the line's box; the room keeps it from being cut off at the list's edge.
        if (italic || spans.Any(span => span.Style.HasFlag(ChatStyle.Italic)))
            block.Padding = new Thickness(0, 0, size * ItalicOverhang, 0);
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
                run.Foreground = Paint("#7F7FE5");
            }
            block.Inlines.Add(run);
        }
        return block;
    }
}
