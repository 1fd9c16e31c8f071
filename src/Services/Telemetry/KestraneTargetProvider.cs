using CountingHouse.App.Builds;

namespace CountingHouse.Services.Telemetry;

public enum KestraneTarget
{
    FromBuildConfiguration = 0,
    ForcedProduction = 2,
}

public interface IKestraneTargetProvider
{
    KestraneTarget KestraneTarget { get; }
}

/// <summary>The live-ops backend that this run started with. Changing the switch takes a restart.</summary>
public sealed class KestraneTargetProvider(ICheatBackendInfoUpdater backend) : IKestraneTargetProvider
{
    public KestraneTarget KestraneTarget { get; } =
        backend.ForceProduction ? KestraneTarget.ForcedProduction : KestraneTarget.FromBuildConfiguration;
}
