/*
 * Holds the sweeps that a view advances frame by frame, each writing its progress into a material
 * that the gleams read.
 */
namespace CountingHouse.App.Animation.Effects;

public sealed record ShinyEffectAnimationConfig(
    IReadOnlyList<ShinyEffectAnimationSetting> ShinyEffectAnimationSettings
);

/// <summary>Sweeps a material's distortion through a range around 0, <paramref name="animationMaxValue"/> wide.</summary>
public sealed class ShinyEffectAnimationSetting(
    ShinyMaterial shinyMaterial,
    float animationSpeedFactor,
    float animationMaxValue
)
{
    private float _distortionValue;

    public void IncrementAnimationTime(float deltaTime)
    {
        _distortionValue += animationSpeedFactor * deltaTime;
        // With a width of 5 the value runs from -2.5 to 2.5; the gleam shows only between 0 and 1.
        if (_distortionValue > animationMaxValue / 2)
            _distortionValue = -animationMaxValue / 2;
        shinyMaterial.Distortion = _distortionValue;
    }

    public void Reset() => shinyMaterial.Distortion = 0;
}
