namespace Quorvel.Client;

// Stepping the open game to another turn, for the replay and back.
public sealed partial class GamePlayManager
{
    /// <summary>Replays the open game onto the board up to <paramref name="turnNr"/> moves.</summary>
    public void GotoTurn(int turnNr)
    {
        if (gd is null)
            return;
        gd.ProcessMoves(turnNr, PlayerDataManager.Instance.MyPlayerNr);
        // A game stepped back is still over: the replay judges the end from the moves shown alone.
        gd.has_finished_flag = thisGameHasFinished ? 1 : 0;
        previousMoves = gd.GetMovesAsMoveDataArray();
        rules = new MoveRules(gd);
        evaluation = new();
    }
}
