namespace CountingHouse.App.DebugOptions;

public enum CheatOptionKind
{
    Text,
    WholeNumber,
    DecimalNumber,
    Switch,
    Choice,
    Action,
}

/// <summary>
/// One declared option of a container: a value with a getter and maybe a setter, or an action.
/// Declaring them is what lets the panel and the bridge reach an option by name without reflection.
/// </summary>
public sealed record CheatOption(
    string Name,
    string Category,
    int SortOrder,
    CheatOptionKind Kind,
    Type? ValueType = null,
    Func<object?>? Get = null,
    Action<object?>? Set = null,
    Action? Run = null,
    string? DisplayName = null,
    double? Min = null,
    double? Max = null,
    double? Increment = null
)
{
    public bool IsAction => Kind == CheatOptionKind.Action;

    public bool IsReadOnly => !IsAction && Set is null;

    public string Label => DisplayName ?? Name;
}
