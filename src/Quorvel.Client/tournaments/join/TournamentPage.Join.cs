using Material.Icons;
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    public int currentJoinableTournamentListIndex;
    public bool arrowNavigationLocked;
    public readonly List<Control> listItemRectTransformList = [];
    public readonly List<string> listItemRectTransformListTournamentLayouts = [];

    private JoinPageView J => V.JoinOrCreateTournamentOverlay;

    private bool joinBound;

    private void BindJoinPage()
    {
        if (joinBound)
            return;
        joinBound = true;
        J.NewTournamentButton.Click += (_, _) => Press(() => SetupPage(NEWTOURNAMENTCREATION, -1, false, false));
        J.InformationButton.Click += (_, _) => Press(ShowTournamentHelpOverlay);
        J.DictionaryButton.Click += (_, _) => Press(() => ToggleDictionarySelectionPanel(true));
        J.ArrowRight.Click += (_, _) => Press(() => Scene.Tasks.Start(ScrollToNextListItem(), "Carousel"));
        J.ArrowLeft.Click += (_, _) => Press(() => Scene.Tasks.Start(ScrollToPreviousListItem(), "Carousel"));
        J.KeyDown += (_, e) =>
        {
            if (e.Key is Key.Left or Key.Right && uiMode == JOINORCREATE && !ChatPageManager.Instance.pageVisible)
            {
                e.Handled = true;
                Scene.Tasks.Start(e.Key == Key.Right ? ScrollToNextListItem() : ScrollToPreviousListItem(), "Carousel");
            }
        };
        Point? start = null;
        J.AddHandler(
            InputElement.PointerPressedEvent,
            (_, e) => start = e.GetPosition(J),
            Avalonia.Interactivity.RoutingStrategies.Tunnel
        );
        J.AddHandler(
            InputElement.PointerReleasedEvent,
            (_, e) =>
            {
                if (start is not { } from || uiMode != JOINORCREATE || ChatPageManager.Instance.pageVisible)
                    return;
                start = null;
                int way = TournamentJoinPlan.Swipe(e.GetPosition(J).X - from.X, Math.Max(1, J.Bounds.Width));
                if (way != 0)
                    Scene.Tasks.Start(way > 0 ? ScrollToNextListItem() : ScrollToPreviousListItem(), "Carousel");
            },
            Avalonia.Interactivity.RoutingStrategies.Tunnel
        );
    }

    /// <summary>Fetches the tournaments of the chosen dictionary that have room, and lays out the carousel.</summary>
    public async Task SetupJoinOrCreatePage()
    {
        BindJoinPage();
        J.TournamentListHeaderText.Markup = "";
        V.SearchingText.Text = lm.TournamentSearchingForAvailableTounaments();
        V.SearchingForTournamentsMessageOverlay.IsVisible = true;
        await Store.GetListOfJoinableTournaments(dictionaryChoice);
        await Players.GetAllMissingPlayerData(false, false, false, true, false, false);
        V.SearchingForTournamentsMessageOverlay.IsVisible = false;
        J.Clear();
        listItemRectTransformList.Clear();
        listItemRectTransformListTournamentLayouts.Clear();
        SetLabel(J.NewTournamentButton, lm.TournamentCreateYourOwnTournamentButtonLabel());
        SetLabel(J.InformationButton, lm.TournamentLearnMoreAboutTournamentsButtonLabel());
        J.DictionaryText.Text = lm.TournamentLanguageLabel();
        List<TournamentData> joinable = Store.joinableTournaments;
        if (joinable.Count == 0)
        {
            J.TournamentListHeaderText.Markup = lm.TournamentEmptyJoinableTournamentListHeader();
            J.AvailableTournamentItemHolder.IsVisible = false;
            return;
        }
        Log.Info("BUILDING LIST");
        J.AvailableTournamentItemHolder.IsVisible = true;
        foreach (TournamentData td in joinable)
        {
            Control card = JoinableCard(td);
            J.Content_.Children.Add(card);
            listItemRectTransformList.Add(card);
            listItemRectTransformListTournamentLayouts.Add(td.board_layout_string);
        }
        await SnapToFirstListItem();
    }

    private Control JoinableCard(TournamentData td)
    {
        var pictures = new StackPanel
        {
            Name = "ProfilePictureHolder",
            Orientation = Orientation.Horizontal,
            Spacing = TournamentJoinPlan.PictureSpacing(td.nr_of_players),
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        for (int free = td.nr_of_players - td.player_nr_list.Count; free > 0; free--)
            pictures.Children.Add(
                new Border
                {
                    Name = "OpenPlace",
                    Width = 103,
                    Height = 103,
                    CornerRadius = new CornerRadius(52),
                    BorderThickness = new Thickness(4),
                    BorderBrush = Brushes.Gray,
                    Background = new SolidColorBrush(Color.Parse("#1F2129")),
                    Child = Icon(MaterialIconKind.Plus, 48),
                }
            );
        foreach (int nr in Enumerable.Reverse(td.player_nr_list))
            pictures.Children.Add(Avatar(nr, Players.GetPlayerData(nr)?.player_name ?? "", 103));
        string host = td.player_nr_list.Count > 0 ? Players.GetPlayerData(td.player_nr_list[0])?.player_name ?? "" : "";
        var body = new StackPanel
        {
            Spacing = 20,
            Children =
            {
                pictures,
                Text("title", td.tournament_name),
                Text("small", lm.TournamentListItemHostText(host)),
                Text("body", lm.TournamentListItemRatingText(td.min_rating, td.max_rating)),
                Text("body", Wire.Text(td.nr_of_players) + " " + lm.TournamentJoinableTournamentNrOfPlayersLabel()),
                TournamentCardView.Settings(td, lm, joinable: true),
                TournamentCardView.Note(td, lm),
            },
        };
        foreach (TextBlock line in body.Children.OfType<TextBlock>())
            (line.HorizontalAlignment, line.TextAlignment) = (HorizontalAlignment.Center, TextAlignment.Center);
        if (td.longword_bonus)
            body.Children.Add(
                Setting(
                    "LWIndicatorOn",
                    MaterialIconKind.FormatLetterCase,
                    Text("small", lm.GameListNewGameSummaryPanelLongwordBonusText(true))
                )
            );
        string layout = td.board_layout_string;
        var preview = Button(
            "BoardPreviewButton",
            lm.BoardLabel(),
            "quiet",
            () => BoardPreviewerOverlayManager.Instance.ShowOverlay(layout)
        );
        int tournament = td.tournament_nr;
        var open = Button(
            "Button",
            lm.TournamentShowJoinableTournamentButtonLabel(),
            "main",
            () => SetupPage(TOURNAMENTVIEW, tournament, false, false)
        );
        body.Children.Add(preview);
        body.Children.Add(open);
        return new Border
        {
            Name = "Joinable" + Wire.Text(td.tournament_nr),
            Width = JoinPageView.CardWidth,
            Padding = new Thickness(28, 0),
            Child = Card(
                new ScrollViewer
                {
                    Content = body,
                    HorizontalScrollBarVisibility = Avalonia.Controls.Primitives.ScrollBarVisibility.Disabled,
                }
            ),
        };
    }

    public Task ScrollToNextListItem() =>
        Move(TournamentJoinPlan.NextIndex(currentJoinableTournamentListIndex, listItemRectTransformList.Count));

    public Task ScrollToPreviousListItem() =>
        Move(TournamentJoinPlan.PreviousIndex(currentJoinableTournamentListIndex));

    /// <summary>Moves the carousel to a card, gaining speed as it goes; the index and header change once it is there.</summary>
    private async Task Move(int index)
    {
        if (listItemRectTransformList.Count == 0 || arrowNavigationLocked)
            return;
        Scene.Tasks.Start(ArrowNavigationLock(), "Carousel lock");
        UIScreenController.Instance.SetFPS(60, 0.1f);
        currentJoinableTournamentListIndex = index;
        double goal = -index * JoinPageView.CardWidth;
        double step = TournamentJoinPlan.FirstStep;
        while (J.Offset.X != goal)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            step *= TournamentJoinPlan.StepGrowth;
            J.Offset.X = J.Offset.X > goal ? Math.Max(goal, J.Offset.X - step) : Math.Min(goal, J.Offset.X + step);
            await Scene.Tasks.NextFrame();
        }
        ShowCarouselState();
        if (BoardPreviewerOverlayManager.Instance.isVisible && index < listItemRectTransformListTournamentLayouts.Count)
            BoardPreviewerOverlayManager.Instance.ShowOverlay(listItemRectTransformListTournamentLayouts[index]);
    }

    public async Task ArrowNavigationLock()
    {
        arrowNavigationLocked = true;
        await Scene.Tasks.Delay(TournamentJoinPlan.LockSeconds);
        arrowNavigationLocked = false;
    }

    public async Task SnapToFirstListItem()
    {
        UIScreenController.Instance.SetFPS(60, 1);
        await Scene.Tasks.NextFrame();
        currentJoinableTournamentListIndex = 0;
        J.Offset.X = 0;
        ShowCarouselState();
        await Scene.Tasks.NextFrame();
    }

    private void ShowCarouselState()
    {
        J.TournamentListHeaderText.Markup = lm.TournamentJoinableTournamentListHeader(
            currentJoinableTournamentListIndex + 1,
            Store.joinableTournaments.Count
        );
        SetArrowVisibility();
    }

    public void SetArrowVisibility() =>
        (J.ArrowLeft.IsVisible, J.ArrowRight.IsVisible) = TournamentJoinPlan.Arrows(
            currentJoinableTournamentListIndex,
            Store.joinableTournaments.Count
        );

    /// <summary>Over the waiting room that an invitation link opened: what the invitation is, unless already joined.</summary>
    public void ShowjoinTournamentConfirmationOverlay(int dictionaryNr, int nPlayers, int tournamentNr)
    {
        if (Store.GetTournamentData(tournamentNr) is { } td && td.player_nr_list.Contains(Me))
            return;
        V.JoinTournamentConfirmationOverlay.Message = lm.TournamentInvitationConfirmationQuestion(
            dictionaryNr,
            nPlayers
        );
        KitDialog.SetLabel(V.JoinConfirmationOk, lm.OkayGotItButtonText());
        V.JoinTournamentConfirmationOverlay.IsVisible = true;
    }
}
