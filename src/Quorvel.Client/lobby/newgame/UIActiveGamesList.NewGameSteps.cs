/*
 * Builds the new-game wizard's page, ties its buttons to the wizard, and draws each step from the
 * choices held in Wizard. A tap on a choice goes through Bind to a setter, which changes the
 * wizard first and then calls that step's drawing method, so the highlight follows the stored
 * choice and not the tap. Moving between steps goes through SetupNewGameOverlay instead, which
 * calls the same drawing methods on entry. The drawing methods reach the page through
 * NewGameOverlay, which builds it when there is none, so the page can be dropped and built again
 * without losing a choice.
 */
using Material.Icons;

namespace Quorvel.Client;

/// <summary>The wizard's steps drawn from the current choices, and its buttons.</summary>
public sealed partial class UIActiveGamesList
{
    /// <summary>
    /// Runs inside the NewGameOverlay getter, whose field is set only after this returns.
    /// Everything here must therefore use the local view: reading NewGameOverlay would start
    /// another build, and so on without end. The page starts hidden, and ToggleNewGameOverlay shows
    /// it.
    /// </summary>
    private NewGameWizardView BuildNewGameOverlay()
    {
        var view = new NewGameWizardView { IsVisible = false };
        Bind(view.NextButton, OnNewGameSetupNextButtonPress);
        Bind(view.PreviousButton, OnNewGameSetupPreviousButtonPress);
        Bind(view.OkayButton, OnNewGameSetupOkayButtonPress);
        Button[] players = [view.TwoButton, view.ThreeButton, view.FourButton];
        for (int i = 0; i < players.Length; i++)
        {
            // The handler needs its own copy: a for loop's i is shared by its lambdas and stands
            // at 3 once the loop ends, so every button would ask for 5 players. Copied, the three
            // buttons give 2, 3 and 4.
            int count = i + 2;
            Bind(players[i], () => NewGameSetupSetNrOfPlayersChoice(count));
        }
        for (int i = 0; i < view.TimeChoiceButtons.Length; i++)
        {
            // Speeds count from 1, as NewGameSetupShowTimePerMovePanel compares them: the first
            // button sets speed 1.
            int speed = i + 1;
            Bind(view.TimeChoiceButtons[i], () => NewGameSetupSetTimePerMoveChoice(speed));
        }
        Bind(view.DefaultBoardButton, () => NewGameSetupSetBoardLayoutChoice(NewGameChoices.StandardBoard));
        Bind(view.RandomBoardButton, () => NewGameSetupSetBoardLayoutChoice(NewGameChoices.RandomBoard));
        Bind(view.CustomBoardButton, () => NewGameSetupSetBoardLayoutChoice(NewGameChoices.CustomBoard));
        Bind(view.AdjustButton, OnAdjustBoardButtonPress);
        Bind(view.OnButton, () => NewGameSetupSetLongwordBonusChoice(true));
        Bind(view.OffButton, () => NewGameSetupSetLongwordBonusChoice(false));
        for (int i = 0; i < view.Bars.Length; i++)
        {
            // Bar 0 leads to step 1, the dictionary, and bar 4 to step 5, the long-word bonus.
            int step = i + 1;
            Bind(view.Bars[i], () => OnChangeButtonPress(step));
        }
        Bind(view.createGameButtonHolder, OnCreateGameButtonPress);
        Bind(
            view.createChallengeGameButtonHolder,
            () => Scene.Tasks.Start(OnCreateChallengedGameButtonPress(), "Challenge")
        );
        // Both callbacks save the switch at once; OnCreateGameButtonPress later reads the saved
        // values, not the controls.
        view.AutomaticInviteSwitch.SetCallbackMethod(OnAutomaticInviteSwitchChange);
        view.ManualInviteSwitch.SetCallbackMethod(OnManualInviteSwitchChange);
        QuorvelApp.Current.Shell.Overlays.Children.Add(view);
        // Takes the view as an argument because the field is still null here.
        DrawBoards(view);
        return view;
    }

    /// <summary>
    /// Adds a handler and removes none, so bind a button once per page; a second call would make
    /// one tap run both actions.
    /// </summary>
    private static void Bind(Button button, Action action) =>
        button.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            action();
        };

    /// <summary>The number on a players or time button stands above its smaller word.</summary>
    private const double ChoiceNumberSize = 56;

    /// <summary>
    /// Replaces the button's content on each call and sets or clears the "chosen" class, so a group
    /// is redrawn by calling this for all its buttons, not just the tapped one.
    /// </summary>
    private static void Choose(Button button, bool chosen, string label, bool numbered = false)
    {
        var text = new RichTextBlock
        {
            Markup = label,
            TextAlignment = TextAlignment.Center,
            TextWrapping = TextWrapping.Wrap,
        };
        if (numbered)
            text.FontSize = ChoiceNumberSize;
        button.Content = text;
        button.Classes.Set("chosen", chosen);
        // The content is a control and not plain text, so the accessible name is set by hand, with
        // a two-line label joined into one.
        Avalonia.Automation.AutomationProperties.SetName(button, label.Replace('\n', ' '));
    }

    /// <summary>
    /// In a challenge SetPlayers keeps 2 whatever the count, so a tap on four still redraws with
    /// two highlighted.
    /// </summary>
    public void NewGameSetupSetNrOfPlayersChoice(int count)
    {
        Wizard.SetPlayers(count);
        NewGameSetupShowNrOfPlayersPanel();
    }

    /// <summary>
    /// SetSpeed also sets the note, so it must run before the note is copied to the page. A speed
    /// without a warning gives an empty note, which clears the previous one.
    /// </summary>
    public void NewGameSetupSetTimePerMoveChoice(int speedIdx)
    {
        Wizard.SetSpeed(speedIdx, lm);
        NewGameSetupShowTimePerMovePanel();
        NewGameOverlay.BottomNote.Markup = Wizard.note;
    }

    public void NewGameSetupSetBoardLayoutChoice(int boardIdx)
    {
        Wizard.SetBoard(boardIdx, lm);
        NewGameSetupShowBoardLayoutPanel();
        NewGameOverlay.BottomNote.Markup = Wizard.note;
    }

    /// <summary>
    /// The choice stays in the wizard alone until the summary step, where Show copies it to the
    /// remembered configuration and saves it.
    /// </summary>
    public void NewGameSetupSetLongwordBonusChoice(bool on)
    {
        Wizard.SetLongWordBonus(on);
        NewGameSetupShowLongwordBonusPanel();
    }

    /// <summary>
    /// Leaves the step number as it is; the selector's answer goes to SetNewGameDictionary, which
    /// moves the wizard on.
    /// </summary>
    public void NewGameSetupShowDictionaryPanel() =>
        DictionarySelectorManager.Instance.ShowOverlay(SetNewGameDictionary, Wizard.choices.newGameDictionaryChoice);

    public void NewGameSetupShowNrOfPlayersPanel()
    {
        NewGameWizardView view = NewGameOverlay;
        view.PlayersHeader.Text = lm.GameListNewGameNrOfPlayersPanelHeader();
        Button[] buttons = [view.TwoButton, view.ThreeButton, view.FourButton];
        // Position i stands for i + 2 players, here and for the pictures below, so a choice of 3
        // highlights the middle button and shows the middle picture.
        for (int i = 0; i < buttons.Length; i++)
            Choose(
                buttons[i],
                Wizard.choices.nrPlayersChoice == i + 2,
                lm.GameListNewGameNrOfPlayersButtonText(i + 2),
                numbered: true
            );
        Control[] pictures = [view.TwoPlayerIcon, view.ThreePlayerIcon, view.FourPlayerIcon];
        for (int i = 0; i < pictures.Length; i++)
            pictures[i].IsVisible = Wizard.choices.nrPlayersChoice == i + 2;
    }

    public void NewGameSetupShowTimePerMovePanel()
    {
        NewGameWizardView view = NewGameOverlay;
        view.TimeHeader.Text = lm.GameListNewGameTimePerTurnPanelHeader();
        for (int i = 0; i < view.TimeChoiceButtons.Length; i++)
        {
            Choose(
                view.TimeChoiceButtons[i],
                Wizard.choices.gameSpeedChoiceIdx == i + 1,
                lm.GameListNewGameTimePerMoveButtonText(i + 1),
                numbered: true
            );
        }
        bool fast = Wizard.choices.gameSpeedChoiceIdx == NewGameChoices.FastSpeedIdx;
        view.FastGameIcon.IsVisible = fast;
        view.SlowGameIcon.IsVisible = !fast;
    }

    public void NewGameSetupShowBoardLayoutPanel()
    {
        NewGameWizardView view = NewGameOverlay;
        view.BoardHeader.Text = lm.GameListNewGameBoardLayoutPanelHeader();
        view.StandardLabel.Text = lm.GameListStandardBoard();
        view.RandomLabel.Text = lm.GameListRandomBoard();
        view.CustomLabel.Text = lm.GameListCustomBoard();
        int board = Wizard.choices.boardTypeChoiceIdx;
        view.DefaultBoardButton.Classes.Set("chosen", board == NewGameChoices.StandardBoard);
        view.RandomBoardButton.Classes.Set("chosen", board == NewGameChoices.RandomBoard);
        view.CustomBoardButton.Classes.Set("chosen", board == NewGameChoices.CustomBoard);
        view.AdjustButton.Content = lm.GameListAdjustButtonLabel();
        view.AdjustButton.IsVisible = board == NewGameChoices.CustomBoard;
        // Brings the page back if HideNewGameOverlayView hid it while the wizard stayed open.
        view.IsVisible = true;
        // Each redraw may start this, but the shufflingThumbnail flag makes a second run return at
        // once. The loop checks step and choice before its first wait, so both must be set by now;
        // it ends by itself when either changes.
        if (board == NewGameChoices.RandomBoard)
            Scene.Tasks.Start(ShuffleRandomThumbnail(), "Random thumbnail");
    }

    public void NewGameSetupShowLongwordBonusPanel()
    {
        NewGameWizardView view = NewGameOverlay;
        view.LongWordHeader.Text = lm.GameListNewGameLongwordBonusPanelHeader();
        view.LongWordInformation.Text = lm.GameListNewGameLongwordBonusInformation();
        Choose(view.OnButton, Wizard.choices.longWordBonusChoice, lm.OnLabel());
        Choose(view.OffButton, !Wizard.choices.longWordBonusChoice, lm.OffLabel());
    }

    /// <summary>The summary; the wizard has remembered the choices by the time it is drawn.</summary>
    public void NewGameSetupShowSummaryPanel()
    {
        NewGameWizardView view = NewGameOverlay;
        NewGameChoices choices = Wizard.choices;
        view.SummaryHeaderTop.Text = lm.GameListNewGameSummaryPanelHeaderTop()
            .ToLower(new System.Globalization.CultureInfo(lm.GetCultureInfo()));
        view.PlayerConfigHeader.Text = lm.GameListNewGameSummaryPanelHeaderBottom()
            .ToLower(new System.Globalization.CultureInfo(lm.GetCultureInfo()));
        // A bar's index is its step number less one, the same pairing BuildNewGameOverlay binds;
        // reordering the bars means changing both. The null icon hides the bar's own symbol, as
        // the dictionary's picture is loaded into the same panel.
        SummaryBar dictionary = view.Bars[0];
        dictionary.Fill(
            lm.NewGameSummerPanelDictionaryLabel(),
            SummaryDictionaryName(choices.newGameDictionaryChoice),
            null
        );
        DictionaryDataManager.Instance.LoadDictionaryIcon(
            choices.newGameDictionaryChoice,
            90,
            dictionary.Picture,
            false,
            1,
            false
        );
        // In a challenge this reads two players, because Wizard.Show sets that before the summary
        // is drawn.
        view.Bars[1]
            .Fill(
                lm.GameListNewGameNrOfPlayersPanelHeader(),
                lm.NumberOfPlayersText(choices.nrPlayersChoice),
                choices.nrPlayersChoice switch
                {
                    2 => MaterialIconKind.AccountMultiple,
                    _ => MaterialIconKind.AccountGroup,
                }
            );
        view.Bars[2]
            .Fill(
                lm.GameListNewGameTimePerTurnPanelHeader(),
                lm.GameListNewGameSummaryPanelTimePerMoveText(choices.gameSpeedChoiceIdx),
                choices.IsClocked ? MaterialIconKind.TimerOutline : MaterialIconKind.ClockOutline
            );
        view.Bars[3]
            .Fill(
                lm.GameListNewGameBoardLayoutPanelHeader(),
                lm.GameListNewGameSummaryPanelBoardTypeText(choices.boardTypeChoiceIdx),
                choices.boardTypeChoiceIdx switch
                {
                    NewGameChoices.StandardBoard => MaterialIconKind.Grid,
                    NewGameChoices.RandomBoard => MaterialIconKind.Shuffle,
                    _ => MaterialIconKind.Pencil,
                }
            );
        view.Bars[4]
            .Fill(
                lm.GameInfoHeaderLongwordBonus(),
                lm.GameListNewGameSummaryPanelLongwordBonusText(choices.longWordBonusChoice),
                choices.longWordBonusChoice ? MaterialIconKind.CheckCircleOutline : MaterialIconKind.CloseCircleOutline
            );
    }

    /// <summary>The summary's name of a dictionary, shortened where it would not fit the bar.</summary>
    public static string SummaryDictionaryName(int dictionaryNr) =>
        AppServices
            .lm.GetDictionaryName(dictionaryNr)
            .Replace("Nederlands - Van Dale", "NL - Van Dale", StringComparison.Ordinal);
}
