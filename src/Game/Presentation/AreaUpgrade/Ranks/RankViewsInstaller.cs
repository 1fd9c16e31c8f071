/*
 * Binds the selection model, its event bus, and the visuals and rank factories that show the
 * selection in the bank. The visuals get the palette of the stage given to the installer as an
 * explicit argument.
 */
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.AreaUpgrade.Visuals;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

/// <summary>The selection of a component, and how the bank shows it.</summary>
public sealed class RankViewsInstaller(StageId stage) : Installer
{
    public override void InstallBindings()
    {
        Bind<SelectedAreaComponentsModel>().AsInterfaces();
        Bind<AreaComponentSelectedEventBus>().AsInterfaces();
        Bind<ComponentVisualsConfig>().AsInterfaces().WithArguments(BankPalette.Of(stage));
        Bind<BaseRankItemWorldComponentController.Factory>();
        Bind<BaseRankItemWorldComponentViewModel.Factory>().AsInterfaces();
        // Transient makes a new controller at each resolve, so rank views do not share one.
        Bind<AreaRankItemWorldComponentController>().AsInterfacesAndSelf().Transient();
    }
}
