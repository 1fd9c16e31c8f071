/*
 * Joins a component's saved level with its table row and its area's expansion. Factories supply
 * the upgrade and effect models, the fixed facts are read from the table by Id at each call, and
 * the two flags are reactive values tied to the Disposer.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Expansions;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Components;

public sealed class ComponentModel : AbstractDisposableFeature, IComponentModel
{
    private readonly IComponentsData _data;

    public ComponentModel(
        IComponentPersistence persistence,
        IComponentsData data,
        IAreaExpansionModel expansion,
        AreaId area,
        ComponentUpgradeModel.Factory upgrades,
        ComponentEffectModel.Factory effects
    )
    {
        _data = data;
        Id = persistence.Id;
        AreaId = area;
        UpgradeModel = upgrades.Create(persistence, data, area);
        // The effect model receives this object before it is complete: Id, AreaId and UpgradeModel
        // are set, but IsVisible and IsUnlocked are still null.
        EffectModel = effects.Create(this, data);
        // With Expansion at 2, the component is hidden at expansion levels 0 and 1 and visible
        // from 2 on.
        IsVisible = expansion.Level.Select(level => level >= Expansion).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // IsVisible must be assigned first, because this projection reads its value. A visible
        // component at level 0 still counts as locked.
        IsUnlocked = UpgradeModel
            .Level.Select(level => IsVisible.Value && level > 0)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public int Id { get; }
    public AreaId AreaId { get; }
    public int Expansion => _data.Expansion(Id);
    public int GroupId => _data.GroupId(Id);
    public CurrencyType CurrencyType => _data.CurrencyType(Id);
    public bool IsPremium => _data.IsPremium(Id);
    public ComponentType ComponentType => _data.ComponentType(Id);
    public ComponentKind Kind => _data.Kind(Id);
    public IComponentUpgradeModel UpgradeModel { get; }
    public IComponentEffectModel EffectModel { get; }
    public IReadOnlyReactiveProperty<bool> IsVisible { get; }
    public IReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    public sealed class Factory
        : CustomFactory<
            IComponentPersistence,
            IComponentsData,
            IAreaExpansionModel,
            AreaId,
            IComponentModel,
            ComponentModel
        >;
}
