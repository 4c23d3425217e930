namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>The chat dot of the tournament in view is refreshed at least this often.</summary>
    private const float ChatNotifierIntervalSeconds = 3600;

    protected override void OnFrame()
    {
        if (!pageVisible)
            return;
        if (Scene.Clock.time > nextChatNotifierRefreshTime && UIScreenController.Instance.loginRoutinesFinished)
        {
            RefreshChatNotifiers();
            nextChatNotifierRefreshTime = Scene.Clock.time + ChatNotifierIntervalSeconds;
        }
        if (V.NewTournamentOverlay.IsVisible)
            UIScreenController.Instance.SetFPS(60, 0.1f);
    }

    /// <summary>Brings the refresh of the chat dot forward, as the chat store or page has news.</summary>
    public void RefreshChatNotifiersSoon(float inSeconds) => nextChatNotifierRefreshTime = Scene.Clock.time + inSeconds;

    /// <summary>The unread count of the viewed tournament's chat, on the chat buttons of both views.</summary>
    public void RefreshChatNotifiers()
    {
        string chatId = TournamentChatId(currentTournamentInView);
        var chat = ChatDataManager.Instance;
        bool unread = Players.myPlayerData.chat_enabled && chat.HasUnreadMessages(chatId);
        string count = unread ? Wire.Text(chat.CountNrOfUnreadMessages(chatId)) : "";
        foreach (Badge badge in new[] { V.WaitingChatBadge, V.StandingsChatBadge })
        {
            badge.IsVisible = unread;
            badge.Count = count;
        }
    }

    /// <summary>The chat room of a tournament.</summary>
    public static string TournamentChatId(int tournamentNr) => "TC" + Wire.Text(tournamentNr);
}
