using System.IO.Compression;

namespace Quorvel.Server;

/// <summary>
/// Reads a gzipped, front-coded word list: sorted words, each stored as a byte that says how much of the word before
/// it to keep, followed by the rest of its bytes. Bytes below the space are never part of a word.
/// </summary>
/// <remarks>
/// Two generations of the format are about. The older starts with 1 and stores the kept length plus one; the newer
/// starts with 2, stores the kept length itself, escapes a literal byte with 31 and ends on 31, 255.
/// </remarks>
public static class CompressedWordList
{
    private const byte OlderFormat = 1;
    private const byte NewerFormat = 2;
    private const byte Escape = 0x1F;
    private const byte EndAfterEscape = 0xFF;

    // The older format has no escape, and its longest kept length, 31, is stored as the space itself.
    private const byte OlderLastPrefix = 0x20;

    public static List<byte[]> Read(Stream gzipped)
    {
        using var unzipped = new MemoryStream();
        using (var gzip = new GZipStream(gzipped, CompressionMode.Decompress))
            gzip.CopyTo(unzipped);
        return Decode(unzipped.GetBuffer().AsSpan(0, (int)unzipped.Length));
    }

    /// <exception cref="InvalidDataException">The data is of neither generation, or keeps more than it had.</exception>
    public static List<byte[]> Decode(ReadOnlySpan<byte> data)
    {
        if (data.IsEmpty || data[0] is not (OlderFormat or NewerFormat))
            throw new InvalidDataException("Not a front-coded word list.");
        bool older = data[0] == OlderFormat;
        var words = new List<byte[]>();
        var word = new List<byte>(64);
        bool inWord = false;
        for (int i = older ? 0 : 1; i < data.Length; i++)
        {
            byte b = data[i];
            if (!older && b == Escape)
            {
                if (i + 1 >= data.Length || data[i + 1] == EndAfterEscape)
                    break;
                word.Add(data[++i]);
                continue;
            }
            if (b < (older ? OlderLastPrefix + 1 : Escape))
            {
                if (inWord && word.Count > 0)
                    words.Add([.. word]);
                int keep = older ? b - 1 : b;
                if (keep < 0 || keep > word.Count)
                    throw new InvalidDataException("A word keeps more than the word before it had.");
                word.RemoveRange(keep, word.Count - keep);
                inWord = true;
                continue;
            }
            word.Add(b);
        }
        if (inWord && word.Count > 0)
            words.Add([.. word]);
        return words;
    }
}
