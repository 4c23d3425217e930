namespace Quorvel.Server;

/// <summary>The tournaments a player belongs to, signed up or invited, except those they took out of their list.</summary>
internal static class MyTournaments
{
    public static List<int> Of(Db db, int playerNr) =>
        [
            .. db.Query<int>(
                """
                SELECT tournament_nr FROM (
                    SELECT tournament_nr FROM tournament_players WHERE player_nr = @playerNr
                    UNION SELECT tournament_nr FROM tournament_invites WHERE player_nr = @playerNr
                ) WHERE tournament_nr NOT IN (SELECT tournament_nr FROM tournament_removed WHERE player_nr = @playerNr)
                ORDER BY tournament_nr
                """,
                new { playerNr }
            ),
        ];
}
