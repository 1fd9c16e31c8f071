/*
 * Contracts for making a TContract from none to eight call arguments, so that a caller needs
 * neither the product's class nor the container. The CustomFactory with the same number of
 * parameters implements each.
 */
namespace CountingHouse.Engine.Injection;

public interface IFactory<out TContract>
{
    TContract Create();
}

/// <summary>
/// Variance lets an IFactory&lt;object, Desk&gt; serve as an IFactory&lt;string, IDesk&gt;. It
/// covers reference types only, so an int parameter must match exactly.
/// </summary>
public interface IFactory<in T1, out TContract>
{
    TContract Create(T1 a1);
}

public interface IFactory<in T1, in T2, out TContract>
{
    TContract Create(T1 a1, T2 a2);
}

public interface IFactory<in T1, in T2, in T3, out TContract>
{
    TContract Create(T1 a1, T2 a2, T3 a3);
}

public interface IFactory<in T1, in T2, in T3, in T4, out TContract>
{
    TContract Create(T1 a1, T2 a2, T3 a3, T4 a4);
}

public interface IFactory<in T1, in T2, in T3, in T4, in T5, out TContract>
{
    TContract Create(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5);
}

public interface IFactory<in T1, in T2, in T3, in T4, in T5, in T6, out TContract>
{
    TContract Create(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6);
}

public interface IFactory<in T1, in T2, in T3, in T4, in T5, in T6, in T7, out TContract>
{
    TContract Create(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7);
}

public interface IFactory<in T1, in T2, in T3, in T4, in T5, in T6, in T7, in T8, out TContract>
{
    TContract Create(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7, T8 a8);
}
