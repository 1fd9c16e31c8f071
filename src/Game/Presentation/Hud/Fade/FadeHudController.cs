/*
 * Turns the shared fade flag into animation: true fades the view out, false fades it in, until
 * Disposer ends both subscriptions.
 */
namespace CountingHouse.Game.Presentation.Hud.Fade;

public sealed class FadeHudController(IFadeHudProvider fade)
    : AbstractDisposableFeature,
        IInjectableViewController<FadeHudView>
{
    public void SetView(FadeHudView view)
    {
        fade.IsHudFadedOut.IfTrue().Subscribe(_ => view.FadeOut()).AddTo(Disposer);
        fade.IsHudFadedOut.IfFalse().Subscribe(_ => view.FadeIn()).AddTo(Disposer);
    }
}
