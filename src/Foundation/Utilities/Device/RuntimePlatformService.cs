/*
 * Answers which platform is running by asking the current engine loop at each read, and hides that
 * loop from callers behind an interface.
 */
namespace CountingHouse.Foundation.Utilities.Device;

public interface IRuntimePlatformService
{
    bool IsEditor { get; }
    bool IsIphone { get; }
}

public sealed class RuntimePlatformService : IRuntimePlatformService
{
    public bool IsEditor => EngineLoop.Current.Platform.Kind == RuntimePlatform.Editor;
    public bool IsIphone => EngineLoop.Current.Platform.Kind == RuntimePlatform.Iphone;
}
