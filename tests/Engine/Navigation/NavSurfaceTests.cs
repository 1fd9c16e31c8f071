/*
 * Checks path search on a surface made of floor rectangles, obstacles and an agent radius, without
 * nodes or frames. Small layouts have answers that can be worked out by hand. A random hall has
 * none, so there the paths are held to rules: enough distance from desks, the same length both
 * ways and no detour that is shorter. Clearance measures that distance independently of the
 * surface.
 */
namespace CountingHouse.Tests.Engine.Navigation;

public sealed class NavSurfaceTests
{
    private const float Radius = 0.5f;

    [Fact]
    public void A_path_is_straight_in_the_open_and_takes_the_short_way_round_a_desk()
    {
        var surface = new NavSurface([new Rect(0, 0, 10, 10)], [new Rect(4, 4, 2, 4)], Radius);
        Assert.Equal([new(1, 0, 1), new(9, 0, 2)], surface.FindPath(new(1, 0, 1), new(9, 0, 2)).Corners);

        var round = surface.FindPath(new(1, 0, 5), new(9, 0, 5));
        Assert.Equal(NavPathStatus.Complete, round.Status);
        // Round the near side, square corners grown by the radius would give 2·√(2.5² + 1.5²) + 3
        // = 8.83, outside the tolerance, and true arcs just under 8.73. Round the far side it
        // would be over 11.
        Assert.Equal(8.75, round.Length, 0.02);
    }

    [Theory]
    [InlineData(1.1f, NavPathStatus.Complete)]
    [InlineData(0.9f, NavPathStatus.Partial)]
    public void A_doorway_between_floors_must_be_wider_than_the_agent(float width, NavPathStatus status)
    {
        // The doorway starts 0.001 after the first floor ends, a gap that must still count as
        // joined. The agent is 1 wide, so 1.1 lets it through and 0.9 does not.
        var surface = new NavSurface(
            [new Rect(0, 0, 5, 5), new Rect(5.001f, 1, 2, width), new Rect(7, 0, 5, 5)],
            [],
            Radius
        );
        var path = surface.FindPath(new(1, 0, 4), new(11, 0, 4));
        Assert.Equal(status, path.Status);
        // A partial path ends on the near side, about a radius before the first floor's edge at x
        // = 5.
        Assert.Equal(status == NavPathStatus.Complete ? 11 : 4.6, path.Corners[^1].X, 0.2);
    }

    [Fact]
    public void The_nearest_walkable_point_respects_all_obstacles_and_the_distance()
    {
        var surface = new NavSurface([new Rect(0, 0, 10, 10)], [new Rect(0, 0, 4, 8), new Rect(0, 0, 8, 4)], Radius);
        // Leaving just one obstacle by the shortest way, to (4.5, 4) say, would still be too close
        // to the other, so both have to be respected together.
        Assert.Equal(0, Vector3.Distance(new(4.5f, 0, 4.5f), surface.Nearest(new(4, 0, 4))!.Value), 0.01);
        // The walkable area ends at x = 9.5, which is 2.5 from this point: within 3, but not
        // within 1.
        Assert.Equal(0, Vector3.Distance(new(9.5f, 0, 6), surface.Nearest(new(12, 0, 6), 3)!.Value), 0.01);
        Assert.Null(surface.Nearest(new(12, 0, 6), 1));
        Assert.Equal(NavPathStatus.Invalid, surface.FindPath(new(6, 0, 6), new(20, 0, 6)).Status);
    }

    [Theory]
    [InlineData(1, 90)]
    [InlineData(2, 15)]
    public void In_a_cluttered_hall_paths_keep_their_distance_and_no_detour_is_shorter(int seed, int yawStep)
    {
        // The fixed seed repeats the same hall and trips. An added or reordered draw changes all
        // that follow and may shift the count of complete trips.
        var random = new Random(seed);
        var desks = 100.TimesSelect(_ => new Footprint(
            new(random.Next(30), random.Next(30)),
            new(random.Next(1, 3), 0.5f),
            random.Next(24) * yawStep
        ));
        var surface = new NavSurface([new Rect(0, 0, 30, 30)], desks, 0.35f);

        var complete = 0;
        for (var trip = 0; trip < 60; trip++)
        {
            var (from, to, via) = (Spot(), Spot(), Spot());
            var path = surface.FindPath(from, to);
            foreach (var (a, b) in path.Corners.Zip(path.Corners.Skip(1)))
                Assert.All(
                    20.TimesSelect(step => Vector3.Lerp(a, b, step / 19f)),
                    point => Assert.True(desks.Min(desk => Clearance(desk, point)) > 0.34f)
                );

            var (first, second) = (surface.FindPath(from, via), surface.FindPath(via, to));
            if (first.Status != NavPathStatus.Complete || second.Status != NavPathStatus.Complete)
                continue;
            complete++;
            // If via can be reached from one end and reaches the other, a direct path exists and
            // cannot be longer than the two together.
            Assert.Equal(NavPathStatus.Complete, path.Status);
            Assert.InRange(path.Length, 0, first.Length + second.Length + 0.01);
            Assert.Equal(path.Length, surface.FindPath(to, from).Length, 0.01);
        }
        // Keeps the test from passing by skipping: at least 50 of the 60 trips must have been
        // compared.
        Assert.InRange(complete, 50, 60);

        Vector3 Spot() => new(random.NextSingle() * 30, 0, random.NextSingle() * 30);
    }

    /// <summary>
    /// Turns the point into the desk's own axes and measures from the rectangle's edge; inside it
    /// the result is 0. For a desk of 2 by 0.5 and a local point (1.3, 0.65), (0.3, 0.4) is left
    /// over, a distance of 0.5.
    /// </summary>
    private static float Clearance(Footprint desk, Vector3 point)
    {
        var local = Vector3.Transform(point - new Vector3(desk.Center.X, 0, desk.Center.Y), Angles.Yaw(-desk.Yaw));
        return Vector2.Max(Vector2.Abs(new(local.X, local.Z)) - desk.Size / 2, Vector2.Zero).Length();
    }
}
