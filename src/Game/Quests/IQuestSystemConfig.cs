namespace CountingHouse.Game.Quests;

/// <summary>Delays and durations are in seconds.</summary>
public interface IQuestSystemConfig
{
    int ParallelQuests { get; }
    int SmallProgressionRewardSize { get; }
    int BigProgressionRewardSize { get; }
    Sprite PresentIcon { get; }
    Sprite BankIcon { get; }
    float MilestoneCompletionAnimationDelay { get; }
    float ProgressBarAnimationDuration { get; }
    float MilestoneRewardPopupDelay { get; }
    float QuestSlotMaxWidth { get; }
    float QuestSlotSpacing { get; }
    float NewQuestAnimationDelay { get; }

    /// <summary>The face of the HUD's milestone button, on the way or at a milestone.</summary>
    Gradient GetRewardButtonGradient(bool canComplete);

    /// <summary>The lip under that face.</summary>
    Color GetRewardButtonBevel(bool canComplete);

    Color GetRewardTextColor(bool canComplete);

    Color GetRewardBackgroundColor(bool isHighlighted);

    Vector2 GetRewardDisplaySize(bool isHighlighted);

    Gradient GetToasterProgressBarGradient(bool canComplete);

    Color GetToasterIconColor(bool canComplete);

    Color GetToasterIconBackgroundColor(bool canComplete);
}
