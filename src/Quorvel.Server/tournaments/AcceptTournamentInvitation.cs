using System.Security.Cryptography;

namespace Quorvel.Server;

/// <summary>
/// An invited player takes their place. A private tournament's number alone lets nobody in: the player must hold an
/// invitation, or bring the token of the tournament's link.
/// </summary>
[ServerAction("accepttournamentinvitation")]
internal sealed class AcceptTournamentInvitation(ServerSettings settings) : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int nr = ctx.Int("tournamentnr");
        string? token = ctx.OptionalText("token");
        string expected = TournamentStore.Token(ctx.Db, nr);
        bool invited =
            TournamentStore.Invited(ctx.Db, nr).Contains(ctx.Player)
            || (
                token is not null
                && expected.Length > 0
                && CryptographicOperations.FixedTimeEquals(
                    System.Text.Encoding.UTF8.GetBytes(token),
                    System.Text.Encoding.UTF8.GetBytes(expected)
                )
            );
        return TournamentMembership.Join(ctx, nr, invited, settings);
    }
}
