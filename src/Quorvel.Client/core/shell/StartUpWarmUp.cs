using Material.Icons;

namespace Quorvel.Client;

/// <summary>
/// Readies, on worker threads while the window and the login screen are being built, what the way to the games list
/// would otherwise set up on the UI thread the first time it is used: the JSON contracts of the records that the login
/// reads and stores, and the icons' path data. Only caches that are safe across threads are touched; whatever could
/// not be readied is simply set up later, the ordinary way.
/// </summary>
internal static class StartUpWarmUp
{
    /// <summary>Each on a worker of its own, the costliest first.</summary>
    private static readonly Action[] Steps =
    [
        Ready<GameData>,
        Ready<DictionaryData>,
        Ready<PlayerData>,
        Ready<PublicPlayerData>,
        Ready<GameSettings>,
        () => MaterialIconDataProvider.GetData(MaterialIconKind.ArrowLeft),
    ];

    public static Task Run() => Task.WhenAll(Steps.Select(Task.Run));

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
