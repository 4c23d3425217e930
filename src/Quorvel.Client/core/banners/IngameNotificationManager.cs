namespace Quorvel.Client;

/// <summary>One queued banner. The message is markup: whatever another player wrote in it is escaped.</summary>
public sealed record NotificationInfo(
    string theMessage,
    float theNotificationShowDuration,
    string profilePictureId,
    string theButtonPressAction,
    string theButtonPressActionArgument,
    string playerName = ""
);

/// <summary>
/// The in-app banners that announce an opponent's move, an invitation or a chat message: queued, shown one at a time,
/// dropped when they come at a bad moment, and a tap opens what they speak of.
/// </summary>
public sealed partial class IngameNotificationManager : SingletonComponent<IngameNotificationManager>
{
    public const int maxQueueLength = 5;
    public const float timeBetweenNotificationChecks = 5;
    private const float FadeSeconds = 0.3f;

    public List<NotificationInfo> notificationQueue = [];
    public bool blockNotifications;
    public bool showingNotification;
    public float nextNotificationCheckTime;
    public float notificationShowDuration;
    public string buttonPressAction = "";
    public string buttonPressActionArgument = "";

    /// <summary>The banner on screen, for the view that shows it.</summary>
    public NotificationInfo? Showing { get; private set; }

    /// <summary>The banner's opacity while it fades in, holds and fades out.</summary>
    public double Opacity
    {
        get;
        private set
        {
            field = value;
            if (view is not null)
                view.Opacity = value;
        }
    }

    private BannerView? view;

    /// <summary>The banner's view, laid into the banner layer when the first banner shows.</summary>
    public BannerView View
    {
        get
        {
            if (view is null)
            {
                view = new BannerView { IsVisible = false };
                view.BannerButton.Click += (_, _) =>
                {
                    UIScreenController.Instance.SetFPS(60, 0.5f);
                    OnNotificationPress();
                };
                QuorvelApp.Current.Shell.Banners.Children.Add(view);
            }
            return view;
        }
    }

    public void AddNotificationToQueue(
        string theMessage,
        float theNotificationShowDuration,
        string profilePictureId,
        string theButtonPressAction,
        string theButtonPressActionArgument,
        string playerName = ""
    )
    {
        if (blockNotifications)
            return;
        if (notificationQueue.Exists(n => string.Equals(n.theMessage, theMessage, StringComparison.Ordinal)))
        {
            Log.Info("Notification is already queue -> skipping (" + theMessage + ")");
            return;
        }
        notificationQueue.Add(
            new(
                theMessage,
                theNotificationShowDuration,
                profilePictureId,
                theButtonPressAction,
                theButtonPressActionArgument,
                playerName
            )
        );
        while (notificationQueue.Count > maxQueueLength)
            notificationQueue.RemoveAt(0);
    }

    /// <summary>Drops every queued banner; one on screen runs to its end.</summary>
    public void ClearNotificationQueue() => notificationQueue.Clear();

    protected override void OnFrame()
    {
        if (Scene.Clock.time < nextNotificationCheckTime || showingNotification)
            return;
        // Added to the last check, not to now: a check that fell behind while a banner showed comes at once.
        nextNotificationCheckTime += timeBetweenNotificationChecks;
        if (notificationQueue.Count == 0)
            return;
        NotificationInfo next = notificationQueue[0];
        notificationQueue.RemoveAt(0);
        Scene.Tasks.Start(ShowNotification(next), "Banner");
    }

    public async Task ShowNotification(NotificationInfo info)
    {
        // The first minute after start, and half a minute after a return, are for the player's own look around.
        if (Scene.Clock.time < UIScreenController.Instance.earliestNextIngameNotificationTime)
            return;
        showingNotification = true;
        Showing = info;
        notificationShowDuration = info.theNotificationShowDuration;
        buttonPressAction = info.theButtonPressAction;
        buttonPressActionArgument = info.theButtonPressActionArgument;
        BannerView banner = View;
        banner.MsgText.Markup = info.theMessage;
        // The writer's initial stands in until their picture, if they have one, has arrived.
        banner.ProfilePicture.Picture = null;
        banner.ProfilePicture.PlayerName = info.playerName;
        ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
            info.profilePictureId,
            banner.ProfilePicture,
            -1,
            true,
            true
        );
        Opacity = 0;
        banner.IsVisible = true;
        try
        {
            for (float t = 0; t < FadeSeconds; t += Scene.Clock.deltaTime)
                await Step(t / FadeSeconds);
            Opacity = 1;
            for (float t = 0; t < notificationShowDuration; t += Scene.Clock.deltaTime)
                await Step(1);
            for (float t = 0; t < FadeSeconds; t += Scene.Clock.deltaTime)
                await Step(1 - t / FadeSeconds);
        }
        finally
        {
            Opacity = 0;
            banner.IsVisible = false;
            Showing = null;
            showingNotification = false;
        }
    }

    private Task Step(double opacity)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        Opacity = opacity;
        return Scene.Tasks.NextFrame();
    }

    public void OnNotificationPress()
    {
        // What the banner speaks of opens over the screens, so the chat and the statistics in front close first,
        // also for a player who is no longer logged in.
        if (ChatPageManager.Exists() && ChatPageManager.Instance.pageVisible)
            ChatPageManager.Instance.HideOverlay(true);
        if (StatisticsOverlay.Exists() && StatisticsOverlay.Instance.pageVisible)
            StatisticsOverlay.Instance.HideOverlay();
        if (!SessionDataManager.Instance.loggedIn)
            return;
        switch (buttonPressAction.ToUpperInvariant())
        {
            case "OPENGAME" when Wire.TryInt(buttonPressActionArgument, out int gameNr):
                notificationShowDuration = 0;
                Scene.Tasks.Start(GameDataManager.Instance.PerformImmediateSpecificSync(gameNr, false), "Game sync");
                // Opened as from the list, at its latest turn: the player is in the app, so the next board is offered.
                Scene.Tasks.Start(
                    GamePlayManager.Instance.OpenGame(gameNr, GameData.AllMoves, false, false, false),
                    "Opening a game"
                );
                break;
            case "OPENCHAT":
                notificationShowDuration = 0;
                Scene.Tasks.Start(
                    ChatPageManager.Instance.ShowOverlay(
                        buttonPressActionArgument,
                        false,
                        ChatPageManager.MessagesToShow
                    ),
                    "Opening a chat"
                );
                break;
        }
    }
}
