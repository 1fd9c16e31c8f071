namespace CountingHouse.Game.Presentation.UserInput;

public sealed class UserInputView : Component
{
    /// <summary>The physics layers that receive the pointer in the world.</summary>
    public Bound<int> InputLayerMask { get; } = new();

    public static UserInputView Create()
    {
        var raycaster = new WorldRaycaster();
        var view = new Node("UserInput").With(raycaster).AddComponent(new UserInputView());
        view.Bind(() => view.InputLayerMask.Subscribe(mask => raycaster.EventMask = mask));
        return view;
    }
}
