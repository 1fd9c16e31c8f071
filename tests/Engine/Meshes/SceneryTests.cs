/*
 * Checks how still renderers are gathered into cells while changing ones are drawn live, and which
 * shadows and regions are reported as out of date. The rig calls Refresh at the end of its frames,
 * so a test changes a node or renderer, runs some frames and then reads the scenery. The Take
 * methods hand over what has gathered and empty it, which is why the constructor calls them once.
 * Casters are compared as triangles, gathered through the callback of DrawCasters.
 */
using CountingHouse.Engine.Meshes.Drawing;
using CountingHouse.Engine.Meshes.Merging;

namespace CountingHouse.Tests.Engine.Meshes;

public sealed class SceneryTests : IDisposable
{
    private static readonly Mesh Crate = Mesh.Build(m => m.Box(1, 1, 1, 0xFF0000));

    private readonly EngineRig _rig = new();
    private readonly Scenery _scenery = new();
    private readonly MeshRenderer _desk = new(Crate);

    public SceneryTests()
    {
        // Must be hooked up before the first step, or that frame would end without the crates
        // being gathered.
        _rig.FrameEnded += _scenery.Refresh;
        _rig.Root.Holding(
            new Node().At(3, 0, 3).With(_desk),
            new Node().At(5, 0, 3).With(new MeshRenderer(Crate)),
            new Node().At(50, 0, 50).With(new MeshRenderer(Crate))
        );
        _rig.Step();
        // Throws away what the first gathering reported, so that a test sees only what it caused
        // itself.
        _scenery.TakeStaleShadows();
        _scenery.TakeChanged();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void NeighboursShareACellAndMoversNeverDisturbIt()
    {
        var cart = _rig.Root.AddChild(new Node().With(new MeshRenderer(Crate) { Moves = true }));
        cart.TweenPosition(new Vector3(9, 0, 0), 1);
        _rig.Run(2);

        // The crates at x = 3 and x = 5 share one cell and the crate at 50 has another; the cart
        // adds none because it is marked as moving.
        Assert.Equal(2, _scenery.Cells.Count);
        Assert.Same(cart, Assert.Single(_scenery.Live).Node);
        Assert.True(_scenery.TakeStaleShadows().IsEmpty);
        Assert.True(_scenery.TakeChanged().IsEmpty);
    }

    [Fact]
    public void AHighlightIsDrawnLiveAndKeepsItsShadow()
    {
        (_desk.Properties.EmissionColor, _desk.Properties.AnimationSpeed) = (Color.White, 1);
        _rig.Run(3);
        Assert.Same(_desk, Assert.Single(_scenery.Live));

        // AnimationSpeed stays at 1, so clearing the colour alone must bring the desk back into
        // its cell.
        _desk.Properties.EmissionColor = Color.Clear;
        _rig.Run(1);
        Assert.Empty(_scenery.Live);
        // Nothing was taken since the constructor, so this covers both the way into the highlight
        // and the way out.
        Assert.True(_scenery.TakeStaleShadows().IsEmpty);
    }

    [Fact]
    public void HidingAThingRedoesOnlyItsOwnSurroundings()
    {
        var (near, far) = (_scenery.Cells[0].Version, _scenery.Cells[1].Version);
        _desk.Enabled = false;
        _rig.Step();

        Assert.NotEqual(near, _scenery.Cells[0].Version);
        Assert.Equal(far, _scenery.Cells[1].Version);
        Assert.InRange(_scenery.TakeStaleShadows().Size.Length(), 1, 4);
        var changed = _scenery.TakeChanged();
        // The crate's top corner is followed along the sun's direction until it has dropped by 1,
        // which puts it at height 0. The changed region must reach that far, as the shadow on the
        // ground goes too.
        var shadowTip = new Vector3(3.5f, 1, 2.5f) - Daylight.SunDirection / Daylight.SunDirection.Y;
        Assert.Equal(changed, changed.Including(shadowTip).Including(_desk.Bounds));
        Assert.True(changed.Max.X < 10);
    }

    [Fact]
    public void WhatKeepsMovingLeavesNoShadowBehindAndCastsANewOneAtRest()
    {
        var before = Casters();
        _desk.Node.TweenPosition(new Vector3(-20, 0, 0), 3);
        _rig.Run(0.5);
        // Half a second into the move the old shadow still stands. At 2 seconds one crate of three
        // is gone from the casters, and at 4, a second after the tween has ended, it is back.
        Assert.Equal(before, Casters());
        _rig.Run(1.5);
        Assert.Equal(before * 2 / 3, Casters());
        _rig.Run(2);
        Assert.Equal(before, Casters());
        Assert.Empty(_scenery.Live);
    }

    [Fact]
    public void CastersComeInBoundedPiecesThatTogetherAreTheWhole()
    {
        // Eight crates to a row, 2 apart: i = 13 stands at x = 10, z = 2. With the three from the
        // constructor there are 43.
        for (var i = 0; i < 40; i++)
            _rig.Root.AddChild(new Node().At(i % 8 * 2, 0, i / 8 * 2).With(new MeshRenderer(Crate)));
        _rig.Run(1);
        var area = _scenery.ShadowBounds();

        var whole = CasterTriangles(area, int.MaxValue, out var wholeBatches);
        // Without a limit the 43 equal crates come in one batch, so this is the number of vertices
        // of two crates.
        var twoCrates = Assert.Single(wholeBatches) / 43 * 2;
        var pieces = CasterTriangles(area, twoCrates, out var batches);

        // Sorted, because cutting into pieces may change the order of the triangles but not the
        // set.
        Assert.Equal(whole.Order(), pieces.Order());
        // 43 crates in pairs make 21 full pieces and one with a single crate.
        Assert.Equal(22, batches.Count);
        Assert.All(batches, size => Assert.InRange(size, 1, twoCrates));
        // Only what falls on the area is drawn.
        var corner = Box3.Around(_desk.Node.Position, Vector3.One).Transformed(Daylight.SunView);
        Assert.InRange(CasterTriangles(corner, int.MaxValue, out _).Count, 1, whole.Count / 4);
    }

    /// <summary>
    /// The area is given in the sun's view, not in world space. Triangles are written out as
    /// positions, since indices differ between batches and could not be compared.
    /// </summary>
    private List<string> CasterTriangles(Box3 area, int vertices, out List<int> batches)
    {
        // A lambda cannot capture an out parameter, so the sizes go into a local list first.
        var (triangles, sizes) = (new List<string>(), new List<int>());
        _scenery.DrawCasters(
            new MeshBatch(),
            area,
            vertices,
            batch =>
            {
                sizes.Add(batch.Vertices.Length);
                for (var i = 0; i < batch.Opaque.Length; i += 3)
                    triangles.Add(
                        $"{batch.Vertices[batch.Opaque[i]].Position} {batch.Vertices[batch.Opaque[i + 1]].Position} "
                            + $"{batch.Vertices[batch.Opaque[i + 2]].Position}"
                    );
            }
        );
        batches = sizes;
        return triangles;
    }

    private int Casters() => CasterTriangles(_scenery.ShadowBounds(), int.MaxValue, out _).Count * 3;
}
