/*
 * Listens to the adapter's three streams and turns each event into an action: run a cheat, set a
 * cheat option, or quit after a delay. The events arrive during the adapter's Call, so an
 * exception thrown here becomes the error that the script reads.
 */
using CountingHouse.App.DebugOptions;

namespace CountingHouse.App.Automation;

/// <summary>Carries the script's requests out on the registered containers.</summary>
public sealed class PocoAdapterService
{
    private readonly ICheatContainerRegistrar _registrar;

    /// <summary>
    /// Subscribing is all the setup there is, and the disposer ends it. A new quit request replaces
    /// the one still waiting: 60 followed by 5 quits 5 seconds after the second. A negative delay
    /// counts as 0.
    /// </summary>
    public PocoAdapterService(
        IPocoManagerAdapter adapter,
        ICheatContainerRegistrar registrar,
        EngineLoop loop,
        IDisposer disposer
    )
    {
        _registrar = registrar;
        adapter.OnCheatMethod.Subscribe(RunCheatMethod).AddTo(disposer);
        adapter.OnCheatProperty.Subscribe(SetCheatProperty).AddTo(disposer);
        // Unscaled, so that a script that speeds the game up still gets its seconds.
        adapter
            .QuitAfterNSeconds.Select(seconds => Timers.After(Math.Max(0, seconds), unscaled: true))
            .Switch()
            .Subscribe(_ => loop.RequestQuit())
            .AddTo(disposer);
    }

    public void RunCheatMethod(ICheatMethod method) =>
        _registrar.Find(method.MethodName, method.ContainerName, isAction: true).Run!();

    public void SetCheatProperty(ICheatProperty property)
    {
        var option = _registrar.Find(property.PropertyName, property.ContainerName, isAction: false);
        if (option.Set is null)
            throw new InvalidOperationException($"{property.PropertyName} is read-only.");
        // The value arrives as text and is converted to the option's own type first.
        option.Set(CheatOptionLookup.Convert(option, property.Value));
    }
}
