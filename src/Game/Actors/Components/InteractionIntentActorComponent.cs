/*
 * Holds the interaction an actor offers and whether it is shown, as two observable values that
 * Show and Hide change.
 */
using CountingHouse.Game.Actors.Navigation;

namespace CountingHouse.Game.Actors.Components;

public interface IInteractionIntentActorComponent : IActorComponent
{
    IReadOnlyReactiveProperty<Interaction> Current { get; }
    IReadOnlyReactiveProperty<bool> IsVisible { get; }

    void Show(Interaction interaction);
    void Hide();
}

public interface IInteractionIntentActorComponentFactory : IFactory<IInteractionIntentActorComponent>;

public sealed class InteractionIntentActorComponent : AbstractDataComponent, IInteractionIntentActorComponent
{
    private readonly ReactiveProperty<Interaction> _current = new(Interaction.Default);
    private readonly ReactiveProperty<bool> _isVisible = new(false);

    public IReadOnlyReactiveProperty<Interaction> Current => _current;

    public IReadOnlyReactiveProperty<bool> IsVisible => _isVisible;

    public void Show(Interaction interaction)
    {
        // Set first, so that a subscriber notified by the next line already finds IsVisible true.
        _isVisible.Value = true;
        // Forced, so that showing the same interaction again still notifies.
        _current.SetValueAndForceNotify(interaction);
    }

    /// <summary>
    /// Current keeps the last interaction, so read it together with IsVisible.
    /// </summary>
    public void Hide() => _isVisible.Value = false;

    public sealed class Factory
        : CustomFactory<IInteractionIntentActorComponent, InteractionIntentActorComponent>,
            IInteractionIntentActorComponentFactory;
}
