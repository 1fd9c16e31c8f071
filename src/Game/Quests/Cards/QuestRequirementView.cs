namespace CountingHouse.Game.Quests.Cards;

/// <summary>
/// The controls that tell what a quest asks for. A card and the details panel each lay them out their way; the values
/// are bound here once, so a pooled card only names its next quest.
/// </summary>
public sealed class QuestRequirementView
{
    public QuestRequirementView()
    {
        Progress.Shows(Fill);
        ProgressText.Shows(Count);
        RequirementIcon.Shows(Icon);
        RequirementText.Shows(Description);
    }

    public Slider Progress { get; } = new();
    public Label ProgressText { get; } = new();
    public Image RequirementIcon { get; } = new();
    public Label RequirementText { get; } = new();

    public Bound<float> Fill { get; } = new();
    public Bound<string> Count { get; } = new();
    public Bound<Sprite?> Icon { get; } = new();
    public Bound<string> Description { get; } = new();
}
