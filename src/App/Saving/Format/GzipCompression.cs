using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace CountingHouse.App.Saving.Format;

public interface ICompression
{
    string? Compress(string? text);

    /// <summary>The same for a text that is written into the packing as it is made, and never held whole.</summary>
    string? Compress<TState>(TState state, Action<TState, TextWriter> write);
    string? Decompress(string? text);
}

/// <summary>Base64 of the text's length in UTF-8 (4 bytes, little-endian) followed by its gzip stream.</summary>
public sealed class GzipCompression : ICompression
{
    private const int PrefixSize = sizeof(int);
    private const int TrailerSize = 2 * sizeof(int);

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly MemoryStream _packed = new();
    private readonly MemoryStream _plain = new();
    private StreamWriter? _writer;

    public string? Compress(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        // A save is made every few seconds, and is always about as long as the last: its buffers are kept.
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            var length = Encoding.UTF8.GetBytes(text, bytes);
            lock (_packed)
                return Pack(bytes.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    public string? Compress<TState>(TState state, Action<TState, TextWriter> write)
    {
        lock (_packed)
        {
            // The text's bytes and the writer's buffers are kept, and packed in one piece as a whole text would be.
            _plain.SetLength(0);
            _writer ??= new StreamWriter(_plain, Utf8, bufferSize: 4096, leaveOpen: true);
            try
            {
                write(state, _writer);
                _writer.Flush();
            }
            catch
            {
                // What is still buffered belongs to this text, and must not start the next.
                _writer = null;
                throw;
            }
            return _plain.Length == 0 ? null : Pack(_plain.GetBuffer().AsSpan(0, (int)_plain.Length));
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

    private string Pack(ReadOnlySpan<byte> text)
    {
        Span<byte> prefix = stackalloc byte[PrefixSize];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, text.Length);
        _packed.SetLength(0);
        _packed.Write(prefix);
        using (var gzip = new GZipStream(_packed, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(text);
        return Convert.ToBase64String(_packed.GetBuffer(), 0, (int)_packed.Length);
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
