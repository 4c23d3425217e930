using System.Net;
using System.Text;
using Avalonia.Headless;

namespace Quorvel.Client.Tests;

/// <summary>
/// The server takes my move, and its verdict reaches the window as something else. The window learns from the game
/// itself that the move is in: my laid tiles become the board's, and the next turn plays as usual.
/// </summary>
public sealed class SpoiltVerdictTests
{
    [AvaloniaTheory]
    [InlineData("")]
    [InlineData("ERROR")]
    [InlineData("MAINTENANCE")]
    [InlineData("<html><body><h1>502 Bad Gateway</h1></body></html>")]
    [InlineData("{\"result_code\":1,\"error_msg\":\"\",\"inva")]
    public async Task A_move_whose_verdict_is_spoilt_is_still_played_once(string spoilt)
    {
        await using Journey journey = await Journey.StartAsync(2);
        bool replaced = false;
        journey.Interceptor = async (request, send) =>
        {
            HttpResponseMessage response = await send();
            if (replaced || response.StatusCode != HttpStatusCode.OK || !await IsMove(request))
                return response;
            replaced = true;
            response.Content = new StringContent(spoilt, Encoding.UTF8, "text/plain");
            return response;
        };
        // Frames take no real time: the spoilt verdict lands, and the window reads it, before the server is asked.
        await Plays.UntilTheServerHasIt(journey, journey.Replies.Settle);
        Assert.True(replaced);
        journey.Interceptor = null;
        if (Plays.Shown(journey, "OkButton"))
            journey.Click("OkButton");

        await journey.App.Until(
            () => GamePlayManager.Instance.gd?.GetNumberOfMoves() == 1,
            "my move in the window's game"
        );
        await Plays.Answer(journey);
        journey.App.Frames(20);
        Assert.All(journey.Page.MovableTiles, tile => Assert.False(tile.IsOnBoard, "a played tile is still loose"));
        await Plays.UntilTheServerHasIt(journey);
        Assert.Equal(3, (await journey.Game.FetchAsync(journey.Seat)).GetNumberOfMoves());
    }

    private static async Task<bool> IsMove(HttpRequestMessage request) =>
        request.Content is { } content
        && (await content.ReadAsStringAsync()).Contains("action=submitmove", StringComparison.Ordinal);
}
