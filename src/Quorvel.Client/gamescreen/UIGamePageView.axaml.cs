namespace Quorvel.Client;

public sealed partial class UIGamePageView : UserControl
{
    private readonly UIGamePage? page;
    private readonly ActionBarView? actionBar;

    // A question over the board, a message with its close button, the end of the game and the tile bag each take the
    // keyboard as they appear, so that Enter answers them as it would a dialog.
    private readonly ArrivalFocus questionFocus = new();
    private readonly ArrivalFocus messageFocus = new();
    private readonly ArrivalFocus endOfGameFocus = new();
    private readonly ArrivalFocus tileBagFocus = new();

    public UIGamePageView()
        : this(null) { }

    public UIGamePageView(UIGamePage? page)
    {
        this.page = page;
        lifted = new ViewDialogs(this);
        InitializeComponent();
        Root.MenuBar = MenuBar;
        Root.Board = BoardHost;
        Root.Players = Players;
        Root.Notification = NotificationRow;
        Root.Buttons = ButtonsHost;
        Root.Strip = TournamentInfoOverlay;
        Root.OverCards = SwapPanel;
        Root.InColumn = [LeaveGameButton, NextBoardHost, SongMatrixHost];
        if (page is null)
            return;
        BoardHost.Children.Add(Board = new BoardSurface(page));
        Root.RackSpan = () => RackSpan(page);
        ButtonsHost.Child = actionBar = new ActionBarView(page);
        OverlayPress.Bind(HistoryButton, OverlayPress.Replay, page.OnHistoryButtonClick, "History");
        OverlayPress.Bind(ChatButton, OverlayPress.Brief, () => page.OpenChat(""));
        OverlayPress.Bind(OkButton, OverlayPress.Brief, page.OnPositiveConfirmation, "Confirmed");
        OverlayPress.Bind(CancelButton, OverlayPress.Brief, page.OnNegativeConfirmation);
        OverlayPress.Bind(PopupClose, OverlayPress.Brief, () => page.ShowPopupMessage(""));
        OverlayPress.Bind(EndOfGameClose, OverlayPress.Brief, () => page.ToggleEndOfGameInfoOverlay(false));
        OverlayPress.Bind(RematchButton, OverlayPress.Brief, page.OnRematchButtonPress, "Rematch");
        OverlayPress.Bind(TilesLeftButton, OverlayPress.Brief, page.ToggleTileBagContentsOverlay);
        LeaveGameButton.Click += (_, _) => page.OnLeaveGameButtonPress();
        OverlayPress.Bind(TournamentInfoOverlay, OverlayPress.Brief, page.OpenTournamentPage);
        // The desktop's pull to refresh.
        KeyDown += (_, e) =>
        {
            if (e.Key == Avalonia.Input.Key.F5)
            {
                e.Handled = true;
                page.PullToRefresh();
            }
        };
        tallStripMargin = TournamentInfoOverlay.Margin;
        Root.LayoutUpdated += (_, _) => PlaceTournamentStrip();
        LiftDialogs();
    }

    /// <summary>
    /// The questions and notices over the game dim the whole window, the bar above the board included, as every other
    /// dialog does: they lie in the window's popup layer while the game is in the window, and show only while it shows.
    /// </summary>
    private void LiftDialogs()
    {
        foreach (Control dialog in new Control[] { EndOfGame, Confirmation, PopupMessage })
            lifted.Add(dialog);
        // Made the first time each is asked for. The invitation panel stays on the screen, under the contact picker it
        // opens in the overlay layer; so does the rare-word notice, whose dimmed screen lets a press through to the
        // board's buttons.
        foreach (Decorator holder in new[] { PassOptionsHost, OpponentTimeHost, TileBagHost, ReadyCheckHost })
            lifted.AddHolder(holder);
    }

    private readonly ViewDialogs lifted;

    // The rack's slots from the first to the last. In a wide window the board surface covers the whole view, so its
    // points are the view's.
    private static Rect RackSpan(UIGamePage page)
    {
        BoardLayout layout = page.layout;
        if (page.rackSlots.Length == 0)
            return default;
        double half = layout.RackCellSize / 2;
        Point first = layout.RackSlotCentre(0) - new Vector(half, 0);
        Point last = layout.RackSlotCentre(page.rackSlots.Length - 1) + new Vector(half, 0);
        return new Rect(first.X, first.Y, last.X - first.X, 0);
    }

    private static Scene Scene => UIScreenController.Instance.Scene;

    /// <summary>The frame round a question that cannot be taken back.</summary>
    private const double QuestionOutlineWidth = 4;

    /// <summary>The board and rack, for the screen to lay its bars and buttons around.</summary>
    public BoardSurface? Board { get; }

    /// <summary>Shows the page's texts, buttons and overlays as they now stand.</summary>
    public void Refresh()
    {
        if (page is null)
            return;
        MenuBarText.Markup = page.menuBarText;
        ShowMenuBarIndicators(page);
        TilesLeftButton.IsVisible = page.tilesLeftShown >= 0;
        TilesLeftText.Text = Wire.Text(page.tilesLeftShown);
        HistoryButton.IsVisible = page.historyButtonVisible;
        ChatButton.IsVisible = !page.imAlone && !page.openedAsPreview;
        page.SetUnreadMessagesNotifier();
        ShowNotification();
        Confirmation.IsVisible = page.confirmationQuestion.Length > 0;
        ConfirmationText.Markup = page.confirmationQuestion;
        OkLabel.Text = page.confirmationHasYesNo ? page.lm.YesLabel() : "";
        CancelLabel.Text = page.confirmationHasYesNo ? page.lm.NoLabel() : "";
        OkLabel.IsVisible = CancelLabel.IsVisible = page.confirmationHasYesNo;
        ConfirmationBox.BorderThickness = new Thickness(page.confirmationOutlined ? QuestionOutlineWidth : 0);
        PopupMessage.IsVisible = page.popupMessage.Length > 0;
        PopupMessageText.Markup = page.popupMessage;
        PopupClose.Content = page.lm.CloseButtonLabel();
        questionFocus.Follow(Confirmation.IsVisible ? OkButton : null);
        messageFocus.Follow(PopupMessage.IsVisible ? PopupClose : null);
        ShowSwapPanel(page);
        ShowPassOptions(page);
        ShowOpponentTime(page);
        ShowTileBag(page);
        ShowReadyCheck(page);
        ShowGameRest(page);
        ShowRareWordNotice(page);
        ShowNextBoardButton();
        ShowSongMatrixButton();
        ShowLeaveGameButton(page);
        EmptyRackBonus.IsVisible = page.emptyRackBonusNote.Length > 0;
        EmptyRackBonusText.Markup = page.emptyRackBonusNote;
        EndOfGame.IsVisible = page.endOfGameVisible;
        WinnerText.Markup = page.winnerText;
        // A tournament game's rematch is an ordinary game: the button says so.
        RematchButton.Content = GamePlayManager.Instance.gd is { tournament_nr: > 0 }
            ? page.lm.GameInviteForNonTournamentRematch()
            : page.lm.GamePlayAgain();
        EndOfGameClose.Content = page.lm.CloseButtonLabel();
        endOfGameFocus.Follow(EndOfGame.IsVisible ? RematchButton : null);
        ShowShortMessage();
        ShowPuzzle();
        // The rack and the cards may have changed size: the bars around them follow.
        Root.InvalidateArrange();
    }

    private void ShowSwapPanel(UIGamePage page)
    {
        SwapPanel.IsVisible = page.tileSwapMode;
        if (!page.tileSwapMode)
            return;
        SwapInstruction.Text = page.lm.GameSelectTheTilesYouWishToSwap();
        SwapNotice.Markup = page.freeSwapNoticeShown ? page.lm.GameFreeSwapText() : page.lm.GameNonFreeSwapText();
    }

    // The pass choices are built the first time they are wanted.
    private void ShowPassOptions(UIGamePage page)
    {
        bool wanted = page.passOptionsVisible || page.autopassConfirmationVisible;
        if (wanted && PassOptionsHost.Child is null)
            PassOptionsHost.Child = new PassOptionsView(page);
        (PassOptionsHost.Child as PassOptionsView)?.Show();
    }

    private void ShowOpponentTime(UIGamePage page)
    {
        bool wanted = page.opponentTimeOptionsVisible || page.claimVictoryVisible;
        if (wanted && OpponentTimeHost.Child is null)
            OpponentTimeHost.Child = new OpponentTimeView(page);
        (OpponentTimeHost.Child as OpponentTimeView)?.Show();
    }

    private void ShowTileBag(UIGamePage page)
    {
        if (page.tileBagVisible && TileBagHost.Child is null)
            TileBagHost.Child = new TileBagView(page);
        if (TileBagHost.Child is not TileBagView view)
            return;
        if (page.tileBagVisible && !view.IsVisible || page.tileBagVisible && view.Shown != page.tileBagContents)
            view.Show(page.tileBagContents);
        view.IsVisible = page.tileBagVisible;
        tileBagFocus.Follow(page.tileBagVisible ? view.TileBagClose : null);
    }

    private void ShowReadyCheck(UIGamePage page)
    {
        if (page.readyCheckVisible && ReadyCheckHost.Child is null)
            ReadyCheckHost.Child = new ReadyCheckView(page);
        (ReadyCheckHost.Child as ReadyCheckView)?.Show();
    }

    // Information boxes, the invitation panel, the notices of games gone and the recolouring: made when first wanted.
    private void ShowGameRest(UIGamePage page)
    {
        bool recolouring = page.uiMode == UIGamePage.RECOLOR;
        MenuBar.IsVisible = Players.IsVisible = NotificationRow.IsVisible = !recolouring;
        // A previewed game is not mine to play: its join button takes the place of the action bar.
        ButtonsHost.IsVisible = !recolouring && !page.joinableGamePreviewVisible;
        ShowInformation();
        ShowInvitation();
        if (
            (page.joinableGamePreviewVisible || page.gameNoLongerJoinableVisible || page.gameNoLongerExistsVisible)
            && GoneHost.Child is null
        )
        {
            var gone = new GameGoneView(page);
            GoneHost.Child = gone;
            // The join bar stays on the screen; the notice of a game gone dims the whole window, as a dialog does.
            lifted.Add(gone.Notice, gone);
        }
        (GoneHost.Child as GameGoneView)?.Show();
        ShowRecolouring();
    }

    public void ShowInformation()
    {
        if (page is null)
            return;
        if ((page.firstGameInfoVisible || page.seasonalInfoVisible) && InformationHost.Child is null)
            InformationHost.Child = new InformationBoxView(page);
        (InformationHost.Child as InformationBoxView)?.Show();
    }

    public void ShowInvitation()
    {
        if (page is null)
            return;
        if (page.opponentInvitationVisible && InviteHost.Child is null)
            InviteHost.Child = new InvitePanelView(page);
        (InviteHost.Child as InvitePanelView)?.Show();
    }

    public void ShowRecolouring()
    {
        if (page is null)
            return;
        if (page.recoloringVisible && RecolorHost.Child is null)
            RecolorHost.Child = new RecolorPanelView(page);
        (RecolorHost.Child as RecolorPanelView)?.Show();
    }

    private void ShowRareWordNotice(UIGamePage page)
    {
        if (page.rareWordNotice is not null && RareWordHost.Child is null)
            RareWordHost.Child = new RareWordNoticeView(page);
        (RareWordHost.Child as RareWordNoticeView)?.Show();
    }

    public void ShowNextBoardButton()
    {
        if (page is null)
            return;
        if (page.nextBoardButtonVisible && NextBoardHost.Child is null)
            NextBoardHost.Child = new NextBoardView(page);
        (NextBoardHost.Child as NextBoardView)?.Show();
    }

    // Over the empty rack of a game that waits for its players.
    private void ShowLeaveGameButton(UIGamePage page)
    {
        LeaveGameButton.IsVisible = page.leaveGameButtonVisible;
        // Withdrawing is worded smaller than ending the game: the label carries its size.
        LeaveGameText.Markup = page.leaveGameButtonLabel;
        LeaveGameButton.Margin = new Thickness(
            0,
            0,
            0,
            BoardSurface.ButtonsBand + page.layout.RackCellSize + 3 * BoardSurface.Gap
        );
    }

    private void ShowSongMatrixButton()
    {
        if (page is null)
            return;
        if (page.songMatrixButtonVisible && SongMatrixHost.Child is null)
            SongMatrixHost.Child = new SongMatrixButtonView(page);
        (SongMatrixHost.Child as SongMatrixButtonView)?.Show();
    }

    public void ShowUnreadMessages()
    {
        if (page is null)
            return;
        UnreadMessageIndicator.IsVisible = page.unreadMessages > 0;
        UnreadMessageIndicator.Count = Wire.Text(page.unreadMessages);
    }

    public void ShowNotification()
    {
        if (page is not null)
            NotificationBar.Markup = page.notificationText;
    }

    public void ShowCheckIcon(bool book) => actionBar?.ShowCheckIcon(book);

    public void ShowButtons()
    {
        if (page is not null)
            actionBar?.Show(page.playButtons);
    }

    public void ShowPlayers()
    {
        if (page is null)
            return;
        Players.Show(page.playerPanels);
        TournamentInfoOverlay.IsVisible = page.tournamentInfoOverlay;
        TournamentInfoOverlay.Show(page.tournamentInfoName, page.leftRankText, page.rightRankText);
        ShowClock();
        Root.InvalidateArrange();
    }

    private readonly Thickness tallStripMargin;

    // In a wide window the menu bar leaves no room over the cards, so the strip stands in the players' column under
    // the line that says whose turn it is.
    private void PlaceTournamentStrip()
    {
        Thickness margin =
            Bounds.Width > Bounds.Height
                ? new Thickness(
                    Players.Bounds.X,
                    NotificationRow.Bounds.Bottom + BoardSurface.Gap,
                    Math.Max(Bounds.Width - Players.Bounds.Right, 0),
                    0
                )
                : tallStripMargin;
        if (TournamentInfoOverlay.Margin != margin)
            TournamentInfoOverlay.Margin = margin;
    }

    public void ShowClock()
    {
        if (page is not null)
            Players.ShowClocks(page.playerPanels, page.clockTexts);
    }

    public void ShowShortMessage()
    {
        if (page is null)
            return;
        ShortMessageText.Text = page.shortMessageText;
        ShortMessagePictureLeft.Picture = ShortMessagePictureRight.Picture = page.shortMessagePicture;
        FadeShortMessage();
    }

    /// <summary>Called each frame while the short message shows.</summary>
    public void FadeShortMessage()
    {
        if (page is null)
            return;
        double opacity =
            page.shortMessageText.Length == 0
                ? 0
                : UIGamePage.ShortMessageOpacity(page.shortMessageShownAt, Scene.Clock.time);
        ShortMessage.Opacity = opacity;
        ShortMessage.IsVisible = opacity > 0;
        if (opacity > 0)
            PlaceShortMessage(page);
        if (opacity == 0)
            page.shortMessageText = "";
    }

    // Over the board, on the row that keeps it clear of the moves' score bubbles.
    private void PlaceShortMessage(UIGamePage page)
    {
        if (Board is null || page.BoardSize == 0)
            return;
        BoardLayout layout = page.layout;
        int row = ShortMessagePlace.Row(ShortMessagePlace.BubbleRows(page), page.BoardSize);
        Point centre = layout.SquareCentre(row, page.BoardSize / 2);
        if (Board.TranslatePoint(centre, Root) is not { } atRoot)
            return;
        double top = Math.Max(atRoot.Y - ShortMessage.Bounds.Height / 2, 0);
        Point boardLeft = Board.TranslatePoint(layout.BoardRect.TopLeft, Root) ?? default;
        var margin = new Thickness(
            boardLeft.X,
            top,
            Math.Max(Root.Bounds.Width - boardLeft.X - layout.BoardRect.Width, 0),
            0
        );
        if (ShortMessage.Margin != margin)
            ShortMessage.Margin = margin;
    }

    private void ShowMenuBarIndicators(UIGamePage page)
    {
        TimePerMoveIndicator.Markup = page.timePerMoveIndicatorText;
        TimePerMoveIndicator.IsVisible = page.timePerMoveIndicatorText.Length > 0;
        NoTimeLimitIndicator.IsVisible = page.noTimeLimitVisible;
        LWIcon.IsVisible = page.longWordIconVisible;
        NrOfTurnsIndicator.IsVisible = page.myTurnGamesCount > 0;
        NrOfTurnsText.Text = Wire.Text(page.myTurnGamesCount);
        if (GamePlayManager.Instance.gd is { } game && page.uiMode != UIGamePage.RECOLOR)
            DictionaryDataManager.Instance.LoadDictionaryIcon(
                game.dictionary_nr,
                DictionaryIconHolder.Width,
                DictionaryIconHolder,
                false,
                DictionaryIconOpacity,
                false
            );
    }

    /// <summary>The word list's mark stands back a little from the line beside it.</summary>
    private const double DictionaryIconOpacity = 0.85;
}
