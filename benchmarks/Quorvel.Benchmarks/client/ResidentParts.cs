namespace Quorvel.Benchmarks;

/// <summary>
/// Where a process's resident memory lies, read from its own memory map: the collector's heap as it has it committed,
/// compiled code, the program's and the runtime's assemblies, native libraries, and the rest (native allocations of
/// drawing, text and the runtime, and thread stacks).
/// </summary>
internal static class ResidentParts
{
    private const string Map = "/proc/self/smaps";

    /// <summary>One line of MB by kind, or an empty text where the memory map cannot be read.</summary>
    public static string Now()
    {
        if (!File.Exists(Map))
            return "";
        double managed = GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0;
        var parts = new Dictionary<string, double>(StringComparer.Ordinal);
        string kind = "other";
        foreach (string line in File.ReadLines(Map))
        {
            if (IsMappingLine(line))
                kind = KindOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                parts[kind] = parts.GetValueOrDefault(kind) + Kilobytes(line) / 1024.0;
        }
        // The collector's heap is anonymous memory; what it has committed is counted apart from the rest.
        parts["other"] = Math.Max(0, parts.GetValueOrDefault("other") - managed);
        return $"heap {managed:0}, code {parts.GetValueOrDefault("code"):0}, "
            + $"assemblies {parts.GetValueOrDefault("assemblies"):0}, "
            + $"libraries {parts.GetValueOrDefault("libraries"):0}, other {parts.GetValueOrDefault("other"):0} MB";
    }

    /// <summary>A mapping's line begins with its address range, as "7f01a000-7f01b000 r-xp ...".</summary>
    private static bool IsMappingLine(string line)
    {
        int dash = line.IndexOf('-', StringComparison.Ordinal);
        return dash > 0 && line.AsSpan(0, dash).IndexOfAnyExcept("0123456789abcdef") < 0;
    }

    private static string KindOf(string mapping)
    {
        string[] fields = mapping.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        string name = fields.Length == 6 ? fields[5].Trim() : "";
        if (name.Contains("doublemapper", StringComparison.Ordinal))
            return "code";
        if (name.EndsWith(".dll", StringComparison.Ordinal))
            return "assemblies";
        if (name.Contains(".so", StringComparison.Ordinal))
            return "libraries";
        return "other";
    }

    private static long Kilobytes(string line) =>
        long.Parse(
            line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
            NumberStyles.Integer,
            CultureInfo.InvariantCulture
        );
}
