using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Requirements;

/// <summary>The bank's services that a requirement on components looks its components up in and focuses with.</summary>
public sealed record ComponentServices(
    IPlayableStageModel Stage,
    IPlayableAreaSelectionModel Areas,
    ISelectedAreaComponentsModel Selection
);

/// <summary>A requirement on the levels of the components that it lists.</summary>
public abstract class ComponentRequirementModel(
    double required,
    QuestRequirementDto requirement,
    ComponentServices services,
    IDisposer disposer
) : AbstractRequirementModel(required, disposer)
{
    private readonly IComponentModel[] _listed =
    [
        .. requirement.ComponentIds.Select(
            services.Stage[requirement.RegionId].GetComponentsProvider(requirement.AreaId).Components.Get
        ),
    ];

    public override bool CanFocus => true;
    public override bool ShouldShowProgress => true;

    protected IObservable<IList<int>> Levels =>
        _listed.Select(component => component.UpgradeModel.Level).CombineLatest();

    /// <summary>Opens the cheapest upgrade among the unlocked components; of two alike, the later.</summary>
    public override void Focus()
    {
        var cheapest = _listed
            .Where(component => component.IsUnlocked.Value)
            .Reverse()
            .MinBy(component => (component.UpgradeModel.IsMaxed.Value, component.UpgradeModel.Cost.Value));
        services.Areas.OpenFor(requirement.AreaId);
        services.Selection.SelectComponent((cheapest ?? _listed[0]).Id);
    }
}
