namespace Quorvel.Server;

/// <summary>Hands each raised event to every handler of its type, in the order they were found.</summary>
public sealed class EventBus
{
    private readonly Lazy<Dictionary<Type, List<object>>> byEvent;

    public EventBus(ServerCatalogue catalogue)
    {
        // Made at the first event, since handlers may themselves need what needs the bus.
        byEvent = new(() => Index(catalogue.EventHandlers));
    }

    private static Dictionary<Type, List<object>> Index(IEnumerable<object> eventHandlers)
    {
        var handlers = new Dictionary<Type, List<object>>();
        foreach (object handler in eventHandlers)
        foreach (Type eventType in HandledEvents(handler.GetType()))
        {
            if (!handlers.TryGetValue(eventType, out List<object>? list))
                handlers[eventType] = list = [];
            list.Add(handler);
        }
        return handlers;
    }

    internal void Raise<TEvent>(TEvent featureEvent, TransactionContext ctx)
        where TEvent : IFeatureEvent
    {
        if (!byEvent.Value.TryGetValue(typeof(TEvent), out List<object>? list))
            return;
        foreach (IEventHandler<TEvent> handler in list.Cast<IEventHandler<TEvent>>())
            handler.On(featureEvent, ctx);
    }

    internal static IEnumerable<Type> HandledEvents(Type handlerType) =>
        handlerType
            .GetInterfaces()
            .Where(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEventHandler<>))
            .Select(face => face.GetGenericArguments()[0]);
}
