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
    public void SetView(AreaComponentStatItemView view) =>
        calculation.UpdateCompleted.Subscribe(_ => Show(view)).AddTo(Disposer);

    private void Show(AreaComponentStatItemView view)
    {
        var type = view.EffectType;
        var value = calculation.ComponentEffects[type].CurrentBoostedEffectValue;
        view.IsVisible = selection.Components.Value.All.Any(component => component.EffectModel.EffectType == type);
        view.ValueText.Text = LocalizationService.EffectTextForType(type, value, GameColors.StatIcon);
    }
}
