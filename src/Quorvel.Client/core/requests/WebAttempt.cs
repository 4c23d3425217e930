namespace Quorvel.Client;

public enum WebFailure
{
    None,

    /// <summary>No connection, or no reply within the time-out.</summary>
    Connection,

    /// <summary>The server answered with an error status, such as 500 during a passing fault.</summary>
    Protocol,

    /// <summary>A reply arrived but its body could not be read.</summary>
    DataProcessing,
}

/// <summary>What one attempt of a request came to: a trimmed reply, or a failure.</summary>
/// <remarks>
/// A class rather than a struct: the tasks that carry it then share the runtime's one precompiled form for all
/// classes, where a struct made the start of the game compile their machinery of its own on the spot.
/// </remarks>
public sealed record WebAttempt(WebFailure Failure, string Reply, string Error)
{
    public bool Replied => Failure == WebFailure.None;

    /// <summary>Sends one attempt. Only a received reply of status 2xx counts; its body is trimmed.</summary>
    public static async Task<WebAttempt> Send(
        HttpClient http,
        RequestMethod method,
        string url,
        WebForm form,
        TimeSpan timeout,
        TimeProvider clock
    )
    {
        using var deadline = new CancellationTokenSource(timeout, clock);
        try
        {
            using HttpResponseMessage response =
                method == RequestMethod.Get
                    ? await http.GetAsync(url + "?" + form.Query(), deadline.Token)
                    : await http.PostAsync(url, form.Body(), deadline.Token);
            if (!response.IsSuccessStatusCode)
                return new(WebFailure.Protocol, "", "HTTP " + Wire.Text((int)response.StatusCode));
            try
            {
                string body = await response.Content.ReadAsStringAsync(deadline.Token);
                return new(WebFailure.None, body.Trim(), "");
            }
            // A body in a character set that no decoder knows cannot be read either: the attempt failed.
            catch (Exception failure)
                when (failure
                        is HttpRequestException
                            or System.Text.DecoderFallbackException
                            or InvalidOperationException
                )
            {
                return new(WebFailure.DataProcessing, "", failure.Message);
            }
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            return new(
                WebFailure.Connection,
                "",
                failure is OperationCanceledException ? "timed out" : failure.Message
            );
        }
    }
}
