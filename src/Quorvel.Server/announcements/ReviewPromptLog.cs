/*
 * Stores each reported outcome as a new row, so one player can have several, and refuses an
 * unlisted outcome before anything is written.
 */
namespace Quorvel.Server;

/// <summary>Records how a review prompt of the session's player ended.</summary>
[ServerAction("gprlog")]
internal sealed class ReviewPromptLog : IServerAction
{
    /// <summary>
    /// Compared by exact case, so "success" is refused; the accepted word is stored unchanged.
    /// </summary>
    private static readonly string[] Outcomes = ["SUCCESS", "ERROR1", "ERROR2"];

    public string Handle(ActionContext ctx)
    {
        string outcome = ctx.Text("msg");
        if (!Outcomes.Contains(outcome, StringComparer.Ordinal))
            throw ActionRefused.MalformedField("msg");
        ctx.Db.Execute(
            "INSERT INTO review_prompts (player_nr, outcome, created_ts) VALUES (@player, @outcome, @now)",
            new
            {
                player = ctx.Player,
                outcome,
                now = ctx.Now,
            }
        );
        return ServerReplyText.Success;
    }
}
