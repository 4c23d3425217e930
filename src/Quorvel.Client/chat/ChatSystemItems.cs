namespace Quorvel.Client;

/// <summary>How each kind of system line is drawn: a notice line, a panel, or nothing.</summary>
public static class ChatSystemItems
{
    public static IEnumerable<ChatListItem> Of(
        SystemLine line,
        ChatRoom room,
        string time,
        LanguageManager lm,
        Func<int, ChatPlayer?> player
    ) =>
        line switch
        {
            SystemLine.GameOver over =>
            [
                new ChatNoticeItem(lm.ChatGameOverSystemMessage(time), ChatColours.NoticeGrey),
                HeadToHead(over, room, lm, player),
            ],
            SystemLine.NameChange n =>
            [
                new ChatNoticeItem(lm.NameChangeAnnouncement(n.OldName, n.NewName), ChatColours.NoticeGrey),
            ],
            SystemLine.Milestone m =>
            [
                new ChatNoticeItem(
                    m.PlayerName + " reached a new milestone:\n" + m.MilestoneName,
                    ChatColours.NoticeViolet
                ),
            ],
            SystemLine.TournamentWin w =>
            [
                new ChatNoticeItem(
                    lm.TournamentChatMessageABeatB(w.Winner, w.Loser, w.WinnerScore, w.LoserScore),
                    ChatColours.NoticeBlue
                ),
            ],
            SystemLine.Resigned r =>
            [
                new ChatNoticeItem(
                    lm.TournamentChatMessagePlayerResigned(r.PlayerName, r.OpponentName),
                    ChatColours.NoticeRed
                ),
            ],
            SystemLine.TimedOutTwice t =>
            [
                new ChatNoticeItem(lm.TournamentChatMessagePlayerTimedOutTwice(t.PlayerName), ChatColours.NoticeRed),
            ],
            SystemLine.TournamentEnded e =>
            [
                new ChatNoticeItem(
                    lm.TournamentChatMessageTheTournamentIsOver() + "\n👏 " + e.Winner + " won! 🎉",
                    ChatColours.NoticeGold
                ),
            ],
            SystemLine.TournamentStarted =>
            [
                new ChatNoticeItem(lm.TournamentChatMessageTheTournamentStarted(), ChatColours.NoticeGrey),
            ],
            SystemLine.NewTournamentGame g =>
            [
                new ChatNoticeItem(
                    lm.TournamentChatMessageANewGameHasStarted(g.PlayerA, g.PlayerB),
                    ChatColours.NoticeGrey
                ),
            ],
            SystemLine.TournamentMadePublic p =>
            [
                new ChatNoticeItem(lm.TournamentWasChangedToPublic(p.PlayerName), ChatColours.NoticeGrey),
            ],
            SystemLine.TournamentMadePrivate p =>
            [
                new ChatNoticeItem(lm.TournamentWasChangedToPrivate(p.PlayerName), ChatColours.NoticeGrey),
            ],
            SystemLine.ExcellentMove x =>
            [
                new ChatNoticeItem(
                    lm.TournamentChatMessageExcellentMove(x.PlayerName, x.Word, Wire.Text(x.Points) + "p"),
                    x.Points < ExcellentPoints ? ChatColours.NoticeViolet : ChatColours.NoticePink
                ),
            ],
            SystemLine.RareWord w when player(w.PlayerNr) is { } p =>
            [
                new ChatNoticeItem(
                    lm.RareWordNotificationInChat(w.Word, w.Frequency, p.player_name),
                    ChatColours.NoticeViolet
                ),
            ],
            SystemLine.Plain plain => [new ChatNoticeItem(plain.Text + " - " + time, ChatColours.NoticeGrey)],
            _ => [],
        };

    /// <summary>A move worth this many points is drawn in the brighter colour.</summary>
    private const int ExcellentPoints = 200;

    private static ChatHeadToHeadItem HeadToHead(
        SystemLine.GameOver over,
        ChatRoom room,
        LanguageManager lm,
        Func<int, ChatPlayer?> player
    )
    {
        string winner = over.Winner switch
        {
            null => "",
            SystemLine.GameOver.ItsATie => lm.GameItsATie(),
            var name => lm.ChatGameWinnerText(name),
        };
        List<int> numbers = ChatIds.PlayerNrs(room.identifier);
        var players = numbers
            .Take(4)
            .Select((nr, i) => (player(nr)?.player_name ?? "?", i < over.Wins.Count ? over.Wins[i] : "?"))
            .ToList();
        return new ChatHeadToHeadItem(lm.ChatHeadToHeadInfoMessageHeader(), winner, players);
    }
}
