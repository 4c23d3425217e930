/*
 * Declares the tournament tables as a list of named SQL migrations. The tournaments table holds
 * the settings and two state flags: TournamentStart sets is_full when it makes the games, and
 * TournamentEnd sets has_finished once none of them is open. The tournament_games rows track each
 * pairing, while the smaller tables tie players to a tournament or, for bans, to an end time
 * alone. Other classes name these columns in SQL text, so a renamed column breaks a query only
 * when it runs.
 */
namespace Quorvel.Server;

/// <summary>Tournaments, their players in sign-up order, open invitations, and their round-robin games.</summary>
internal sealed class TournamentSchema : IFeatureSchema
{
    public string Feature => "tournaments";

    /// <summary>
    /// Order matters: 002 alters the table that 001 creates. In tournament_games a start_ts later
    /// than now marks a waiting game, finish_ts 0 marks one not yet over, and a score below zero
    /// survives later score updates. The composite keys allow a player once per tournament, which
    /// lets INSERT OR IGNORE into tournament_removed be repeated without effect. tournament_bans is
    /// keyed by player alone, and its upsert needs that key to find the row to extend.
    /// tournament_removed has no foreign key, so its rows do not depend on a tournaments row.
    /// </summary>
    public IReadOnlyList<Migration> Migrations { get; } =
    [
        new(
            "001-tournaments",
            """
            CREATE TABLE tournaments (
                tournament_nr INTEGER PRIMARY KEY,
                tournament_name TEXT NOT NULL,
                tournament_description TEXT NOT NULL,
                tournament_creator TEXT NOT NULL,
                creation_ts INTEGER NOT NULL,
                start_ts INTEGER NOT NULL DEFAULT 0,
                finish_ts INTEGER NOT NULL DEFAULT 0,
                last_update_ts INTEGER NOT NULL,
                is_private INTEGER NOT NULL,
                is_full INTEGER NOT NULL DEFAULT 0,
                has_finished INTEGER NOT NULL DEFAULT 0,
                dictionary_nr INTEGER NOT NULL,
                nr_of_players INTEGER NOT NULL,
                min_rating INTEGER NOT NULL,
                max_rating INTEGER NOT NULL,
                nr_of_simultaneous_games INTEGER NOT NULL,
                board_type INTEGER NOT NULL,
                time_per_move INTEGER NOT NULL,
                longword_bonus INTEGER NOT NULL,
                n_games_per_opponent INTEGER NOT NULL,
                board_layout_string TEXT NOT NULL,
                tile_count_total INTEGER NOT NULL DEFAULT 0
            );
            CREATE TABLE tournament_players (
                tournament_nr INTEGER NOT NULL REFERENCES tournaments (tournament_nr) ON DELETE CASCADE,
                position INTEGER NOT NULL,
                player_nr INTEGER NOT NULL,
                PRIMARY KEY (tournament_nr, player_nr)
            );
            CREATE TABLE tournament_invites (
                tournament_nr INTEGER NOT NULL REFERENCES tournaments (tournament_nr) ON DELETE CASCADE,
                player_nr INTEGER NOT NULL,
                PRIMARY KEY (tournament_nr, player_nr)
            );
            CREATE TABLE tournament_games (
                game_nr INTEGER PRIMARY KEY,
                tournament_nr INTEGER NOT NULL REFERENCES tournaments (tournament_nr) ON DELETE CASCADE,
                player1 INTEGER NOT NULL,
                player2 INTEGER NOT NULL,
                score1 INTEGER NOT NULL DEFAULT 0,
                score2 INTEGER NOT NULL DEFAULT 0,
                start_ts INTEGER NOT NULL,
                finish_ts INTEGER NOT NULL DEFAULT 0,
                tiles_left INTEGER NOT NULL
            );
            CREATE INDEX tournament_games_by_tournament ON tournament_games (tournament_nr);
            """
        ),
        new(
            "002-membership",
            """
            ALTER TABLE tournaments ADD COLUMN invite_token TEXT NOT NULL DEFAULT '';
            CREATE TABLE tournament_uninvitable (
                tournament_nr INTEGER NOT NULL REFERENCES tournaments (tournament_nr) ON DELETE CASCADE,
                player_nr INTEGER NOT NULL,
                PRIMARY KEY (tournament_nr, player_nr)
            );
            CREATE TABLE tournament_bans (
                player_nr INTEGER PRIMARY KEY,
                ban_end_ts INTEGER NOT NULL
            );
            """
        ),
        new(
            "003-removed",
            """
            CREATE TABLE tournament_removed (
                tournament_nr INTEGER NOT NULL,
                player_nr INTEGER NOT NULL,
                PRIMARY KEY (tournament_nr, player_nr)
            );
            """
        ),
    ];
}
