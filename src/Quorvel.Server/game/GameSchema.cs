namespace Quorvel.Server;

/// <summary>
/// The games as the server keeps them: what was fixed at creation (tiles, racks, seats) and the move string that
/// grows with every turn. Board, racks and scores are never stored; they are replayed from the moves.
/// </summary>
internal sealed class GameSchema : IFeatureSchema
{
    public string Feature => "game";

    public IReadOnlyList<Migration> Migrations { get; } =
    [
        new(
            "001-games",
            """
            CREATE TABLE games (
                game_nr INTEGER PRIMARY KEY,
                game_type TEXT NOT NULL,
                time_per_move INTEGER NOT NULL,
                tournament_nr INTEGER NOT NULL,
                is_friend_game INTEGER NOT NULL,
                automatic_invite INTEGER NOT NULL,
                board_layout_string TEXT NOT NULL,
                creation_ts INTEGER NOT NULL,
                start_ts INTEGER NOT NULL,
                last_update_ts INTEGER NOT NULL,
                first_turn_index INTEGER NOT NULL,
                tiles_in_game TEXT NOT NULL,
                racks_at_start TEXT NOT NULL,
                moves TEXT NOT NULL,
                move_timestamps TEXT NOT NULL,
                ready_flags TEXT NOT NULL,
                rating_changes TEXT NOT NULL,
                has_finished INTEGER NOT NULL
            );
            CREATE INDEX games_waiting ON games (has_finished, automatic_invite, game_type);
            CREATE TABLE game_seats (
                game_nr INTEGER NOT NULL REFERENCES games (game_nr) ON DELETE CASCADE,
                slot INTEGER NOT NULL,
                player_nr INTEGER NOT NULL REFERENCES players (player_nr),
                removed INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (game_nr, slot)
            );
            CREATE INDEX game_seats_by_player ON game_seats (player_nr, game_nr);
            """
        ),
        new(
            "002-ratings-and-word-plays",
            """
            CREATE TABLE ratings (
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                dictionary_nr INTEGER NOT NULL,
                rating INTEGER NOT NULL,
                PRIMARY KEY (player_nr, dictionary_nr)
            );
            CREATE TABLE word_plays (
                dictionary_nr INTEGER NOT NULL,
                word TEXT NOT NULL,
                plays INTEGER NOT NULL,
                PRIMARY KEY (dictionary_nr, word)
            );
            """
        ),
        new("003-auto-pass", "ALTER TABLE game_seats ADD COLUMN auto_pass INTEGER NOT NULL DEFAULT 0"),
        new(
            "004-invitations",
            """
            CREATE TABLE game_invites (
                game_nr INTEGER NOT NULL REFERENCES games (game_nr) ON DELETE CASCADE,
                slot INTEGER NOT NULL,
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                PRIMARY KEY (game_nr, slot)
            );
            CREATE INDEX game_invites_by_player ON game_invites (player_nr, game_nr);
            """
        ),
        // A game that nobody sits at any more is deleted; its number must not come back for another game, which the
        // invited players' devices and their files would take for the old one.
        new(
            "005-game-numbers",
            """
            CREATE TABLE game_numbers (last_game_nr INTEGER NOT NULL);
            INSERT INTO game_numbers (last_game_nr) SELECT COALESCE(MAX(game_nr), 0) FROM games;
            """
        ),
        // One reminder a turn: the turn is known by the number of moves made before it.
        new(
            "006-turn-reminders",
            """
            CREATE TABLE turn_reminders (
                game_nr INTEGER PRIMARY KEY REFERENCES games (game_nr) ON DELETE CASCADE,
                move_count INTEGER NOT NULL
            );
            """
        ),
        // A finished game has at most one rematch, which every player who asks for it is seated in.
        new(
            "007-rematches",
            """
            CREATE TABLE game_rematches (
                game_nr INTEGER PRIMARY KEY REFERENCES games (game_nr) ON DELETE CASCADE,
                rematch_game_nr INTEGER NOT NULL
            );
            """
        ),
        // Whether the host left the panel of personal invitations open; random players are the game's own column.
        new(
            "008-invitation-choices",
            """
            CREATE TABLE game_invitation_choices (
                game_nr INTEGER PRIMARY KEY REFERENCES games (game_nr) ON DELETE CASCADE,
                manual_invite INTEGER NOT NULL
            );
            """
        ),
    ];
}
