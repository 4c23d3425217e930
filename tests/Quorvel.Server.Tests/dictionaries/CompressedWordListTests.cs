/*
 * Feeds small hand-made byte arrays to CompressedWordList and compares the words, read as Latin-1.
 * In both formats a word is stored as the number of leading bytes it keeps from the word before,
 * followed by its new letters. Data opening with 2 is read as the newer format. Data opening with
 * 1 is read as the older, where that byte is already the first word's kept length of zero, plus
 * one.
 */
namespace Quorvel.Server.Tests;

public sealed class CompressedWordListTests
{
    private static string[] Decode(params byte[] data) =>
        [.. CompressedWordList.Decode(data).Select(word => System.Text.Encoding.Latin1.GetString(word))];

    [Fact]
    public void The_newer_format_keeps_the_stated_length_and_stops_at_its_end_mark()
    {
        // "ab", then keep 1 of it and add "c", then keep 2 and add a literal byte 5 after the escape.
        string[] words = Decode(2, 0, (byte)'a', (byte)'b', 1, (byte)'c', 2, 0x1F, 5, 0x1F, 0xFF, (byte)'x');

        // The x after the end mark 0x1F 0xFF must not give a fourth word.
        Assert.Equal(["ab", "ac", "ac\u0005"], words);
    }

    [Fact]
    public void The_older_format_stores_the_kept_length_plus_one_up_to_the_space()
    {
        byte[] data = [1, .. "Abraham"u8, 8, .. "sen"u8, 2, .. "berdeen"u8];
        // A kept length of 31 is stored as the space, so a long word gets a sibling.
        string longWord = new('x', 31);
        byte[] withLong = [1, .. System.Text.Encoding.Latin1.GetBytes(longWord), 0x20, .. "y"u8];

        // The 8 keeps the seven letters of "Abraham" before "sen"; the 2 keeps only the "A" before
        // "berdeen".
        Assert.Equal(["Abraham", "Abrahamsen", "Aberdeen"], Decode(data));
        Assert.Equal([longWord, longWord + "y"], Decode(withLong));
    }

    [Fact]
    public void Latin_1_letters_survive_the_decoding()
    {
        Assert.Equal(["ASÍ"], Decode(1, (byte)'A', (byte)'S', 0xCD));
    }

    /// <summary>
    /// The first row opens with an unknown byte. The second opens as the newer format, but its
    /// second word claims to keep five bytes of "a", which has only one.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 7, 1, 2 })]
    [InlineData(new byte[] { 2, 0, (byte)'a', 5, (byte)'b' })]
    public void Data_of_another_kind_is_refused(byte[] data)
    {
        Assert.Throws<InvalidDataException>(() => CompressedWordList.Decode(data));
    }

    [Fact]
    public void A_gzipped_list_is_read_whole()
    {
        using var packed = new MemoryStream();
        // The inner using must end before the data is read, since closing the gzip stream writes
        // out its last block. The final true keeps the memory stream open beyond that.
        using (
            var gzip = new System.IO.Compression.GZipStream(
                packed,
                System.IO.Compression.CompressionLevel.Fastest,
                true
            )
        )
            gzip.Write([2, 0, (byte)'k', (byte)'a', 1, (byte)'o', 0x1F, 0xFF]);
        // Writing left the position at the end, where a reader would find nothing.
        packed.Position = 0;

        // The two words are "ka" and, keeping its k, "ko".
        Assert.Equal(2, CompressedWordList.Read(packed).Count);
    }
}
