namespace CountingHouse.Game.Presentation.Effects;

/// <param name="Duration">Seconds of one sweep from 0 to the maximum.</param>
public sealed record BlinkingMaterialsConfig(IReadOnlyList<Material> Materials, float Duration, float MaxValue);

/// <summary>Makes everything that is drawn with the materials pulse in step, for as long as the bank is loaded.</summary>
public sealed class BlinkingMaterialsAnimator(BlinkingMaterialsConfig config, IDisposer disposer) : IInitializable
{
    public void Initialize()
    {
        Tween
            .Between(0, config.MaxValue, config.Duration, Show)
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, LoopType.Yoyo)
            .AddTo(disposer);
        disposer.OnDisposal(ResetMaterial);
    }

    public void ResetMaterial() => Show(0);

    private void Show(float alpha)
    {
        for (var i = 0; i < config.Materials.Count; i++)
            config.Materials[i].EmissionAlpha = alpha;
    }
}
