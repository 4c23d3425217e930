using System.Diagnostics;
using System.Net;
using Avalonia.Threading;

namespace Quorvel.TestKit;

/// <summary>
/// Counts the window's requests from the moment they leave until the app has read their replies, so that a test can
/// let every reply land before its next step: where a reply falls among the steps is then the same on every run,
/// however busy the machine. The push stream stays open for as long as the window does, and is not counted.
/// </summary>
public sealed class RepliesOnTheirWay(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private int count;

    public int Count => Volatile.Read(ref count);

    /// <summary>
    /// Runs the UI thread's jobs, without a frame, until no reply is on its way and what the last one set off on the
    /// UI thread has run. It fails after <see cref="TestApp.NetworkPatience"/> of real time.
    /// </summary>
    public async Task Settle()
    {
        var watch = Stopwatch.StartNew();
        while (Count > 0)
        {
            if (watch.Elapsed > TestApp.NetworkPatience)
                throw new TimeoutException($"Still waiting for {Count} replies");
            Dispatcher.UIThread.RunJobs();
            await Task.Yield();
        }
        Dispatcher.UIThread.RunJobs();
    }

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        if (IsPushStream(request))
            return await base.SendAsync(request, cancellationToken);
        var landed = new Landing(this);
        Interlocked.Increment(ref count);
        try
        {
            HttpResponseMessage response = await base.SendAsync(request, cancellationToken);
            // The app reads the body and then lets the reply go: only then has it seen what the reply says.
            response.Content = new Watched(response.Content, landed);
            return response;
        }
        catch
        {
            landed.Done();
            throw;
        }
    }

    private static bool IsPushStream(HttpRequestMessage request) =>
        request.RequestUri?.AbsolutePath.EndsWith("/push", StringComparison.Ordinal) == true;

    private sealed class Landing(RepliesOnTheirWay line)
    {
        private int done;

        public void Done()
        {
            if (Interlocked.Exchange(ref done, 1) == 0)
                Interlocked.Decrement(ref line.count);
        }
    }

    /// <summary>The reply's own body, which tells when the app lets it go.</summary>
    private sealed class Watched : HttpContent
    {
        private readonly HttpContent body;
        private readonly Landing landed;

        public Watched(HttpContent body, Landing landed)
        {
            this.body = body;
            this.landed = landed;
            foreach (var header in body.Headers)
                Headers.TryAddWithoutValidation(header.Key, header.Value);
        }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
            body.CopyToAsync(stream);

        protected override bool TryComputeLength(out long length)
        {
            length = body.Headers.ContentLength ?? -1;
            return length >= 0;
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                body.Dispose();
                landed.Done();
            }
            base.Dispose(disposing);
        }
    }
}
