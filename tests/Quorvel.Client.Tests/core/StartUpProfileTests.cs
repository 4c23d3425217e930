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
        string longOver = Path.Join(device.Path, "start-up-this.1.following");
        File.WriteAllText(longOver, "what a start of long ago wrote at its end");
        string besides = Path.Join(device.Path, "start-up-besides.profile");
        File.WriteAllText(besides, "the record of a build whose window may still be open");
        foreach (string old in new[] { earlierBuild, longOver })
            File.SetLastWriteTimeUtc(old, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        StartUpProfile first = Assert.IsType<StartUpProfile>(
            StartUpProfile.Start(device.Path, "this", TimeProvider.System)
        );
        Assert.True(first.Records);
        Assert.Equal(1, new Func<int>(() => 1)());
        await first.Keep();

        string record = Path.Join(device.Path, "start-up-this.profile");
        byte[] kept = File.ReadAllBytes(record);
        Assert.NotEmpty(kept);
        Assert.False(File.Exists(earlierBuild) || File.Exists(longOver));
        Assert.True(File.Exists(besides));
        Assert.Empty(Directory.GetFiles(device.Path, "*.recording"));

        StartUpProfile next = Assert.IsType<StartUpProfile>(
            StartUpProfile.Start(device.Path, "this", TimeProvider.System)
        );
        Assert.False(next.Records);
        Assert.Same(Task.CompletedTask, next.Keep());
        Assert.Equal(kept, File.ReadAllBytes(record));
    }

    [Fact]
    public async Task A_rubbish_record_or_a_folder_that_cannot_be_made_costs_the_start_nothing()
    {
        File.WriteAllText(Path.Join(device.Path, "start-up-rubbish.profile"), "not a record of anything");
        StartUpProfile rubbish = Assert.IsType<StartUpProfile>(
            StartUpProfile.Start(device.Path, "rubbish", TimeProvider.System)
        );
        Assert.Equal(2, new Func<int>(() => 2)());
        await rubbish.Keep();

        string taken = Path.Join(device.Path, "a file");
        File.WriteAllText(taken, "");
        Assert.Null(StartUpProfile.Start(Path.Join(taken, "device"), "this", TimeProvider.System));
    }
}
