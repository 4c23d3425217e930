namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>A creation is under way; a second press of Create meanwhile does nothing.</summary>
    public bool creatingTournament;

    /// <summary>The form of a new tournament from the wizard's choices; a private one takes every rating.</summary>
    public WebForm NewTournamentForm()
    {
        WizardView w = W;
        bool isPrivate = tournamentTypeChoice == 0;
        MyRangeSliderManager range = w.myRangeSliderManager;
        string board =
            boardTypeChoice == TournamentData.StandardBoard
                ? BoardMakerOverlayManager.GetStandardBoardString()
                : Players.myGameSettings.last_custom_board_string;
        return new WebForm("createtournament")
            .Add("sessionid", SessionDataManager.Instance.sessionData.session_id)
            .Add("dictionarynr", dictionaryChoice)
            .Add("nplayers", WizardRules.Rounded(w.nParticipantsSlider.Value))
            .Add("isprivate", tournamentTypeChoice)
            .Add("boardtype", boardTypeChoice)
            .Add("minrating", isPrivate ? WizardRules.PrivateMinRating : range.GetLowHandleVal())
            .Add("maxrating", isPrivate ? WizardRules.PrivateMaxRating : range.GetHighHandleVal())
            .Add("ngamesperopponent", WizardRules.Rounded(w.nRepeatsSlider.Value))
            .Add("tournamentnamemb", w.InputFieldName.Text ?? "")
            .Add("tournamentdescription", w.InputFieldDesc.Text ?? "")
            .Add("tournamentcreator", Players.myPlayerData.player_name)
            .Add("nrofsimultaneousgames", WizardRules.Rounded(w.nSimultaneousGamesSlider.Value))
            .Add("timepermove", WizardRules.Rounded(w.nHoursSlider.Value * 3600))
            .Add("longwordbonus", longwordBonusChoice ? "true" : "false")
            .Add("boardlayoutstring", board);
    }

    /// <summary>
    /// Sends the new tournament; the reply is its record, which is stored and then shown as its waiting room. A
    /// refusal, or a reply that is no record, is shown and the wizard keeps every choice.
    /// </summary>
    public async Task CreateTournament()
    {
        if (Banned())
        {
            ShowBan();
            return;
        }
        if (WizardRules.NameTooShort(W.InputFieldName.Text ?? ""))
        {
            ShowPopupMessage(lm.TournamentInvalidTournamentName());
            return;
        }
        if (creatingTournament)
            return;
        creatingTournament = true;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            string? reply = await TournamentRequests.CreateTournament(NewTournamentForm());
            LoadingCircleManager.Instance.Hide();
            if (reply is null)
                return;
            reply = reply.Trim();
            MembershipOutcome outcome = MembershipReply.Classify(reply);
            if (outcome == MembershipOutcome.Refused)
            {
                ShowPopupMessage(lm.TranslateErrorMessage(reply));
                return;
            }
            if (outcome != MembershipOutcome.Success)
            {
                ShowPopupMessage(MembershipReply.Message(outcome, reply, lm));
                return;
            }
            if (!JsonHelper.TryFromJson(reply, out TournamentData? td) || !TournamentDataManager.Process(td))
            {
                // Not a record: nothing was made that the player could see, so say so rather than show nothing.
                ShowPopupMessage(lm.TranslateErrorMessage("ERROR: " + reply));
                return;
            }
            Store.AddTournamentDataToList(td);
            SetupPage(TOURNAMENTVIEW, td.tournament_nr, false, false);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
            creatingTournament = false;
        }
    }
}
