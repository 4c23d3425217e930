namespace Quorvel.Server;

/// <summary>
/// A new game of the kind asked for. A request that allows random players first looks for a like game that waits for
/// them, so that two such requests meet in one game; otherwise the game is made with its tiles and every rack dealt,
/// and waits for its players. The reply is the game's number.
/// </summary>
[ServerAction("newgame")]
internal sealed class NewGame(ServerSettings settings, WordLists lists, IConfiguration configuration) : IServerAction
{
    private const int MinPlayers = 2;
    private const int NormalSecondsPerMove = 172800;
    private const int FastSecondsPerMove = 90;

    /// <summary>The client tries a request again for well under this long when its answer is lost.</summary>
    private const int RepeatSeconds = 120;

    private readonly WordCheck words = new(lists);
    private readonly ChatAccounts accounts = ChatSettings.From(configuration).Accounts;

    public string Handle(ActionContext ctx)
    {
        string typeText = ctx.Text("gametype");
        if (
            !GameType.TryParse(typeText, out GameType type)
            || type.Players is < MinPlayers or > GameData.MaxPlayers
            || type.Speed is not (GameType.NormalSpeed or GameType.FastSpeed)
            || type.Board is not (GameType.StandardBoard or GameType.RandomBoard)
            || !words.IsPlayable(type.Dictionary)
        )
            throw ActionRefused.MalformedField("gametype");
        int timePerMove = TimePerMove(ctx, type);
        string board = Board(ctx, type);
        bool friendGame = Flag(ctx, "isfriendgame");
        // A new attempt after a failed ready check names no invitations at all: it searches for random players.
        bool randomPlayers =
            !friendGame && (ctx.OptionalText("automaticinvite") is null || Flag(ctx, "automaticinvite"));
        bool clocked = timePerMove < GameData.ClockedBelowSeconds;
        // A challenge of one friend is the only friend game that names no invitations: the wizard's open game names
        // both, and the new attempt after a failed ready check is never a friend game.
        bool challenge = friendGame && ctx.OptionalText("automaticinvite") is null;
        var exempt = NewGameLimits.ForNewGame(accounts, ctx.Player, challenge);

        if (RecentLike(ctx, typeText, timePerMove, board, friendGame, randomPlayers) is { } repeated)
            return Wire.Text(repeated);
        NewGameLimits.Check(ctx, clocked, type.Dictionary, settings, exempt);
        if (randomPlayers && Seating.FindLike(ctx.Db, typeText, timePerMove, ctx.Player) is { } waiting)
        {
            Seating.TakeSeat(ctx, waiting, ctx.Player, settings);
            return Wire.Text(waiting.GameNr);
        }
        StoredGame game = Deal.NewGame(typeText, type, timePerMove, board, ctx.Now);
        game.IsFriendGame = friendGame;
        game.AutomaticInvite = randomPlayers;
        game.PlayerNrs[0] = ctx.Player;
        GameStore.Create(ctx.Db, game);
        // The host chose in the wizard to invite players too: the game screen opens with those invitations at hand.
        if (ctx.OptionalText("manualinvite") is not null)
            InvitationChoices.Store(ctx.Db, game.GameNr, randomPlayers, Flag(ctx, "manualinvite"));
        if (!clocked)
            TurnClock.StartTurn(ctx, game, game.FirstTurnIndex);
        return Wire.Text(game.GameNr);
    }

    /// <summary>
    /// The game that this very request made a moment ago, when its answer was lost and the client asks again: the same
    /// kind, by the same player, still untouched.
    /// </summary>
    private static int? RecentLike(
        ActionContext ctx,
        string typeText,
        int timePerMove,
        string board,
        bool friendGame,
        bool randomPlayers
    ) =>
        ctx.Db.Scalar<int?>(
            """
            SELECT g.game_nr FROM games g JOIN game_seats s ON s.game_nr = g.game_nr AND s.slot = 0
            WHERE s.player_nr = @player AND g.creation_ts >= @since AND g.game_type = @typeText
            AND g.time_per_move = @timePerMove AND g.board_layout_string = @board
            AND g.is_friend_game = @friendGame AND g.automatic_invite = @randomPlayers AND g.moves = ''
            AND NOT EXISTS (SELECT 1 FROM game_seats o WHERE o.game_nr = g.game_nr AND o.slot > 0)
            AND NOT EXISTS (SELECT 1 FROM game_invites i WHERE i.game_nr = g.game_nr)
            ORDER BY g.game_nr DESC LIMIT 1
            """,
            new
            {
                player = ctx.Player,
                since = ctx.Now - RepeatSeconds,
                typeText,
                timePerMove,
                board,
                friendGame,
                randomPlayers,
            }
        );

    private int TimePerMove(ActionContext ctx, GameType type)
    {
        if (ctx.OptionalText("tpm") is null)
            return type.Speed == GameType.FastSpeed ? FastSecondsPerMove : NormalSecondsPerMove;
        int tpm = ctx.Int("tpm");
        bool fast = tpm < GameData.ClockedBelowSeconds;
        return settings.TimesPerMove.Contains(tpm) && fast == (type.Speed == GameType.FastSpeed)
            ? tpm
            : throw ActionRefused.MalformedField("tpm");
    }

    /// <summary>A standard board needs no layout; any other must be four well-formed lists of squares.</summary>
    private static string Board(ActionContext ctx, GameType type)
    {
        if (type.Board == GameType.StandardBoard)
            return "";
        string layout = ctx.Text("boardstring");
        string[]? lists = BonusLayout.SplitLayout(layout);
        return lists is not null && lists.All(list => BonusLayout.IsWellFormed(list, GameData.StandardBoardSize))
            ? layout
            : throw ActionRefused.MalformedField("boardstring");
    }

    private static bool Flag(ActionContext ctx, string name) =>
        ctx.OptionalText(name) switch
        {
            null or "0" => false,
            "1" => true,
            _ => throw ActionRefused.MalformedField(name),
        };
}
