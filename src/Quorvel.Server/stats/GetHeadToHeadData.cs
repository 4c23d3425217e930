namespace Quorvel.Server;

/// <summary>The results between the asking player and another, the lower number first; strangers get zeros.</summary>
/// <remarks>The asker is the session's player: the field <c>myplayernr</c> must name the same one.</remarks>
[ServerAction("getheadtoheaddata")]
internal sealed class GetHeadToHeadData(ServerSettings settings) : IServerAction
{
    public const string NotYourNumber = "ERROR: NOT YOUR PLAYER NUMBER";

    public string Handle(ActionContext ctx)
    {
        int me = ctx.Int("myplayernr");
        int opponent = ctx.Int("opponentplayernr");
        if (me != ctx.Player)
            return NotYourNumber;
        GameCounting.CountNoted(ctx, settings);
        return JsonHelper.ToJson(HeadToHead.Of(ctx.Db, me, opponent));
    }
}
