using CountingHouse.App.Animation.Modular;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Details;

/// <summary>The reputation that the next level earns.</summary>
public sealed class ComponentReputationInfoItemView : Component
{
    private PunchAnimationView? _punch;

    public Label EffectText { get; } = new();

    public bool IsVisible
    {
        set => Node.IsActive = value;
    }

    public Widget Build()
    {
        var text = Pieces.Text(EffectText, TextStyle.LightGain with { Color = GameColors.ReputationAmountPurple });
        _punch = text.AddPunch();
        return text.With(this);
    }

    public void AnimateChange() => _punch?.PlayAnimation();
}
