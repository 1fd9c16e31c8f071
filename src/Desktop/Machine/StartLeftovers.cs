using CountingHouse.Engine.Injection;

namespace CountingHouse.Desktop.Machine;

/// <summary>
/// A start makes far more than it keeps. The collector holds on to the room that the start's garbage took, ready for
/// more that never comes, and the C heap to pages that the driver freed while it compiled. Both are handed back to the
/// system once the bank is built, behind the loading screen, and again once the bank has settled.
/// </summary>
public static class StartLeftovers
{
    /// <summary>Long enough for the start's last writes and the welcome's first animations to be behind it.</summary>
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(2.5);

    /// <summary>Once the bank is on screen. Nobody waits for it.</summary>
    public static Task ReleaseAfterSettling() =>
        Task.Delay(Settling).ContinueWith(_ => Release(), TaskScheduler.Default);

    /// <summary>A pause of a few frames.</summary>
    /// <returns>Whether the C heap could be trimmed too.</returns>
    public static bool Release()
    {
        // The plans hold all that planning read of their types' members. Most types are never built again.
        PlannedTypes.Forget();
        // Aggressive: besides compacting, it gives back the regions that it empties instead of keeping them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return NativeHeap.Trim();
    }
}
