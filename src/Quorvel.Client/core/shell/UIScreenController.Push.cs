namespace Quorvel.Client;

public sealed partial class UIScreenController
{
    /// <summary>How often the push token was stored at the server in this run.</summary>
    public int nTimesFCMTokenStored;

    public bool FCMInitialized;

    /// <summary>Ids of push messages already handled, so that a repeated delivery acts once.</summary>
    public List<string> processedSilentMsgIds = [];

    /// <summary>Ids kept for the repeat check; the oldest is forgotten first.</summary>
    public const int RememberedPushIds = 50;

    public string fcmToken = "";

    private PushClient? push;

    /// <summary>The kinds that take the player somewhere when the notification is clicked.</summary>
    private static readonly string[] TapKinds =
    [
        "goto_game",
        "turn_reminder",
        "goto_chat",
        "goto_tournament",
        "goto_tournament_list",
    ];

    public void InitializeFCM()
    {
        if (FCMInitialized)
            return;
        FCMInitialized = true;
        fcmToken = "";
        push = new PushClient(OnPushArrived);
        push.TokenRenewed += () => OnTokenReceived(push.Token);
    }

    /// <summary>The server handed out a new token for this device: it must be the player's before pushes come.</summary>
    public void OnTokenReceived(string token)
    {
        fcmToken = token;
        Scene.Tasks.Start(StoreFCMToken(), "Storing the push token");
    }

    private bool pushRunning;

    /// <summary>The push stream is connected.</summary>
    public bool PushStreamOpen => push?.Open == true;

    public async Task GetTokenAsync()
    {
        if (push is null)
            return;
        string token = push.Token.Length > 0 ? push.Token : await push.FetchToken();
        if (token != fcmToken)
            fcmToken = token;
        await StoreFCMToken();
    }

    /// <summary>
    /// Opens the stream before anyone is logged in, so that the login link of a code mail reaches this device; once
    /// the login stores the token, the same stream carries the player's pushes.
    /// </summary>
    /// <returns>The token the stream listens on, or "" when none could be had.</returns>
    public async Task<string> ListenBeforeLogin()
    {
        InitializeFCM();
        if (push is null)
            return "";
        string token = push.Token.Length > 0 ? push.Token : await push.FetchToken();
        if (token.Contains("ERROR", StringComparison.OrdinalIgnoreCase))
            return "";
        fcmToken = token;
        if (token.Length > 0 && !pushRunning)
        {
            pushRunning = true;
            Scene.Tasks.Start(push.Run(), "Push stream");
        }
        return token;
    }

    private Task? storing;

    /// <summary>Stores the push token at the server; calls that come while one runs share it.</summary>
    public Task StoreFCMToken()
    {
        InitializeFCM();
        if (!loginRoutinesFinished || push is null)
            return Task.CompletedTask;
        return storing is { IsCompleted: false } ? storing : storing = StoreAndListen(push);
    }

    private async Task StoreAndListen(PushClient push)
    {
        if (push.Token.Length == 0)
            await push.FetchToken();
        string token = fcmToken = push.Token;
        List<string> known = PlayerDataManager.Instance.myFCMTokens;
        bool storable = token.Length > 1 && !token.Contains("ERROR", StringComparison.OrdinalIgnoreCase);
        if (storable && !known.Contains(token))
        {
            nTimesFCMTokenStored++;
            string? reply = await AccountRequests.StoreFcmToken(token);
            if (reply is not null && reply.ToUpperInvariant().Contains("FCM TOKEN STORED", StringComparison.Ordinal))
                known.Add(token);
        }
        // The stream opens once its token is the player's: before that there is nobody to push to.
        if (!pushRunning && known.Contains(token))
        {
            pushRunning = true;
            Scene.Tasks.Start(push.Run(), "Push stream");
        }
    }

    /// <summary>
    /// A message from the stream: a tap kind also shows a desktop notification, in its channel where the desktop has
    /// them, whose click is a tap. As a phone's tray does, it speaks only while the player is away from the window: in
    /// the window the banner and the lists say it. Nor does it speak before the player allowed it.
    /// </summary>
    private void OnPushArrived(Dictionary<string, string> data)
    {
        string type = data.GetValueOrDefault("silent_msg_type") ?? "";
        string text = data.GetValueOrDefault("text") ?? "";
        string contents = data.GetValueOrDefault("silent_msg_contents") ?? "";
        void Clicked() => OnNotificationTapped(type, contents);
        if (TapKinds.Contains(type) && text.Length > 0 && !Scene.HasFocus && NotificationPermission.Granted)
        {
            if (Platform is INotificationChannels channels)
                channels.Show(NotificationChannels.Of(type), NotificationTitle, text, Clicked);
            else if (Platform is INotifications notifications)
                notifications.Show(NotificationTitle, text, Clicked);
        }
        OnMessageReceived(data, tapped: false);
    }

    private const string NotificationTitle = "Quorvel";

    /// <summary>A click on a desktop notification: the tap of the message it showed, whose silent part already ran.</summary>
    public void OnNotificationTapped(string type, string parameter)
    {
        if (loginRoutinesFinished)
        {
            CloseWhatCoversTheTap();
            ActOnTap(type, parameter);
        }
        else
            (prelogin_push_notification_action_type, prelogin_push_notification_action_parameter) = (type, parameter);
    }

    /// <returns>Whether the message was new and was handled.</returns>
    public bool OnMessageReceived(IReadOnlyDictionary<string, string> data, bool tapped)
    {
        if (data.Count == 0)
            return false;
        string id = data.GetValueOrDefault("silent_msg_id") ?? "";
        string type = data.GetValueOrDefault("silent_msg_type") ?? "";
        string contents = data.GetValueOrDefault("silent_msg_contents") ?? "";
        lastSilentNotificationReceiveTime = Scene.Clock.time;
        if (id.Length > 1 && processedSilentMsgIds.Contains(id))
            return false;
        processedSilentMsgIds.Add(id);
        while (processedSilentMsgIds.Count > RememberedPushIds)
            processedSilentMsgIds.RemoveAt(0);
        if (loginRoutinesFinished)
        {
            ActOnSilent(type, contents);
            if (tapped)
            {
                CloseWhatCoversTheTap();
                ActOnTap(type, contents);
            }
            return true;
        }
        if (tapped)
            (prelogin_push_notification_action_type, prelogin_push_notification_action_parameter) = (type, contents);
        if (type == "loginbylink")
        {
            loginPage.V.SuccessAnimator.IsVisible = false;
            Scene.Tasks.Start(loginPage.SubmitLoginCode(contents), "Login by link");
        }
        return true;
    }

    /// <summary>The chat id of a "specificchat": the text before the first "#!#" when it holds two or more.</summary>
    public static string ChatIdOf(string parameter)
    {
        string[] pieces = parameter.Split("#!#");
        return pieces.Length >= 3 ? pieces[0] : parameter;
    }

    private void ActOnSilent(string type, string contents)
    {
        bool number = Wire.TryInt(contents, out int n);
        switch (type)
        {
            case "specificchat":
                Scene.Tasks.Start(ChatDataManager.Instance.SyncChatMessages(ChatIdOf(contents), false), "Chat sync");
                break;
            case "specificgame" when number:
                AddGameToSyncList(n);
                break;
            case "gamelist":
                Scene.Tasks.Start(GameDataManager.Instance.SyncAllGames(true, false), "Games sync");
                break;
            case "tournamentdata" when number:
                AddTournamentToSyncList(n);
                break;
            case "addfriend" when number:
                Scene.Tasks.Start(PlayerDataManager.Instance.AddRecruitedFriendToList(n, 1), "Recruited friend");
                break;
            case "achievement":
                MilestoneNotificationManager.Instance.AddToQueue(contents);
                break;
            case "restartapp":
                Scene.Tasks.Start(SessionDataManager.Instance.ClearDataAndRestartApp(), "Data wipe");
                break;
        }
    }

    /// <summary>Removes every notification of the app that the desktop shows.</summary>
    public void RemoveAllDisplayedNotifications()
    {
        if (Platform is INotifications notifications)
            notifications.ClearAll();
    }
}
