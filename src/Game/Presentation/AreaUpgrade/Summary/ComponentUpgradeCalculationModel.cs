/*
 * Computes how far the shown area is built, each time a component is selected or the selected one
 * changes level. Switch drops the level stream of the component selected before. With nothing
 * selected the stream is silent, so the last share stands; before any selection it is 0.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Summary;

public interface IComponentUpgradeCalculationModel
{
    /// <summary>The share of the shown area's levels that is bought, 0 to 1. It rests while nothing is selected.</summary>
    IReadOnlyReactiveProperty<double> UpgradePercentage { get; }
}

public sealed class ComponentUpgradeCalculationModel : AbstractDisposableFeature, IComponentUpgradeCalculationModel
{
    public ComponentUpgradeCalculationModel(ISelectedComponentsModel selection) =>
        UpgradePercentage = selection
            .Component.Select(component => component?.UpgradeModel.Level ?? Observable.Never<int>())
            .Switch()
            .Select(_ => Completion(selection.Components.Value.All))
            .ToReadOnlyReactiveProperty(0)
            .AddTo(Disposer);

    public IReadOnlyReactiveProperty<double> UpgradePercentage { get; }

    /// <summary>
    /// Levels are summed before dividing, so components with more levels weigh more: 10 of 20 and 0
    /// of 80 give 0.1, not 0.25. The cast keeps the fraction.
    /// </summary>
    private static double Completion(IReadOnlyList<IComponentModel> components) =>
        (double)components.Sum(component => component.UpgradeModel.Level.Value)
        / components.Sum(component => component.UpgradeModel.MaxLevel);
}
