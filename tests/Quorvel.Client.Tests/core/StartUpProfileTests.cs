namespace Quorvel.Client.Tests;

public sealed class StartUpProfileTests
{
    private const string Rubbish = "not a record of anything";

    [Fact]
    public async Task A_rubbish_record_is_replaced_by_this_start_and_read_by_the_next()
    {
        Assert.SkipWhen(Environment.ProcessorCount < 2, "The runtime compiles ahead only with a core to spare.");
        using var folder = new TempFolder();
        string record = Path.Join(folder.Path, "start-up.profile");
        File.WriteAllText(record, Rubbish);

        for (int start = 0; start < 2; start++)
        {
            StartUpProfile profile = Assert.IsType<StartUpProfile>(StartUpProfile.Start(folder.Path));
            Assert.Equal(start + 1, Compiled(start));
            await profile.Keep(TimeProvider.System);
        }

        Assert.NotEqual(Rubbish, File.ReadAllText(record));
        Assert.NotEqual(0, new FileInfo(record).Length);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.recording"));
    }

    [Fact]
    public async Task A_folder_that_cannot_be_made_or_is_gone_by_the_save_costs_the_start_nothing()
    {
        using var folder = new TempFolder();
        string taken = Path.Join(folder.Path, "a file");
        File.WriteAllText(taken, "");
        Assert.Null(StartUpProfile.Start(Path.Join(taken, "device")));

        string device = Path.Join(folder.Path, "device");
        StartUpProfile profile = Assert.IsType<StartUpProfile>(StartUpProfile.Start(device));
        Directory.Delete(device, recursive: true);
        await profile.Keep(TimeProvider.System);
        Assert.False(Directory.Exists(device));
    }

    /// <summary>Code met for the first time in this process, so that the recording holds something.</summary>
    private static int Compiled(int start) => start == 0 ? new Func<int>(() => 1)() : new Func<int>(() => 2)();
}
