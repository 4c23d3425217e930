/*
 * Drives the account page through a running TestApp with pointer presses and checks what its
 * dialogs and choice rows do to the shared singletons. Each test starts from Page, which shows the
 * page and opens three of its sections, then presses controls and reads the outcome from the page,
 * the stored settings, the language manager or the scripted transport. Time moves only through the
 * app's Frames, Seconds and Until calls, so a press is followed by one of these where its effect
 * takes time to show.
 */
using Avalonia.LogicalTree;

namespace Quorvel.Client.Tests;

/// <summary>The explanations, the language selector and the choice rows of the account page, by pointer.</summary>
public sealed class AccountPageOverlaysTests
{
    /// <summary>
    /// Gives back a started app that the caller must dispose, which each test does with its using
    /// line. A transport passed in lets the test read the recorded requests afterwards; without
    /// one, each request is answered with SUCCESS.
    /// </summary>
    private static async Task<(TestApp app, UIAccountPage page, UIAccountPageView view)> Page(
        ScriptedTransport? transport = null
    )
    {
        var app = new TestApp(transport: transport ?? ScriptedTransport.Replying("SUCCESS")).Start();
        var page = UIScreenController.Instance.accountPage;
        var shown = UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => shown.IsCompleted, "the account page");
        var view = (UIAccountPageView)page.View;
        foreach (SectionHeader header in new[] { view.AccountHeader, view.AppearanceHeader, view.GameplayHeader })
            page.OpenSection(header);
        app.Frames(5);
        return (app, page, view);
    }

    [AvaloniaFact]
    public async Task Every_i_opens_its_own_explanation_and_a_switch_closes_it()
    {
        var (app, page, view) = await Page();
        using var _ = app;
        var lm = app.App.lm;
        // These four labels are taken from the view itself, while the loop below finds the others
        // through RowOf by their key in ByControl.
        var labels = new Dictionary<string, InfoLabel>
        {
            ["EmailHolder"] = view.EmailLabel,
            ["LocationHolder"] = view.LocationLabel,
            ["LoginCodeHolder"] = view.LoginCodeLabel,
            ["InterfaceLanguageChoice"] = view.InterfaceLanguageLabel,
        };
        foreach (string control in InformationEntry.ByControl.Keys.Where(name => !labels.ContainsKey(name)))
            labels[control] = page.RowOf(control).Label;
        // Four labels named above plus seventeen found by row. As each key is looked up in
        // ByControl below, a new explanation there changes this number and must be reachable
        // through RowOf or be added to the dictionary.
        Assert.Equal(21, labels.Count);

        foreach (var (control, label) in labels)
        {
            app.Press(label.InfoButton);
            app.Seconds(0.6f);
            // Looked up afresh on each turn by its name. Single also fails when a turn leaves a
            // second explanation dialog behind in the popup layer.
            KitDialog popup = app
                .App.Shell.Popups.GetLogicalDescendants()
                .OfType<KitDialog>()
                .Single(d => d.Name == "InformationOverlay");
            Assert.True(popup.IsVisible, control);
            Assert.Equal(InformationEntry.ByControl[control].Header(lm), popup.Title);
            Assert.Equal(InformationEntry.ByControl[control].Text(lm), popup.Message);
            page.HideInformation();
        }

        // The explanation is opened without a pointer, then the switch is toggled while it is up.
        // The toggle must do both things: close the explanation and still store its own setting.
        page.ShowConfirmBeforePlayInfo();
        page.SwitchOf("ConfirmBeforePlaySwitch").ToggleSwitch();
        Assert.False(page.InformationOpen);
        Assert.True(PlayerDataManager.Instance.myGameSettings.confirm_moves);
    }

    [AvaloniaFact]
    public async Task Choosing_a_language_switches_the_page_the_bar_and_the_help_at_once_and_keeps_it()
    {
        var transport = ScriptedTransport.Replying("SUCCESS");
        var (app, page, view) = await Page(transport);
        using var _ = app;
        var lm = app.App.lm;
        app.Press(view.InterfaceLanguageButton);
        Assert.True(page.LanguageSelectorOpen);
        // Held from before the change, so that the NotSame check below can tell a rebuilt list of
        // help items from the old one.
        var help = UIScreenController.Instance.myGamesPage.FAQItems;

        GUILanguageItemManager spanish = page.LanguageItems.Single(item => item.Name == "Spanish");
        app.Press(spanish);
        // Waits for the message overlay as well as the selector, so the checks below see the page
        // once the change has run its course.
        await app.Until(() => !page.LanguageSelectorOpen && !view.SuccessAndFailMessageOverlay.IsVisible, "the change");

        Assert.Equal(LanguageManager.SPA, lm.GUILan);
        Assert.Single(transport.Actions, action => action.Contains("action=setGUIlan", StringComparison.Ordinal));
        // Spanish goes to the server as number 11, the same number its item carries in GUILan
        // below.
        Assert.Contains("GUIlan=11", transport.Actions.Single(a => a.Contains("setGUIlan", StringComparison.Ordinal)));
        Assert.Equal(lm.AccountLogoutButtonText(), view.LogoutButton.Content);
        // Without this line the check above would also pass if nothing had been translated, since
        // both sides would then read the English word.
        Assert.NotEqual("Logout", view.LogoutButton.Content);
        Assert.Equal(lm.AccountPageHeader(), QuorvelStatusBar.Instance.GetHeaderText());
        Assert.NotSame(help, UIScreenController.Instance.myGamesPage.FAQItems);
        Assert.Equal(
            [lm.BottomIconGames(), lm.BottomIconAccount()],
            new[] { BottomButtonManager.Games, BottomButtonManager.Account }.Select(BottomLabel)
        );
        // One comparison covers three failures: no selected item gives an empty list, two give a
        // longer one, and a single wrong one gives false.
        Assert.Equal([true], page.LanguageItems.Where(item => item.IsSelected).Select(item => item.GUILan == 11));

        // Kept for the next start; Dutch over Spanish reads back Dutch.
        lm.GUILan = LanguageManager.ENG;
        // The value in memory was just set to English, so Spanish can come back only from what the
        // choice had saved.
        lm.LoadGUILan();
        Assert.Equal(LanguageManager.SPA, lm.GUILan);
        lm.GUILan = LanguageManager.DUT;
        lm.SaveGUILan();
        lm.GUILan = LanguageManager.ENG;
        lm.LoadGUILan();
        Assert.Equal(LanguageManager.DUT, lm.GUILan);
        // Puts Spanish back in memory, so that the press on Dutch below is a real change of
        // language.
        lm.GUILan = LanguageManager.SPA;

        // A second opening and one press: one more change, one more request.
        page.ToggleInterfaceLanguageSelectorOverlay(true);
        app.Press(page.LanguageItems.Single(item => item.Name == "Dutch"));
        await app.Until(() => !page.LanguageSelectorOpen, "the second change");
        // One request came from choosing Spanish and one from Dutch. A press handler attached
        // again at the second opening would send Dutch twice and make it three.
        Assert.Equal(2, transport.Actions.Count(a => a.Contains("setGUIlan", StringComparison.Ordinal)));
    }

    [AvaloniaFact]
    public async Task The_pages_dialogs_dim_the_bars_as_every_other_dialog_does()
    {
        var (app, page, _) = await Page();
        using var _ = app;
        // Pairs each dialog with the call that opens it and a check that it is still up. The
        // removal dialog is judged by whether its first OK button can be seen.
        var dialogs = new (string Name, Action Open, Func<bool> IsOpen)[]
        {
            ("explanation", page.ShowCodelessLoginInfo, () => page.InformationOpen),
            (
                "language selector",
                () => page.ToggleInterfaceLanguageSelectorOverlay(true),
                () => page.LanguageSelectorOpen
            ),
            ("notification settings", page.OnNotificationsButtonPress, () => page.NotificationSettingsOpen),
            ("removal", page.OnRemoveAccountButtonPress, () => page.RemovalOkButtons[0].IsEffectivelyVisible),
        };
        Control games = BottomButtonManager
            .Instance.bottomButtons.Single(button => button.Info.id == BottomButtonManager.Games)
            .Button;

        foreach (var (name, open, isOpen) in dialogs)
        {
            open();
            app.Seconds(0.6f);
            // The press lands on the dialog's dimmed screen, not on the bar beneath it.
            app.Press(games);
            app.Seconds(0.3f);
            // Both checks are needed: the dialog must survive the press, and the press must not
            // have reached the Games button, which would have led away from this page.
            Assert.True(isOpen(), name);
            Assert.Same(page, UIScreenController.Instance.currentUIScreen);
            page.SetupPage();
        }

        // Left for another screen, the page takes its dialogs along.
        page.ShowCodelessLoginInfo();
        var left = UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f);
        await app.Until(() => left.IsCompleted, "the games list");
        // Looks at visibility only, so a hidden dialog that still lies in the popup layer is
        // accepted.
        Assert.DoesNotContain(app.App.Shell.Popups.Children, popup => popup is KitDialog { IsVisible: true });
    }

    /// <summary>
    /// Single throws when no bottom button, or more than one, has the id, so a missing button fails
    /// the test instead of giving an empty label.
    /// </summary>
    private static string BottomLabel(string id) =>
        BottomButtonManager.Instance.bottomButtons.Single(button => button.Info.id == id).Button.Label;

    [AvaloniaFact]
    public async Task The_choice_rows_store_what_is_pressed_and_draw_odd_stored_values_as_their_rule_says()
    {
        var (app, page, view) = await Page();
        using var _ = app;
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;

        // The rows are pressed by position: the second zoom row stores ZOOM_AUTO, and the first
        // tooltip row stores 1, which the board reads as the small bubble.
        app.Press(view.ZoomOptions.Children[1]);
        app.Press(view.ScoreTooltipSizeOptions.Children[0]);
        Assert.Equal((UIAccountPage.ZOOM_AUTO, 1), (settings.zoom_option, settings.score_tooltip_size_choice));
        // The board reads what was chosen.
        Assert.Equal(BoardSettings.ZoomAutomatic, BoardSettings.ZoomOption);
        Assert.True(BoardSettings.SmallScoreBubble);

        // Neither number belongs to a row. SetupPage then draws the rows from these stored values,
        // as it would for settings that arrived with them.
        settings.zoom_option = 9;
        settings.score_tooltip_size_choice = 5;
        page.SetupPage();
        // The 9 falls to the third zoom row, the one for off, so exactly that row is checked.
        Assert.Equal(
            [false, false, true],
            view.ZoomOptions.Children.Cast<ChoiceRow>().Select(o => o.IsChecked == true)
        );
        // Neither tooltip option fits 5: the last drawn mark stays, and so does the stored value.
        Assert.Equal(5, settings.score_tooltip_size_choice);
    }
}
