/*
 * Reads the frame delta and time from the engine loop and the time since startup from the platform
 * clock, without caching them.
 */
namespace CountingHouse.App.Time;

public interface IApplicationTime
{
    float DeltaTime { get; }
    float Time { get; }
    float RealtimeSinceStartup { get; }
}

public sealed class EngineTime(EngineLoop loop) : IApplicationTime
{
    public float DeltaTime => loop.Time.Delta;

    public float Time => (float)loop.Time.Now;

    public float RealtimeSinceStartup => (float)loop.Platform.Clock.Elapsed.TotalSeconds;
}
