namespace CountingHouse.Engine.Injection;

/// <summary>Fills a scope with bindings. It is injected first, and may resolve what is bound so far.</summary>
public abstract class Installer
{
    protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();

    internal void InstallInto(Container container)
    {
        Container = container;
        InstallBindings();
    }

    protected Binding Bind<TConcrete>() => Container.Bind<TConcrete>();

    protected Binding Bind<TContract, TConcrete>()
        where TConcrete : TContract => Container.Bind<TContract, TConcrete>();

    protected Binding BindInstance<T>(T instance)
        where T : notnull => Container.BindInstance(instance);

    protected Binding BindMethod<T>(Func<Container, T> make) => Container.BindMethod(make);

    protected void Install<TInstaller>(params object[] arguments)
        where TInstaller : Installer => Container.Install<TInstaller>(arguments);
}
