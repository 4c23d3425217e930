namespace Quorvel.Client;

// What the bar reads of the other features: the games, the chats, the tournaments and the banner.
public sealed partial class BottomButtonManager
{
    /// <summary>How many games wait for my move.</summary>
    private static int CountNumberOfMyTurnGames() => GameDataManager.Instance.CountNumberOfMyTurnGames();

    /// <summary><c>PlayerData.chat_enabled</c> of the logged-in player.</summary>
    private static bool ChatEnabled() => PlayerDataManager.Instance.myPlayerData.chat_enabled;

    /// <summary>
    /// The community chat is on in the settings, the player has a community-chat dictionary, and
    /// <c>ChatDataManager.HasUnreadMessages(ChatDataManager.GetCommunityChatId())</c>.
    /// </summary>
    private static bool CommunityChatUnread() => ChatDataManager.Instance.CommunityChatUnread();

    /// <summary><c>ChatDataManager.HasUnreadMessages</c> for a two-player chat with any contact.</summary>
    private static bool ContactChatUnread() => ChatDataManager.Instance.ContactChatUnread();

    /// <summary>Unread messages in the chat "TC" + number of any of <c>TournamentDataManager.myTournaments</c>.</summary>
    private static bool TournamentChatUnread() =>
        TournamentDataManager.Instance.myTournaments.Any(td =>
            ChatDataManager.Instance.HasUnreadMessages(TournamentPage.TournamentChatId(td.tournament_nr))
        );

    /// <summary>Unread messages in the chat of an active game that is not a tournament game yet to start.</summary>
    private static bool GameChatUnread() => ChatDataManager.Instance.GameChatUnread();

    /// <summary>The first group of the tournament page's list of my tournaments, the invitations, has a row.</summary>
    private static bool HasTournamentInvitation() => UIScreenController.Instance.tournamentPage.HasInvitationCards();

    /// <summary>A banner advertisement is shown, and its height (<c>AdManager.GetBannerHeight</c>).</summary>
    private static bool BannerVisible() => AdManager.Instance.bannerVisible && AdManager.Instance.GetBannerHeight() > 0;

    private static float BannerHeight() => AdManager.Instance.GetBannerHeight();

    /// <summary>The account page's <c>isVisible</c> mark.</summary>
    private static void MarkAccountPageHidden() => UIScreenController.Instance.accountPage.pageVisible = false;

    /// <summary><c>StatisticsOverlay.HideOverlay</c>.</summary>
    private static void HideStatisticsOverlay() => StatisticsOverlay.Instance.HideOverlay();

    /// <summary>
    /// <c>StatisticsOverlay.ShowOverlayWrapper</c> on the player's own number: no opponent, mode 0, no game type,
    /// not from a chat.
    /// </summary>
    private static void ShowOwnStatistics() =>
        StatisticsOverlay.Instance.ShowOverlayWrapper(PlayerDataManager.Instance.MyPlayerNr, null, 0, "", false);

    /// <summary><c>UIActiveGamesList.ToggleNewGameOverlay(false)</c>.</summary>
    private static void CloseNewGameOverlay() => UIScreenController.Instance.myGamesPage.ToggleNewGameOverlay(false);

    /// <summary>
    /// Clears <c>TournamentPage.invitationReminderShown</c>, then <c>BeforeShowing</c> and
    /// <c>SetupPage(0, -1, false, false)</c>: the list of my tournaments.
    /// </summary>
    private static void SetUpMyTournaments()
    {
        TournamentPage page = UIScreenController.Instance.tournamentPage;
        page.invitationReminderShown = false;
        page.BeforeShowing();
        page.SetupPage(TournamentPage.MYTOURNAMENTSLIST, -1, false, false);
    }
}
