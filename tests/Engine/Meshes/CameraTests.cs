/*
 * Checks an orthographic camera against its own drawing matrix, its pixel snapping and the world
 * raycaster. The constructor turns the camera by 30 and 45 degrees and moves it back along its
 * view, so that the world origin falls on the centre of the screen. A size of 12 means 24 units
 * over 960 pixels, or 40 pixels to a unit, and the expected numbers rest on that.
 */
using CountingHouse.Engine.Meshes.Drawing;

namespace CountingHouse.Tests.Engine.Meshes;

public sealed class CameraTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly Camera _camera = new() { OrthographicSize = 12 };

    public CameraTests()
    {
        var node = _rig.Root.AddChild(new Node { LocalEulerAngles = new(30, 45, 0) }.With(_camera));
        // Set after the rotation because `Forward` depends on it. The origin ends up 5 units in
        // front of the camera.
        node.Position = -5 * node.Forward;
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void APanShiftsTheSnappedPictureByWholePixelsAndAZoomOrALongWayDoesNot()
    {
        var point = new Vector3(3, 1, -2);
        var before = Snapped();
        _camera.Node.Position += new Vector3(0.613f, 0, -0.177f);
        var after = Snapped();

        var shift = Assert.NotNull(after.ShiftFrom(before));
        Assert.Equal(Vector2.Round(shift), shift);
        Assert.True(Vector2.Distance(Pixel(before) + shift, Pixel(after)) < 0.01f);
        // Snapping moves a point by at most half a pixel on each axis, which is 0.707 along the
        // diagonal.
        Assert.True(Vector2.Distance(_camera.WorldToScreen(point).AsVector2(), Pixel(after)) < 0.71f);
        // The pan also carries the camera about 0.27 units along its view, yet the snapped depth
        // has to stay exactly equal.
        Assert.Equal(Vector3.Transform(point, before.Matrix).Z, Vector3.Transform(point, after.Matrix).Z);

        _camera.OrthographicSize = 12.01f;
        var zoomed = Snapped();
        Assert.Null(zoomed.ShiftFrom(after));
        // About 28 units sideways is some 1130 pixels, more than the 540 of the screen's width, so
        // no part of the old picture can be reused.
        _camera.Node.Position += new Vector3(20, 0, -20);
        Assert.Null(Snapped().ShiftFrom(zoomed));

        SnappedView Snapped() => SnappedView.Of(_camera.ViewProjection, _rig.Loop.Screen.Size);
        // Maps the matrix's range of -1 to 1 onto 0 to the screen size.
        Vector2 Pixel(SnappedView view) =>
            (Vector3.Transform(point, view.Matrix).AsVector2() + Vector2.One) * view.Size / 2;
    }

    [Fact]
    public void ScreenPointsRaysAndDrawingAgree()
    {
        // The vector is 2 units long and points along the camera's right, hence 80 pixels from the
        // centre.
        var right = _camera.WorldToScreen(new Vector3(1, 0, -1) * MathF.Sqrt(2));
        Assert.True(Vector3.Distance(new(270 + 80, 480, 5), right) < 0.01f, $"{right}");

        // At the bottom of the screen the ground is behind the camera's node.
        foreach (var pixel in new Vector2[] { new(0, 0), new(500, 900) })
        {
            // The camera stands 2.5 above the ground and the bottom edge of its view lies about
            // 10.4 lower, below the ground. The ray must therefore start further back than the
            // node to find a hit.
            var ground = Assert.NotNull(_camera.ScreenToRay(pixel).HitGround());
            var drawn =
                (Vector3.Transform(ground, _camera.ViewProjection).AsVector2() + Vector2.One) * new Vector2(270, 480);
            Assert.Equal(0, ground.Y, 0.001f);
            Assert.True(Vector2.Distance(pixel, _camera.WorldToScreen(ground).AsVector2()) < 0.05f);
            Assert.True(Vector2.Distance(pixel, drawn) < 0.05f);
        }
        // A level ray never meets the ground, and one that rises from above it has the ground
        // behind its start.
        Assert.Null(new Ray(-Vector3.UnitY, Vector3.UnitX).HitGround());
        Assert.Null(new Ray(Vector3.UnitY, Vector3.UnitY).HitGround());
    }

    [Fact]
    public void ThePointerMeetsTheNearestColliderOfTheLayersThatCount()
    {
        var raycaster = _rig.Root.AddComponent(new WorldRaycaster());
        var far = _rig.Root.AddChild(new Node { LocalScale = new(0.2f) }.With(new BoxCollider()));
        // It stands 3 units nearer the camera than the far box and is turned to face it, so its
        // half width of 2 units covers 80 pixels: 76 hits and 84 misses.
        var near = _rig.Root.AddChild(
            new Node { Layer = 3 }
                .At(-3 * _camera.Node.Forward)
                .Turned(45)
                .With(new BoxCollider { Size = new(4, 1, 0.1f) })
        );
        var centre = new Vector2(270, 480);

        Assert.Same(near, PointerSystem.Current.Raycast(centre));
        Assert.Same(near, raycaster.Raycast(centre + new Vector2(76, 0)));
        Assert.Null(raycaster.Raycast(centre + new Vector2(84, 0)));

        // The mask has one bit per layer. A value of 1 keeps layer 0 and drops layer 3, so the ray
        // goes on to the far box.
        raycaster.EventMask = 1;
        Assert.Same(far, raycaster.Raycast(centre));
        far.IsActive = false;
        Assert.Null(raycaster.Raycast(centre));
    }
}
