namespace CountingHouse.App.Panels.Buttons;

public static class ButtonBindings
{
    /// <summary>A button that cannot act goes grey, for as long as it lives.</summary>
    public static TButton InteractableWhile<TButton>(this TButton button, IObservable<bool> can)
        where TButton : ReactiveButton
    {
        button.Bind(() => can.Subscribe(value => button.Interactable = value));
        return button;
    }
}
