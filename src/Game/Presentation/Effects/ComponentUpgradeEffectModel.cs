/*
 * Relays requests to play an upgrade effect. Play packs the position and type into one value and
 * pushes it through OnPlay, so the caller needs no reference to the view that draws it.
 */
namespace CountingHouse.Game.Presentation.Effects;

public enum ComponentUpgradeEffectType
{
    Upgrade = 0,
    RankUp = 1,
}

public readonly record struct ComponentUpgradeEffectDto(ComponentUpgradeEffectType Type, Vector3 Position);

public interface IComponentUpgradeEffectModel
{
    IObservable<ComponentUpgradeEffectDto> OnPlay { get; }
    void Play(Vector3 position, ComponentUpgradeEffectType type);
}

public sealed class ComponentUpgradeEffectModel : IComponentUpgradeEffectModel
{
    private readonly Signal<ComponentUpgradeEffectDto> _onPlay = new();

    public IObservable<ComponentUpgradeEffectDto> OnPlay => _onPlay;

    public void Play(Vector3 position, ComponentUpgradeEffectType type) => _onPlay.OnNext(new(type, position));
}
