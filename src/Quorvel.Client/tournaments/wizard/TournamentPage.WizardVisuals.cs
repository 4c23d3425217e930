/*
 * Redraws the new-tournament wizard from the page's step number, choice fields and slider values,
 * so callers change those first and then ask for a redraw. A draw resets the shared buttons, shows
 * the panel whose index equals the step, and lets a switch fill in the title, the information line
 * and that step's exceptions. Slider ranges are refreshed before their values become text, because
 * a narrower range can lower a value. On the last step the same controls and fields are read back
 * into summary rows.
 */
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>Draws the wizard's current step: its panel, title, information line and buttons.</summary>
    public void SetNewTournamentOverlayVisuals()
    {
        WizardView w = W;
        // Written back to the field, not just used here: a step of 10 becomes 9, and SetInfoAt
        // later compares against that same number.
        newTournamentConfigurationStep = Math.Clamp(newTournamentConfigurationStep, 0, WizardRules.SummaryStep);
        int step = newTournamentConfigurationStep;
        Control[] steps = w.Steps;
        // Relies on WizardView.Steps having the order of the WizardRules step constants: index 5
        // is both ParticipantsPanel and PlayersStep. Reordering one alone would show the wrong
        // panel.
        for (int i = 0; i < steps.Length; i++)
            steps[i].IsVisible = i == step;
        w.CreateButton.IsVisible = step == WizardRules.SummaryStep;
        // Must come before any repeats value is read: with 11 players the limit is floor(40 / 10)
        // = 4, so a value of 6 drops to 4 first.
        SetNrOfRepeatsSliderRange();
        string info = "";
        // Undoes what an earlier draw disabled or hid; the cases below set only their exceptions.
        TogglePreviousNextButton(w.PreviousButton, true, false);
        TogglePreviousNextButton(w.NextButton, true, false);
        w.CancelButton.IsVisible = true;
        int players = (int)w.nParticipantsSlider.Value;
        switch (step)
        {
            case WizardRules.DictionaryStep:
                TogglePreviousNextButton(w.PreviousButton, false, false);
                w.Title.Text = lm.TournamentDictionaryChoicePanelHeader();
                FillDictionaryTiles(w.DictionaryPanel, false);
                break;
            case WizardRules.BoardStep:
                w.Title.Text = lm.TournamentBoardTypeChoicePanelHeader();
                info = lm.TournamentBoardTypeChoicePanelInfoText();
                w.DefaultBoardButton.Classes.Set("chosen", boardTypeChoice == TournamentData.StandardBoard);
                w.CustomBoardButton.Classes.Set("chosen", boardTypeChoice == TournamentData.CustomBoard);
                (w.DefaultBoardButton.Opacity, w.CustomBoardButton.Opacity) =
                    boardTypeChoice == TournamentData.CustomBoard ? (0.5, 1.0) : (1.0, 0.5);
                // Going forward needs a choice of 1 or 2. The dimming above has no such third
                // state: whatever is not CustomBoard leaves the standard button bright.
                TogglePreviousNextButton(w.NextButton, boardTypeChoice is 1 or 2, false);
                break;
            case WizardRules.LongwordStep:
                w.Title.Text = lm.TournamentBoardLongwordPanelHeader();
                info = lm.TournamentLongwordBonusChoicePanelInfoText();
                Highlight(w.OnButton, longwordBonusChoice);
                Highlight(w.OffButton, !longwordBonusChoice);
                break;
            case WizardRules.HoursStep:
                w.Title.Text = lm.TournamentTimePerMoveChoiceHeader();
                info = lm.TournamentNrOfHoursPerMoveInfo((int)w.nHoursSlider.Value);
                break;
            case WizardRules.NameStep:
                w.Title.Text = "";
                break;
            case WizardRules.PlayersStep:
                w.Title.Text = "";
                info = lm.TournamentNrOfPlayersAndRepeatsInfo(players, (int)w.nRepeatsSlider.Value);
                break;
            case WizardRules.SimultaneousStep:
                // The limit follows from the players and repeats: 3 players with 2 repeats give
                // min(2 * 2, 10) = 4, so a slider at 7 is lowered to 4 before the text quotes it.
                UpdateNrOfSimultaneousGamesSlider();
                w.Title.Text = lm.TournamentNrOfSimultaneousGamesChoiceHeaderStepText();
                info = lm.TournamentNrOfSimultaneousGamesInfo((int)w.nSimultaneousGamesSlider.Value);
                break;
            case WizardRules.TypeStep:
                w.Title.Text = lm.TournamentTypeChoiceHeaderStepText();
                break;
            case WizardRules.RatingStepNr:
                UpdateRatingSliderVisuals();
                w.Title.Text = lm.TournamentRatingRangeChoiceHeader();
                info = lm.TournamentRatingRangeInfo(OwnRating);
                break;
            // Only SummaryStep arrives here, since the clamp allows 0 to 9 and the cases take 0 to
            // 8.
            default:
                TogglePreviousNextButton(w.PreviousButton, true, true);
                TogglePreviousNextButton(w.NextButton, true, true);
                w.Title.Text = (w.InputFieldName.Text ?? "").Trim();
                FillSummary();
                break;
        }
        w.InfoText.Markup = info;
        w.InfoText.IsVisible = info.Length > 0;
        // An empty title, as on the name and players steps or with a blank name on the summary,
        // takes no room.
        w.Title.IsVisible = w.Title.Text is { Length: > 0 };
    }

    private static void Highlight(Button button, bool chosen)
    {
        button.Background = chosen ? Brushes.White : new SolidColorBrush(Color.FromRgb(64, 64, 64));
        button.Foreground = chosen ? Brushes.Black : new SolidColorBrush(Color.FromRgb(191, 191, 191));
    }

    /// <summary>Greys a wizard button out when it cannot be used, or hides it.</summary>
    public static void TogglePreviousNextButton(Button button, bool isEnabled, bool hide)
    {
        button.IsEnabled = isEnabled;
        button.IsVisible = !hide;
    }

    private void FillSummary()
    {
        WizardView w = W;
        StackPanel s = w.SummaryPanel;
        // SummaryBoard is one control reused by each draw, so it must leave the panel here before
        // it is added again below; a control cannot have two parents.
        s.Children.Clear();
        void Line(string label, string value)
        {
            var row = new Grid { ColumnDefinitions = new ColumnDefinitions("*,Auto") };
            var left = Text("body", label);
            left.Classes.Add("quiet");
            var right = Text("name", value, false);
            Grid.SetColumn(right, 1);
            row.Children.AddRange([left, right]);
            s.Children.Add(row);
        }
        s.Children.Add(Text("name", lm.BoardLabel() + ":"));
        DrawBoard(
            boardTypeChoice == TournamentData.CustomBoard
                ? Players.myGameSettings.last_custom_board_string
                : BoardMakerOverlayManager.GetStandardBoardString()
        );
        w.SummaryBoard.HorizontalAlignment = HorizontalAlignment.Center;
        s.Children.Add(w.SummaryBoard);
        Line(lm.TournamentLanguageLabel(), lm.GetDictionaryName(dictionaryChoice));
        Line(lm.GameListNewGameTimePerTurnPanelHeader(), lm.TournamentTimePerMoveLabel((int)w.nHoursSlider.Value));
        Line(lm.TournamentBoardLongwordPanelHeader(), longwordBonusChoice ? lm.OnLabel() : lm.OffLabel());
        Line(lm.StatsNrOfPlayersLabel(), Wire.Text((int)w.nParticipantsSlider.Value));
        // Rounded sends halves to the even number (2.5 gives 2), while the casts in the other rows
        // cut the fraction off; whole values come out the same.
        Line(lm.TournamentSummaryNrOfRepeatsLabel(), Wire.Text(WizardRules.Rounded(w.nRepeatsSlider.Value)));
        Line(lm.TournamentNrOfSimultaneousGamesLabel(), Wire.Text((int)w.nSimultaneousGamesSlider.Value));
        Line(
            lm.TournamentTypeOfTournamentChoiceHeader(),
            tournamentTypeChoice == 1
                ? lm.TournamentTypeOfTournamentPublicButton()
                : lm.TournamentTypeOfTournamentPrivateButton()
        );
        // WizardRules.Next takes a private tournament from step 7 straight to 9, past the rating
        // step, so it gets no rating row.
        if (tournamentTypeChoice == 1)
        {
            MyRangeSliderManager range = w.myRangeSliderManager;
            Line(
                lm.TournamentRatingRangeLabelLabel(),
                Wire.Text(range.GetLowHandleVal()) + " - " + Wire.Text(range.GetHighHandleVal())
            );
        }
    }

    /// <summary>The summary's picture of the board the tournament will be played on.</summary>
    public void DrawBoard(string layoutString) =>
        BoardPreviewerOverlayManager.ShowBoard(layoutString, W.SummaryBoard, 21);
}
