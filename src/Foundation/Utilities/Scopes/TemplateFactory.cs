/*
 * Builds views from template functions through the container injected into the factory, so that a
 * view gets its dependencies from that scope. The factory classes differ in how many typed values
 * they pass on: each value is wrapped in an Argument for the view, and callers get a checked
 * signature instead of a loose list. The extension methods at the end bind a concrete factory
 * class, and their constraints make the compiler check that it fits the view and parameter types.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Foundation.Utilities.Scopes;

/// <summary>Builds whichever template it is given, with injection, in the scope that it is bound in.</summary>
public class TemplateFactory<TView> : IFactory<Func<TView>, TView>
    where TView : Component
{
    /// <summary>
    /// Set by injection and not by a constructor, so subclasses need no constructor to pass it on;
    /// Create works only once injection has run.
    /// </summary>
    [Inject]
    private readonly Container _container = null!;

    /// <summary>
    /// A call with the template alone lands here, since C# prefers this form to the one with the
    /// params span.
    /// </summary>
    public TView Create(Func<TView> template) => _container.InstantiateTemplate(template);

    /// <param name="arguments">For the view's own injection.</param>
    public TView Create(Func<TView> template, params ReadOnlySpan<Argument> arguments) =>
        _container.InstantiateTemplate(template, parent: null, arguments);
}

/// <summary>Builds the template it is given, handing the view 1 argument of its own.</summary>
public class TemplateFactory<TParam1, TView> : IFactory<Func<TView>, TParam1, TView>
    where TView : Component
{
    [Inject]
    private readonly Container _container = null!;

    /// <summary>
    /// No parent is passed; a caller that wants the view under a node sets that afterwards, for
    /// instance with SetParent.
    /// </summary>
    public TView Create(Func<TView> template, TParam1 param1) =>
        _container.InstantiateTemplate(template, parent: null, Argument.Of(param1));
}

/// <summary>Builds the template it is given, handing the view 2 arguments of its own.</summary>
public class TemplateFactory<TParam1, TParam2, TView> : IFactory<Func<TView>, TParam1, TParam2, TView>
    where TView : Component
{
    [Inject]
    private readonly Container _container = null!;

    public TView Create(Func<TView> template, TParam1 param1, TParam2 param2) =>
        _container.InstantiateTemplate(template, parent: null, Argument.Of(param1), Argument.Of(param2));
}

/// <summary>Builds the template it is given, handing the view 3 arguments of its own.</summary>
public class TemplateFactory<TParam1, TParam2, TParam3, TView> : IFactory<Func<TView>, TParam1, TParam2, TParam3, TView>
    where TView : Component
{
    [Inject]
    private readonly Container _container = null!;

    public TView Create(Func<TView> template, TParam1 param1, TParam2 param2, TParam3 param3) =>
        _container.InstantiateTemplate(
            template,
            parent: null,
            Argument.Of(param1),
            Argument.Of(param2),
            Argument.Of(param3)
        );
}

/// <summary>Builds the template it is given, handing the view 4 arguments of its own.</summary>
public class TemplateFactory<TParam1, TParam2, TParam3, TParam4, TView>
    : IFactory<Func<TView>, TParam1, TParam2, TParam3, TParam4, TView>
    where TView : Component
{
    [Inject]
    private readonly Container _container = null!;

    public TView Create(Func<TView> template, TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4) =>
        _container.InstantiateTemplate(
            template,
            parent: null,
            Argument.Of(param1),
            Argument.Of(param2),
            Argument.Of(param3),
            Argument.Of(param4)
        );
}

public static class ContainerExtensions
{
    /// <summary>
    /// Returns the binding so that the caller can refine it. The attribute on TFactory keeps the
    /// members that the container needs when the program is trimmed.
    /// </summary>
    public static Binding BindTemplateFactory<TView, [DynamicallyAccessedMembers(Injectable.Members)] TFactory>(
        this Container container
    )
        where TView : Component
        where TFactory : TemplateFactory<TView> => container.Bind<TFactory>();

    /// <summary>
    /// The constraint ties TParam1 to the factory: with TParam1 as int, a factory whose base takes
    /// a string does not compile. The type arguments have to be written out, as C# cannot infer
    /// them from the container.
    /// </summary>
    public static Binding BindTemplateFactory<
        TParam1,
        TView,
        [DynamicallyAccessedMembers(Injectable.Members)] TFactory
    >(this Container container)
        where TView : Component
        where TFactory : TemplateFactory<TParam1, TView> => container.Bind<TFactory>();

    /// <summary>
    /// Overloads are told apart by their number of type parameters: four here, for two values, the
    /// view and the factory.
    /// </summary>
    public static Binding BindTemplateFactory<
        TParam1,
        TParam2,
        TView,
        [DynamicallyAccessedMembers(Injectable.Members)] TFactory
    >(this Container container)
        where TView : Component
        where TFactory : TemplateFactory<TParam1, TParam2, TView> => container.Bind<TFactory>();

    public static Binding BindTemplateFactory<
        TParam1,
        TParam2,
        TParam3,
        TView,
        [DynamicallyAccessedMembers(Injectable.Members)] TFactory
    >(this Container container)
        where TView : Component
        where TFactory : TemplateFactory<TParam1, TParam2, TParam3, TView> => container.Bind<TFactory>();

    /// <summary>
    /// A view with a fifth value would need a further TemplateFactory class and a matching
    /// overload, or the span form of the plain factory.
    /// </summary>
    public static Binding BindTemplateFactory<
        TParam1,
        TParam2,
        TParam3,
        TParam4,
        TView,
        [DynamicallyAccessedMembers(Injectable.Members)] TFactory
    >(this Container container)
        where TView : Component
        where TFactory : TemplateFactory<TParam1, TParam2, TParam3, TParam4, TView> => container.Bind<TFactory>();
}
