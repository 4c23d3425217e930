namespace Quorvel.Server;

/// <summary>
/// The system lines that other features' events leave in rooms, in the phrases the chat page reads; and the recent
/// opponents that finished games make.
/// </summary>
internal sealed class ChatLinesFromEvents(IConfiguration configuration)
    : IEventHandler<GameEnded>,
        IEventHandler<PlayerRenamed>,
        IEventHandler<MovePlayed>
{
    private readonly ChatSettings settings = ChatSettings.From(configuration);

    /// <summary>The head-to-head line has a win count for each of up to four players.</summary>
    private const int WinSlots = 4;

    public void On(GameEnded ended, TransactionContext ctx)
    {
        List<int> players = [.. ended.PlayerNrs.Where(nr => nr > 0).Distinct()];
        foreach (int player in players)
        foreach (int opponent in players.Where(nr => nr != player))
            ChatLists.MetInGame(ctx.Db, player, opponent, ctx.Now, settings.RecentOpponents);

        string id = ChatIds.GameChatId(players, []);
        if (players.Count < 2 || ChatRooms.Open(ctx.Db, id, players[0], ctx.Now) is not { } room)
            return;
        // The wins count every game these players finished together, in the order of the room's id.
        List<int> inIdOrder = ChatIds.PlayerNrs(id);
        int[] wins =
        [
            .. Enumerable
                .Range(0, WinSlots)
                .Select(i => i < inIdOrder.Count ? Wins(ctx.Db, id, inIdOrder[i], ended) : 0),
        ];
        string winner = ended.WinnerNrs.Count == 1 ? Name(ctx.Db, ended.WinnerNrs[0]) : SystemLine.GameOver.ItsATie;
        ChatMessages.Append(ctx, room, SystemLines.SystemSender, SystemLines.GameOver(wins, winner));
    }

    /// <summary>A rare word played leaves its notice in the game's room, with how often it was played so far.</summary>
    public void On(MovePlayed played, TransactionContext ctx)
    {
        if (GameStore.Load(ctx.Db, played.GameNr) is not { } game)
            return;
        List<int> players = [.. game.PlayerNrs.Where(nr => nr > 0).Distinct()];
        if (players.Count < 2)
            return;
        foreach (string word in played.DistinctWords)
        {
            int plays = WordPlays.Of(ctx.Db, played.DictionaryNr, word);
            if (WordRecords.RarityOf(plays) is null)
                continue;
            string id = ChatIds.GameChatId(players, []);
            if (ChatRooms.Open(ctx.Db, id, players[0], ctx.Now) is { } room)
                ChatMessages.Append(
                    ctx,
                    room,
                    SystemLines.SystemSender,
                    SystemLines.RareWord(word, plays, played.PlayerNr)
                );
        }
    }

    public void On(PlayerRenamed renamed, TransactionContext ctx)
    {
        var rooms = ctx.Db.Query<RoomRow>(
            """
            SELECT r.room_nr, r.identifier FROM chat_rooms r JOIN chat_members m ON m.room_nr = r.room_nr
            WHERE m.player_nr = @player
            """,
            new { player = renamed.PlayerNr }
        );
        foreach (RoomRow room in rooms)
            ChatMessages.Append(
                ctx,
                room,
                SystemLines.SystemSender,
                SystemLines.NameChange(renamed.OldName, renamed.NewName)
            );
    }

    /// <summary>Counts this game's win, then gives the player's wins among these same players.</summary>
    private static int Wins(Db db, string roomId, int playerNr, GameEnded ended)
    {
        int won = ended.WinnerNrs.Count == 1 && ended.WinnerNrs[0] == playerNr ? 1 : 0;
        return db.Scalar<int>(
            """
            INSERT INTO chat_head_to_head (identifier, player_nr, wins) VALUES (@roomId, @playerNr, @won)
            ON CONFLICT (identifier, player_nr) DO UPDATE SET wins = wins + excluded.wins
            RETURNING wins
            """,
            new
            {
                roomId,
                playerNr,
                won,
            }
        );
    }

    private static string Name(Db db, int playerNr) => Players.NameOf(db, playerNr, "?");
}
