namespace Quorvel.Server;

/// <summary>One request to the game script: its fields, who sent it, and its transaction.</summary>
/// <remarks>
/// A field that is missing or does not read ends the action with an "ERROR" reply and no change, so a handler reads
/// its fields before anything else and never checks them itself.
/// </remarks>
public sealed class ActionContext : TransactionContext
{
    private readonly IReadOnlyDictionary<string, string> fields;
    private readonly int? player;

    internal ActionContext(
        string action,
        IReadOnlyDictionary<string, string> fields,
        int? player,
        Db db,
        long now,
        EventBus events
    )
        : base(db, now, events)
    {
        Action = action;
        this.fields = fields;
        this.player = player;
    }

    public string Action { get; }

    /// <summary>The player of the checked session. Who is asking is never read from another field.</summary>
    /// <exception cref="InvalidOperationException">The action does not ask for a session, or has none.</exception>
    public int Player => player ?? throw new InvalidOperationException($"The action {Action} has no checked session.");

    /// <summary>The player of a valid session, for an action that also serves those without one.</summary>
    public int? PlayerOrNull => player;

    public string Text(string name) =>
        fields.TryGetValue(name, out string? value) ? value : throw ActionRefused.MissingField(name);

    public string? OptionalText(string name) => fields.GetValueOrDefault(name);

    public int Int(string name) =>
        Wire.TryInt(Text(name), out int value) ? value : throw ActionRefused.MalformedField(name);

    public long Long(string name) =>
        Wire.TryLong(Text(name), out long value) ? value : throw ActionRefused.MalformedField(name);

    /// <summary>A list of whole numbers such as "3,14,15"; empty text is an empty list.</summary>
    public List<int> Ints(string name, char separator = ',')
    {
        string text = Text(name);
        try
        {
            return Wire.Ints(text, separator);
        }
        catch (FormatException)
        {
            throw ActionRefused.MalformedField(name);
        }
    }

    /// <summary>
    /// Acts once for a request that may arrive twice, since the client tries again when an answer is lost: the first
    /// time runs <paramref name="act"/> and keeps its reply, every later time gives that reply again and does nothing.
    /// </summary>
    /// <param name="key">What makes the request the same one, such as the game and move number.</param>
    public string Once(string key, Func<string> act)
    {
        string scope = $"{Action}/{(player is int asker ? Wire.Text(asker) : "-")}/{key}";
        if (OnceReplies.Find(Db, scope) is { } earlier)
            return earlier;
        string reply = act();
        OnceReplies.Keep(Db, scope, reply, Now);
        return reply;
    }
}
