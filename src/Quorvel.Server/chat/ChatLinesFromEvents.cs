namespace Quorvel.Server;

/// <summary>
/// The system lines that other features' events leave in rooms, in the phrases the chat page reads; and the recent
/// opponents that finished games make.
/// </summary>
internal sealed class ChatLinesFromEvents(IConfiguration configuration)
    : IEventHandler<GameEnded>,
        IEventHandler<PlayerRenamed>,
        IEventHandler<MovePlayed>,
        IEventHandler<MilestoneReached>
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
        foreach (string word in played.DistinctWords)
        {
            int plays = WordPlays.Of(ctx.Db, played.DictionaryNr, word);
            if (WordRecords.RarityOf(plays) is not null)
                WriteInGameRoom(ctx, played.GameNr, SystemLines.RareWord(word, plays, played.PlayerNr));
        }
    }

    /// <summary>A milestone is told in the room of the game or the tournament that brought it, under the name.</summary>
    public void On(MilestoneReached reached, TransactionContext ctx)
    {
        string line = SystemLines.Milestone(Name(ctx.Db, reached.PlayerNr), reached.Text);
        if (reached.GameNr > 0)
            WriteInGameRoom(ctx, reached.GameNr, line);
        else if (reached.TournamentNr > 0)
            TournamentChat.Write(ctx, reached.TournamentNr, line);
    }

    /// <summary>Writes a system line into the room of the game's players; a game of one player has none.</summary>
    private static void WriteInGameRoom(TransactionContext ctx, int gameNr, string line)
    {
        if (GameStore.Load(ctx.Db, gameNr) is not { } game)
            return;
        List<int> players = [.. game.PlayerNrs.Where(nr => nr > 0).Distinct()];
        if (players.Count < 2)
            return;
        if (ChatRooms.Open(ctx.Db, ChatIds.GameChatId(players, []), players[0], ctx.Now) is { } room)
            ChatMessages.Append(ctx, room, SystemLines.SystemSender, line);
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
