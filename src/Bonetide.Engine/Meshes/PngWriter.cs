/*
 * Writes the PNG signature, then the header, pixel data and end chunks in the order the format
 * demands. CompressedRows prepares the pixel data, and Chunk frames each block with its length and
 * checksum. The caller must pass width * height pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Bonetide.Engine;

/// <summary>Encodes packed pixels, top row first, as an unfiltered 8-bit RGBA PNG.</summary>
public static class PngWriter
{
    public static void Save(string path, int width, int height, uint[] pixels)
    {
        using var output = File.Create(path);
        output.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        Chunk(output, [.. "IHDR"u8, .. BigEndian((uint)width), .. BigEndian((uint)height), 8, 6, 0, 0, 0]);
        Chunk(output, [.. "IDAT"u8, .. CompressedRows(width, pixels)]);
        Chunk(output, [.. "IEND"u8]);
    }

    private static byte[] CompressedRows(int width, uint[] pixels)
    {
        var packed = new MemoryStream();
        // The compressor has to be closed before ToArray, or the end of the stream would be
        // missing.
        using (var rows = new ZLibStream(packed, CompressionLevel.Optimal))
            for (var start = 0; start < pixels.Length; start += width)
            {
                // Each row starts with its filter type, and 0 means none.
                rows.WriteByte(0);
                rows.Write(MemoryMarshal.AsBytes(pixels.AsSpan(start, width)));
            }
        return packed.ToArray();
    }

    private static void Chunk(Stream output, byte[] typeAndData)
    {
        // The CRC-32 covers type and data but not the length.
        var crc = uint.MaxValue;
        foreach (var value in typeAndData)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }
        // The length leaves out the four type bytes: IHDR gives 17 - 4 = 13, IEND 0.
        output.Write(BigEndian((uint)typeAndData.Length - 4));
        output.Write(typeAndData);
        output.Write(BigEndian(~crc));
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
