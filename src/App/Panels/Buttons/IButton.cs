namespace CountingHouse.App.Panels.Buttons;

/// <summary>While a button is not interactable, its gestures arrive on the "non-interactable" twins instead.</summary>
public interface IReadOnlyButton
{
    IReadOnlyReactiveProperty<bool> IsInteractable { get; }
    IObservable<Unit> OnClickAsObservable();
    IObservable<Unit> OnPointerUpAsObservable();
    IObservable<Unit> OnPointerDownAsObservable();
    IObservable<Unit> OnClickNonInteractableAsObservable();
    IObservable<Unit> OnPointerUpNonInteractableAsObservable();
    IObservable<Unit> OnPointerDownNonInteractableAsObservable();
}

public interface IButton : IReadOnlyButton
{
    bool Interactable { set; }
}
