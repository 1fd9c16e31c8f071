using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace CountingHouse.App.Saving.Format;

/// <summary>
/// Holds a text to the records' nullability: an object or list in a field that is not nullable must be there, and no
/// list may hold a null. Otherwise a lost section would pass for an empty one.
/// </summary>
[UnconditionalSuppressMessage(
    "Trimming",
    "IL2026",
    Justification = "Resolves only the savegame's own types, which a native build keeps whole."
)]
[UnconditionalSuppressMessage(
    "AOT",
    "IL3050",
    Justification = "Resolves only the savegame's own types, which a native build keeps whole."
)]
internal sealed class NonNullContractResolver : DefaultContractResolver
{
    public static readonly NonNullContractResolver Instance = new();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member is FieldInfo field && IsIndispensable(field))
            property.Required = Required.Always;
        return property;
    }

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        contract.OnDeserializedCallbacks.Add(
            (list, _) =>
            {
                if (((IEnumerable)list).Cast<object?>().Contains(null))
                    throw new JsonSerializationException(
                        $"A list of {contract.CollectionItemType?.Name} holds a null."
                    );
            }
        );
        return contract;
    }

    private static bool IsIndispensable(FieldInfo field) =>
        !field.FieldType.IsValueType
        && field.FieldType != typeof(string)
        && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull;
}
