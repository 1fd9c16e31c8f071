namespace CountingHouse.Engine.Injection;

/// <summary>Whatever is bound as this is called on every update while its scope lives.</summary>
public interface ITickable
{
    void Tick();
}

public interface ILateTickable
{
    void LateTick();
}

public interface IFixedTickable
{
    void FixedTick();
}
