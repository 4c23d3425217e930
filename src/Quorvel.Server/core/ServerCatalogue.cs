/*
 * Scans the types of the given assemblies once, in the constructor, and sorts the concrete ones
 * into actions by name, deadlines by kind, event handlers and schemas. The scan checks markings
 * and duplicates but builds no handler, so a wrong marking stops startup, while a dependency that
 * cannot be resolved shows only at first use. Afterwards the collections are only read, and
 * lookups force the shared Lazy instances.
 */
using System.Reflection;

namespace Quorvel.Server;

/// <summary>
/// The server's parts, found by their attributes and interfaces in the server's assemblies: a feature adds a class
/// and touches no list. Each part is made once, when first needed, with what it asks for in its constructor.
/// </summary>
public sealed class ServerCatalogue
{
    private readonly Dictionary<string, (ServerActionAttribute Attribute, Lazy<IServerAction> Handler)> actions = new(
        StringComparer.Ordinal
    );
    private readonly Dictionary<string, Lazy<IDeadlineHandler>> deadlines = new(StringComparer.Ordinal);
    private readonly List<Lazy<object>> eventHandlers = [];
    private readonly List<Type> schemaTypes = [];

    public ServerCatalogue(ServerAssemblies assemblies, IServiceProvider services)
    {
        foreach (Type type in assemblies.All.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.IsAbstract || type.IsInterface)
                continue;
            if (type.GetCustomAttribute<ServerActionAttribute>() is { } action)
            {
                Expect<IServerAction>(type);
                if (!actions.TryAdd(action.Name, (action, Made<IServerAction>(services, type))))
                    throw new InvalidOperationException($"Two handlers serve the action {action.Name}.");
            }
            if (type.GetCustomAttribute<DeadlineAttribute>() is { } deadline)
            {
                Expect<IDeadlineHandler>(type);
                if (!deadlines.TryAdd(deadline.Kind, Made<IDeadlineHandler>(services, type)))
                    throw new InvalidOperationException($"Two handlers serve the deadlines {deadline.Kind}.");
            }
            // A class may land in several of these collections; it then gets a separate instance
            // for each, as each Made call wraps its own Lazy.
            if (EventBus.HandledEvents(type).Any())
                eventHandlers.Add(Made<object>(services, type));
            if (typeof(IFeatureSchema).IsAssignableFrom(type))
                schemaTypes.Add(type);
        }
    }

    /// <summary>
    /// On false both out values are null despite their types, so test the result first.
    /// </summary>
    public bool TryGetAction(string name, out ServerActionAttribute attribute, out IServerAction handler)
    {
        bool found = actions.TryGetValue(name, out var entry);
        (attribute, handler) = found ? (entry.Attribute, entry.Handler.Value) : (null!, null!);
        return found;
    }

    public IDeadlineHandler? DeadlineHandler(string kind) => deadlines.GetValueOrDefault(kind)?.Value;

    public IEnumerable<object> EventHandlers => eventHandlers.Select(handler => handler.Value);

    /// <summary>
    /// Unlike handlers, schemas are made anew on each enumeration and need a public parameterless
    /// constructor.
    /// </summary>
    public IEnumerable<IFeatureSchema> Schemas =>
        schemaTypes.Select(type => (IFeatureSchema)Activator.CreateInstance(type)!);

    private static void Expect<T>(Type type)
    {
        if (!typeof(T).IsAssignableFrom(type))
            throw new InvalidOperationException($"{type.Name} is marked as a handler but is no {typeof(T).Name}.");
    }

    /// <summary>
    /// Concurrent first callers get the same instance. If construction throws, Lazy keeps the
    /// exception and rethrows it on later uses.
    /// </summary>
    private static Lazy<T> Made<T>(IServiceProvider services, Type type)
        where T : class =>
        new(() => (T)Microsoft.Extensions.DependencyInjection.ActivatorUtilities.CreateInstance(services, type));
}

/// <summary>Where the catalogue looks: the server itself, and whatever a test adds.</summary>
public sealed class ServerAssemblies(IEnumerable<Assembly> extra)
{
    /// <summary>
    /// Distinct matters because scanning an assembly twice would trip the duplicate checks.
    /// </summary>
    public IReadOnlyList<Assembly> All { get; } = [typeof(ServerAssemblies).Assembly, .. extra.Distinct()];
}
