using Material.Icons;

namespace Quorvel.Client;

/// <summary>
/// Readies, on worker threads while the window and the login screen are being built, what the way to the games list
/// would otherwise set up on the UI thread the first time it is used: the cipher of the login's proof, the JSON
/// contracts of the records that the login reads and stores, the icons' path data, and the markup reader that every
/// row's texts pass through. Only caches that are safe across threads are touched, and nothing that lays out or draws
/// text, since the drawing library's fonts are not safe to share with a worker; whatever could not be readied is
/// simply set up later, the ordinary way.
/// </summary>
internal static class StartUpWarmUp
{
    /// <summary>Each on a worker of its own: the proof's cipher first, since the login request needs it soonest.</summary>
    private static readonly Action[] Steps =
    [
        ReadyCipher,
        Ready<GameData>,
        Ready<DictionaryData>,
        Ready<PlayerData>,
        Ready<PublicPlayerData>,
        Ready<GameSettings>,
        () => MaterialIconDataProvider.GetData(MaterialIconKind.ArrowLeft),
        ReadMarkup,
    ];

    /// <summary>
    /// One of each tag the interface texts use, so that the reader's lists of runs, sizes and colours are compiled here
    /// rather than for the first row of the list.
    /// </summary>
    private const string EveryTag =
        "<b>a</b><i>b</i><u>c</u><size=40>d</size><size=120%>e</size><color=#112233>f</color><#445566>g</color>"
        + "<line-height=50%>h</line-height><mark=#FFFF0080>i</mark>&amp;\nj";

    /// <summary>The markup as a text block reads it, run by run, and as a preview reads it, as plain text.</summary>
    private static void ReadMarkup()
    {
        foreach (RichRun _ in RichText.Parse(EveryTag)) { }
        RichText.Plain(EveryTag);
    }

    public static Task Run() => Task.WhenAll(Steps.Select(Task.Run));

    /// <summary>The login's proof is the first thing enciphered; its cipher and hash are loaded here instead.</summary>
    private static void ReadyCipher() => RequestProof.Encrypt(nameof(StartUpWarmUp), nameof(StartUpWarmUp));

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
