namespace CountingHouse.Game.CoreLoop.Effects;

/// <summary><see cref="Cash"/> is no component's own type: it names what all components of an area yield together.</summary>
public enum ComponentEffectType
{
    MarketingCallSpeed = -3,
    Capacity = -2,
    Cash = -1,
    Speed = 0,
    Time = 1,
    FlatCashValue = 2,
    CashPerSecond = 3,
    CustomerBaseValueFactor = 4,
}
