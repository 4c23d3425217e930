/*
 * Plays one visit to the account page in a single test: profile fields, login code, a switch, the
 * board's shape and the language, then a move in the game to see that the switch took effect. Each
 * edit is awaited in the client's record and then read from the server with the same session. The
 * steps build on each other: the switch turned on early is what makes the move ask at the end, and
 * the texts are Spanish from the language change on. Saved stands between the edits, because the
 * page's message covers the fields.
 */
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>The account page through the window with the pointer and the keys, against the real server.</summary>
public sealed class AccountPageJourneyTests
{
    [AvaloniaFact]
    public async Task The_profile_the_switches_the_shape_and_the_language_reach_the_server_and_the_game_follows()
    {
        await using Journey journey = await Journey.StartAsync(2);
        TestApp app = journey.App;
        TestServer server = journey.Server;
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        // Starts off, so that the press on the switch further down turns it on.
        settings.confirm_moves = false;
        int me = SessionDataManager.Instance.sessionData.player_nr;
        // Shares the app's session, so its requests read the server's own copy of the player and
        // not the client's memory.
        ScriptedPlayer mine = server.Player(SessionDataManager.Instance.sessionData.session_id);

        // From the games list, whose bar leads to the account page.
        await journey.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        app.Press(BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Account)!.Button);
        await app.Until(() => UIScreenController.Instance.accountPage.pageVisible, "the account page");
        UIAccountPage page = UIScreenController.Instance.accountPage;
        var v = (UIAccountPageView)page.View;

        Type(app, v.DisplayNameHolder, "Ann Lee");
        Enter(app);
        // The space is stored as an underscore, so the typed "Ann Lee" is "Ann_Lee" in the record
        // and in the database.
        await app.Until(() => PlayerDataManager.Instance.myPlayerData.player_name == "Ann_Lee", "the new name");
        Assert.Equal("Ann_Lee", Row(server, me, "name"));
        await Saved(app, v);
        Type(app, v.LocationHolder, "Leeuwarden");
        Enter(app);
        await app.Until(
            () => PlayerDataManager.Instance.myPlayerData.player_location == "Leeuwarden",
            "the new location"
        );
        Assert.Equal("Leeuwarden", JsonHelper.FromJson<PlayerData>(await mine.Get("getplayerdata")).player_location);
        await Saved(app, v);

        // Enter ends the editing of the address, as it does for the name.
        Type(app, v.EmailInputField, "ann@example.net");
        Enter(app);
        await app.Until(
            () => PlayerDataManager.Instance.myPlayerData.player_email == "ann@example.net",
            "the new address"
        );
        Assert.Equal("ann@example.net", JsonHelper.FromJson<PlayerData>(await mine.Get("getplayerdata")).player_email);
        await Saved(app, v);

        // The code field empties as it takes the keyboard, placeholder and all, takes digits alone, and a new code
        // goes at Enter, once, though the field lets go of the keyboard after it.
        app.Press(v.LoginCodeInputField);
        Assert.Equal("", v.LoginCodeInputField.Text);
        Assert.Equal("", v.LoginCodeInputField.PlaceholderText);
        // Typed one character at a time, as a keyboard would: the "x" and the "-" are dropped and
        // 246802 remains.
        foreach (char typed in "24x6-802")
            app.Window.KeyTextInput(typed.ToString());
        Enter(app);
        app.Window.KeyPress(Key.Tab, RawInputModifiers.None, PhysicalKey.Tab, null);
        await app.Until(() => PlayerDataManager.Instance.myPlayerData.login_code == "246802", "the new code");
        Assert.Equal("246802", JsonHelper.FromJson<PlayerData>(await mine.Get("getplayerdata")).login_code);
        await Saved(app, v);
        // Once saved, the code is no longer readable in the field; the mask stands both as its
        // text and as its placeholder.
        Assert.Equal(ProfileFieldRules.MaskedCode, v.LoginCodeInputField.Text);
        Assert.Equal(ProfileFieldRules.MaskedCode, v.LoginCodeInputField.PlaceholderText);

        app.Press(v.GameplayHeader);
        app.Press(page.SwitchOf("ConfirmBeforePlaySwitch").theButton);
        Assert.True(settings.confirm_moves);

        app.Press(v.AppearanceHeader);
        // The second option turns the device to landscape at once, with no separate saving.
        app.Press(v.OrientationOptions.Children[1]);
        Assert.Equal(ScreenOrientation.LandscapeLeft, app.Platform.Orientation);

        // Spanish: the page, its header, the navigation bar and the help follow at once.
        string englishHelp = FirstHelpTitle();
        app.Press(v.InterfaceLanguageButton);
        app.Press(page.LanguageItems.Single(item => item.Name == "Spanish"));
        await app.Until(() => !page.LanguageSelectorOpen, "the language change");
        LanguageManager lm = app.App.lm;
        Assert.Equal(LanguageManager.SPA, lm.GUILan);
        // The expected texts come from the language manager, so these lines check that the
        // controls were refreshed, not the wording itself.
        Assert.Equal(lm.AccountLogoutButtonText(), v.LogoutButton.Content);
        Assert.Equal(lm.AccountPageHeader(), QuorvelStatusBar.Instance.GetHeaderText());
        Assert.Equal(
            lm.BottomIconGames(),
            BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Games)!.Button.Label
        );
        Assert.NotEqual(englishHelp, FirstHelpTitle());
        Assert.Equal(
            lm.TournamentNewTournamentButtonLabel(),
            UIScreenController.Instance.tournamentPage.V.JoinTournamentButtonText.Text
        );
        // The client changes at once but the server hears of it later, so this is polled. The
        // pattern asks for exactly one row.
        await app.Until(
            () =>
                server.Query<int>("SELECT gui_lan FROM interface_languages WHERE player_nr = @me", new { me }) is [11],
            "the language at the server"
        );

        // The games list, through the bar, speaks Spanish too.
        app.Press(BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Games)!.Button);
        await app.Until(
            () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId,
            "the games list"
        );
        Assert.Equal(lm.GameListStartANewGame(), UIScreenController.Instance.myGamesPage.ListView.StartButtonText.Text);
        // The comparison above would also pass if both sides were still English; this one rules
        // that out.
        Assert.NotEqual("Start a new game", UIScreenController.Instance.myGamesPage.ListView.StartButtonText.Text);

        // Back in the game, the move is asked about first, in Spanish.
        await journey.Run(
            GamePlayManager.Instance.OpenGame(journey.Game.GameNr, GameData.AllMoves, false, false, false)
        );
        app.Frames(40);
        journey.PastTheOpening();
        // Blanks are left out, so both tiles carry a letter of their own. The rack must hold at
        // least two such tiles.
        char[] tiles = [.. journey.Page.MovableTiles.Select(t => t.theLetter).Where(l => l != GameData.Blank)];
        // The two tiles lie side by side in row 7, at columns 7 and 8.
        journey.Lay(tiles[0], 7, 7);
        journey.Lay(tiles[1], 7, 8);
        journey.Click("PlayButton_play");
        Assert.NotEqual("", journey.Page.confirmationQuestion);
        // The question holds the move back: nothing has gone to the server yet.
        Assert.Equal(0, journey.MovesSent);
    }

    /// <summary>Waits out the page's "Change saved", which lies over the page while it shows.</summary>
    private static async Task Saved(TestApp app, UIAccountPageView v)
    {
        // The message is first awaited and then waited out, so the caller knows that this edit was
        // reported and that the page is free again. Call it once for each edit, directly after it.
        await app.Until(() => v.SuccessAndFailMessageOverlay.IsVisible, "the page message");
        await app.Until(() => !v.SuccessAndFailMessageOverlay.IsVisible, "the page message to pass");
    }

    /// <summary>
    /// Reads the help of the games page, so a language change made on the account page is seen to
    /// reach another page.
    /// </summary>
    private static string FirstHelpTitle() =>
        UIScreenController.Instance.myGamesPage.FAQItems.OfType<HelpCategoryEntry>().First().Title;

    /// <summary>
    /// The column name is put into the SQL text because a parameter can stand only for a value;
    /// callers pass a literal column name.
    /// </summary>
    private static string? Row(TestServer server, int me, string column) =>
        server.Scalar<string?>($"SELECT {column} FROM players WHERE player_nr = @me", new { me });

    /// <summary>
    /// Replaces what the box holds: the press gives it the keyboard, and the old text is selected
    /// and deleted before the new one is typed. The edit is not sent until the caller ends it, here
    /// with Enter.
    /// </summary>
    private static void Type(TestApp app, TextBox box, string text)
    {
        app.Press(box);
        box.SelectAll();
        app.Window.KeyPress(Key.Back, RawInputModifiers.None, PhysicalKey.Backspace, null);
        app.Window.KeyTextInput(text);
        app.Frames();
    }

    /// <summary>
    /// Presses and releases the key, then runs a few frames so that the app handles it before the
    /// test goes on.
    /// </summary>
    private static void Enter(TestApp app)
    {
        app.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        app.Window.KeyRelease(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        app.Frames(5);
    }
}
