/*
 * Runs the join page, from fetching the joinable tournaments to sliding between their cards.
 * SetupJoinOrCreatePage binds the input handlers once, waits for the tournaments and the player
 * data, rebuilds the cards with two lists that run parallel to them, and snaps to the first. Arrow
 * buttons, arrow keys and swipes then all lead through the two Scroll methods to Move, which
 * animates the strip's offset and afterwards refreshes the header and arrows. TournamentJoinPlan
 * supplies the index limits, the swipe threshold and the speed, and arrowNavigationLocked keeps a
 * second move from starting too soon.
 */
using Material.Icons;
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>
    /// Zero-based, so the header shows it plus one. Move sets it before the slide begins, not when
    /// the card has arrived.
    /// </summary>
    public int currentJoinableTournamentListIndex;
    /// <summary>
    /// While true, Move returns at once, so presses and swipes are dropped rather than queued.
    /// </summary>
    public bool arrowNavigationLocked;
    /// <summary>
    /// Entry i here, entry i of the layouts below and child i of J.Content_ belong to the same
    /// tournament; clear and fill all three together.
    /// </summary>
    public readonly List<Control> listItemRectTransformList = [];
    public readonly List<string> listItemRectTransformListTournamentLayouts = [];

    private JoinPageView J => V.JoinOrCreateTournamentOverlay;

    private bool joinBound;

    private void BindJoinPage()
    {
        // The setup can run many times on the same view; without this guard each run would add
        // another set of handlers, and one press would act several times.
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
            // Outside this page mode, or with the chat open over it, the key is left unhandled so
            // that other controls can still use it.
            if (e.Key is Key.Left or Key.Right && uiMode == JOINORCREATE && !ChatPageManager.Instance.pageVisible)
            {
                e.Handled = true;
                Scene.Tasks.Start(e.Key == Key.Right ? ScrollToNextListItem() : ScrollToPreviousListItem(), "Carousel");
            }
        };
        Point? start = null;
        // Tunnelling brings the press here before it reaches a card's buttons, which could
        // otherwise handle it first and leave the swipe without a starting point.
        J.AddHandler(
            InputElement.PointerPressedEvent,
            (_, e) => start = e.GetPosition(J),
            Avalonia.Interactivity.RoutingStrategies.Tunnel
        );
        J.AddHandler(
            InputElement.PointerReleasedEvent,
            (_, e) =>
            {
                // A release with no recorded press has nothing to measure from and is ignored.
                if (start is not { } from || uiMode != JOINORCREATE || ChatPageManager.Instance.pageVisible)
                    return;
                start = null;
                // On a page 1000 wide, a drag from 700 to 550 gives -150, a share of 0.15, and so
                // 1 for the next card. A drag of exactly 100 is not enough. The minimum of 1 keeps
                // the division from meeting a zero width before layout.
                int way = TournamentJoinPlan.Swipe(e.GetPosition(J).X - from.X, Math.Max(1, J.Bounds.Width));
                if (way == 0)
                    return;
                // A swipe that began on a card's button moves the carousel and presses nothing.
                e.Handled = true;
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
        bool answered = await Store.GetListOfJoinableTournaments(dictionaryChoice);
        // This must finish before the cards are built, since JoinableCard reads names and pictures
        // from the player records as they are at that moment.
        await Players.GetAllMissingPlayerData(false, false, false, true, false, false);
        V.SearchingForTournamentsMessageOverlay.IsVisible = false;
        J.Clear();
        listItemRectTransformList.Clear();
        listItemRectTransformListTournamentLayouts.Clear();
        SetLabel(J.NewTournamentButton, lm.TournamentCreateYourOwnTournamentButtonLabel());
        SetLabel(J.InformationButton, lm.TournamentLearnMoreAboutTournamentsButtonLabel());
        J.DictionaryText.Text = lm.TournamentLanguageLabel();
        // Unanswered, the store keeps its last list, which may be of another game language: none is shown then.
        List<TournamentData> joinable = answered ? Store.joinableTournaments : [];
        // With no cards the holder is hidden, arrows included, and a key or swipe has no effect
        // because Move returns on an empty list.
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
            listItemRectTransformListTournamentLayouts.Add(JoinableLayout(td));
        }
        await SnapToFirstListItem();
    }

    /// <summary>
    /// The index is clamped: on the last of three cards it stays 2, so Move finds the offset
    /// already at its goal and slides nowhere.
    /// </summary>
    public Task ScrollToNextListItem() =>
        Move(TournamentJoinPlan.NextIndex(currentJoinableTournamentListIndex, listItemRectTransformList.Count));

    public Task ScrollToPreviousListItem() =>
        Move(TournamentJoinPlan.PreviousIndex(currentJoinableTournamentListIndex));

    /// <summary>Moves the carousel to a card, gaining speed as it goes; the index and header change once it is there.</summary>
    private async Task Move(int index)
    {
        // The lock is tested before it is taken just below; two slides at once would pull the same
        // offset towards different goals.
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
            // The step grows before it is used, so the frames move 33, 36.3, 39.93 and so on. One
            // card of 1024 takes 15 frames, a quarter of a second at 60 frames a second and thus
            // within the 0.4 second lock.
            step *= TournamentJoinPlan.StepGrowth;
            // Clamping makes the last step land exactly on the goal, without which the loop's
            // inequality test on doubles might never end.
            J.Offset.X = J.Offset.X > goal ? Math.Max(goal, J.Offset.X - step) : Math.Min(goal, J.Offset.X + step);
            await Scene.Tasks.NextFrame();
        }
        ShowCarouselState();
        // An open board preview follows the carousel to the new card's board. The bound is checked
        // because the lists may have been rebuilt while the slide was waiting for frames.
        if (BoardPreviewerOverlayManager.Instance.isVisible && index < listItemRectTransformListTournamentLayouts.Count)
            BoardPreviewerOverlayManager.Instance.ShowOverlay(listItemRectTransformListTournamentLayouts[index]);
    }

    /// <summary>
    /// The lock ends after a fixed time and is not tied to the end of the slide, so a longer slide
    /// or lower frame rate must be weighed against LockSeconds.
    /// </summary>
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
        // Index and offset are set together, without a slide, so that both name the first card
        // before the header and arrows are drawn from the index.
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

    /// <summary>
    /// With three cards, index 0 shows the right arrow, index 1 both and index 2 the left; a single
    /// card shows neither.
    /// </summary>
    public void SetArrowVisibility() =>
        (J.ArrowLeft.IsVisible, J.ArrowRight.IsVisible) = TournamentJoinPlan.Arrows(
            currentJoinableTournamentListIndex,
            Store.joinableTournaments.Count
        );

    /// <summary>Over the waiting room that an invitation link opened: what the invitation is, unless already joined.</summary>
    public void ShowjoinTournamentConfirmationOverlay(int dictionaryNr, int nPlayers, int tournamentNr)
    {
        // A tournament the store doesn't know fails the pattern too, so the question is then still
        // shown.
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
