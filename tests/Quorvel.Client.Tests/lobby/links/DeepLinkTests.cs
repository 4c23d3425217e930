/*
 * Follows an invitation link from its text to the requests it causes. InviteLink takes the token
 * out of the link, DeepLinkData reads the server's reply about it, and DeepLinkManager then
 * connects the players and joins the game or the tournament. The later tests script the server's
 * replies and wait until linksHandled reaches 1, which marks the link as dealt with. Only after
 * that do they look at the requests sent and the popups shown.
 */
namespace Quorvel.Client.Tests;

public sealed class DeepLinkTests
{
    private const string Token = "Zq3kT0ken";

    /// <summary>
    /// The token is the path segment after "invite", without a further segment, query or fragment.
    /// The match is case-sensitive, so "Invite" gives null, as does an empty token.
    /// </summary>
    [Theory]
    [InlineData("https://quorvel.example/invite/Zq3kT0ken/extra?x=1#f", Token)]
    [InlineData("http://127.0.0.1:5180/invite/Zq3kT0ken/", Token)]
    [InlineData("https://quorvel.example/Invite/Zq3kT0ken", null)]
    [InlineData("https://quorvel.example/invite/", null)]
    [InlineData("not a link", null)]
    public void Only_an_invite_path_gives_a_token(string link, string? token) =>
        Assert.Equal(token, InviteLink.TokenOf(link));

    /// <summary>
    /// The fields are the sender's number and name, the game number and the tournament number.
    /// Further fields are ignored, and -1 is a valid game number.
    /// </summary>
    [Theory]
    [InlineData("7,Ann,12,0", 12)]
    [InlineData("7,Ann,-1,5,more", -1)]
    public void The_invitations_data_reads_its_first_four_fields(string reply, int gameNr) =>
        Assert.Equal(gameNr, DeepLinkData.Parse(reply)!.gameNr);

    /// <summary>
    /// The first reply lacks its fourth field, and the second has a game number that is no number.
    /// Parse answers null for both instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("7,Ann,12")]
    [InlineData("7,Ann,x,0")]
    public void A_short_or_garbled_reply_is_no_invitation(string reply) => Assert.Null(DeepLinkData.Parse(reply));

    /// <summary>
    /// A player who is already enrolled has what the link offers, so that error counts as success.
    /// An empty reply does not.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", true)]
    [InlineData("ERROR: Player is already enrolled", true)]
    [InlineData("", false)]
    [InlineData("MAINTENANCE", false)]
    [InlineData("ERROR: Tournament is full", false)]
    public void Only_success_or_being_enrolled_already_is_an_enrolment(string reply, bool enrolled) =>
        Assert.Equal(enrolled, DeepLinkManager.IsEnrolment(reply));

    [AvaloniaFact]
    public async Task A_link_before_login_waits_then_joins_with_its_token_which_never_reaches_the_log()
    {
        using var app = new StoreApp();
        // Cleared before the link arrives, so that the link has to wait for the login.
        UIScreenController.Instance.loginRoutinesFinished = false;
        app.Script.Answer("getdeeplinkdata", $"{StoreApp.Opponent},Bea,42,0");
        app.Script.Answer("connectinvitedplayer", ServerReplyText.Success);
        app.Script.Answer("joingame", "ERROR: Game is full");

        DeepLinkManager.Instance.OnLinkReceived("https://quorvel.example/invite/" + Token);
        // Three seconds give the link ample time to be followed too early, which the count of 0
        // rules out.
        app.App.Seconds(3);
        Assert.Equal(0, app.Script.Count("getdeeplinkdata"));

        UIScreenController.Instance.loginRoutinesFinished = true;
        await app.App.Until(() => DeepLinkManager.Instance.linksHandled == 1, "the link to be followed");
        Assert.Equal(Token, app.Script.Last("connectinvitedplayer")["token"]);
        // The inviter's number is taken from the first field of the link's data, not from the link
        // itself.
        Assert.Equal(Wire.Text(StoreApp.Opponent), app.Script.Last("connectinvitedplayer")["inviterplayernr"]);
        Assert.Equal(Token, app.Script.Last("joingame")["token"]);
        // The refused join leads to the popup, which remembers the game the link was for.
        Assert.Equal(42, InvitationResponsePopupsManager.Instance.currentGameNr);
        Assert.Contains("DeepLinkMANAGER INFO: Game is full", app.LogLines);
        Assert.DoesNotContain(app.LogLines, line => line.Contains(Token, StringComparison.Ordinal));

        // "Yes, start a new game", pressed twice: one new game, with me inviting the sender of the link.
        app.Script.Answer("createcounterinvitegame", "77");
        InvitationResponsePopupsManager popup = InvitationResponsePopupsManager.Instance;
        app.App.Frames(2);
        Press.Click(app.App, popup.View!.CreateNewGameButton);
        Press.Click(app.App, popup.View.CreateNewGameButton);
        app.App.Seconds(1);
        // Both presses come before any time passes, so the second meets a request still under way
        // and must not send another.
        Assert.Equal(1, app.Script.Count("createcounterinvitegame"));
        Dictionary<string, string> sent = app.Script.Last("createcounterinvitegame");
        Assert.Equal(
            ("42", Wire.Text(StoreApp.Me), Wire.Text(StoreApp.Opponent)),
            (sent["gamenr"], sent["playernrinviter"], sent["playernrinvited"])
        );
        Assert.False(popup.isVisible);
        Assert.False(GenericPopupManager.Instance.IsOpen);
    }

    [AvaloniaFact]
    public async Task A_tournament_link_that_skips_the_contact_goes_straight_to_the_tournament()
    {
        using var app = new StoreApp();
        // The game number -1 stands for no game, and 9 is the tournament. This makes the link skip
        // connectinvitedplayer.
        app.Script.Answer("getdeeplinkdata", $"{StoreApp.Opponent},Bea,-1,9");
        app.Script.Answer("inviteplayertotournament", ServerReplyText.Maintenance);
        // The install referrer is a list of name and value pairs, and the token is the value of
        // "inv".
        DeepLinkManager.Instance.OnReferrerReceived("utm=x&inv=" + Token);
        await app.App.Until(() => DeepLinkManager.Instance.linksHandled == 1, "the link to be followed");
        Assert.Equal(0, app.Script.Count("connectinvitedplayer"));
        Assert.Equal(Token, app.Script.Last("inviteplayertotournament")["token"]);
    }

    [AvaloniaFact]
    public async Task A_join_refused_for_an_invalid_session_logs_the_player_out()
    {
        using var app = new StoreApp();
        app.Script.Answer("getdeeplinkdata", $"{StoreApp.Opponent},Bea,42,0");
        app.Script.Answer("connectinvitedplayer", ServerReplyText.Success);
        app.Script.Answer("joingame", "ERROR: INVALID SESSION");
        DeepLinkManager.Instance.OnLinkReceived("https://quorvel.example/invite/" + Token);
        await app.App.Until(() => DeepLinkManager.Instance.linksHandled == 1, "the link to be followed");
        // The link counts as handled before the logout is checked, and these frames let that
        // request go out.
        app.App.Frames(2);
        Assert.Equal(1, app.Script.Count("logout"));
    }

    [AvaloniaFact]
    public async Task The_install_referrer_is_asked_for_once_after_the_login()
    {
        using var app = new StoreApp();
        app.App.Seconds(2);
        Assert.True(PlayerDataManager.Instance.myGameSettings.install_referrer_checked);
        // The app has already made the check by itself within the two seconds above. This second
        // call must find the stored flag and log nothing, which leaves a single line.
        await app.Run(DeepLinkManager.Instance.CheckForInstallReferrer());
        Assert.Single(app.LogLines, line => line.Contains("install referrer", StringComparison.OrdinalIgnoreCase));
    }
}
