/*
 * Runs the recruiting overlay against a scripted server that accepts a recruiter on the first
 * submission and refuses later ones. The test opens the overlay, starts two submissions back to
 * back, and then checks both the number of requests sent and the message left on the overlay.
 */
using System.Net;
using System.Web;

namespace Quorvel.Client.Tests;

public sealed class RecruitAFriendTests
{
    [AvaloniaFact]
    public async Task A_double_click_on_yes_names_the_recruiter_once_and_its_success_stays()
    {
        int submissions = 0;
        var transport = new ScriptedTransport(request =>
        {
            // Body and query are joined, so the action is found whichever way the request carries
            // its fields.
            string fields =
                (request.Content?.ReadAsStringAsync().GetAwaiter().GetResult() ?? "")
                + "&"
                + (request.RequestUri?.Query.TrimStart('?') ?? "");
            bool submitting = HttpUtility.ParseQueryString(fields)["action"] == "submitrecruiterid";
            // The counter is read before it rises: the first submission sees 0 and succeeds, a
            // second would see 1 and get the error.
            string body =
                !submitting ? "EMPTY"
                : submissions++ == 0 ? ServerReplyText.Success
                : "ERROR: ALREADY RECRUITED";
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) };
        });
        using var app = new TestApp(transport: transport).Start();
        PlayerDataManager.Instance.myPlayerData.player_nr = 5;
        var recruit = RecruitAFriendOverlayManager.Instance;
        Task shown = recruit.ShowOverlay();
        await app.Until(() => shown.IsCompleted, "the recruiting overlay");
        recruit.recruiterPlayerNr = 77;

        // The second call starts without awaiting the first, as a double click would.
        Task first = recruit.SubmitRecruiterIdToServer();
        Task second = recruit.SubmitRecruiterIdToServer();
        await app.Until(() => first.IsCompleted && second.IsCompleted, "the recruiter to be named");

        Assert.Equal(1, submissions);
        string success = app.App.lm.PostRecruitmentCodeMessageSuccess(
            PlayerDataManager.Instance.GetPlayerName(77, false)
        );
        Assert.Equal(success, recruit.View.RecruitmentResultOverlay.Message);
    }
}
