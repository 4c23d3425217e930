using System.Security.Cryptography;

namespace Quorvel.Server;

/// <summary>What an invite link stands for: who invited, and into which game or tournament.</summary>
public sealed class InviteToken
{
    public string Token { get; init; } = "";
    public int InviterNr { get; init; }
    public int GameNr { get; init; }
    public int TournamentNr { get; init; }
    public string GameType { get; init; } = "";
    public int TimePerMove { get; init; }
    public string BoardLayoutString { get; init; } = "";
}

/// <summary>
/// The tokens of invite links. A token is 128 random bits, so that nobody finds another player's invitation by trying;
/// each inviter has one per game, tournament, or for becoming a contact.
/// </summary>
public static class InviteTokens
{
    public const string UnknownToken = "ERROR: UNKNOWN INVITATION";

    private const int TokenBytes = 16;

    private const string Columns =
        "token AS Token, inviter_nr AS InviterNr, game_nr AS GameNr, tournament_nr AS TournamentNr, "
        + "game_type AS GameType, time_per_move AS TimePerMove, board_layout_string AS BoardLayoutString";

    /// <summary>The inviter's token for a game, made at its first asking.</summary>
    public static string ForGame(Db db, StoredGame game, int inviterNr, long now) =>
        Existing(db, inviterNr, game.GameNr, 0)
        ?? Issue(db, inviterNr, game.GameNr, 0, game.GameType, game.TimePerMove, game.BoardLayoutString, now);

    /// <summary>The inviter's token for a tournament, or for a contact alone with tournament 0.</summary>
    public static string ForTournament(Db db, int inviterNr, int tournamentNr, long now) =>
        Existing(db, inviterNr, 0, tournamentNr) ?? Issue(db, inviterNr, 0, tournamentNr, "", 0, "", now);

    public static InviteToken? Resolve(Db db, string? token) =>
        string.IsNullOrEmpty(token)
            ? null
            : db.QueryFirstOrDefault<InviteToken>(
                $"SELECT {Columns} FROM invite_tokens WHERE token = @token",
                new { token }
            );

    /// <summary>The token, when it was issued by that inviter; anything else is refused.</summary>
    public static InviteToken Require(Db db, string? token, int inviterNr) =>
        Resolve(db, token) is { } found && found.InviterNr == inviterNr ? found : throw new ActionRefused(UnknownToken);

    private static string? Existing(Db db, int inviterNr, int gameNr, int tournamentNr) =>
        db.Scalar<string?>(
            """
            SELECT token FROM invite_tokens
            WHERE inviter_nr = @inviterNr AND game_nr = @gameNr AND tournament_nr = @tournamentNr
            """,
            new
            {
                inviterNr,
                gameNr,
                tournamentNr,
            }
        );

    private static string Issue(
        Db db,
        int inviterNr,
        int gameNr,
        int tournamentNr,
        string gameType,
        int timePerMove,
        string board,
        long now
    )
    {
        string token = Base64Url(RandomNumberGenerator.GetBytes(TokenBytes));
        db.Execute(
            """
            INSERT INTO invite_tokens (token, inviter_nr, game_nr, tournament_nr, game_type, time_per_move,
                board_layout_string, created_ts)
            VALUES (@token, @inviterNr, @gameNr, @tournamentNr, @gameType, @timePerMove, @board, @now)
            """,
            new
            {
                token,
                inviterNr,
                gameNr,
                tournamentNr,
                gameType,
                timePerMove,
                board,
                now,
            }
        );
        return token;
    }

    /// <summary>Letters, digits, "-" and "_": safe in a path without escaping.</summary>
    private static string Base64Url(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
