/*
 * Wraps the savegame's chapter and step in reactive properties that the rest of the track can
 * watch and set. Each property is built from the stored value and a callback that writes a new
 * value back into the savegame.
 */
namespace CountingHouse.Game.BusinessMode;

public interface IBusinessModePersistence
{
    IReactiveProperty<int> ChapterId { get; }

    /// <summary>The steps bought in the current chapter.</summary>
    IReactiveProperty<int> StepIndex { get; }
}

public sealed class BusinessModePersistence(BusinessModeSavegame savegame, IDisposer disposer)
    : IBusinessModePersistence
{
    public IReactiveProperty<int> ChapterId { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(savegame.ChapterId, id => savegame.ChapterId = id, disposer);
    public IReactiveProperty<int> StepIndex { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(savegame.StepIndex, step => savegame.StepIndex = step, disposer);
}
