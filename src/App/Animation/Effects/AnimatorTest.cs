/*
 * Polls the keyboard on each update and sets the animator trigger that the table pairs with a
 * pressed key.
 */
using CountingHouse.Engine.Tweening.Animators;

namespace CountingHouse.App.Animation.Effects;

/// <summary>A development aid: fires an animator's triggers from the keyboard.</summary>
public sealed class AnimatorTest(Animator animator) : Component, IUpdatable
{
    private static readonly (Key Key, string Trigger)[] Triggers =
    [
        (Key.Space, "Decision"),
        (Key.W, "Win"),
        (Key.L, "Lose"),
        (Key.I, "Idle"),
    ];

    public void Update()
    {
        // There is no early exit, so keys pressed in the same frame set their triggers in table
        // order.
        foreach (var (key, trigger) in Triggers)
        {
            if (Loop.Input.WasKeyPressed(key))
                animator.SetTrigger(trigger);
        }
    }
}
