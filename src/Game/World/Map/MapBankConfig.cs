/*
 * Supplies the map with the look of each bank and with its scroll timing. Lookups by bank go
 * through a dictionary built from the mappings, while border colors, teaser settings and durations
 * are shared by all banks.
 */
namespace CountingHouse.Game.World.Map;

public interface IMapBankConfig
{
    int TeaserBanksAmount { get; }
    float ScrollingDurationSeconds { get; }
    float InitialDelaySeconds { get; }
    float EndingDelaySeconds { get; }
    Sprite TeaserScenery { get; }
    /// <summary>
    /// Gives a localization term, which the caller still has to translate.
    /// </summary>
    string GetNameTerm(StageId stage);
    Sprite GetIcon(StageId stage, bool isActive);
    Color GetBorderColor(bool isActive);
    Sprite GetScenery(StageId stage);
    bool RoadLeavesLeft(StageId stage);
}

public sealed record BankMapping(
    StageId Id,
    string NameTerm,
    Sprite ActiveIcon,
    Sprite InactiveIcon,
    Sprite Scenery,
    bool RoadLeavesLeft = false
);

public sealed record MapBankConfig(
    IReadOnlyList<BankMapping> BankMappings,
    int TeaserBanksAmount,
    Sprite TeaserScenery,
    Color ActiveBorderColor,
    Color InactiveBorderColor,
    float InitialDelaySeconds,
    float ScrollingDurationSeconds,
    float EndingDelaySeconds
) : IMapBankConfig
{
    /// <summary>
    /// Duplicate ids make the constructor throw, and a stage without a mapping makes the lookups
    /// below throw.
    /// </summary>
    private readonly Dictionary<StageId, BankMapping> _banks = BankMappings.ToDictionary(bank => bank.Id);

    public string GetNameTerm(StageId stage) => _banks[stage].NameTerm;

    /// <summary>
    /// Sold and locked banks share the inactive icon, since active means the current bank.
    /// </summary>
    public Sprite GetIcon(StageId stage, bool isActive) =>
        isActive ? _banks[stage].ActiveIcon : _banks[stage].InactiveIcon;

    public Color GetBorderColor(bool isActive) => isActive ? ActiveBorderColor : InactiveBorderColor;

    public Sprite GetScenery(StageId stage) => _banks[stage].Scenery;

    public bool RoadLeavesLeft(StageId stage) => _banks[stage].RoadLeavesLeft;
}
