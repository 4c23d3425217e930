namespace Quorvel.Server;

/// <summary>Sets the recovery address of the session's player, when it is one and no other account has it.</summary>
[ServerAction("updateplayeremail")]
internal sealed class UpdatePlayerEmail : IServerAction
{
    public const string Invalid = "ERROR: INVALID EMAIL";
    public const string Taken = "ERROR: EMAIL TAKEN";

    public string Handle(ActionContext ctx)
    {
        string email = ctx.Text("emailaddress").Trim();
        if (!EmailAddress.IsValid(email))
            return Invalid;
        if (Accounts.ByEmail(ctx.Db, email) is { } holder && holder.player_nr != ctx.Player)
            return Taken;
        Accounts.Set(ctx.Db, ctx.Player, "email", email);
        return ServerReplyText.Success;
    }
}
