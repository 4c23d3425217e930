/*
 * Drives game creation from the games list's wizard against scripted server replies, checking
 * which requests go out and what the player is shown. Each test first fills
 * NewGameMemory.Configuration, since the wizard opens from it, then scripts replies by request
 * name, presses the create button and reads back the parameters sent. The two challenge tests
 * share a helper that leaves the wizard open on a challenge; the open-game test opens the wizard
 * itself.
 */
namespace Quorvel.Client.Tests;

public sealed class ChallengeTests
{
    /// <summary>Bea's profile page asks for a challenge, and the games list shows the wizard for it.</summary>
    private static async Task<UIActiveGamesList> Challenging(StoreApp app)
    {
        // With first_time off and a dictionary remembered, the wizard opens on its summary, where
        // a game can be created straight away.
        NewGameMemory.Configuration.first_time = false;
        NewGameMemory.Configuration.dictionary_nr = 1;
        // Four is remembered on purpose: a challenge is for two, so the game type sent must still
        // say N2.
        NewGameMemory.Configuration.nr_of_players = 4;
        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        // The friend must be set before the list is shown, because showing it is what opens the
        // wizard as a challenge.
        list.challengedFriendPlayerNr = StoreApp.Opponent;
        list.challengedFriendPlayerName = "Bea";
        app.Script.Answer("getlistofjoinablegames", "EMPTY");
        await app.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        Assert.True(list.Wizard is { IsOpen: true, IsChallenge: true });
        return list;
    }

    [AvaloniaFact]
    public async Task A_refused_challenge_says_why_and_opens_nothing()
    {
        using var app = new StoreApp();
        UIActiveGamesList list = await Challenging(app);
        app.Script.Answer("newgame", "ERROR: TOO MANY GAMES");

        await app.Run(list.OnCreateChallengedGameButtonPress());

        Assert.True(GenericPopupManager.Instance.IsOpen);
        Assert.Equal("D1-N2-GS1-BS1-LW", app.Script.Last("newgame")["gametype"]);
        // The key must be missing altogether, whereas an open game sends automaticinvite as "1".
        Assert.False(app.Script.Last("newgame").ContainsKey("automaticinvite"));
        // A refused game has no number to invite anyone to, so the invitation must not follow.
        Assert.Equal(0, app.Script.Count("inviteplayertogame"));
    }

    [AvaloniaTheory]
    [InlineData("ERROR: THAT SEAT IS NOT FREE", "ERROR: THAT SEAT IS NOT FREE")]
    [InlineData(null, "Network error - check your connection")]
    public async Task A_double_clicked_challenge_whose_invitation_fails_makes_one_game_opens_it_and_says_so(
        string? reply,
        string said
    )
    {
        using var app = new StoreApp();
        UIActiveGamesList list = await Challenging(app);
        app.Script.Answer("newgame", "31");
        // A null reply plays a request that got no answer, which reaches the player as the network
        // error text.
        app.Script.Answer("inviteplayertogame", reply);
        app.Script.Answer("getgamedata", JsonHelper.ToJson(StoreApp.Game(31)));

        Task challenge = list.OnCreateChallengedGameButtonPress();
        // Pressed before the first task is awaited, so it arrives while the first creation is
        // still under way.
        Task doubleClick = list.OnCreateChallengedGameButtonPress();
        await app.Run(challenge);
        await app.Run(doubleClick);

        Assert.Equal(1, app.Script.Count("newgame"));

        Dictionary<string, string> invitation = app.Script.Last("inviteplayertogame");
        // Game 31 is the number newgame answered; the invitation must carry it on, with the
        // friend's number and slot 1.
        Assert.Equal(
            ("31", Wire.Text(StoreApp.Opponent), "1"),
            (invitation["gamenr"], invitation["playernr"], invitation["slotnr"])
        );
        Assert.True(GenericPopupManager.Instance.IsOpen);
        Assert.Equal(said, GenericPopupManager.Instance.View!.Dialog.Message);
        // The game exists on the server although the invitation failed, so it must still be loaded
        // and opened.
        Assert.NotNull(GameDataManager.Instance.GetGame(31));
        Assert.True(list.Wizard.IsOpen); // it closes when the list is next shown
        await app.App.Until(() => UIScreenController.Instance.gamePage.pageVisible, "the game to open");
        app.App.Frames(5);
        Assert.False(list.NewGameOverlay.IsEffectivelyVisible);
    }

    [AvaloniaFact]
    public async Task An_open_game_is_refused_here_beside_a_clocked_one_and_a_double_press_sends_once()
    {
        using var app = new StoreApp();
        NewGameMemory.Configuration.first_time = false;
        NewGameMemory.Configuration.dictionary_nr = 1;
        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        list.ToggleNewGameOverlay(true);
        app.Script.Answer("newgame", "32");
        app.Script.Answer("getgamedata", JsonHelper.ToJson(StoreApp.Game(32)));

        list.OnCreateGameButtonPress();
        list.OnCreateGameButtonPress();
        await app.App.Until(() => !list.Wizard.IsOpen, "the game to be made");
        // Two more seconds give a second request time to show up before the count is taken.
        app.App.Seconds(2);
        Assert.Equal(1, app.Script.Count("newgame"));
        Dictionary<string, string> sent = app.Script.Last("newgame");
        Assert.Equal(
            ("0", "1", "0", "1"),
            (sent["isfriendgame"], sent["automaticinvite"], sent["randomizedboard"], sent["manualinvite"])
        );

        // A running game with 90 seconds a move, so that asking for another fast one is refused.
        GameData clocked = StoreApp.Game(33, timePerMove: 90);
        clocked.creation_date_ts = app.Now;
        GameDataManager.Instance.activeGames.Add(clocked);
        list.ToggleNewGameOverlay(true);
        list.Wizard.choices.gameSpeedChoiceIdx = NewGameChoices.FastSpeedIdx;
        list.OnCreateGameButtonPress();
        await app.App.Until(() => GenericPopupManager.Instance.IsOpen, "the refusal");
        // Still the one request from the first half: the refusal comes before anything is sent.
        Assert.Equal(1, app.Script.Count("newgame"));
        Assert.True(UIScreenController.Instance.clockedGameSearchExpirationTS > 0);
    }
}
