namespace CountingHouse.Game.Quests.Cards;

/// <summary>The controls that tell what a quest asks for. A card and the details panel each lay them out their way.</summary>
public sealed class QuestRequirementView
{
    public Slider Progress { get; } = new();
    public Label ProgressText { get; } = new();
    public Image RequirementIcon { get; } = new();
    public Label RequirementText { get; } = new();
}
