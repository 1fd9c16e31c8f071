/*
 * Relays feedback messages from the code that publishes them to the observers of the actor's
 * stream, through one signal.
 */
namespace CountingHouse.Game.Actors.Components;

public enum OverheadFeedbackType
{
    /// <summary>
    /// The number is explicit, so reordering the kinds does not change it.
    /// </summary>
    CashGain = 0,
}

public sealed record OverheadFeedbackDto(OverheadFeedbackType Type, string Message);

public interface IOverheadFeedbackActorComponent : IActorComponent
{
    IObservable<OverheadFeedbackDto> OnFeedback { get; }

    void PublishOnFeedback(OverheadFeedbackDto feedback);
}

/// <summary>
/// Yields the concrete class, not the interface, so a caller can use either view of it.
/// </summary>
public interface IOverheadFeedbackDataComponentFactory : IFactory<OverheadFeedbackDataComponent>;

public sealed class OverheadFeedbackDataComponent : AbstractDataComponent, IOverheadFeedbackActorComponent
{
    private readonly Signal<OverheadFeedbackDto> _onFeedback = new();

    public IObservable<OverheadFeedbackDto> OnFeedback => _onFeedback;

    public void PublishOnFeedback(OverheadFeedbackDto feedback) => _onFeedback.OnNext(feedback);

    public sealed class Factory
        : CustomFactory<OverheadFeedbackDataComponent, OverheadFeedbackDataComponent>,
            IOverheadFeedbackDataComponentFactory;
}
