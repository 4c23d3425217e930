using System.Text.Json;

namespace Quorvel.Server;

/// <summary>
/// <c>/push?token=…</c>: one event stream for each push token, with a heartbeat every 15 s. Each push goes out with
/// its id; a client that reconnects names the last one it saw (Last-Event-ID) and gets the rest.
/// </summary>
public sealed class PushStream(PushRelay relay, TimeProvider clock, IHostApplicationLifetime lifetime)
{
    public static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(15);

    public async Task Serve(HttpContext http)
    {
        string token = http.Request.Query["token"].FirstOrDefault() ?? "";
        if (token.Length == 0 || !relay.Owner(token).Issued)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(
            http.RequestAborted,
            lifetime.ApplicationStopping
        );
        long lastId = Wire.TryLong(http.Request.Headers["Last-Event-ID"].FirstOrDefault(), out long seen)
            ? seen
            : relay.StartOf(token);
        http.Response.ContentType = "text/event-stream";
        http.Response.Headers.CacheControl = "no-cache";
        using var heartbeat = new PeriodicTimer(HeartbeatInterval, clock);
        try
        {
            await Write(http, ": open\n\n", ended.Token);
            Task<bool> beat = heartbeat.WaitForNextTickAsync(ended.Token).AsTask();
            while (true)
            {
                Task woken = relay.NextWake;
                foreach (PushMessage message in relay.TakeForDevice(token))
                    await Write(http, DeviceEvent(message), ended.Token);
                if (relay.Owner(token).PlayerNr is int player)
                {
                    // A stream opened before its token was the player's starts where the token was stored: what
                    // came before was for the player's other devices.
                    lastId = Math.Max(lastId, relay.StartOf(token));
                    foreach (PushRow row in relay.After(player, lastId))
                    {
                        await Write(http, Event(row), ended.Token);
                        lastId = row.push_id;
                    }
                }
                if (await Task.WhenAny(beat, woken) != beat)
                    continue;
                if (!await beat)
                    break;
                await Write(http, ": heartbeat\n\n", ended.Token);
                beat = heartbeat.WaitForNextTickAsync(ended.Token).AsTask();
            }
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException) { }
    }

    public static string Event(PushRow row)
    {
        string id = Wire.Text(row.push_id);
        return $"id: {id}\ndata: {Data(id, row.type, row.parameter, row.text)}\n\n";
    }

    /// <summary>
    /// A message for this device alone. It has no place among the numbered pushes, so it carries no event id, and an
    /// id of its own that is never repeated.
    /// </summary>
    public static string DeviceEvent(PushMessage message) =>
        $"data: {Data("device-" + Hashes.NewToken()[..12], message.Type, message.Parameter, message.Text)}\n\n";

    /// <summary>A push as the client's push reader takes it, one JSON object on one line.</summary>
    private static string Data(string id, string type, string parameter, string text) =>
        JsonSerializer.Serialize(
            new Dictionary<string, string>
            {
                ["silent_msg_id"] = id,
                ["silent_msg_type"] = type,
                ["silent_msg_contents"] = parameter,
                ["text"] = text,
            }
        );

    private static async Task Write(HttpContext http, string text, CancellationToken cancel)
    {
        await http.Response.WriteAsync(text, cancel);
        await http.Response.Body.FlushAsync(cancel);
    }
}
