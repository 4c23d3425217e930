using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>The contacts page: the search with its two result panels, and the list of rows.</summary>
public sealed partial class UIFriendsPageView : UserControl
{
    private readonly UIFriendsPage page;
    private readonly List<(ContactRow Row, Border Mark, TextBlock Count)> marks = [];

    public UIFriendsPageView()
        : this(null!) { }

    public UIFriendsPageView(UIFriendsPage page)
    {
        this.page = page;
        InitializeComponent();
        SearchInput.KeyDown += (_, e) =>
        {
            if (e.Key == Key.Enter)
                page.Scene.Tasks.Start(page.SubmitFriendSearchInput(SearchInput.Text ?? ""), "Searching a player");
        };
        SearchInput.TextChanged += (_, _) => HideResults();
        // The desktop's pull to refresh: F5, or the wheel turned on up at the list's top.
        ListScroller.AddHandler(PointerWheelChangedEvent, OnWheel, Avalonia.Interactivity.RoutingStrategies.Tunnel);
        // A list in motion is drawn at full rate, each step of it asking again.
        ListScroller.ScrollChanged += (_, e) =>
        {
            if (e.OffsetDelta.Y != 0)
                UIFriendsPage.Smooth(UIFriendsPage.TapSmoothSeconds);
        };
        KeyDown += (_, e) =>
        {
            if (e.Key == Key.F5)
            {
                e.Handled = true;
                page.Scene.Tasks.Start(page.DragTriggeredRefresh(), "Refreshing the contacts");
            }
        };
        AddFriendButton.Click += (_, _) => page.Scene.Tasks.Start(page.AddSearchedFriend(), "Adding a contact");
        InviteButton.Click += (_, _) =>
            page.Scene.Tasks.Start(page.SendInvitationEmail(SearchInput.Text ?? ""), "Inviting");
        FoundClose.Click += (_, _) => ResetSearch();
        // Taking a player's picture down asks for a hold of a second, so that no slip of a staff member's hand does it.
        ButtonPressDurationTracker.ActOnHold(
            PictureResetButton,
            PictureResetHoldSeconds,
            () => page.Scene.Tasks.Start(page.DeleteFoundPlayerProfilePicture(), "Resetting a picture")
        );
        NotFoundClose.Click += (_, _) => ResetSearch();
        ShowTexts();
    }

    private const float PictureResetHoldSeconds = 1;

    /// <summary>The name of a row's pressable name area.</summary>
    public const string InfoButtonName = "InfoButton";

    /// <summary>The page's own fixed texts, in the interface language of now: again after the player changed it.</summary>
    public void ShowTexts()
    {
        SearchInput.PlaceholderText = lm.ContactsPageInputFieldPlaceholder();
        NotFoundTitle.Text = lm.PlayerNotFound();
        InviteButton.Content = lm.ContactsPageInviteByEmail();
        FoundClose.Content = lm.CloseButtonLabel();
        // The same words as on a player's profile, for the same step.
        AddFriendButton.Content = lm.StatsAddAsContactButtonLabel();
        EmptyNote.Text = lm.ContactsPageNoContactsYet();
    }

    public void ResetSearch()
    {
        SearchInput.Text = "";
        HideResults();
    }

    public void HideResults()
    {
        FoundPanel.IsVisible = false;
        NotFoundPanel.IsVisible = false;
        EmailError.IsVisible = false;
    }

    public bool CloseOpenPanel()
    {
        if (!FoundPanel.IsVisible && !NotFoundPanel.IsVisible)
            return false;
        ResetSearch();
        return true;
    }

    public void ShowNotFound()
    {
        EmptyNote.IsVisible = false;
        NotFoundPanel.IsVisible = true;
    }

    public void ShowFound(ChatPlayer player, string? remark, bool canBeAdded)
    {
        EmptyNote.IsVisible = false;
        FoundName.Text = player.player_name;
        FoundPicture.ShowPlayer(player.player_name, player.profile_picture_id, player.player_nr);
        FoundJoined.Text = lm.GetJoinedAgoString((int)player.player_join_ts);
        FoundRemark.Text = remark ?? "";
        FoundRemark.IsVisible = remark is not null;
        AddFriendButton.IsVisible = canBeAdded;
        PictureResetButton.IsVisible = page.MayResetPictures;
        FoundPanel.IsVisible = true;
    }

    public void ShowFoundError(string text)
    {
        FoundRemark.Text = text;
        FoundRemark.IsVisible = true;
    }

    public void ShowEmailError(string text)
    {
        EmailError.Text = text;
        EmailError.IsVisible = true;
    }

    public void ShowInvitationSent(string text)
    {
        NotFoundTitle.Text = text;
    }

    public void ShowRows(List<ContactListItem> rows)
    {
        ListContents.Children.Clear();
        marks.Clear();
        EmptyNote.IsVisible = rows.Count == 0;
        foreach (ContactListItem item in rows)
            ListContents.Children.Add(
                item switch
                {
                    ContactHeader header => new TextBlock
                    {
                        Text = header.Text,
                        FontSize = 28,
                        Margin = new Thickness(0, 24, 0, 8),
                        Foreground = Brush.Parse("#9AA0B0"),
                    },
                    ShowBlockedButton button => ShowBlocked(button.Label),
                    ContactRow row => Row(row),
                    _ => new Panel(),
                }
            );
    }

    public void RefreshMarks()
    {
        foreach ((ContactRow row, Border mark, TextBlock count) in marks)
        {
            string? text = page.UnreadMark(row);
            mark.IsVisible = text is not null;
            count.Text = text ?? "";
            mark.BorderBrush = page.MarkTagsMe(row) ? TaggedOutline : null;
        }
    }

    private const string TrailingColumn = "Trailing";
    private const string ChatColumn = "Chat";

    /// <summary>The ring of a community mark whose unread messages name the player.</summary>
    private static readonly IBrush TaggedOutline = Brush.Parse("#FF66BF");

    /// <summary>A community row that the player does not follow stands back, darker than the rows around it.</summary>
    private static readonly IBrush CommunityOffBackground = Brush.Parse("#14171F");

    private Control Row(ContactRow row)
    {
        const double Radius = 28;
        var corners = row.Shape switch
        {
            RowShape.Top => new CornerRadius(Radius, Radius, 0, 0),
            RowShape.Middle => new CornerRadius(0),
            RowShape.Bottom => new CornerRadius(0, 0, Radius, Radius),
            _ => new CornerRadius(Radius),
        };
        var count = new TextBlock
        {
            FontSize = 24,
            Foreground = Brushes.White,
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        var mark = new Border
        {
            Background = Brush.Parse("#0087B8"),
            CornerRadius = new CornerRadius(20),
            BorderThickness = new Thickness(3),
            MinWidth = 40,
            Padding = new Thickness(8, 2),
            VerticalAlignment = VerticalAlignment.Center,
            Child = count,
            IsVisible = false,
        };
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto") };
        // The chat button's column keeps its width where the button is hidden (a community the player does not
        // follow), so that the unread marks stay in line with those of the rows below.
        grid.ColumnDefinitions.Add(new ColumnDefinition(GridLength.Auto) { SharedSizeGroup = ChatColumn });
        // The last column holds the remove button, the community's switch, or nothing for a blocked player: as wide
        // in every row, so that every chat button stands in one column.
        grid.ColumnDefinitions.Add(new ColumnDefinition(GridLength.Auto) { SharedSizeGroup = TrailingColumn });
        Control picture = Picture(row);
        grid.Children.Add(picture);
        var name = new StackPanel { VerticalAlignment = VerticalAlignment.Center };
        Grid.SetColumn(name, 1);
        name.Children.Add(
            new TextBlock
            {
                Text = row.Name,
                FontSize = 36,
                FontWeight = FontWeight.SemiBold,
                Foreground = Brushes.White,
                TextTrimming = TextTrimming.CharacterEllipsis,
            }
        );
        if (row.Rating >= 0)
            name.Children.Add(
                new TextBlock
                {
                    Text = Wire.Text(row.Rating),
                    FontSize = 30,
                    Foreground = Brush.Parse("#888888"),
                }
            );
        if (row.IsBlocked)
            name.Children.Add(
                new TextBlock
                {
                    Text = lm.ContactsPageBlockedLabel(),
                    FontSize = 28,
                    Foreground = Brush.Parse("#9AA0B0"),
                }
            );
        grid.Children.Add(name);
        // The name is the row's info button: a player's profile, or the chat itself for the community and support.
        name.Name = InfoButtonName;
        name.Background = Brushes.Transparent;
        name.Cursor = new Avalonia.Input.Cursor(Avalonia.Input.StandardCursorType.Hand);
        name.Tapped += (_, _) => page.OnRowInfoPress(row);
        bool communityOff =
            row.Kind == ContactRowKind.Community && !ChatDataManager.Instance.players.community_chat_enabled;
        if (row.Kind == ContactRowKind.Community)
        {
            var follow = new ToggleSwitch
            {
                IsChecked = !communityOff,
                OnContent = "",
                OffContent = "",
                Margin = new Thickness(12, 0, 0, 0),
                HorizontalAlignment = HorizontalAlignment.Right,
                VerticalAlignment = VerticalAlignment.Center,
            };
            Avalonia.Automation.AutomationProperties.SetName(follow, row.Name);
            follow.IsCheckedChanged += (_, _) => page.OnCommunityChatSwitchChange(follow.IsChecked == true);
            // Where the other rows have their remove button.
            Grid.SetColumn(follow, 4);
            grid.Children.Add(follow);
            name.Opacity = communityOff ? 0.5 : 1;
            picture.Opacity = name.Opacity;
        }
        var chat = Button(Icon(MaterialIconKind.ChatOutline), () => page.OnRowChatPress(row));
        chat.IsVisible = !communityOff;
        Avalonia.Automation.AutomationProperties.SetName(chat, row.Name);
        Grid.SetColumn(mark, 2);
        Grid.SetColumn(chat, 3);
        grid.Children.Add(mark);
        grid.Children.Add(chat);
        if (row.CanRemove)
        {
            var remove = Button(
                Icon(MaterialIconKind.Close),
                () =>
                {
                    if (row.Kind == ContactRowKind.RecentOpponent)
                        page.OnRemoveRecentOpponent(row.PlayerNr);
                    else
                        page.OnRemoveFriendButtonPress(row.PlayerNr);
                }
            );
            Avalonia.Automation.AutomationProperties.SetName(remove, "✕ " + row.Name);
            Grid.SetColumn(remove, 4);
            grid.Children.Add(remove);
        }
        marks.Add((row, mark, count));
        return new Border
        {
            Background = communityOff ? CommunityOffBackground : Brush.Parse("#1F2129"),
            CornerRadius = corners,
            Padding = new Thickness(28, 20),
            Margin = new Thickness(0, 0, 0, row.Shape is RowShape.Bottom or RowShape.Single ? 24 : 2),
            Child = grid,
        };
    }

    private void OnWheel(object? sender, PointerWheelEventArgs e)
    {
        if (e.Delta.Y > 0 && ListScroller.Offset.Y <= 0)
            page.Scene.Tasks.Start(page.DragTriggeredRefresh(), "Refreshing the contacts");
    }

    /// <summary>The button under the groups, as wide as the rows and in line with them.</summary>
    private Button ShowBlocked(string label)
    {
        Button button = Button(label, page.OnShowBlockedPlayers);
        button.Margin = default;
        button.HorizontalAlignment = HorizontalAlignment.Stretch;
        return button;
    }

    /// <summary>The row's picture: the player's own, their initial until it is here, and the community's sign.</summary>
    private static Control Picture(ContactRow row)
    {
        Control picture;
        if (row.Kind == ContactRowKind.Community)
        {
            var sign = new Border
            {
                Width = RowPictureSize,
                Height = RowPictureSize,
                CornerRadius = new CornerRadius(RowPictureSize / 2),
                Child = Icon(MaterialIconKind.AccountGroup),
            };
            sign.Background = Application.Current?.FindResource("HeaderBrush") as IBrush;
            picture = sign;
        }
        else
        {
            ChatPlayer? player = ChatDataManager.Instance.players.GetPlayerData(row.PlayerNr);
            picture = Avatar.Of(row.Name, player?.profile_picture_id ?? "", row.PlayerNr, RowPictureSize);
        }
        picture.Margin = new Thickness(0, 0, 24, 0);
        picture.VerticalAlignment = VerticalAlignment.Center;
        return picture;
    }

    /// <summary>As large as the pictures of the games list's rows.</summary>
    private const double RowPictureSize = 96;

    private static MaterialIcon Icon(MaterialIconKind kind) =>
        new()
        {
            Kind = kind,
            Width = 44,
            Height = 44,
        };

    private static Button Button(object content, Action act)
    {
        var button = new Button
        {
            Content = content,
            FontSize = 33,
            Margin = new Thickness(12, 0, 0, 0),
            Foreground = Brushes.White,
        };
        button.Click += (_, _) => act();
        return button;
    }
}
