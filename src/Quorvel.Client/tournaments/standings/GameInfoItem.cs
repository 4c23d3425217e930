/*
 * Turns the parallel per-game lists of a TournamentData into sorted rows for display.
 * GetListOfGames filters by whose games are wanted, derives each game's status from its timestamps
 * and fills one GameInfoItem per game. Names and stored games come in through delegates and the
 * time as a parameter, so the method reads no clock or store itself.
 */
namespace Quorvel.Client;

/// <summary>One row of a tournament's game lists.</summary>
public sealed class GameInfoItem
{
    /// <summary>
    /// The status numbers double as the sort order in GetListOfGames, so renumbering them reorders
    /// the lists.
    /// </summary>
    public const int RUNNING = 1;
    public const int FINISHED = 2;
    public const int SCHEDULED = 3;

    public int gamenr;
    public int playernr1;
    public int playernr2;
    public string name1 = "...";
    public string name2 = "...";
    public int score1;
    public int score2;
    public int startts;
    public int finishts;
    public string gametype = "";
    /// <summary>
    /// 1 or 0, and 1 only in lists asked for with OWN; the other lists never look up whose turn it
    /// is.
    /// </summary>
    public int myturnflag;
    public int status;
}

/// <summary>The games of a tournament as its lists show them.</summary>
public static class TournamentGameList
{
    public const int OWN = 1;
    public const int OTHERS = 2;
    public const int ALL = 3;

    /// <summary>
    /// Running games first with the player's turns on top, then finished ones latest first, then those still to start.
    /// </summary>
    public static List<GameInfoItem> GetListOfGames(
        TournamentData td,
        int theGameType,
        int me,
        int now,
        Func<int, string?> nameOf,
        Func<int, GameData?> loadGame
    )
    {
        var items = new List<GameInfoItem>();
        for (int i = 0; i < td.NumberOfGames; i++)
        {
            int p1 = td.game_player1_list[i];
            int p2 = td.game_player2_list[i];
            bool mine = p1 == me || p2 == me;
            // ALL fails both tests, so it keeps every game.
            if ((theGameType == OWN && !mine) || (theGameType == OTHERS && mine))
                continue;
            // A finish time wins over the start time. With now at 1000 and no finish, a start at
            // 1000 is running and one at 1200 is scheduled.
            int status =
                td.game_finish_ts_list[i] > 0 ? GameInfoItem.FINISHED
                : td.game_start_ts_list[i] > now ? GameInfoItem.SCHEDULED
                : GameInfoItem.RUNNING;
            // The tests run left to right, so loadGame is called for the player's own running
            // games alone. A game it can't supply counts as not the player's turn.
            bool myTurn =
                theGameType == OWN
                && status == GameInfoItem.RUNNING
                && loadGame(td.game_nr_list[i]) is { } game
                && game.turn_index == game.player_index;
            items.Add(
                new GameInfoItem
                {
                    gamenr = td.game_nr_list[i],
                    playernr1 = p1,
                    playernr2 = p2,
                    name1 = nameOf(p1) ?? "...",
                    name2 = nameOf(p2) ?? "...",
                    score1 = td.game_score1_list[i],
                    score2 = td.game_score2_list[i],
                    startts = td.game_start_ts_list[i],
                    finishts = td.game_finish_ts_list[i],
                    gametype = td.GameType(),
                    myturnflag = myTurn ? 1 : 0,
                    status = status,
                }
            );
        }
        // Later keys only break ties. Two running games, the second being the player's turn, and
        // games finished at 500 and 700 come out as second, first, 700, 500. Full ties keep the
        // tournament's order, as the sort is stable.
        return
        [
            .. items
                .OrderBy(g => g.status)
                .ThenByDescending(g => g.myturnflag)
                .ThenByDescending(g => g.finishts)
                .ThenByDescending(g => g.score1 + g.score2),
        ];
    }
}
