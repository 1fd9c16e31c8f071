using CountingHouse.App.DebugOptions;
using CountingHouse.Services.RewardedVideo.Network;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>The desktop's videos are our own stand-in, whose whole state is whether it has started.</summary>
public sealed class AppLovinCheatContainer : AbstractCheatContainer
{
    public AppLovinCheatContainer(IDisposer disposer, IAdMediation mediation, EngineLog console)
        : base(disposer)
    {
        Action(
            "ShowMediationDebugger",
            "AppLovin",
            10,
            () => console.Info($"Ad mediation {mediation.GetType().Name}: initialized {mediation.IsInitialized}"),
            "Show Mediation Debugger"
        );
    }
}
