namespace Quorvel.Server;

/// <summary>
/// What an invite link stands for: "inviter,name,game,tournament". It answers also when the game is gone, so that
/// the one invited can be offered a new game with the inviter.
/// </summary>
[ServerAction("getdeeplinkdata")]
internal sealed class GetDeepLinkData : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        InviteToken token =
            InviteTokens.Resolve(ctx.Db, ctx.Text("token")) ?? throw new ActionRefused(InviteTokens.UnknownToken);
        string name = Players.NameOf(ctx.Db, token.InviterNr);
        // The reply is split at ",": a name keeps its place only without one.
        return Wire.Join<object>([token.InviterNr, name.Replace(',', ' '), token.GameNr, token.TournamentNr]);
    }
}
