/*
 * Checks that contact rows, the search card, the player selector and the chat bubbles show a
 * player's cached picture, or no picture where the initial stands in. Players prepares the shared
 * state first: Bob, whose picture id matches a cached bitmap, and Dirk without one. The tests then
 * search the logical tree for the picture controls and compare bitmaps by reference, which proves
 * that the cached picture itself is shown. The last test also follows a picture as it grows and
 * shrinks over time.
 */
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
        // Cached under the same id as Bob's profile_picture_id; with any other id he would be
        // shown without a picture, like Dirk.
        ProfilePictureDataManager.Instance.profilePictureContainer.Add(
            new() { profilePictureId = "pic-bob", Small = bob }
        );
        return bob;
    }

    /// <summary>
    /// Indexes the avatars by player name. ToDictionary throws on a repeated key, so this works
    /// only for views that show each player once, not for a chat with several bubbles by one
    /// writer.
    /// </summary>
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

        // The rows are handed straight to the view, so the page need not be opened and no server
        // is involved.
        view.ShowRows(ContactRows.Build(me, ChatDataManager.Instance.accounts, false, AppServices.lm));

        Dictionary<string, Avatar> faces = Faces(view);
        Assert.Same(bob, faces["Bob"].Picture);
        Assert.Null(faces["Dirk"].Picture);

        // The search card of a found player: Bob's picture, then Dirk's initial in its place.
        view.ShowFound(me.GetPlayerData(Bob)!, null, true);
        Assert.Same(bob, view.FoundPicture.Picture);
        // The same card is used again, so this also checks that Bob's picture is cleared and not
        // left under Dirk's name.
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
        // The first button belongs to Bob because he comes first in the list given to ShowOverlay.
        app.Click(ring);
        Assert.Equal([Bob], selector.selectedPlayerNrs);

        Dictionary<string, Avatar> faces = Faces(selector.View);
        Assert.Same(bob, faces["Bob"].Picture);
        Assert.Null(faces["Dirk"].Picture);
        // Icons come in row order, so the filled tick is Bob's and the empty ring Dirk's.
        // Comparing the whole array also shows that the rows hold no further icons.
        MaterialIconKind?[] marks =
        [
            .. selector.View.Rows.GetLogicalDescendants().OfType<MaterialIcon>().Select(mark => mark.Kind),
        ];
        Assert.Equal([MaterialIconKind.CheckCircle, MaterialIconKind.CheckboxBlankCircleOutline], marks);
    }

    [AvaloniaFact]
    public async Task A_bubble_shows_its_writers_picture_once_for_a_run_and_a_press_enlarges_it_over_the_list()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            Bitmap bob = Players();
            // Players has just replaced the session data with player 10_001, so Ann's real number
            // must be put back before the chat id and her own message are used.
            SessionDataManager.Instance.sessionData.player_nr = annNr;
            ChatDataManager.Instance.players.friend_list.Add(Bob);
            string id = ChatIds.PlayerNrsToChatId(annNr, Bob);
            int now = Utilities.Instance.GetCurrentTS();
            // Builds a message a little under a minute old: number 1 is 59 seconds back and number
            // 3 is 57. Bob's two messages are thus one second apart and form a run.
            ChatMessage Line(long nr, int sender, string text) =>
                new()
                {
                    room_nr = 900,
                    msg_nr = nr,
                    player_nr = sender,
                    ts = now - 60 + (int)nr,
                    msg = text,
                };
            var room = new ChatRoom(id) { room_nr = 900, last_sync_ts = now };
            room.chatMessages.AddRange([Line(1, Bob, "Hi"), Line(2, Bob, "Ready?"), Line(3, annNr, "Yes")]);
            // The room is put in place before the page opens, so the chat has these three messages
            // to show.
            ChatDataManager.Instance.chatRooms = [room];
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(id, false, 20), "the chat");
            app.Frames(2);

            // Bob's first message carries his picture, his second keeps its room bare; Ann's own shows her initial.
            ImageEnlargerOnTouch?[] pictures =
            [
                .. app
                    .Window.GetLogicalDescendants()
                    .OfType<ListBoxItem>()
                    .Where(item => item.DataContext is ChatBubbleItem)
                    .Select(item => item.GetLogicalDescendants().OfType<ImageEnlargerOnTouch>().SingleOrDefault()),
            ];
            // There is one entry per bubble, null where the bubble has no picture; SingleOrDefault
            // would throw if a bubble had two. The count comes first because the checks below go
            // by position.
            Assert.Equal(3, pictures.Length);
            Assert.Same(bob, pictures[0]!.ProfilePicture.Picture);
            Assert.Null(pictures[1]);
            Assert.Equal(("Ann", null), (pictures[2]!.ProfilePicture.PlayerName, pictures[2]!.ProfilePicture.Picture));

            // A press enlarges Bob's picture above the rows after it, and it shrinks back by itself.
            app.Click(pictures[0]!);
            // Half a second is enough for the picture to have grown past its resting width of 100,
            // and too short for it to have shrunk back.
            app.Seconds(0.5f);
            Assert.True(pictures[0]!.Width > 100);
            // The raised ZIndex belongs on the list item, because the rows are siblings and a
            // later one is otherwise drawn over an earlier one. Raising only the picture would
            // order it inside its own row.
            Assert.Equal(1, pictures[0]!.FindLogicalAncestorOfType<ListBoxItem>()!.ZIndex);
            // After the picture has shrunk, the ZIndex must return to 0 as well, or this row would
            // stay above its neighbours.
            app.Seconds(4);
            Assert.Equal(100, pictures[0]!.Width);
            Assert.Equal(0, pictures[0]!.FindLogicalAncestorOfType<ListBoxItem>()!.ZIndex);
        }
    }
}
