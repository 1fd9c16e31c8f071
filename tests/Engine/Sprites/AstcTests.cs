namespace CountingHouse.Tests.Engine.Sprites;

public sealed class AstcTests
{
    // Each block is assembled field by field from the format's layout, and the colours expected are worked out by hand
    // from the same definition, not by an encoder.
    private sealed class Block
    {
        private UInt128 _bits;

        public Block Put(int at, int count, long value)
        {
            for (var i = 0; i < count; i++)
                if ((value >> i & 1) == 1)
                    _bits |= UInt128.One << (at + i);
            return this;
        }

        /// <summary>Weights fill the block from its top bit down, each value's bits reversed with it.</summary>
        public Block Weights(int bitsEach, params int[] weights)
        {
            for (var w = 0; w < weights.Length; w++)
            for (var k = 0; k < bitsEach; k++)
                Put(127 - (w * bitsEach + k), 1, weights[w] >> k & 1);
            return this;
        }

        public byte[] Bytes()
        {
            var bytes = new byte[16];
            BitConverter.TryWriteBytes(bytes.AsSpan(0, 8), (ulong)_bits);
            BitConverter.TryWriteBytes(bytes.AsSpan(8, 8), (ulong)(_bits >> 64));
            return bytes;
        }
    }

    private static byte[] Texel(byte[] pixels, int width, int x, int y) => pixels[((y * width + x) * 4)..][..4];

    /// <summary>One colour for the block: the void-extent marker, no extent, and 16-bit RGBA.</summary>
    private static Block Constant(int r, int g, int b, int a) =>
        new Block()
            .Put(0, 9, 0x1FC)
            .Put(10, 2, 3)
            .Put(12, 52, (1L << 52) - 1)
            .Put(64, 16, r)
            .Put(80, 16, g)
            .Put(96, 16, b)
            .Put(112, 16, a);

    [Fact]
    public void A_constant_block_fills_itself_and_a_texture_keeps_its_blocks_in_rows_cut_at_the_edges()
    {
        // Three blocks across, two down, for 14 x 7 texels: the last column and row of blocks are cut.
        byte[][] blocks =
        [
            Constant(0xFF00, 0x8000, 0, 0xFFFF).Bytes(),
            Constant(0, 0xFFFF, 0, 0x8000).Bytes(),
            Constant(0, 0, 0xFFFF, 0xFFFF).Bytes(),
            Constant(0x1000, 0x2000, 0x3000, 0x4000).Bytes(),
            Constant(0, 0, 0, 0).Bytes(),
            Constant(0xFFFF, 0xFFFF, 0xFFFF, 0xFFFF).Bytes(),
        ];

        var pixels = Astc.Decode(blocks.SelectMany(block => block).ToArray(), 14, 7, 6, 6);

        Assert.Equal(14 * 7 * 4, pixels.Length);
        Assert.Equal([255, 128, 0, 255], Texel(pixels, 14, 0, 0));
        Assert.Equal([255, 128, 0, 255], Texel(pixels, 14, 5, 5));
        Assert.Equal([0, 255, 0, 128], Texel(pixels, 14, 6, 0));
        Assert.Equal([0, 0, 255, 255], Texel(pixels, 14, 13, 5));
        Assert.Equal([16, 32, 48, 64], Texel(pixels, 14, 0, 6));
        Assert.Equal([255, 255, 255, 255], Texel(pixels, 14, 13, 6));
        Assert.Equal(6 * 16, Astc.DataLength(14, 7, 6, 6));
    }

    [Fact]
    public void A_full_grid_of_one_bit_weights_picks_one_of_two_rgb_colours_for_each_texel()
    {
        // 6 x 6 grid of weights from two levels, one partition, RGB colours given directly in 8 bits.
        var checkers = Enumerable.Range(0, 36).Select(i => (i % 6 + i / 6) % 2).ToArray();
        var block = new Block()
            .Put(0, 11, 0x104)
            .Put(13, 4, 8)
            .Put(17, 48, 10 | 250L << 8 | 20L << 16 | 240L << 24 | 30L << 32 | 230L << 40)
            .Weights(1, checkers);

        var pixels = Astc.Decode(block.Bytes(), 6, 6, 6, 6);

        Assert.Equal([10, 20, 30, 255], Texel(pixels, 6, 0, 0));
        Assert.Equal([250, 240, 230, 255], Texel(pixels, 6, 1, 0));
        Assert.Equal([250, 240, 230, 255], Texel(pixels, 6, 0, 5));
        Assert.Equal([10, 20, 30, 255], Texel(pixels, 6, 5, 5));
    }

    [Fact]
    public void A_smaller_grid_of_weights_is_spread_over_the_block_between_its_neighbours()
    {
        // 4 x 4 grid of two-bit weights rising to the right, 0 to 3 (0 to 64); luminance from 0 to 255.
        var rising = Enumerable.Range(0, 16).Select(i => i % 4).ToArray();
        var block = new Block().Put(0, 11, 0x42).Put(13, 4, 0).Put(17, 16, 0 | 255 << 8).Weights(2, rising);

        var pixels = Astc.Decode(block.Bytes(), 6, 6, 6, 6);

        // Texel 1 falls 10/16 of the way from the first weight (0) to the second (21): 13, so 65535 x 13 / 64.
        Assert.Equal([0, 52, 255], new[] { 0, 1, 5 }.Select(x => Texel(pixels, 6, x, 3)[0]));
        Assert.Equal(255, Texel(pixels, 6, 1, 3)[3]);
    }

    [Fact]
    public void A_sequence_of_weights_that_ends_inside_a_group_of_trits_reads_nothing_beyond_its_own_bits()
    {
        // A 4 x 4 grid of three-level weights is 26 bits: three groups of five, each 0xB5 (five ones, so 32), and
        // the two bits 11 of the sixteenth, which make it 0. The bits below the sequence are all set.
        var block = new Block().Put(0, 11, 0x51).Put(13, 4, 0).Put(17, 16, 0 | 255 << 8).Put(33, 62, (1L << 62) - 1);
        block.Put(95, 7, 127);
        for (var group = 0; group < 3; group++)
        for (var k = 0; k < 8; k++)
            block.Put(127 - (group * 8 + k), 1, 0xB5 >> k & 1);
        block.Put(127 - 24, 1, 1).Put(127 - 25, 1, 1);

        var pixels = Astc.Decode(block.Bytes(), 6, 6, 6, 6);

        Assert.Equal(128, Texel(pixels, 6, 0, 0)[0]);
        Assert.Equal(0, Texel(pixels, 6, 5, 5)[0]);
    }

    [Theory]
    [InlineData("reserved block mode")]
    [InlineData("HDR constant")]
    [InlineData("empty extent")]
    [InlineData("HDR endpoints")]
    [InlineData("too few weight bits")]
    public void A_block_the_format_forbids_comes_out_magenta(string what)
    {
        var block = what switch
        {
            "reserved block mode" => new Block(),
            "HDR constant" => Constant(0, 0, 0, 0).Put(9, 1, 1),
            // A constant said to cover texels from s 0 and t 8191 up to 8191: none in t.
            "empty extent" => new Block().Put(0, 9, 0x1FC).Put(10, 2, 3).Put(25, 39, (1L << 39) - 1),
            // Mode 7 (HDR RGB with a scale) in the full grid above.
            "HDR endpoints" => new Block().Put(0, 11, 0x104).Put(13, 4, 7),
            // A 2 x 2 grid of two-level weights is four bits, below the format's 24.
            _ => new Block().Put(0, 11, 0x10D).Put(13, 4, 0),
        };

        var pixels = Astc.Decode(block.Bytes(), 6, 6, 6, 6);

        Assert.All(pixels.Chunk(4), texel => Assert.Equal([255, 0, 255, 255], texel));
    }
}
