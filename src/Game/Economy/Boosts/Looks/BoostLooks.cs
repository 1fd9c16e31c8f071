/*
 * Builds the views that show an income boost: a badge that changes its image and a shimmer that
 * changes a model's material. Both give their looks to a BoostVisualizationView, which picks the
 * nearest, so a factor of 3 shows the look for 2, the first of two equally near.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Economy.Boosts.Looks;

/// <summary>How income at the factors 1, 2 and 4 looks.</summary>
public static class BoostLooks
{
    /// <summary>
    /// Comes from the same Shared set as the materials in Shimmer. Plain is left out, as it stands
    /// for no boost.
    /// </summary>
    public static IReadOnlyList<Material> BlinkingMaterials => [Shared.Doubled, Shared.Quadrupled];

    /// <summary>
    /// Looked up at each access and not kept in a static field, so it follows the current engine
    /// loop.
    /// </summary>
    private static Materials Shared => EngineLoop.Current.Local<Materials>();

    /// <summary>A rosette with the factor, which is absent without a boost.</summary>
    public static Widget Badge(float size)
    {
        var image = new Image();
        var icon = Icon(image, size);
        return Overlay(icon)
            .With(
                new BoostVisualizationView(
                    BoostEffectType.Income,
                    new(1, Active: false),
                    new(2, BoostImage: Sprite.Named("boost-x2")),
                    new(4, BoostImage: Sprite.Named("boost-x4"))
                )
                {
                    // The whole icon is switched off at factor 1, which is why that look needs no
                    // sprite; the other two switch it on by default.
                    TargetSceneObject = icon,
                    TargetImage = image,
                }
            );
    }

    /// <summary>Gives a model a golden pulse.</summary>
    public static BoostVisualizationView Shimmer(MeshRenderer renderer) =>
        new(
            BoostEffectType.Income,
            new(1, BoostMaterial: Shared.Plain),
            new(2, BoostMaterial: Shared.Doubled),
            new(4, BoostMaterial: Shared.Quadrupled)
        )
        {
            TargetRenderer = renderer,
        };

    private sealed class Materials
    {
        /// <summary>
        /// Needed to end the shimmer: a look without a material would leave the golden one on the
        /// model after the boost is over.
        /// </summary>
        public Material Plain { get; } = new();

        public Material Doubled { get; } = new() { EmissionColor = Color.Hex(0xA06A00) };

        public Material Quadrupled { get; } = new() { EmissionColor = Color.Hex(0xFFB030) };
    }
}
