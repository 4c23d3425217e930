/*
 * Runs the account removal against a scripted server reply and checks that the app asks to quit
 * only after SUCCESS. On a refusal, maintenance or no connection it stays open and a popup gives
 * the reason.
 */
namespace Quorvel.Client.Tests;

public sealed class AccountRemovalFlowTests
{
    [AvaloniaTheory]
    [InlineData("SUCCESS", true)]
    [InlineData("ERROR: INTERNAL", false)]
    [InlineData("MAINTENANCE", false)]
    [InlineData(null, false)] // no connection
    public async Task A_removal_logs_out_only_when_the_server_took_it(string? reply, bool loggedOut)
    {
        var transport = reply is null ? ScriptedTransport.Unreachable() : ScriptedTransport.Replying(reply);
        using var app = new TestApp(transport: transport).Start();
        var page = UIScreenController.Instance.accountPage;

        var removal = page.DeactivateAccount();
        await app.Until(() => removal.IsCompleted, "the removal");
        app.Frames(5);

        // Quitting and the popup exclude each other, so each case checks both sides.
        Assert.Equal(loggedOut, app.Platform.QuitRequests > 0);
        Assert.Equal(!loggedOut, GenericPopupManager.Instance.IsOpen);
        // Maintenance has its own words. An internal error and a missing connection share the
        // network error text.
        if (!loggedOut)
            Assert.Equal(
                reply == "MAINTENANCE" ? app.App.lm.LoginMaintenance() : app.App.lm.LoginNetworkError(),
                GenericPopupManager.Instance.View!.Dialog.Message
            );
    }
}
