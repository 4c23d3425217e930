namespace Quorvel.Server;

/// <summary>
/// The lines the server leaves in a tournament's room, in the English phrases the chat page reads. A name is written
/// whole: the page takes the names as the runs between the fixed words.
/// </summary>
internal static class TournamentChat
{
    /// <summary>A play worth this much is announced to the whole tournament.</summary>
    public const int ExcellentMovePoints = 100;

    public static string Started() => "Tournament started";

    public static string NewGame(string one, string two) => $"A new game has started: {one} vs {two}";

    public static string Beat(string winner, string loser, int winnerScore, int loserScore) =>
        $"{winner} beat {loser} ({Wire.Text(winnerScore)} vs {Wire.Text(loserScore)})";

    public static string Resigned(string quitter, string opponent) => $"{quitter} resigned against {opponent}";

    public static string TimedOutTwice(string player) => $"{player} timed out twice";

    public static string Ended(string winner) => $"Tournament ended. Winner: {winner}";

    public static string TypeChanged(string changer, bool nowPublic) =>
        $"{changer} changed the tournament type to {(nowPublic ? "PUBLIC" : "PRIVATE")}";

    public static string ExcellentMove(string player, string word, int points) =>
        $"Excellent move: {player} played {word} ({Wire.Text(points)}p)";

    /// <summary>Writes a line into the tournament's room, made now if need be, for its players and invitees.</summary>
    public static void Write(TransactionContext ctx, int tournamentNr, string line) =>
        ChatMessages.Append(
            ctx,
            ChatRooms.OpenTournament(ctx.Db, tournamentNr, ctx.Now),
            SystemLines.SystemSender,
            line
        );

    public static string Name(Db db, int playerNr) => Players.NameOf(db, playerNr, "?");
}
