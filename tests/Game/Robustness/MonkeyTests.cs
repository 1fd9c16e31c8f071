using CountingHouse.Harness.Monkeys;

namespace CountingHouse.Tests.Game.Robustness;

public sealed class MonkeyTests
{
    /// <summary>A new game, and a prepared one in each bank. The playtest tool's monkey command plays for longer.</summary>
    [Theory, InlineData(0), InlineData(5), InlineData(2), InlineData(7)]
    public void Random_play_breaks_nothing_and_leaves_a_way_back(int seed)
    {
        var tally = new MonkeyTally();
        Monkey.Play(seed, minutes: 1, tally);
        Assert.Equal(1, tally.Proofs);
    }
}
