namespace Quorvel.Client;

public sealed partial class BottomButtonManager
{
    public void RefreshNrOfMyTurnGamesIndicator() => ShowMyTurnCount(CountNumberOfMyTurnGames());

    /// <summary>The games button shows the number of games on the player's turn, and nothing when there are none.</summary>
    public void ShowMyTurnCount(int count) => ButtonOf(Games)?.ShowNumber(count != 0 ? Wire.Text(count) : "");

    public void RefreshBottomBarChatNotifiers()
    {
        if (!ChatEnabled())
            return;
        RefreshNewChatInFriendListNotifier();
        RefreshNewChatInTournamentNotifier();
        RefreshNewChatInGameListNotifier();
        UIScreenController.Instance.SetFPS(60, 0.1f);
    }

    public void RefreshNewChatInFriendListNotifier()
    {
        if (ButtonOf(Friends) is not { } friends)
            return;
        var (first, second) = FriendsDots(ChatEnabled(), CommunityChatUnread(), ContactChatUnread());
        BottomButtonView.ShowDot(friends.ChatNotifier, first);
        BottomButtonView.ShowDot(friends.InvitationNotifier, second);
    }

    /// <summary>
    /// The contacts button's two dots: blue for the community chat, red for a contact's chat; the first to light takes
    /// the first dot, so both can show side by side.
    /// </summary>
    public static (Color? first, Color? second) FriendsDots(bool chatEnabled, bool communityUnread, bool contactUnread)
    {
        var lit = new List<Color>(2);
        if (communityUnread)
            lit.Add(communityChatNotifierColor);
        if (contactUnread && chatEnabled)
            lit.Add(contactChatNotifierColor);
        return (lit.Count > 0 ? lit[0] : null, lit.Count > 1 ? lit[1] : null);
    }

    public void RefreshNewChatInTournamentNotifier()
    {
        if (ButtonOf(Tournament) is { } tournament)
            BottomButtonView.ShowDot(
                tournament.ChatNotifier,
                ChatEnabled() && TournamentChatUnread() ? contactChatNotifierColor : null
            );
    }

    public void RefreshNewChatInGameListNotifier()
    {
        if (ButtonOf(Games) is { } games)
            BottomButtonView.ShowDot(
                games.ChatNotifier,
                ChatEnabled() && GameChatUnread() ? contactChatNotifierColor : null
            );
    }

    /// <summary>The tournament button's dot shows while the list of my tournaments holds an invitation.</summary>
    public void RefreshInvitationNotifiers()
    {
        if (ButtonOf(Tournament) is { } tournament)
            BottomButtonView.ShowDot(
                tournament.InvitationNotifier,
                HasTournamentInvitation() ? contactChatNotifierColor : null
            );
    }
}
