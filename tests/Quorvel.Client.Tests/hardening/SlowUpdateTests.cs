using Avalonia.Headless;

namespace Quorvel.Client.Tests;

/// <summary>
/// An update of the game waits on a slow answer about its players while later updates and my next move go ahead.
/// When the slow answer comes at last, the game stays as the later updates left it.
/// </summary>
public sealed class SlowUpdateTests
{
    /// <summary>Time enough for every attempt of a lookup that was kept waiting.</summary>
    private const int LongestRetrySeconds = 60;

    [AvaloniaFact]
    public async Task An_update_held_up_by_a_slow_player_lookup_does_not_undo_the_moves_after_it()
    {
        await using Journey journey = await Journey.StartAsync(2);
        await Plays.UntilTheServerHasIt(journey);
        int other = journey.Game.Seats[1 - journey.Seat].PlayerNr;
        // The opening asked after the opponent: that answer must be in first, or it would bring them back between
        // the update's arrival and its reading, and the update would find them known after all.
        await journey.App.Until(
            () => PlayerDataManager.Instance.otherPlayerData.Any(known => known.player_nr == other),
            "the opponent's record"
        );

        // The update that brings the opponent's answer finds the opponent unknown, just then, and asks after them:
        // that answer hangs. Any later lookup of the opponent sees one under way and does not wait for it.
        var slow = new TaskCompletionSource();
        bool answerArrived = false,
            held = false;
        journey.Interceptor = async (request, send) =>
        {
            string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync();
            string query = request.RequestUri?.Query ?? "";
            if (answerArrived && !held && body.Contains("action=getpublicplayerdata&", StringComparison.Ordinal))
            {
                held = true;
                await slow.Task;
            }
            HttpResponseMessage response = await send();
            if (!answerArrived && query.Contains("action=getgamedataupdate", StringComparison.Ordinal))
            {
                await response.Content.LoadIntoBufferAsync();
                if ((await response.Content.ReadAsStringAsync()).Contains("m1-", StringComparison.Ordinal))
                {
                    answerArrived = true;
                    PlayerDataManager.Instance.otherPlayerData.RemoveAll(known => known.player_nr == other);
                }
            }
            return response;
        };
        await Plays.Answer(journey);
        Assert.True(held, "the update did not ask after its players");
        await Plays.UntilTheServerHasIt(journey);
        await journey.App.Until(() => GamePlayManager.Instance.gd!.GetNumberOfMoves() == 3, "my second move");

        slow.SetResult();
        // The held lookup may have run out of time meanwhile: its retry comes on the runner's own schedule.
        journey.App.Seconds(LongestRetrySeconds);
        Assert.Equal(3, GamePlayManager.Instance.gd!.GetNumberOfMoves());
        Assert.Equal(3, GameDataManager.Instance.GetGame(journey.Game.GameNr)!.GetNumberOfMoves());
        Assert.False(journey.Page.myTurn, "the window offers me a turn I have played");
    }
}
