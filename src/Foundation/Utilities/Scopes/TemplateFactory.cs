using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Foundation.Utilities.Scopes;

/// <summary>Builds whichever template it is given, with injection, in the scope that it is bound in.</summary>
public class TemplateFactory<TView> : IFactory<Func<TView>, TView>
    where TView : Component
{
    [Inject]
    private readonly Container _container = null!;

    public TView Create(Func<TView> template) => _container.InstantiateTemplate(template);

    /// <param name="arguments">For the view's own injection.</param>
    public TView Create(Func<TView> template, params ReadOnlySpan<Argument> arguments) =>
        _container.InstantiateTemplate(template, parent: null, arguments);
}

public static class ContainerExtensions
{
    public static Binding BindTemplateFactory<TView, [DynamicallyAccessedMembers(Injectable.Members)] TFactory>(
        this Container container
    )
        where TView : Component
        where TFactory : TemplateFactory<TView> => container.Bind<TFactory>();
}
