namespace CountingHouse.Game.Shell.Toasts;

public sealed record InGameNotificationTypeConfigItem(
    InGameNotificationType InGameNotificationType,
    Color BackgroundColor
);

/// <summary>The background of each kind of toast, from the theme's tones.</summary>
public sealed class InGameNotificationConfig(IReadOnlyList<InGameNotificationTypeConfigItem> items)
{
    private Dictionary<InGameNotificationType, InGameNotificationTypeConfigItem>? _config;

    public InGameNotificationConfig()
        : this([
            new(InGameNotificationType.Revenue, Tone.Confirm.Color),
            new(InGameNotificationType.IdleCashBonus, Tone.Reward.Color),
        ]) { }

    /// <summary>Two items of one kind fail here, on first use.</summary>
    public IReadOnlyDictionary<InGameNotificationType, InGameNotificationTypeConfigItem> Config =>
        _config ??= items.ToDictionary(item => item.InGameNotificationType);

    public Color GetBackgroundColorForNotificationType(InGameNotificationType type) => Config[type].BackgroundColor;
}

public sealed record InGameNotificationMessageDto(string Text, Color BackgroundColor);
