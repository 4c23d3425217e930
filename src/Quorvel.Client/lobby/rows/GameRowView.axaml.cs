using Avalonia.Automation;

namespace Quorvel.Client;

/// <summary>One game's row. Recycled as the list scrolls: it draws whichever row it is given.</summary>
public sealed partial class GameRowView : UserControl
{
    /// <summary>The bar grows with the game, up to the row's height; a section's last row keeps room for its corner.</summary>
    private const double ScoreBarFullHeight = 150;
    private const double LastRowShare = 165.0 / 200;
    private const double AvatarSize = 96;

    private static readonly IBrush InvitationBrush = new SolidColorBrush(Color.FromRgb(43, 51, 71));

    private readonly UIActiveGamesList page;
    private readonly SwipeHandler swipe;
    private GameRowModel? row;

    public GameRowView()
        : this(UIScreenController.Instance.myGamesPage) { }

    public GameRowView(UIActiveGamesList page)
    {
        this.page = page;
        InitializeComponent();
        swipe = new SwipeHandler(
            Holder,
            () => row is not { Swipeable: true },
            () =>
            {
                if (row is { } r)
                    page.Scene.Tasks.Start(GameDataManager.Instance.DeleteGame(r.GameNr), "Removing a game");
            },
            Paint,
            stopsScrolling: true
        );
        GotoGameButton.Click += (_, _) =>
        {
            if (row is null || swipe.Dragged)
                return;
            UIScreenController.Instance.SetFPS(60, 0.1f);
            page.OnGameItemClick(row.GameNr);
        };
    }

    /// <summary>The pool this view returns to when the list lets it go; null for a view of its own.</summary>
    public RowViewPool<GameRowView>? Pool { get; init; }

    protected override void OnDetachedFromVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromVisualTree(e);
        Pool?.Return(this);
    }

    protected override void OnDataContextChanged(EventArgs e)
    {
        base.OnDataContextChanged(e);
        if (row is not null)
            row.Changed -= Refresh;
        row = DataContext as GameRowModel;
        swipe.Reset();
        if (row is null)
            return;
        row.Changed += Refresh;
        Fill(row);
        Refresh();
    }

    private void Fill(GameRowModel r)
    {
        Paint(false);
        var radius = r.IsLastOfSection ? new CornerRadius(0, 0, 28, 28) : new CornerRadius(0);
        GotoGameButton.CornerRadius = radius;
        PastGamesTransparentOverlay.CornerRadius = radius;
        PastGamesTransparentOverlay.IsVisible = r.Veiled;
        RelativeScoreIndicator.IsVisible = r.StandingColour is not null;
        RelativeScoreIndicator.Height = r.Progress * ScoreBarFullHeight * (r.IsLastOfSection ? LastRowShare : 1);
        RelativeScoreIndicator.Background = r.StandingColour is { } c ? new SolidColorBrush(c) : null;

        ShowOpponents(r);
        OpponentNames.Text = r.OpponentNames;
        CenterTextLine.Markup = r.CentreMarkup;
        LWIcon.IsVisible = r.LongWord;
        NoTimeLimitIcon.IsVisible = r.NoTimeLimit;
        ScheduledIcon.IsVisible = r.Scheduled;
        DictionaryIcon.IsVisible = r.ShowDictionary;
        if (r.ShowDictionary)
            DictionaryDataManager.Instance.LoadDictionaryIcon(
                r.DictionaryNr,
                70,
                DictionaryIcon,
                false,
                r.IsInvitation ? 0.92 : 0.8,
                false
            );
        TournamentGameIndicator.Text = r.TournamentName;
        TournamentGameIndicator.IsVisible = r.TournamentName.Length > 0;
        CountdownIndicator.IsVisible = r.CountdownSeconds is not null;
        if (r.CountdownSeconds is { } seconds)
            CountdownIndicator.SetTimeLeft(seconds);
        AutomationProperties.SetName(GotoGameButton, AccessibleName(r));
    }

    // The pictures of the row stay and take the new row's players: a recycled row makes no controls anew, so a row
    // that scrolls into view or gets a new move is restyled and measured no more than its texts need.
    private void ShowOpponents(GameRowModel r)
    {
        RowOpponent[] shown = [.. r.Opponents.Take(MaxAvatars)];
        while (Opponents.Children.Count > shown.Length)
            Opponents.Children.RemoveAt(Opponents.Children.Count - 1);
        while (Opponents.Children.Count < shown.Length)
            Opponents.Children.Add(new Avatar());
        for (int at = 0; at < shown.Length; at++)
        {
            var avatar = (Avatar)Opponents.Children[at];
            avatar.PlayerName = shown[at].Name;
            avatar.Size = r.Opponents.Count > 1 ? AvatarSize * 0.75 : AvatarSize;
            avatar.Opacity = shown[at].OnlyInvited ? 0.3 : 1;
            SetOpponentImage(avatar, shown[at]);
        }
    }

    /// <summary>
    /// Loads an opponent's small picture. A picture still downloading lands in a stand-in, and reaches the avatar only
    /// if the avatar still shows that player by then: a recycled row must not take the last row's faces.
    /// </summary>
    private static void SetOpponentImage(Avatar avatar, RowOpponent opponent)
    {
        // Shown or on its way already: a redrawn row asks for nothing again.
        if (Equals(avatar.Tag, opponent.PictureId))
            return;
        avatar.Tag = opponent.PictureId;
        avatar.Picture = null;
        if (opponent.PlayerNr <= 0 || !ProfilePictureDataManager.Exists())
            return;
        var standIn = new Image();
        standIn.PropertyChanged += (_, e) =>
        {
            if (e.Property == Image.SourceProperty && Equals(avatar.Tag, opponent.PictureId))
                avatar.Picture = standIn.Source as Avalonia.Media.Imaging.Bitmap;
        };
        ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
            opponent.PictureId,
            standIn,
            opponent.PlayerNr,
            true,
            true
        );
    }

    private const int MaxAvatars = 3;

    private void Refresh()
    {
        if (row is null)
            return;
        TimeLeftLabel.Text = row.TimeLeft.Text;
        TimeLeftLabel.Foreground = new SolidColorBrush(row.TimeLeft.Colour);
        TimeLeftLabel.IsVisible = !row.TimeLeftHidden && row.CountdownSeconds is null;
        ChatNotifierImage.IsVisible = row.Unread > 0;
        ChatNotifierImage.Count = Wire.Text(row.Unread);
    }

    private void Paint(bool marked)
    {
        if (row is null)
            return;
        GotoGameButton.Background =
            marked ? new SolidColorBrush(RowSwipe.Marked)
            : row.IsInvitation ? InvitationBrush
            : null;
        if (!marked && !row.IsInvitation)
            GotoGameButton.ClearValue(BackgroundProperty);
    }

    /// <summary>What a screen reader says of the row: who, and what happened.</summary>
    private static string AccessibleName(GameRowModel r) =>
        (r.OpponentNames + " " + RichText.Plain(r.CentreMarkup).Replace('\n', ' ')).Trim();
}
