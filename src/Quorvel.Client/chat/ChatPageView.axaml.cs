using Avalonia.VisualTree;

namespace Quorvel.Client;

/// <summary>The chat page: a header, the room's list, the reply panel and the input, or the notice that stands for it.</summary>
public sealed partial class ChatPageView : UserControl
{
    private readonly ChatPageManager page;

    public ChatPageView()
        : this(null!) { }

    public ChatPageView(ChatPageManager page)
    {
        this.page = page;
        InitializeComponent();
        Input.KeyDown += OnInputKey;
        Input.TextChanged += (_, _) => OnInputChanged();
        SendButton.Click += (_, _) => Send();
        BackButton.Click += (_, _) => page?.OnBackButtonPress();
        GotItButton.Click += (_, _) => page?.HideOverlay(true);
        ReplyClose.Click += (_, _) => page?.ToggleReplyingToOverlay(false);
        OverlayPress.Bind(BlockButton, ChatPageManager.AnswerSmoothSeconds, () => page?.OnBlockPlayerButtonClick(-1));
        CommunityButton.Click += (_, _) => page?.ToggleDictionarySelectionPanel(true);
        ApplyTexts();
        WireNavigation();
    }

    /// <summary>The page's own words, set again each time it opens: the interface language may have changed since.</summary>
    public void ApplyTexts()
    {
        Avalonia.Automation.AutomationProperties.SetName(BackButton, lm.BackButtonName());
        GotItButton.Content = lm.OkayGotItButtonText();
        BlockButton.Content = lm.BlockButtonLabel();
        Input.PlaceholderText = lm.ChatTypeHere();
    }

    public string InputText => Input.Text ?? "";

    /// <summary>How many lines the player may write in one message.</summary>
    public int LineLimit { get; set; } = ChatInputLines.DefaultLineLimit;

    private void OnInputChanged()
    {
        if (ChatInputLines.CountLines(InputText) > LineLimit)
        {
            Input.Text = ChatInputLines.Cut(InputText, LineLimit);
            Input.CaretIndex = InputText.Length;
            return;
        }
        page?.InputFieldOnValueChanged(InputText);
    }

    public IReadOnlyList<ChatListItem> Shown => Messages.ItemsSource as IReadOnlyList<ChatListItem> ?? [];

    /// <summary>Enter sends; Shift+Enter breaks the line.</summary>
    private void OnInputKey(object? sender, KeyEventArgs e)
    {
        if (e.Key != Key.Enter)
            return;
        e.Handled = true;
        if (e.KeyModifiers.HasFlag(KeyModifiers.Shift))
        {
            if (ChatInputLines.CountLines(InputText) >= LineLimit)
                return;
            int caret = Input.CaretIndex;
            Input.Text = InputText.Insert(caret, "\n");
            Input.CaretIndex = caret + 1;
        }
        else
            Send();
    }

    private void Send()
    {
        SendFailed.IsVisible = false;
        page.Scene.Tasks.Start(page.SubmitChatMessage(), "Sending a chat message");
    }

    public void SetInput(string text)
    {
        if (InputText != text)
            Input.Text = text;
        Input.CaretIndex = text.Length;
    }

    public void ShowState()
    {
        Title.Text = page.headerTitle;
        BlockButton.IsVisible = page.blockButtonVisible;
        bool community = ChatIds.IsCommunity(page.chatId);
        CommunityButton.IsVisible = community;
        if (community)
            CommunityButton.Content = lm.GetDictionaryName(
                    ChatDataManager.Instance.players.selected_community_chat_dictionary
                )
                .Replace(" - XL", "", StringComparison.Ordinal);
        BlockButton.Content = ChatDataManager.Instance.players.IsBlocked(page.playerNrToBlockOrUnblock)
            ? lm.ChatPopupMenuUnblockPlayerText()
            : lm.BlockButtonLabel();
        DisabledNotice.IsVisible = page.disabledNotice is not null;
        DisabledText.Markup = page.disabledNotice ?? "";
        InputArea.IsVisible = page.disabledNotice is null;
        Input.IsEnabled = page.disabledNotice is null;
        SendFailed.IsVisible = false;
    }

    public void ShowSendFailed(string text)
    {
        SendFailed.Text = text;
        SendFailed.IsVisible = true;
    }

    /// <summary>Shows the reply panel with the answered message, or hides it for a null name.</summary>
    public void ShowReply(string? name, ChatBubbleItem? answered)
    {
        ReplyPanel.IsVisible = name is not null;
        ReplyPreview.Content = answered is null ? null : ChatItemViews.Build(answered, page);
        ReplyHeader.Text = name is null ? "" : lm.ChatReplyingToOverlayHeader() + " " + name;
        if (name is not null)
            Input.Focus();
    }

    public void ClearItems() => Messages.ItemsSource = null;

    /// <summary>
    /// Shows the list; on opening, at its first new message, else at its end. With earlier messages loaded, the
    /// message that stood first stays at the top, under its day, and the earlier ones lie above it; so does the
    /// message at the top while the player reads further up.
    /// </summary>
    public void ShowItems(List<ChatListItem> items, bool scrollToFirstNew, long keepAtTopMsgNr = NoMessage)
    {
        Messages.ItemTemplate ??= new Avalonia.Controls.Templates.FuncDataTemplate<ChatListItem>(
            (item, _) => item is null ? new Panel() : ChatItemViews.Build(item, page),
            supportsRecycling: false
        );
        Messages.ItemsSource = items;
        int kept =
            keepAtTopMsgNr == NoMessage
                ? -1
                // A new message moves the list's first shown message on; the next one stands in for one gone.
                : items.FindIndex(item => item is ChatBubbleItem bubble && bubble.MsgNr >= keepAtTopMsgNr);
        if (kept > 0 && items[kept - 1] is ChatDateItem)
            kept--;
        if (kept >= 0)
            ScrollToChatMessage(ScrollToFirstUnread, kept);
        else
            ScrollToChatMessage(scrollToFirstNew ? ScrollToFirstUnread : ScrollToBottom);
    }

    /// <summary>No message to keep in view.</summary>
    public const long NoMessage = -1;

    public const int ScrollToTop = 0;
    public const int ScrollToBottom = 1;
    public const int ScrollToFirstUnread = 2;

    /// <summary>Moves the list to its top, its end, or the line over its first new message (the end without one).</summary>
    public void ScrollToChatMessage(int scrollType, int? at = null)
    {
        IReadOnlyList<ChatListItem> items = Shown;
        if (items.Count == 0)
            return;
        ScrollingOurselves();
        int index =
            at
            ?? scrollType switch
            {
                ScrollToTop => 0,
                ScrollToFirstUnread => FindFirstUnreadMessage(items),
                _ => -1,
            };
        // Once laid out: the list knows its items' heights only then.
        Avalonia.Threading.Dispatcher.UIThread.Post(
            () =>
            {
                if (!ReferenceEquals(Shown, items))
                    return;
                ScrollingOurselves();
                // Coming from the end, the list stops with the first new message at its top, the rest under it.
                if (scrollType == ScrollToFirstUnread)
                    Messages.ScrollIntoView(items.Count - 1);
                Messages.ScrollIntoView(index >= 0 ? index : items.Count - 1);
                if (scrollType == ScrollToTop)
                    Messages.FindDescendantOfType<ScrollViewer>()?.ScrollToHome();
                if (index < 0)
                    Avalonia.Threading.Dispatcher.UIThread.Post(
                        () =>
                        {
                            ScrollingOurselves();
                            Messages.FindDescendantOfType<ScrollViewer>()?.ScrollToEnd();
                        },
                        Avalonia.Threading.DispatcherPriority.Background
                    );
            },
            Avalonia.Threading.DispatcherPriority.Background
        );
    }

    /// <summary>The separator over the first new message, or the first new bubble; -1 when nothing is new.</summary>
    private static int FindFirstUnreadMessage(IReadOnlyList<ChatListItem> items)
    {
        for (int i = 0; i < items.Count; i++)
            if (items[i] is ChatSeparatorItem or ChatBubbleItem { IsNew: true })
                return i;
        return -1;
    }

    public void SetSeparatorOpacity(double opacity)
    {
        foreach (Border separator in Messages.GetVisualDescendants().OfType<Border>())
            if (separator.Name == ChatItemViews.SeparatorName)
                separator.Background = new SolidColorBrush(ChatItemViews.SeparatorGreen, opacity);
    }

    /// <returns>Whether a panel of the page was open and is now closed.</returns>
    public bool CloseOpenPanel()
    {
        if (!ReplyPanel.IsVisible)
            return false;
        page.ToggleReplyingToOverlay(false);
        return true;
    }

    public Task CopyToClipboard(string text) => Platform.Clipboard.SetTextAsync(text);

    private const float ClipboardNoticeSeconds = 2;
    private const float ClipboardFadeSeconds = 0.5f;

    /// <summary>Shows the copy notice for two seconds, then fades it; a newer copy restarts it.</summary>
    public async Task ShowClipboardNotice(string text)
    {
        int mine = ++clipboardNotices;
        ClipboardText.Text = text;
        ClipboardNotice.Opacity = 1;
        ClipboardNotice.IsVisible = true;
        FrameTasks tasks = page.Scene.Tasks;
        await tasks.Delay(ClipboardNoticeSeconds);
        for (float elapsed = 0; elapsed < ClipboardFadeSeconds && mine == clipboardNotices; )
        {
            ClipboardNotice.Opacity = 1 - elapsed / ClipboardFadeSeconds;
            await tasks.NextFrame();
            elapsed += page.Scene.Clock.deltaTime;
        }
        if (mine != clipboardNotices)
            return;
        ClipboardText.Text = "";
        ClipboardNotice.IsVisible = false;
    }

    private int clipboardNotices;

    public Task ShowReportDone(float seconds) => ReportDone.ShowAnimation("", seconds, false, false);

    /// <summary>Opening a room starts without the notices of the last one.</summary>
    public void HideNotices()
    {
        clipboardNotices++;
        ClipboardNotice.IsVisible = false;
        ReportDone.IsVisible = false;
    }
}
