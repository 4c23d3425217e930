/*
 * Connects the tournament screen's fixed controls to the page that owns them. The constructor
 * loads the named controls, adds the dialog buttons and wires clicks, dialog closings, F5, wheel
 * and scrolling; LiftDialogs then hands the dialogs to a ViewDialogs. Simple closings go through
 * Hide and other button actions through Press, so both ask for a higher frame rate first.
 * Decisions about modes and syncs stay in TournamentPage, which reads and changes this view
 * through its V property.
 */
using Avalonia.Interactivity;

namespace Quorvel.Client;

/// <summary>
/// The tournament screen's view: one panel for each mode, and the page's dialogs above them. The panels' contents
/// are views of their own; this file binds the page's fixed buttons.
/// </summary>
public sealed partial class TournamentPageView : UserControl
{
    private readonly TournamentPage page;

    /// <summary>
    /// Needs UIScreenController.Instance to hold its tournament page already, as that page is
    /// handed to the main constructor.
    /// </summary>
    public TournamentPageView()
        : this(UIScreenController.Instance.tournamentPage) { }

    public TournamentPageView(TournamentPage page)
    {
        this.page = page;
        // Must run before the wiring below, which uses the named controls that this call creates.
        InitializeComponent();
        JoinTournamentButton.Click += (_, _) =>
            Press(() => page.SetupPage(TournamentPage.JOINORCREATE, -1, false, false));
        WaitingChatButton.Click += (_, _) => Press(page.OpenChatForCurrentlyViewedTournament);
        StandingsChatButton.Click += (_, _) => Press(page.OpenChatForCurrentlyViewedTournament);
        // The label starts empty; TournamentPage.SetTexts writes it and does so again after a
        // language change, which is why the button is kept in a property.
        PopupMessageOk = PopupMessageOverlay.AddButton("OKButton", "", "main", () => Hide(PopupMessageOverlay));
        PopupMessageOverlay.Closed += () => Hide(PopupMessageOverlay);
        ScrollablePopupOk = ScrollablePopupMessageOverlay.AddButton(
            "OKButton",
            "",
            "main",
            () => Hide(ScrollablePopupMessageOverlay)
        );
        ScrollablePopupMessageOverlay.Closed += () => Hide(ScrollablePopupMessageOverlay);
        HelpOk = TournamentHelpOverlay.AddButton("OKButton", "", "main", () => Hide(TournamentHelpOverlay));
        TournamentHelpOverlay.Closed += () => Hide(TournamentHelpOverlay);
        // Kept as a property so the entries can be filled in later without rebuilding the dialog;
        // beyond a height of 1100 the scroll viewer takes over.
        HelpEntries = new StackPanel();
        TournamentHelpOverlay.BodyContent = new ScrollViewer { MaxHeight = 1100, Content = HelpEntries };
        ConfirmationYes = ConfirmationOverlay.AddButton(
            "OKButton",
            "",
            "main",
            () => Press(page.OnPositiveConfirmation)
        );
        ConfirmationNo = ConfirmationOverlay.AddButton(
            "CancelButton",
            "",
            "secondary",
            () => Press(page.OnNegativeConfirmation)
        );
        // Closing the dialog counts as a no, so the page gets an answer to its question on this
        // path too.
        ConfirmationOverlay.Closed += () => Press(page.OnNegativeConfirmation);
        // Starts the work as a scene task, as a click handler can't await it. This handler leaves
        // the popup open; SetupPage hides it when the page next changes mode.
        RematchGo = CreateRematchTournamentPopupOverlay.AddButton(
            "OKButton",
            "",
            "main",
            () => Press(() => page.Scene.Tasks.Start(page.CreateRematchTournament(), "Rematch tournament"))
        );
        RematchCancel = CreateRematchTournamentPopupOverlay.AddButton(
            "CancelButton",
            "",
            "secondary",
            () => Hide(CreateRematchTournamentPopupOverlay)
        );
        CreateRematchTournamentPopupOverlay.Closed += () => Hide(CreateRematchTournamentPopupOverlay);
        ExplainerClose = GameProgressExplainerOverlay.AddButton(
            "CloseButton",
            "",
            "secondary",
            () => Hide(GameProgressExplainerOverlay)
        );
        GameProgressExplainerOverlay.Closed += () => Hide(GameProgressExplainerOverlay);
        JoinConfirmationOk = JoinTournamentConfirmationOverlay.AddButton(
            "OKButton",
            "",
            "main",
            () => Hide(JoinTournamentConfirmationOverlay)
        );
        JoinTournamentConfirmationOverlay.Closed += () => Hide(JoinTournamentConfirmationOverlay);
        DictionarySelectionOverlay.Closed += () => Hide(DictionarySelectionOverlay);
        DictionaryTiles = new WrapPanel { HorizontalAlignment = HorizontalAlignment.Center };
        DictionarySelectionOverlay.BodyContent = new ScrollViewer { MaxHeight = 1100, Content = DictionaryTiles };
        // The desktop's pull to refresh: F5, or the wheel turned on up at the list's top.
        MyTournamentsList.AddHandler(PointerWheelChangedEvent, OnWheel, RoutingStrategies.Tunnel);
        // F5 works in the list mode alone, so a key press can't trigger a sync from the wizard,
        // the join page or a tournament.
        KeyDown += (_, e) =>
        {
            if (e.Key == Key.F5 && page.uiMode == TournamentPage.MYTOURNAMENTSLIST)
            {
                // Marked as handled so that handlers further up, which skip handled events, don't
                // act on the same key.
                e.Handled = true;
                page.Scene.Tasks.Start(page.DoDragTriggeredSync(), "Pull to refresh");
            }
        };
        // Scrolling the player's own list or a waiting room takes the link's confirmation away.
        MyTournamentsList.ScrollChanged += (_, _) => JoinTournamentConfirmationOverlay.IsVisible = false;
        // ScrollChanged also fires when the content or the viewport changes size. Testing the
        // offset keeps the confirmation up while the waiting room is merely being filled or laid
        // out.
        PrestartPage.ScrollChanged += (_, e) =>
        {
            if (e.OffsetDelta.Y != 0)
                JoinTournamentConfirmationOverlay.IsVisible = false;
        };
        // Comes last, once the dialogs have their buttons and bodies.
        LiftDialogs();
    }

    /// <summary>
    /// The page's dialogs dim the whole window, bars included, as every other dialog does: they lie in the window's
    /// popup layer while the page is in the window, and show only while it shows.
    /// </summary>
    private void LiftDialogs()
    {
        var dialogs = new ViewDialogs(this);
        KitDialog[] mine =
        [
            ConfirmationOverlay,
            JoinTournamentConfirmationOverlay,
            DictionarySelectionOverlay,
            TournamentHelpOverlay,
            GameProgressExplainerOverlay,
            CreateRematchTournamentPopupOverlay,
            ScrollablePopupMessageOverlay,
            PopupMessageOverlay,
        ];
        // A new dialog of this page belongs in the array above too, or it is not lifted over the
        // bars with the others.
        foreach (KitDialog dialog in mine)
            dialogs.Add(dialog);
    }

    internal Button PopupMessageOk { get; }
    internal Button ScrollablePopupOk { get; }
    internal Button HelpOk { get; }
    internal Button ConfirmationYes { get; }
    internal Button ConfirmationNo { get; }
    internal Button RematchGo { get; }
    internal Button RematchCancel { get; }
    internal Button ExplainerClose { get; }
    internal Button JoinConfirmationOk { get; }
    internal StackPanel HelpEntries { get; }
    internal WrapPanel DictionaryTiles { get; }

    /// <summary>The join page's carousel.</summary>
    internal JoinPageView Carousel => JoinOrCreateTournamentOverlay;

    /// <summary>
    /// Asks for 60 frames a second before acting, so that the change the action makes is drawn
    /// promptly.
    /// </summary>
    private static void Press(Action act)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        act();
    }

    /// <summary>
    /// Does no harm on an overlay that is already hidden, so a button and a Closed event may both
    /// lead here.
    /// </summary>
    private static void Hide(Control overlay) => Press(() => overlay.IsVisible = false);

    /// <summary>
    /// Each upward notch at the top starts a task, and DoDragTriggeredSync thins them out. With
    /// notches at 100 and 100.2 seconds, the first records its sync at 101 after its one-second
    /// delay; the second checks at 101.2, finds 0.2 seconds gone and returns. The event isn't
    /// marked as handled, so the list still scrolls as usual.
    /// </summary>
    private void OnWheel(object? sender, PointerWheelEventArgs e)
    {
        if (e.Delta.Y > 0 && MyTournamentsList.Offset.Y <= 0)
            page.Scene.Tasks.Start(page.DoDragTriggeredSync(), "Pull to refresh");
    }
}
