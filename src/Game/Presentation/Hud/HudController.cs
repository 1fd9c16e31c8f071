namespace CountingHouse.Game.Presentation.Hud;

public sealed class HudController : AbstractDisposableFeature, IInjectableViewController<HudView>
{
    public void SetView(HudView view) => view.ShowContainers = true;
}
