/*
 * Flips game-wide switches at a point in a tutorial: time scale, feature toggles, feature unlocks
 * and player input. Each step applies its value in Act and completes in the same call. None
 * restores the earlier value, so a sequence that turns something off needs a later step to turn it
 * back on.
 */
using CountingHouse.Game.Presentation.UserInput;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Tutorials.Steps.Actions;

/// <summary>The speed stays until another step sets it, so a tutorial must end on 1.</summary>
public sealed class ControlTimeStep(float timeSpeed, EngineLoop loop) : ActionStep
{
    protected override void Act() => loop.Time.Scale = timeSpeed;
}

public sealed class SetFeatureEnableStep(ITogglableFeature feature, bool enable) : ActionStep
{
    protected override void Act() => feature.SetIsEnabled(enable);
}

public sealed class UnlockFeatureStep(FeatureId featureId, IFeatureUnlockCollectionModel features) : ActionStep
{
    protected override void Act() => features[featureId].Unlock();
}

public sealed class ToggleUserInputTutorialStep(bool isEnabled, IUserInputModel input) : ActionStep
{
    protected override void Act()
    {
        if (isEnabled)
            input.Enable();
        else
            input.Disable();
    }
}
