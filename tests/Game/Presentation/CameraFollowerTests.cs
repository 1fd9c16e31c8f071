/*
 * Checks that a CameraHorizontalFOVSetter of 90 degrees, sharing a node with a stub perspective
 * camera, works out the vertical angle when the aspect changes and writes nothing in a step where
 * it has not.
 */
using CountingHouse.Game.Presentation.Cameras.Followers;

namespace CountingHouse.Tests.Game.Presentation;

public sealed class CameraFollowerTests
{
    [Fact]
    public void The_vertical_angle_follows_the_shape_of_the_screen_and_is_left_alone_between_changes()
    {
        using var rig = new EngineRig();
        var lens = new Lens { Aspect = 1 };
        rig.Root.AddChild(new Node().With(lens, new CameraHorizontalFOVSetter(90)));

        var seen = new List<float>();
        foreach (var aspect in new[] { 1f, 2f, 2f, 0.5f })
        {
            lens.Aspect = aspect;
            rig.Step();
            seen.Add(MathF.Round(lens.FieldOfView, 2));
            // The sentinel shows whether the next step writes at all: -1 in seen means it did not.
            lens.FieldOfView = -1;
        }

        // 2 atan(tan 45° / aspect): square, twice as wide, unchanged (so untouched), twice as tall.
        Assert.Equal([90f, 53.13f, -1f, 126.87f], seen);
    }

    private sealed class Lens : Component, IPerspectiveCamera
    {
        public float Aspect { get; set; }
        public float FieldOfView { get; set; }
    }
}
