/*
 * Pins when the switcher rolls a new blend variant and how weights map a draw to one. A real
 * animator runs one-second loops in an engine rig, while a scripted random service supplies known
 * draws, so the blend parameter can be read once per loop.
 */
using CountingHouse.Game.BusinessMode.Animation;
using static CountingHouse.Engine.Tweening.Animators.AnimatorState;

namespace CountingHouse.Tests.Game.BusinessMode;

public sealed class RandomBlendTreeSwitcherTests : IDisposable
{
    private readonly EngineRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Each_ended_loop_picks_the_next_variant_by_weight_and_the_first_pick_waits_for_the_first_end()
    {
        var animator = new Animator(new(Loop("Idle", 1), Loop("Walk", 1)) { Floats = ["Blend"] });
        var switcher = new RandomBlendTreeSwitcher(animator, "Idle", new Vector2(3, 1), "Blend");
        switcher.Inject(new Fixed(3.5f, 0.5f, 3f));
        _rig.Root.AddChild(new Node().With(animator, switcher));

        var picks = new List<float>();
        // Stopping at 0.9 keeps each later reading, at 1.9, 2.9 and 3.9, a tenth of a second short
        // of the next loop end.
        _rig.Run(0.9);
        picks.Add(animator.GetFloat("Blend"));
        foreach (var _ in Enumerable.Range(0, 3))
        {
            _rig.Run(1);
            picks.Add(animator.GetFloat("Blend"));
        }
        // Nothing before the first end; then a draw of 3 or less out of 4 is the first variant, three times in four.
        Assert.Equal([0, 1, 0, 0], picks);
    }

    private sealed class Fixed(params float[] draws) : IRandomNumberService
    {
        private int _next;

        public int Range(int minInclusive, int maxExclusive) => minInclusive;

        /// <summary>
        /// Hands out the scripted draws in order and wraps round, ignoring the bounds.
        /// </summary>
        public float Range(float minInclusive, float maxInclusive) => draws[_next++ % draws.Length];

        public double Range(double minInclusive, double maxInclusive) =>
            Range((float)minInclusive, (float)maxInclusive);
    }
}
