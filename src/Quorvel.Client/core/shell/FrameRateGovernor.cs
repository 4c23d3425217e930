namespace Quorvel.Client;

/// <summary>
/// Turns the live frame-rate requests into a render interval: one frame in so many is drawn. Nothing moving means ten
/// frames a second; a player's action or an animation asks for sixty while it lasts.
/// </summary>
public static class FrameRateGovernor
{
    /// <summary>Frames a second drawn when nothing asked for more.</summary>
    public const int FloorFps = 10;

    /// <summary>Files a request; one for the same rate is lengthened, never shortened.</summary>
    public static void File(List<FpsRequest> requests, int fps, float duration, float now)
    {
        FpsRequest? same = requests.Find(request => request.fps == fps);
        if (same is null)
            requests.Add(new FpsRequest(fps, now + duration));
        else
            same.endTime = Math.Max(same.endTime, now + duration);
    }

    /// <summary>The render interval for the requests that are live at <paramref name="now"/>.</summary>
    public static float Interval(
        IReadOnlyList<FpsRequest> requests,
        float now,
        int targetFrameRate = Scene.TargetFrameRate
    )
    {
        int fps = FloorFps;
        foreach (var request in requests)
            if (request.endTime > now)
                fps = Math.Max(fps, request.fps);
        return MathF.Round((float)targetFrameRate / fps, MidpointRounding.ToEven);
    }

    /// <summary>A request that ends exactly now is neither live nor gone in this frame.</summary>
    public static void RemoveExpired(List<FpsRequest> requests, float now) =>
        requests.RemoveAll(request => request.endTime < now);
}
