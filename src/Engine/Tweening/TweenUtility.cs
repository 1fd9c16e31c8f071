namespace CountingHouse.Engine.Tweening;

/// <summary>Preview hooks for an editor. In the running game they do nothing.</summary>
public static class TweenUtility
{
    public static void PlayOnceInEditor(Tween tween) { }

    public static void StopEditorAnimations() { }
}
