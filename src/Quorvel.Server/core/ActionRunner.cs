/*
 * Takes a request from its form fields to its reply. Serve refuses unreadable fields and unknown
 * actions before it opens a transaction, then checks the session, runs the handler and logs its
 * pushes inside one. Sending the pushes and arming the deadline timer wait until the transaction
 * has ended well, so neither acts on changes that were rolled back. A refusal answers with its own
 * text, any other exception with a server fault.
 */
namespace Quorvel.Server;

/// <summary>
/// The game script: reads the request's fields, finds the action, checks the session and runs the handler as one
/// transaction. An unexpected failure answers HTTP 500, which the client tries again; so nothing of it may remain.
/// </summary>
public sealed class ActionRunner(
    ServerCatalogue catalogue,
    Database database,
    TimeProvider clock,
    EventBus events,
    PushQueue pushes,
    DeadlineTimer deadlines,
    ILogger<ActionRunner> log
)
{
    public const string UnknownAction = "ERROR: UNKNOWN ACTION";
    public const string MalformedRequest = "ERROR: MALFORMED REQUEST";
    public const string ServerFault = "ERROR: SERVER FAULT";
    public const string SessionField = "sessionid";

    public async Task<IResult> Serve(HttpContext http)
    {
        if (await RequestFields.Read(http.Request) is not { } fields)
            return PlainReply.Text(MalformedRequest);
        string name = fields.GetValueOrDefault("action") ?? "";
        if (!catalogue.TryGetAction(name, out ServerActionAttribute attribute, out IServerAction handler))
        {
            log.LogInformation("Unknown action {Action} refused", LogText.ActionName(name));
            return PlainReply.Text(UnknownAction);
        }

        string reply;
        ActionContext done;
        (long, long?)? reading;
        try
        {
            (reply, done, reading) = await database.InTransactionAsync(db =>
            {
                // One reading of the clock serves the session check, the handler and the push log,
                // so they agree on the time.
                long now = clock.GetUtcNow().ToUnixTimeSeconds();
                var ctx = new ActionContext(name, fields, Session(attribute.Session, fields, db, now), db, now, events);
                string answer = handler.Handle(ctx);
                pushes.Log(db, ctx.Pushes, now);
                // The deadlines are read inside the transaction, so the handler's own changes
                // count. When it changed none, the reading is null and the timer is left as it is.
                return (answer, ctx, ctx.DeadlinesChanged ? deadlines.Reading(db) : ((long, long?)?)null);
            });
        }
        catch (ActionRefused refused)
        {
            log.LogInformation("{Action} refused", name);
            return PlainReply.Text(refused.Reply);
        }
        catch (Exception failure)
        {
            log.LogError(failure, "{Action} failed and was rolled back", name);
            return PlainReply.Text(ServerFault, StatusCodes.Status500InternalServerError);
        }

        // Only now is the change there for the players to fetch.
        pushes.Send(done.Pushes);
        if (reading is { } taken)
            deadlines.Arm(taken);
        log.LogInformation("{Action} answered with a {Outcome}", name, LogText.Outcome(reply));
        return PlainReply.Text(reply);
    }

    /// <summary>
    /// Gives null without a lookup when the action uses no session; ActionContext.Player then
    /// throws if the handler asks for it. A session that fails the check is refused only where one
    /// is required; otherwise the handler runs with no player and can tell by PlayerOrNull.
    /// </summary>
    private static int? Session(SessionUse use, IReadOnlyDictionary<string, string> fields, Db db, long now)
    {
        if (use == SessionUse.None)
            return null;
        int? player = SessionStore.Check(db, fields, now);
        return player is null && use == SessionUse.Required ? throw ActionRefused.InvalidSession() : player;
    }
}
