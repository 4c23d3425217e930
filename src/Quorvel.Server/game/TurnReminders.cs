namespace Quorvel.Server;

/// <summary>The turns of each game for which its player in turn was reminded already.</summary>
public static class TurnReminders
{
    /// <summary>Notes a reminder for the current turn; false when this turn had one.</summary>
    public static bool Claim(Db db, StoredGame game) =>
        db.Execute(
            """
            INSERT INTO turn_reminders (game_nr, move_count) VALUES (@GameNr, @MoveCount)
            ON CONFLICT (game_nr) DO UPDATE SET move_count = excluded.move_count
            WHERE turn_reminders.move_count <> excluded.move_count
            """,
            new { game.GameNr, game.MoveCount }
        ) > 0;
}
