/*
 * Supplies the quest screens with tunable numbers, sizes and icons, and chooses colours by state:
 * canComplete selects between two looks for the reward button and the toast, isHighlighted between
 * two for a reward card.
 */
namespace CountingHouse.Game.Quests;

/// <summary>Numbers and icons come from the file, colours from the theme.</summary>
public sealed record QuestSystemConfig(
    int ParallelQuests,
    int SmallProgressionRewardSize,
    int BigProgressionRewardSize,
    Sprite PresentIcon,
    Sprite BankIcon,
    float MilestoneCompletionAnimationDelay,
    float ProgressBarAnimationDuration,
    float MilestoneRewardPopupDelay,
    float QuestSlotMaxWidth,
    float QuestSlotSpacing,
    float NewQuestAnimationDelay,
    Vector2 DefaultRewardDisplaySize,
    Vector2 HighlightRewardDisplaySize
) : IQuestSystemConfig
{
    public Gradient GetRewardButtonGradient(bool canComplete) => RewardButtonTone(canComplete).Face;

    public Color GetRewardButtonBevel(bool canComplete) => RewardButtonTone(canComplete).Lip;

    public Color GetRewardTextColor(bool canComplete) => canComplete ? Palette.Paper : Color.White;

    public Color GetRewardBackgroundColor(bool isHighlighted) => isHighlighted ? Tone.Reward.Wash : Color.White;

    public Vector2 GetRewardDisplaySize(bool isHighlighted) =>
        isHighlighted ? HighlightRewardDisplaySize : DefaultRewardDisplaySize;

    public Gradient GetToasterProgressBarGradient(bool canComplete) =>
        (canComplete ? Tone.Confirm : Tone.Navigate).Face;

    public Color GetToasterIconColor(bool canComplete) => canComplete ? Palette.Paper : Color.White;

    /// <summary>
    /// The completed state takes a lighter green, the open one the wash of the same tone that fills
    /// the progress bar.
    /// </summary>
    public Color GetToasterIconBackgroundColor(bool canComplete) =>
        canComplete ? Palette.Green.Lighter(0.45f) : Tone.Navigate.Wash;

    /// <summary>
    /// Face and bevel of the button both come from here, so a change of tone keeps them matching.
    /// </summary>
    private static Tone RewardButtonTone(bool canComplete) => canComplete ? Tone.Reward : Tone.Plum;
}
