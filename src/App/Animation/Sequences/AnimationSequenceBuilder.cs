/*
 * Turns a list of steps into one sequence, creating each step's tween in list order.
 */
namespace CountingHouse.App.Animation.Sequences;

public static class AnimationSequenceBuilder
{
    public static Sequence BuildSequence(IEnumerable<AnimationTweenData> steps)
    {
        var sequence = new Sequence();
        foreach (var step in steps)
        {
            // With A appended, B joined and C appended, A and B start together and C follows them.
            if (step.CombinationType == AnimationCombinationType.Append)
                sequence.Append(step.CreateAnimation());
            else if (step.CombinationType == AnimationCombinationType.JoinPrevious)
                sequence.Join(step.CreateAnimation());
        }
        return sequence;
    }
}
