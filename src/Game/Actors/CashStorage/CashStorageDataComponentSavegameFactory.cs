/*
 * Creates an empty cash record for a place in the world.
 */
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.CashStorage;

public interface ICashStorageDataComponentSavegameFactory
    : IFactory<IWorldAssociation, CashStorageDataComponentSavegame>;

public sealed class CashStorageDataComponentSavegameFactory : ICashStorageDataComponentSavegameFactory
{
    /// <summary>
    /// The pattern matches just when area and id are both non-null, so an id of 0 passes while a
    /// place that names only its region throws. Amount is left at its default of 0.
    /// </summary>
    public CashStorageDataComponentSavegame Create(IWorldAssociation place) =>
        place is { Area: { } area, Id: { } id }
            ? new()
            {
                RegionId = place.Region,
                AreaId = area,
                ComponentId = id,
            }
            : throw new ArgumentException(
                "Trying to create persistence for worldLocation without all components! This is not supported."
            );
}
