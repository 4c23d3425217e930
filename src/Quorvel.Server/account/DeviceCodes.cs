namespace Quorvel.Server;

/// <summary>The devices an account trusts for codeless login, kept as hashes of their codes.</summary>
public static class DeviceCodes
{
    /// <summary>A device code is 16 hexadecimal characters; anything shorter is guessable.</summary>
    public const int Length = 16;

    public static bool IsWellFormed(string code) =>
        code.Length == Length && code != LoginProof.NoDeviceCode && code.All(char.IsAsciiHexDigit);

    public static bool Trusted(Db db, int playerNr, string code) =>
        IsWellFormed(code)
        && db.Scalar<long>(
            "SELECT COUNT(*) FROM device_codes WHERE player_nr = @playerNr AND code_hash = @hash",
            new { playerNr, hash = Hashes.Of(code) }
        ) > 0;

    public static void Trust(Db db, int playerNr, string code, long now) =>
        db.Execute(
            "INSERT OR IGNORE INTO device_codes (code_hash, player_nr, created_ts) VALUES (@hash, @playerNr, @now)",
            new
            {
                hash = Hashes.Of(code),
                playerNr,
                now,
            }
        );
}

/// <summary>Registers this installation's device code for the session's player; the number sent beside it is ignored.</summary>
[ServerAction("setcodelesslogindevicecode")]
internal sealed class SetCodelessLoginDeviceCode : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        string code = ctx.Text("devicecode");
        if (!DeviceCodes.IsWellFormed(code))
            return "ERROR: INVALID DEVICE CODE";
        DeviceCodes.Trust(ctx.Db, ctx.Player, code, ctx.Now);
        return ServerReplyText.Success;
    }
}
