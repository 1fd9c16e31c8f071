namespace CountingHouse.Engine.Injection;

/// <summary>Whatever is bound as this is created and initialised once its scope is built.</summary>
public interface IInitializable
{
    void Initialize();
}
