/*
 * Shows the shown area's boosted total for one effect type. SetView binds both the text and the
 * visibility to UpdateCompleted, so they change together, and rest when the calculation does.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Summary;

/// <summary>The area's total of one effect.</summary>
public sealed class AreaComponentStatItemView(ComponentEffectType effectType) : AreaStatItemView
{
    public ComponentEffectType EffectType => effectType;

    public void Inject(AreaComponentStatItemController controller) => controller.SetView(this);
}

public sealed class AreaComponentStatItemController(
    ISelectedComponentsModel selection,
    IComponentEffectCalculationModel calculation
) : AbstractDisposableFeature, IInjectableViewController<AreaComponentStatItemView>
{
    public void SetView(AreaComponentStatItemView view)
    {
        var type = view.EffectType;
        // The record is looked up at each completion, because its contents are overwritten in
        // place and the record itself sends no notice.
        var value = calculation.UpdateCompleted.Select(_ =>
            calculation.ComponentEffects[type].CurrentBoostedEffectValue
        );
        // The amount serves as a trigger here. The figure shows if at least one component of the
        // current collection has this effect type.
        view.IsVisible.From(
            value.Select(_ => selection.Components.Value.All.Any(component => component.EffectModel.EffectType == type))
        );
        view.ValueText.Shows(
            value.Select(amount => LocalizationService.EffectTextForType(type, amount, GameColors.StatIcon))
        );
    }
}
