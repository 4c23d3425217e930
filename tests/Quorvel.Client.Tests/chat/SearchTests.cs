/*
 * Checks the contacts page's search and then its invitation through a transport that gives set
 * replies and records what was asked. Each request is held open while the spinner is looked at,
 * then let go. Ann's own data is filled in first because the invitation must carry her name and
 * address.
 */
namespace Quorvel.Client.Tests.Chat;

/// <summary>The contacts page's search and its e-mail invitation, as the server sees them.</summary>
public sealed class SearchTests
{
    [AvaloniaFact]
    public async Task A_search_and_an_invitation_keep_the_spinner_up_while_they_wait_and_the_invitation_names_its_sender()
    {
        var transport = new ActionTransport();
        // Only the exact text "Bob" finds a player, so the search for "  Bob " below succeeds only
        // if the page trims its input.
        transport.Replies["findplayer"] = fields =>
            fields["playerstr"] == "Bob"
                ? JsonHelper.ToJson(new ChatPlayer { player_nr = 42, player_name = "Bob" })
                : "ERROR: PLAYER NOT FOUND";
        transport.Replies["sendinvitationemail"] = _ => ServerReplyText.Success;
        using TestApp app = new TestApp(transport: transport).Start();
        PlayerDataManager.Instance.myPlayerData = new PlayerData
        {
            player_nr = 10_001,
            player_name = "Ann",
            player_email = "ann@example.org",
        };
        ChatDataManager.Instance.players.myName = "Ann";
        UIFriendsPage page = UIScreenController.Instance.contactPage;
        LoadingCircleManager spinner = LoadingCircleManager.Instance;

        async Task Waited(Func<Task> start, string what)
        {
            // Hold is set before the request starts, so the reply can't arrive before the spinner
            // is looked at. It is released and then cleared, which leaves later requests free to
            // run.
            transport.Hold = new TaskCompletionSource();
            Task task = start();
            app.Frames(2);
            Assert.True(spinner.isVisible, what);
            transport.Hold.SetResult();
            transport.Hold = null;
            await app.Until(() => task.IsCompleted, what);
            Assert.False(spinner.isVisible, what);
        }

        await Waited(() => page.SubmitFriendSearchInput("  Bob "), "the search");
        Assert.Equal((42, true), (page.foundPlayer!.player_nr, page.foundCanBeAdded));

        await Waited(() => page.SubmitFriendSearchInput("carl@example.org"), "the search that finds nobody");
        Assert.Null(page.foundPlayer);
        await Waited(() => page.SendInvitationEmail("carl@example.org"), "the invitation");
        // Single also shows that the one press sent just one invitation.
        Dictionary<string, string> sent = transport.Asked.Single(a => a.Action == "sendinvitationemail").Fields;
        Assert.Equal(
            ("carl@example.org", "ann@example.org", "Ann"),
            (sent["friendemail"], sent["myemail"], sent["myplayername"])
        );
    }
}
