namespace Quorvel.Server;

/// <summary>
/// The start-up reply carries the games the player could join, in the dictionaries they play and the one of their
/// interface language, as the games list would ask for them itself.
/// </summary>
internal sealed class JoinableGamesAtLogin(ServerSettings settings) : IEventHandler<LoginSyncAssembling>
{
    public void On(LoginSyncAssembling featureEvent, TransactionContext ctx)
    {
        var dictionaries = new HashSet<int>(PlayerRecords.Dictionaries(ctx.Db, featureEvent.PlayerNr))
        {
            featureEvent.InterfaceLanguage,
        };
        if (Accounts.ByNr(ctx.Db, featureEvent.PlayerNr) is { most_common_dictionary: >= 0 } row)
            dictionaries.Add(row.most_common_dictionary);
        featureEvent.Parts.joinableGamesString = GetJoinableGames.Reply(
            GetJoinableGames.Find(ctx, settings, featureEvent.PlayerNr, dictionaries)
        );
    }
}
