/*
 * Presses Escape in a headless window and checks, after each press, which overlays are open, which
 * mode the page is in or which game is on screen. Every test fills a TournamentScreenApp with
 * records from TournamentFixture, brings the page into a certain state and then calls Back step by
 * step. The presses build on one another, so their order is part of what is tested.
 */
using Avalonia.Headless;
using Avalonia.Input;
using Quorvel.Model;
using Quorvel.TestKit;
using static Quorvel.Client.Tests.TournamentScreenApp;

namespace Quorvel.Client.Tests;

/// <summary>The back key takes away what lies on top first, one layer a press, before the page steps back.</summary>
public sealed class TournamentBackKeyTests
{
    private static void Back(TestApp app)
    {
        app.Window.KeyPress(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
        app.Window.KeyRelease(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
        // The frames let the press take effect, so a caller can read the overlays as soon as this
        // returns.
        app.Frames(3);
        // The key rests a moment after each press, so that one press is never taken for two.
        app.Clock.Advance(TimeSpan.FromSeconds(1));
    }

    [AvaloniaFact]
    public async Task Over_the_results_it_closes_the_rematch_then_both_messages_then_the_question_then_goes_to_the_list()
    {
        using var screen = new TournamentScreenApp();
        // The player to move the screen, Me, is first in the list, and Record processes the data
        // from the view of that first player.
        TournamentData td = TournamentFixture.Record([Me, 20], new TournamentFixture.Game(Me, 20, 300, 200));
        td.has_finished = true;
        screen.Store(td);
        await screen.Show(TournamentPage.TOURNAMENTVIEW, td.tournament_nr);
        TournamentPage page = screen.Page;
        TournamentPageView v = page.V;
        // All four layers are opened at once, and in another order than they close in, so the
        // expected sequence comes from the key's own ranking and not from which was opened last.
        page.ShowPopupMessage("short");
        page.ShowScrollablePopupMessage("long");
        v.ConfirmationOverlay.IsVisible = true;
        page.ShowCreateRematchTournamentPopup();
        screen.App.Seconds(1);
        (bool, bool, bool, bool) Open() =>
            (
                v.CreateRematchTournamentPopupOverlay.IsVisible,
                v.PopupMessageOverlay.IsVisible,
                v.ScrollablePopupMessageOverlay.IsVisible,
                v.ConfirmationOverlay.IsVisible
            );

        Back(screen.App);
        Assert.Equal((false, true, true, true), Open());
        Back(screen.App);
        // One press clears both messages together, and leaves the question below them for the
        // next.
        Assert.Equal((false, false, false, true), Open());
        Back(screen.App);
        Assert.Equal((false, false, false, false), Open());
        // The first three presses were spent on the layers, so the results are still showing; only
        // the fourth leaves them.
        Assert.True(v.OngoingPage.IsEffectivelyVisible);
        Back(screen.App);
        Assert.Equal(TournamentPage.MYTOURNAMENTSLIST, page.uiMode);
        Assert.True(v.MyTournamentsListOverlay.IsEffectivelyVisible);
    }

    [AvaloniaFact]
    public async Task In_the_wizard_it_steps_back_to_the_first_step_then_the_join_page_then_the_players_list()
    {
        using var screen = new TournamentScreenApp();
        screen.Store(TournamentFixture.Record([Me, 20], new TournamentFixture.Game(Me, 20, 300, 200)));
        await screen.Show(TournamentPage.JOINORCREATE);
        TournamentPage page = screen.Page;
        page.SetupPage(TournamentPage.NEWTOURNAMENTCREATION, -1, false, false);
        // Two steps forward lead from the dictionary past the board to the long words, which gives
        // the key two steps to undo before it has to leave the wizard.
        page.TournamentConfigurationNext();
        page.TournamentConfigurationNext();
        Assert.Equal(WizardRules.LongwordStep, page.newTournamentConfigurationStep);

        Back(screen.App);
        Assert.Equal(WizardRules.BoardStep, page.newTournamentConfigurationStep);
        Back(screen.App);
        Assert.Equal(
            (TournamentPage.NEWTOURNAMENTCREATION, WizardRules.DictionaryStep),
            (page.uiMode, page.newTournamentConfigurationStep)
        );
        Back(screen.App);
        Assert.Equal(TournamentPage.JOINORCREATE, page.uiMode);
        Back(screen.App);
        Assert.Equal(TournamentPage.MYTOURNAMENTSLIST, page.uiMode);
    }

    [AvaloniaFact]
    public async Task A_view_opened_from_a_game_goes_back_to_that_game_from_any_mode_once_the_popup_on_top_is_closed()
    {
        using var screen = new TournamentScreenApp();
        int now = screen.App.Scene.Clock.UnixNow;
        // The state 'R' gives a running game: no finish time and 50 tiles left. The raw record is
        // processed here by hand, because Record would use the fixture's fixed time instead of the
        // scene's clock.
        TournamentData td = TournamentFixture.Raw([Me, 20], new TournamentFixture.Game(Me, 20, 30, 20, 'R'));
        td.ProcessData(Me, now, _ => null);
        screen.Store(td);
        // The fixture numbers its games from 900, so this is the tournament's first game, and it
        // has to be stored for the key to have something to open.
        GameDataManager.Instance.SaveGameDataObject(new GameData { game_nr = 900, game_start_ts = now - 60 });
        await screen.Show(TournamentPage.TOURNAMENTVIEW, td.tournament_nr);
        TournamentPage page = screen.Page;
        page.gameToOpenOnBackButtonPress = 900;
        // The player moves on to the list of their tournaments, and a message comes up there.
        page.SetupPage(TournamentPage.MYTOURNAMENTSLIST, -1, false, false);
        page.ShowPopupMessage("short");
        screen.App.Seconds(1);

        Back(screen.App);
        Assert.False(page.V.PopupMessageOverlay.IsVisible);
        // Closing the popup must not use up the way back to the game; the number is still there
        // for the second press.
        Assert.Equal(900, page.gameToOpenOnBackButtonPress);
        Back(screen.App);
        await screen.App.Until(
            () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.GameScreenId,
            "the game the view was opened from"
        );
        Assert.Equal(900, GamePlayManager.Instance.gd?.game_nr);
        // Back at -1, the value for no game waiting, so a later press does not lead to the same
        // game again.
        Assert.Equal(-1, page.gameToOpenOnBackButtonPress);
    }
}
