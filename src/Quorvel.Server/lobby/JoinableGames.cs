namespace Quorvel.Server;

/// <summary>One game that waits for random players, as the games list shows it. The keys are the client's.</summary>
public sealed class JoinableGame
{
    public int game_nr;
    public int creation_ts;
    public string game_type = "";

    /// <summary>The host's rating in the game's dictionary, which the client matches players on.</summary>
    public int reference_rating;
    public int[] player_nrs = [];
    public int host_reputation;
    public int time_per_move;
    public string player_names = "";
    public int cheat_reportee_count;
    public int cheat_reporter_count;

    /// <summary>Hours since the game was made: the client widens its rating window by two points for each.</summary>
    public int game_age;
    public string block_list = "";
}

/// <summary>
/// The games that the asker could join in the dictionaries named in <c>dictionarynr</c>: open to random players, with
/// a seat free, and not the asker's own. "EMPTY" when there are none.
/// </summary>
[ServerAction("getlistofjoinablegames")]
internal sealed class GetJoinableGames(ServerSettings settings) : IServerAction
{
    private const int SecondsPerAgeUnit = 3600;

    /// <summary>The client splits the names of the players already seated at this.</summary>
    private const string PlayerNameSeparator = "#";

    /// <summary>The list is a shop window, not a catalogue.</summary>
    private const int MostGames = 200;

    public string Handle(ActionContext ctx)
    {
        HashSet<int> dictionaries = [.. ctx.Ints("dictionarynr")];
        return Reply(Find(ctx, settings, ctx.Player, dictionaries));
    }

    /// <summary>The list as the client reads it: "EMPTY" when nothing is open.</summary>
    public static string Reply(List<JoinableGame> listed) =>
        listed.Count == 0 ? ServerReplyText.Empty : JsonHelper.ToJson(listed);

    /// <summary>The games in these dictionaries that <paramref name="player"/> could join, oldest first.</summary>
    public static List<JoinableGame> Find(
        TransactionContext ctx,
        ServerSettings settings,
        int player,
        IReadOnlySet<int> dictionaries
    )
    {
        IReadOnlyList<int> open = ctx.Db.Query<int>(
            """
            SELECT game_nr FROM games WHERE has_finished = 0 AND automatic_invite = 1
            AND game_nr NOT IN (SELECT game_nr FROM game_seats WHERE player_nr = @player)
            ORDER BY game_nr
            """,
            new { player }
        );
        var listed = new List<JoinableGame>();
        foreach (int gameNr in open)
        {
            if (listed.Count == MostGames)
                break;
            if (
                GameStore.Load(ctx.Db, gameNr) is { } game
                && GameAccess.IsJoinable(game)
                && dictionaries.Contains(game.DictionaryNr)
            )
                listed.Add(Describe(ctx, settings, game));
        }
        return listed;
    }

    private static JoinableGame Describe(TransactionContext ctx, ServerSettings settings, StoredGame game)
    {
        int[] seated = [.. game.PlayerNrs.Where(nr => nr != StoredGame.OpenSeat)];
        Dictionary<int, string> byNumber = ctx
            .Db.Query<(int, string)>("SELECT player_nr, name FROM players WHERE player_nr IN @seated", new { seated })
            .ToDictionary(row => row.Item1, row => row.Item2);
        IEnumerable<string> names = seated.Select(nr => byNumber.GetValueOrDefault(nr, ""));
        return new JoinableGame
        {
            game_nr = game.GameNr,
            creation_ts = (int)game.CreationTs,
            game_type = game.GameType,
            reference_rating = Ratings.Of(ctx.Db, seated[0], game.DictionaryNr, settings.StartRating),
            player_nrs = seated,
            time_per_move = game.TimePerMove,
            player_names = string.Join(PlayerNameSeparator, names),
            game_age = (int)((ctx.Now - game.CreationTs) / SecondsPerAgeUnit),
            block_list = SeatBlocks.BlockList(ctx.Db, game),
        };
    }
}
