namespace CountingHouse.App.Panels;

public abstract class PanelTransitionComponent : Component
{
    /// <summary>Calls back once, when the transition has ended.</summary>
    public abstract void PlayTransition(Action? callBack = null);

    /// <summary>Stops a running transition at once, without calling back.</summary>
    public virtual void SkipTransition() { }
}

public sealed class InstantPanelTransitionComponent : PanelTransitionComponent
{
    public override void PlayTransition(Action? callBack = null) => callBack?.Invoke();
}
