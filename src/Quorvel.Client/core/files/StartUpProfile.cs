using System.Runtime;

namespace Quorvel.Client;

/// <summary>
/// The device's record of the code the runtime compiled on the way to the games list. A start that finds one has the
/// runtime compile that code ahead on a spare core, while the UI thread builds the window and waits for the login,
/// instead of the UI thread stopping to compile each piece as it first comes to it. Each start records afresh under a
/// name of its own, and that recording replaces the device's record only once it is whole: a window closed while it
/// writes, or a second window on the same device, leaves the record as it was. A folder that cannot be written, or a
/// record the runtime cannot read, only means a start without one.
/// </summary>
public sealed class StartUpProfile
{
    private const string RecordName = "start-up.profile";
    private const string RecordingSuffix = ".recording";

    /// <summary>A recording this old was left by a start that ended before it could keep it.</summary>
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromHours(1);

    private readonly string folder;
    private readonly string recording;
    private readonly Lock gate = new();
    private Task? saving;

    private StartUpProfile(string folder, string recording)
    {
        this.folder = folder;
        this.recording = recording;
    }

    /// <summary>The recording of this process's start, or null when none could be started.</summary>
    public static StartUpProfile? Current { get; private set; }

    /// <summary>
    /// Starts the recording, with the device's record, if there is one, compiled ahead. It is the first thing a start
    /// does, since only code compiled after it is recorded and only code reached after it can be compiled ahead.
    /// </summary>
    public static void Begin(string deviceFolder) => Current ??= Start(deviceFolder);

    /// <summary>A recording in the folder, or null when the folder cannot hold one.</summary>
    internal static StartUpProfile? Start(string deviceFolder)
    {
        string name = "start-up." + Wire.Text(Environment.ProcessId) + RecordingSuffix;
        try
        {
            Directory.CreateDirectory(deviceFolder);
            // The runtime reads the file it is given and later writes its recording over it.
            string record = Path.Join(deviceFolder, RecordName);
            if (File.Exists(record))
                File.Copy(record, Path.Join(deviceFolder, name), overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        ProfileOptimization.SetProfileRoot(deviceFolder);
        ProfileOptimization.StartProfile(name);
        return new StartUpProfile(deviceFolder, name);
    }

    /// <summary>
    /// Ends the recording once the start is over, on a worker, and keeps it as the device's record; the same task for
    /// every call, and a finished one where no recording runs.
    /// </summary>
    public static Task Save(TimeProvider clock) => Current?.Keep(clock) ?? Task.CompletedTask;

    internal Task Keep(TimeProvider clock)
    {
        lock (gate)
            return saving ??= Task.Run(() => Write(clock));
    }

    private void Write(TimeProvider clock)
    {
        // Stopping writes what was recorded into the file the recording began with.
        ProfileOptimization.StartProfile(null);
        try
        {
            string written = Path.Join(folder, recording);
            if (File.Exists(written) && new FileInfo(written).Length > 0)
                File.Move(written, Path.Join(folder, RecordName), overwrite: true);
            RemoveAbandoned(clock.GetUtcNow());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The record stays as it was; the next start simply records again.
        }
    }

    private void RemoveAbandoned(DateTimeOffset now)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*" + RecordingSuffix))
            if (now - File.GetLastWriteTimeUtc(file) > AbandonedAfter)
                File.Delete(file);
    }
}
