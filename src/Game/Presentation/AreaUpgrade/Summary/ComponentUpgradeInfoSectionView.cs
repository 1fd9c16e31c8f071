namespace CountingHouse.Game.Presentation.AreaUpgrade.Summary;

/// <summary>The sheet's header: which area this is, and how far it is built.</summary>
public sealed class ComponentUpgradeInfoSectionView : Component
{
    public Image AreaIcon { get; } = new();
    public Label TitleText { get; } = new();
    public Label TotalCompletionText { get; } = new();
    public Slider TotalCompletionPercentage { get; } = new();

    public Widget Build() =>
        Pieces.Bar(TotalCompletionPercentage, Tone.Reward, TotalCompletionText).Wide(168).With(this);
}
