using CountingHouse.App.Animation.Sequences;
using CountingHouse.Game.Actors;
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Economy.Boosts.Looks;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

public static class ComponentTree
{
    /// <summary>
    /// A component's item marker with one child for each rank, from the unbuilt outline up. It belongs under the
    /// markers of its region and area, and takes the room of its <see cref="ComponentLayout"/>.
    /// </summary>
    public static Node Build(ComponentKind kind, int id, BankPalette palette, int maxRank = ComponentModels.TopRank)
    {
        var item = new Node($"{kind} {id}")
            .With(new ItemWorldComponentView(id))
            .Holding(Enumerable.Range(0, maxRank + 1).Select(rank => RankObject(kind, rank, palette)));
        // The main vault is where income arrives, so it wears the boost.
        return (kind, id) is (ComponentKind.Vault, 0)
            ? item.Holding(Pieces.WorldLayer(BoostLooks.Badge(52)).At(ComponentLayout.Of(kind).Cash with { Y = 3.9f }))
            : item;
    }

    private static Node RankObject(ComponentKind kind, int rank, BankPalette palette)
    {
        var layout = ComponentLayout.Of(kind);
        var model = ComponentModels.Create(kind, rank, palette);
        var levelUp = new AnimationView(Step.Scale(model, 0.88f, 1, 0.25f, Ease.OutBack));
        var rankUp = new AnimationView(Step.Scale(model, 0.4f, 1, 0.5f, Ease.OutBack));
        var view = new AreaRankItemWorldComponentView(rank, model.FindAllInChildren<MeshRenderer>())
        {
            LocalFocusPoint = layout.Focus,
            LocalParticlesPoint = layout.Smoke,
            FollowActorOnFocus = kind == ComponentKind.CashCart,
            TargetActorType = ActorType.CashCart,
            LevelUpgradeAnimationView = levelUp,
            RankUpgradeAnimationView = rankUp,
        };
        return new Node($"Rank {rank}")
            .Inactive()
            .Holding(model)
            .With(levelUp, rankUp, view)
            .ActiveWhile(view.IsVisible);
    }
}
