using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Visuals;

public sealed record ComponentMilestoneSliderConfig(float TweenDuration);

public sealed class ComponentConfigInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<HighlightRankComponentsConfig>("config/rank-highlights.json");
        BindContent<ComponentMilestoneSliderConfig>("config/milestone-slider.json");
        Bind<ComponentSectionPanelVisualsConfig>().AsInterfaces();
    }
}
