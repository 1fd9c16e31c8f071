namespace CountingHouse.Game.Presentation.Feedback.Commands;

/// <summary>
/// Hands a reward to the model of its panel. Where no panel is bound for it, the reward goes unshown and does not
/// hold the queue.
/// </summary>
public abstract class PanelRewardFeedbackCommand<TModel>(int weight, TModel? model, Action<TModel, Action> show)
    : IRewardFeedbackCommand
    where TModel : class, IVisualFeedbackItemModel
{
    public int SortingWeight => weight;

    public void Execute(Action onComplete)
    {
        if (model is null)
            onComplete();
        else
            show(model, onComplete);
    }
}
