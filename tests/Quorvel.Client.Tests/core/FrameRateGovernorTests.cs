/*
 * Tests FrameRateGovernor's list functions with the time passed in, so no app or waiting is
 * needed. In these cases the interval is 60 divided by the highest live rate, rounded half to even
 * and held to at most 6: a rate of 24 gives 2.5 and so 2, and a rate of 2 gives 30 and so 6.
 */
namespace Quorvel.Client.Tests;

public sealed class FrameRateGovernorTests
{
    [Theory]
    [InlineData(new int[0], 6f)]
    [InlineData(new[] { 2 }, 6f)]
    [InlineData(new[] { 60 }, 1f)]
    [InlineData(new[] { 20 }, 3f)]
    [InlineData(new[] { 24 }, 2f)] // 2.5 goes to the even neighbour
    [InlineData(new[] { 40 }, 2f)] // 1.5 goes to the even neighbour
    [InlineData(new[] { 15, 30 }, 2f)]
    public void The_highest_live_request_sets_the_interval(int[] rates, float interval)
    {
        List<FpsRequest> requests = [];
        foreach (int fps in rates)
            FrameRateGovernor.File(requests, fps, 1, now: 0);
        Assert.Equal(interval, FrameRateGovernor.Interval(requests, now: 0.5f));
    }

    [Fact]
    public void A_request_is_lengthened_and_never_shortened()
    {
        List<FpsRequest> requests = [];
        FrameRateGovernor.File(requests, 60, 0.1f, now: 0);
        FrameRateGovernor.File(requests, 60, 5, now: 0);
        // The three calls would end at 0.1, 5 and 0.1; the one entry for rate 60 keeps the latest
        // end, 5.
        FrameRateGovernor.File(requests, 60, 0.1f, now: 0);
        Assert.Equal(5f, Assert.Single(requests).endTime);
    }

    [Fact]
    public void A_request_that_ends_now_neither_counts_nor_goes()
    {
        List<FpsRequest> requests = [new FpsRequest(60, 2)];
        // At its end time the request has stopped counting, so the interval is back at 6, but it
        // is removed only once the time has passed its end.
        Assert.Equal(6f, FrameRateGovernor.Interval(requests, now: 2));
        FrameRateGovernor.RemoveExpired(requests, now: 2);
        Assert.Single(requests);
        FrameRateGovernor.RemoveExpired(requests, now: 2.01f);
        Assert.Empty(requests);
    }
}
