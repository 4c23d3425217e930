namespace Quorvel.Server;

/// <summary>
/// Something one feature tells the others, so that games know nothing of statistics, chat or tournaments. Events are
/// handled at once, inside the transaction that raised them: a handler's changes stand or fall with the cause.
/// </summary>
public interface IFeatureEvent;

/// <summary>Handles one kind of event. Handlers are found by this interface, and made once.</summary>
public interface IEventHandler<in TEvent>
    where TEvent : IFeatureEvent
{
    void On(TEvent featureEvent, TransactionContext ctx);
}
