namespace Quorvel.TestKit;

/// <summary>
/// The line from a client to a server that goes down and comes back. The client keeps the address it was given; the
/// line carries its requests to wherever the server is up now, and refuses them while it is down. So a server that
/// starts again can take a free port of its own: the old one may have gone to a test in another process meanwhile,
/// and that test's server must never hear this client.
/// </summary>
public sealed class ServerLine(Uri known) : DelegatingHandler(new SocketsHttpHandler())
{
    private Uri? current = known;

    /// <summary>The address the client was given.</summary>
    public Uri Known { get; } = known;

    /// <summary>Where the server answers now; null while it is down.</summary>
    public Uri? Current
    {
        get => Volatile.Read(ref current);
        set => Volatile.Write(ref current, value);
    }

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        if (Current is not { } now)
        {
            // A refusal comes back from the network, not at once: the app's frames run on in between.
            await Task.Yield();
            throw new HttpRequestException(HttpRequestError.ConnectionError, "Connection refused");
        }
        if (request.RequestUri is { } asked && asked.Authority == Known.Authority)
            request.RequestUri = new Uri(now, asked.PathAndQuery);
        return await base.SendAsync(request, cancellationToken);
    }
}
