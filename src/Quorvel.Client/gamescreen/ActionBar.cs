namespace Quorvel.Client;

/// <summary>One button of the action bar, as the situation built it.</summary>
public sealed record PlayButton(string id, bool disabled = false, bool hidden = false, bool freeSwap = false);

/// <summary>What the action bar is chosen from: the mode, whose turn it is, and the state of the bag and my rack.</summary>
public sealed record ActionBarSituation(
    int Mode,
    bool MyTurn,
    bool IResigned,
    bool TileSwapMode,
    bool GameFinished,
    int TilesOnMyRack,
    int TilesInBag,
    bool FreeSwapUnused,
    int TimePerMove,
    int TurnTimeLeft,
    long SecondsSinceLastMove,
    bool DisablePass = false,
    bool DisableResign = false
);

/// <summary>Which buttons the action bar holds, in which order, and which of them may be pressed now.</summary>
public static class ActionBar
{
    public static readonly string[] Prestart = ["shuffle", "reset", "swap", "pass", "check", "play"];
    public static readonly string[] MyTurn = ["shuffle", "reset", "swap", "pass", "check", "play"];
    public static readonly string[] OpponentTurn = ["shuffle", "reset", "swap", "time", "resign", "check", "play"];
    public static readonly string[] ReplayOngoing =
    [
        "history_first",
        "history_oneback",
        "history_oneforward",
        "history_last",
        "history_exit",
    ];
    public static readonly string[] ReplayFinished =
    [
        "history_first",
        "history_oneback",
        "history_oneforward",
        "history_last",
    ];
    public static readonly string[] TileSwapMode = ["swap_cancel", "swap_okay"];
    public static readonly string[] Puzzle = ["shuffle", "reset", "hint", "check", "play"];

    /// <summary>Games of at most this many seconds a move have no time options for the opponent.</summary>
    public const int TimeOptionsAboveSecondsPerMove = 3600;

    private const int SecondsPerHour = 3600;

    public static List<PlayButton> Choose(ActionBarSituation s)
    {
        HashSet<string> disabled = [];
        HashSet<string> hidden = [];
        string[] list;
        if (s.Mode == UIGamePage.PRESTART || s.Mode == UIGamePage.PLAY && s.IResigned)
        {
            list = Prestart;
            disabled.UnionWith(["play", "reset", "shuffle", "swap", "pass"]);
        }
        else if (s.Mode == UIGamePage.PLAY && !s.MyTurn)
        {
            list = OpponentTurn;
            disabled.UnionWith(["play", "swap"]);
            if (s.TilesOnMyRack <= 1)
                disabled.Add("shuffle");
            if (s.TilesOnMyRack == 0)
                disabled.Add("reset");
            bool timeHidden = TimeIsHidden(s);
            hidden.Add(timeHidden ? "time" : "swap");
            Log.Info(
                (timeHidden ? "HIDE TIME BUTTON: hoursleft = " : "HIDE SWAP BUTTON: hoursleft = ")
                    + Wire.Text(s.TurnTimeLeft / SecondsPerHour)
                    + ", timeSinceLastMove = "
                    + Wire.Text(s.SecondsSinceLastMove)
            );
        }
        else if (s.Mode == UIGamePage.PLAY)
            list = s.TileSwapMode ? TileSwapMode : MyTurn;
        else if (s.Mode == UIGamePage.REPLAY)
            list = s.GameFinished ? ReplayFinished : ReplayOngoing;
        else if (s.Mode == UIGamePage.PUZZLE)
            list = Puzzle;
        else
            list = MyTurn;
        if (s.DisablePass && s.TilesInBag > 0)
            disabled.Add("pass");
        if (s.DisableResign)
            disabled.Add("resign");
        if (s.TilesInBag == 0)
            disabled.Add("swap");
        return
        [
            .. list.Select(id => new PlayButton(
                id,
                disabled.Contains(id),
                hidden.Contains(id),
                id == "swap" && s.TilesInBag > 0 && s.FreeSwapUnused
            )),
        ];
    }

    // The time options replace the swap only where the opponent's turn is long enough to remind or to lengthen.
    private static bool TimeIsHidden(ActionBarSituation s) =>
        s.TimePerMove <= TimeOptionsAboveSecondsPerMove
        || s.SecondsSinceLastMove <= UIGamePage.minSecondsBeforeTurnReminderOption
            && s.TurnTimeLeft >= UIGamePage.maxSecondsBeforeGiveMoreTimeOption;
}
