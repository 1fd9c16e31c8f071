/*
 * Decode walks the image block by block, unpacks each into one reused buffer through DecodeBlock,
 * and copies out the part that lies inside the image. TryDecode treats a block as a 128-bit
 * number, with settings at the bottom, weights packed down from the top, and colour values in the
 * space between, whose size decides their precision. IntegerRange and ReadIntegers turn packed
 * fields into numbers, Endpoints makes two colours of them for each partition, and SelectPartition
 * and Infill decide how a texel mixes its pair. Calls share nothing but constant tables.
 */
using System.Numerics;

namespace CountingHouse.Engine.Sprites;

/// <summary>
/// Decodes two-dimensional LDR ASTC: 16 bytes for every block of texels, rows of blocks top first, without a header.
/// For drivers that cannot sample the format themselves. A block that breaks the format's rules, or asks for HDR
/// colours, comes out magenta, as a driver shows it.
/// </summary>
public static class Astc
{
    public const int BytesPerBlock = 16;

    private static readonly byte[] ErrorColour = [255, 0, 255, 255];

    /// <summary>The size of the data for a texture of the given size; partial blocks at the edges count whole.</summary>
    public static long DataLength(int width, int height, int blockWidth, int blockHeight) =>
        (long)((width + blockWidth - 1) / blockWidth) * ((height + blockHeight - 1) / blockHeight) * BytesPerBlock;

    /// <summary>Straight (not premultiplied) RGBA, four bytes a texel, top row first.</summary>
    public static byte[] Decode(ReadOnlySpan<byte> data, int width, int height, int blockWidth, int blockHeight)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (blockWidth is < 4 or > 12 || blockHeight is < 4 or > 12)
            throw new ArgumentOutOfRangeException(nameof(blockWidth), $"{blockWidth} x {blockHeight} is no ASTC block");
        // Checked once here, so that the slices taken in the loop stay inside the data. A 10 x 10
        // texture in 4 x 4 blocks needs 3 x 3 blocks, or 144 bytes.
        if (data.Length < DataLength(width, height, blockWidth, blockHeight))
            throw new ArgumentException(
                $"{data.Length} bytes are too few for a {width} x {height} ASTC texture",
                nameof(data)
            );

        var pixels = new byte[width * height * 4];
        // Reused for all blocks, which works because DecodeBlock fills every texel whether or not
        // the block is valid.
        var block = new byte[blockWidth * blockHeight * 4];
        var blocksAcross = (width + blockWidth - 1) / blockWidth;
        for (var by = 0; by * blockHeight < height; by++)
        for (var bx = 0; bx < blocksAcross; bx++)
        {
            var source = data.Slice((by * blocksAcross + bx) * BytesPerBlock, BytesPerBlock);
            DecodeBlock(source, blockWidth, blockHeight, block);
            // Cuts off the texels that lie outside the image. With a width of 10 and blocks of 4,
            // the third block supplies only 2 columns.
            var columns = Math.Min(blockWidth, width - bx * blockWidth);
            for (var y = 0; y < blockHeight && by * blockHeight + y < height; y++)
                block
                    .AsSpan(y * blockWidth * 4, columns * 4)
                    .CopyTo(pixels.AsSpan(((by * blockHeight + y) * width + bx * blockWidth) * 4));
        }
        return pixels;
    }

    /// <summary>One block into <paramref name="texels"/>, RGBA rows top first.</summary>
    public static void DecodeBlock(ReadOnlySpan<byte> source, int blockWidth, int blockHeight, Span<byte> texels)
    {
        // The first eight bytes form the lower half, so on a little-endian machine bit 0 is the
        // lowest bit of the first byte. Each field position below counts from there.
        var bits = new UInt128(BitConverter.ToUInt64(source[8..16]), BitConverter.ToUInt64(source[..8]));
        // TryDecode fails only before it writes its first texel, and the fill then covers the
        // whole block.
        if (!TryDecode(bits, blockWidth, blockHeight, texels))
            for (var i = 0; i < blockWidth * blockHeight; i++)
                ErrorColour.AsSpan().CopyTo(texels[(i * 4)..]);
    }

    private static int Bits(UInt128 bits, int start, int count) =>
        count == 0 ? 0 : (int)(ulong)(bits >> start & ((UInt128.One << count) - 1));

    private static bool TryDecode(UInt128 bits, int blockWidth, int blockHeight, Span<byte> texels)
    {
        // This pattern marks a block of one constant colour. It has to be tested first, since
        // TryReadMode would reject it as a bad mode.
        if (Bits(bits, 0, 9) == 0x1FC)
            return VoidExtent(bits, blockWidth * blockHeight, texels);
        if (!TryReadMode(Bits(bits, 0, 11), out var mode))
            return false;

        // With two planes each grid point stores two weights next to each other, which is why At
        // multiplies by the number of planes.
        var weightCount = mode.Width * mode.Height * (mode.DualPlane ? 2 : 1);
        // Range runs from 2 to 7 and the high precision half of the table starts at 6. Range 4
        // picks entry 2 (4 levels) in low precision and entry 8 (16 levels) in high.
        var weightRange = WeightRanges[(mode.HighPrecision ? 6 : 0) + mode.Range - 2];
        var weightBits = weightRange.BitCount(weightCount);
        // Bounds the stack buffer for the weights, and refuses a weight grid finer than the block
        // itself.
        if (weightCount > 64 || weightBits is < 24 or > 96 || mode.Width > blockWidth || mode.Height > blockHeight)
            return false;

        var partitions = Bits(bits, 11, 2) + 1;
        if (partitions == 4 && mode.DualPlane)
            return false;

        Span<int> modes = stackalloc int[partitions];
        // The count of bits under the weights, and so the upper limit of the next field down. It
        // shrinks as fields are taken from that end, and what is left above colourStart belongs to
        // the colours.
        var belowWeights = 128 - weightBits;
        int colourStart;
        var seed = 0;
        if (partitions == 1)
        {
            // One partition needs no seed, so its 4-bit mode follows directly in bits 13 to 16 and
            // the colours start at 17.
            modes[0] = Bits(bits, 13, 4);
            colourStart = 17;
        }
        else
        {
            seed = Bits(bits, 13, 10);
            colourStart = 29;
            var field = Bits(bits, 23, 6);
            var selector = field & 3;
            // A selector of zero means that all partitions share one 4-bit mode, held in the rest
            // of the field.
            if (selector == 0)
                modes.Fill(field >> 2);
            else
            {
                // Each partition needs three bits, one for its class and two for the mode within
                // it. Four of them are in the field, and the others lie just under the weights: 2,
                // 5 or 8 bits for 2, 3 or 4 partitions.
                var extra = 3 * partitions - 4;
                belowWeights -= extra;
                var combined = field >> 2 | Bits(bits, belowWeights, extra) << 4;
                for (var p = 0; p < partitions; p++)
                {
                    // The selector gives the lower of two neighbouring classes, and this bit picks
                    // the upper one. With two partitions, selector 2 and combined 010110 in
                    // binary, the first gets class 1 and low bits 1, mode 5, and the second gets
                    // class 2 and low bits 1, mode 9.
                    var higher = combined >> p & 1;
                    var low = combined >> (partitions + 2 * p) & 3;
                    modes[p] = (selector - 1 + higher) << 2 | low;
                }
            }
        }
        // Stays at -1 without a second plane, so that no channel matches it and all four use the
        // first weight.
        var planeChannel = -1;
        if (mode.DualPlane)
        {
            // This field lies under the extra mode bits, so it can be found only after they have
            // been taken off belowWeights.
            belowWeights -= 2;
            planeChannel = Bits(bits, belowWeights, 2);
        }

        // Modes come in classes of four that use 2, 4, 6 or 8 values. Two partitions of mode 8 use
        // 12 together.
        var colourValues = 0;
        foreach (var endpointMode in modes)
            colourValues += (endpointMode / 4 + 1) * 2;
        if (colourValues > 18)
            return false;
        var colourBits = belowWeights - colourStart;
        // The precision is not stored but follows from the room left: the first range that fits is
        // the finest. Six values in 31 bits get 32 levels, as 5 bits each take 30 while the next
        // finer range, 40 levels, would take 32. Too little room leaves null.
        var colourRange = ColourRanges.FirstOrDefault(range => range.BitCount(colourValues) <= colourBits);
        if (colourRange is null)
            return false;

        Span<int> colours = stackalloc int[colourValues];
        ReadIntegers(bits, colourStart, colourRange, colours);
        for (var i = 0; i < colourValues; i++)
            colours[i] = colourRange.UnquantizeColour(colours[i]);

        Span<int> weights = stackalloc int[weightCount];
        // Weights are stored from bit 127 downwards. Reversing the block lets the same reader take
        // them upwards from 0.
        ReadIntegers(Reverse(bits), 0, weightRange, weights);
        for (var i = 0; i < weightCount; i++)
            weights[i] = weightRange.UnquantizeWeight(weights[i]);

        // Eight numbers a partition: the low colour's RGBA, then the high colour's.
        Span<int> endpoints = stackalloc int[partitions * 8];
        var offset = 0;
        for (var p = 0; p < partitions; p++)
        {
            if (!Endpoints(modes[p], colours[offset..], endpoints.Slice(p * 8, 8)))
                return false;
            // Moves on by as many values as this mode used, by the same formula that sized the
            // buffer.
            offset += (modes[p] / 4 + 1) * 2;
        }

        // Blocks under 31 texels, such as 5 x 6, use doubled coordinates in the partition pattern.
        var isSmall = blockWidth * blockHeight < 31;
        var planes = mode.DualPlane ? 2 : 1;
        Span<int> texelWeights = stackalloc int[2];
        for (var y = 0; y < blockHeight; y++)
        for (var x = 0; x < blockWidth; x++)
        {
            var partition = partitions == 1 ? 0 : SelectPartition(seed, x, y, partitions, isSmall);
            for (var plane = 0; plane < planes; plane++)
                texelWeights[plane] = Infill(weights, mode, planes, plane, x, y, blockWidth, blockHeight);
            var texel = texels.Slice((y * blockWidth + x) * 4, 4);
            for (var channel = 0; channel < 4; channel++)
            {
                var weight = texelWeights[channel == planeChannel ? 1 : 0];
                // Multiplying by 257 widens a byte to 16 bits, so that 255 becomes 65535. Weights
                // run from 0 to 64, hence the shift by 6 with 32 added for rounding; the last
                // shift keeps the top byte. From 0 to 255 at weight 32 this gives 128.
                var low = endpoints[partition * 8 + channel] * 257;
                var high = endpoints[partition * 8 + 4 + channel] * 257;
                texel[channel] = (byte)(((low * (64 - weight) + high * weight + 32) >> 6) >> 8);
            }
        }
        return true;
    }

    private static bool VoidExtent(UInt128 bits, int texelCount, Span<byte> texels)
    {
        // HDR colours, or an extent that is empty. The two reserved bits are not looked at, as drivers do not.
        if (Bits(bits, 9, 1) == 1)
            return false;
        // Four 13-bit bounds, a lower and an upper for each axis. They are only checked here,
        // since the colour is the same wherever the block is sampled.
        var (s0, s1, t0, t1) = (Bits(bits, 12, 13), Bits(bits, 25, 13), Bits(bits, 38, 13), Bits(bits, 51, 13));
        // All bits set in all four means that no extent is given. The order test must then be
        // skipped, because equal bounds would fail it.
        var isUnbounded = (s0 & s1 & t0 & t1) == 0x1FFF;
        if (!isUnbounded && (s0 >= s1 || t0 >= t1))
            return false;
        // The channels are stored with 16 bits each, and the upper byte is kept.
        Span<byte> colour =
        [
            (byte)(Bits(bits, 64, 16) >> 8),
            (byte)(Bits(bits, 80, 16) >> 8),
            (byte)(Bits(bits, 96, 16) >> 8),
            (byte)(Bits(bits, 112, 16) >> 8),
        ];
        for (var i = 0; i < texelCount; i++)
            colour.CopyTo(texels[(i * 4)..]);
        return true;
    }

    /// <summary>
    /// Width and Height count the points of the weight grid, which may be coarser than the block.
    /// Range is the 3-bit number from the mode field, not a count of levels.
    /// </summary>
    private readonly record struct BlockMode(int Width, int Height, int Range, bool HighPrecision, bool DualPlane);

    /// <summary>
    /// Unpacks the 11-bit mode field. For example 0x42 has its low bits at 2, so it takes the first
    /// layout: range 4, a of 2 and b of 0, which is a 4 x 4 grid in low precision with one plane.
    /// </summary>
    private static bool TryReadMode(int bits, out BlockMode mode)
    {
        mode = default;
        int Bit(int at) => bits >> at & 1;
        var high = Bit(9) == 1;
        var dual = Bit(10) == 1;
        int width,
            height,
            range;
        // The two lowest bits tell the layouts apart: if either is set they are part of the range,
        // otherwise bits 2 and 3 take their place.
        if ((bits & 3) != 0)
        {
            range = Bit(1) << 2 | Bit(0) << 1 | Bit(4);
            var a = bits >> 5 & 3;
            var b = bits >> 7 & 3;
            switch (bits >> 2 & 3)
            {
                case 0:
                    (width, height) = (b + 4, a + 2);
                    break;
                case 1:
                    (width, height) = (b + 8, a + 2);
                    break;
                case 2:
                    (width, height) = (a + 2, b + 8);
                    break;
                // Bit 8 chooses between the two shapes here, so only the lower bit of b is left to
                // count as size.
                default:
                    (width, height) = Bit(8) == 0 ? (a + 2, (b & 1) + 6) : ((b & 1) + 2, a + 2);
                    break;
            }
        }
        else
        {
            range = Bit(3) << 2 | Bit(2) << 1 | Bit(4);
            if ((bits & 0x1C) == 0)
                return false;
            var a = bits >> 5 & 3;
            switch (bits >> 7 & 3)
            {
                case 0:
                    (width, height) = (12, a + 2);
                    break;
                case 1:
                    (width, height) = (a + 2, 12);
                    break;
                // Bits 5 and 6 pick between two fixed grids; their other two values are invalid.
                case 3:
                    if (a > 1)
                        return false;
                    (width, height) = a == 0 ? (6, 10) : (10, 6);
                    break;
                // Here bits 9 and 10 hold the height, so the precision and plane flags read from
                // them above have to be cleared.
                default:
                    (width, height) = (a + 6, (bits >> 9 & 3) + 6);
                    (high, dual) = (false, false);
                    break;
            }
        }
        // Catches the second layout with bit 4 alone set, which gives range 1. The table lookup
        // subtracts 2 and needs at least that.
        if (range < 2)
            return false;
        mode = new BlockMode(width, height, range, high, dual);
        return true;
    }

    private static UInt128 Reverse(UInt128 bits)
    {
        // Mirrors each half and swaps them, so that bit 127 becomes bit 0.
        var (upper, lower) = ((ulong)(bits >> 64), (ulong)bits);
        return new UInt128(ReverseBits(lower), ReverseBits(upper));
    }

    private static ulong ReverseBits(ulong value)
    {
        ulong result = 0;
        for (var i = 0; i < 64; i++, value >>= 1)
            result = result << 1 | (value & 1);
        return result;
    }

    /// <summary>The integer sequence: plain bits, or bits with a trit for every five values or a quint for every three.</summary>
    private sealed record IntegerRange(int BitsEach, int Trits, int Quints, int ColourB, int ColourC, int WeightC)
    {
        public int Levels =>
            (1 << BitsEach)
            * (
                Trits == 1 ? 3
                : Quints == 1 ? 5
                : 1
            );

        /// <summary>
        /// Five trits share 8 bits and three quints share 7, and a partial group is rounded up. Six
        /// values with 2 bits and a trit each take 12 + 10 = 22 bits.
        /// </summary>
        public int BitCount(int count) =>
            count * BitsEach
            + (
                Trits == 1 ? (8 * count + 4) / 5
                : Quints == 1 ? (7 * count + 2) / 3
                : 0
            );

        /// <summary>
        /// Expands a stored value to 0 to 255. The lowest bit mirrors the result, so stored order
        /// is not brightness order: with six levels 0, 1, 2 and 3 become 0, 255, 51 and 204.
        /// </summary>
        public int UnquantizeColour(int value)
        {
            // Without a trit or quint the bits are simply repeated to fill the byte.
            if (Trits == 0 && Quints == 0)
                return Replicate(value, BitsEach, 8);
            var (digit, low) = (value >> BitsEach, value & ((1 << BitsEach) - 1));
            var a = (low & 1) == 1 ? 0x1FF : 0;
            var b = ColourBits(low);
            var t = digit * ColourC + b;
            t ^= a;
            return (a & 0x80) | t >> 2;
        }

        /// <summary>
        /// Expands a stored value to 0 to 64, by the same mirroring as for colours but in 7 bits.
        /// With six levels, 2 becomes 12 and 3 becomes 52.
        /// </summary>
        public int UnquantizeWeight(int value)
        {
            int result;
            if (Trits == 0 && Quints == 0)
                result = Replicate(value, BitsEach, 6);
            else if (BitsEach == 0)
                // The three and five levels are spread evenly, ends included.
                return Trits == 1 ? value * 32 : value * 16;
            else
            {
                var (digit, low) = (value >> BitsEach, value & ((1 << BitsEach) - 1));
                var a = (low & 1) == 1 ? 0x7F : 0;
                var b = WeightBits(low);
                var t = digit * WeightC + b;
                t ^= a;
                result = (a & 0x20) | t >> 2;
            }
            // The steps above reach only 63. Adding one in the upper half makes the top weight
            // exactly 64, so the high colour can be reached in full: three bits of 7 give 63, then
            // 64.
            return result > 32 ? result + 1 : result;
        }

        /// <summary>
        /// Spreads the bits above the lowest over a 9-bit number by a pattern of its own for each
        /// range. The lowest is left out, as the caller uses it for mirroring, so ranges with a
        /// single bit give 0.
        /// </summary>
        private int ColourBits(int low)
        {
            int Bit(int at) => low >> at & 1;
            var (b, c, d, e, f) = (Bit(1), Bit(2), Bit(3), Bit(4), Bit(5));
            return (Trits, BitsEach) switch
            {
                (1, 2) => b << 8 | b << 4 | b << 2 | b << 1,
                (1, 3) => c << 8 | b << 7 | c << 3 | b << 2 | c << 1 | b,
                (1, 4) => d << 8 | c << 7 | b << 6 | d << 2 | c << 1 | b,
                (1, 5) => e << 8 | d << 7 | c << 6 | b << 5 | e,
                (1, 6) => f << 8 | e << 7 | d << 6 | c << 5 | b << 4,
                (0, 2) => b << 8 | b << 3 | b << 2,
                (0, 3) => c << 8 | b << 7 | c << 2 | b << 1 | c,
                (0, 4) => d << 8 | c << 7 | b << 6 | d << 1 | c,
                (0, 5) => e << 8 | d << 7 | c << 6 | b << 5,
                _ => 0,
            };
        }

        private int WeightBits(int low)
        {
            int Bit(int at) => low >> at & 1;
            var (b, c) = (Bit(1), Bit(2));
            return (Trits, BitsEach) switch
            {
                (1, 2) => b << 6 | b << 2 | b,
                (0, 2) => b << 6 | b << 1,
                (1, 3) => c << 6 | b << 5 | c << 1 | b,
                _ => 0,
            };
        }

        /// <summary>
        /// Repeats the bits until the target width is covered and drops the surplus: 101 from 3 to
        /// 8 bits becomes 101101101, then 10110110, or 182. The source width must be above zero or
        /// the loop would not end, and each plain-bit range in the tables has at least one.
        /// </summary>
        private static int Replicate(int value, int from, int to)
        {
            var result = 0;
            var filled = 0;
            while (filled < to)
            {
                result = result << from | value;
                filled += from;
            }
            return result >> (filled - to);
        }
    }

    // Levels 2, 3, 4, 5, 6, 8 (the low precision), then 10, 12, 16, 20, 24, 32.
    private static readonly IntegerRange[] WeightRanges =
    [
        new(1, 0, 0, 0, 0, 0),
        new(0, 1, 0, 0, 0, 0),
        new(2, 0, 0, 0, 0, 0),
        new(0, 0, 1, 0, 0, 0),
        new(1, 1, 0, 0, 0, 50),
        new(3, 0, 0, 0, 0, 0),
        new(1, 0, 1, 0, 0, 28),
        new(2, 1, 0, 0, 0, 23),
        new(4, 0, 0, 0, 0, 0),
        new(2, 0, 1, 0, 0, 13),
        new(3, 1, 0, 0, 0, 11),
        new(5, 0, 0, 0, 0, 0),
    ];

    // From the most levels down; a colour needs at least six.
    private static readonly IntegerRange[] ColourRanges =
    [
        new(8, 0, 0, 0, 0, 0),
        new(6, 1, 0, 0, 5, 0),
        new(5, 0, 1, 0, 6, 0),
        new(7, 0, 0, 0, 0, 0),
        new(5, 1, 0, 0, 11, 0),
        new(4, 0, 1, 0, 13, 0),
        new(6, 0, 0, 0, 0, 0),
        new(4, 1, 0, 0, 22, 0),
        new(3, 0, 1, 0, 26, 0),
        new(5, 0, 0, 0, 0, 0),
        new(3, 1, 0, 0, 44, 0),
        new(2, 0, 1, 0, 54, 0),
        new(4, 0, 0, 0, 0, 0),
        new(2, 1, 0, 0, 93, 0),
        new(1, 0, 1, 0, 113, 0),
        new(3, 0, 0, 0, 0, 0),
        new(1, 1, 0, 0, 204, 0),
    ];

    private static void ReadIntegers(UInt128 bits, int start, IntegerRange range, Span<int> values)
    {
        var n = range.BitsEach;
        var at = start;
        // Past its own length the sequence reads as zeros: the bits beyond belong to other fields.
        var end = start + range.BitCount(values.Length);
        int Take(int count)
        {
            // A field that straddles the end is trimmed, and the position still moves on, so each
            // later read gives zero too. This fills up a last group that has fewer values than its
            // full number.
            var value = at >= end ? 0 : Bits(bits, at, Math.Min(count, end - at));
            at += count;
            return value;
        }

        Span<int> low = stackalloc int[5];
        Span<int> digits = stackalloc int[5];
        if (range.Trits == 1)
            for (var first = 0; first < values.Length; first += 5)
            {
                // The group's 8 trit bits are scattered between the plain bits of its values, in
                // pieces of 2, 2, 1, 2 and 1. The order of these reads is the storage layout and
                // cannot be changed.
                var t = 0;
                low[0] = Take(n);
                t |= Take(2);
                low[1] = Take(n);
                t |= Take(2) << 2;
                low[2] = Take(n);
                t |= Take(1) << 4;
                low[3] = Take(n);
                t |= Take(2) << 5;
                low[4] = Take(n);
                t |= Take(1) << 7;
                DecodeTrits(t, digits);
                // The second condition drops the padding of a partial last group.
                for (var i = 0; i < 5 && first + i < values.Length; i++)
                    values[first + i] = digits[i] << n | low[i];
            }
        else if (range.Quints == 1)
            for (var first = 0; first < values.Length; first += 3)
            {
                // The same for quints: 7 bits in pieces of 3, 2 and 2 among three values.
                var q = 0;
                low[0] = Take(n);
                q |= Take(3);
                low[1] = Take(n);
                q |= Take(2) << 3;
                low[2] = Take(n);
                q |= Take(2) << 5;
                DecodeQuints(q, digits);
                for (var i = 0; i < 3 && first + i < values.Length; i++)
                    values[first + i] = digits[i] << n | low[i];
            }
        else
            for (var i = 0; i < values.Length; i++)
                values[i] = Take(n);
    }

    /// <summary>
    /// Unpacks five digits of 0 to 2 from 8 bits; 243 combinations fit in 256 codes. Patterns that
    /// would make a digit 3 serve as escapes for digits fixed at 2. For example 5 gives 1, 1, 0, 0,
    /// 0, first digit first.
    /// </summary>
    private static void DecodeTrits(int t, Span<int> trits)
    {
        int Bit(int value, int at) => value >> at & 1;
        int c;
        if ((t >> 2 & 7) == 7)
        {
            c = (t >> 5 & 7) << 2 | (t & 3);
            (trits[4], trits[3]) = (2, 2);
        }
        else
        {
            c = t & 0x1F;
            if ((t >> 5 & 3) == 3)
                (trits[4], trits[3]) = (2, Bit(t, 7));
            else
                (trits[4], trits[3]) = (Bit(t, 7), t >> 5 & 3);
        }
        if ((c & 3) == 3)
        {
            trits[2] = 2;
            trits[1] = Bit(c, 4);
            // A set upper bit masks the lower one, so the digit is 0, 1 or 2 and never 3.
            trits[0] = Bit(c, 3) << 1 | (Bit(c, 2) & ~Bit(c, 3) & 1);
        }
        else if ((c >> 2 & 3) == 3)
        {
            (trits[2], trits[1]) = (2, 2);
            trits[0] = c & 3;
        }
        else
        {
            trits[2] = Bit(c, 4);
            trits[1] = c >> 2 & 3;
            trits[0] = Bit(c, 1) << 1 | (Bit(c, 0) & ~Bit(c, 1) & 1);
        }
    }

    /// <summary>
    /// Unpacks three digits of 0 to 4 from 7 bits; 125 combinations fit in 128 codes. For example 9
    /// gives 1, 1, 0, first digit first.
    /// </summary>
    private static void DecodeQuints(int q, Span<int> quints)
    {
        int Bit(int value, int at) => value >> at & 1;
        // The escape for the first two digits both being 4; 6 gives 4, 4, 0.
        if ((q >> 1 & 3) == 3 && (q >> 5 & 3) == 0)
        {
            var q0 = Bit(q, 0);
            quints[2] = q0 << 2 | (Bit(q, 4) & ~q0 & 1) << 1 | (Bit(q, 3) & ~q0 & 1);
            (quints[1], quints[0]) = (4, 4);
            return;
        }
        int c;
        if ((q >> 1 & 3) == 3)
        {
            quints[2] = 4;
            // The inverted bits cannot both come out set, since that case was handled above. So
            // the low three bits of c are at most 5 here, as in the other branch, and the first
            // digit stays within 4.
            c = (q >> 3 & 3) << 3 | (~(q >> 5) & 3) << 1 | Bit(q, 0);
        }
        else
        {
            quints[2] = q >> 5 & 3;
            c = q & 0x1F;
        }
        // A low part of 5 is no digit but says that the second digit is 4, and the first then
        // comes from the upper two bits.
        if ((c & 7) == 5)
            (quints[1], quints[0]) = (4, c >> 3 & 3);
        else
            (quints[1], quints[0]) = (c >> 3 & 3, c & 7);
    }

    /// <summary>The two colours of a partition, RGBA each; false for the HDR modes.</summary>
    private static bool Endpoints(int mode, ReadOnlySpan<int> v, Span<int> e)
    {
        void Set(Span<int> target, int r, int g, int b, int a)
        {
            target[0] = Math.Clamp(r, 0, 255);
            target[1] = Math.Clamp(g, 0, 255);
            target[2] = Math.Clamp(b, 0, 255);
            target[3] = Math.Clamp(a, 0, 255);
        }
        // Red and green are stored as averages to be taken with blue: (100, 60, 20) becomes (60,
        // 40, 20). Alpha is untouched.
        void Contracted(Span<int> target, int r, int g, int b, int a) => Set(target, (r + b) >> 1, (g + b) >> 1, b, a);
        (int Base, int Offset) Transfer(int offset, int baseValue)
        {
            // The offset's top bit belongs to the base, which gives up its own lowest bit for it.
            // The base must be changed before the offset is shifted. Base 100 with offset 0x84
            // gives 178 and +2.
            baseValue = baseValue >> 1 | (offset & 0x80);
            offset = offset >> 1 & 0x3F;
            // What remains is a signed 6-bit number from -32 to 31, so 63 stands for -1.
            if ((offset & 0x20) != 0)
                offset -= 0x40;
            return (baseValue, offset);
        }

        var low = e[..4];
        var high = e[4..];
        switch (mode)
        {
            case 0:
                Set(low, v[0], v[0], v[0], 255);
                Set(high, v[1], v[1], v[1], 255);
                return true;
            case 1:
            {
                // The second value lends its top two bits to the first, and its low six are the
                // distance to the brighter end. Values 200 and 74 give 114 and 124.
                var l0 = v[0] >> 2 | (v[1] & 0xC0);
                var l1 = Math.Min(l0 + (v[1] & 0x3F), 255);
                Set(low, l0, l0, l0, 255);
                Set(high, l1, l1, l1, 255);
                return true;
            }
            case 4:
                Set(low, v[0], v[0], v[0], v[2]);
                Set(high, v[1], v[1], v[1], v[3]);
                return true;
            case 5:
            {
                var (l, dl) = Transfer(v[1], v[0]);
                var (a, da) = Transfer(v[3], v[2]);
                Set(low, l, l, l, a);
                Set(high, l + dl, l + dl, l + dl, a + da);
                return true;
            }
            case 6:
                // The low colour is the high one scaled by the fourth value over 256: 200 with 128
                // gives 100.
                Set(low, v[0] * v[3] >> 8, v[1] * v[3] >> 8, v[2] * v[3] >> 8, 255);
                Set(high, v[0], v[1], v[2], 255);
                return true;
            case 8:
            case 12:
            {
                var (a0, a1) = mode == 12 ? (v[6], v[7]) : (255, 255);
                // The order of the two sums carries one more bit. If the second colour's is
                // smaller, the ends are swapped, alpha with them, and both are contracted.
                if (v[1] + v[3] + v[5] >= v[0] + v[2] + v[4])
                {
                    Set(low, v[0], v[2], v[4], a0);
                    Set(high, v[1], v[3], v[5], a1);
                }
                else
                {
                    Contracted(low, v[1], v[3], v[5], a1);
                    Contracted(high, v[0], v[2], v[4], a0);
                }
                return true;
            }
            case 9:
            case 13:
            {
                var (r, dr) = Transfer(v[1], v[0]);
                var (g, dg) = Transfer(v[3], v[2]);
                var (b, db) = Transfer(v[5], v[4]);
                var (a, da) = mode == 13 ? Transfer(v[7], v[6]) : (255, 0);
                // The sign of the summed offsets has the same role here as the comparison of sums
                // for the modes without offsets.
                if (dr + dg + db >= 0)
                {
                    Set(low, r, g, b, a);
                    Set(high, r + dr, g + dg, b + db, a + da);
                }
                else
                {
                    Contracted(low, r + dr, g + dg, b + db, a + da);
                    Contracted(high, r, g, b, a);
                }
                return true;
            }
            case 10:
                Set(low, v[0] * v[3] >> 8, v[1] * v[3] >> 8, v[2] * v[3] >> 8, v[4]);
                Set(high, v[0], v[1], v[2], v[5]);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A texel's weight, bilinear between the four grid weights about it.</summary>
    private static int Infill(
        ReadOnlySpan<int> weights,
        BlockMode mode,
        int planes,
        int plane,
        int x,
        int y,
        int blockWidth,
        int blockHeight
    )
    {
        // Scales positions so that the block's last texel falls on the grid's last point, in
        // sixteenths of a grid step. For a block 6 wide and a grid of 4, x = 5 gives 48, column 3
        // with no fraction, and x = 2 gives 19, column 1 and 3 sixteenths. It divides by the size
        // less one, so a block must be more than one texel wide and high.
        var ds = (1024 + blockWidth / 2) / (blockWidth - 1);
        var dt = (1024 + blockHeight / 2) / (blockHeight - 1);
        var gs = (ds * x * (mode.Width - 1) + 32) >> 6;
        var gt = (dt * y * (mode.Height - 1) + 32) >> 6;
        var (js, fs, jt, ft) = (gs >> 4, gs & 15, gt >> 4, gt & 15);
        // The four shares always add up to 16, because the other three are derived from this
        // rounded one. Halfway both ways, each is 4.
        var w11 = (fs * ft + 8) >> 4;
        var (w10, w01) = (ft - w11, fs - w11);
        var w00 = 16 - fs - ft + w11;
        return (
                At(weights, mode, planes, plane, js, jt) * w00
                + At(weights, mode, planes, plane, js + 1, jt) * w01
                + At(weights, mode, planes, plane, js, jt + 1) * w10
                + At(weights, mode, planes, plane, js + 1, jt + 1) * w11
                + 8
            ) >> 4;
    }

    // A neighbour past the grid's edge only ever comes with a share of nothing.
    private static int At(ReadOnlySpan<int> weights, BlockMode mode, int planes, int plane, int column, int row) =>
        column < mode.Width && row < mode.Height ? weights[(row * mode.Width + column) * planes + plane] : 0;

    /// <summary>
    /// Where each of the first eleven 4-bit numbers starts in the hash. The twelfth wraps round the
    /// end, so it is put together separately.
    /// </summary>
    private static readonly int[] SeedShifts = [0, 4, 8, 12, 16, 20, 24, 28, 18, 22, 26];

    /// <summary>
    /// Computes a texel's partition from the seed alone, with no stored map. Each partition gets a
    /// sloping pattern over the block, wrapped at 64, and the highest value wins. The integer steps
    /// have to stay exact, or texels would take another partition's colours.
    /// </summary>
    private static int SelectPartition(int seed, int x, int y, int partitions, bool isSmall)
    {
        if (isSmall)
            (x, y) = (x << 1, y << 1);
        // Gives each partition count patterns of its own. Multiples of 1024 leave the low bits,
        // which are tested further down, as they were.
        seed += (partitions - 1) * 1024;
        var rnum = Hash((uint)seed);
        Span<int> s = stackalloc int[12];
        for (var i = 0; i < 11; i++)
            s[i] = (int)(rnum >> SeedShifts[i] & 0xF);
        s[11] = (int)((rnum >> 30 | rnum << 2) & 0xF);
        // Squaring favours small slopes; the shifts by 4 to 6 then bring values of up to 225 down
        // to 14 or less.
        for (var i = 0; i < 12; i++)
            s[i] *= s[i];

        int sh1,
            sh2;
        if ((seed & 1) != 0)
            (sh1, sh2) = ((seed & 2) != 0 ? 4 : 5, partitions == 3 ? 6 : 5);
        else
            (sh1, sh2) = (partitions == 3 ? 6 : 5, (seed & 2) != 0 ? 4 : 5);
        var sh3 = (seed & 0x10) != 0 ? sh1 : sh2;
        for (var i = 0; i < 8; i++)
            s[i] >>= i % 2 == 0 ? sh1 : sh2;
        for (var i = 8; i < 12; i++)
            s[i] >>= sh3;

        // The third coordinate of a volume block is zero here.
        var a = (int)((s[0] * x + s[1] * y + (rnum >> 14)) & 0x3F);
        var b = (int)((s[2] * x + s[3] * y + (rnum >> 10)) & 0x3F);
        var c = partitions < 3 ? 0 : (int)((s[4] * x + s[5] * y + (rnum >> 6)) & 0x3F);
        var d = partitions < 4 ? 0 : (int)((s[6] * x + s[7] * y + (rnum >> 2)) & 0x3F);
        // Ties go to the lower number. Partitions that are not in use hold 0, so they cannot win.
        if (a >= b && a >= c && a >= d)
            return 0;
        if (b >= c && b >= d)
            return 1;
        return c >= d ? 2 : 3;
    }

    /// <summary>
    /// Mixes the bits so that neighbouring seeds give unlike patterns. It relies on unsigned
    /// arithmetic that wraps on overflow, and on the exact order of the steps.
    /// </summary>
    private static uint Hash(uint p)
    {
        p ^= p >> 15;
        p -= p << 17;
        p += p << 7;
        p += p << 4;
        p ^= p >> 5;
        p += p << 16;
        p ^= p >> 7;
        p ^= p >> 3;
        p ^= p << 6;
        p ^= p >> 17;
        return p;
    }
}
