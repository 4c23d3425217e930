namespace Quorvel.Client;

/// <summary>A banner that announces a message: shown 5 s with the sender's picture; a tap opens the room.</summary>
public sealed record ChatBanner(
    string Text,
    float Duration,
    string ProfilePictureId,
    string Action,
    string ChatId,
    string SenderName = ""
);

/// <summary>
/// Where chat tells the rest of the app that counts or messages changed: the banner queue and the unread dots of the
/// bottom bar, the games list, the tournament page, the game screen and the contacts page.
/// </summary>
public sealed class ChatNotifiers
{
    public const string OpenChatAction = "OpenChat";

    /// <summary>The latest banners raised, newest last; the banner queue shows them.</summary>
    public List<ChatBanner> banners = [];

    /// <summary>How many of the latest banners are kept for a look.</summary>
    private const int BannersKept = 20;

    /// <summary>How often the markers were asked to refresh after an unread sync.</summary>
    public int markerRefreshes;

    /// <summary>
    /// Hands a banner to the queue, which refuses one whose twin still waits. A twin that was shown before is news
    /// again: the same "ok" from the same player an hour later is a new message.
    /// </summary>
    public void AddNotificationToQueue(ChatBanner banner)
    {
        banners.Add(banner);
        if (banners.Count > BannersKept)
            banners.RemoveAt(0);
        if (IngameNotificationManager.Exists())
            // The banner draws markup, and every word of this one is another player's.
            IngameNotificationManager.Instance.AddNotificationToQueue(
                RichText.Escape(banner.Text),
                banner.Duration,
                banner.ProfilePictureId,
                banner.Action,
                banner.ChatId,
                banner.SenderName
            );
    }

    /// <summary>After an unread sync: the bottom bar now, the other screens' dots shortly after.</summary>
    public void ScheduleChatNotifierUpdates(float now)
    {
        markerRefreshes++;
        if (BottomButtonManager.Exists())
            BottomButtonManager.Instance.RefreshBottomBarChatNotifiers();
        if (UIScreenController.Exists() && UIScreenController.Instance.myGamesPage is { } games)
            games.nextChatNotifierRefreshTime = now;
        if (UIScreenController.Exists() && UIScreenController.Instance.tournamentPage is { } tournaments)
        {
            tournaments.nextChatNotifierRefreshTime = now + TournamentsRefreshDelay;
            // The list's section headers show their dots whether or not the list is on screen, so they follow now.
            tournaments.RefreshChatNotifiersInCategoryHeaders();
        }
        if (UIScreenController.Exists() && UIScreenController.Instance.contactPage is { } contacts)
            contacts.nextChatNotifierRefreshTime = now + ContactsRefreshDelay;
        if (UIScreenController.Exists() && UIScreenController.Instance.gamePage is { pageVisible: true } game)
            game.SetUnreadMessagesNotifier();
    }

    private const float ContactsRefreshDelay = 0.4f;
    private const float TournamentsRefreshDelay = 0.2f;
}
