using System.Diagnostics;

namespace Quorvel.Benchmarks;

/// <summary>Start-up time, memory and idle CPU of a window process, read from outside as a user would feel them.</summary>
internal sealed record ProcessFigures(double StartSeconds, double MemoryMb, double IdleCpuPercent);

internal static class ProcessProbe
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan IdleWindow = TimeSpan.FromSeconds(10);

    /// <summary>Starts the process, times it until it writes its ready file, then watches it idle.</summary>
    public static async Task<ProcessFigures> Measure(ProcessStartInfo start, string readyFile)
    {
        File.Delete(readyFile);
        var clock = Stopwatch.StartNew();
        using var process =
            Process.Start(start) ?? throw new InvalidOperationException("Could not start " + start.FileName);
        try
        {
            double startSeconds = await UntilReady(process, clock, readyFile);
            // Let the start-up's own work settle before idling is measured.
            await Task.Delay(TimeSpan.FromSeconds(5));
            double cpuBefore = CpuSeconds(process.Id);
            var idle = Stopwatch.StartNew();
            await Task.Delay(IdleWindow);
            double cpu = (CpuSeconds(process.Id) - cpuBefore) / idle.Elapsed.TotalSeconds * 100;
            return new ProcessFigures(startSeconds, ResidentMb(process.Id), cpu);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }
    }

    /// <summary>Seconds from starting the process until it writes its ready file; then it is ended.</summary>
    public static async Task<double> StartSeconds(ProcessStartInfo start, string readyFile)
    {
        File.Delete(readyFile);
        var clock = Stopwatch.StartNew();
        using var process =
            Process.Start(start) ?? throw new InvalidOperationException("Could not start " + start.FileName);
        try
        {
            return await UntilReady(process, clock, readyFile);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }
    }

    private static async Task<double> UntilReady(Process process, Stopwatch clock, string readyFile)
    {
        while (!File.Exists(readyFile))
        {
            if (process.HasExited || clock.Elapsed > Patience)
                throw new InvalidOperationException(process.StartInfo.FileName + " never became ready.");
            await Task.Delay(5);
        }
        return clock.Elapsed.TotalSeconds;
    }

    public static double CpuSeconds(int pid)
    {
        string[] fields = File.ReadAllText($"/proc/{pid}/stat")
            .Split(')')[1]
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // utime and stime are the 12th and 13th fields after the command's name.
        long ticks =
            long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return ticks / 100.0;
    }

    public static double ResidentMb(int pid)
    {
        string line = File.ReadLines($"/proc/{pid}/status")
            .First(l => l.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            / 1024.0;
    }
}
