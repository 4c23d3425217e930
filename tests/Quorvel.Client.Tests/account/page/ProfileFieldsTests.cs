/*
 * Checks how the account page sends the name, address, location and login code, and what it keeps
 * of them. Page starts an app with a known name and code and shows the page. A test then types
 * into a field of the view, calls the matching submit method, and waits for the page message, the
 * stored player data or a recorded request. The rule throughout is that a new value reaches the
 * player data only after the server has accepted it.
 */
namespace Quorvel.Client.Tests;

public sealed class ProfileFieldsTests
{
    /// <summary>
    /// The reply matters only when no transport is given; otherwise the transport answers by its
    /// own script. The caller disposes the returned app.
    /// </summary>
    private static async Task<(TestApp app, UIAccountPageView view)> Page(
        string reply,
        ScriptedTransport? transport = null
    )
    {
        var app = new TestApp(transport: transport ?? ScriptedTransport.Replying(reply)).Start();
        // Filled in before the page is shown, so its fields are drawn from these values. "Ann" is
        // also what a refused name change must leave behind.
        var me = PlayerDataManager.Instance.myPlayerData;
        (me.player_name, me.login_code) = ("Ann", "246810");
        var shown = UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => shown.IsCompleted, "the account page");
        return (app, (UIAccountPageView)UIScreenController.Instance.accountPage.View);
    }

    /// <summary>
    /// The third value is what the player data must hold afterwards: "Ann" for a refused name, and
    /// empty for a refused location, as none was stored before. The name is typed as "Anna Maria"
    /// and kept in its cleaned form.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("name", "SUCCESS", "Anna_Maria", "saved")]
    [InlineData("name", "MAINTENANCE", "Ann", "maintenance")] // a server at rest saved nothing, and says so in words
    [InlineData("name", "ERROR: NAME TAKEN", "Ann", "taken")]
    [InlineData("name", "ERROR: NAME TOO SHORT", "Ann", "ERROR: NAME TOO SHORT")]
    [InlineData("location", "SUCCESS", "Leiden", "saved")]
    [InlineData("location", "MAINTENANCE", "", "maintenance")]
    [InlineData("location", "ERROR: INVALID LOCATION", "", "ERROR: INVALID LOCATION")]
    public async Task A_change_is_kept_only_when_the_server_took_it_and_a_refusal_says_why(
        string field,
        string reply,
        string kept,
        string message
    )
    {
        var (app, view) = await Page(reply);
        using var _ = app;
        UIAccountPage page = UIScreenController.Instance.accountPage;
        PlayerData me = PlayerDataManager.Instance.myPlayerData;
        if (field == "name")
        {
            view.DisplayNameHolder.Text = "Anna Maria";
            page.SubmitDisplayNameToServer();
        }
        else
        {
            view.LocationHolder.Text = "Leiden";
            page.SubmitLocationToServer();
        }
        await app.Until(() => view.SuccessAndFailMessageOverlay.IsVisible, "the page message");

        Assert.Equal(kept, field == "name" ? me.player_name : me.player_location);
        LanguageManager lm = app.App.lm;
        // Three keywords stand for translated texts. Any other value is the server's own error
        // line, which the page must show unchanged.
        string expected = message switch
        {
            "saved" => lm.AccountSuccessfullyUpdated(),
            "maintenance" => lm.LoginMaintenance(),
            "taken" => lm.AccountNameAlreadyTaken(),
            _ => message,
        };
        await app.Until(() => view.SuccessAndFailAnimator.theText.Text == expected, "the message text");
    }

    [AvaloniaFact]
    public async Task An_address_whose_request_met_no_server_may_be_sent_again()
    {
        // The transport's function captures this variable, so setting it to true later brings the
        // server back for requests made from then on.
        bool up = false;
        var transport = new ScriptedTransport(_ =>
            up
                ? new System.Net.Http.HttpResponseMessage(System.Net.HttpStatusCode.OK)
                {
                    Content = new System.Net.Http.StringContent("SUCCESS"),
                }
                : null
        );
        var (app, view) = await Page("", transport);
        using var _ = app;
        UIAccountPage page = UIScreenController.Instance.accountPage;
        view.EmailInputField.Text = "ann@example.org";
        page.SubmitEmailAddressToServer();
        // More than one attempt shows that the runner retries by itself. The next wait, for the
        // loading circle to go, makes sure it has stopped.
        await app.Until(() => transport.Attempts > 1, "the runner to try again");
        await app.Until(() => !LoadingCircleManager.Instance.isVisible, "the runner to give up");

        // Must come after the runner has given up, or a retry of the first request could succeed
        // and the second submit would prove nothing.
        up = true;
        // The same address goes in again. A page that remembered it as already sent would skip the
        // request, and the wait below would run out.
        page.SubmitEmailAddressToServer();

        await app.Until(() => PlayerDataManager.Instance.myPlayerData.player_email == "ann@example.org", "the address");
    }

    [AvaloniaFact]
    public async Task An_entry_of_the_wrong_length_keeps_the_code_masked()
    {
        var (app, view) = await Page("SUCCESS");
        using var _ = app;
        // Five characters, while the stored code has six.
        view.LoginCodeInputField.Text = "12345";

        await UIScreenController.Instance.accountPage.SubmitNewLoginCodeToServer();

        // The entry is replaced by the mask, so neither the rejected digits nor the stored code
        // can be read in the field.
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
        // Counted before the change, since showing the page may already have fetched the record.
        // Only a request beyond this number proves that the change caused it.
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
        // An address that ends in the marker counts as none, here in lower case to show that case
        // does not matter.
        PlayerDataManager.Instance.myPlayerData.player_email = "123" + UILoginPage.NoEmailMarker.ToLowerInvariant();
        view.EmailInputField.Text = "";

        UIScreenController.Instance.accountPage.SubmitEmailAddressToServer();

        string invalid = app.App.lm.LoginInvalidEmailAddress();
        await app.Until(() => view.SuccessAndFailAnimator.theText.Text == invalid, "the refusal");
        // Checked once the refusal is on screen, so the page has made its decision: the empty
        // address was turned down without asking the server.
        Assert.DoesNotContain(transport.Actions, a => a.Contains("updateplayeremail", StringComparison.Ordinal));
    }
}
