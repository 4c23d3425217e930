namespace Quorvel.Server.Tests;

/// <summary>Stands for the features that follow games: it notes each played move and each ended game.</summary>
internal sealed class GameNews : IEventHandler<MovePlayed>, IEventHandler<GameEnded>
{
    public void On(MovePlayed played, TransactionContext ctx) =>
        Notes.Write(ctx, null, $"played {played.MoveNr} {string.Join(",", played.Words)} {played.Points}");

    public void On(GameEnded ended, TransactionContext ctx) =>
        Notes.Write(ctx, null, $"ended {ended.Reason} won by {string.Join(",", ended.WinnerNrs)}");
}
