/*
 * Builds a purple reputation label that hides and punches on request, and leaves its text and
 * visibility to whoever binds them.
 */
using CountingHouse.App.Animation.Modular;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Details;

/// <summary>The reputation that the next level earns.</summary>
public sealed class ComponentReputationInfoItemView : Component
{
    private PunchAnimationView? _punch;

    public Label EffectText { get; } = new();

    public Bound<bool> IsVisible { get; } = new();

    public Widget Build()
    {
        var text = Pieces.Text(EffectText, TextStyle.LightGain with { Color = GameColors.ReputationAmountPurple });
        _punch = text.AddPunch();
        return text.With(this).ActiveWhile(IsVisible);
    }

    /// <summary>
    /// Before Build there is no punch, so the call does nothing.
    /// </summary>
    public void AnimateChange() => _punch?.PlayAnimation();
}
