namespace Quorvel.Client;

/// <summary>One kind of notification the player can tell apart on the desktop: chats, turns, reminders, the rest.</summary>
/// <param name="Name">What the desktop calls the kind, in the interface language of the moment of registering.</param>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A desktop whose notifications come in kinds, each registered once before the first is shown.</summary>
public interface INotificationChannels : INotifications
{
    void Register(IReadOnlyList<NotificationChannel> channels);

    /// <summary>Shows a notification of the channel; a click on it calls <paramref name="clicked"/> on the UI thread.</summary>
    void Show(string channelId, string title, string body, Action clicked);
}

/// <summary>The four kinds of notification, and which kind each push that the player may click belongs to.</summary>
public static class NotificationChannels
{
    public const string Chat = "1_chat_channel";
    public const string TurnNotifier = "2_turn_notifier_channel";
    public const string TurnReminder = "3_turn_reminder_channel";
    public const string General = "4_general_channel";

    public static IReadOnlyList<NotificationChannel> All(LanguageManager lm) =>
        [
            new(Chat, lm.NotificationChannelNameChat(), lm.NotificationChannelDescriptionChat()),
            new(
                TurnNotifier,
                lm.NotificationChannelNameTurnNotifier(),
                lm.NotificationChannelDescriptionTurnNotifier()
            ),
            new(
                TurnReminder,
                lm.NotificationChannelNameTurnReminder(),
                lm.NotificationChannelDescriptionTurnReminder()
            ),
            new(General, lm.NotificationChannelNameGeneral(), lm.NotificationChannelDescriptionGeneral()),
        ];

    /// <summary>The channel of a push by its kind: a move in a game, a chat, a reminder, or anything else.</summary>
    public static string Of(string pushType) =>
        pushType switch
        {
            "goto_chat" => Chat,
            "goto_game" => TurnNotifier,
            "turn_reminder" => TurnReminder,
            _ => General,
        };
}
