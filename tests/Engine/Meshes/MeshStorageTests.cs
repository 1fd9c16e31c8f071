/*
 * Checks how meshes store and share their data. Paints must come back bit for bit, even where
 * float comparison would call different ones equal or a shared table would overflow. Meshes built
 * alike must use the same arrays yet stay separate objects, and those arrays must be freed once no
 * mesh uses them. The last check reads the size of the whole heap, so it sits in a collection that
 * does not run beside others.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CountingHouse.Tests.Engine.Meshes;

public sealed class MeshStorageTests
{
    /// <summary>
    /// The payload fills the low bits of a quiet NaN, so Nan(1) and Nan(2) are both NaN but differ
    /// in their bytes.
    /// </summary>
    private static Paint Nan(int payload) =>
        new(new Vector4(BitConverter.Int32BitsToSingle(0x7FC00000 | payload), 0, 0, 1));

    public static TheoryData<string> PaintSets => ["alike but not the same", "more than the table holds"];

    /// <summary>
    /// The first set holds pairs that a lookup by value could confuse, 0 with -0 and NaN with NaN,
    /// and one true duplicate. The second has ten paints more than MostShared.
    /// </summary>
    private static Paint[] Paints(string set) =>
        set == "alike but not the same"
            ? [new(new Vector4(0, 0, 0, 1)), new(new Vector4(-0f, 0, 0, 1)), Nan(1), Nan(2), 0xFF0000, 0xFF0000]
            : [.. Enumerable.Range(0, VertexPaints.MostShared + 10).Select(i => new Paint(new Vector4(i, 0, 0, 1), i))];

    [Theory, MemberData(nameof(PaintSets))]
    public void EveryVertexGetsBackItsPaintBitForBit(string set)
    {
        var paints = Paints(set);
        var mesh = Mesh.Build(m =>
        {
            foreach (var paint in paints)
                m.Floor(1, 1, paint);
        });

        // A floor has four vertices, so vertex i belongs to paint i / 4.
        Assert.Equal(4 * paints.Length, mesh.Vertices.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
            Assert.Equal(Bits(paints[i / 4]), Bits(mesh.Paints[i]));
    }

    [Fact]
    public void ModelsBuiltAlikeShareWhatTheyHaveInCommonButStayApart()
    {
        static Mesh Stool(Paint seat) => Mesh.Build(m => m.Box(0.2f, 1, 0.2f, 0x884422).Up(1).Box(1, 0.1f, 1, seat));
        var (one, two, red) = (Stool(0x00FF00), Stool(0x00FF00), Stool(0xFF0000));

        Assert.NotSame(one, two);
        Assert.True(one.Vertices.Overlaps(two.Vertices) && one.Triangles.Overlaps(two.Triangles));
        // Only the seat's colour differs, so the positions are still shared while the paints are
        // not. The leg is built first and the seat last, which puts them at the first and last
        // vertex.
        Assert.True(one.Vertices.Overlaps(red.Vertices));
        var last = one.Vertices.Length - 1;
        Assert.Equal(Paint.Of(0x00FF00), two.Paints[last]);
        Assert.Equal(Paint.Of(0xFF0000), red.Paints[last]);
        Assert.Equal(Paint.Of(0x884422), red.Paints[0]);
    }

    /// <summary>
    /// Bytes are compared because float equality would let -0 pass for 0 and hide a changed NaN
    /// payload.
    /// </summary>
    private static byte[] Bits(Paint paint) => MemoryMarshal.AsBytes(new ReadOnlySpan<Paint>(in paint)).ToArray();
}

[CollectionDefinition(nameof(MeasuresTheHeap), DisableParallelization = true)]
public sealed class MeasuresTheHeap;

// Alone, so that no other test's allocations blur the heap's size.
[Collection(nameof(MeasuresTheHeap))]
public sealed class MeshSharingTests
{
    [Fact]
    public void MeshesNoLongerUsedTakeTheirSharedArraysWithThem()
    {
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var built = BuildAndDrop(count: 100);
        var grown = GC.GetTotalMemory(forceFullCollection: true) - before;

        Assert.True(built > 80_000_000, $"only {built} bytes built");
        Assert.True(grown < built / 4, $"{grown} of {built} bytes still held");
    }

    /// <summary>
    /// Kept out of line so that no local of this method can hold a mesh alive while the caller
    /// measures the heap.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long BuildAndDrop(int count)
    {
        var bytes = 0L;
        for (var i = 0; i < count; i++)
        {
            // The shift by i gives each mesh positions of its own; alike meshes would share arrays
            // and the bytes would be counted too often.
            var mesh = Mesh.Build(m => m.At(i, 0, 0).Tiles(100, 100, 1, 0xFFFFFF, 0x000000));
            bytes +=
                mesh.Vertices.Length * (long)Unsafe.SizeOf<MeshVertex>()
                + mesh.Triangles.Length * (long)Unsafe.SizeOf<MeshTriangle>();
        }
        return bytes;
    }
}
