/*
 * Gives the backdrop reactive access to its savegame. The four current ids are reactive properties
 * that start from the saved number and are given a setter back into the record, so code that
 * changes an id goes through the property. The used-id lists are passed through as they are,
 * without any change notification.
 */
namespace CountingHouse.Game.BusinessMode.Backdrop;

public interface IBusinessModeAssetsPersistence
{
    IReactiveProperty<int> CurrentAuditorId { get; }
    IReactiveProperty<int> CurrentManagerId { get; }
    IReactiveProperty<int> CurrentAuditorBackgroundId { get; }
    IReactiveProperty<int> CurrentManagerBackgroundId { get; }

    /// <summary>The lists are the record's own, changed in place.</summary>
    List<int> UsedAuditorIds { get; }
    List<int> UsedManagerIds { get; }
    List<int> UsedAuditorBackgroundIds { get; }
    List<int> UsedManagerBackgroundIds { get; }
}

public sealed class BusinessModeAssetsPersistence(BusinessModeAssetsSavegame savegame, IDisposer disposer)
    : IBusinessModeAssetsPersistence
{
    /// <summary>
    /// The saved id is read once, when this object is built, as the starting value, -1 in a fresh
    /// savegame. The lambda is the way back into the record.
    /// </summary>
    public IReactiveProperty<int> CurrentAuditorId { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(
            savegame.CurrentAuditorId,
            id => savegame.CurrentAuditorId = id,
            disposer
        );
    public IReactiveProperty<int> CurrentManagerId { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(
            savegame.CurrentManagerId,
            id => savegame.CurrentManagerId = id,
            disposer
        );
    public IReactiveProperty<int> CurrentAuditorBackgroundId { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(
            savegame.CurrentAuditorBackgroundId,
            id => savegame.CurrentAuditorBackgroundId = id,
            disposer
        );
    public IReactiveProperty<int> CurrentManagerBackgroundId { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(
            savegame.CurrentManagerBackgroundId,
            id => savegame.CurrentManagerBackgroundId = id,
            disposer
        );

    /// <summary>
    /// The field is read on each access, so an added id is in the savegame at once, but nobody is
    /// told of it.
    /// </summary>
    public List<int> UsedAuditorIds => savegame.UsedAuditorIds;
    public List<int> UsedManagerIds => savegame.UsedManagerIds;
    public List<int> UsedAuditorBackgroundIds => savegame.UsedAuditorBackgroundIds;
    public List<int> UsedManagerBackgroundIds => savegame.UsedManagerBackgroundIds;
}
