using CountingHouse.App.DebugOptions;

namespace CountingHouse.App.Automation;

/// <summary>Carries the script's requests out on the registered containers.</summary>
public sealed class PocoAdapterService
{
    public PocoAdapterService(
        IPocoManagerAdapter adapter,
        ICheatContainerRegistrar registrar,
        EngineLoop loop,
        IDisposer disposer
    )
    {
        adapter.OnCheatMethod.Subscribe(registrar.Run).AddTo(disposer);
        adapter.OnCheatProperty.Subscribe(registrar.Set).AddTo(disposer);
        // Unscaled, so that a script that speeds the game up still gets its seconds.
        adapter
            .QuitAfterNSeconds.Select(seconds => Timers.After(Math.Max(0, seconds), unscaled: true))
            .Switch()
            .Subscribe(_ => loop.RequestQuit())
            .AddTo(disposer);
    }
}
