/*
 * Stands in for a requirement where an unlockable has none: it is fulfilled from the start,
 * leaving the cost to decide.
 */
namespace CountingHouse.Game.World.Unlockables;

public interface IUnlockRequirementModel
{
    IReadOnlyReactiveProperty<bool> IsFulfilled { get; }
}

public sealed class DefaultUnlockRequirementModel : IUnlockRequirementModel
{
    public IReadOnlyReactiveProperty<bool> IsFulfilled { get; } = new ReactiveProperty<bool>(true);

    public sealed class Factory : CustomFactory<IUnlockRequirementModel, DefaultUnlockRequirementModel>;
}
