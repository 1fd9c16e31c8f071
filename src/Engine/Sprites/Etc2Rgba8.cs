/*
 * Expands a compressed texture on the CPU, one block at a time, into a flat pixel array. Decode
 * checks the sizes, then for each block has DecodeColour write the red, green and blue bytes of a
 * shared 64-byte scratch block and DecodeAlpha the fourth byte, and copies out the part that lies
 * inside the texture. DecodeColour picks one of five colour layouts from the bits, and each of
 * them ends in Put, which clamps. Apart from the constant tables nothing is kept between calls.
 */
using System.Buffers.Binary;

namespace CountingHouse.Engine.Sprites;

/// <summary>
/// Decodes ETC2 RGBA8 (the ETC2 colour block with an EAC alpha block): 16 bytes for every 4 x 4 texels, rows of
/// blocks top first, without a header. For drivers that cannot sample the format themselves.
/// </summary>
public static class Etc2Rgba8
{
    public const int BytesPerBlock = 16;

    /// <summary>
    /// The row is a block's 3-bit table code and the column a TexelIndex result, so the order
    /// within a row matters: the low bit picks the larger step and the high bit makes it negative.
    /// </summary>
    private static readonly int[][] Intensities =
    [
        [2, 8, -2, -8],
        [5, 17, -5, -17],
        [9, 29, -9, -29],
        [13, 42, -13, -42],
        [18, 60, -18, -60],
        [24, 80, -24, -80],
        [33, 106, -33, -106],
        [47, 183, -47, -183],
    ];

    /// <summary>
    /// Offsets for the T and H layouts, added equally to all three channels by Shift.
    /// </summary>
    private static readonly int[] Distances = [3, 6, 11, 16, 23, 32, 41, 64];

    /// <summary>
    /// The row is the block's 4-bit table code, the column a texel's 3-bit index. Indices 0 to 3
    /// lower the alpha, while 4 to 7 raise it or, in one row, may leave it as it is.
    /// </summary>
    private static readonly int[][] AlphaModifiers =
    [
        [-3, -6, -9, -15, 2, 5, 8, 14],
        [-3, -7, -10, -13, 2, 6, 9, 12],
        [-2, -5, -8, -13, 1, 4, 7, 12],
        [-2, -4, -6, -13, 1, 3, 5, 12],
        [-3, -6, -8, -12, 2, 5, 7, 11],
        [-3, -7, -9, -11, 2, 6, 8, 10],
        [-4, -7, -8, -11, 3, 6, 7, 10],
        [-3, -5, -8, -11, 2, 4, 7, 10],
        [-2, -6, -8, -10, 1, 5, 7, 9],
        [-2, -5, -8, -10, 1, 4, 7, 9],
        [-2, -4, -8, -10, 1, 3, 7, 9],
        [-2, -5, -7, -10, 1, 4, 6, 9],
        [-3, -4, -7, -10, 2, 3, 6, 9],
        [-1, -2, -3, -10, 0, 1, 2, 9],
        [-4, -6, -8, -9, 3, 5, 7, 8],
        [-3, -5, -7, -9, 2, 4, 6, 8],
    ];

    /// <summary>The size of the data for a texture of the given size; partial blocks at the edges count whole.</summary>
    public static long DataLength(int width, int height) =>
        (long)((width + 3) / 4) * ((height + 3) / 4) * BytesPerBlock;

    /// <summary>Straight (not premultiplied) RGBA, four bytes a texel, top row first.</summary>
    public static byte[] Decode(ReadOnlySpan<byte> data, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        // Runs before anything is allocated or sliced. Longer data is accepted and the surplus
        // ignored.
        if (data.Length < DataLength(width, height))
            throw new ArgumentException(
                $"{data.Length} bytes are too few for a {width} x {height} ETC2 texture",
                nameof(data)
            );

        var pixels = new byte[width * height * 4];
        // Reused for all blocks without clearing, since the colour and alpha passes together
        // overwrite all 64 bytes.
        Span<byte> block = stackalloc byte[4 * 4 * 4];
        var blocksAcross = (width + 3) / 4;
        for (var by = 0; by < (height + 3) / 4; by++)
        for (var bx = 0; bx < blocksAcross; bx++)
        {
            var source = data.Slice((by * blocksAcross + bx) * BytesPerBlock, BytesPerBlock);
            // The alpha half comes first in the 16 bytes and the colour half second. Both are read
            // big-endian, so bit 63 is the top bit of the first byte, which the bit positions
            // below rely on.
            DecodeColour(BinaryPrimitives.ReadUInt64BigEndian(source[8..]), block);
            DecodeAlpha(BinaryPrimitives.ReadUInt64BigEndian(source), block);
            for (var y = 0; y < 4 && by * 4 + y < height; y++)
            {
                // Cuts off texels past the right edge: at width 5 the second block supplies
                // Math.Min(4, 5 - 4) = 1 column. The loop condition does the same for rows at the
                // bottom.
                var columns = Math.Min(4, width - bx * 4);
                block.Slice(y * 16, columns * 4).CopyTo(pixels.AsSpan(((by * 4 + y) * width + bx * 4) * 4));
            }
        }
        return pixels;
    }

    private static void DecodeColour(ulong bits, Span<byte> block)
    {
        // Bit 33 clear means two independent 4-bit colours; set, it means a 5-bit base with a
        // signed 3-bit delta, or one of the layouts hidden behind an overflow.
        if ((bits >> 33 & 1) == 0)
        {
            Individual(bits, block);
            return;
        }

        var (red, green, blue) = (Field(bits, 59, 5), Field(bits, 51, 5), Field(bits, 43, 5));
        var (redDelta, greenDelta, blueDelta) = (Signed3(bits, 56), Signed3(bits, 48), Signed3(bits, 40));
        // A sum outside 0 to 31 is no valid colour, so it serves as a mode signal: red 30 with
        // delta 3 gives 33 and selects TMode. The order of the tests is fixed, because once red
        // overflows the green and blue fields hold other data and their sums mean nothing.
        if (red + redDelta is < 0 or > 31)
            TMode(bits, block);
        else if (green + greenDelta is < 0 or > 31)
            HMode(bits, block);
        else if (blue + blueDelta is < 0 or > 31)
            Planar(bits, block);
        else
            SubBlocks(
                bits,
                block,
                (Extend5(red), Extend5(green), Extend5(blue)),
                (Extend5(red + redDelta), Extend5(green + greenDelta), Extend5(blue + blueDelta))
            );
    }

    private static void Individual(ulong bits, Span<byte> block) =>
        SubBlocks(
            bits,
            block,
            (Extend4(Field(bits, 60, 4)), Extend4(Field(bits, 52, 4)), Extend4(Field(bits, 44, 4))),
            (Extend4(Field(bits, 56, 4)), Extend4(Field(bits, 48, 4)), Extend4(Field(bits, 40, 4)))
        );

    private static void SubBlocks(
        ulong bits,
        Span<byte> block,
        (int R, int G, int B) first,
        (int R, int G, int B) second
    )
    {
        // When set, the two halves lie one above the other; otherwise they stand side by side.
        var flipped = (bits >> 32 & 1) == 1;
        var (firstTable, secondTable) = (Intensities[Field(bits, 37, 3)], Intensities[Field(bits, 34, 3)]);
        for (var x = 0; x < 4; x++)
        for (var y = 0; y < 4; y++)
        {
            var isFirst = flipped ? y < 2 : x < 2;
            var (basis, table) = isFirst ? (first, firstTable) : (second, secondTable);
            var change = table[TexelIndex(bits, x, y)];
            Put(block, x, y, basis.R + change, basis.G + change, basis.B + change);
        }
    }

    private static void TMode(ulong bits, Span<byte> block)
    {
        // Red is gathered from two pieces because bits 58 and 61 to 63 are taken up with forcing
        // the red overflow that leads here.
        var first = (
            Extend4(Field(bits, 59, 2) << 2 | Field(bits, 56, 2)),
            Extend4(Field(bits, 52, 4)),
            Extend4(Field(bits, 48, 4))
        );
        var second = (Extend4(Field(bits, 44, 4)), Extend4(Field(bits, 40, 4)), Extend4(Field(bits, 36, 4)));
        var distance = Distances[Field(bits, 34, 2) << 1 | Field(bits, 32, 1)];
        // The order is the palette that texel indices 0 to 3 point into. Shifted colours may leave
        // 0 to 255 until Put clamps them.
        Paint(bits, block, [first, Shift(second, distance), second, Shift(second, -distance)]);
    }

    private static void HMode(ulong bits, Span<byte> block)
    {
        var (r1, g1, b1) = (
            Field(bits, 59, 4),
            Field(bits, 56, 3) << 1 | Field(bits, 52, 1),
            Field(bits, 51, 1) << 3 | Field(bits, 47, 3)
        );
        var (r2, g2, b2) = (Field(bits, 43, 4), Field(bits, 39, 4), Field(bits, 35, 4));
        // The order of the two colours carries the lowest bit of the distance index, so it must be
        // compared on the raw 4-bit values. With both stored bits zero, a first colour greater
        // than or equal to the second gives distance 6, a smaller one 3.
        var firstIsGreater = (r1 << 8 | g1 << 4 | b1) >= (r2 << 8 | g2 << 4 | b2) ? 1 : 0;
        var distance = Distances[Field(bits, 34, 1) << 2 | Field(bits, 32, 1) << 1 | firstIsGreater];
        var first = (Extend4(r1), Extend4(g1), Extend4(b1));
        var second = (Extend4(r2), Extend4(g2), Extend4(b2));
        Paint(
            bits,
            block,
            [Shift(first, distance), Shift(first, -distance), Shift(second, distance), Shift(second, -distance)]
        );
    }

    private static void Planar(ulong bits, Span<byte> block)
    {
        // The three colours sit at texel positions (0, 0), (4, 0) and (0, 4), and the loop below
        // interpolates between them, adding 2 to round before dividing by 4. With origin 0 and
        // across 255, x = 3 and y = 0 give (765 + 2) >> 2 = 191. Far corners can overshoot, which
        // Put clamps.
        var origin = (
            R: Extend6(Field(bits, 57, 6)),
            G: Extend7(Field(bits, 56, 1) << 6 | Field(bits, 49, 6)),
            B: Extend6(Field(bits, 48, 1) << 5 | Field(bits, 43, 2) << 3 | Field(bits, 39, 3))
        );
        var across = (
            R: Extend6(Field(bits, 34, 5) << 1 | Field(bits, 32, 1)),
            G: Extend7(Field(bits, 25, 7)),
            B: Extend6(Field(bits, 19, 6))
        );
        var down = (R: Extend6(Field(bits, 13, 6)), G: Extend7(Field(bits, 6, 7)), B: Extend6(Field(bits, 0, 6)));
        for (var x = 0; x < 4; x++)
        for (var y = 0; y < 4; y++)
            Put(
                block,
                x,
                y,
                (x * (across.R - origin.R) + y * (down.R - origin.R) + 4 * origin.R + 2) >> 2,
                (x * (across.G - origin.G) + y * (down.G - origin.G) + 4 * origin.G + 2) >> 2,
                (x * (across.B - origin.B) + y * (down.B - origin.B) + 4 * origin.B + 2) >> 2
            );
    }

    private static void Paint(ulong bits, Span<byte> block, ReadOnlySpan<(int R, int G, int B)> paints)
    {
        for (var x = 0; x < 4; x++)
        for (var y = 0; y < 4; y++)
        {
            var (r, g, b) = paints[TexelIndex(bits, x, y)];
            Put(block, x, y, r, g, b);
        }
    }

    private static void DecodeAlpha(ulong bits, Span<byte> block)
    {
        // Each alpha is the base plus a table entry times the multiplier: base 250, multiplier 2
        // and entry 14 make 278, stored as 255. A multiplier of zero gives the whole block the
        // base alpha.
        var basis = (int)(bits >> 56);
        var multiplier = Field(bits, 52, 4);
        var modifiers = AlphaModifiers[Field(bits, 48, 4)];
        for (var x = 0; x < 4; x++)
        for (var y = 0; y < 4; y++)
        {
            // Indices also run down the columns, but from the top bits downwards: texel (0, 0)
            // uses bits 45 to 47 and texel (3, 3) bits 0 to 2.
            var index = Field(bits, 45 - 3 * (x * 4 + y), 3);
            block[(y * 4 + x) * 4 + 3] = Clamp(basis + modifiers[index] * multiplier);
        }
    }

    /// <summary>Texels are numbered down the columns; the high bits of all sixteen come first.</summary>
    private static int TexelIndex(ulong bits, int x, int y)
    {
        var texel = x * 4 + y;
        // For x = 1, y = 2 the texel number is 6, so the high bit is bit 22 and the low bit is bit
        // 6.
        return Field(bits, 16 + texel, 1) << 1 | Field(bits, texel, 1);
    }

    /// <summary>
    /// Leaves the alpha byte alone, so colour and alpha can be decoded independently.
    /// </summary>
    private static void Put(Span<byte> block, int x, int y, int r, int g, int b)
    {
        var at = (y * 4 + x) * 4;
        (block[at], block[at + 1], block[at + 2]) = (Clamp(r), Clamp(g), Clamp(b));
    }

    private static (int, int, int) Shift((int R, int G, int B) colour, int by) =>
        (colour.R + by, colour.G + by, colour.B + by);

    private static int Field(ulong bits, int lowest, int count) => (int)(bits >> lowest & ((1UL << count) - 1));

    /// <summary>
    /// Sign-extends three bits: 0 to 3 stay, 4 to 7 become -4 to -1. For 6, (6 ^ 4) - 4 = -2.
    /// </summary>
    private static int Signed3(ulong bits, int lowest) => (Field(bits, lowest, 3) ^ 4) - 4;

    private static int Extend4(int value) => value << 4 | value;

    /// <summary>
    /// Repeating the top bits at the bottom, as the other Extend methods do, maps the full range
    /// onto 0 to 255: 31 becomes 255, and 16 becomes 128 | 4 = 132.
    /// </summary>
    private static int Extend5(int value) => value << 3 | value >> 2;

    private static int Extend6(int value) => value << 2 | value >> 4;

    private static int Extend7(int value) => value << 1 | value >> 6;

    private static byte Clamp(int value) => (byte)Math.Clamp(value, 0, 255);
}
