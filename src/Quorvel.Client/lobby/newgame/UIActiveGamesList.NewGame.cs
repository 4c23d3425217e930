namespace Quorvel.Client;

/// <summary>The games list's new-game wizard: where a player sets up a game, or challenges the player they chose.</summary>
public sealed partial class UIActiveGamesList
{
    /// <summary>Seconds between reshuffles of the random board's thumbnail.</summary>
    private const float RandomThumbnailSeconds = 1.25f;

    private NewGameWizard? wizard;
    private NewGameCreation? creation;
    private NewGameWizardView? newGameOverlay;

    public NewGameWizard Wizard => wizard ??= new NewGameWizard();

    private NewGameCreation Creation =>
        creation ??= new NewGameCreation(Wizard, Scene) { Created = () => ToggleNewGameOverlay(false) };

    /// <summary>
    /// The wizard's page, built each time it opens and let go when it closes: the choices live in <see cref="Wizard"/>,
    /// so a page built again shows what the last one showed.
    /// </summary>
    internal NewGameWizardView NewGameOverlay => newGameOverlay ??= BuildNewGameOverlay();

    public bool NewGameOverlayIsOpen => Wizard.IsOpen;

    public int challengedFriendPlayerNr
    {
        get => Wizard.challengedFriendPlayerNr;
        set => Wizard.challengedFriendPlayerNr = value;
    }

    public string challengedFriendPlayerName
    {
        get => Wizard.challengedFriendPlayerName;
        set => Wizard.challengedFriendPlayerName = value;
    }

    public string challengedFriendProfilePictureID
    {
        get => Wizard.challengedFriendProfilePictureID;
        set => Wizard.challengedFriendProfilePictureID = value;
    }

    public void ToggleNewGameOverlay(bool isVisible)
    {
        if (isVisible)
        {
            NewGameWizardView view = NewGameOverlay;
            Wizard.Open();
            view.PlayerConfigHeader.IsVisible = !Wizard.IsChallenge;
            view.SwitchesCard.IsVisible = !Wizard.IsChallenge;
            view.Bars[NewGameWizard.PlayersStep - 1].Chevron.IsVisible = !Wizard.IsChallenge;
            // The wizard lies above the screens, as another player's page does: it stops under the status bar, so
            // that the bar's title names it and nothing of the bar is covered.
            view.Margin = new Thickness(0, QuorvelStatusBar.Instance.Room, 0, 0);
            view.IsVisible = true;
            BottomButtonManager.Instance.Hide();
            if (View.IsVisible)
                QuorvelStatusBar.Instance.SetHeaderText(lm.GameListNewGame());
            if (Wizard.IsChallenge)
                Scene.Tasks.Start(SetupHeadToHeadPanel(), "Head to head");
            SetupNewGameOverlay(Wizard.newGameSetupStepNr);
        }
        else
        {
            Wizard.Close();
            // A closed wizard keeps no page: the list's showings do not wait for one to be built.
            ReleaseNewGameOverlay();
            DictionarySelectorManager.Instance.HideOverlay();
            BottomButtonManager.Instance.Show();
            if (View.IsVisible && SessionDataManager.Instance.loggedIn)
                QuorvelStatusBar.Instance.SetHeaderText(lm.GameListGames());
        }
    }

    /// <summary>Hides the page of a wizard that stays open, under a game that a challenge opened.</summary>
    private void HideNewGameOverlayView()
    {
        if (newGameOverlay is not null)
            newGameOverlay.IsVisible = false;
    }

    private void ReleaseNewGameOverlay()
    {
        if (newGameOverlay is not { } view)
            return;
        newGameOverlay = null;
        view.IsVisible = false;
        QuorvelApp.Current.Shell.Overlays.Children.Remove(view);
        Scene.Tasks.Start(ReturnWizardMemoryOnceSettled(), "Returning the wizard's memory");
    }

    /// <summary>
    /// Setting up a game builds the wizard, its selector and their thumbnails, and the collector keeps the room they
    /// took for what comes next, so the list would stay as large as with the wizard open. One thorough collection,
    /// once the window is idle after the wizard closed, gives that room back to the system, as the account page does
    /// when it goes. It takes some milliseconds, so it waits until a game that the wizard made has faded in.
    /// </summary>
    private async Task ReturnWizardMemoryOnceSettled()
    {
        UIScreenController screens = UIScreenController.Instance;
        do await Scene.Tasks.NextFrame();
        while (screens.fadingIn || screens.fadingOut || LoadingCircleManager.Instance.isVisible);
        UIScreen.ReturnMemoryWhenIdle();
    }

    /// <summary>The back key while the wizard is open; false when it was not open.</summary>
    public bool NewGameBackButtonPress()
    {
        if (!Wizard.IsOpen)
            return false;
        bool fromFirstStep = Wizard.newGameSetupStepNr <= NewGameWizard.DictionaryStep;
        if (Wizard.Back())
        {
            SetupNewGameOverlay(Wizard.newGameSetupStepNr);
            return true;
        }
        ToggleNewGameOverlay(false);
        // Leaving before anything was chosen lands on the games list as if it had just been opened.
        if (fromFirstStep)
            BeforeShowing();
        return true;
    }

    public void SetupNewGameOverlay(int stepNr)
    {
        AdManager.Instance.HideBanner(false);
        Wizard.Show(stepNr);
        NewGameWizardView view = NewGameOverlay;
        Panel[] panels = view.StepPanels;
        for (int i = 0; i < panels.Length; i++)
            panels[i].IsVisible = i == stepNr - 1;
        bool summary = stepNr == NewGameWizard.SummaryStep;
        view.headToHeadPanel.IsVisible = summary && Wizard.IsChallenge;
        view.createGameButtonHolder.IsVisible = summary && !Wizard.IsChallenge;
        view.createChallengeGameButtonHolder.IsVisible = summary && Wizard.IsChallenge;
        switch (stepNr)
        {
            case NewGameWizard.DictionaryStep:
                DictionarySelectorManager.Instance.ShowOverlay(
                    SetNewGameDictionary,
                    Wizard.choices.newGameDictionaryChoice
                );
                break;
            case NewGameWizard.PlayersStep:
                NewGameSetupShowNrOfPlayersPanel();
                break;
            case NewGameWizard.TimeStep:
                NewGameSetupShowTimePerMovePanel();
                break;
            case NewGameWizard.BoardStep:
                NewGameSetupShowBoardLayoutPanel();
                break;
            case NewGameWizard.LongWordStep:
                NewGameSetupShowLongwordBonusPanel();
                break;
            default:
                NewGameSetupShowSummaryPanel();
                break;
        }
        ShowNavigation();
        Wizard.note = "";
        view.BottomNote.Markup = "";
        // The dictionary step's list lies over the wizard and takes the keyboard itself.
        if (stepNr != NewGameWizard.DictionaryStep)
            FocusStepAnswer(view);
    }

    /// <summary>
    /// Gives the keyboard to the step's way on, once the step is laid out, so that Enter goes on with the choice
    /// highlighted; the arrow keys reach the choices.
    /// </summary>
    private static void FocusStepAnswer(NewGameWizardView view) =>
        Avalonia.Threading.Dispatcher.UIThread.Post(() =>
        {
            Button[] answers =
            [
                view.NextButton,
                view.OkayButton,
                view.createGameButtonHolder,
                view.createChallengeGameButtonHolder,
            ];
            answers.FirstOrDefault(button => button.IsEffectivelyVisible && button.IsEffectivelyEnabled)?.Focus();
        });

    private void ShowNavigation()
    {
        NewGameWizardView view = NewGameOverlay;
        view.NextButton.Content = lm.GameListNewGameNextButtonLabel();
        view.PreviousButton.Content = lm.GameListNewGamePreviousButtonLabel();
        view.OkayButton.Content = lm.DoneButtonLabel();
        view.NextButton.IsVisible = Wizard.ShowsNext;
        view.PreviousButton.IsVisible = Wizard.ShowsPrevious;
        view.OkayButton.IsVisible = Wizard.ShowsOkay;
        view.createGameButtonHolder.Content = lm.GameListCreateGame();
        view.createChallengeGameButtonHolder.Content = lm.GameListCreateGame();
        LastNewGameConfiguration remembered = NewGameMemory.Configuration;
        view.AutomaticInviteSwitch.SetLabel(lm.GameOpponentInvitationOverlayAllowRandomPlayers());
        view.AutomaticInviteSubtext.Text = lm.GameOpponentInvitationOverlayAllowRandomPlayersSubtext();
        view.ManualInviteSwitch.SetLabel(lm.GameOpponentInvitationOverlayInvitePlayersButtonLabel());
        foreach (SwitchManager invite in new[] { view.AutomaticInviteSwitch, view.ManualInviteSwitch })
        {
            // Green with a white handle when on, as the game screen's invitation switches are.
            invite.SetDefaultColors();
            invite.SetSwitchHandleColorEnabled(1, 1, 1, 1);
            invite.SetSwitchBackgroundColorEnabled(0, 0.75f, 0.1f, 1);
        }
        view.AutomaticInviteSwitch.SetSwitch(remembered.automatic_invite_switch);
        view.ManualInviteSwitch.SetSwitch(remembered.manual_invite_switch);
    }

    public void OnNewGameSetupNextButtonPress() => SetupNewGameOverlay(Wizard.newGameSetupStepNr + 1);

    public void OnNewGameSetupPreviousButtonPress() => SetupNewGameOverlay(Wizard.newGameSetupStepNr - 1);

    public void OnNewGameSetupOkayButtonPress() => SetupNewGameOverlay(NewGameWizard.SummaryStep);

    public void OnChangeButtonPress(int theChoiceDimension)
    {
        if (theChoiceDimension is < NewGameWizard.DictionaryStep or > NewGameWizard.LongWordStep)
            return;
        if (theChoiceDimension == NewGameWizard.PlayersStep && Wizard.IsChallenge)
            return;
        SetupNewGameOverlay(theChoiceDimension);
    }

    /// <summary>The dictionary selector's answer.</summary>
    public void SetNewGameDictionary(int theDictionaryNr, bool backButtonPressed)
    {
        if (!backButtonPressed && PlayerDataManager.Instance.myPlayerData.most_common_dictionary == -1)
            PlayerDataManager.Instance.myPlayerData.most_common_dictionary = theDictionaryNr;
        if (!backButtonPressed)
            needToRefresh = true;
        if (!Wizard.DictionaryAnswered(theDictionaryNr, backButtonPressed))
        {
            ToggleNewGameOverlay(false);
            return;
        }
        UIScreenController.Instance.SetFPS(60, 1);
        if (!backButtonPressed && theDictionaryNr == DictionaryCatalogue.ThemeSongs)
            ShowThemeListInformation();
        SetupNewGameOverlay(Wizard.newGameSetupStepNr);
    }

    /// <summary>The song-title list's general information, above the wizard.</summary>
    private static void ShowThemeListInformation() =>
        QuorvelApp.Current.Scene.Tasks.Start(
            Top2000InfoPopupManager.Instance.ShowGeneralInfoOverlay(),
            "Song list information"
        );

    public void OnAutomaticInviteSwitchChange(bool isEnabled)
    {
        NewGameMemory.Configuration.automatic_invite_switch = isEnabled;
        NewGameMemory.Save();
    }

    public void OnManualInviteSwitchChange(bool isEnabled)
    {
        NewGameMemory.Configuration.manual_invite_switch = isEnabled;
        NewGameMemory.Save();
    }

    public void OnAdjustBoardButtonPress() =>
        BoardMakerOverlayManager.Instance.ShowOverlay(null, BoardMakerOverlayManager.NewGameCaller);

    public void OnCreateGameButtonPress()
    {
        LastNewGameConfiguration remembered = NewGameMemory.Configuration;
        Creation.OnCreateGameButtonPress(remembered.automatic_invite_switch, remembered.manual_invite_switch);
    }

    public Task OnCreateChallengedGameButtonPress() => Creation.OnCreateChallengedGameButtonPress();

    public string GetGameType() => Wizard.choices.GetGameType();

    public string GetBoardForNewGameRequest() =>
        Wizard.choices.GetBoardForNewGameRequest(Utilities.Instance.rng, NewGameMemory.CustomBoard);

    /// <summary>Me against the challenged player; their results together are not shown.</summary>
    public async Task SetupHeadToHeadPanel()
    {
        NewGameWizardView view = NewGameOverlay;
        view.MyName.Text = PlayerDataManager.Instance.myPlayerData.player_name;
        view.MyPicture.PlayerName = view.MyName.Text ?? "";
        view.FriendName.Text = Wizard.challengedFriendPlayerName;
        view.FriendPicture.PlayerName = Wizard.challengedFriendPlayerName;
        ProfilePictureDataManager pictures = ProfilePictureDataManager.Instance;
        PlayerData me = PlayerDataManager.Instance.myPlayerData;
        pictures.InsertProfilePictureIntoTransform(me.profile_picture_id, view.MyPicture, -1, true, true);
        pictures.InsertProfilePictureIntoTransform(
            Wizard.challengedFriendProfilePictureID,
            view.FriendPicture,
            Wizard.challengedFriendPlayerNr,
            true,
            true
        );
        await Scene.Tasks.NextFrame();
    }

    /// <summary>
    /// Redraws the three board thumbnails: after login, and when the designer closes. The random picture is drawn
    /// here and kept, so that every opening until the next redraw shows the same one.
    /// </summary>
    public void DrawBoardsInNewGameOverlay()
    {
        Wizard.randomThumbnailBoard = BoardMakerOverlayManager.GenerateRandomBoardString();
        if (newGameOverlay is { } view)
            DrawBoards(view);
    }

    private void DrawBoards(NewGameWizardView view)
    {
        BoardPreviewerOverlayManager.ShowBoard(BoardLayoutString.Standard, view.StandardThumbnail, ThumbnailFontSize);
        Wizard.randomThumbnailBoard ??= BoardMakerOverlayManager.GenerateRandomBoardString();
        BoardPreviewerOverlayManager.ShowBoard(Wizard.randomThumbnailBoard, view.RandomThumbnail, ThumbnailFontSize);
        BoardPreviewerOverlayManager.ShowBoard(NewGameMemory.CustomBoard, view.CustomThumbnail, ThumbnailFontSize);
    }

    private const int ThumbnailFontSize = 12;

    /// <summary>The random board's squares jump to new places: a picture, not the board that will be sent.</summary>
    public void RandomizeRandomBoardImage() => newGameOverlay?.RandomThumbnail.Shuffle(Utilities.Instance.rng);

    private bool shufflingThumbnail;

    /// <summary>Reshuffles the random thumbnail while the board step shows the random board chosen.</summary>
    private async Task ShuffleRandomThumbnail()
    {
        if (shufflingThumbnail)
            return;
        shufflingThumbnail = true;
        try
        {
            while (RandomBoardOnShow())
            {
                await Scene.Tasks.Delay(RandomThumbnailSeconds);
                if (!RandomBoardOnShow())
                    break;
                UIScreenController.Instance.SetFPS(10, 1.5f);
                RandomizeRandomBoardImage();
            }
        }
        finally
        {
            shufflingThumbnail = false;
        }
    }

    private bool RandomBoardOnShow() =>
        Wizard.IsOpen
        && Wizard.newGameSetupStepNr == NewGameWizard.BoardStep
        && Wizard.choices.boardTypeChoiceIdx == NewGameChoices.RandomBoard;
}
