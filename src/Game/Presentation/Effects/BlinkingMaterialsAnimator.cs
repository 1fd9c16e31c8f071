namespace CountingHouse.Game.Presentation.Effects;

/// <param name="Duration">Seconds of one sweep from 0 to the maximum.</param>
public sealed record BlinkingMaterialsConfig(IReadOnlyList<Material> Materials, float Duration, float MaxValue);

/// <summary>Makes everything that is drawn with the materials pulse in step, for as long as the bank is loaded.</summary>
public sealed class BlinkingMaterialsAnimator : IInitializable
{
    private readonly BlinkingMaterialsConfig _config;
    private readonly IDisposer _disposer;

    public BlinkingMaterialsAnimator(BlinkingMaterialsConfig config, IDisposer disposer)
    {
        (_config, _disposer) = (config, disposer);
        // The materials are shared: whatever happens, they are left at rest when the bank goes.
        disposer.OnDisposal(ResetMaterial);
    }

    public void Initialize() =>
        Tween
            .Between(0, _config.MaxValue, _config.Duration, Show)
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, LoopType.Yoyo)
            .AddTo(_disposer);

    public void ResetMaterial() => Show(0);

    private void Show(float alpha)
    {
        for (var i = 0; i < _config.Materials.Count; i++)
            _config.Materials[i].EmissionAlpha = alpha;
    }
}
