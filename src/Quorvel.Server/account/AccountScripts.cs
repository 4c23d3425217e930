namespace Quorvel.Server;

/// <summary>
/// The account's own paths beside the scripts: the push stream, its tokens, the letter pictures and the login links.
/// </summary>
internal static class AccountScripts
{
    public static void Map(WebApplication app)
    {
        var relay = PushRelay.Create(app.Services);
        var stream = new PushStream(
            relay,
            app.Services.GetRequiredService<TimeProvider>(),
            app.Services.GetRequiredService<IHostApplicationLifetime>()
        );
        app.MapGet("/push", stream.Serve);
        app.MapPost("/push/token", () => PlainReply.Text(relay.IssueToken()));
        app.MapGet("/api/profile_picture_maker", ProfilePictureScripts.MakeLetterPicture);
        LoginLinkPage.Map(app, relay);
    }
}
