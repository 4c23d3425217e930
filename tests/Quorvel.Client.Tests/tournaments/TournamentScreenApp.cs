using System.Net;
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Client.Tests;

/// <summary>
/// The tournament screen in a headless window over a scripted line, for the rules of failing and odd replies; what a
/// tournament does is tried against the real server in the journeys.
/// </summary>
internal sealed class TournamentScreenApp : IDisposable
{
    public const int Me = 11;

    /// <summary>The reply to each action, by name; null drops the connection.</summary>
    public Func<string, string?> Replies { get; set; } = _ => "ERROR: not scripted";

    public ScriptedTransport Line { get; }

    public TestApp App { get; }

    public TournamentPage Page => UIScreenController.Instance.tournamentPage;

    public TournamentScreenApp()
    {
        Line = new ScriptedTransport(request =>
        {
            string sent = (request.RequestUri?.Query ?? "") + (request.Content?.ReadAsStringAsync().Result ?? "");
            string action = System.Text.RegularExpressions.Regex.Match(sent, "action=([a-z]+)").Groups[1].Value;
            return Replies(action) is { } body
                ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) }
                : null;
        });
        App = new TestApp(transport: new Later(Line)).Start();
        SessionDataManager.Instance.sessionData.player_nr = Me;
        SessionDataManager.Instance.loggedIn = true;
        PlayerDataManager.Instance.myPlayerData.player_nr = Me;
        PlayerDataManager.Instance.myPlayerData.player_name = "Ann";
        // The note on few players is left for its own test.
        PlayerDataManager.Instance.myGameSettings.lastLowVolumeMessageTS = App.Scene.Clock.UnixNow;
        UIScreenController.Instance.loginRoutinesFinished = true;
    }

    public int Sent(string action) =>
        Line.Actions.Count(sent => sent.Contains("action=" + action, StringComparison.Ordinal));

    /// <summary>The store holds these records, processed as a sync would leave them.</summary>
    public void Store(params TournamentData[] records)
    {
        foreach (TournamentData td in records)
            TournamentDataManager.Process(td);
        TournamentDataManager.Instance.myTournaments = [.. records];
    }

    public async Task Show(int mode, int nr = -1)
    {
        Page.BeforeShowing();
        Page.SetupPage(mode, nr, false, false);
        Task showing = UIScreenController.Instance.Show(UIScreenController.TournamentPageId, 0.05f);
        await App.Until(() => showing.IsCompleted, "the tournament page");
        App.Frames(5);
    }

    public async Task Run(Task task)
    {
        await App.Until(() => task.IsCompleted, "the page's task");
        await task;
    }

    public void Dispose() => App.Dispose();

    /// <summary>Replies come a frame later, as over a real line, so that a second press can meet a request in flight.</summary>
    private sealed class Later(HttpMessageHandler line) : DelegatingHandler(line)
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            await Task.Yield();
            return await base.SendAsync(request, cancellationToken);
        }
    }
}
