/*
 * Builds tweens that write a material property or a tint's alpha, reading the start value on their
 * first run.
 */
namespace CountingHouse.Engine.Tweening;

public static class MaterialPropertyExtensions
{
    public static Tween DOSetFloat(
        this PropertyBlock block,
        MaterialProperty property,
        float endValue,
        float duration
    ) => Tween.To(() => block.GetFloat(property), value => block.SetFloat(property, value), endValue, duration);

    /// <summary>
    /// Rereads the tint at every write, so changes to its other channels during the fade survive.
    /// </summary>
    public static Tween TweenAlpha(this MeshRenderer renderer, float to, float duration) =>
        Tween
            .To(() => renderer.Tint.A, alpha => renderer.Tint = renderer.Tint.WithAlpha(alpha), to, duration)
            .LinkedTo(renderer.Node);
}
