namespace CountingHouse.Game.BusinessMode;

public interface IBusinessModeConfig
{
    /// <summary>Multiplies a manager's efficiency in an audit slot of their speciality.</summary>
    float BonusSpecialityModifier { get; }

    /// <summary>A marker on the chapter's bar, before and after its milestone.</summary>
    Sprite GetMilestoneIcon(bool completed);

    Color GetMilestoneIconColor(bool completed);

    Color GetMilestoneBackgroundColor(bool completed);

    Color GetEfficiencyTextColor(bool hasBonus);

    /// <summary>Behind an audit slot, filled or waiting for a manager.</summary>
    Color GetManagerCardBackgroundColor(bool hasManager);

    /// <summary>Around an audit slot: marks one whose manager has its speciality.</summary>
    Color GetManagerCardBorderColor(bool isMatching);

    /// <summary>An audit slot's efficiency: an empty slot's, a manager's, a manager's of the slot's speciality.</summary>
    Color GetManagerCardEfficiencyColor(bool hasManager, bool isMatching);

    /// <summary>The audit's efficiency bar, short of what the audit needs or enough.</summary>
    Color GetProgressBarTextColor(bool isEnough);

    Gradient GetProgressBarFillGradient(bool isEnough);
}

/// <summary>Numbers and the audit's colours come from the file; the milestones and the bar are in the theme's tones.</summary>
public sealed record BusinessModeConfig(
    float BonusSpecialityModifier,
    Color EfficiencyTextColor,
    Color BonusEfficiencyTextColor,
    Color EmptyEfficiencyTextColor,
    Color ManagerCardBackgroundColor,
    Color EmptyManagerCardBackgroundColor,
    Color ManagerCardBorderColor,
    Color MatchingManagerCardBorderColor
) : IBusinessModeConfig
{
    public Color GetEfficiencyTextColor(bool hasBonus) => hasBonus ? BonusEfficiencyTextColor : EfficiencyTextColor;

    public Color GetManagerCardBackgroundColor(bool hasManager) =>
        hasManager ? ManagerCardBackgroundColor : EmptyManagerCardBackgroundColor;

    public Color GetManagerCardBorderColor(bool isMatching) =>
        isMatching ? MatchingManagerCardBorderColor : ManagerCardBorderColor;

    public Color GetManagerCardEfficiencyColor(bool hasManager, bool isMatching) =>
        hasManager ? GetEfficiencyTextColor(isMatching) : EmptyEfficiencyTextColor;

    public Sprite GetMilestoneIcon(bool completed) => MilestoneLooks.MilestoneIcon(completed);

    public Color GetMilestoneIconColor(bool completed) => MilestoneLooks.MilestoneIconColor(completed);

    public Color GetMilestoneBackgroundColor(bool completed) => MilestoneLooks.MilestoneBackgroundColor(completed);

    public Color GetProgressBarTextColor(bool isEnough) => Color.White;

    public Gradient GetProgressBarFillGradient(bool isEnough) => (isEnough ? Tone.Confirm : Tone.Navigate).Face;
}
