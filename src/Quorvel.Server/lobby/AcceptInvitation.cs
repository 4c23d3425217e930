/*
 * Turns a reserved slot into a taken seat: finds the caller's slot in the loaded game, clears its
 * invitation, then has Seating fill that slot.
 */
namespace Quorvel.Server;

/// <summary>The invited player takes the seat kept for them. Accepting twice is accepting once.</summary>
[ServerAction("acceptinvitation")]
internal sealed class AcceptInvitation(ServerSettings settings) : IServerAction
{
    public const string NotInvited = "ERROR: YOU ARE NOT INVITED TO THIS GAME";

    public string Handle(ActionContext ctx)
    {
        StoredGame game = GameAccess.Visible(ctx, ctx.Int("gamenr"));
        // Checked before the invitation, which the first acceptance removed: a repeat would
        // otherwise end in NotInvited.
        if (game.SlotOf(ctx.Player) >= 0)
            return ServerReplyText.Success;
        int slot = game.InvitedSlotOf(ctx.Player);
        if (slot < 0)
            throw new ActionRefused(NotInvited);
        NewGameLimits.Check(ctx, game.IsClocked, game.DictionaryNr, settings);
        GameStore.Uninvite(ctx.Db, game.GameNr, ctx.Player);
        // Uninvite receives only numbers, so the loaded game must be cleared here too.
        game.Invited[slot] = StoredGame.OpenSeat;
        return Seating.TakeSeat(ctx, game, slot, ctx.Player, settings)
            ? ServerReplyText.Success
            : throw new ActionRefused(JoinGame.GameIsFull);
    }
}
