namespace Quorvel.Server;

/// <summary>
/// After a move the player in turn gets, beside the silent message that syncs the game, one to click: it opens the
/// game. Nobody is told of their own move.
/// </summary>
internal sealed class TurnNotifications : IEventHandler<MovePlayed>
{
    public const string GotoGame = "goto_game";

    public void On(MovePlayed move, TransactionContext ctx)
    {
        if (GameStore.Load(ctx.Db, move.GameNr) is not { } game || game.HasFinished)
            return;
        GameData data = GameRecord.Replay(game, 0, Referee.Zone);
        if (data.has_finished_flag == 1 || data.turn_index < 0 || data.turn_index >= game.NPlayers)
            return;
        int next = game.PlayerNrs[data.turn_index];
        if (next == StoredGame.OpenSeat || next == move.PlayerNr)
            return;
        string text = PushTexts.YourTurn(
            PushLanguage.Of(ctx.Db, next),
            Players.NameOf(ctx.Db, move.PlayerNr),
            move.Words.FirstOrDefault() ?? "",
            move.Points
        );
        ctx.Push(next, new PushMessage(GotoGame, Wire.Text(game.GameNr), text));
    }
}
