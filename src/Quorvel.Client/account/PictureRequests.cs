/*
 * Transfers profile pictures over plain HTTP calls, outside APIManager, so there are no repeated
 * attempts here. Each method sends the session, sets its own deadline and turns network failures,
 * timeouts and broken reads into a quiet result: null from Download and Upload, nothing at all
 * from MakeLetterPicture. Other exceptions reach the caller.
 */
using System.Net.Http.Headers;

namespace Quorvel.Client;

/// <summary>The picture scripts beside the game script: upload, download and the letter-picture maker.</summary>
public static class PictureRequests
{
    private static HttpClient Http => QuorvelApp.Current.Http;

    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    private static TimeSpan Timeout => TimeSpan.FromSeconds(StandardRetrySchedule.DefaultTimeoutSeconds);

    /// <returns>The picture's bytes, or null when the transfer failed.</returns>
    public static async Task<byte[]?> Download(string pictureId)
    {
        // Made without an action name, since the script's address already says what is wanted.
        var form = new WebForm([], []).Add("sessionid", Session).Add("profilepictureid", pictureId);
        // Runs on the scene's clock, so a clock replaced there also drives the timeout. The same
        // token covers the request and the reading of the body.
        using var deadline = new CancellationTokenSource(Timeout, QuorvelApp.Current.Scene.Clock.Provider);
        try
        {
            using var reply = await Http.GetAsync(
                AppServices.Settings.ScriptUrl("downloadprofilepicture.php") + "?" + form.Query(),
                deadline.Token
            );
            // An error status gives null, just as a failed transfer does.
            return reply.IsSuccessStatusCode ? await reply.Content.ReadAsByteArrayAsync(deadline.Token) : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }

    /// <returns>The trimmed reply (the new id, or an error text), or null when the transfer failed. One attempt.</returns>
    public static async Task<string?> Upload(byte[] png)
    {
        // The multipart content owns the parts added to it, so disposing it disposes the image
        // too.
        using var content = new MultipartFormDataContent { { new StringContent(Session), "sessionid" } };
        var image = new ByteArrayContent(png);
        image.Headers.ContentType = new MediaTypeHeaderValue("image/png");
        content.Add(image, "image", "picture.png");
        using var deadline = new CancellationTokenSource(Timeout, QuorvelApp.Current.Scene.Clock.Provider);
        try
        {
            using var reply = await Http.PostAsync(
                AppServices.Settings.ScriptUrl("uploadprofilepicture.php"),
                content,
                deadline.Token
            );
            // An error text can come with a success status, so a reply that is not null still has
            // to be checked for being an id.
            return reply.IsSuccessStatusCode ? (await reply.Content.ReadAsStringAsync(deadline.Token)).Trim() : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Completes in the same way whether or not the picture was made: the reply's status is not
    /// read and a failed transfer is swallowed, so callers cannot take completion as success.
    /// </summary>
    public static async Task MakeLetterPicture(string letter, int playerNr)
    {
        var form = new WebForm([], []).Add("letter", letter).Add("playernr", playerNr).Add("sessionid", Session);
        try
        {
            using var deadline = new CancellationTokenSource(Timeout, QuorvelApp.Current.Scene.Clock.Provider);
            using var _ = await Http.GetAsync(
                AppServices.Settings.ScriptUrl("api/profile_picture_maker") + "?" + form.Query(),
                deadline.Token
            );
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        { }
    }
}
