using CountingHouse.Game.World.Stages;

namespace CountingHouse.Game.World.Sessions;

/// <summary>
/// Ends the session as its bank unloads. Otherwise a reload would count the time played as time away, and pay it again.
/// </summary>
public sealed class StageSessionCloser(IStageModel stage) : IDisposable
{
    // Bound objects are disposed before the scope's disposer, so the persistence still writes through.
    public void Dispose()
    {
        stage.Session.EndSession();
        stage.Session.ResetLifeCycle();
    }
}
