/*
 * Ties enum members to texts declared in an attribute. The nested generic Cache reads the
 * attributes by reflection once per enum type, and GetStringRepresentation then only looks the
 * value up. It throws for a value that is no defined member.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace CountingHouse.Foundation.Utilities.Enums;

/// <summary>The text that stands for an enum member outside the program, whatever the member is called.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringRepresentationAttribute(string value) : Attribute
{
    public string Value => value;
}

public static class StringValueEnumExtensions
{
    /// <summary>Null for a member without the attribute.</summary>
    public static string? GetStringRepresentation<T>(this T value)
        where T : struct, Enum =>
        Cache<T>.Texts.TryGetValue(value, out var text)
            ? text
            : throw new ArgumentException(
                $"Can not get {typeof(T).Name} via reflection - are you missing a attribute of type {typeof(T).Name} for value {value}?"
            );

    private static class Cache<T>
        where T : struct, Enum
    {
        /// <summary>
        /// Members sharing one number are equal as keys, hence Distinct. Each value is turned back
        /// into a member name to find its field. A member without the attribute is stored with
        /// null, so a failed lookup can only mean an undefined value, such as an unnamed
        /// combination of flags.
        /// </summary>
        public static readonly FrozenDictionary<T, string?> Texts = Enum.GetValues<T>()
            .Distinct()
            .ToFrozenDictionary(
                value => value,
                value =>
                    typeof(T).GetField(value.ToString())!.GetCustomAttribute<StringRepresentationAttribute>()?.Value
            );
    }
}
