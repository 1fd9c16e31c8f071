using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace CountingHouse.App.Saving.Format;

public interface ICompression
{
    string? Compress(string? text);
    string? Decompress(string? text);
}

/// <summary>Base64 of the text's length in UTF-8 (4 bytes, little-endian) followed by its gzip stream.</summary>
public sealed class GzipCompression : ICompression
{
    private const int PrefixSize = sizeof(int);
    private const int TrailerSize = 2 * sizeof(int);

    private readonly MemoryStream _packed = new();

    public string? Compress(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        // A save is made every few seconds, and is always about as long as the last: its buffers are kept.
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            var length = Encoding.UTF8.GetBytes(text, bytes);
            Span<byte> prefix = stackalloc byte[PrefixSize];
            BinaryPrimitives.WriteInt32LittleEndian(prefix, length);
            lock (_packed)
            {
                _packed.SetLength(0);
                _packed.Write(prefix);
                using (var gzip = new GZipStream(_packed, CompressionLevel.Optimal, leaveOpen: true))
                    gzip.Write(bytes, 0, length);
                return Convert.ToBase64String(_packed.GetBuffer(), 0, (int)_packed.Length);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    public string? Decompress(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        var packed = Convert.FromBase64String(text);
        if (packed.Length < PrefixSize + TrailerSize)
            throw new InvalidDataException("The payload is cut short.");

        var length = BinaryPrimitives.ReadInt32LittleEndian(packed);
        var bytes = Inflate(packed, limit: length);
        if (bytes.Length != length)
            throw new InvalidDataException($"The payload does not have the stated length of {length} bytes.");

        // The library compares the checksum only if it gets there, and takes a stream that ends early in silence.
        if (Crc32(bytes) != BinaryPrimitives.ReadUInt32LittleEndian(packed.AsSpan(^TrailerSize)))
            throw new InvalidDataException("The payload's checksum is wrong.");
        return Encoding.UTF8.GetString(bytes);
    }

    private static byte[] Inflate(byte[] packed, int limit)
    {
        using var gzip = new GZipStream(
            new MemoryStream(packed, PrefixSize, packed.Length - PrefixSize),
            CompressionMode.Decompress
        );
        using var plain = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        while (plain.Length <= limit && gzip.Read(chunk) is var count and > 0)
            plain.Write(chunk[..count]);
        return plain.ToArray();
    }

    private static uint Crc32(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }
        return ~crc;
    }
}
