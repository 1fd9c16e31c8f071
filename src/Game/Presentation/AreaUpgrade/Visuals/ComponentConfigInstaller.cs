/*
 * Binds the settings of the upgrade panel: two are read from content paths, two are instances made
 * here, and the colours are bound by interface, so users ask for
 * IComponentSectionPanelVisualsConfig.
 */
using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;
using CountingHouse.Game.Presentation.AreaUpgrade.Tiles;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Visuals;

public sealed record ComponentMilestoneSliderConfig(float TweenDuration);

/// <summary>The milestones' own settings; they have none yet.</summary>
public sealed record ComponentMilestoneConfig;

/// <summary>The template from which the row's tiles are made.</summary>
public sealed record ComponentSectionItemConfig(Func<ComponentSectionItemView> Template);

public sealed class ComponentConfigInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<HighlightRankComponentsConfig>("config/rank-highlights.json");
        BindContent<ComponentMilestoneSliderConfig>("config/milestone-slider.json");
        BindInstance(new ComponentMilestoneConfig());
        // Build is passed as a method and not called, so no tile is made until Template is
        // invoked.
        BindInstance(new ComponentSectionItemConfig(ComponentSectionItemView.Build));
        Bind<ComponentSectionPanelVisualsConfig>().AsInterfaces();
    }
}
