namespace Quorvel.Client;

// The line in the menu bar: the last move and how long ago it was, or that this is a replay.
public sealed partial class UIGamePage
{
    /// <summary>The menu bar's line, in markup.</summary>
    public string menuBarText = "";

    /// <summary>Games slower than a week a move have no time limit to speak of.</summary>
    private const int NoTimeLimitAboveSeconds = 604800;

    /// <summary>The time a move may take, shown while the game waits to start; empty to hide it.</summary>
    public string timePerMoveIndicatorText = "";
    public bool noTimeLimitVisible;
    public bool longWordIconVisible;

    /// <summary>How many of my games wait for my move.</summary>
    public int myTurnGamesCount;

    /// <summary>The marks at the menu bar's side: the game's pace, its word list and long-word bonus, my waiting turns.</summary>
    private void SetMenuBarIndicators(GameData game)
    {
        bool waitsToStart = game.has_finished_flag == 0 && !hasStarted && game.tournament_nr < 1;
        timePerMoveIndicatorText = waitsToStart ? lm.GamePageTimePerMoveLabel(game.time_per_move) : "";
        noTimeLimitVisible = game.time_per_move > NoTimeLimitAboveSeconds;
        longWordIconVisible = game.longword_bonus;
        myTurnGamesCount = GameDataManager.Instance.CountNumberOfMyTurnGames();
    }

    public void SetMenuBarTextLines()
    {
        menuBarText = "";
        if (GamePlayManager.Instance.gd is not { } game)
            return;
        menuBarStep = 0;
        try
        {
            // Each line is written whole when it is ready; a line that fails half way keeps what it had.
            string line = uiMode switch
            {
                PLAY => LastMoveLine(game, GamePlayManager.Instance.previousMoves),
                PUZZLE => PuzzleMenuBarLine(),
                REPLAY => game.is_terminated_clocked_game ? "" : "<color=#FFFFFF>Replay mode</color>",
                _ => "",
            };
            menuBarText = line;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            ErrorReport.Send("Error in SetMenuBarTextLines (cnt=" + Wire.Text(menuBarStep) + ")", failure);
        }
    }

    // How far the last move's line got: the error report names the step that failed.
    private int menuBarStep;

    private string LastMoveLine(GameData game, List<MoveData> moves)
    {
        // The ready check is itself the first entry of the game, and it passes the turn on: while it runs, the seat
        // whose turn the record names is not the one that will start.
        menuBarStep = 1;
        if (turnNrOnDisplay <= 0 || moves.Count == 0)
            return myTurn && !inReadyCheckPhase ? lm.GameMenuBarFirstMoveSelf() : lm.GameMenuBarFirstMoveOther();
        menuBarStep = 2;
        int at = Math.Max(0, Math.Min(turnNrOnDisplay - 1, moves.Count - 1));
        // A resigned player's turns pass by themselves: the move before says more.
        while (at > 0 && moves[at].action == MoveAction.Timeout && Resigned(game, moves[at].player_index))
            at--;
        MoveData move = moves[at];
        menuBarStep = 3;
        string name = MoverName(game, move.player_index);
        // The six kinds of move the line tells of, counted as the report counts them.
        menuBarStep = move.action switch
        {
            MoveAction.Play => 4,
            MoveAction.Swap => 5,
            MoveAction.Pass => 6,
            MoveAction.Timeout when Resigned(game, move.player_index) => 8,
            MoveAction.Timeout => 7,
            MoveAction.Resign => 9,
            _ => 10,
        };
        string line = move.action switch
        {
            MoveAction.Play => lm.GameMenuBarLastPlayMove(name, RichText.Escape(move.display_word), move.points),
            MoveAction.Swap when move.tiles_in.Length == 1 => lm.GameMenuBarLastSwapMoveSingle(name),
            MoveAction.Swap => lm.GameMenuBarLastSwapMoveMultiple(name, move.tiles_in.Length),
            MoveAction.Pass => lm.GameMenuBarLastPassMove(name),
            MoveAction.Timeout when Resigned(game, move.player_index) => lm.GameMenuBarAutoPassResign(name),
            MoveAction.Timeout => lm.GameMenuBarAutoPassTimeout(name),
            MoveAction.Resign => lm.GameMenuBarResign(name),
            _ => "",
        };
        menuBarStep = 11;
        menuBarText = line;
        long ago = game.GetTimeSinceLastMove(Utilities.Instance.GetCurrentTS());
        return line + "<size=28><color=#888888>\n" + lm.GetMoveTimeAgoString(ago) + "</color></size>";
    }

    /// <summary>The name of a seat's player, escaped for markup; "You" for me.</summary>
    public string MoverName(GameData game, int slot)
    {
        if (slot == game.player_index && game.game_nr != 0 && imSignedUp)
            return lm.YouLabel();
        return RichText.Escape(slot >= 0 && slot < playerInfo.Length ? playerInfo[slot]?.player_name ?? "" : "");
    }

    private static bool Resigned(GameData game, int slot) =>
        slot >= 0 && slot < game.resign_flags.Length && game.resign_flags[slot];
}
