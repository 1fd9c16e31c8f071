namespace CountingHouse.Game.BusinessMode;

public interface IBusinessModeConfig
{
    /// <summary>Multiplies a manager's efficiency in an audit slot of their speciality.</summary>
    float BonusSpecialityModifier { get; }
}

public sealed record BusinessModeConfig(float BonusSpecialityModifier) : IBusinessModeConfig;
