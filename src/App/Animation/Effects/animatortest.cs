#pragma warning disable CS8981 // The aid keeps the lower-case name that it has always gone by.

/// <summary>
/// A development aid: keys fire the animator's triggers, to look at each move without playing up to it. Several keys
/// in one frame fire in the order below.
/// </summary>
public sealed class animatortest(Animator animator) : Component, IUpdatable
{
    private static readonly (Key Key, string Trigger)[] Keys =
    [
        (Key.Space, "Decision"),
        (Key.W, "Win"),
        (Key.L, "Lose"),
        (Key.I, "Idle"),
    ];

    private readonly Animator _animator = animator;

    public void Update()
    {
        foreach (var (key, trigger) in Keys)
            if (Loop.Input.WasKeyPressed(key))
                _animator.SetTrigger(trigger);
    }
}
