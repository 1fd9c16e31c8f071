using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.App.Builds;

/// <summary>Binds only in a debug build.</summary>
public abstract class DebugInstaller : Installer
{
    public sealed override void InstallBindings()
    {
        if (!Container.IsValidating && Container.Resolve<IBuildInfoProvider>().IsDebugBuild)
            Install();
    }

    protected abstract void Install();
}

public static class DebugContainerExtensions
{
    /// <summary>Binds a class to its interfaces and itself in a debug build; null in any other.</summary>
    public static Binding? BindDebug<[DynamicallyAccessedMembers(Injectable.Members)] T>(this Container container) =>
        container.Resolve<IPlatform>().IsDevelopmentBuild ? container.Bind<T>().AsInterfacesAndSelf() : null;
}
