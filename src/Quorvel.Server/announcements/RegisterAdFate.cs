namespace Quorvel.Server;

/// <summary>Records what became of one interstitial decision of the session's player.</summary>
[ServerAction("registerafc")]
internal sealed class RegisterAdFate : IServerAction
{
    /// <summary>The fates that the app reports; see the app's own list of them.</summary>
    private static readonly int[] KnownFates = [0, 1, 4, 5, 7, 8, 9];

    public string Handle(ActionContext ctx)
    {
        int fate = ctx.Int("afc");
        if (!KnownFates.Contains(fate))
            throw ActionRefused.MalformedField("afc");
        ctx.Db.Execute(
            "INSERT INTO ad_fates (player_nr, fate, created_ts) VALUES (@player, @fate, @now)",
            new
            {
                player = ctx.Player,
                fate,
                now = ctx.Now,
            }
        );
        return ServerReplyText.Success;
    }
}
