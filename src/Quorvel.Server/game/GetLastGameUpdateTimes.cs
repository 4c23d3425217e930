namespace Quorvel.Server;

/// <summary>The update times of the games the client holds.</summary>
[ServerAction("getlistoflastgamedataupdatets")]
internal sealed class GetLastGameUpdateTimes : IServerAction
{
    private const int MostGames = 1000;

    public string Handle(ActionContext ctx) => GameUpdateTimes.Of(ctx, GameNumbers.Read(ctx, "gamenrlist", MostGames));
}
