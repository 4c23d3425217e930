/*
 * Checks the host's invitation panel against a fixture whose Answer function plays the server.
 * Each test opens a game, works the controls or calls the page, and then reads both the page's
 * state and the list of requests sent. The replies decide the starting state of the switch and the
 * buttons, and whether a change stands. Tests that click on the panel first put away the opening
 * note.
 */
using Avalonia;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The host's panel for filling the free seats: who gets it, what the server says, and the link's ways out.</summary>
public sealed class InvitePanelTests
{
    private const string Link = "https://quorvel.example/invite/k3y";

    /// <summary>
    /// Builds a game with me in the first seat, which makes me the host, and zeros for empty seats.
    /// The list has four entries, yet the panel counts one free spot, so entries beyond the game's
    /// number of players do not count.
    /// </summary>
    private static GameData Hosted(int tournament = 0)
    {
        GameData game = BoardFixture.Game();
        game.player_nrs = [BoardFixture.Me, 0, 0, 0];
        game.deeplink = Link;
        game.tournament_nr = tournament;
        return game;
    }

    [AvaloniaFact]
    public async Task The_servers_choices_set_the_panel_and_the_link_leaves_only_as_an_openable_link_or_on_the_clipboard()
    {
        // The reply's fields are the game number, the random players switch and the panel of
        // buttons. Here 0 and 1 give a switch that is off and buttons that show; the next test
        // sends 1 and 0 for the reverse.
        using var board = new BoardFixture
        {
            Answer = action => action == "getgameinvitationinfo" ? BoardFixture.GameNr + ";0;1" : "SUCCESS",
        };
        await board.Open(Hosted());
        PutAwayOpeningNote(board.App);
        UIGamePage page = board.Page;
        Assert.True(page.opponentInvitationVisible);
        Assert.Equal(1, page.freeSpotsShown);
        Assert.False(page.automaticInviteOn);
        Assert.True(page.invitationButtonsVisible);

        ScreenButtons.Click(board, "EmailButton");
        // Exactly one address was opened, and the escaped link stands at its very end, so nothing
        // follows it in the mail.
        string mail = Assert.Single(board.App.Platform.OpenedUrls);
        Assert.StartsWith("mailto:?subject=", mail, StringComparison.Ordinal);
        Assert.EndsWith(Uri.EscapeDataString(Link), mail, StringComparison.Ordinal);

        ScreenButtons.Click(board, "CopyLinkButton");
        Assert.Equal(Link, await board.App.Platform.Clipboard.GetTextAsync());
        Assert.True(page.linkCopiedVisible);
        // The copied note goes away by itself, without a click, within 3.2 seconds.
        board.App.Seconds(3.2f);
        Assert.False(page.linkCopiedVisible);

        // A press on the manual choice closes the panel of buttons and tells the server.
        int sent = board.Requests.Count(a => a == "updategameinvitationinfo");
        ScreenButtons.Click(board, "ManualInviteButton");
        Assert.False(page.invitationButtonsVisible);
        Assert.Equal(sent + 1, board.Requests.Count(a => a == "updategameinvitationinfo"));
        ScreenButtons.Click(board, "OKButton");
        Assert.False(page.opponentInvitationVisible);
    }

    [AvaloniaFact]
    public async Task The_random_players_switch_shows_the_hosts_choice_at_once_and_goes_back_only_when_the_server_refuses()
    {
        // The fixture's answer reads this variable at each request, so assigning it later changes
        // what the server says to the next update.
        string updateReply = "SUCCESS";
        using var board = new BoardFixture
        {
            Answer = action => action == "getgameinvitationinfo" ? BoardFixture.GameNr + ";1;0" : updateReply,
        };
        await board.Open(Hosted());
        PutAwayOpeningNote(board.App);
        SwitchManager random = board
            .App.Window.GetVisualDescendants()
            .OfType<SwitchManager>()
            .First(s => s.Name == "AutomaticInviteSwitch");
        Point knob = random
            .theButton.TranslatePoint(
                new Point(random.theButton.Bounds.Width / 2, random.theButton.Bounds.Height / 2),
                board.App.Window
            )!
            .Value;
        // Requests and Bodies run in step, so the index of the last update finds its body. With no
        // update sent yet the index would be -1 and the lookup would throw.
        string LastSent() =>
            board
                .Bodies[board.Requests.LastIndexOf("updategameinvitationinfo")]
                .Split('&')
                .First(field => field.StartsWith("automaticinvitationswitch=", StringComparison.Ordinal));
        void Press()
        {
            board.Press(knob);
            board.App.Frames();
            board.Release(knob);
            board.App.Frames(2);
        }

        Press();
        // The server's reply set the switch on, so the first press turns it off, and the request
        // already carries 0.
        Assert.False(random.theSwitchStatus);
        Assert.Equal("automaticinvitationswitch=0", LastSent());
        // A second press straight after waits for its turn to be sent; the screen redrawing meanwhile keeps it.
        Press();
        board.Page.ToggleInvitationButtonsOverlay(false);
        Assert.True(random.theSwitchStatus);
        // Gives the waiting update time to go out; the switch must still be on afterwards, with 1
        // as the last value sent.
        board.App.Seconds(1);
        Assert.True(random.theSwitchStatus);
        Assert.Equal("automaticinvitationswitch=1", LastSent());

        // The server refuses the next change: the switch goes back to what it stored.
        updateReply = "ERROR: not your game";
        Press();
        board.Settle();
        // The press turned the switch off, but the last accepted value was 1, so the refusal
        // brings both the switch and the page's own flag back to on.
        Assert.True(random.theSwitchStatus);
        Assert.True(board.Page.automaticInviteOn);
    }

    [AvaloniaFact]
    public async Task Only_the_host_of_a_game_outside_tournaments_with_a_free_seat_gets_the_panel()
    {
        // Every request gets two fields where the full reply has three.
        using var board = new BoardFixture { Answer = _ => "1;1" };
        await board.Open(Hosted());
        Assert.True(board.Page.opponentInvitationVisible);
        // A short reply leaves the panel as it was.
        Assert.True(board.Page.automaticInviteOn);
        Assert.False(board.Page.invitationButtonsVisible);

        await board.Open(Hosted(tournament: 4));
        Assert.False(board.Page.opponentInvitationVisible);
        GameData invitedOnly = Hosted();
        // The opponent's pending invitation holds the second seat, the only one that was free, so
        // there is nobody left to invite.
        invitedOnly.invited_players = [0, BoardFixture.Opponent, 0, 0];
        await board.Open(invitedOnly);
        Assert.False(board.Page.opponentInvitationVisible);
        GameData guest = Hosted();
        guest.player_nrs = [BoardFixture.Opponent, BoardFixture.Me, 0, 0];
        guest.nplayers = 3;
        await board.Open(guest);
        Assert.False(board.Page.opponentInvitationVisible);
    }

    [AvaloniaFact]
    public async Task Chosen_contacts_are_invited_one_request_each_and_a_choice_of_too_many_sends_nothing()
    {
        using var board = new BoardFixture { Answer = _ => "SUCCESS" };
        GameData game = BoardFixture.Game(type: "D1-N4-GS1-BS1");
        game.player_nrs = [BoardFixture.Me, 0, 0, 0];
        game.invited_players = [0, 0, BoardFixture.Opponent, 0];
        await board.Open(game);
        // Of four seats, index 0 is mine and index 2 is held by an invitation, which leaves 1 and
        // 3. An invited player therefore takes up a spot before accepting.
        Assert.Equal(2, board.Page.freeSpotsShown);
        Assert.Equal([1, 3], GameDataManager.GetListOfOpenSpots(GamePlayManager.Instance.gd!));

        int Invites() => board.Requests.Count(a => a == "inviteplayertogame");
        // Three contacts for two spots: the whole choice is dropped, rather than the first two
        // being invited. The next call, with two contacts, sends two requests.
        board.Page.PlayerSelectorCallback([31, 32, 33]);
        board.Settle();
        Assert.Equal(0, Invites());
        board.Page.PlayerSelectorCallback([31, 32]);
        board.Settle();
        Assert.Equal(2, Invites());
    }

    /// <summary>A host's new game opens with a note on how busy its dictionary is; the player reads it first.</summary>
    internal static void PutAwayOpeningNote(TestApp app)
    {
        app.Seconds(1);
        // The second beforehand gives the note time to open. It is closed only when open, so the
        // helper can also be called when none appeared.
        if (GenericPopupManager.Instance.IsOpen)
            GenericPopupManager.Instance.CloseOverlay();
        app.Frames(10);
    }
}
