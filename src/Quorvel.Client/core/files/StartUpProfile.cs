using System.Runtime;

namespace Quorvel.Client;

/// <summary>
/// The device's record of the code the runtime compiled on the way to the games list, one for each build of the game.
/// A start that finds its build's record has the runtime compile that code ahead on a spare core, while the UI thread
/// builds the window and waits for the login, instead of the UI thread stopping to compile each piece as it first comes
/// to it. A start without one records its own and keeps it once the login's steps are done; it records under a name of
/// its own, which replaces the record only once it is whole, so a window closed while it writes, or a second window on
/// the same device, leaves no half record behind. A folder that cannot be written, or a record the runtime cannot read,
/// only means a start without one.
/// </summary>
public sealed partial class StartUpProfile
{
    private const string RecordPrefix = "start-up-";
    private const string RecordSuffix = ".profile";
    private const string RecordingSuffix = ".recording";
    private const string FollowingSuffix = ".following";

    /// <summary>
    /// A start's own file this old belongs to a start long over; another build's record this old, to a build no longer
    /// played on this device.
    /// </summary>
    private static readonly TimeSpan LeftOverAfter = TimeSpan.FromDays(1);

    private readonly string folder;
    private readonly string record;
    private readonly string? recording;
    private readonly Lock gate = new();
    private Task? saving;

    private StartUpProfile(string folder, string record, string? recording)
    {
        this.folder = folder;
        this.record = record;
        this.recording = recording;
    }

    /// <summary>The profile of this process's start, or null when none could be started.</summary>
    public static StartUpProfile? Current { get; private set; }

    /// <summary>Whether this start records a new record rather than following one.</summary>
    public bool Records => recording is not null;

    /// <summary>
    /// Starts the profile: the record of this build, if the device has one, compiled ahead, else a new recording; and
    /// holds collections back until the start is over. It is the first thing a start does, since only code reached
    /// after it is compiled ahead, or recorded.
    /// </summary>
    public static void Begin(string deviceFolder, TimeProvider clock)
    {
        if (Current is not null)
            return;
        Current = Start(deviceFolder, BuildOf(typeof(StartUpProfile)), clock);
        HoldCollectionsForTheStart(clock);
    }

    /// <summary>A profile in the folder for the build, or null when the folder cannot hold one.</summary>
    internal static StartUpProfile? Start(string deviceFolder, string build, TimeProvider clock)
    {
        string record = RecordPrefix + build + RecordSuffix;
        string own = RecordPrefix + build + "." + Wire.Text(Environment.ProcessId);
        string? recording = null;
        string followed = own + FollowingSuffix;
        try
        {
            Directory.CreateDirectory(deviceFolder);
            // The runtime writes what it records into the file it was given, when the recording stops or the program
            // ends: it is given a copy of its own, so that the record is only ever replaced whole.
            if (File.Exists(Path.Join(deviceFolder, record)))
                File.Copy(Path.Join(deviceFolder, record), Path.Join(deviceFolder, followed), overwrite: true);
            else
                recording = own + RecordingSuffix;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        ProfileOptimization.SetProfileRoot(deviceFolder);
        ProfileOptimization.StartProfile(recording ?? followed);
        // Only once the runtime has its file: what starts long over left behind can wait, the start cannot.
        try
        {
            RemoveLeftOvers(deviceFolder, record, clock.GetUtcNow());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Left for the next start to clear.
        }
        return new StartUpProfile(deviceFolder, record, recording);
    }

    /// <summary>
    /// Ends the start: lets collections in again, and keeps a new recording as the device's record, on a worker; the
    /// same task for every call, and a finished one where there is nothing to keep. While it is written, code run for
    /// the first time, on any thread, waits until it is done: that happens once for each build of the game on a device.
    /// </summary>
    public static Task Save()
    {
        LetCollectionsIn();
        return Current?.Keep() ?? Task.CompletedTask;
    }

    internal Task Keep()
    {
        if (recording is null)
            return Task.CompletedTask;
        lock (gate)
            return saving ??= Task.Run(() => Write(recording));
    }

    /// <summary>The build a record belongs to: another build's would compile ahead code that is no longer there.</summary>
    private static string BuildOf(Type type) => type.Assembly.ManifestModule.ModuleVersionId.ToString("N");

    private void Write(string recording)
    {
        // Stopping writes what was recorded into the file the recording began with.
        ProfileOptimization.StartProfile(null);
        try
        {
            string written = Path.Join(folder, recording);
            if (File.Exists(written) && new FileInfo(written).Length > 0)
                File.Move(written, Path.Join(folder, record), overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The device goes on without a record; the next start simply records again.
        }
    }

    /// <summary>
    /// What starts long over left: other builds' records, recordings never kept, and what a start that followed the
    /// record wrote at its end. A start's own file goes as soon as its process has ended; another build's record
    /// stays a while, for a window of that build beside this one.
    /// </summary>
    private static void RemoveLeftOvers(string folder, string record, DateTimeOffset now)
    {
        foreach (string file in Directory.EnumerateFiles(folder, RecordPrefix + "*"))
        {
            string name = Path.GetFileName(file);
            if (name == record)
                continue;
            bool over = OwnerOf(name) is int owner
                ? !Running(owner)
                : now - File.GetLastWriteTimeUtc(file) > LeftOverAfter;
            if (over)
                File.Delete(file);
        }
    }

    /// <summary>The process a start's own file belongs to: "start-up-BUILD.PID.following" or ".recording".</summary>
    private static int? OwnerOf(string name) =>
        name.EndsWith(FollowingSuffix, StringComparison.Ordinal)
        || name.EndsWith(RecordingSuffix, StringComparison.Ordinal)
            ? name.Split('.') is [_, var pid, _] && Wire.TryInt(pid, out int owner)
                ? owner
                : null
            : null;

    private static bool Running(int processId)
    {
        if (processId == Environment.ProcessId)
            return true;
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
