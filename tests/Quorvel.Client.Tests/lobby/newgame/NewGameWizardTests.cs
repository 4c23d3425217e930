/*
 * Walks the new game wizard through its steps and checks where it opens, which buttons it offers,
 * what it remembers and how back leaves it. Most tests drive NewGameWizard directly, with StoreApp
 * supplying the app state it reads; the last goes through the games list and the device's back
 * key. NewGameMemory.Configuration links one wizard to the next: its first_time and dictionary_nr
 * decide whether Open starts on the dictionary step or the summary, so tests set them before
 * opening.
 */
using static Quorvel.Client.AppServices;

namespace Quorvel.Client.Tests;

public sealed class NewGameWizardTests
{
    /// <summary>
    /// One tuple for the three flags, so each assertion pins the whole set of buttons.
    /// </summary>
    private static (bool Next, bool Previous, bool Okay) Buttons(NewGameWizard wizard) =>
        (wizard.ShowsNext, wizard.ShowsPrevious, wizard.ShowsOkay);

    [AvaloniaFact]
    public void A_first_time_player_is_led_step_by_step_and_then_always_opens_on_the_summary()
    {
        using var app = new StoreApp();
        var wizard = new NewGameWizard();
        wizard.Open();
        Assert.Equal(NewGameWizard.DictionaryStep, wizard.newGameSetupStepNr);
        Assert.Equal((false, false, false), Buttons(wizard)); // no Next until a dictionary is chosen

        Assert.True(wizard.DictionaryAnswered(4, backPressed: false));
        Assert.Equal(NewGameWizard.PlayersStep, wizard.newGameSetupStepNr);
        Assert.Equal((true, true, false), Buttons(wizard));
        wizard.SetPlayers(3);
        // Next goes on from the players step and Previous returns to it, so the Back below lands
        // on the dictionary step. Back answers true as long as the wizard stays open.
        wizard.Next();
        wizard.Previous();
        Assert.True(wizard.Back());
        Assert.Equal(NewGameWizard.DictionaryStep, wizard.newGameSetupStepNr);
        // One Next per step up to the summary; by then the choices made on the way are stored.
        for (int step = NewGameWizard.DictionaryStep; step < NewGameWizard.SummaryStep; step++)
            wizard.Next();

        LastNewGameConfiguration remembered = NewGameMemory.Configuration;
        Assert.False(remembered.first_time);
        Assert.Equal((4, 3), (remembered.dictionary_nr, remembered.nr_of_players));

        var again = new NewGameWizard();
        again.Open();
        Assert.Equal(NewGameWizard.SummaryStep, again.newGameSetupStepNr);
        again.Change(NewGameWizard.TimeStep);
        // A step opened from the summary is a single detour, so it offers Okay in place of Next
        // and Previous.
        Assert.Equal((false, false, true), Buttons(again));
        // The first Back ends the detour on the summary and answers true; the second closes the
        // wizard and answers false.
        Assert.True(again.Back());
        Assert.Equal(NewGameWizard.SummaryStep, again.newGameSetupStepNr);
        Assert.False(again.Back());
        Assert.False(again.IsOpen);
    }

    [AvaloniaFact]
    public void Back_in_the_selector_closes_a_first_wizard_untouched_but_keeps_a_returning_players_choice()
    {
        using var app = new StoreApp();
        var wizard = new NewGameWizard();
        wizard.Open();
        // False means the wizard closed. Dictionary 2 was only highlighted, so nothing is stored
        // and the number stays -1.
        Assert.False(wizard.DictionaryAnswered(2, backPressed: true));
        Assert.True(NewGameMemory.Configuration.first_time);
        Assert.Equal(-1, NewGameMemory.Configuration.dictionary_nr);

        NewGameMemory.Configuration.first_time = false;
        NewGameMemory.Configuration.dictionary_nr = 1;
        wizard.Open();
        wizard.Change(NewGameWizard.DictionaryStep);
        // The same back press now returns to the summary, and the highlighted 2 replaces the
        // remembered 1.
        Assert.True(wizard.DictionaryAnswered(2, backPressed: true));
        Assert.Equal(NewGameWizard.SummaryStep, wizard.newGameSetupStepNr);
        Assert.Equal(2, NewGameMemory.Configuration.dictionary_nr);
    }

    [AvaloniaFact]
    public void A_challenge_stays_a_game_for_two()
    {
        using var app = new StoreApp();
        NewGameMemory.Configuration.nr_of_players = 4;
        NewGameMemory.Configuration.dictionary_nr = 1;
        NewGameMemory.Configuration.first_time = false;
        // The friend is set before Open, which then takes two players over the four remembered.
        var wizard = new NewGameWizard { challengedFriendPlayerNr = StoreApp.Opponent };
        wizard.Open();
        Assert.Equal(2, wizard.choices.nrPlayersChoice);
        // The players step is not available in a challenge: asking for it lands on the summary.
        wizard.Change(NewGameWizard.PlayersStep);
        Assert.Equal(NewGameWizard.SummaryStep, wizard.newGameSetupStepNr);
        // Even a direct SetPlayers(3) must not last: once the summary is shown, both the memory
        // and the game type say two.
        wizard.SetPlayers(3);
        wizard.Show(NewGameWizard.SummaryStep);
        Assert.Equal(2, NewGameMemory.Configuration.nr_of_players);
        Assert.StartsWith("D1-N2-", wizard.choices.GetGameType());

        Assert.False(wizard.Back());
        // Closing ends the challenge, so the next opening is an ordinary new game.
        Assert.Equal(-1, wizard.challengedFriendPlayerNr);
    }

    [AvaloniaFact]
    public void Only_the_fast_and_unlimited_times_and_the_odd_boards_carry_a_note()
    {
        using var app = new StoreApp();
        var wizard = new NewGameWizard();
        (int Speed, string Note)[] speeds =
        [
            (1, lm.FastGameNote90s()),
            (2, lm.FastGameNote12h()),
            (3, ""),
            (5, ""),
            (6, lm.NoTimeLimitPopupNote()),
        ];
        foreach (var (speed, note) in speeds)
        {
            // One wizard goes through all the speeds, so each call must also clear the note before
            // it: 3 after 2 leaves it empty.
            wizard.SetSpeed(speed, lm);
            Assert.Equal(note, wizard.note);
        }
        wizard.SetBoard(NewGameChoices.CustomBoard, lm);
        Assert.Equal(lm.GameListNewGameCustomBoardNote(), wizard.note);
        // The custom board's note belongs to its own step and must be gone when another is shown.
        wizard.Show(NewGameWizard.TimeStep);
        Assert.Equal("", wizard.note);
    }

    [AvaloniaTheory]
    [InlineData(NewGameWizard.DictionaryStep, true)]
    [InlineData(NewGameWizard.SummaryStep, false)]
    public async Task The_back_key_on_the_first_step_closes_the_wizard_and_shows_the_list_afresh_and_on_the_summary_only_closes(
        int step,
        bool shownAfresh
    )
    {
        using ListScreen list = await new ListScreen(StoreApp.Game(1)).Shown();
        UIActiveGamesList page = ListScreen.Page;
        // No dictionary yet makes the wizard open on the dictionary step; a remembered one makes
        // it open on the summary.
        NewGameMemory.Configuration.first_time = step == NewGameWizard.DictionaryStep;
        NewGameMemory.Configuration.dictionary_nr = step == NewGameWizard.DictionaryStep ? -1 : 1;
        page.challengedFriendPlayerNr = StoreApp.Opponent;
        page.ToggleNewGameOverlay(true);
        Assert.Equal(step, page.Wizard.newGameSetupStepNr);
        // The selector takes Esc first while it is up; here it was closed without an answer.
        DictionarySelectorManager.Instance.HideOverlay();
        // Marks of the last showing, which showing the list again clears.
        page.ListView.ConfirmRemoval.IsVisible = true;
        page.nextTimerRefreshTime = float.MaxValue;

        list.App.Clock.Advance(TimeSpan.FromSeconds(1));
        UIScreenController.Instance.OnAndroidBackButtonPress();
        list.App.Frames(2);

        Assert.False(page.NewGameOverlayIsOpen);
        // The challenge is dropped on either path, whether or not the list is shown again.
        Assert.Equal(-1, page.challengedFriendPlayerNr);
        // From the dictionary step both marks must be cleared; from the summary both must be left
        // as they were set.
        Assert.Equal(shownAfresh, !page.ListView.ConfirmRemoval.IsVisible);
        Assert.Equal(shownAfresh, page.nextTimerRefreshTime < float.MaxValue);
    }
}
