/*
 * Binds each URL to the code that answers it, once, while ServerHost.Build runs and before the
 * server listens. The action runner and the presence stream are singletons resolved here, so one
 * instance of each serves all requests and a failure to construct either stops startup.
 */
namespace Quorvel.Server;

/// <summary>The paths the client knows: the game script, and the scripts of chat and profile pictures.</summary>
internal static class ScriptPaths
{
    public const string GameScript = "/quorvel.php";

    public static void Map(WebApplication app)
    {
        ActionRunner runner = app.Services.GetRequiredService<ActionRunner>();
        app.MapMethods(GameScript, ["GET", "POST"], (HttpRequest request) => runner.Serve(request.HttpContext));
        app.MapPost("/submit_chat.php", ChatScript.Submit);
        app.MapPost("/uploadprofilepicture.php", ProfilePictureScripts.Upload).DisableAntiforgery();
        app.MapMethods("/downloadprofilepicture.php", ["GET", "POST"], ProfilePictureScripts.Download);
        app.MapGet("/presence", app.Services.GetRequiredService<Presence>().Serve);
        AccountScripts.Map(app);
        app.MapGet(InvitePage.Path, InvitePage.Serve);
        InfoPages.Map(app);
    }
}
