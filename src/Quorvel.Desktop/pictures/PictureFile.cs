namespace Quorvel.Desktop;

/// <summary>
/// Reads the picture the player chose, once it is chosen: a file that is too large or does not begin as a picture
/// does is refused, so the cropper is only ever handed a picture.
/// </summary>
public static class PictureFile
{
    /// <summary>Larger than any photo a camera takes; the profile picture is cut to 640 pixels across anyway.</summary>
    public const long LargestBytes = 32 * 1024 * 1024;

    /// <summary>The first bytes of each kind of picture the cropper opens.</summary>
    private static readonly byte[][] Signatures =
    [
        [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A],
        [0xFF, 0xD8, 0xFF],
        [(byte)'G', (byte)'I', (byte)'F', (byte)'8'],
        [(byte)'B', (byte)'M'],
        [(byte)'R', (byte)'I', (byte)'F', (byte)'F'],
    ];

    /// <returns>The file's bytes, or null when it is missing, unreadable, too large or no picture.</returns>
    public static async Task<byte[]?> ReadAsync(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists || file.Length > LargestBytes)
                return null;
            await using var stream = file.OpenRead();
            return await ReadAsync(stream);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The same for a file that the system's dialog opened.</summary>
    public static async Task<byte[]?> ReadAsync(Stream stream)
    {
        using var copy = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer)) > 0)
        {
            // The length a file claims may change while it is read; the bytes read are what count.
            if (copy.Length + read > LargestBytes)
                return null;
            copy.Write(buffer, 0, read);
        }
        byte[] bytes = copy.ToArray();
        return IsPicture(bytes) ? bytes : null;
    }

    public static bool IsPicture(ReadOnlySpan<byte> bytes)
    {
        foreach (byte[] signature in Signatures)
            if (bytes.StartsWith(signature))
                return signature[0] != (byte)'R' || IsWebp(bytes);
        return false;
    }

    private static bool IsWebp(ReadOnlySpan<byte> bytes) => bytes.Length >= 12 && bytes[8..12].SequenceEqual("WEBP"u8);
}
