/*
 * Builds a PNG in memory from a texture's pixels: signature, header, image data and end mark. The
 * rows become three bytes a pixel, compressed into one zlib stream that fills a single data chunk.
 * Each chunk gets its length and checksum from the same helper.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Velmora.Engine;

/// <summary>Writes a texture as a 24-bit PNG file.</summary>
public static class Png
{
    private const byte BitsPerChannel = 8;
    private const byte TrueColor = 2;
    private const int Channels = 3;
    private const uint CrcPolynomial = 0xEDB88320;

    public static byte[] Encode(Texture texture) =>
    [
        0x89, .. "PNG\r\n\x1A\n"u8,
        .. Chunk("IHDR"u8, [.. BigEndian((uint)texture.Width), .. BigEndian((uint)texture.Height), BitsPerChannel, TrueColor, 0, 0, 0]),
        .. Chunk("IDAT"u8, CompressedRows(texture)),
        .. Chunk("IEND"u8, []),
    ];

    private static byte[] CompressedRows(Texture texture)
    {
        var compressed = new MemoryStream();
        // Closing the stream writes its last data and checksum, so this block must end before the
        // bytes are read.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest))
        {
            // Each row begins with its filter, which is always 0: none.
            var row = new byte[1 + (texture.Width * Channels)];
            for (var y = 0; y < texture.Height; y++)
            {
                for (var x = 0; x < texture.Width; x++)
                {
                    // Red is the lowest byte: 0xFF102030 gives 0x30, 0x20, 0x10, and alpha is
                    // dropped.
                    var pixel = texture.Pixels[(y * texture.Width) + x];
                    for (var channel = 0; channel < Channels; channel++)
                        row[1 + (x * Channels) + channel] = (byte)(pixel >> (BitsPerChannel * channel));
                }

                zlib.Write(row);
            }
        }

        return compressed.ToArray();
    }

    /// <summary>
    /// The length counts the content alone, but the checksum covers the kind too.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> kind, ReadOnlySpan<byte> content)
    {
        byte[] body = [.. kind, .. content];
        return [.. BigEndian((uint)content.Length), .. body, .. BigEndian(Crc(body))];
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            // Bits leave lowest first, matching the reversed polynomial, which the multiplication
            // applies only when the outgoing bit is 1.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
        }

        return ~crc;
    }

    private static byte[] BigEndian(uint number)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, number);
        return bytes;
    }
}
