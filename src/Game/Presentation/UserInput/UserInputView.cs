namespace CountingHouse.Game.Presentation.UserInput;

public sealed class UserInputView(WorldRaycaster raycaster) : Component
{
    public int InputLayerMask
    {
        set => raycaster.EventMask = value;
    }

    public static UserInputView Create()
    {
        var raycaster = new WorldRaycaster();
        return new Node("UserInput").With(raycaster).AddComponent(new UserInputView(raycaster));
    }
}
