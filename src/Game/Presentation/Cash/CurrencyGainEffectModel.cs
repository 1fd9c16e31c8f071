/*
 * Turns requests to show a currency gain into events on two streams, one for the world and one for
 * the interface. CurrencyGainEffectController subscribes to both and has a pooled view play each
 * gain. Callers therefore need only this model and never touch a view.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Presentation.Cash;

/// <summary>
/// The view's node is moved to Position itself, so no parent is needed here.
/// </summary>
public readonly record struct CurrencyWorldGainEffectDto(CurrencyType CurrencyType, double Amount, Vector3 Position);

/// <param name="Position">From the middle of the parent.</param>
public readonly record struct CurrencyUIGainEffectDto(
    Widget Parent,
    CurrencyType CurrencyType,
    double Amount,
    Vector2 Position
);

/// <summary>Lets an amount rise and fade where it was earned.</summary>
public interface ICurrencyGainEffectModel
{
    IObservable<CurrencyWorldGainEffectDto> OnWorldCurrencyGain { get; }
    IObservable<CurrencyUIGainEffectDto> OnUICurrencyGain { get; }
    void ShowCurrencyGain(CurrencyType currency, double amount, Vector3 position);
    void ShowCurrencyUIGain(CurrencyType currency, double amount, Vector2 position, Widget parent);
}

public sealed class CurrencyGainEffectModel : ICurrencyGainEffectModel
{
    private readonly Signal<CurrencyWorldGainEffectDto> _world = new();
    private readonly Signal<CurrencyUIGainEffectDto> _ui = new();

    public IObservable<CurrencyWorldGainEffectDto> OnWorldCurrencyGain => _world;

    public IObservable<CurrencyUIGainEffectDto> OnUICurrencyGain => _ui;

    public void ShowCurrencyGain(CurrencyType currency, double amount, Vector3 position) =>
        _world.OnNext(new(currency, amount, position));

    /// <summary>
    /// The parent comes last here but first in the record, so keep the order in mind when changing
    /// either.
    /// </summary>
    public void ShowCurrencyUIGain(CurrencyType currency, double amount, Vector2 position, Widget parent) =>
        _ui.OnNext(new(parent, currency, amount, position));
}
