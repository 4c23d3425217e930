namespace Quorvel.Server;

/// <summary>
/// The start-up reply carries the games the player could join, in the dictionary they play most and the one of their
/// interface language, so the games list shows them without a request of its own.
/// </summary>
internal sealed class JoinableGamesAtLogin(ServerSettings settings) : IEventHandler<LoginSyncAssembling>
{
    public void On(LoginSyncAssembling featureEvent, TransactionContext ctx)
    {
        var dictionaries = new HashSet<int> { featureEvent.InterfaceLanguage };
        if (Accounts.ByNr(ctx.Db, featureEvent.PlayerNr) is { most_common_dictionary: >= 0 } row)
            dictionaries.Add(row.most_common_dictionary);
        featureEvent.Parts.joinableGamesString = GetJoinableGames.Reply(
            GetJoinableGames.Find(ctx, settings, featureEvent.PlayerNr, dictionaries)
        );
    }
}
