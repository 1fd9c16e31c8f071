using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Engine.Injection;

/// <summary>Fills a scope with bindings. It is injected first, and may resolve what is bound so far.</summary>
[DynamicallyAccessedMembers(Injectable.Members)]
public abstract class Installer
{
    protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();

    internal void InstallInto(Container container)
    {
        Container = container;
        container.Run(this);
    }

    protected Binding Bind<[DynamicallyAccessedMembers(Injectable.Members)] TConcrete>() => Container.Bind<TConcrete>();

    protected Binding Bind<TContract, [DynamicallyAccessedMembers(Injectable.Members)] TConcrete>()
        where TConcrete : TContract => Container.Bind<TContract, TConcrete>();

    protected Binding BindInstance<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] T>(
        T instance
    )
        where T : notnull => Container.BindInstance(instance);

    protected Binding BindMethod<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] T>(
        Func<Container, T> make
    ) => Container.BindMethod(make);

    protected Binding BindTemplate<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] TView>(
        Func<TView> template
    )
        where TView : Component => Container.BindTemplate(template);

    /// <summary>Binds the configuration or table in a file below <c>content/</c>, read when first asked for.</summary>
    protected Binding BindContent<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] T>(
        string path
    ) => BindMethod(_ => ContentFile.Load<T>(path));

    /// <summary>Adds a tree to the scene that is being built. It is injected and woken with the scene.</summary>
    protected void Place(Node tree) => Container.Place(tree);

    /// <summary>Returns the template's view, for <c>BindInstance(Place(template))</c>.</summary>
    protected TView Place<TView>(Func<TView> template)
        where TView : Component
    {
        var view = template();
        Place(Container.TreeOf(view));
        return view;
    }

    protected void Install<[DynamicallyAccessedMembers(Injectable.Members)] TInstaller>(params object[] arguments)
        where TInstaller : Installer => Container.Install<TInstaller>(arguments);
}
