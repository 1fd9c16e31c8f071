namespace CountingHouse.Engine.Tweening.Animators;

/// <summary>
/// What an <see cref="Animator"/> can play; shared between animators. It begins with the first state, and every
/// layer rests in its first loop.
/// </summary>
public sealed class AnimatorController(params IReadOnlyList<AnimatorState> states)
{
    private readonly Dictionary<string, AnimatorState> _byName = states.ToDictionary(state => state.Name);

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The names of the float parameters.</summary>
    public IReadOnlyList<string> Floats { get; init; } = [];

    public AnimatorState? Find(string name) => _byName.GetValueOrDefault(name);
}
