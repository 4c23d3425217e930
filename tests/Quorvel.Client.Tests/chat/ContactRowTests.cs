/*
 * Checks how the contact list is built from the player's lists, how its rows line up on screen,
 * and which e-mail addresses are accepted. The first test calls ContactRows.Build directly and
 * compares the items it returns. The second shows the real contacts page and measures the laid-out
 * buttons, so it needs frames to pass between its steps. The address test needs no app at all.
 */
using Avalonia;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests.Chat;

public sealed class ContactRowTests
{
    [AvaloniaFact]
    public void Rows_group_by_kind_in_name_order_with_blocked_players_behind_their_button()
    {
        using var app = new TestApp().Start();
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = 10_001 };
        ChatPlayers me = ChatDataManager.Instance.players;
        ChatAccounts accounts = ChatDataManager.Instance.accounts;
        foreach (
            (int nr, string name) in new[]
            {
                (10_002, "Zoe"),
                (10_003, "adam"),
                (10_004, "Mallory"),
                (accounts.WordSupportPlayerNr, "Words"),
            }
        )
            ChatClients.Knows(nr, name);
        // Number 10_099 is never made known to the client, and the friend rows expected below
        // leave it out.
        me.friend_list = [10_002, 10_003, 10_004, accounts.WordSupportPlayerNr, 10_099];
        me.recent_opponents_list = [10_002];
        // Mallory is both friend and blocked; being blocked wins, so she is missing from the
        // friend rows and sits behind the button.
        me.block_list = [10_004];

        List<ContactListItem> hidden = ContactRows.Build(me, accounts, showBlockedPlayers: false, AppServices.lm);
        var word = Assert.IsType<ContactRow>(hidden[0]);
        Assert.Equal((ContactRowKind.WordSupport, RowShape.Single), (word.Kind, word.Shape));
        // The order ignores case: by character code "Zoe" would come before "adam", since capitals
        // sort first. The shape follows the place in the group, so the first of two rows is Top
        // and the last is Bottom.
        Assert.Equal(
            [(10_003, RowShape.Top), (10_002, RowShape.Bottom)],
            hidden.OfType<ContactRow>().Where(r => r.Kind == ContactRowKind.Friend).Select(r => (r.PlayerNr, r.Shape))
        );
        // Zoe is a friend as well as a recent opponent, and being in one group does not take her
        // out of the other.
        Assert.Single(hidden.OfType<ContactRow>(), r => r.Kind == ContactRowKind.RecentOpponent);
        Assert.IsType<ShowBlockedButton>(hidden[^1]);

        List<ContactListItem> shown = ContactRows.Build(me, accounts, showBlockedPlayers: true, AppServices.lm);
        ContactRow blocked = Assert.Single(shown.OfType<ContactRow>(), r => r.IsBlocked);
        Assert.Equal(10_004, blocked.PlayerNr);
        Assert.False(blocked.CanRemove);
        // Without a ratingDictionary argument each row carries -1, the mark for no rating.
        Assert.All(shown.OfType<ContactRow>(), row => Assert.Equal(-1, row.Rating));

        // With ratings shown, a player's row has the rating of the dictionary asked for, 1000 before any; support none.
        me.GetPlayerData(10_002)!.gen_rating_string = "[1],1500,1600";
        // Zoe's string starts with "[1],1500", so dictionary 1 gives her 1500; adam has no string
        // and gets 1000.
        List<ContactListItem> rated = ContactRows.Build(me, accounts, true, AppServices.lm, ratingDictionary: 1);
        Assert.Equal(
            [(10_003, 1000), (10_002, 1500)],
            rated.OfType<ContactRow>().Where(r => r.Kind == ContactRowKind.Friend).Select(r => (r.PlayerNr, r.Rating))
        );
        Assert.Equal(-1, rated.OfType<ContactRow>().Single(r => r.Kind == ContactRowKind.WordSupport).Rating);
    }

    [AvaloniaFact]
    public void Every_rows_chat_button_stands_in_one_column_the_communitys_and_the_blocked_players_too()
    {
        using var app = new TestApp().Start();
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = 10_001 };
        ChatPlayers me = ChatDataManager.Instance.players;
        ChatClients.Knows(10_002, "Bob");
        ChatClients.Knows(10_003, "Mallory");
        me.friend_list = [10_002];
        me.block_list = [10_003];
        me.cc_dictionaries = [1];
        me.selected_community_chat_dictionary = 1;
        me.community_chat_enabled = true;
        UIScreenController.Instance.loginRoutinesFinished = true;
        UIFriendsPage page = UIScreenController.Instance.contactPage;
        app.App.Scene.Tasks.Start(UIScreenController.Instance.Show(UIScreenController.FriendsPageId, 0));
        app.Frames(5);
        // The page has to be on screen first, and the frames after this call let the added row be
        // laid out before it is measured.
        page.OnShowBlockedPlayers();
        app.Frames(5);

        Control list = page.View.FindControl<StackPanel>("ListContents")!;
        // Chat buttons are recognised by their icon. Their left edge is translated into the list's
        // coordinates, because Bounds alone is relative to each button's own parent and could not
        // be compared between rows.
        var columns = list.GetVisualDescendants()
            .OfType<Button>()
            .Where(b =>
                b.Content is Material.Icons.Avalonia.MaterialIcon { Kind: Material.Icons.MaterialIconKind.ChatOutline }
            )
            .Select(b => (Left: b.TranslatePoint(default, list)!.Value.X, b.Bounds.Width))
            .ToList();
        // One button each for the community, Bob and the blocked Mallory. Without this count the
        // next check would also pass if only one button had been found.
        Assert.Equal(3, columns.Count);
        Assert.Single(columns.Distinct());
    }

    /// <summary>
    /// Each refused address breaks one rule: a domain of one label, a local part starting with a
    /// dot, a label ending in a hyphen, and a second @ sign.
    /// </summary>
    [Theory]
    [InlineData("ann@example.org", true)]
    [InlineData("a.b+c@mail.example.org", true)]
    [InlineData("ann@localhost", false)]
    [InlineData(".ann@example.org", false)]
    [InlineData("ann@example-.org", false)]
    [InlineData("ann@@example.org", false)]
    public void An_address_needs_a_plain_local_part_and_two_labels(string address, bool valid) =>
        Assert.Equal(valid, EmailAddress.IsValid(address));
}
