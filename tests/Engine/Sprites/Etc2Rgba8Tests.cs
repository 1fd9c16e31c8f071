namespace CountingHouse.Tests.Engine.Sprites;

public sealed class Etc2Rgba8Tests
{
    // Each block is an alpha half and a colour half, assembled bit by bit from the format's layout; the colours
    // expected below are worked out by hand from the same definition, not by an encoder.
    private const string Opaque = "ff 00 00 00 00 00 00 00";

    /// <summary>Base 128, multiplier 2, table 13: the first texel +9, the last -10, all others 0.</summary>
    private const string Graded = "80 2d f2 49 24 92 49 23";

    /// <summary>Individual: left half red, right half green, both +2.</summary>
    private const string Individual = "f0 0f 00 00 00 00 00 00";

    /// <summary>Differential, flipped: red 31 and blue 16 on top, -3 and +3 below; tables 7 and 1; one texel -183.</summary>
    private const string Differential = "fd 00 83 e7 00 01 00 01";

    /// <summary>Red overflows: T mode, first colour (13, 0, 0), second (0, 8, 0), distance 16.</summary>
    private const string TMode = "f9 00 08 07 00 0c 00 0a";

    /// <summary>Green overflows: H mode, colours (15, 0, 0) and (0, 15, 0), distance 16.</summary>
    private const string HMode = "78 04 07 83 00 0c 00 0a";

    /// <summary>Blue overflows: planar, red rising to the right, green and blue rising downwards.</summary>
    private const string Planar = "00 00 04 7f 00 00 1f ff";

    private static byte[] Texture =>
        Convert.FromHexString(
            string.Concat(
                    Graded + Individual,
                    Opaque + TMode,
                    Opaque + HMode,
                    Opaque + Differential,
                    Opaque + Planar,
                    Opaque + Individual
                )
                .Replace(" ", "")
        );

    public static TheoryData<int, int, string> Texels =>
        new()
        {
            // Individual, with its alpha: the first and last texels of the columns-first order are graded.
            { 0, 0, "ff 02 02 92" },
            { 1, 3, "ff 02 02 80" },
            { 2, 0, "02 ff 02 80" },
            { 3, 3, "02 ff 02 6c" },
            // T mode: the four paints down the first column, then the first again.
            { 4, 0, "dd 00 00 ff" },
            { 4, 1, "10 98 10 ff" },
            { 4, 2, "00 88 00 ff" },
            { 4, 3, "00 78 00 ff" },
            { 6, 2, "dd 00 00 ff" },
            // H mode, whose third distance bit comes from the order of its colours.
            { 8, 0, "ff 10 10 ff" },
            { 8, 1, "ef 00 00 ff" },
            { 8, 2, "10 ff 10 ff" },
            { 8, 3, "00 ef 00 ff" },
            { 10, 3, "ff 10 10 ff" },
            // Differential, top and bottom halves.
            { 0, 4, "48 00 00 ff" },
            { 3, 5, "ff 2f b3 ff" },
            { 0, 6, "ec 05 a1 ff" },
            // Planar.
            { 4, 4, "00 00 00 ff" },
            { 5, 4, "40 00 00 ff" },
            { 6, 6, "80 80 80 ff" },
        };

    [Theory]
    [MemberData(nameof(Texels))]
    public void Every_mode_decodes_to_the_colours_of_its_definition(int x, int y, string rgba)
    {
        // 11 x 7: three blocks across, two down, the last column and row of blocks cut short.
        var pixels = Etc2Rgba8.Decode(Texture, 11, 7);

        Assert.Equal(11 * 7 * 4, pixels.Length);
        Assert.Equal(rgba, Convert.ToHexString(pixels, (y * 11 + x) * 4, 4).ToLowerInvariant().Chunk(2).Join());
    }

    [Theory]
    [InlineData(4, 4, 16)]
    [InlineData(5, 4, 32)]
    [InlineData(1, 9, 48)]
    public void Data_is_counted_in_whole_blocks_and_too_little_is_refused(int width, int height, int length)
    {
        Assert.Equal(length, Etc2Rgba8.DataLength(width, height));
        Assert.Equal(width * height * 4, Etc2Rgba8.Decode(new byte[length], width, height).Length);
        Assert.Throws<ArgumentException>(() => Etc2Rgba8.Decode(new byte[length - 1], width, height));
    }
}

file static class HexText
{
    public static string Join(this IEnumerable<char[]> pairs) =>
        string.Join(' ', pairs.Select(pair => new string(pair)));
}
