namespace CountingHouse.Game.Actors.CashStorage.Piles;

public interface ICashStorageVisualizationConfig
{
    CashStorageVisualizationSetting GetSettingForActorType(ActorType type);
}

public sealed record CashStorageVisualizationConfig(IReadOnlyList<CashStorageVisualizationSetting> Settings)
    : ICashStorageVisualizationConfig
{
    private readonly Dictionary<ActorType, CashStorageVisualizationSetting> _byType = Settings.ToDictionary(setting =>
        setting.ActorType
    );

    public CashStorageVisualizationSetting GetSettingForActorType(ActorType type) => _byType[type];
}

/// <param name="LogBase">From 0, where a pile grows in step with its cash, towards 1, where a little looks like a lot.</param>
/// <param name="UseCapacity">Whether the pile is full at its component's capacity.</param>
/// <param name="VisualizationDuration">Otherwise it is full at this many seconds of marketing's income.</param>
public sealed record CashStorageVisualizationSetting(
    ActorType ActorType,
    float LogBase,
    bool UseCapacity = false,
    float VisualizationDuration = 0
)
{
    /// <summary>Above 1 when more than the reference is stored.</summary>
    public float FillFor(double stored, double reference)
    {
        var fill = Math.Pow(stored / reference, 1 - LogBase);
        return double.IsInfinity(fill) ? 1
            : double.IsNaN(fill) ? 0
            : (float)fill;
    }
}
