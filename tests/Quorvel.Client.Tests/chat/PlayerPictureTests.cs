using Avalonia.LogicalTree;
using Avalonia.Media.Imaging;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client.Tests.Chat;

/// <summary>The contacts and the player selector show each player by their own round picture, or their initial.</summary>
public sealed class PlayerPictureTests
{
    private const int Bob = 10_002;
    private const int Dirk = 10_004;

    /// <summary>Bob with a picture in the cache, Dirk with none.</summary>
    private static Bitmap Players()
    {
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = 10_001 };
        ChatPlayers me = ChatDataManager.Instance.players;
        me.AddToList(
            new ChatPlayer
            {
                player_nr = Bob,
                player_name = "Bob",
                profile_picture_id = "pic-bob",
            }
        );
        me.AddToList(new ChatPlayer { player_nr = Dirk, player_name = "Dirk" });
        var bob = new Bitmap(new MemoryStream(Pictures.Png(96, 96)));
        ProfilePictureDataManager.Instance.profilePictureContainer.Add(
            new() { profilePictureId = "pic-bob", Small = bob }
        );
        return bob;
    }

    private static Dictionary<string, Avatar> Faces(Control view) =>
        view.GetLogicalDescendants().OfType<Avatar>().ToDictionary(avatar => avatar.PlayerName);

    [AvaloniaFact]
    public void A_contact_row_and_the_search_card_show_the_players_own_picture_and_otherwise_their_initial()
    {
        using var app = new TestApp().Start();
        Bitmap bob = Players();
        ChatPlayers me = ChatDataManager.Instance.players;
        me.friend_list = [Bob, Dirk];
        var view = (UIFriendsPageView)UIScreenController.Instance.contactPage.View;

        view.ShowRows(ContactRows.Build(me, ChatDataManager.Instance.accounts, false, AppServices.lm));

        Dictionary<string, Avatar> faces = Faces(view);
        Assert.Same(bob, faces["Bob"].Picture);
        Assert.Null(faces["Dirk"].Picture);

        // The search card of a found player: Bob's picture, then Dirk's initial in its place.
        view.ShowFound(me.GetPlayerData(Bob)!, null, true);
        Assert.Same(bob, view.FoundPicture.Picture);
        view.ShowFound(me.GetPlayerData(Dirk)!, null, true);
        Assert.Equal(("Dirk", null), (view.FoundPicture.PlayerName, view.FoundPicture.Picture));
    }

    [AvaloniaFact]
    public void The_selector_shows_pictures_and_a_click_on_a_ring_ticks_the_player_with_the_green_tick()
    {
        using var app = new TestApp().Start();
        Bitmap bob = Players();
        PlayerSelectorManager selector = PlayerSelectorManager.Instance;
        selector.ShowOverlay([Bob, Dirk], [], 0, 0, 5000, "Invite", 2, _ => { });
        // The player ticks Bob by his ring, as with the mouse.
        Button ring = selector.View.Rows.GetLogicalDescendants().OfType<Button>().First();
        app.Click(ring);
        Assert.Equal([Bob], selector.selectedPlayerNrs);

        Dictionary<string, Avatar> faces = Faces(selector.View);
        Assert.Same(bob, faces["Bob"].Picture);
        Assert.Null(faces["Dirk"].Picture);
        MaterialIconKind?[] marks =
        [
            .. selector.View.Rows.GetLogicalDescendants().OfType<MaterialIcon>().Select(mark => mark.Kind),
        ];
        Assert.Equal([MaterialIconKind.CheckCircle, MaterialIconKind.CheckboxBlankCircleOutline], marks);
    }
}
