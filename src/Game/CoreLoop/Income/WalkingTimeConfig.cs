namespace CountingHouse.Game.CoreLoop.Income;

/// <summary>The seconds that the computed rates assume for the walks in the current bank.</summary>
public interface IWalkingTimeConfig
{
    /// <summary>A cart's way from the vault to the desks and back.</summary>
    float TransporterWalkingTime { get; }

    /// <summary>A customer's way from the head of the queue to a desk.</summary>
    float ServiceDeskWalkingTime { get; }

    /// <summary>A cart's way from the head of the queue to a vault door.</summary>
    float VaultsWalkingTime { get; }
    float IdealTransporterVaultProcessTime { get; }
}

public sealed record WalkingTimeConfig(
    float TransporterWalkingTime,
    float ServiceDeskWalkingTime,
    float VaultsWalkingTime,
    float IdealTransporterVaultProcessTime = 0
) : IWalkingTimeConfig;
