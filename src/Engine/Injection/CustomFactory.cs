/*
 * Turns a factory call into a build by the container. A subclass closes one of the generic
 * classes; its Create wraps each value as an Argument and has Container instantiate TConcrete with
 * them, handing the result back as TContract. They share the Container of the non-generic base,
 * which must be injected before Create is called. SignatureOf reads the type arguments back from a
 * factory type, with no instance needed.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Engine.Injection;

/// <summary>
/// Base of the typed factories: <c>class Factory : CustomFactory&lt;int, IDesk, Desk&gt;;</c> makes a
/// Desk from an int and resolves the rest, at each call, from the scope that the factory is bound in.
/// </summary>
public abstract class CustomFactory
{
    /// <summary>
    /// Being private protected, this keeps direct subclasses within the assembly, so SignatureOf
    /// can expect a generic class right below CustomFactory.
    /// </summary>
    private protected CustomFactory() { }

    /// <summary>
    /// Null until the factory is injected, so a subclass's constructor must not call Create. The
    /// private setter is found because InjectionPlan reads each ancestor's own members.
    /// </summary>
    [Inject]
    private protected Container Container { get; private set; } = null!;

    /// <summary>A factory type's parameter types, contract and product; empty for any other type.</summary>
    internal static Type[] SignatureOf(Type? type)
    {
        // Climbs until the parent is CustomFactory itself. A Factory derived from
        // CustomFactory<int, IDesk, Desk> takes one step, to that closed class; string climbs past
        // object to null.
        while (type is not null && type.BaseType != typeof(CustomFactory))
            type = type.BaseType;
        // Parameter types come first, then contract, then product: int, IDesk, Desk in that case.
        // A factory without parameters gives two entries.
        return type?.GenericTypeArguments ?? [];
    }
}

public class CustomFactory<TContract, [DynamicallyAccessedMembers(Injectable.Members)] TConcrete>
    : CustomFactory,
        IFactory<TContract>
    where TConcrete : TContract
{
    public TContract Create() => Container.InstantiateWith<TConcrete>();
}

public class CustomFactory<T1, TContract, [DynamicallyAccessedMembers(Injectable.Members)] TConcrete>
    : CustomFactory,
        IFactory<T1, TContract>
    where TConcrete : TContract
{
    /// <summary>
    /// An Argument carries a Type beside its Value, and InjectionPlan.Assign places it by that
    /// type, not by parameter name.
    /// </summary>
    public TContract Create(T1 a1) => Container.InstantiateWith<TConcrete>(Argument.Of(a1));
}

public class CustomFactory<T1, T2, TContract, [DynamicallyAccessedMembers(Injectable.Members)] TConcrete>
    : CustomFactory,
        IFactory<T1, T2, TContract>
    where TConcrete : TContract
{
    /// <summary>
    /// Order counts when both have the same type: Assign gives the first to the earliest free
    /// dependency of that type, the second to the next.
    /// </summary>
    public TContract Create(T1 a1, T2 a2) => Container.InstantiateWith<TConcrete>(Argument.Of(a1), Argument.Of(a2));
}

public class CustomFactory<T1, T2, T3, TContract, [DynamicallyAccessedMembers(Injectable.Members)] TConcrete>
    : CustomFactory,
        IFactory<T1, T2, T3, TContract>
    where TConcrete : TContract
{
    public TContract Create(T1 a1, T2 a2, T3 a3) =>
        Container.InstantiateWith<TConcrete>(Argument.Of(a1), Argument.Of(a2), Argument.Of(a3));
}

public class CustomFactory<T1, T2, T3, T4, TContract, [DynamicallyAccessedMembers(Injectable.Members)] TConcrete>
    : CustomFactory,
        IFactory<T1, T2, T3, T4, TContract>
    where TConcrete : TContract
{
    public TContract Create(T1 a1, T2 a2, T3 a3, T4 a4) =>
        Container.InstantiateWith<TConcrete>(Argument.Of(a1), Argument.Of(a2), Argument.Of(a3), Argument.Of(a4));
}

public class CustomFactory<T1, T2, T3, T4, T5, TContract, [DynamicallyAccessedMembers(Injectable.Members)] TConcrete>
    : CustomFactory,
        IFactory<T1, T2, T3, T4, T5, TContract>
    where TConcrete : TContract
{
    public TContract Create(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) =>
        Container.InstantiateWith<TConcrete>(
            Argument.Of(a1),
            Argument.Of(a2),
            Argument.Of(a3),
            Argument.Of(a4),
            Argument.Of(a5)
        );
}

public class CustomFactory<
    T1,
    T2,
    T3,
    T4,
    T5,
    T6,
    TContract,
    [DynamicallyAccessedMembers(Injectable.Members)] TConcrete
> : CustomFactory, IFactory<T1, T2, T3, T4, T5, T6, TContract>
    where TConcrete : TContract
{
    public TContract Create(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6) =>
        Container.InstantiateWith<TConcrete>(
            Argument.Of(a1),
            Argument.Of(a2),
            Argument.Of(a3),
            Argument.Of(a4),
            Argument.Of(a5),
            Argument.Of(a6)
        );
}

public class CustomFactory<
    T1,
    T2,
    T3,
    T4,
    T5,
    T6,
    T7,
    TContract,
    [DynamicallyAccessedMembers(Injectable.Members)] TConcrete
> : CustomFactory, IFactory<T1, T2, T3, T4, T5, T6, T7, TContract>
    where TConcrete : TContract
{
    public TContract Create(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7) =>
        Container.InstantiateWith<TConcrete>(
            Argument.Of(a1),
            Argument.Of(a2),
            Argument.Of(a3),
            Argument.Of(a4),
            Argument.Of(a5),
            Argument.Of(a6),
            Argument.Of(a7)
        );
}

public class CustomFactory<
    T1,
    T2,
    T3,
    T4,
    T5,
    T6,
    T7,
    T8,
    TContract,
    [DynamicallyAccessedMembers(Injectable.Members)] TConcrete
> : CustomFactory, IFactory<T1, T2, T3, T4, T5, T6, T7, T8, TContract>
    where TConcrete : TContract
{
    /// <summary>
    /// Eight arguments are the most on offer; SignatureOf yields ten entries for this class.
    /// </summary>
    public TContract Create(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7, T8 a8) =>
        Container.InstantiateWith<TConcrete>(
            Argument.Of(a1),
            Argument.Of(a2),
            Argument.Of(a3),
            Argument.Of(a4),
            Argument.Of(a5),
            Argument.Of(a6),
            Argument.Of(a7),
            Argument.Of(a8)
        );
}
