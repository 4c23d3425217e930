/*
 * Covers the two things StartUpProfile does for a start: keeping a record per build in the device
 * folder, and holding garbage collections back for a while. The record tests lay files in the
 * shared folder, call Start and Keep, and look at what is left there; each uses file names of its
 * own, since the folder outlives the case. The collection tests read the latency mode, which
 * belongs to the whole process, so each must end with the hold released.
 */
using System.Runtime;
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Client.Tests;

/// <summary>The runtime takes one folder for its records in a process: every case here shares the device's.</summary>
public sealed class StartUpProfileTests(TempFolder device) : IClassFixture<TempFolder>
{
    [Fact]
    public async Task A_start_without_a_record_keeps_one_for_its_build_which_the_next_start_follows()
    {
        Assert.SkipWhen(Environment.ProcessorCount < 2, "The runtime records only with a core to spare.");
        string earlierBuild = Path.Join(device.Path, "start-up-earlier.profile");
        File.WriteAllText(earlierBuild, "the record of a build gone by");
        // What a start that has ended wrote at its end goes at once; a window still open keeps its own.
        string ended = Path.Join(device.Path, "start-up-this.999999999.following");
        File.WriteAllText(ended, "what a start that has ended wrote at its end");
        // The number in the name is a process id: this process's own marks a window still open,
        // 999999999 one that has ended.
        string open = Path.Join(device.Path, $"start-up-this.{Environment.ProcessId}.following");
        File.WriteAllText(open, "what this start will write at its end");
        string besides = Path.Join(device.Path, "start-up-besides.profile");
        File.WriteAllText(besides, "the record of a build whose window may still be open");
        // Only the earlier build's record is aged. The one named "besides" keeps its fresh write
        // time, and that difference decides which of the two is deleted.
        foreach (string old in new[] { earlierBuild })
            File.SetLastWriteTimeUtc(old, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        StartUpProfile first = Assert.IsType<StartUpProfile>(
            StartUpProfile.Start(device.Path, "this", TimeProvider.System)
        );
        Assert.True(first.Records);
        // Something must run for the first time between Start and Keep, or the record could turn
        // out empty.
        CompileSomething();
        await first.Keep();

        string record = Path.Join(device.Path, "start-up-this.profile");
        byte[] kept = File.ReadAllBytes(record);
        Assert.NotEmpty(kept);
        Assert.False(File.Exists(earlierBuild) || File.Exists(ended));
        Assert.True(File.Exists(besides) && File.Exists(open));
        Assert.Empty(Directory.GetFiles(device.Path, "*.recording"));

        StartUpProfile next = Assert.IsType<StartUpProfile>(
            StartUpProfile.Start(device.Path, "this", TimeProvider.System)
        );
        Assert.False(next.Records);
        // A start that follows a record has nothing to write, so Keep hands back the finished task
        // itself and the record's bytes stay as they were.
        Assert.Same(Task.CompletedTask, next.Keep());
        Assert.Equal(kept, File.ReadAllBytes(record));
    }

    [Fact]
    public async Task A_rubbish_record_or_a_folder_that_cannot_be_made_costs_the_start_nothing()
    {
        File.WriteAllText(Path.Join(device.Path, "start-up-rubbish.profile"), "not a record of anything");
        // Start still returns a profile over an unreadable record, and Keep must finish without
        // throwing.
        StartUpProfile rubbish = Assert.IsType<StartUpProfile>(
            StartUpProfile.Start(device.Path, "rubbish", TimeProvider.System)
        );
        CompileSomething();
        await rubbish.Keep();

        string taken = Path.Join(device.Path, "a file");
        File.WriteAllText(taken, "");
        // No folder can be made below a plain file, so Start answers null instead of throwing.
        Assert.Null(StartUpProfile.Start(Path.Join(taken, "device"), "this", TimeProvider.System));
    }

    [Fact]
    public void Collections_held_back_for_the_start_are_let_in_again_however_the_hold_ended()
    {
        Assert.True(StartUpProfile.HoldCollections(StartUpProfile.UncollectedStart));
        StartUpProfile.LetCollectionsIn();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        // A start that made more than its allowance was collected then, and its hold is over before the start is.
        Assert.True(StartUpProfile.HoldCollections(1024 * 1024));
        // 4 MB against an allowance of 1 MB; KeepAlive stops the unused array from being optimised
        // away.
        GC.KeepAlive(new byte[4 * 1024 * 1024]);
        // Neither call may throw, though the hold can be over before the first and is certainly
        // over before the second.
        StartUpProfile.LetCollectionsIn();
        StartUpProfile.LetCollectionsIn();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Fact]
    public void A_start_that_never_ends_lets_collections_in_after_a_while_all_the_same()
    {
        var clock = new FakeTimeProvider();
        StartUpProfile.HoldCollectionsForTheStart(clock);
        // FakeTimeProvider runs due timers inside Advance, so the mode can be checked at once
        // without waiting.
        clock.Advance(StartUpProfile.HeldAtMost);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    /// <summary>Code run for the first time after the start, so that the runtime has something to record.</summary>
    private static void CompileSomething() => _ = new Func<int>(() => Environment.ProcessorCount)();
}
