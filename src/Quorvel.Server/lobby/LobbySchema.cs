namespace Quorvel.Server;

/// <summary>
/// The invitations that travel as links. A token keeps what its game was, so that it still resolves, and a new game
/// can be offered, once the game is gone.
/// </summary>
internal sealed class LobbySchema : IFeatureSchema
{
    public string Feature => "lobby";

    public IReadOnlyList<Migration> Migrations { get; } =
    [
        new(
            "001-invite-tokens",
            """
            CREATE TABLE invite_tokens (
                token TEXT PRIMARY KEY,
                inviter_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                game_nr INTEGER NOT NULL DEFAULT 0,
                tournament_nr INTEGER NOT NULL DEFAULT 0,
                game_type TEXT NOT NULL DEFAULT '',
                time_per_move INTEGER NOT NULL DEFAULT 0,
                board_layout_string TEXT NOT NULL DEFAULT '',
                created_ts INTEGER NOT NULL
            );
            CREATE UNIQUE INDEX invite_tokens_by_game ON invite_tokens (inviter_nr, game_nr, tournament_nr);
            """
        ),
    ];
}
