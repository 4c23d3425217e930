/*
 * Turns the fields of the client's tournament wizard into a stored tournament and answers with its
 * record as JSON. Handle reads the fields and refuses bad ones first, then joins the accepted
 * values into a key for ctx.Once. The ban check, the room check and the writes run inside that
 * call, so a repeat that Once recognises does not go through them again. The row must exist before
 * the creator is added as a player, and the creator must be added before the record is loaded for
 * the reply.
 */
namespace Quorvel.Server;

/// <summary>A new tournament with its creator as host and first player; the reply is its record.</summary>
[ServerAction("createtournament")]
internal sealed class CreateTournament(ServerSettings settings, WordLists lists) : IServerAction
{
    private const int FewestPlayers = 2;
    private const int MostPlayers = 40;
    /// <summary>
    /// The limits are in hours, but the client sends seconds and the table stores them, so the
    /// check multiplies by SecondsPerHour.
    /// </summary>
    private const int FewestHoursPerMove = 12;
    private const int MostHoursPerMove = 72;
    private const int SecondsPerHour = 3600;

    private readonly WordCheck words = new(lists);

    public string Handle(ActionContext ctx)
    {
        int dictionary = ctx.Int("dictionarynr");
        int players = ctx.Int("nplayers");
        // On the wire 1 means public.
        bool isPublic = ctx.Int("isprivate") == 1;
        int boardType = ctx.Int("boardtype");
        int minRating = ctx.Int("minrating");
        int maxRating = ctx.Int("maxrating");
        int perOpponent = ctx.Int("ngamesperopponent");
        string name = ctx.Text("tournamentnamemb").Trim();
        string description = ctx.OptionalText("tournamentdescription") ?? "";
        string creator = ctx.OptionalText("tournamentcreator") ?? "";
        int simultaneous = ctx.Int("nrofsimultaneousgames");
        int timePerMove = ctx.Int("timepermove");
        // Any text other than "true", in whatever letter case, turns the bonus off; it is not
        // refused.
        bool longWords = ctx.Text("longwordbonus").Trim().Equals("true", StringComparison.OrdinalIgnoreCase);
        string board = ctx.Text("boardlayoutstring");

        if (NewGameLimits.IsOutOfSeason(dictionary, ctx.Now, settings))
            throw new ActionRefused(TournamentRefusals.OutOfSeason);
        if (!words.IsPlayable(dictionary))
            throw ActionRefused.MalformedField("dictionarynr");
        // Both limits are allowed: 2 and 40 players pass, 1 and 41 are refused.
        if (players is < FewestPlayers or > MostPlayers)
            throw ActionRefused.MalformedField("nplayers");
        if (boardType is not (TournamentData.StandardBoard or TournamentData.CustomBoard))
            throw ActionRefused.MalformedField("boardtype");
        if (perOpponent < 1 || simultaneous < 1 || name.Length == 0)
            throw ActionRefused.MalformedField(name.Length == 0 ? "tournamentnamemb" : "ngamesperopponent");
        // In seconds the range is 12 * 3600 = 43200 to 72 * 3600 = 259200, both ends included.
        if (timePerMove is < FewestHoursPerMove * SecondsPerHour or > MostHoursPerMove * SecondsPerHour)
            throw ActionRefused.MalformedField("timepermove");
        // The layout is checked only for a custom board; with a standard board the text is stored
        // as it was sent.
        if (boardType == TournamentData.CustomBoard && !IsWellFormedBoard(board))
            throw ActionRefused.MalformedField("boardlayoutstring");

        // The same wizard sent twice makes one tournament.
        string request = Wire.Join<object>(
            [
                dictionary,
                players,
                isPublic,
                boardType,
                minRating,
                maxRating,
                perOpponent,
                name,
                description,
                simultaneous,
                timePerMove,
                longWords,
                board,
            ],
            "|"
        );
        // The key holds parsed and trimmed values, so requests that differ only in spaces around
        // the name count as the same. The creator text is not part of it. A new setting belongs in
        // the key too, or two tournaments that differ only there would be taken for one.
        return ctx.Once(
            request,
            () =>
            {
                TournamentMembership.CheckNotBanned(ctx);
                TournamentMembership.CheckRoomFor(ctx, simultaneous, settings);
                // A private tournament gets the window 0 to int.MaxValue whatever ratings were
                // sent, so the client's limits matter only for a public one.
                int nr = ctx.Db.Scalar<int>(
                    """
                    INSERT INTO tournaments (tournament_name, tournament_description, tournament_creator, creation_ts,
                        last_update_ts, is_private, dictionary_nr, nr_of_players, min_rating, max_rating,
                        nr_of_simultaneous_games, board_type, time_per_move, longword_bonus, n_games_per_opponent,
                        board_layout_string, invite_token)
                    VALUES (@name, @description, @creator, @now, @now, @isPrivate, @dictionary, @players, @minRating,
                        @maxRating, @simultaneous, @boardType, @timePerMove, @longWords, @perOpponent, @board, @token)
                    RETURNING tournament_nr
                    """,
                    new
                    {
                        name,
                        description,
                        creator,
                        now = ctx.Now,
                        isPrivate = !isPublic,
                        dictionary,
                        players,
                        minRating = isPublic ? minRating : 0,
                        maxRating = isPublic ? maxRating : int.MaxValue,
                        simultaneous,
                        boardType,
                        timePerMove,
                        longWords,
                        perOpponent,
                        board,
                        token = TournamentLinks.NewToken(),
                    }
                );
                // The creator must be the first player added, because the host is recognised
                // elsewhere as the first in the player list.
                TournamentStore.AddPlayer(ctx.Db, nr, ctx.Player, ctx.Now);
                return JsonHelper.ToJson(TournamentStore.LoadFor(ctx.Db, nr, ctx.Player, settings, ctx.Now));
            }
        );
    }

    /// <summary>
    /// A layout that SplitLayout cannot split gives null and so false; otherwise each of its lists
    /// must be well formed for the standard board size.
    /// </summary>
    private static bool IsWellFormedBoard(string layout) =>
        BonusLayout.SplitLayout(layout) is { } lists
        && lists.All(list => BonusLayout.IsWellFormed(list, GameData.StandardBoardSize));
}
