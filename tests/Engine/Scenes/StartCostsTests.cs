/*
 * Checks, on a clock advanced by hand, that time spent in nested measures is charged to the outer
 * kind alone.
 */
namespace CountingHouse.Tests.Engine.Scenes;

public sealed class StartCostsTests
{
    [Fact]
    public void Work_is_counted_against_its_kind_and_work_inside_it_with_it()
    {
        using var rig = new EngineRig();
        using (StartCosts.Measure(StartCost.Content))
        {
            rig.Clock.Advance(TimeSpan.FromSeconds(2));
            using (StartCosts.Measure(StartCost.Meshes))
                rig.Clock.Advance(TimeSpan.FromSeconds(1));
        }
        using (StartCosts.Measure(StartCost.Meshes))
            rig.Clock.Advance(TimeSpan.FromSeconds(4));
        rig.Clock.Advance(TimeSpan.FromSeconds(8));

        var costs = rig.Loop.Local<StartCosts>();
        // Content gets 2 + 1 = 3, nested second included. Meshes gets only its separate 4, and the
        // final 8 fall outside both measures.
        Assert.Equal([3, 0, 4], Enum.GetValues<StartCost>().Select(cost => costs[cost].TotalSeconds));
    }
}
