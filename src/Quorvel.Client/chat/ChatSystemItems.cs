/*
 * Turns one parsed system line into the items the chat list draws for it. Of picks the wording and
 * colour by the line's type, and a finished game gets a second item, built by HeadToHead from the
 * room's players and their wins. Text that comes from players goes through E before it enters a
 * wording, and a new case must do the same. Player records are looked up through the function
 * passed in, so the class holds no cache of its own.
 */
namespace Quorvel.Client;

/// <summary>How each kind of system line is drawn: a notice line, a panel, or nothing.</summary>
public static class ChatSystemItems
{
    /// <summary>
    /// The result may be empty, so callers must not count on an item for each line. A rare word
    /// whose player is unknown fails its guard and falls to the last case, which draws nothing, as
    /// does any type without a case. The room matters only for a finished game, and the time only
    /// for that and plain text. An excellent move of 199 points is violet, one of 200 pink.
    /// </summary>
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
                new ChatNoticeItem(lm.NameChangeAnnouncement(E(n.OldName), E(n.NewName)), ChatColours.NoticeGrey),
            ],
            SystemLine.Milestone m =>
            [
                new ChatNoticeItem(
                    E(m.PlayerName) + " reached a new milestone:\n" + E(m.MilestoneName),
                    ChatColours.NoticeViolet
                ),
            ],
            SystemLine.TournamentWin w =>
            [
                new ChatNoticeItem(
                    lm.TournamentChatMessageABeatB(E(w.Winner), E(w.Loser), w.WinnerScore, w.LoserScore),
                    ChatColours.NoticeBlue
                ),
            ],
            SystemLine.Resigned r =>
            [
                new ChatNoticeItem(
                    lm.TournamentChatMessagePlayerResigned(E(r.PlayerName), E(r.OpponentName)),
                    ChatColours.NoticeRed
                ),
            ],
            SystemLine.TimedOutTwice t =>
            [
                new ChatNoticeItem(lm.TournamentChatMessagePlayerTimedOutTwice(E(t.PlayerName)), ChatColours.NoticeRed),
            ],
            SystemLine.TournamentEnded e =>
            [
                new ChatNoticeItem(
                    lm.TournamentChatMessageTheTournamentIsOver() + "\n👏 " + E(e.Winner) + " won! 🎉",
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
                    lm.TournamentChatMessageANewGameHasStarted(E(g.PlayerA), E(g.PlayerB)),
                    ChatColours.NoticeGrey
                ),
            ],
            SystemLine.TournamentMadePublic p =>
            [
                new ChatNoticeItem(lm.TournamentWasChangedToPublic(E(p.PlayerName)), ChatColours.NoticeGrey),
            ],
            SystemLine.TournamentMadePrivate p =>
            [
                new ChatNoticeItem(lm.TournamentWasChangedToPrivate(E(p.PlayerName)), ChatColours.NoticeGrey),
            ],
            SystemLine.ExcellentMove x =>
            [
                new ChatNoticeItem(
                    lm.TournamentChatMessageExcellentMove(E(x.PlayerName), E(x.Word), Wire.Text(x.Points) + "p"),
                    x.Points < ExcellentPoints ? ChatColours.NoticeViolet : ChatColours.NoticePink
                ),
            ],
            SystemLine.RareWord w when player(w.PlayerNr) is { } p =>
            [
                new ChatNoticeItem(
                    lm.RareWordNotificationInChat(E(w.Word), w.Frequency, E(p.player_name)),
                    ChatColours.NoticeViolet
                ),
            ],
            SystemLine.Plain plain => [new ChatNoticeItem(E(plain.Text) + " - " + time, ChatColours.NoticeGrey)],
            _ => [],
        };

    /// <summary>Names and words come from players: they enter the wordings' markup only escaped.</summary>
    private static string E(string playerText) => RichText.Escape(playerText);

    /// <summary>A move worth this many points is drawn in the brighter colour.</summary>
    private const int ExcellentPoints = 200;

    /// <summary>
    /// Builds the panel under the game-over notice: a header, a line for the outcome, and a pair of
    /// name and wins for each of up to four players.
    /// </summary>
    private static ChatHeadToHeadItem HeadToHead(
        SystemLine.GameOver over,
        ChatRoom room,
        LanguageManager lm,
        Func<int, ChatPlayer?> player
    )
    {
        // The order of the arms counts: "var name" matches any value, so null and the tie marker
        // must be tested first, or a tie would be announced as a player's name.
        string winner = over.Winner switch
        {
            null => "",
            SystemLine.GameOver.ItsATie => lm.GameItsATie(),
            var name => lm.ChatGameWinnerText(E(name)),
        };
        // The players come from the room's identifier, not from the line, and their order there
        // decides which entry of Wins belongs to whom.
        List<int> numbers = ChatIds.PlayerNrs(room.identifier);
        // Name and wins are matched by position. With three players and Wins of "2" and "1", the
        // third gets "?"; an unknown player is named "?" too but keeps the wins. ToList looks the
        // names up now, so a later change in the cache does not alter the finished item.
        var players = numbers
            .Take(4)
            .Select((nr, i) => (E(player(nr)?.player_name ?? "?"), i < over.Wins.Count ? E(over.Wins[i]) : "?"))
            .ToList();
        return new ChatHeadToHeadItem(lm.ChatHeadToHeadInfoMessageHeader(), winner, players);
    }
}
