/*
 * Opens each layer by name and checks with key presses alone that it takes the keyboard and holds
 * it. Layers pairs a name with the layer's panel and the control that should have the focus; Open
 * turns the name into the calls that bring the layer up, going to another screen first where it
 * belongs to one. The theory then reads the window's focused element and presses Tab again and
 * again, asking each time whether the focus is still inside the panel. A last test lays a message
 * over the invitation and checks that the focus returns to the button beneath.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>
/// Layers over the game screen and the other screens, taken by the keyboard alone: each gives its answer the keyboard
/// as it appears, and Tab goes round its own buttons instead of wandering to the screen and the bars beneath.
/// </summary>
public sealed class OverlayKeyboardTests
{
    /// <summary>Tab presses to try: more than any of these layers has buttons, so that each goes round once.</summary>
    private const int TabPresses = 24;

    /// <summary>
    /// Each name must match a case in Open, where a name without one opens nothing. The panel is
    /// matched by control name or type name, which is why some rows use nameof. An empty answer
    /// stands for a control that has no name.
    /// </summary>
    public static TheoryData<string, string, string> Layers =>
        new()
        {
            // layer, the layer's own panel (by name, else by kind), the button that takes the keyboard (by name)
            { "gone", "Notice", "NoticeButton" },
            { "filled", "Notice", "NoticeButton" },
            { "invitation", "InviteHost", "OKButton" },
            { "invitation, manual ways", "InviteHost", "QuorvelButton" },
            { "question", "Confirmation", "OkButton" },
            { "tile bag", "TileBagHost", "TileBagClose" },
            { "message", "DialogPanel", "CloseButtonBottom" },
            { "message with its submit hidden", "DialogPanel", "OkayButton" },
            { "chat question", nameof(ChatDialogView), "" },
            // Layers of the other screens, each opened from its own screen in place of the game
            { "tournament wizard", "NewTournamentOverlay", "NextButton" },
            { "tournament wizard's name", "NewTournamentOverlay", "InputFieldName" },
            { "tournament wizard's summary", "NewTournamentOverlay", "CreateButton" },
            { "puzzle dictionary picker", "DialogPanel", "Dictionary" + Wire.Text(DictionaryCatalogue.Portuguese) },
            { "interface language selector", "DialogPanel", "German" },
            { "player selector", nameof(PlayerSelectorView), "SearchInput" },
        };

    /// <summary>
    /// Expects a game to be open on the board already. It returns once the layer has been asked
    /// for, so the caller has to settle the board before looking at the focus.
    /// </summary>
    private static async Task Open(BoardFixture board, string layer)
    {
        UIGamePage page = board.Page;
        UIScreenController screens = UIScreenController.Instance;
        async Task Show(string screen)
        {
            // Kept as a task rather than awaited, so that the wait runs through the app and
            // carries the screen's name if it fails.
            Task showing = screens.Show(screen, 0.05f);
            await board.App.Until(() => showing.IsCompleted, screen);
        }
        switch (layer)
        {
            case "tournament wizard":
            case "tournament wizard's name":
            case "tournament wizard's summary":
                // The page is set up for a new tournament before it is shown, so that the wizard
                // is what appears.
                screens.tournamentPage.BeforeShowing();
                screens.tournamentPage.SetupPage(TournamentPage.NEWTOURNAMENTCREATION, -1, false, false);
                await Show(UIScreenController.TournamentPageId);
                // A public tournament walks through all ten steps.
                int steps =
                    layer.EndsWith("name", StringComparison.Ordinal) ? WizardRules.NameStep
                    : layer.EndsWith("summary", StringComparison.Ordinal) ? WizardRules.SummaryStep
                    : 0;
                // The wizard starts at step 0 and each call moves it on by one, so the number of
                // calls equals the step wanted. The plain wizard row matches neither ending and
                // stays at 0.
                for (int step = 0; step < steps; step++)
                    screens.tournamentPage.TournamentConfigurationNext();
                break;
            case "puzzle dictionary picker":
                // The list is filled before the picker opens, as the row expects a button named
                // after the Portuguese dictionary's number. Each entry is marked Offered.
                DictionaryDataManager.Instance.dictionaryDataArray =
                [
                    .. DictionaryCatalogue.Names.Select(name => new DictionaryData
                    {
                        nr = name.Nr,
                        name = name.Name,
                        abbreviation = name.Abbreviation,
                        visibility = DictionaryData.Offered,
                    }),
                ];
                // Not the first of the list: the picker starts on the one the puzzles come in.
                PuzzleDataManager.Instance.PuzzleDictionary = DictionaryCatalogue.Portuguese;
                await Show(UIScreenController.ActiveGamesListScreenId);
                // The player who reaches the picker has put the welcome note away.
                board.App.Click(screens.myGamesPage.ListView.WelcomeOk);
                screens.myGamesPage.TogglePuzzleDictionarySelectionPanel(true);
                break;
            case "interface language selector":
                // Not the first of the list: the selector starts on the language in use.
                QuorvelApp.Current.lm.GUILan = LanguageManager.GEM;
                await Show(UIScreenController.AccountPageId);
                screens.accountPage.ToggleInterfaceLanguageSelectorOverlay(true);
                break;
            case "player selector":
                await Show(UIScreenController.FriendsPageId);
                await PlayerSelectorManager.Instance.ShowOverlay(
                    [BoardFixture.Opponent],
                    [],
                    1,
                    0,
                    5000,
                    "Invite",
                    1,
                    null
                );
                break;
            case "gone":
                page.ToggleGameNoLongerExistsMessageOverlay(true, UIGamePage.GameNoLongerExistsText);
                break;
            case "filled":
                page.ShowGameNoLongerJoinable();
                break;
            case "invitation":
                page.OpenOpponentInvitationOverlay(false);
                break;
            case "invitation, manual ways":
                // The flag alone tells the two invitation rows apart: with true, QuorvelButton
                // should take the keyboard instead of OKButton.
                page.OpenOpponentInvitationOverlay(true);
                break;
            case "tile bag":
                page.ToggleTileBagContentsOverlay();
                break;
            case "question":
                page.AskForConfirmation("leavegame");
                break;
            case "message":
                // The task is handed to the scene instead of being awaited, so that Open can
                // return while the message is still up.
                UIScreenController.Instance.Scene.Tasks.Start(
                    GenericPopupManager.Instance.ShowOverlay("A message", 0),
                    "A message"
                );
                break;
            case "message with its submit hidden":
                // A word for a fixed list cannot be suggested: the dialog only says so.
                UIScreenController.Instance.Scene.Tasks.Start(
                    WordSuggestionOverlayManager.Instance.ShowOverlay(
                        DictionaryCatalogue.DutchOfficial,
                        "QWERTY",
                        WordSuggestionOverlayManager.ADD
                    ),
                    "A fixed list"
                );
                break;
            case "chat question":
                ChatPageManager.Instance.OnDeleteMessageButtonClick(5);
                break;
        }
    }

    [AvaloniaTheory]
    [MemberData(nameof(Layers))]
    public async Task A_layer_takes_the_keyboard_and_keeps_Tab_among_its_own_buttons(
        string layer,
        string panel,
        string answer
    )
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game();
        // The 0 leaves the second seat open, which gives the invitation layers a seat to invite
        // for. The other layers open over the same game.
        game.player_nrs = [BoardFixture.Me, 0];
        await board.Open(game);
        board.Settle();

        await Open(board, layer);
        board.Settle();
        IInputElement? focused = board.App.Window.FocusManager?.GetFocusedElement();
        // Hidden controls stay in the visual tree, so visibility is checked as well as the name.
        // If the layer did not open, First throws here, before the focus is judged.
        Control own = board
            .App.Window.GetVisualDescendants()
            .OfType<Control>()
            .First(c => c.IsEffectivelyVisible && (c.Name == panel || c.GetType().Name == panel));
        // The name alone would not do: for the row with an empty answer it would fit any unnamed
        // control, so the focus must also lie inside the layer's panel.
        Assert.True(
            focused is Control control && (control.Name ?? "") == answer && own.IsVisualAncestorOf(control),
            layer + " focused " + (focused as Control)?.Name
        );

        // The focus is checked after every press and not only at the end, as it could wander out
        // and come back. The message counts presses from 1.
        for (int press = 0; press < TabPresses; press++)
        {
            board.App.Window.KeyPress(Key.Tab, RawInputModifiers.None, PhysicalKey.Tab, null);
            board.App.Frames(1);
            // Read afresh after each press. Losing the focus altogether gives null, which fails
            // the pattern below just as leaving the panel does.
            focused = board.App.Window.FocusManager?.GetFocusedElement();
            Assert.True(
                focused is Visual visual && own.IsVisualAncestorOf(visual),
                layer + ": Tab " + (press + 1) + " left for " + focused
            );
        }
    }

    [AvaloniaFact]
    public async Task A_message_over_the_invitation_panel_gives_the_keyboard_back_as_Enter_closes_it()
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game();
        game.player_nrs = [BoardFixture.Me, 0];
        await board.Open(game);
        // The invitation is opened and settled first, so that its button holds the focus when the
        // message comes up over it.
        board.Page.OpenOpponentInvitationOverlay(false);
        board.Settle();
        await Open(board, "message");
        board.Settle();
        // Checked before Enter is pressed: if the focus had stayed beneath, the key would go to
        // the invitation and the end of the test would prove little.
        Assert.True(GenericPopupManager.Instance.View!.CloseButtonBottom.IsFocused);

        board.App.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        board.Settle();
        Assert.False(GenericPopupManager.Instance.IsOpen);
        // The same button the invitation row of Layers expects, so closing the message restores
        // the focus the panel had at first.
        Assert.True(ScreenButtons.Find(board, "OKButton").IsFocused);
    }
}
