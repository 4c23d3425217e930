using System.Net;
using System.Text;
using Avalonia.Headless;

namespace Quorvel.Client.Tests;

/// <summary>
/// A game played over a line that loses requests and replies, answers twice, and hands back replies that are empty,
/// refusals, maintenance notices, web pages or cut-off records. Whatever the line does, every move that the server
/// accepted is there exactly once, on both sides, and the screen stays usable.
/// </summary>
public sealed class NetworkChaosTests
{
    private const int MyMoves = 4;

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
        int spoilt = 0;
        journey.Interceptor = async (request, send) =>
        {
            double roll = random.NextDouble();
            if (roll < 0.12)
            {
                spoilt++;
                throw new HttpRequestException("The request was lost.");
            }
            HttpResponseMessage response = await send();
            if (roll < 0.24)
            {
                spoilt++;
                response.Dispose();
                throw new HttpRequestException("The reply was lost.");
            }
            if (roll < 0.36)
            {
                // The same request arrives twice: the client hears the second answer.
                spoilt++;
                response.Dispose();
                return await send();
            }
            if (roll < 0.46 && response.StatusCode == HttpStatusCode.OK)
            {
                spoilt++;
                string real = await response.Content.ReadAsStringAsync();
                string fake = Spoilers[random.Next(Spoilers.Length)](real);
                response.Content = new StringContent(fake, Encoding.UTF8, "text/plain");
            }
            return response;
        };

        for (int round = 0; round < MyMoves; round++)
        {
            await PlayThroughTheLine(journey);
            await Answer(journey);
        }
        Assert.True(spoilt >= 5, $"the line spoilt only {spoilt} exchanges");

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

    /// <summary>Lays a play and presses Play until the server has it: a lost reply may need a second press.</summary>
    private static async Task PlayThroughTheLine(Journey journey)
    {
        int before = (await journey.Game.FetchAsync(journey.Seat)).GetNumberOfMoves();
        for (int attempt = 0; attempt < 3; attempt++)
        {
            await journey.App.Until(() => journey.Page.myTurn && journey.Page.pageVisible, "my turn");
            // My word may have been rare: its notice covers the rack until I close it.
            if (Plays.Shown(journey, "RareWordClose"))
                journey.Click("RareWordClose");
            GameData game = GamePlayManager.Instance.gd!;
            if (journey.Page.MovableTiles.All(tile => !tile.IsOnBoard))
                await Plays.Lay(journey, game, ScriptedGame.FindPlay(game, journey.Seat)!);
            journey.PastTheOpening();
            journey.Click("PlayButton_play");
            if (Plays.Shown(journey, "OkButton"))
                journey.Click("OkButton");
            journey.App.Seconds(30);
            if ((await journey.Game.FetchAsync(journey.Seat)).GetNumberOfMoves() == before + 1)
                return;
        }
        Assert.Fail("the move never reached the server");
    }

    private static async Task Answer(Journey journey)
    {
        int other = 1 - journey.Seat;
        GameData theirs = await journey.Game.FetchAsync(other);
        Assert.True((await journey.Game.PlayAsync(other, theirs, ScriptedGame.FindPlay(theirs, other)!)).IsAccepted);
        journey.App.Seconds(20);
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == theirs.GetNumberOfMoves() + 1,
            "their answer in the window"
        );
    }
}
