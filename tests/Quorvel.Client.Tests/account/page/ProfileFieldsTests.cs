namespace Quorvel.Client.Tests;

public sealed class ProfileFieldsTests
{
    private static async Task<(TestApp app, UIAccountPageView view)> Page(
        string reply,
        ScriptedTransport? transport = null
    )
    {
        var app = new TestApp(transport: transport ?? ScriptedTransport.Replying(reply)).Start();
        var me = PlayerDataManager.Instance.myPlayerData;
        (me.player_name, me.login_code) = ("Ann", "246810");
        var shown = UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => shown.IsCompleted, "the account page");
        return (app, (UIAccountPageView)UIScreenController.Instance.accountPage.View);
    }

    [AvaloniaTheory]
    [InlineData("SUCCESS", "Anna_Maria")]
    [InlineData("MAINTENANCE", "Ann")] // a server at rest saved nothing
    [InlineData("ERROR: NAME TAKEN", "Ann")]
    public async Task A_new_name_is_kept_only_when_the_server_took_it(string reply, string kept)
    {
        var (app, view) = await Page(reply);
        using var _ = app;
        view.DisplayNameHolder.Text = "Anna Maria";
        UIScreenController.Instance.accountPage.SubmitDisplayNameToServer();
        await app.Until(() => view.SuccessAndFailMessageOverlay.IsVisible, "the page message");

        Assert.Equal(kept, PlayerDataManager.Instance.myPlayerData.player_name);
        string expected =
            reply == "SUCCESS" ? app.App.lm.AccountSuccessfullyUpdated()
            : reply == "MAINTENANCE" ? reply
            : app.App.lm.AccountNameAlreadyTaken();
        await app.Until(() => view.SuccessAndFailAnimator.theText.Text == expected, "the message text");
    }

    [AvaloniaFact]
    public async Task An_entry_of_the_wrong_length_keeps_the_code_masked()
    {
        var (app, view) = await Page("SUCCESS");
        using var _ = app;
        view.LoginCodeInputField.Text = "12345";

        await UIScreenController.Instance.accountPage.SubmitNewLoginCodeToServer();

        Assert.Equal(ProfileFieldRules.MaskedCode, view.LoginCodeInputField.Text);
        Assert.Equal("246810", PlayerDataManager.Instance.myPlayerData.login_code);
    }

    [AvaloniaTheory]
    [InlineData("email")]
    [InlineData("location")]
    [InlineData("name")]
    public async Task An_accepted_change_fetches_the_own_record_afresh(string field)
    {
        var transport = ScriptedTransport.Replying("SUCCESS");
        var (app, view) = await Page("SUCCESS", transport);
        using var _ = app;
        UIAccountPage page = UIScreenController.Instance.accountPage;
        PlayerDataManager.Instance.myPlayerData.player_nr = 7;
        int before = transport.Actions.Count(a => a.Contains("getpublicplayerdata", StringComparison.Ordinal));
        switch (field)
        {
            case "email":
                view.EmailInputField.Text = "ann@example.org";
                page.SubmitEmailAddressToServer();
                break;
            case "location":
                view.LocationHolder.Text = "Leiden";
                page.SubmitLocationToServer();
                break;
            default:
                view.DisplayNameHolder.Text = "Anna";
                page.SubmitDisplayNameToServer();
                break;
        }

        await app.Until(
            () => transport.Actions.Count(a => a.Contains("getpublicplayerdata", StringComparison.Ordinal)) > before,
            "the own record to be fetched"
        );
    }

    [AvaloniaFact]
    public async Task Leaving_the_address_empty_without_a_configured_one_is_refused_as_invalid()
    {
        var transport = ScriptedTransport.Replying("SUCCESS");
        var (app, view) = await Page("SUCCESS", transport);
        using var _ = app;
        PlayerDataManager.Instance.myPlayerData.player_email = "123" + UILoginPage.NoEmailMarker.ToLowerInvariant();
        view.EmailInputField.Text = "";

        UIScreenController.Instance.accountPage.SubmitEmailAddressToServer();

        string invalid = app.App.lm.LoginInvalidEmailAddress();
        await app.Until(() => view.SuccessAndFailAnimator.theText.Text == invalid, "the refusal");
        Assert.DoesNotContain(transport.Actions, a => a.Contains("updateplayeremail", StringComparison.Ordinal));
    }
}
