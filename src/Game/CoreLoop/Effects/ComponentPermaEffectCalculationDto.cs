/*
 * Carries the figures of an upgrade preview in an object that can be filled again instead of being
 * allocated anew. Nothing is calculated here: SetState stores what the caller worked out.
 */
namespace CountingHouse.Game.CoreLoop.Effects;

public interface IReusableComponentPermaEffectCalculationDto
{
    double CurrentBaseEffectValue { get; }
    double CurrentBoostedEffectValue { get; }
    double NextEffectValue { get; }
    double EffectDifference { get; }
    /// <summary>
    /// Replaces the four figures together, so none is left over from an earlier preview. Whoever
    /// still holds the object sees the new figures, without notification.
    /// </summary>
    void SetState(double currentBase, double currentBoosted, double next, double difference);
    void Reset();
}

/// <summary>The preview of an upgrade.</summary>
public sealed class ComponentPermaEffectCalculationDto : IReusableComponentPermaEffectCalculationDto
{
    public double CurrentBaseEffectValue { get; set; }
    public double CurrentBoostedEffectValue { get; set; }
    public double NextEffectValue { get; set; }
    public double EffectDifference { get; set; }

    public void SetState(double currentBase, double currentBoosted, double next, double difference)
    {
        CurrentBaseEffectValue = currentBase;
        CurrentBoostedEffectValue = currentBoosted;
        NextEffectValue = next;
        EffectDifference = difference;
    }

    public void Reset() => SetState(0, 0, 0, 0);
}
