namespace Quorvel.Client;

/// <summary>
/// The games list, the home screen: the player's games by section, the help section, the open games of others to join,
/// and the links to the product's pages. Its rows are rebuilt whenever the store asks, from one snapshot at a time.
/// </summary>
public sealed partial class UIActiveGamesList() : UIScreen(UIScreenController.ActiveGamesListScreenId)
{
    /// <summary>No rebuild starts on its own for this long after the last, unless one is asked for.</summary>
    private const float IdleRebuildSeconds = 3600;

    /// <summary>A rebuild asked for waits this long, so several asks in a row make one.</summary>
    private const float RebuildDelaySeconds = 0.05f;

    protected override Control CreateView() => new UIActiveGamesListView(this);

    internal UIActiveGamesListView ListView => (UIActiveGamesListView)View;

    /// <summary>The player's settings that shape the list.</summary>
    public ListPreferences preferences = ListPreferences.OfPlayer();

    /// <summary>The folded sections of this run.</summary>
    public readonly ListSwitches switches = new();

    /// <summary>Whether the help section is collapsed.</summary>
    public bool collapse_faq
    {
        get => switches.collapse_faq;
        set => switches.collapse_faq = value;
    }

    /// <summary>The player has folded the joinable games away; they are then not fetched.</summary>
    public bool hide_joinable_games
    {
        get => switches.hide_joinable_games;
        set => switches.hide_joinable_games = value;
    }

    /// <summary>The player's games or the joinable games changed: the rows are rebuilt when the list is next shown.</summary>
    public bool needToRefresh;

    /// <summary>App time of the next rebuild.</summary>
    public float nextRefreshTime = 100000;

    /// <summary>App time of the next refresh of the chat markers.</summary>
    public float nextChatNotifierRefreshTime;

    /// <summary>The list stays as it is until the first sync after login has run.</summary>
    public bool populateGameListLock = true;

    public bool pageVisible;
    public bool welcomeDialogWasShown;

    /// <summary>The items of the last build, shown or folded, in display order.</summary>
    internal List<ListEntry> entries = [];

    private static GameDataManager Store => GameDataManager.Instance;

    public override void Initialize()
    {
        needToRefresh = false;
        welcomeDialogWasShown = false;
        base.Initialize();
        CreateFAQItems();
    }

    public override void BeforeShowing()
    {
        BottomButtonManager.Instance.Show();
        Scene.Tasks.Start(Store.SyncListOfJoinableGames(false, ""), "Joinable games");
        ListView.ApplyVisibility(entries);
        ListView.ConfirmationOpen = false;
        nextTimerRefreshTime = -1;
        ActivateListContents();
        BottomButtonManager.Instance.SetSelectedButton(BottomButtonManager.Games);
        ListView.ApplyTexts(lm);
        // A first start with hints on and no games at all greets the player, once a run.
        bool greet = preferences.ShowHints && !welcomeDialogWasShown && Store.activeGames.Count == 0;
        ListView.WelcomeOpen = false;
        welcomeDialogWasShown = true;
        pageVisible = true;
        if (greet)
            Scene.Tasks.Start(GreetInTurn(), "Welcome note");
        ToggleNewGameOverlay(challengedFriendPlayerNr > 0);
    }

    /// <summary>
    /// The welcome note takes its turn with the popups: a newcomer is asked about notifications as the account is
    /// made, so the note comes after that question is answered, never under it.
    /// </summary>
    private async Task GreetInTurn()
    {
        await PopupTurns.WaitForTurn();
        if (pageVisible)
            ListView.WelcomeOpen = true;
    }

    /// <summary>Whether the welcome note is up on the list that is shown.</summary>
    internal bool WelcomeOpen => pageVisible && ListView.WelcomeOpen;

    public override void AfterClosing()
    {
        pageVisible = false;
        base.AfterClosing();
        challengedFriendPlayerNr = -1;
        // The wizard lies above every screen: a challenge that opened its game leaves it open until the list shows
        // again, and it must not cover the game meanwhile.
        HideNewGameOverlayView();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        if (NewGameBackButtonPress() || ClosePuzzlePickerOnBack())
            return;
        if (ListView.ConfirmationOpen)
        {
            ListView.ConfirmationOpen = false;
            return;
        }
        if (ListView.WelcomeOpen)
        {
            ListView.WelcomeOpen = false;
            return;
        }
        Utilities.Instance.SendAppToBackground();
    }

    /// <summary>Makes the panel of rows live again before the list is shown.</summary>
    public void ActivateListContents() => ListView.Rows.IsVisible = true;
}
