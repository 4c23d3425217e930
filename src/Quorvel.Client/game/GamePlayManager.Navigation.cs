namespace Quorvel.Client;

// Moving to the next or previous of my games, and passing a turn whose time is up.
public sealed partial class GamePlayManager
{
    // Automatic passes are sent at least this far apart, and a waiting one gives up after this many looks.
    private const float AutoPassSpacingSeconds = 5;
    private const int AutoPassMostWaits = 100;
    private const float AutoPassWaitSeconds = 0.1f;

    public int nextBoardGameNr = -1;
    public int previousBoardGameNr = -1;
    public int backToPreviousBoardDeadline = -1;
    public float lastAutoPassRequestTS = -AutoPassSpacingSeconds;

    /// <summary>My games in the order in which the screen moves through them.</summary>
    public Func<int, bool, IReadOnlyList<int>> SwipeOrder { get; set; } =
        (current, preferMyTurn) => GameDataManager.Instance.GetSortedGameIndicesForSwiping(current, preferMyTurn);

    private IReadOnlyList<int> Sorted(bool preferMyTurn) => SwipeOrder(currentBoardGameNr, preferMyTurn);

    private bool MyTurnInOpenGame => gd is { } game && game.turn_index == game.player_index;

    /// <summary>The game after the open one; never the open game itself; -1 for none.</summary>
    public int GetNextBoardGameNr(bool preferMyTurn)
    {
        var others = Sorted(preferMyTurn);
        if (
            !MyTurnInOpenGame
            && preferMyTurn
            && others.FirstOrDefault(nr => nr != currentBoardGameNr) is > 0 and var first
        )
            return first;
        if (others.Count < 2)
            return -1;
        int at = IndexOf(others, currentBoardGameNr);
        int next = others[(at + 1) % others.Count];
        return next == currentBoardGameNr ? -1 : next;
    }

    /// <summary>The game before the open one; -1 for none or when the open game is not in the order.</summary>
    public int GetPreviousBoardGameNr(bool preferMyTurn)
    {
        var others = Sorted(preferMyTurn);
        if (others.Count == 0)
            return -1;
        if (others.Count == 1)
            return others[0] == currentBoardGameNr ? -1 : others[0];
        int at = IndexOf(others, currentBoardGameNr);
        return at < 0 ? -1 : others[(at - 1 + others.Count) % others.Count];
    }

    private static int IndexOf(IReadOnlyList<int> list, int gameNr)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] == gameNr)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Opens the next board: while the next-board button shows, the one it was offered for just after my move;
    /// otherwise the one after the open game now.
    /// </summary>
    public void GotoNextGame(bool preferMyTurn)
    {
        if (!Page.nextBoardButtonVisible || nextBoardGameNr == currentBoardGameNr || nextBoardGameNr <= 0)
            nextBoardGameNr = GetNextBoardGameNr(preferMyTurn);
        Page.HideNextBoardButtonOverlay();
        if (nextBoardGameNr <= 0 || nextBoardGameNr == currentBoardGameNr)
            return;
        Page.SaveTileLocations();
        Scene.Tasks.Start(OpenGame(nextBoardGameNr, GameData.AllMoves, false, false, false), "Next board");
    }

    public void GotoPreviousGame(bool preferMyTurn)
    {
        int target;
        if (previousBoardGameNr >= 0 && Utilities.Instance.GetCurrentTS() < backToPreviousBoardDeadline)
        {
            target = previousBoardGameNr;
            backToPreviousBoardDeadline = -1;
        }
        else
            target = GetPreviousBoardGameNr(preferMyTurn);
        if (target <= 0 || target == currentBoardGameNr)
            return;
        Page.SaveTileLocations();
        Scene.Tasks.Start(OpenGame(target, GameData.AllMoves, false, false, false), "Previous board");
    }

    public async Task AutoPass(int game_nr)
    {
        for (
            int waits = 0;
            Scene.Clock.time - lastAutoPassRequestTS < AutoPassSpacingSeconds && waits < AutoPassMostWaits;
            waits++
        )
            await Scene.Tasks.Delay(AutoPassWaitSeconds);
        lastAutoPassRequestTS = Scene.Clock.time;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        string? reply;
        try
        {
            reply = await BoardRequests.AutoPass(game_nr);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
        if (reply is null)
            return;
        Log.Info("AUTOPASS SERVER RESPONSE = " + reply.Trim());
        await GameDataManager.Instance.PerformImmediateSpecificSync(game_nr, false);
    }
}
