namespace Quorvel.Screenshots;

/// <summary>The look check's findings of one run, beside its pictures: a count per kind, then one line per finding.</summary>
internal static class LookReport
{
    public const string FileName = "look-check.txt";

    public static void Write(string path, string language, int width, int height, int shots, List<Finding> findings)
    {
        var counts = Enum.GetValues<FindingKind>()
            .Select(kind => $"{kind.ToString().ToLowerInvariant()} {findings.Count(finding => finding.Kind == kind)}");
        string summary =
            $"{language} {width}x{height}: {shots} shots, {findings.Count} findings ({string.Join(", ", counts)})";
        File.WriteAllLines(path, [summary, "", .. findings.Select(finding => finding.ToString())]);
        Console.WriteLine("look check: " + summary);
    }
}
