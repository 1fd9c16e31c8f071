/*
 * Exposes the two ends of a duration as reactive properties, with an implementation backed by a
 * savegame. Each property starts from the saved value and gets a callback that writes changes
 * back. The disposer comes from the creator, who thereby decides how long they live.
 */
namespace CountingHouse.Game.World.Durations;

public interface IDurationPersistence
{
    IReactiveProperty<DateTime> StartsAt { get; }
    IReactiveProperty<DateTime> EndsAt { get; }
}

public interface IDurationPersistenceFactory : IFactory<DurationSavegame, IDisposer, IDurationPersistence>;

public sealed class DurationPersistence(DurationSavegame savegame, IDisposer disposer) : IDurationPersistence
{
    public IReactiveProperty<DateTime> StartsAt { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(savegame.StartsAt, start => savegame.StartsAt = start, disposer);
    public IReactiveProperty<DateTime> EndsAt { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(savegame.EndsAt, end => savegame.EndsAt = end, disposer);

    public sealed class Factory
        : CustomFactory<DurationSavegame, IDisposer, IDurationPersistence, DurationPersistence>,
            IDurationPersistenceFactory;
}
