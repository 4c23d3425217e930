/*
 * Produces the contacts page as one flat list, in the order it is drawn: pinned rows, friends,
 * recent opponents, then blocked players or a button that stands for them. Build gathers each
 * section from the lists in ChatPlayers, Sorted reduces a list to known players in name order, and
 * Group turns a section into rows with the right rounding. Headers, rows and the button share the
 * base ContactListItem, so the page can tell them apart by type. Nothing is fetched or changed
 * here; after a change in the lists, Build has to run again.
 */
namespace Quorvel.Client;

/// <summary>How a row of the contacts page is rounded: alone, or first, middle or last of its group.</summary>
public enum RowShape
{
    Single,
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// The kind drives the rules on ContactRow, IsBlocked and CanRemove, so a new kind must be weighed
/// against both.
/// </summary>
public enum ContactRowKind
{
    Community,
    Support,
    WordSupport,
    Friend,
    RecentOpponent,
    Blocked,
}

public abstract record ContactListItem;

public sealed record ContactHeader(string Text) : ContactListItem;

/// <summary>
/// Takes the place of the blocked section, header included, while that section is folded away.
/// </summary>
public sealed record ShowBlockedButton(string Label) : ContactListItem;

/// <summary>One player row (or the community row), with the chat it opens and whether it may be removed.</summary>
public sealed record ContactRow(ContactRowKind Kind, int PlayerNr, string Name, string ChatId, RowShape Shape)
    : ContactListItem
{
    public bool IsBlocked => Kind == ContactRowKind.Blocked;

    /// <summary>The player's rating, on a line under the name; -1 for none.</summary>
    public int Rating { get; init; } = -1;

    /// <summary>
    /// Listed by inclusion: the community row, which has no player behind it, and blocked rows
    /// cannot be removed, and a new kind cannot either until it is named here.
    /// </summary>
    public bool CanRemove =>
        Kind
            is ContactRowKind.Friend
                or ContactRowKind.RecentOpponent
                or ContactRowKind.Support
                or ContactRowKind.WordSupport;
}

/// <summary>The contacts page's list, from the player's lists and the cache of players alone.</summary>
public static class ContactRows
{
    /// <summary>The name a closed account keeps; it gets no row.</summary>
    private const string Deactivated = "deactivated";

    /// <summary>
    /// A negative ratingDictionary, the default, means no ratings, and each row then keeps -1.
    /// </summary>
    public static List<ContactListItem> Build(
        ChatPlayers me,
        ChatAccounts accounts,
        bool showBlockedPlayers,
        LanguageManager lm,
        int ratingDictionary = -1
    )
    {
        // RatingOf below also gives -1 for a player missing from the cache.
        var items = new List<ContactListItem>();
        // Players' rows show their rating in this dictionary where the player asked for ratings; support rows never.
        int RatingOf(int nr) =>
            ratingDictionary < 0 ? -1
            : me.GetPlayerData(nr) is { } player
                ? PlayerDataManager.GetRatingFromRatingString(ratingDictionary, player.gen_rating_string)
            : -1;
        int myNr = me.MyPlayerNr;
        // Community, support and word support share one group, so their rounding depends on how
        // many of them are present.
        var pinned = new List<(ContactRowKind, int, string, string)>();
        // Dictionary 0 is a valid choice; only a negative number means none is selected. The row's
        // player number is -1, since it opens a community chat.
        if (me.cc_dictionaries.Count > 0 && me.selected_community_chat_dictionary >= 0)
            pinned.Add(
                (
                    ContactRowKind.Community,
                    -1,
                    lm.ContactsPageCommunityNameLabel(),
                    ChatIds.Community(me.selected_community_chat_dictionary)
                )
            );
        // Being on the friend list is not enough: the account's record must also be in the cache,
        // or the row is left out until a later build.
        if (
            me.friend_list.Contains(accounts.GeneralSupportPlayerNr)
            && me.GetPlayerData(accounts.GeneralSupportPlayerNr) is not null
        )
            pinned.Add(
                (
                    ContactRowKind.Support,
                    accounts.GeneralSupportPlayerNr,
                    lm.ContactsPageSupportNameLabel(),
                    ChatIds.PlayerNrsToChatId(myNr, accounts.GeneralSupportPlayerNr)
                )
            );
        // Same two conditions as for general support, tested separately, so either account can
        // appear without the other.
        if (
            me.friend_list.Contains(accounts.WordSupportPlayerNr)
            && me.GetPlayerData(accounts.WordSupportPlayerNr) is not null
        )
            pinned.Add(
                (
                    ContactRowKind.WordSupport,
                    accounts.WordSupportPlayerNr,
                    lm.ContactsPageWordSupportNameLabel(),
                    ChatIds.PlayerNrsToChatId(myNr, accounts.WordSupportPlayerNr)
                )
            );
        // The constant function keeps ratings off these rows even when ratings are asked for. With
        // nothing pinned, no item is added.
        Group(items, _ => -1, pinned);

        // Sorted has already dropped general support; word support is dropped here because it has
        // its pinned row above. A friend who is also blocked shows among the blocked players only.
        List<int> friends =
        [
            .. Sorted(me, accounts, me.friend_list)
                .Where(nr => nr != accounts.WordSupportPlayerNr && !me.IsBlocked(nr)),
        ];
        // Tested after filtering, so a list holding nothing but support accounts leaves no header
        // without rows.
        if (friends.Count > 0)
        {
            items.Add(new ContactHeader(lm.ContactsPageFriendsLabel()));
            Group(
                items,
                RatingOf,
                friends.Select(nr =>
                    (ContactRowKind.Friend, nr, me.GetPlayerName(nr), ChatIds.PlayerNrsToChatId(myNr, nr))
                )
            );
        }
        List<int> recent = [.. Sorted(me, accounts, me.recent_opponents_list).Where(nr => !me.IsBlocked(nr))];
        // The general support account itself gets no section of recent opponents.
        if (me.recent_opponents_list.Count > 0 && myNr != accounts.GeneralSupportPlayerNr && recent.Count > 0)
        {
            items.Add(new ContactHeader(lm.ContactsPageRecentOpponentsLabel(me.recent_opponents_list.Count)));
            Group(
                items,
                RatingOf,
                recent.Select(nr =>
                    (ContactRowKind.RecentOpponent, nr, me.GetPlayerName(nr), ChatIds.PlayerNrsToChatId(myNr, nr))
                )
            );
        }
        if (me.block_list.Count > 0)
        {
            // Folded, the section is a single button; the names are sorted and turned into rows
            // only when the caller passes true.
            if (!showBlockedPlayers)
                items.Add(new ShowBlockedButton(lm.ContactsPageShowBlockedPlayersButtonLabel()));
            else
            {
                items.Add(new ContactHeader(lm.ContactsPageBlockedPlayersLabel()));
                Group(
                    items,
                    RatingOf,
                    Sorted(me, accounts, me.block_list)
                        .Select(nr =>
                            (ContactRowKind.Blocked, nr, me.GetPlayerName(nr), ChatIds.PlayerNrsToChatId(myNr, nr))
                        )
                );
            }
        }
        return items;
    }

    /// <summary>Known players in name order; unknown and deactivated ones, and the support account, are left out.</summary>
    public static List<int> Sorted(ChatPlayers me, ChatAccounts accounts, IEnumerable<int> numbers) =>
        [
            .. numbers
                .Distinct()
                .Select(me.GetPlayerData)
                .OfType<ChatPlayer>()
                .Where(p => !p.player_name.Equals(Deactivated, StringComparison.OrdinalIgnoreCase))
                .OrderBy(p => p.player_name, StringComparer.CurrentCulture)
                .Select(p => p.player_nr)
                .Where(nr => nr != accounts.GeneralSupportPlayerNr),
        ];

    /// <summary>
    /// Appends the rows of one section to items in the order given. Call it once for a whole
    /// section, since each call rounds its own first and last row.
    /// </summary>
    private static void Group(
        List<ContactListItem> items,
        Func<int, int> ratingOf,
        IEnumerable<(ContactRowKind Kind, int Nr, string Name, string ChatId)> rows
    )
    {
        // The rows may be a lazy query; copying them gives the count needed to know the last one
        // and runs the query once.
        var list = rows.ToList();
        for (int i = 0; i < list.Count; i++)
        {
            // The single row is tested first, as it is both first and last. Two rows become Top
            // and Bottom, four become Top, Middle, Middle, Bottom.
            RowShape shape =
                list.Count == 1 ? RowShape.Single
                : i == 0 ? RowShape.Top
                : i == list.Count - 1 ? RowShape.Bottom
                : RowShape.Middle;
            items.Add(
                new ContactRow(list[i].Kind, list[i].Nr, list[i].Name, list[i].ChatId, shape)
                {
                    Rating = ratingOf(list[i].Nr),
                }
            );
        }
    }
}
