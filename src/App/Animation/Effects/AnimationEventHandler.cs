namespace CountingHouse.App.Animation.Effects;

/// <summary>Something for an animator's event to call.</summary>
public sealed class AnimationEventHandler(Action onEvent) : Component
{
    public void OnEvent() => onEvent();
}
