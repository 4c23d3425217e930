namespace Quorvel.Server;

/// <summary>The start-up reply carries the dictionary descriptions, as their own request answers them.</summary>
internal sealed class DictionariesAtLogin(Dictionaries dictionaries) : IEventHandler<LoginSyncAssembling>
{
    public void On(LoginSyncAssembling featureEvent, TransactionContext ctx) =>
        featureEvent.Parts.dictionaryDataString = dictionaries.DictionaryDataReply();
}
