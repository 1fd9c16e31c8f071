using CountingHouse.Game.World;

namespace CountingHouse.Game.Economy.Boosts.Looks;

/// <summary>The look for one factor. Without an image or a material, the target keeps the one it has.</summary>
public sealed record BoostVisualizationSetting(
    double BoostFactor,
    bool Active = true,
    Sprite? BoostImage = null,
    Material? BoostMaterial = null
);

/// <summary>Shows the look whose factor is nearest to that of the running boosts; of two equally near, the first.</summary>
public sealed class BoostVisualizationView(BoostEffectType effect, params BoostVisualizationSetting[] looks)
    : Component,
        IInjectableView
{
    public BoostEffectType BoostEffectType => effect;

    /// <summary>Empty follows every source.</summary>
    public BoostSourceType[] BoostSourceMask { get; init; } = [];

    /// <summary>Follows this area's boosts as well as the global ones.</summary>
    public AreaId? Area { get; init; }

    public bool UseArea => Area is not null;

    public Node? TargetSceneObject { get; init; }

    public Image? TargetImage { get; init; }

    public MeshRenderer? TargetRenderer { get; init; }

    public double BoostFactor
    {
        set => SetBoostFactor(value);
    }

    public void Inject(BoostVisualizationController controller) => controller.SetView(this);

    public void SetBoostFactor(double factor)
    {
        var look = looks.MinBy(each => Math.Abs(each.BoostFactor - factor))!;
        if (look.BoostImage is { } sprite)
            TargetImage?.Sprite = sprite;
        if (look.BoostMaterial is { } material)
            TargetRenderer?.Material = material;
        TargetSceneObject?.IsActive = look.Active;
    }
}
