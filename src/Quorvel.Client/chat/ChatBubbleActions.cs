using Avalonia.Automation;

namespace Quorvel.Client;

/// <summary>The action bar of a bubble: copy, open the link, reply, report, delete, and the nine reactions.</summary>
public static class ChatBubbleActions
{
    /// <summary>
    /// Under a line that parts it from the text: the action buttons, the nine reactions for another player's message,
    /// and the overview of who reacted when anyone did.
    /// </summary>
    public static StackPanel Area(ChatBubbleItem bubble, ChatPageManager page)
    {
        var area = new StackPanel
        {
            Children =
            {
                new Border
                {
                    Name = "ActionBarSeparatorLine",
                    Height = 2,
                    Margin = new Thickness(0, 12, 0, 0),
                    Background = ChatItemViews.Paint("#33FFFFFF"),
                },
                Bar(bubble, page),
            },
        };
        if (!bubble.IsOwn)
            area.Children.Add(Reactions(bubble, page));
        if (bubble.Reactions.Count == 0)
            return area;
        StackPanel overview = ChatReactionViews.Overview(
            bubble.Reactions.Select(r => new ChatBubbleEmojiResponder(r.Index, r.PlayerNr))
        );
        area.Children.Add(overview);
        page.Scene.Tasks.Start(ChatReactionViews.ShowEmojiResponseOverview(overview), "Naming who reacted");
        return area;
    }

    /// <summary>The action buttons that the message allows.</summary>
    public static WrapPanel Bar(ChatBubbleItem bubble, ChatPageManager page)
    {
        ChatAccounts accounts = ChatDataManager.Instance.accounts;
        var bar = new WrapPanel { Margin = new Thickness(0, 16, 0, 0) };
        Uri? link =
            ChatText.FirstLink(bubble.PlainText)
            ?? (bubble.Quote is { } q ? ChatText.FirstLink(ChatText.Plain(q.Quote)) : null);
        bool other = !bubble.IsOwn;
        if (!bubble.IsDeleted)
            Add(bar, lm.ChatPopupMenuCopyText(), () => page.CopyChatTextToClipboard(bubble));
        if (link is not null)
            Add(bar, lm.ChatPopupMenuOpenURLText(), () => Platform.OpenUrl(link.AbsoluteUri));
        if (other && bubble.PlayerNr != accounts.GeneralSupportPlayerNr)
            Add(
                bar,
                lm.ChatPopupReportButtonText(),
                () =>
                    page.OnReportButtonPress(
                        bubble.PlayerNr,
                        ChatDataManager.Instance.players.GetPlayerName(bubble.PlayerNr),
                        bubble.MsgNr,
                        bubble.PlainText
                    )
            );
        if (other && bubble.PlayerNr != accounts.GeneralSupportPlayerNr)
            Add(bar, lm.ChatPopupMenuOpenProfileText(), () => page.OpenSendersProfile(bubble.PlayerNr));
        Add(bar, lm.ChatPopupMenuReplyText(), () => page.ReplyTo(bubble, TsOf(page, bubble)));
        if (!other && !bubble.IsDeleted)
            // The bar stays open behind the question.
            Add(bar, lm.ChatPopupMenuDeleteText(), () => page.OnDeleteMessageButtonClick(bubble.MsgNr), closes: false);
        return bar;
    }

    /// <summary>The nine reactions in one row, those the player gave at full strength; deleted messages too.</summary>
    private static WrapPanel Reactions(ChatBubbleItem bubble, ChatPageManager page)
    {
        var row = new WrapPanel { Name = "EmojiButtonsHolder" };
        for (int i = 0; i < ChatItemViews.ReactionEmoji.Length; i++)
        {
            int index = i;
            bool mine = bubble.Reactions.Contains((index, ChatDataManager.Instance.players.MyPlayerNr));
            Button button = Add(
                row,
                ChatItemViews.ReactionEmoji[index],
                () => page.Scene.Tasks.Start(page.RegisterEmojiResponseToChatMessage(bubble.MsgNr, index, mine))
            );
            button.Classes.Add("bare");
            button.FontSize = ReactionSize;
            button.Padding = new Thickness(10, 6);
            button.Margin = new Thickness(0, 0, 4, 0);
            button.Opacity = mine ? 1 : 0.5;
        }
        return row;
    }

    /// <summary>The reactions are pictures: drawn larger than the labels beside them.</summary>
    private const double ReactionSize = 40;

    private static int TsOf(ChatPageManager page, ChatBubbleItem bubble) =>
        page.chatRoom?.chatMessages.FirstOrDefault(m => m.msg_nr == bubble.MsgNr)?.ts ?? 0;

    /// <summary>The bar opening or closing moves the bubbles under it: this long at full frame rate.</summary>
    public const float ToggleSmoothSeconds = 1;

    /// <summary>A press on one of the bar's buttons: this long at full frame rate.</summary>
    public const float ButtonSmoothSeconds = 0.2f;

    /// <summary>
    /// Once the list has laid out a bar that opened or closed: a list that showed its last line shows it again;
    /// elsewhere the list moves so that the whole of the opened bar shows.
    /// </summary>
    public static void SettleList(ChatPageManager page, bool atBottom, Control? opened) =>
        Avalonia.Threading.Dispatcher.UIThread.Post(
            () =>
            {
                if (atBottom)
                    page.View.ScrollToChatMessage(ChatPageView.ScrollToBottom);
                else
                    opened?.BringIntoView();
            },
            Avalonia.Threading.DispatcherPriority.Background
        );

    private static Button Add(WrapPanel bar, string label, Action act, bool closes = true)
    {
        var button = new Button
        {
            Content = label,
            FontSize = 28,
            Padding = new Thickness(24, 10),
            MinHeight = 0,
            Margin = new Thickness(0, 0, 12, 12),
        };
        // Several labels run over two lines, each line centred.
        TextBlock.SetTextAlignment(button, TextAlignment.Center);
        AutomationProperties.SetName(button, label);
        button.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, ButtonSmoothSeconds);
            act();
            if (!closes)
                return;
            ChatPageManager page = ChatPageManager.Instance;
            bool atBottom = page.View.AtBottom;
            page.HideAllActionBars();
            SettleList(page, atBottom, null);
        };
        bar.Children.Add(button);
        return button;
    }
}
