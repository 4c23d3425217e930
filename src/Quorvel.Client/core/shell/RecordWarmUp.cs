namespace Quorvel.Client;

/// <summary>
/// Readies the JSON contracts of the records that the login reads and stores, on worker threads while the first frame
/// is drawn and the login request is on its way. Made on the UI thread as the reply arrives, they held the games list
/// back by a tenth of a second. Only the serialiser's own caches are touched, and those are safe across threads; a
/// record that cannot be readied is merely read a little later, the ordinary way.
/// </summary>
internal static class RecordWarmUp
{
    /// <summary>The records of the login, the largest first: each is readied on a worker of its own.</summary>
    private static readonly Action[] Records =
    [
        Ready<GameData>,
        Ready<DictionaryData>,
        Ready<PlayerData>,
        Ready<PublicPlayerData>,
        Ready<GameSettings>,
    ];

    public static Task Run() => Task.WhenAll(Records.Select(Task.Run));

    private static void Ready<T>()
        where T : class, new()
    {
        try
        {
            JsonHelper.TryFromJson(JsonHelper.ToJson(new T()), out T? _);
        }
        catch (Exception failure) when (failure is InvalidOperationException or NotSupportedException)
        {
            // A blank record the serialiser refuses: the login's real ones are read as they always were.
        }
    }
}
