using System.Net;
using System.Web;

namespace Quorvel.Client.Tests;

/// <summary>
/// A running app whose server answers every action with "SUCCESS", and an announcement as the test says, and that
/// keeps the fields of each request. The prompts' decisions are the real ones; only the transport is scripted.
/// </summary>
internal sealed class PromptApp : IDisposable
{
    private readonly ScriptedTransport transport;

    public PromptApp(string announcement = "EMPTY", string version = "1.0.0", bool placeholders = false)
    {
        transport = new ScriptedTransport(request =>
        {
            string form = request.Content?.ReadAsStringAsync().GetAwaiter().GetResult() ?? "";
            string query = request.RequestUri?.Query.TrimStart('?') ?? "";
            bool announcing = HttpUtility.ParseQueryString(form + "&" + query)["action"] == "getannouncement";
            return new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = new StringContent(announcing ? announcement : "SUCCESS"),
            };
        });
        App = new TestApp(transport: transport, prepare: platform => platform.AppVersion = version);
        var standIns = new StandInSettings { AdPlaceholders = placeholders };
        Ads = new StandInAdService(standIns);
        Reviews = new StandInReviewService(standIns);
        AdManager.Instance.adService = Ads;
        GooglePlayReviewManager.Instance.reviewService = Reviews;
        App.Start();
    }

    public TestApp App { get; }

    public StandInAdService Ads { get; }

    public StandInReviewService Reviews { get; }

    /// <summary>The fields of every request of this action, in the order sent.</summary>
    public List<System.Collections.Specialized.NameValueCollection> Sent(string action) =>
        [
            .. transport
                .Actions.Select(fields => HttpUtility.ParseQueryString(fields.TrimStart('?')))
                .Where(fields => fields["action"] == action),
        ];

    /// <summary>The fates reported so far.</summary>
    public List<int> Fates() =>
        [.. Sent("registerafc").Select(fields => int.Parse(fields["afc"]!, CultureInfo.InvariantCulture))];

    public Task UntilFates(int count) => App.Until(() => Fates().Count >= count, count + " fates");

    /// <summary>Lets real time pass: the clock moves and the frames of that time run.</summary>
    public void Wait(float seconds)
    {
        App.Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Seconds(seconds);
    }

    /// <summary>The end of a login for a player with this many finished games.</summary>
    public void LogIn(int finishedGames, bool consentAskedBefore = false)
    {
        AdManager.Instance.finishedGames = () => finishedGames;
        AdManager.Instance.drawUniform = () => 0;
        PlayerDataManager.Instance.myGameSettings.consent_asked_for_admob = consentAskedBefore;
        AdManager.Instance.ConsentProcedureAtAppStart();
        App.Frames(2);
    }

    public void Dispose() => App.Dispose();
}
