/*
 * Checks the models built for each kind and rank of component for size, shape and cost, then the
 * cash piles and the turning vault wheel. Tests that build models start an EngineRig first and
 * keep it until they are done, while the piles are read as plain data without one. Model fixes the
 * palette, so that kind and rank are all that varies.
 */
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Banks.Props;

public sealed class ComponentModelsTests
{
    private static readonly ComponentKind[] Kinds = Enum.GetValues<ComponentKind>();

    [Fact]
    public void Every_model_keeps_to_its_footprint()
    {
        const float overhang = 0.15f;
        using var rig = new EngineRig();
        // The query runs only when the assertion reads it, so the rig must still be alive there.
        var strays =
            from kind in Kinds
            from rank in Enumerable.Range(0, ComponentModels.TopRank + 1)
            let layout = ComponentLayout.Of(kind)
            let bounds = Model(kind, rank).Bounds
            let reach = Vector3.Max(bounds.Max, -bounds.Min)
            where !(reach.X <= layout.Width / 2 + overhang && reach.Z <= layout.Depth / 2 + overhang)
            select $"{kind} {rank} {reach}";
        Assert.True(!strays.Any(), string.Join("; ", strays));
    }

    [Fact]
    public void Every_rank_changes_the_shape_and_the_top_rank_stays_cheap()
    {
        using var rig = new EngineRig();
        foreach (var kind in Kinds)
        {
            // Only positions are taken, so a change of colour alone does not count. Each rank from
            // 1 is compared with the next one up; rank 0 is left out.
            var shapes = Enumerable
                .Range(1, ComponentModels.TopRank)
                .Select(rank => Model(kind, rank).Vertices.ToArray().Select(vertex => vertex.Position))
                .ToList();
            Assert.False(
                shapes.Zip(shapes.Skip(1), Enumerable.SequenceEqual).Any(same => same),
                $"Two ranks of {kind} differ only in paint."
            );
            Assert.InRange(Model(kind, ComponentModels.TopRank).Triangles.Length, 1, 2000);
        }
    }

    [Fact]
    public void A_rank_beyond_the_top_shares_the_top_model()
    {
        using var rig = new EngineRig();
        Assert.Same(Model(ComponentKind.Lounge, ComponentModels.TopRank), Model(ComponentKind.Lounge, 99));
    }

    [Fact]
    public void Piles_are_empty_at_nothing_and_grow_to_whole()
    {
        foreach (var pile in new[] { CashPiles.Desk, CashPiles.Cart, CashPiles.Chamber })
        {
            // A first threshold of 0 shows nothing for an empty pile, rising thresholds add the
            // parts in order, and a last one below 1 lets a full pile show them all.
            var steps = pile.Parts.ToArray().Select(part => part.ShownAbove).ToList();
            Assert.Equal(0, steps[0]);
            Assert.Equal(steps.Order(), steps);
            Assert.InRange(steps[^1], 0.9f, 0.999f);
        }
    }

    [Fact]
    public void The_wheel_turns_and_comes_to_rest_where_it_began()
    {
        using var rig = new EngineRig();
        var vault = rig.Root.AddChild(ComponentModels.Create(ComponentKind.Vault, 3, BankPalette.Town));
        var wheel = vault.FindInChildren<VaultWheel>()!;

        wheel.Spin();
        rig.Run(0.45);
        Assert.True(wheel.Node.Up.Y < 0);

        // The second spin starts while the wheel is upside down, so the rest position is checked
        // after an interrupted turn too.
        wheel.Spin();
        rig.Run(0.6);
        Assert.Equal(1, wheel.Node.Up.Y, 4);
    }

    private static Mesh Model(ComponentKind kind, int rank) => ComponentModels.Build(kind, rank, BankPalette.Town);
}
