using System.Diagnostics.CodeAnalysis;
using CountingHouse.App.Animation.Steps;

namespace CountingHouse.App.Animation.Sequences;

/// <summary>Numbers the kinds of step that are not built in.</summary>
public sealed class CustomAnimationResolver
{
    /// <summary>
    /// Added to a kind's own Id to form its number: Id 2 becomes 1,000,002.
    /// </summary>
    public const int CustomAnimationStartId = 1_000_000;

    private readonly EngineLog _log = EngineLoop.Current.Log;
    private readonly Dictionary<int, ICustomAnimationTween> _kinds = [];

    public CustomAnimationResolver()
        : this([
            Blank<PlaySoundEffectAnimationTween>(),
            Blank<ShakeRotateAnimationTween>(),
            Blank<ChangeColorAnimationTween>(),
        ]) { }

    public CustomAnimationResolver(IReadOnlyList<ICustomAnimationTween> kinds)
    {
        // One negative Id rejects the whole list and leaves the table empty, so every lookup then
        // falls back.
        if (kinds.Any(kind => kind.Id < 0))
        {
            _log.Error("Custom animations with negative ID detected. All custom animations IDs should be above 0!");
            return;
        }
        // The first kind with a given Id wins. Ids 0, 1 and 1 leave two entries for three kinds,
        // which the count below reports.
        foreach (var kind in kinds)
            _kinds.TryAdd(CustomAnimationStartId + kind.Id, kind);
        if (_kinds.Count < kinds.Count)
            _log.Error("Multiple custom animations share the same ID, please check your custom animations!");
    }

    public static CustomAnimationResolver Current => EngineLoop.Current.Local<CustomAnimationResolver>();

    public IEnumerable<int> CustomTypes => _kinds.Keys;

    [return: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
    public Type GetCustomAnimationTweenType(int number)
    {
        // Only the class of the registered instance is handed out, so callers create their own
        // step and never share this one.
        if (_kinds.TryGetValue(number, out var kind))
            return kind.GetType();
        _log.Error($"Animation type {number} was not set up. Returning dummy!");
        return typeof(DummyAnimationTween);
    }

    public string GetCustomAnimationDisplayName(int number) =>
        _kinds.GetValueOrDefault(number)?.DisplayName ?? "Undefined";

    /// <summary>
    /// These instances serve only to supply an Id, a name and a class.
    /// </summary>
    private static T Blank<
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T
    >() => Activator.CreateInstance<T>();
}
