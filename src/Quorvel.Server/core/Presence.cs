namespace Quorvel.Server;

/// <summary>
/// <c>/presence</c>: an event stream that a game window holds open while it runs, so the server knows it is wanted.
/// A comment line every little while keeps the connection from being taken for dead.
/// </summary>
public sealed class Presence(IdleWatch idle, TimeProvider clock, IHostApplicationLifetime lifetime)
{
    public static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(15);

    public async Task Serve(HttpContext http)
    {
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(
            http.RequestAborted,
            lifetime.ApplicationStopping
        );
        http.Response.ContentType = "text/event-stream";
        http.Response.Headers.CacheControl = "no-cache";
        idle.Opened();
        // Counted from before the first line, so whoever has read that line may count on the next beat.
        using var heartbeat = new PeriodicTimer(HeartbeatInterval, clock);
        try
        {
            await Comment(http, "open", ended.Token);
            while (await heartbeat.WaitForNextTickAsync(ended.Token))
                await Comment(http, "heartbeat", ended.Token);
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException) { }
        finally
        {
            idle.Closed();
        }
    }

    private static async Task Comment(HttpContext http, string text, CancellationToken cancel)
    {
        await http.Response.WriteAsync($": {text}\n\n", cancel);
        await http.Response.Body.FlushAsync(cancel);
    }
}
