/*
 * Wraps the unclaimed light bulbs and the credited idle seconds of the savegame in reactive
 * properties, each built from the stored value and a callback that writes changes back. The two
 * are separate values, so code that credits or claims has to change both itself.
 */
namespace CountingHouse.Game.BusinessMode.LightBulbs;

public interface IIdleLightBulbsPersistence
{
    IReactiveProperty<double> UnclaimedLightBulbAmount { get; }

    /// <summary>Seconds credited since the last claim.</summary>
    IReactiveProperty<double> CurrentIdleTime { get; }
}

public sealed class IdleLightBulbsPersistence(IdleLightBulbSavegame savegame, IDisposer disposer)
    : IIdleLightBulbsPersistence
{
    public IReactiveProperty<double> UnclaimedLightBulbAmount { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(
            savegame.UnclaimedAmount,
            amount => savegame.UnclaimedAmount = amount,
            disposer
        );
    public IReactiveProperty<double> CurrentIdleTime { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(
            savegame.CurrentIdlingTime,
            seconds => savegame.CurrentIdlingTime = seconds,
            disposer
        );
}
