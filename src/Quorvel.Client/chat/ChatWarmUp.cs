using Avalonia.Media.Imaging;

namespace Quorvel.Client;

/// <summary>
/// The first room a player opens in a run used to pay for everything the chat page does for the first time: reading
/// markup and links, laying out bold, italic and emoji text, drawing it, and making the page itself. Shortly after
/// start-up, in frames of their own, a few sample bubbles take that cost instead, built apart and thrown away, and the
/// page is made and laid out once where nobody sees or touches it. Nothing of the player's chats is read or changed.
/// </summary>
internal static class ChatWarmUp
{
    /// <summary>Long enough for the first screen to be drawn and answered first.</summary>
    private const float StartAfterSeconds = 0.2f;

    private const int Me = 101;
    private const int Other = 102;
    private const double SampleWidth = 540;
    private const double SampleHeight = 960;

    /// <summary>The unseen layout gives up after this many frames, say in a window that is minimised.</summary>
    private const int MostLayoutFrames = 10;

    public static async Task Run(ChatPageManager page)
    {
        FrameTasks tasks = page.Scene.Tasks;
        await tasks.Delay(StartAfterSeconds);
        List<ChatListItem> items = Builder(page).Build(SampleRoom(), ChatPageManager.MessagesToShow, true, null, false);
        await tasks.NextFrame();

        var sample = new StackPanel { Width = SampleWidth };
        foreach (ChatListItem item in items)
            sample.Children.Add(ChatItemViews.Build(item, page));
        sample.Measure(new Size(SampleWidth, double.PositiveInfinity));
        sample.Arrange(new Rect(0, 0, SampleWidth, Math.Min(SampleHeight, sample.DesiredSize.Height)));
        await tasks.NextFrame();

        using (var drawn = new RenderTargetBitmap(new PixelSize((int)SampleWidth, (int)SampleHeight)))
            drawn.Render(sample);
        await tasks.NextFrame();

        // The page's own view, laid out unseen and then hidden again: what the first opening of a room cost most was
        // its header, list and input taking their templates and laying out for the first time, which the view keeps.
        ChatPageView view = page.View;
        if (page.pageVisible)
            return;
        view.Opacity = 0;
        view.IsHitTestVisible = false;
        view.IsVisible = true;
        for (int frame = 0; frame < MostLayoutFrames && !(view.IsArrangeValid && view.Bounds.Width > 0); frame++)
            await tasks.NextFrame();
        await tasks.NextFrame();
        view.Opacity = 1;
        view.IsHitTestVisible = true;
        // A room opened meanwhile keeps the page shown.
        view.IsVisible = page.pageVisible;
    }

    private static ChatListBuilder Builder(ChatPageManager page)
    {
        int now = page.Scene.Clock.UnixNow;
        var sender = new ChatPlayer
        {
            player_nr = Other,
            player_name = "Bob",
            player_join_ts = now,
        };
        return new ChatListBuilder
        {
            MyPlayerNr = Me,
            MyName = "Ann",
            Accounts = new ChatAccounts(),
            Player = nr => nr == Other ? sender : null,
            IsBlocked = _ => false,
            LocalTime = ts => Utilities.Instance.UnixTimeStampToDateTime(ts),
            Now = now,
            Texts = lm,
        };
    }

    /// <summary>A read line and unread ones from the other player: bold with a link, a reply, and emoji alone.</summary>
    private static ChatRoom SampleRoom()
    {
        string[] texts =
        [
            "Good game!",
            ChatMarkup.ProcessChatTags("**Rematch** later? www.example.org"),
            ReplyQuote.Format("Ann", ReplyQuote.QuoteOf("", "Good game!"), "*Thanks* 🎉"),
            "😀",
        ];
        var room = new ChatRoom(ChatIds.PlayerNrsToChatId(Me, Other)) { room_nr = 1, latest_read_msg_nr = 1 };
        for (int i = 0; i < texts.Length; i++)
            room.chatMessages.Add(
                new ChatMessage
                {
                    room_nr = 1,
                    msg_nr = i + 1,
                    player_nr = i == 0 ? Me : Other,
                    msg = texts[i],
                }
            );
        return room;
    }
}
