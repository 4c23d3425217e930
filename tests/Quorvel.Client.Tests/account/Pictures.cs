using System.Buffers.Binary;

namespace Quorvel.Client.Tests;

/// <summary>Pictures for the file dialog to hand over, and their sizes as the server keeps them.</summary>
internal static class Pictures
{
    public static byte[] Png(int width, int height)
    {
        byte[] rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i += 4)
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)(i % 251), 120, 200, 255);
        return Quorvel.Server.PngImage.Encode(width, height, rgba);
    }

    public static (int Width, int Height) SizeOf(byte[] png) =>
        (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
}
