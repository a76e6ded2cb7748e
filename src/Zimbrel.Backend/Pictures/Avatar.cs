/*
 * Draws a 128 by 128 picture in memory and encodes it as PNG by hand, with no imaging library. For
 * computes and compresses the rows, then wraps them in chunks made by Chunk, which relies on
 * Number for lengths and checksums. The result depends on the name alone.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Zimbrel.Backend;

/// <summary>A head and shoulders on a colour of the name's own, for people who exist only on this machine.</summary>
internal static class Avatar
{
    private const int Size = 128;

    public static Picture For(string name)
    {
        var colour = SHA256.HashData(Encoding.UTF8.GetBytes(name));
        using var pixels = new MemoryStream();
        // This inner block must close before pixels is read, because disposing the compressor
        // writes its last bytes.
        using (var rows = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
        {
            // In a row, i / 3 is the pixel and i % 3 the channel. A hash byte of 0 gives a
            // background of 40 and 255 gives 218, so the white figure stands out.
            for (var y = 0; y < Size; y++)
            {
                // Each row opens with its filter, 0 for none.
                rows.Write([0, .. Enumerable.Range(0, Size * 3).Select(i => (byte)double.Lerp(40 + colour[i % 3] * 0.7, 255, Figure(i / 3, y)))]);
            }
        }

        byte[] header = [.. Number(Size), .. Number(Size), 8, 2, 0, 0, 0];
        return new Picture([0x89, .. "PNG\r\n\x1a\n"u8, .. Chunk("IHDR"u8, header), .. Chunk("IDAT"u8, pixels.ToArray()), .. Chunk("IEND"u8, [])]);
    }

    /// <summary>How much of a pixel the figure covers.</summary>
    private static double Figure(int x, int y) =>
        Math.Clamp(Math.Max(24 - double.Hypot(x - 64, y - 50), 50 - double.Hypot(x - 64, y - 132)), 0, 1);

    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data)
    {
        // The checksum covers type and data, but not the length.
        byte[] checkedBytes = [.. type, .. data];
        var crc = uint.MaxValue;
        foreach (var value in checkedBytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ (0xEDB88320 * (crc & 1));
            }
        }

        return [.. Number((uint)data.Length), .. checkedBytes, .. Number(~crc)];
    }

    private static byte[] Number(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
