namespace Quorvel.Client;

/// <summary>
/// The tournament screen. It shows one mode at a time: the player's tournaments, the tournaments to join, the wizard
/// of a new one, or one tournament (its waiting room until it is full, then its standings). Every way onto the screen
/// goes through <see cref="SetupPage"/>.
/// </summary>
public sealed partial class TournamentPage() : UIScreen(UIScreenController.TournamentPageId)
{
    public const int MYTOURNAMENTSLIST = 0;
    public const int JOINORCREATE = 1;
    public const int NEWTOURNAMENTCREATION = 2;
    public const int TOURNAMENTVIEW = 3;

    /// <summary>The colours of a game's progress dot: won or ahead, lost or behind, level.</summary>
    public static readonly Color winColor = Color.FromArgb(204, 26, 191, 77);
    public static readonly Color lossColor = Color.FromArgb(204, 230, 64, 179);
    public static readonly Color drawColor = Color.FromArgb(255, 242, 191, 8);

    public int uiMode;
    public int currentTournamentInView = -1;
    public string gametypeOfCurrentTournamentInView = "";
    public bool pageVisible;
    public bool settingUpPage;

    /// <summary>The join page shows because the player has no tournaments at all; the back key then leaves.</summary>
    public bool forcedShowJoinOrCreate;
    public int dictionaryChoice = 1;
    public bool dictionaryOverlayPrepared;
    public bool leaderBoardShowAllFlag;
    public bool otherGamesShowAllFlag;

    /// <summary>The view shows a tournament the player neither plays in nor is invited to.</summary>
    public bool viewingJoinableTournament;

    /// <summary>The game the back key returns to, when the view was opened from it; -1 for none.</summary>
    public int gameToOpenOnBackButtonPress = -1;
    public float lastDragTriggeredSync = -1;
    public float nextChatNotifierRefreshTime;

    /// <summary>The reminder to invite players to a private tournament shows once a run.</summary>
    public bool invitationReminderShown;

    internal TournamentPageView V => (TournamentPageView)View;

    private static TournamentDataManager Store => TournamentDataManager.Instance;

    private static PlayerDataManager Players => PlayerDataManager.Instance;

    private static int Me => Players.myPlayerData.player_nr;

    private static int Now => Utilities.Instance.GetCurrentTS();

    protected override Control CreateView() => new TournamentPageView(this);

    public override void Initialize()
    {
        base.Initialize();
        (gameToOpenOnBackButtonPress, settingUpPage, dictionaryChoice) = (-1, false, 1);
        (lastDragTriggeredSync, nextChatNotifierRefreshTime) = (-1, 0);
        (dictionaryOverlayPrepared, forcedShowJoinOrCreate, invitationReminderShown) = (false, false, false);
        (rebuildingList, arrowNavigationLocked, leaderBoardShowAllFlag, otherGamesShowAllFlag) = (
            false,
            false,
            false,
            false
        );
        SetTexts();
        HideAllOverlays();
        V.PopupMessageOverlay.IsVisible = false;
        V.JoinTournamentConfirmationOverlay.IsVisible = false;
    }

    public override void BeforeShowing()
    {
        SetDictionaryChoice(Players.GetDefaultDictionary(), false);
        BottomButtonManager.Instance.SetSelectedButton(BottomButtonManager.Tournament);
        arrowNavigationLocked = false;
        pageVisible = true;
    }

    public override void AfterClosing()
    {
        HideAllOverlays();
        V.PopupMessageOverlay.IsVisible = false;
        V.JoinTournamentConfirmationOverlay.IsVisible = false;
        pageVisible = false;
        (settingUpPage, rebuildingList, leaderBoardShowAllFlag, otherGamesShowAllFlag) = (false, false, false, false);
        viewingJoinableTournament = false;
        gameToOpenOnBackButtonPress = -1;
        V.Carousel.Clear();
        V.PrestartContent.Children.Clear();
    }

    /// <summary>Hides the view of an ongoing or finished tournament, as another screen comes up.</summary>
    public void HideOngoingOrFinishedOverlay() => V.OngoingPage.IsVisible = false;

    /// <summary>Fills the fixed texts in the interface language; also after the player changes it.</summary>
    public void SetTexts()
    {
        V.JoinTournamentButtonText.Text = lm.TournamentNewTournamentButtonLabel();
        Avalonia.Automation.AutomationProperties.SetName(V.JoinTournamentButton, V.JoinTournamentButtonText.Text);
        KitDialog.SetLabel(V.PopupMessageOk, lm.OkayGotItButtonText());
        KitDialog.SetLabel(V.ScrollablePopupOk, lm.OkayGotItButtonText());
        KitDialog.SetLabel(V.HelpOk, lm.CloseButtonLabel());
        V.DictionarySelectionOverlay.Title = lm.TournamentChooseDictionaryOverlayHeader();
        SetWizardTexts();
    }
}
