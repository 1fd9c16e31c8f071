using CountingHouse.App.Animation.Modular;
using CountingHouse.Game.CoreLoop.Effects;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Details;

/// <summary>The line of one effect type: its name, its value, and what the next level adds.</summary>
public sealed class ComponentUpgradeInfoItemView(ComponentEffectType type, string nameKey) : Component
{
    private PunchAnimationView[] _punches = [];

    public ComponentEffectType ComponentEffectType => type;

    /// <summary>The total of an area's cash has no text for a gain.</summary>
    public bool DisplayChange => type != ComponentEffectType.Cash;
    public Label EffectText { get; } = new();
    public Label ChangeText { get; } = new();

    public Bound<bool> IsVisible { get; } = new();

    public Widget Build()
    {
        var value = Text(EffectText, TextStyle.LightValue);
        var change = Text(ChangeText, TextStyle.LightGain);
        _punches = [value.AddPunch(), change.AddPunch()];
        return Column(Text(Term(nameKey), TextStyle.LightLabel).Left(), Row(value, change).Left())
            .Spaced(2)
            .With(this)
            .ActiveWhile(IsVisible);
    }

    public void AnimateChange()
    {
        foreach (var punch in _punches)
            punch.PlayAnimation();
    }
}
