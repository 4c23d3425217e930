namespace Quorvel.Server;

/// <summary>One action of the game script, named by the request's field <c>action</c>.</summary>
/// <remarks>
/// A handler is made once and serves every request, so it keeps no state of its own. It runs inside the action's
/// transaction: whatever it writes is committed when it returns, and undone when it throws.
/// </remarks>
public interface IServerAction
{
    /// <returns>The reply text. A refusal is an "ERROR" text, returned or thrown as <see cref="ActionRefused"/>.</returns>
    string Handle(ActionContext ctx);
}

/// <summary>What an action asks of the request's field <c>sessionid</c>.</summary>
public enum SessionUse
{
    /// <summary>The action refuses a request without a valid session.</summary>
    Required,

    /// <summary>The action serves anyone, and knows the player when the session is valid.</summary>
    Optional,

    /// <summary>The action does not look at the session.</summary>
    None,
}

/// <summary>Names the action that a handler class serves. Handlers are found by this attribute.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ServerActionAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    public SessionUse Session { get; init; } = SessionUse.Required;
}

/// <summary>
/// Ends an action with an "ERROR" reply and rolls back what it wrote. The reply goes out with HTTP 200: it is an
/// answer, and the client must not try again.
/// </summary>
public sealed class ActionRefused(string reply) : Exception(reply)
{
    public string Reply { get; } = reply;

    public static ActionRefused MissingField(string name) => new($"ERROR: MISSING FIELD {name}");

    public static ActionRefused MalformedField(string name) => new($"ERROR: MALFORMED FIELD {name}");

    public static ActionRefused InvalidSession() => new(ServerReplyText.InvalidSession);
}
