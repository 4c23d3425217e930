namespace Quorvel.Server;

/// <summary>Sets where the session's player lives, as they put it; empty clears it. Others see it on the profile.</summary>
[ServerAction("updateplayerlocation")]
internal sealed class UpdatePlayerLocation : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        string location = ctx.Text("location").Trim();
        if (location.Length > ProfileFields.MaxLocationLength || location.Any(char.IsControl))
            return "ERROR: INVALID LOCATION";
        ProfileFields.SetLocation(ctx.Db, ctx.Player, location);
        return ServerReplyText.Success;
    }
}
