namespace Quorvel.Server;

/// <summary>
/// The full sync: every listed tournament whose stored version differs from the server's, and every tournament of
/// the player that the client did not list, but never one the player removed. Lists end each entry with "A".
/// </summary>
[ServerAction("getalltournamentdata")]
internal sealed class GetAllTournamentData(ServerSettings settings) : IServerAction
{
    private const char EntryEnd = 'A';

    public string Handle(ActionContext ctx)
    {
        List<int> listed = Entries(ctx, "tournamentnrlist");
        List<int> stamps = Entries(ctx, "tournamentlocaltslist");
        if (stamps.Count != listed.Count)
            throw ActionRefused.MalformedField("tournamentlocaltslist");
        var known = new Dictionary<int, int>();
        for (int i = 0; i < listed.Count; i++)
            known.TryAdd(listed[i], stamps[i]);
        HashSet<int> removed = TournamentStore.RemovedBy(ctx.Db, ctx.Player);
        var records = new List<TournamentData>();
        foreach (int nr in known.Keys.Union(MyTournaments.Of(ctx.Db, ctx.Player)))
        {
            if (
                removed.Contains(nr) || TournamentStore.LoadFor(ctx.Db, nr, ctx.Player, settings, ctx.Now) is not { } td
            )
                continue;
            if (!known.TryGetValue(nr, out int stamp) || stamp != td.last_update_ts)
                records.Add(td);
        }
        return JsonHelper.ToJson(records);
    }

    private static List<int> Entries(ActionContext ctx, string name) => ctx.Ints(name, EntryEnd);
}
