/*
 * Exposes the two rate-us flags as reactive properties over the savegame, so that the model can
 * both read and observe them.
 */
using CountingHouse.App.Saving;

namespace CountingHouse.Game.Shell.RateUs;

public interface IRateUsPersistence
{
    IReactiveProperty<bool> HasSeenRateUsPanel { get; }
    IReactiveProperty<bool> HasReceivedReward { get; }
}

public sealed class RateUsPersistence : AbstractPersistence, IRateUsPersistence
{
    public RateUsPersistence(RateUsSavegame savegame)
    {
        // Takes the saved value and a setter that writes changes back, so code should change the
        // property, not the savegame field.
        HasSeenRateUsPanel = CreateSyncedProperty(
            savegame.HasSeenRateUsPanel,
            seen => savegame.HasSeenRateUsPanel = seen
        );
        HasReceivedReward = CreateSyncedProperty(
            savegame.HasReceivedReward,
            received => savegame.HasReceivedReward = received
        );
    }

    public IReactiveProperty<bool> HasSeenRateUsPanel { get; }
    public IReactiveProperty<bool> HasReceivedReward { get; }
}
