/*
 * Logs a player out with the server answering or silent, and checks that the session is forgotten
 * and the app quits after a single request. The file and the notification queue are checked right
 * after Logout returns, so they must be cleared before the server has any say; only the quit is
 * waited for.
 */
namespace Quorvel.Client.Tests;

public sealed class LogoutTests
{
    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_session_file_is_the_player_s_alone_and_a_logout_forgets_it_and_quits_whether_or_not_the_server_hears(
        bool serverUp
    )
    {
        using var app = new StoreApp();
        // A null answer plays the server that is not reached; the logout must not depend on it or
        // try again.
        app.Script.Answer("logout", serverUp ? ServerReplyText.Success : null);
        var session = SessionDataManager.Instance;
        session.SaveSessionData();
        string file = app.App.App.LocalFiles.PathOf(SessionDataManager.SessionFileName);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        IngameNotificationManager.Instance.AddNotificationToQueue(
            "Bo played HOUSE (24p)",
            5,
            "",
            "OpenGame",
            "2",
            "Bo"
        );

        session.Logout();
        Assert.False(app.App.App.LocalFiles.Exists(SessionDataManager.SessionFileName));
        Assert.Empty(IngameNotificationManager.Instance.notificationQueue);
        await app.App.Until(() => app.App.Platform.QuitRequests > 0, "the app to quit");

        // One attempt, which carries the session it ends.
        Assert.Equal(1, app.Script.Count("logout"));
        // The session file is already gone by now, yet the request must still name the session to
        // be ended.
        Assert.Equal("session-of-ann", app.Script.Last("logout")["sessionid"]);
        Assert.Equal(1, app.App.Platform.QuitRequests);
    }
}
