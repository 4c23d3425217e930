using Avalonia.Automation;

namespace Quorvel.Client;

/// <summary>One reaction on a message: which of the nine, and who gave it.</summary>
public sealed record ChatBubbleEmojiResponder(int emojiIndex, int playerNr);

/// <summary>
/// The reactions of a bubble: a pill for each kind under the text, with how many gave it, and, in the open action
/// bar, an overview row for each reaction with the name of the player who gave it.
/// </summary>
public static class ChatReactionViews
{
    public const string EmojiResponderOverview = nameof(EmojiResponderOverview);
    public const string EmojiImage = nameof(EmojiImage);
    public const string ResponderName = nameof(ResponderName);

    private const double IconSize = 28;
    private const double RowEmojiSize = 36;
    private const double NameSize = 28;

    /// <summary>The overview's rows come up together once every name is known, over this long.</summary>
    private const float RowFadeSeconds = 0.2f;

    /// <summary>Reactions of one kind share a pill, in the order of the nine.</summary>
    public static WrapPanel EmojisHolder(IReadOnlyList<(int Index, int PlayerNr)> reactions)
    {
        var holder = new WrapPanel { Name = nameof(EmojisHolder), Margin = new Thickness(0, 4, 0, 0) };
        foreach (var kind in reactions.GroupBy(r => r.Index).OrderBy(kind => kind.Key))
        {
            string emoji = ChatItemViews.ReactionEmoji[kind.Key];
            var pill = new Border
            {
                Background = ChatItemViews.Paint("#262933"),
                CornerRadius = new CornerRadius(20),
                Padding = new Thickness(14, 4),
                Margin = new Thickness(0, 0, 10, 0),
                Child = new TextBlock
                {
                    Text = emoji + " " + Wire.Text(kind.Count()),
                    FontSize = IconSize,
                    Foreground = ChatItemViews.Paint("#F2F3F7"),
                },
            };
            AutomationProperties.SetName(pill, emoji + " " + Wire.Text(kind.Count()));
            holder.Children.Add(pill);
        }
        return holder;
    }

    /// <summary>A row for each reaction, unseen until <see cref="ShowEmojiResponseOverview"/> has named everyone.</summary>
    public static StackPanel Overview(IEnumerable<ChatBubbleEmojiResponder> responders)
    {
        var overview = new StackPanel
        {
            Name = EmojiResponderOverview,
            Spacing = 6,
            Margin = new Thickness(0, 12, 0, 0),
        };
        foreach (ChatBubbleEmojiResponder responder in responders)
            overview.Children.Add(Row(responder));
        return overview;
    }

    private static Grid Row(ChatBubbleEmojiResponder responder)
    {
        var row = new Grid
        {
            ColumnDefinitions = new ColumnDefinitions("Auto,*"),
            Opacity = 0,
            Tag = responder,
        };
        var emoji = new TextBlock
        {
            Name = EmojiImage,
            Text = ChatItemViews.ReactionEmoji[responder.emojiIndex],
            FontSize = RowEmojiSize,
            VerticalAlignment = VerticalAlignment.Center,
            Margin = new Thickness(0, 0, 16, 0),
        };
        var name = new TextBlock
        {
            Name = ResponderName,
            Text = ChatDataManager.Instance.players.GetPlayerName(responder.playerNr),
            FontSize = NameSize,
            Foreground = ChatItemViews.Paint("#9AA0B0"),
            VerticalAlignment = VerticalAlignment.Center,
            TextTrimming = TextTrimming.CharacterEllipsis,
        };
        Grid.SetColumn(name, 1);
        row.Children.Add(emoji);
        row.Children.Add(name);
        return row;
    }

    /// <summary>
    /// Fetches the record of each responder the cache does not know, names them, then shows every row. A name that
    /// stays unknown reads "?".
    /// </summary>
    public static async Task ShowEmojiResponseOverview(StackPanel overview)
    {
        ChatPlayers players = ChatDataManager.Instance.players;
        foreach (Grid row in overview.Children.OfType<Grid>())
        {
            if (row.Tag is not ChatBubbleEmojiResponder responder || players.GetPlayerName(responder.playerNr) != "?")
                continue;
            Log.Info("ChatBubbleManager: Triggering player data sync for player nr " + Wire.Text(responder.playerNr));
            await players.SyncPlayerData(responder.playerNr, false);
            string name = players.GetPlayerName(responder.playerNr);
            Log.Info("ChatBubbleManager: Player data sync complete, got name " + name);
            foreach (TextBlock label in NamesOf(overview, responder.playerNr))
                label.Text = name;
        }
        await Tween.Run(0, 1, RowFadeSeconds, value => SetOpacity(overview, Math.Min(1, value)));
        SetOpacity(overview, 1);
    }

    private static IEnumerable<TextBlock> NamesOf(StackPanel overview, int playerNr) =>
        overview
            .Children.OfType<Grid>()
            .Where(row => row.Tag is ChatBubbleEmojiResponder r && r.playerNr == playerNr)
            .SelectMany(row => row.Children.OfType<TextBlock>())
            .Where(label => label.Name == ResponderName);

    private static void SetOpacity(StackPanel overview, double opacity)
    {
        foreach (Control row in overview.Children)
            row.Opacity = opacity;
    }
}
