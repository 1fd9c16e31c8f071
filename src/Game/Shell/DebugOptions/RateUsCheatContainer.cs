using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Shell.RateUs;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Kept for testing the rate-us flow; no installer binds it.</summary>
public sealed class RateUsCheatContainer : AbstractCheatContainer
{
    public RateUsCheatContainer(IDebugRateUsModifier rateUs, IDisposer disposer)
        : base(disposer)
    {
        Action("TriggerPopUp", "Rate Us", 0, rateUs.ForceOpen);
    }
}
