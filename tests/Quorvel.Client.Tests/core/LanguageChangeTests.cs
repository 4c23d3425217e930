/*
 * Switches the interface language while the client runs headless, and checks that the texts on
 * screens, in the chat and in the removal dialogs follow. A test starts its TestApp through
 * LoggedIn, drives pages through static Instance properties and waits with app.Until for the tasks
 * they return. Since two apps would be reached through those same properties, the screen theory
 * disposes its Spanish app before it starts the English one. Views are opened in English first, so
 * that the switch meets controls that already hold English text.
 */
using Avalonia.LogicalTree;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>A change of interface language on the account page reaches the page itself and the screens behind it.</summary>
public sealed class LanguageChangeTests
{
    /// <summary>
    /// Shows the screen, lets three seconds of app time pass and collects the texts of the text
    /// blocks in effect visible. The walk starts at the window, so the bars around the screen count
    /// too. Being a set, the result loses order and repeats.
    /// </summary>
    private static async Task<HashSet<string>> ScreenTexts(TestApp app, string screen)
    {
        var shell = UIScreenController.Instance;
        // The tournament page shows what it was set up for: the player's own list, as its button opens it.
        if (screen == UIScreenController.TournamentPageId)
            shell.tournamentPage.SetupPage(TournamentPage.MYTOURNAMENTSLIST, -1, false, false);
        Task showing = shell.Show(screen, 0.05f);
        await app.Until(() => showing.IsCompleted, screen);
        app.Seconds(3);
        return
        [
            .. app
                .Window.GetVisualDescendants()
                .OfType<TextBlock>()
                .Where(text => text.IsEffectivelyVisible && !string.IsNullOrWhiteSpace(text.Text))
                .Select(text => text.Text!),
        ];
    }

    /// <summary>
    /// The language goes in through the prepare callback, handed over before Start, so the app
    /// comes up in it. The two flags are set after Start, with no login run; the caller disposes
    /// the app.
    /// </summary>
    private static TestApp LoggedIn(string systemLanguage)
    {
        TestApp app = new TestApp(prepare: platform => platform.SystemLanguage = systemLanguage).Start();
        SessionDataManager.Instance.loggedIn = true;
        UIScreenController.Instance.loginRoutinesFinished = true;
        return app;
    }

    /// <summary>
    /// A text is stale if it stands after the switch, was there in English and is absent from a
    /// Spanish start. With english {Friends, Ann}, spanish {Amigos, Ann} and after {Friends, Ann},
    /// only "Friends" is stale; "Ann" reads the same in both languages and passes.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(UIScreenController.ActiveGamesListScreenId)]
    [InlineData(UIScreenController.FriendsPageId)]
    [InlineData(UIScreenController.TournamentPageId)]
    [InlineData(UIScreenController.AccountPageId)]
    public async Task No_english_text_stays_on_a_kept_screen_and_its_bars_after_a_switch_to_spanish(string screen)
    {
        HashSet<string> spanish;
        using (TestApp fresh = LoggedIn("es"))
            spanish = await ScreenTexts(fresh, screen);

        using TestApp app = LoggedIn("en");
        // This first visit makes the screen in English. Without it the visit after the switch
        // would build the view anew and prove nothing about a kept one.
        HashSet<string> english = await ScreenTexts(app, screen);
        // The screen says things in English that it says otherwise in Spanish, or the check below would prove nothing.
        Assert.Contains(english, text => !spanish.Contains(text));
        var shell = UIScreenController.Instance;
        // In the account page's own row this page is already current, and Show then completes
        // without a switch.
        Task account = shell.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => account.IsCompleted, "the account page");
        Task switching = shell.accountPage.SetInterfaceLanguage(LanguageManager.SPA);
        await app.Until(() => switching.IsCompleted, "the language switch");
        HashSet<string> after = await ScreenTexts(app, screen);

        string[] stale = [.. after.Where(text => english.Contains(text) && !spanish.Contains(text))];
        Assert.Equal([], stale);
    }

    /// <summary>
    /// The chat is opened and hidden once in English, so its input already has an English
    /// placeholder when the language changes. The same TextBox is read again after the second
    /// opening.
    /// </summary>
    [AvaloniaFact]
    public async Task A_chat_page_made_in_english_speaks_spanish_when_it_opens_after_the_switch()
    {
        using TestApp app = LoggedIn("en");
        const int me = 10_001;
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = me };
        UIScreenController.Instance.loginPage.postLoginRoutinesFinished = true;
        string id = ChatIds.PlayerNrsToChatId(me, 10_002);
        ChatDataManager.Instance.chatRooms =
        [
            new ChatRoom(id) { room_nr = 7, last_sync_ts = Utilities.Instance.GetCurrentTS() },
        ];
        ChatPageManager chat = ChatPageManager.Instance;
        TextBox input = chat.View.FindControl<TextBox>("Input")!;
        Task opening = chat.ShowOverlay(id, false, ChatPageManager.MessagesToShow);
        await app.Until(() => opening.IsCompleted, "the chat");
        string english = input.PlaceholderText!;
        // The overlay is hidden so that the ShowOverlay after the switch is a fresh opening, which
        // is when the text is expected to change.
        chat.HideOverlay(true);

        var shell = UIScreenController.Instance;
        Task account = shell.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => account.IsCompleted, "the account page");
        Task switching = shell.accountPage.SetInterfaceLanguage(LanguageManager.SPA);
        await app.Until(() => switching.IsCompleted, "the language switch");
        opening = chat.ShowOverlay(id, false, ChatPageManager.MessagesToShow);
        await app.Until(() => opening.IsCompleted, "the chat again");

        // The expected text comes from the language manager after the switch. On its own this
        // would also pass if the switch had changed nothing, so the next check demands a text
        // other than the English one.
        Assert.Equal(app.App.lm.ChatTypeHere(), input.PlaceholderText);
        Assert.NotEqual(english, input.PlaceholderText);
    }

    /// <summary>
    /// The dialogs are fetched once, before the switch, and the same instances are read after it,
    /// so this covers dialogs that are reused rather than built again.
    /// </summary>
    [AvaloniaFact]
    public async Task The_removal_question_asked_before_a_switch_asks_in_the_new_language_after_it()
    {
        using TestApp app = LoggedIn("en");
        var shell = UIScreenController.Instance;
        Task account = shell.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => account.IsCompleted, "the account page");
        UIAccountPage page = shell.accountPage;
        LanguageManager lm = app.App.lm;
        page.OnRemoveAccountButtonPress();
        app.Frames();
        // The page exposes the OK button of each step, and walking up the logical tree from it
        // finds the dialog. The comparison below needs exactly two, the first question before the
        // second.
        KitDialog[] steps = [.. page.RemovalOkButtons.Select(ok => ok.FindLogicalAncestorOfType<KitDialog>()!)];
        string english = steps[0].Message;
        // The player thinks better of it, and reads the page in Spanish first.
        steps[0].IsVisible = false;
        Task switching = page.SetInterfaceLanguage(LanguageManager.SPA);
        await app.Until(() => switching.IsCompleted, "the language switch");

        page.OnRemoveAccountButtonPress();
        app.Frames();
        // Shows that the language manager itself now answers differently; otherwise the comparison
        // that follows could pass on unchanged English.
        Assert.NotEqual(english, lm.AccountDeletionFirstMessage());
        Assert.Equal(
            [lm.AccountDeletionFirstMessage(), lm.AccountDeletionSecondMessage()],
            steps.Select(step => step.Message)
        );
        // Buttons are picked by name, which leaves out others a dialog may hold, and compared in
        // tree order, OK before Cancel. The cast needs their content to be a TextBlock.
        foreach (KitDialog step in steps)
            Assert.Equal(
                [lm.OkayButtonLabel(), lm.CancelButtonLabel()],
                step.GetLogicalDescendants()
                    .OfType<Button>()
                    .Where(button => button.Name is "OKButton" or "CancelButton")
                    .Select(button => ((TextBlock)button.Content!).Text)
            );
    }
}
