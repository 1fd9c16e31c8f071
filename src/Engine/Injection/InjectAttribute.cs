namespace CountingHouse.Engine.Injection;

/// <summary>
/// Marks a field, property or method for injection, picks one of several constructors, or
/// qualifies a parameter. A method named <c>Inject</c> needs no mark.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field
        | AttributeTargets.Property
        | AttributeTargets.Method
        | AttributeTargets.Constructor
        | AttributeTargets.Parameter
)]
public sealed class InjectAttribute : Attribute
{
    public object? Id { get; set; }

    /// <summary>A parameter with a default value is optional without this.</summary>
    public bool Optional { get; set; }
}
