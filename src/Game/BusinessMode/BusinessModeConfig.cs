namespace CountingHouse.Game.BusinessMode;

public interface IBusinessModeConfig
{
    /// <summary>Multiplies a manager's efficiency in an audit slot of their speciality.</summary>
    float BonusSpecialityModifier { get; }

    Color GetEfficiencyTextColor(bool hasBonus);
}

public sealed record BusinessModeConfig(
    float BonusSpecialityModifier,
    Color EfficiencyTextColor,
    Color BonusEfficiencyTextColor
) : IBusinessModeConfig
{
    public Color GetEfficiencyTextColor(bool hasBonus) => hasBonus ? BonusEfficiencyTextColor : EfficiencyTextColor;
}
