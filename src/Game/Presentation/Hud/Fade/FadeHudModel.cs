/*
 * Holds the flag that says whether the HUD is faded out, false at first. Readers watch it through
 * IFadeHudProvider; code that changes it takes IFadeHudModifier.
 */
namespace CountingHouse.Game.Presentation.Hud.Fade;

public interface IFadeHudProvider
{
    IReadOnlyReactiveProperty<bool> IsHudFadedOut { get; }
}

public interface IFadeHudModifier : IFadeHudProvider
{
    void FadeOut();
    void FadeIn();
}

public sealed class FadeHudModel : IFadeHudModifier
{
    private readonly ReactiveProperty<bool> _isHudFadedOut = new();

    public IReadOnlyReactiveProperty<bool> IsHudFadedOut => _isHudFadedOut;

    public void FadeOut() => _isHudFadedOut.Value = true;

    public void FadeIn() => _isHudFadedOut.Value = false;
}
