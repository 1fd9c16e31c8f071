/*
 * Derives progress and completion from the one stream that a subclass gives in GetCurrent, clamped
 * to between 0 and Required.
 */
namespace CountingHouse.Game.Quests.Requirements;

public abstract class AbstractRequirementModel(double required, IDisposer disposer) : IQuestRequirementModel
{
    public double Required => required;
    public abstract bool CanFocus { get; }
    public abstract bool ShouldShowProgress { get; }

    /// <summary>
    /// Built on first use, not in the constructor, where a subclass field such as _earned is not
    /// set yet; then kept, so readers share one subscription.
    /// </summary>
    public IReadOnlyReactiveProperty<double> Current =>
        field ??= Keep(GetCurrent().Select(value => Math.Clamp(value, 0, required)));

    /// <summary>
    /// A requirement of 0 counts as full instead of dividing by zero.
    /// </summary>
    public IReadOnlyReactiveProperty<float> Progress =>
        field ??= Keep(Current.Select(current => required > 0 ? (float)(current / required) : 1));

    public IReadOnlyReactiveProperty<bool> IsCompleted =>
        field ??= Keep(Current.Select(current => current >= required));

    public abstract void Focus();

    protected abstract IObservable<double> GetCurrent();

    private IReadOnlyReactiveProperty<T> Keep<T>(IObservable<T> values) =>
        values.ToReadOnlyReactiveProperty().AddTo(disposer);
}
