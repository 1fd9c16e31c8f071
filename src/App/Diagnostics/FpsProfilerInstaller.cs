using CountingHouse.App.Builds;

namespace CountingHouse.App.Diagnostics;

public sealed class FpsProfilerInstaller : DebugInstaller
{
    protected override void Install()
    {
        BindTemplate(FpsProfilerView.Template).NonLazy();
        Bind<FpsProfiler>().AsInterfacesAndSelf().NonLazy();
        Bind<FpsProfilerController>().AsInterfacesAndSelf().NonLazy();
    }
}
