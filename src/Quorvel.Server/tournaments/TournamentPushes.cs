namespace Quorvel.Server;

/// <summary>Every change of a tournament takes a new version and reaches its members, its invitees and whoever acted.</summary>
internal static class TournamentPushes
{
    public const string GotoTournament = "goto_tournament";

    /// <summary>The push a player may click to see the list of their tournaments.</summary>
    public const string GotoTournamentList = "goto_tournament_list";

    /// <summary>The silent push that makes a member's device fetch the tournament again.</summary>
    public const string TournamentData = "tournamentdata";

    /// <summary>
    /// A tournament game that begins is news to both its players' games lists, which otherwise learn of a game only
    /// when they next sync the whole list.
    /// </summary>
    public static void GameStarted(TransactionContext ctx, StoredGame game)
    {
        foreach (int player in game.PlayerNrs.Where(nr => nr != StoredGame.OpenSeat).Distinct())
            ctx.Push(player, new PushMessage("specificgame", Wire.Text(game.GameNr)));
    }

    public static void Changed(TransactionContext ctx, int tournamentNr)
    {
        TournamentStore.Touch(ctx.Db, tournamentNr, ctx.Now);
        if (ChatRooms.ById(ctx.Db, ChatIds.Tournament(tournamentNr)) is { } room)
            ChatRooms.KeepTournamentMembers(ctx.Db, room.room_nr, tournamentNr);
        var reached = TournamentStore
            .Players(ctx.Db, tournamentNr)
            .Union(TournamentStore.Invited(ctx.Db, tournamentNr));
        if (ctx is ActionContext { PlayerOrNull: { } actor })
            reached = reached.Append(actor);
        foreach (int player in reached.Distinct())
        {
            ctx.Push(player, new PushMessage(TournamentData, Wire.Text(tournamentNr)));
            ctx.Push(player, new PushMessage(GotoTournament, Wire.Text(tournamentNr)));
        }
    }
}
