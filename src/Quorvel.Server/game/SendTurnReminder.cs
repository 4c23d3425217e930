namespace Quorvel.Server;

/// <summary>A waiting player reminds the player in turn, once a turn and not in its first two hours.</summary>
[ServerAction("sendturnreminder")]
internal sealed class SendTurnReminder(ServerSettings settings) : IServerAction
{
    private readonly Referee referee = new(settings);

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, int turn) = OpponentTime.Waiting(ctx, referee, ctx.Int("gamenr"), ctx.Int("turnplayernr"));
        if (ctx.Now - OpponentTime.TurnStart(game) <= OpponentTime.ReminderAfterSeconds)
            throw new ActionRefused("ERROR: TOO EARLY");
        if (!TurnReminders.Claim(ctx.Db, game))
            throw new ActionRefused("ERROR: ALREADY REMINDED");
        ctx.Push(game.PlayerNrs[turn], new PushMessage("specificgame", Wire.Text(game.GameNr)));
        // And one to click, which opens the game the reminder most likely means.
        ctx.Push(
            game.PlayerNrs[turn],
            new PushMessage(
                "turn_reminder",
                "",
                PushTexts.Reminder(PushLanguage.Of(ctx.Db, game.PlayerNrs[turn]), Players.NameOf(ctx.Db, ctx.Player))
            )
        );
        return OpponentTime.Success;
    }
}
