/*
 * Carries two debug texts on an actor for other code to read and overwrite.
 */
namespace CountingHouse.Game.Actors.Components;

public interface IDebugInfoComponent : IActorComponent
{
    string Message { get; set; }
    string Error { get; set; }
}

public interface IDebugInfoComponentFactory : IFactory<IDebugInfoComponent>;

public sealed class DebugInfoComponent : AbstractDataComponent, IDebugInfoComponent
{
    /// <summary>
    /// Starts empty, as Error does, so a reader meets no null before the first write.
    /// </summary>
    public string Message { get; set; } = "";

    public string Error { get; set; } = "";

    public sealed class Factory : CustomFactory<IDebugInfoComponent, DebugInfoComponent>, IDebugInfoComponentFactory;
}
