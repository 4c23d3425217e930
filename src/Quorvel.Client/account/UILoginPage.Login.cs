/*
 * Takes a player from a typed name or email address to a stored session, by way of a six-character
 * login code. IdentifyPlayerByPlayerNameOrEmail asks the server first: a session reply leads
 * straight to LoginPlayerBySession, while a known name or address goes into myPlayerData and opens
 * the code panel. SendLoginCode and SubmitLoginCode read that record, so it has to be filled
 * before they run. Both ways in pass StoreSession before the session login starts. The time stamps
 * hold app time and throttle the requests.
 */
namespace Quorvel.Client;

public sealed partial class UILoginPage
{
    /// <summary>Identification, code mail and account creation share this guard, in seconds of app time.</summary>
    private const float RequestGuardSeconds = 1;

    /// <summary>A real code mail goes out at most this often; a press in between shows the last one again.</summary>
    private const float MailSpacingSeconds = 20;

    /// <summary>
    /// Starting at -10 lets a press at time 0 through: 0 - (-10) is 10, well over the guard's one
    /// second.
    /// </summary>
    private float lastLoginAPICallTS = -10;
    private float lastSubmitLoginCodeTS = -10;
    /// <summary>
    /// Far enough back that the next press mails at once; SendLoginCode returns to this value when
    /// a mail failed.
    /// </summary>
    private float lastSendLoginCodeTS = -1000;
    /// <summary>
    /// The server's answer to the last successful mail request, kept so that the message can be
    /// shown again without a new request.
    /// </summary>
    private string theEmailAddressToWhichTheCodeWasSent = "";

    /// <summary>
    /// True tells the caller to stop. A refused call leaves the stamp alone, so hammering the
    /// button does not prolong the wait: with a stamp of 5.0, a call at 5.6 is refused and one at
    /// 6.0 passes and becomes the new stamp.
    /// </summary>
    private bool Guarded(ref float last, float now)
    {
        if (now - last < RequestGuardSeconds)
            return true;
        last = now;
        return false;
    }

    public async Task IdentifyPlayerByPlayerNameOrEmail()
    {
        if (Guarded(ref lastLoginAPICallTS, Scene.Clock.time))
            return;
        V.NameOrEmailNotFoundOverlay.IsVisible = false;
        string typed = RemoveControlCharactersFromString(V.EmailOrPlayernameInput.Text ?? "");
        if (typed.Length == 0)
            return;
        V.LoginNextButton.IsEnabled = false;
        string? reply;
        try
        {
            reply = await AccountRequests.IdentifyPlayer(typed, GetDeviceCode());
        }
        finally
        {
            // Runs when the request throws as well, so the player is not left with a dead button.
            V.LoginNextButton.IsEnabled = true;
        }
        if (reply is null)
        {
            // The popup is for a server that has not answered at all yet; after a first reply, a
            // failed request shows only the error text.
            if (!atLeastOneServerResponseReceived)
                V.LongLoadingMessagePopup.IsVisible = true;
            SetLoginScreenError(lm.LoginNetworkError());
            return;
        }
        atLeastOneServerResponseReceived = true;
        V.LongLoadingMessagePopup.IsVisible = false;
        LoadingCircleManager.Instance.Hide();
        PlayerData record = PlayerDataManager.Instance.myPlayerData;
        // The order of these tests matters. Errors and maintenance are sorted out before the
        // search for NAME and EMAIL, because an error such as "ERROR: NO EMAIL" contains one of
        // those words and would otherwise open the code panel.
        if (reply.Contains("session_id", StringComparison.Ordinal) && StoreSession(reply))
            Scene.Tasks.Start(LoginPlayerBySession, "Session login");
        else if (
            ServerReplyText.IsError(reply) || reply.StartsWith(ServerReplyText.Maintenance, StringComparison.Ordinal)
        )
            // Trouble at the server is no unknown name: say so, and offer no new account.
            SetLoginScreenError(
                reply.StartsWith(ServerReplyText.Maintenance, StringComparison.Ordinal)
                    ? lm.LoginMaintenance()
                    : lm.LoginNetworkError()
            );
        else if (reply.Contains("NAME", StringComparison.Ordinal))
        {
            // Only the name is filled here, and only the address in the branch below; the other
            // field stays empty as the login options left it, and both are sent with the code.
            record.player_name = typed;
            ShowLoginCodePanel();
        }
        else if (reply.Contains("EMAIL", StringComparison.Ordinal))
        {
            record.player_email = typed;
            ShowLoginCodePanel();
        }
        else
            ToggleLoginIDNotFoundOverlay(0);
    }

    /// <summary>Stores a session reply; an error text or an unreadable reply is never stored.</summary>
    private static bool StoreSession(string reply)
    {
        if (
            ServerReplyText.IsError(reply)
            || !JsonHelper.TryFromJson(reply, out SessionData? session)
            || session.session_id.Length == 0
        )
            return false;
        // Must be saved before the caller starts LoginPlayerBySession, which begins by loading the
        // session data.
        SessionDataManager.Instance.sessionData = session;
        SessionDataManager.Instance.SaveSessionData();
        return true;
    }

    public async Task SendLoginCode()
    {
        float now = Scene.Clock.time;
        // Tests the guard without stamping it. The stamp follows the address check, so a press
        // refused for want of an address does not hold up the next request.
        if (now - lastLoginAPICallTS < RequestGuardSeconds)
            return;
        PlayerData record = PlayerDataManager.Instance.myPlayerData;
        if (record.player_email.Contains(NoEmailMarker, StringComparison.OrdinalIgnoreCase))
        {
            SetLoginCodeError(lm.AccountCannotEmailCodeBecauseNoEmailSpecified());
            return;
        }
        lastLoginAPICallTS = now;
        // With a mail sent at 100 s, a press at 112 s only shows the circle for 0.7 s and repeats
        // the message; a press at 120 s mails again, since 20 is not less than 20.
        if (Scene.Clock.time - lastSendLoginCodeTS < MailSpacingSeconds)
        {
            LoadingCircleManager.Instance.Show(1, 0.6f, -1);
            await Scene.Tasks.Delay(0.7f);
            LoadingCircleManager.Instance.Hide();
            Scene.Tasks.Start(PostLoginCodeEmailAnimator, "Code mailed");
            return;
        }
        // Stamped before the awaits, so a press while the request is under way does not send
        // another.
        lastSendLoginCodeTS = Scene.Clock.time;
        LoadingCircleManager.Instance.Show(1, 0.6f, -1);
        // The mail's link logs in the device that listens on this token: this one.
        string pushToken = await UIScreenController.Instance.ListenBeforeLogin();
        string? reply = await AccountRequests.GetLoginCode(record.player_email, record.player_name, pushToken);
        LoadingCircleManager.Instance.Hide();
        if (reply is null)
        {
            // Nothing went out: the next press may try again at once.
            lastSendLoginCodeTS = -1000;
            SetLoginCodeError(lm.LoginNetworkError());
            return;
        }
        // Tested ahead of the general error check, so that a missing address gets its own message.
        if (reply.StartsWith("ERROR: NO EMAIL", StringComparison.Ordinal))
            SetLoginCodeError(lm.AccountCannotEmailCodeBecauseNoEmailSpecified());
        else if (reply.StartsWith(ServerReplyText.Maintenance, StringComparison.Ordinal))
            SetLoginCodeError(lm.LoginMaintenance());
        else if (ServerReplyText.IsError(reply))
        {
            lastSendLoginCodeTS = -1000;
            SetLoginCodeError(lm.LoginMailFailed());
        }
        else
        {
            theEmailAddressToWhichTheCodeWasSent = reply;
            Scene.Tasks.Start(PostLoginCodeEmailAnimator, "Code mailed");
        }
    }

    /// <summary>The marker of an account without an address: its address ends in it.</summary>
    public const string NoEmailMarker = "@noemail.quorvel.invalid";

    /// <summary>
    /// Shows the message for 2 s, fades it over 2 s and hides it 3 s later, about 7 s in all.
    /// </summary>
    public async Task PostLoginCodeEmailAnimator()
    {
        V.SuccessMessage.Text = lm.LoginCodeEmailedMessage(theEmailAddressToWhichTheCodeWasSent);
        V.SuccessAnimator.Opacity = 1;
        V.SuccessAnimator.IsVisible = true;
        await Scene.Tasks.Delay(2);
        // The player may have left the code panel during the wait; the tips then stay hidden.
        V.LoginCodeFooter.IsVisible = V.LoginCodePanel.IsVisible;
        for (float t = 0; t < 2; t += Scene.Clock.deltaTime)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            V.SuccessAnimator.Opacity = 1 - t / 2;
            await Scene.Tasks.NextFrame();
        }
        V.SuccessAnimator.Opacity = 0;
        await Scene.Tasks.Delay(3);
        V.SuccessAnimator.IsVisible = false;
    }

    /// <summary>
    /// An empty argument means the code is read from the input without its spaces, so "12 34 56"
    /// counts as six characters.
    /// </summary>
    public async Task SubmitLoginCode(string theCode)
    {
        if (Guarded(ref lastSubmitLoginCodeTS, Scene.Clock.time))
            return;
        if (theCode.Length == 0)
            theCode = (V.LoginCodeInput.Text ?? "").Replace(" ", "", StringComparison.Ordinal);
        if (theCode.Length != 6)
        {
            SetLoginCodeError(lm.LoginInvalidCodeLength());
            return;
        }
        // Disabled before the first await, because OnLoginCodeInputChange submits only from an
        // enabled input.
        DisableLoginCodeInput("code_verification");
        await Scene.Tasks.Delay(0.9f);
        LoadingCircleManager.Instance.Show(1, 0.6f, -1);
        SetLoginCodeError("");
        V.LoginCodeFooter.IsVisible = false;
        PlayerData record = PlayerDataManager.Instance.myPlayerData;
        string? reply = await AccountRequests.VerifyLoginCode(
            record.player_email,
            record.player_name,
            theCode,
            DeviceId()
        );
        LoadingCircleManager.Instance.Hide();
        // The upper-case copy makes the wording tests ignore case. "TRY AGAIN LATER" comes first,
        // so a reply that also starts with "ERROR: INVALID" is shown as a lock and not as a wrong
        // code.
        string upper = reply?.ToUpperInvariant() ?? "";
        if (reply is null)
            SetLoginCodeError(lm.LoginNetworkError());
        else if (reply.StartsWith(ServerReplyText.Maintenance, StringComparison.Ordinal))
            SetLoginCodeError(lm.LoginMaintenance());
        else if (upper.Contains("TRY AGAIN LATER", StringComparison.Ordinal))
            SetLoginCodeError(lm.LoginCodeLocked());
        else if (upper.StartsWith("ERROR: INVALID", StringComparison.Ordinal))
            SetLoginCodeError(lm.LoginInvalidCode());
        else if (upper.Contains("ERROR: TOO MANY", StringComparison.Ordinal))
            Scene.Tasks.Start(
                GenericPopupManager.Instance.ShowOverlay(lm.TooManyAccountsErrorMessage(), 0.5f),
                "Popup"
            );
        else if (ServerReplyText.IsError(reply) || !StoreSession(reply))
            SetLoginCodeError(lm.LoginCouldNotCreateSession());
        else
        {
            // The input stays disabled on this path, as the session login replaces the panel.
            Scene.Tasks.Start(LoginPlayerBySession, "Session login");
            return;
        }
        // Every answer but a new session gives the player the input back, so nothing stays "verifying".
        EnableLoginCodeInput();
    }
}
