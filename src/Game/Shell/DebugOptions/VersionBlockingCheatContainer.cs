/*
 * Lets a tester pick a version blocking type, store it and quit, so that the next start runs with
 * it.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Device;
using CountingHouse.Services.VersionBlocking;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class VersionBlockingCheatContainer : AbstractCheatContainer
{
    public VersionBlockingCheatContainer(
        IDebugVersionBlockingStorage storage,
        IVersionBlockingService blocking,
        IDisposer disposer,
        ICloseGameService close
    )
        : base(disposer)
    {
        // Begins with the verdict of this run, read once; later picks change only this property
        // until the action stores it.
        BlockingType = blocking.VersionBlockingType.Value;
        Value("BlockingType", "VersionBlocking", 10, () => BlockingType, type => BlockingType = type);
        // The service holds its verdict for the whole run, so the stored one is seen at the next start.
        Action(
            "UpdateBlockingType",
            "VersionBlocking",
            20,
            () =>
            {
                // Stored before the game closes, as nothing after the close can be relied on to
                // run.
                storage.SetVersionBlockingType(BlockingType);
                close.CloseGame();
            },
            "Update Blocking Type and Quit Game (works best while offline)"
        );
    }

    public VersionBlockingType BlockingType { get; private set; }
}
