/*
 * Creates child scopes under a parent container, which end on their own or with the factory.
 * Create binds the disposers, the arguments and the installer's bindings in the child, then hooks
 * its runner to the dispatcher's update loops and initializes it. What must end with the child is
 * added to its context, and open contexts are listed so that the factory's Dispose can end them.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Foundation.Utilities.Scopes;

public interface ISubContextFactory
{
    /// <summary>Starts a child scope, in which each argument is bound under its type and interfaces.</summary>
    ISubContext Create<[DynamicallyAccessedMembers(Injectable.Members)] TInstaller>(params object[] args)
        where TInstaller : Installer;
}

public sealed class SubContextFactory(Container parent, IDispatcher dispatcher) : ISubContextFactory, IDisposable
{
    private readonly List<SubContext> _subContexts = [];

    public ISubContext Create<[DynamicallyAccessedMembers(Injectable.Members)] TInstaller>(params object[] args)
        where TInstaller : Installer
    {
        var scope = parent.CreateChild(typeof(TInstaller).Name);
        var runner = new ScopeRunner(scope);
        var context = new SubContext(new CompositeDisposer());
        _subContexts.Add(context);
        // Ending a context takes it off the list, so children that close early do not pile up in
        // the factory.
        context.Add(Disposable.Create(() => _subContexts.Remove(context)));
        context.Add(runner);
        try
        {
            scope.BindDisposers(DisposerType.SubContext, scope.Name);
            scope.BindInstance<ISubContextDisposer>(context);
            foreach (var argument in args)
                scope.BindInstance(argument).AsInterfacesAndSelf();
            scope.Install<TInstaller>();

            context.Add(dispatcher.EveryUpdate.Subscribe(_ => runner.Tick()));
            context.Add(dispatcher.EveryLateUpdate.Subscribe(_ => runner.LateTick()));
            context.Add(dispatcher.EveryFixedUpdate.Subscribe(_ => runner.FixedTick()));
            runner.CreateNonLazy();
            runner.Initialize();
            return context;
        }
        catch
        {
            // A failed install or start ends what was already added, the runner included, before
            // the caller sees the exception.
            context.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        // Copied first, because each Dispose removes its context from the list being walked.
        foreach (var context in _subContexts.ToArray())
            context.Dispose();
    }
}
