using System.Net;
using System.Text;
using Avalonia.Headless;

namespace Quorvel.Client.Tests;

/// <summary>
/// A game played over a line that loses requests and replies, answers twice or late, and hands back replies that are empty,
/// refusals, maintenance notices, web pages or cut-off records. Whatever the line does, every move that the server
/// accepted is there exactly once, on both sides, and the screen stays usable.
/// </summary>
public sealed class NetworkChaosTests
{
    private const int MyMoves = 4;

    /// <summary>The longest a reply is held back: beyond the client's time-out, so that some arrive too late.</summary>
    private const int MostDelaySeconds = 40;

    /// <summary>Replies that a proxy, a broken server or a captive portal might hand back in place of the real one.</summary>
    private static readonly Func<string, string>[] Spoilers =
    [
        _ => "",
        _ => "ERROR",
        _ => "MAINTENANCE",
        _ => "<html><body><h1>502 Bad Gateway</h1></body></html>",
        real => real[..(real.Length / 2)],
    ];

    [AvaloniaTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task Moves_played_over_a_bad_line_are_there_once(int seed)
    {
        await using Journey journey = await Journey.StartAsync(2);
        var random = new Random(seed);
        int spoilt = 0,
            replaced = 0,
            delayed = 0;
        journey.Interceptor = async (request, send) =>
        {
            double roll = random.NextDouble();
            if (roll < 0.1)
            {
                spoilt++;
                throw new HttpRequestException("The request was lost.");
            }
            HttpResponseMessage response = await send();
            if (roll < 0.2)
            {
                spoilt++;
                response.Dispose();
                throw new HttpRequestException("The reply was lost.");
            }
            if (roll < 0.3)
            {
                // The same request arrives twice: the client hears the second answer.
                spoilt++;
                response.Dispose();
                return await send();
            }
            if (roll < 0.38 || delayed == 0)
            {
                // The reply comes late, on the app's own clock: sometimes after the client stopped waiting for it.
                // The first that passes is late whatever the odds, so that no line is spared it.
                spoilt++;
                delayed++;
                await Task.Delay(TimeSpan.FromSeconds(random.Next(1, MostDelaySeconds)), journey.Server.Clock);
                return response;
            }
            if ((roll < 0.6 || replaced < Spoilers.Length) && response.StatusCode == HttpStatusCode.OK)
            {
                // Each kind of false reply in turn, all of them met before the line settles to its odds.
                spoilt++;
                string real = await response.Content.ReadAsStringAsync();
                string fake = Spoilers[replaced++ % Spoilers.Length](real);
                response.Content = new StringContent(fake, Encoding.UTF8, "text/plain");
            }
            return response;
        };

        for (int round = 0; round < MyMoves; round++)
        {
            await Plays.UntilTheServerHasIt(journey);
            await Plays.Answer(journey);
        }
        Assert.True(spoilt >= 5, $"the line spoilt only {spoilt} exchanges");
        Assert.True(replaced >= Spoilers.Length, $"only {replaced} replies were replaced");
        Assert.True(delayed > 0, "no reply came late");

        // Everything the server accepted, once; and the window agrees with it when the line is good again.
        journey.Interceptor = null;
        GameData server = await journey.Game.FetchAsync(journey.Seat);
        Assert.Equal(2 * MyMoves, server.GetNumberOfMoves());
        journey.App.Seconds(20);
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.moves == server.moves && journey.Page.myTurn,
            "the window to agree with the server"
        );
        Assert.False(LoadingCircleManager.Instance.isVisible, "a spinner is still turning");
    }
}
