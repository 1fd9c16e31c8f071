/*
 * A step in showing rewards, which must call onComplete to release the queue.
 */
namespace CountingHouse.Game.Presentation.Feedback.Commands;

public interface IRewardFeedbackCommand
{
    /// <summary>Lower weights run first.</summary>
    int SortingWeight { get; }

    void Execute(Action onComplete);
}
