/*
 * Checks the payload of GzipCompression: Base64 over a four-byte little-endian count of the UTF-8
 * bytes, followed by ordinary gzip data. The tests cover round trips, reuse of one instance, text
 * written in pieces, and damaged payloads, which must throw InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using CountingHouse.App.Saving.Format;

namespace CountingHouse.Tests.App.Saving;

public sealed class GzipCompressionTests
{
    private readonly GzipCompression _compression = new();

    [Fact]
    public void PayloadIsTheByteCountFollowedByPlainGzip()
    {
        var text = string.Concat(Enumerable.Range(0, 20_000).Select(n => $"é{n * 7919}"));

        var payload = _compression.Compress(text)!;

        var bytes = Convert.FromBase64String(payload);
        // Each é is one char but two bytes in UTF-8, so the count exceeds the text's length by one
        // for each of the 20,000 pieces.
        Assert.Equal(text.Length + 20_000, BinaryPrimitives.ReadInt32LittleEndian(bytes));
        using var reader = new StreamReader(new GZipStream(new MemoryStream(bytes[4..]), CompressionMode.Decompress));
        Assert.Equal(text, reader.ReadToEnd());
        Assert.Equal(text, _compression.Decompress(payload));
        Assert.Null(_compression.Compress(""));
    }

    [Fact]
    public void AShorterTextAfterALongerOneKeepsNothingOfIt()
    {
        // The longer text goes first, so anything the instance kept of it would show up in the
        // shorter one.
        var (longer, shorter) = (new string('x', 50_000) + "ü", "short");

        Assert.Equal(longer, _compression.Decompress(_compression.Compress(longer)));
        var payload = _compression.Compress(shorter);
        Assert.Equal(shorter, _compression.Decompress(payload));
        Assert.Equal(payload, new GzipCompression().Compress(shorter));
    }

    [Fact]
    public void ATextWrittenInPiecesPacksAsTheWholeTextWould()
    {
        var pieces = Enumerable.Range(0, 20_000).Select(n => $"é{n * 7919}💰").ToArray();
        static void WriteAll(string[] all, TextWriter text)
        {
            foreach (var piece in all)
                text.Write(piece);
        }

        Assert.Equal(_compression.Compress(string.Concat(pieces)), _compression.Compress(pieces, WriteAll));
        // The writer fails halfway. Its exception must come through, and the next call on the same
        // instance must hold nothing of "half a text".
        Assert.Throws<InvalidOperationException>(() =>
            _compression.Compress(
                0,
                static (_, text) =>
                {
                    text.Write("half a text");
                    throw new InvalidOperationException();
                }
            )
        );
        Assert.Equal(_compression.Compress("short"), _compression.Compress(0, static (_, text) => text.Write("short")));
        Assert.Null(_compression.Compress(0, static (_, _) => { }));
    }

    /// <summary>
    /// "hello" takes five bytes, so 4 and 6 are wrong by just one; the others try a negative count
    /// and the largest one.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void AWrongLengthIsAnError(int claimed)
    {
        var bytes = Convert.FromBase64String(_compression.Compress("hello")!);
        BinaryPrimitives.WriteInt32LittleEndian(bytes, claimed);

        Assert.Throws<InvalidDataException>(() => _compression.Decompress(Convert.ToBase64String(bytes)));
    }

    [Fact]
    public void APayloadCutAnywhereIsAnError()
    {
        var bytes = Convert.FromBase64String(_compression.Compress("a penny saved is a penny earned")!);

        // Cuts below four bytes fall inside the count, longer ones inside or right after it in the
        // gzip data; the last try lacks a single byte.
        for (var length = 1; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => _compression.Decompress(Convert.ToBase64String(bytes[..length])));
    }
}
