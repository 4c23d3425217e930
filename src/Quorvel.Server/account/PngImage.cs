/*
 * Checks uploaded PNG bytes and writes small PNGs, with no pixels decoded on the way in. Check
 * walks the chunks once, gathers the header fields and all IDAT bodies, then compares the size the
 * header implies (ExpectedBytes) with what the gathered data really inflates to (Inflated). Encode
 * goes the other way: rows, then compression, then three chunks through Chunk. Both directions
 * share the signature and the Crc table, and nothing is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quorvel.Server;

/// <summary>
/// Reads a PNG far enough to know it is one: signature, chunks with their checksums, the header, and image data that
/// inflates to exactly the rows the header promises. Writes plain RGBA PNGs for the letter pictures.
/// </summary>
public static class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <returns>The picture's size, or null when the bytes are no whole, readable PNG.</returns>
    public static (int Width, int Height)? Check(byte[] png, int maxSide)
    {
        // The shortest input let through is 20 bytes: the signature and one chunk with an empty
        // body, which is 4 bytes each of length, type and checksum.
        if (png.Length < Signature.Length + 12 || !png.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            return null;
        int width = 0,
            height = 0,
            depth = 0,
            colorType = 0,
            interlace = 0;
        using var data = new MemoryStream();
        bool ended = false;
        // The 12 bytes keep the length, type and checksum reads inside the array. The walk stops
        // at IEND, so bytes after it are not looked at.
        for (int at = Signature.Length; at + 12 <= png.Length && !ended; )
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            // A length above int.MaxValue reads as negative, and the sum is done in long, so a
            // huge length cannot wrap round and pass the test.
            if (length < 0 || at + 12 + (long)length > png.Length)
                return null;
            ReadOnlySpan<byte> typeAndBody = png.AsSpan(at + 4, 4 + length);
            // The checksum covers type and body but not the length field, and stands right behind
            // the body.
            if (Crc.Of(typeAndBody) != BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length)))
                return null;
            string type = System.Text.Encoding.ASCII.GetString(typeAndBody[..4]);
            ReadOnlySpan<byte> body = typeAndBody[4..];
            // Without such a header the width and height stay 0, which the test after the loop
            // refuses.
            if (type == "IHDR" && length == 13)
                (width, height, depth, colorType, interlace) = (
                    BinaryPrimitives.ReadInt32BigEndian(body),
                    BinaryPrimitives.ReadInt32BigEndian(body[4..]),
                    body[8],
                    body[9],
                    body[12]
                );
            else if (type == "IDAT")
                data.Write(body);
            ended = type == "IEND";
            at += 12 + length;
        }
        if (!ended || width <= 0 || height <= 0 || width > maxSide || height > maxSide)
            return null;
        // Samples per pixel for each colour type; a palette picture (3) stores one index per
        // pixel. 0 marks a type that PNG does not define.
        int channels = colorType switch
        {
            0 => 1,
            2 => 3,
            3 => 1,
            4 => 2,
            6 => 4,
            _ => 0,
        };
        if (channels == 0 || depth is not (1 or 2 or 4 or 8 or 16))
            return null;
        long expected = ExpectedBytes(width, height, channels * depth, interlace == 1);
        return Inflated(data.ToArray(), expected) == expected ? (width, height) : null;
    }

    /// <summary>
    /// Counts the bytes before compression: each row is one filter byte plus its pixels, rounded up
    /// to whole bytes. Three RGBA pixels of 8 bits give 1 + (96 + 7) / 8 = 13. An interlaced
    /// picture is the sum of seven smaller ones, each with its own start and step.
    /// </summary>
    private static long ExpectedBytes(int width, int height, int bitsPerPixel, bool adam7)
    {
        (int x, int y, int dx, int dy)[] passes = adam7
            ? [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)]
            : [(0, 0, 1, 1)];
        long total = 0;
        foreach (var (x, y, dx, dy) in passes)
        {
            // Rounds up, so a partly filled step still counts. In the second pass (x 4, dx 8) a
            // width of 5 gives 8 / 8 = 1 column and a width of 3 gives 6 / 8 = 0.
            long columns = (width - x + dx - 1) / dx,
                rows = (height - y + dy - 1) / dy;
            // A pass without pixels has no rows at all, so not even filter bytes may be counted
            // for it.
            if (columns > 0 && rows > 0)
                total += rows * (1 + (columns * bitsPerPixel + 7) / 8);
        }
        return total;
    }

    /// <summary>How many bytes the image data inflates to, reading at most one past what is expected.</summary>
    private static long Inflated(byte[] compressed, long expected)
    {
        try
        {
            using var inflater = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
            byte[] buffer = new byte[64 * 1024];
            long total = 0;
            int read;
            // Stops once the total exceeds what is expected, so a small upload that unpacks to
            // something enormous costs at most one buffer too many.
            while (total <= expected && (read = inflater.Read(buffer)) > 0)
                total += read;
            return total;
        }
        catch (InvalidDataException)
        {
            // Never equal to an expected size, which is positive, so broken data fails the
            // comparison in Check.
            return -1;
        }
    }

    /// <summary>A non-interlaced 8-bit RGBA PNG of these pixels, row by row.</summary>
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        using var raw = new MemoryStream();
        for (int y = 0; y < height; y++)
        {
            // Filter type 0: the row's bytes follow unchanged. The array must hold width * height
            // * 4 bytes, or the write below throws.
            raw.WriteByte(0);
            raw.Write(rgba, y * width * 4, width * 4);
        }
        using var packed = new MemoryStream();
        // The deflater has to be disposed before packed is read, as that writes the last block and
        // the closing checksum.
        using (var deflater = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            raw.WriteTo(deflater);
        // Depth 8 and colour type 6 (RGBA) are set below; the last three bytes stay 0 for standard
        // compression, standard filtering and no interlacing.
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        using var png = new MemoryStream();
        png.Write(Signature);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream to, string type, byte[] body)
    {
        byte[] typeAndBody = [.. System.Text.Encoding.ASCII.GetBytes(type), .. body];
        Span<byte> number = stackalloc byte[4];
        // The length counts the body alone, while the checksum further down also covers the type.
        BinaryPrimitives.WriteInt32BigEndian(number, body.Length);
        to.Write(number);
        to.Write(typeAndBody);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc.Of(typeAndBody));
        to.Write(number);
    }

    private static class Crc
    {
        /// <summary>
        /// One entry per byte value, each the result of eight bitwise steps, so Of needs a single
        /// lookup per byte.
        /// </summary>
        private static readonly uint[] Table = Enumerable
            .Range(0, 256)
            .Select(n =>
            {
                uint c = (uint)n;
                for (int k = 0; k < 8; k++)
                    c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
                return c;
            })
            .ToArray();

        public static uint Of(ReadOnlySpan<byte> bytes)
        {
            // CRC-32 as PNG defines it starts with all bits set and inverts the result at the end;
            // leaving out either step makes every checksum differ.
            uint c = 0xFFFFFFFFu;
            foreach (byte b in bytes)
                c = Table[(c ^ b) & 0xFF] ^ (c >> 8);
            return c ^ 0xFFFFFFFFu;
        }
    }
}
