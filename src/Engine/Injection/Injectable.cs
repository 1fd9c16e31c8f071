using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Engine.Injection;

public static class Injectable
{
    /// <summary>
    /// What the container reads of a type that it builds or injects: its constructors, and the fields, properties
    /// and methods of it and of its bases. A type marked so keeps them in a trimmed or native build.
    /// </summary>
    public const DynamicallyAccessedMemberTypes Members =
        DynamicallyAccessedMemberTypes.PublicConstructors
        | DynamicallyAccessedMemberTypes.NonPublicConstructors
        | DynamicallyAccessedMemberTypes.PublicFields
        | DynamicallyAccessedMemberTypes.NonPublicFields
        | DynamicallyAccessedMemberTypes.PublicProperties
        | DynamicallyAccessedMemberTypes.NonPublicProperties
        | DynamicallyAccessedMemberTypes.PublicMethods
        | DynamicallyAccessedMemberTypes.NonPublicMethods
        | DynamicallyAccessedMemberTypes.Interfaces;
}
