namespace Quorvel.Server;

/// <summary>The own record, as at login.</summary>
[ServerAction("getplayerdata")]
internal sealed class GetPlayerData(ServerSettings settings) : IServerAction
{
    private readonly PlayerRecords records = new(new LoginCodes(settings), settings);

    public string Handle(ActionContext ctx) =>
        Accounts.ByNr(ctx.Db, ctx.Player) is { } row
            ? JsonHelper.ToJson(records.Own(ctx.Db, row, ctx.Now))
            : throw ActionRefused.InvalidSession();
}

/// <summary>Another player's public record; the own number in the proof is ignored, the session says who asks.</summary>
[ServerAction("getpublicplayerdata")]
internal sealed class GetPublicPlayerData : IServerAction
{
    public string Handle(ActionContext ctx) =>
        Accounts.ByNr(ctx.Db, ctx.Int("playernr")) is { } row
            ? JsonHelper.ToJson(PlayerRecords.PublicFor(ctx.Db, row, ctx.Player, ctx.Now))
            : Players.NoSuchPlayer;
}

/// <summary>Many public records at once; the numbers travel inside the proof, before its "#".</summary>
[ServerAction("getpublicplayerdatamulti")]
internal sealed class GetPublicPlayerDataMulti(ServerSettings settings) : IServerAction
{
    private readonly Proofs proofs = new(settings);

    /// <summary>More numbers than this in one request are not looked up.</summary>
    private const int MostPlayers = 1000;

    public string Handle(ActionContext ctx)
    {
        string numbers = proofs.Plain(ctx).Split('#')[0];
        var found = new List<PublicPlayerData>();
        foreach (string entry in numbers.Split(',', StringSplitOptions.RemoveEmptyEntries).Distinct().Take(MostPlayers))
            if (Wire.TryInt(entry, out int nr) && Accounts.ByNr(ctx.Db, nr) is { } row)
                found.Add(PlayerRecords.PublicFor(ctx.Db, row, ctx.Player, ctx.Now));
        return JsonHelper.ToJson(found);
    }
}
