using CountingHouse.App.Builds;

namespace CountingHouse.App.Diagnostics;

/// <param name="template">The counter's look, which the game's theme gives.</param>
public sealed class FpsProfilerInstaller(Func<FpsProfilerView> template) : DebugInstaller
{
    protected override void Install()
    {
        BindTemplate(template).NonLazy();
        Bind<FpsProfiler>().AsInterfacesAndSelf().NonLazy();
        Bind<FpsProfilerController>().AsInterfacesAndSelf().NonLazy();
    }
}
