/*
 * Runs the wizard that collects the choices for a new tournament. SetWizardTexts ties the controls
 * to their handlers on its first run and writes the labels; ResetWizard then puts the defaults in
 * place. The choices live partly in fields (step, type, board, long word bonus) and partly in the
 * sliders and text boxes, and the creation form reads both. The Previous and Next buttons go
 * through Step, which leaves the decision to a rule from WizardRules, then redraws and moves the
 * keyboard focus. A handler that changes a choice stores it first and redraws afterwards.
 */
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>
    /// Counted from 0, where ResetWizard starts. Moves come from the rules in Step or from the
    /// board designer's return, and each is followed by a redraw and a new focus.
    /// </summary>
    public int newTournamentConfigurationStep;
    public int boardTypeChoice = TournamentData.StandardBoard;
    public bool longwordBonusChoice;

    /// <summary>1 public, 0 private: the wire's own meaning of the type.</summary>
    public int tournamentTypeChoice = 1;
    public int ratingRangeMax = 1000;

    /// <summary>
    /// These defaults have to lie inside the slider ranges set in BindWizard, since a slider pulls
    /// a value outside its range to the nearest end.
    /// </summary>
    private const int DefaultPlayers = 6;
    private const int DefaultHours = 48;
    private const int DefaultSimultaneous = 3;

    private WizardView W => V.NewTournamentOverlay;

    // The value beside each slider's label, and its end labels.
    private readonly Dictionary<Slider, (TextBlock Value, TextBlock Low, TextBlock High)> sliderLabels = [];
    /// <summary>
    /// The captions are fields because BindWizard places them once while SetWizardTexts writes
    /// their text again on each run.
    /// </summary>
    private readonly TextBlock hoursLabel = Text("name");
    private readonly TextBlock playersLabel = Text("name");
    private readonly TextBlock repeatsLabel = Text("name");
    private readonly TextBlock nameHeader = Text("name");
    private readonly TextBlock noteHeader = Text("name");

    /// <summary>
    /// Worked out on each read, so it follows a change of dictionaryChoice without being refreshed.
    /// </summary>
    private int OwnRating =>
        PlayerDataManager.GetRatingFromRatingString(dictionaryChoice, Players.myPlayerData.gen_rating_string);

    /// <summary>Ties the wizard's controls to their rules, once.</summary>
    private void BindWizard()
    {
        // A second run would add controls that already have a parent, which Avalonia refuses, and
        // would attach each handler twice. SetWizardTexts guards against that.
        WizardView w = W;
        w.HoursPanel.Children.Add(Labelled(w.nHoursSlider, hoursLabel));
        w.ParticipantsPanel.Children.AddRange([
            Labelled(w.nParticipantsSlider, playersLabel),
            Labelled(w.nRepeatsSlider, repeatsLabel),
        ]);
        w.SimultaneousPanel.Children.Add(Labelled(w.nSimultaneousGamesSlider, Text("name")));
        w.NamePanel.Children.AddRange([nameHeader, w.InputFieldName, noteHeader, w.InputFieldDesc]);
        w.RatingPanel.Children.Add(w.myRangeSliderManager);
        (w.nParticipantsSlider.Minimum, w.nParticipantsSlider.Maximum) = (
            WizardRules.MinPlayers,
            WizardRules.MaxPlayers
        );
        (w.nHoursSlider.Minimum, w.nHoursSlider.Maximum) = (WizardRules.MinHours, WizardRules.MaxHours);
        // Attached after the ranges are set, so a value pulled into its new range there does not
        // reach these handlers while the wizard is still being put together.
        w.nParticipantsSlider.ValueChanged += (_, _) => OnNrOfPlayersChoiceChange();
        w.nRepeatsSlider.ValueChanged += (_, _) => OnNrOfRepeatsChoiceChange();
        w.nSimultaneousGamesSlider.ValueChanged += (_, _) => OnNrOfSimultaneousGamesChoiceChange();
        w.nHoursSlider.ValueChanged += (_, _) => OnNrOfHoursPerTurnChoiceChange();
        void On(Button button, Action act) => button.Click += (_, _) => Press(act);
        On(w.DefaultBoardButton, () => OnBoardTypeButtonPress(TournamentData.StandardBoard));
        On(w.CustomBoardButton, () => OnBoardTypeButtonPress(TournamentData.CustomBoard));
        On(w.OnButton, () => OnLongwordBonusButtonPress(true));
        On(w.OffButton, () => OnLongwordBonusButtonPress(false));
        On(w.PublicChoiceHolder, () => ToggleTournamentType(1));
        On(w.PrivateChoiceHolder, () => ToggleTournamentType(0));
        On(w.PreviousButton, TournamentConfigurationPrevious);
        On(w.NextButton, TournamentConfigurationNext);
        On(w.CancelButton, TournamentConfigurationCancel);
        // The click does not wait for the creation; the creatingTournament flag in
        // CreateTournament is what drops a second press while the first is under way.
        On(w.CreateButton, () => Scene.Tasks.Start(CreateTournament(), "Creating a tournament"));
        // Enter and leaving the field both run the check. Running it twice does no harm: the name
        // is already in capitals the second time.
        w.InputFieldName.LostFocus += (_, _) => CheckEnteredTournamentName();
        w.InputFieldName.KeyDown += (_, e) =>
        {
            if (e.Key == Key.Enter)
                CheckEnteredTournamentName();
        };
        w.InputFieldDesc.LostFocus += (_, _) => AdManager.Instance.ShowBanner(false);
    }

    /// <summary>
    /// Makes the value, low and high texts in the order the tuple names them and registers them
    /// under the slider, which is how SetEnds finds them. The caption stays with the caller, which
    /// sets its text.
    /// </summary>
    private StackPanel Labelled(Slider slider, TextBlock label)
    {
        var labels = (Text("name", "", false), Text("small", "", false), Text("small", "", false));
        sliderLabels[slider] = labels;
        // Also follows values set by code, such as the defaults. Setting a slider to the value it
        // already has raises no event, so SetEnds writes the value as well.
        slider.ValueChanged += (_, _) => labels.Item1.Text = Wire.Text((int)slider.Value);
        return WizardView.Labelled(slider, label, labels.Item1, labels.Item2, labels.Item3);
    }

    /// <summary>
    /// Nothing tracks a slider's Minimum and Maximum, so call this after changing them. A slider
    /// that Labelled has not registered is passed over.
    /// </summary>
    private void SetEnds(Slider slider)
    {
        if (!sliderLabels.TryGetValue(slider, out var labels))
            return;
        labels.Low.Text = Wire.Text((int)slider.Minimum);
        labels.High.Text = Wire.Text((int)slider.Maximum);
        labels.Value.Text = Wire.Text((int)slider.Value);
    }

    private void SetWizardTexts()
    {
        // An empty map means the controls are not bound yet, because BindWizard fills it. This has
        // to come before the SetEnds calls below, which would otherwise find no labels.
        if (sliderLabels.Count == 0)
            BindWizard();
        WizardView w = W;
        // Only the contents of the choice buttons are replaced. The "chosen" class and the opacity
        // belong to the buttons themselves, so writing the texts again keeps the current choice
        // lit.
        SetChoice(
            w.PublicChoiceHolder,
            lm.TournamentTypeOfTournamentPublicButton(),
            lm.TournamentTypeOfTournamentPublicLabel(),
            Icon(Material.Icons.MaterialIconKind.Earth, 96)
        );
        SetChoice(
            w.PrivateChoiceHolder,
            lm.TournamentTypeOfTournamentPrivateButton(),
            lm.TournamentTypeOfTournamentPrivateLabel(),
            Icon(Material.Icons.MaterialIconKind.LockOutline, 96)
        );
        SetChoice(
            w.DefaultBoardButton,
            lm.GameListStandardBoard(),
            "",
            Thumbnail(BoardMakerOverlayManager.GetStandardBoardString())
        );
        SetChoice(
            w.CustomBoardButton,
            lm.TournamentListItemAdjustedBoardLabel(),
            "",
            Thumbnail(Players.myGameSettings.last_custom_board_string)
        );
        SetChoice(w.OnButton, lm.OnLabel(), "");
        SetChoice(w.OffButton, lm.OffLabel(), "");
        SetLabel(w.CreateButton, lm.TournamentCreateButtonLabel());
        SetLabel(w.PreviousButton, lm.TournamentCreationPanelPreviousButtonLabel());
        SetLabel(w.NextButton, lm.TournamentCreationPanelNextButtonLabel());
        SetLabel(w.CancelButton, lm.CancelButtonLabel());
        hoursLabel.Text = lm.TournamentNewTournamentNrOfHoursPerTurnLabel();
        playersLabel.Text = lm.TournamentNewTournamentNrOfPlayersLabel();
        repeatsLabel.Text = lm.TournamentNewTournamentNrOfRepeatsLabel();
        nameHeader.Text = lm.TournamentNameChoiceNameHeader();
        noteHeader.Text = lm.TournamentNameChoiceNoteHeader();
        w.InputFieldDesc.PlaceholderText = lm.TournamentNameChoiceNotePlaceholder();
        SetEnds(w.nParticipantsSlider);
        SetEnds(w.nHoursSlider);
    }

    /// <summary>
    /// A TextBlock is used instead of a bare string so that a long translation wraps and stays
    /// centred.
    /// </summary>
    private static void SetLabel(Button button, string label)
    {
        button.Content = new TextBlock
        {
            Text = label,
            TextWrapping = TextWrapping.Wrap,
            TextAlignment = TextAlignment.Center,
        };
        Avalonia.Automation.AutomationProperties.SetName(button, label);
    }

    /// <summary>The side of the wizard's board pictures.</summary>
    private const double ChoiceBoardSide = 300;

    /// <summary>
    /// A small picture of a board: the wizard's choice between the standard and the player's own, the join cards and
    /// the waiting room.
    /// </summary>
    private static BoardGridControl Thumbnail(string layout, double side = ChoiceBoardSide)
    {
        // Each call makes a new control, as a control can have only one parent and the same layout
        // may be shown in several places.
        var board = new BoardGridControl { Width = side, Height = side };
        BoardPreviewerOverlayManager.ShowBoard(layout, board, 12);
        return board;
    }

    /// <summary>
    /// Stacks the picture, the label and the explanation, from top to bottom. A null picture or an
    /// empty explanation is left out and takes no space. The picture must not have a parent yet.
    /// </summary>
    private static void SetChoice(Button button, string label, string explanation, Control? picture = null)
    {
        var title = Text("name", label);
        (title.HorizontalAlignment, title.TextAlignment) = (HorizontalAlignment.Center, TextAlignment.Center);
        var panel = new StackPanel { Spacing = 8, Children = { title } };
        if (picture is not null)
        {
            picture.HorizontalAlignment = HorizontalAlignment.Center;
            // The title is already in the panel, so index 0 puts the picture above it.
            panel.Children.Insert(0, picture);
        }
        if (explanation.Length > 0)
        {
            var text = Text("small", explanation);
            text.TextAlignment = TextAlignment.Center;
            panel.Children.Add(text);
        }
        button.Content = panel;
        Avalonia.Automation.AutomationProperties.SetName(button, label);
    }

    /// <summary>The wizard as it opens: public, 6 players, 48 hours a move, 3 games at once, a new name, the standard board.</summary>
    private void ResetWizard()
    {
        // With the type step still open from before, this call already redraws, using the old step
        // and board. The redraw at the end, after all the choices are set, is the one that counts.
        ToggleTournamentType(1);
        SetNrOfPlayersChoice(DefaultPlayers);
        SetNrOfHoursPerTurnChoice(DefaultHours);
        W.nSimultaneousGamesSlider.Value = DefaultSimultaneous;
        // Uses the current dictionaryChoice, which the reset leaves alone.
        GenerateNewTournamentName();
        newTournamentConfigurationStep = 0;
        boardTypeChoice = TournamentData.StandardBoard;
        SetNewTournamentOverlayVisuals();
        FocusStepAnswer();
    }

    /// <summary>
    /// Goes through the slider, so the number is held within its range, and a change runs the same
    /// handlers as a drag by the player.
    /// </summary>
    public void SetNrOfPlayersChoice(int theNrOfPlayers) => W.nParticipantsSlider.Value = theNrOfPlayers;

    public void SetNrOfHoursPerTurnChoice(int theNrOfHours) => W.nHoursSlider.Value = theNrOfHours;

    public void TournamentConfigurationNext() => Step(WizardRules.Next);

    public void TournamentConfigurationPrevious() => Step(WizardRules.Previous);

    /// <summary>Moves the wizard a step by <paramref name="rule"/>; a step onto the custom board opens the designer.</summary>
    private void Step(Func<int, int, bool, (int Step, bool OpenDesigner)> rule)
    {
        // Closes a message opened on the step being left, so that it does not stay over the next
        // one.
        V.ScrollablePopupMessageOverlay.IsVisible = false;
        // The rule gets the current step, the board type and whether the tournament is private,
        // and returns the step to show. It changes nothing itself, so Next and Previous differ
        // only in the rule they pass.
        var (step, designer) = rule(newTournamentConfigurationStep, boardTypeChoice, tournamentTypeChoice == 0);
        // Stored before the designer opens, since the designer's return sets the step anew through
        // ReturnFromBoardDesigner.
        newTournamentConfigurationStep = step;
        if (designer)
            OpenBoardDesigner();
        SetNewTournamentOverlayVisuals();
        FocusStepAnswer();
    }

    /// <summary>
    /// Gives the keyboard to the step's name field, else to its way on, once the step is laid out, so that Enter goes
    /// on with the choice highlighted; Tab reaches the choices. Only a new step moves it: a redraw for a choice leaves
    /// the keyboard on that choice.
    /// </summary>
    private void FocusStepAnswer() =>
        Avalonia.Threading.Dispatcher.UIThread.Post(() =>
        {
            WizardView w = W;
            Control[] answers = [w.InputFieldName, w.NextButton, w.CreateButton];
            // The order decides: a visible name field wins, then Next, then Create. On a step that
            // hides the name field and Next, Create gets the focus; when none of the three can
            // take it, the focus stays where it is.
            answers.FirstOrDefault(answer => answer.IsEffectivelyVisible && answer.IsEffectivelyEnabled)?.Focus();
        });

    public void TournamentConfigurationCancel() => SetupPage(JOINORCREATE, -1, false, false);

    /// <summary>
    /// Starts from the player's last own design and names the tournament wizard as the caller.
    /// </summary>
    private void OpenBoardDesigner() =>
        BoardMakerOverlayManager.Instance.ShowOverlay(
            Players.myGameSettings.last_custom_board_string,
            BoardMakerOverlayManager.TournamentCaller
        );

    /// <summary>The board designer came back to the wizard at this step.</summary>
    public void ReturnFromBoardDesigner(int step)
    {
        newTournamentConfigurationStep = step;
        // The choice of board shows the player's new design.
        SetWizardTexts();
        SetNewTournamentOverlayVisuals();
        FocusStepAnswer();
    }

    /// <summary>Stores the type and lights the chosen one; -1 dims both.</summary>
    public void ToggleTournamentType(int theTypeChoice)
    {
        // The type picks the rating limits in the creation form and is the private flag that Step
        // hands to its rule, so it is stored before any redraw.
        tournamentTypeChoice = theTypeChoice;
        W.PublicChoiceHolder.Classes.Set("chosen", theTypeChoice == 1);
        W.PrivateChoiceHolder.Classes.Set("chosen", theTypeChoice == 0);
        W.PublicChoiceHolder.Opacity = theTypeChoice == 1 ? 1 : 0.4;
        W.PrivateChoiceHolder.Opacity = theTypeChoice == 0 ? 1 : 0.4;
        // Redraws only when the wizard is on its type step; a caller that sets the type elsewhere
        // has to redraw itself, as ResetWizard does.
        if (uiMode == NEWTOURNAMENTCREATION && newTournamentConfigurationStep == WizardRules.TypeStep)
            SetNewTournamentOverlayVisuals();
    }

    public void OnBoardTypeButtonPress(int theBoardType)
    {
        // Each press also suggests a new name in place of the one in the field, even when the
        // board type stays the same.
        boardTypeChoice = theBoardType;
        GenerateNewTournamentName();
        SetNewTournamentOverlayVisuals();
    }

    public void OnLongwordBonusButtonPress(bool theChoice)
    {
        longwordBonusChoice = theChoice;
        SetNewTournamentOverlayVisuals();
    }

    /// <summary>
    /// The word is drawn through a delegate, so the rule decides when to draw. It reads
    /// dictionaryChoice at that moment, which is why the dictionary has to be set before this is
    /// called.
    /// </summary>
    public void GenerateNewTournamentName() =>
        W.InputFieldName.Text = WizardRules.GeneratedName(() =>
            DictionaryDataManager.Instance.GetRandomWordFromDictionary(dictionaryChoice, 2)
        );

    /// <summary>The name is kept in capitals; an emptied one is replaced by a new suggestion.</summary>
    public void CheckEnteredTournamentName()
    {
        AdManager.Instance.ShowBanner(false);
        // A null text counts as empty. The invariant culture gives the same capitals on every
        // device: "i" becomes "I" even under Turkish settings.
        W.InputFieldName.Text = (W.InputFieldName.Text ?? "").ToUpperInvariant();
        // Only an empty name is replaced. One that is merely too short stays in the field and is
        // turned down with a message in CreateTournament.
        if (W.InputFieldName.Text.Length == 0)
            GenerateNewTournamentName();
    }
}
