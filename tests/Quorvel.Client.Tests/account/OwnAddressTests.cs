/*
 * Checks that the contacts page compares a typed address with the player's own, ignoring case, for
 * both the search and the invitation. The scripted server would answer either request favourably,
 * so the right outcome can come only from the client.
 */
namespace Quorvel.Client.Tests;

/// <summary>The contacts page knows the player's own recovery address as the player.</summary>
public sealed class OwnAddressTests
{
    [AvaloniaFact]
    public async Task The_own_address_finds_oneself_and_is_never_sent_an_invitation()
    {
        var transport = new ActionTransport();
        // Names a different player, number 42, so a page that relied on this reply would offer
        // Somebody as a contact.
        transport.Replies["findplayer"] = _ =>
            JsonHelper.ToJson(new ChatPlayer { player_nr = 42, player_name = "Somebody" });
        transport.Replies["sendinvitationemail"] = _ => ServerReplyText.Success;
        using TestApp app = new TestApp(transport: transport).Start();
        PlayerDataManager.Instance.myPlayerData = new PlayerData
        {
            player_nr = 10_001,
            player_name = "Ann",
            player_email = "ann@example.org",
        };
        UIFriendsPage page = UIScreenController.Instance.contactPage;

        Task search = page.SubmitFriendSearchInput("Ann@Example.org");
        await app.Until(() => search.IsCompleted, "the search");
        Task invite = page.SendInvitationEmail("ANN@example.org");
        await app.Until(() => invite.IsCompleted, "the refusal");

        Assert.Equal(app.App.lm.ContactsYepThatsYou(), page.foundRemark);
        Assert.False(page.foundCanBeAdded);
        // Counting requests shows that the invitation was stopped before it reached the server.
        Assert.Equal(0, transport.Count("sendinvitationemail"));
    }
}
