namespace CountingHouse.App.Animation.Effects;

public sealed class ShinyEffectAnimationTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates() => BindTemplate(Template).NonLazy();

    // A sweep of 0.7 seconds in every three and a half.
    private static ShinyEffectAnimationView Template() =>
        new Node("Shimmer").AddComponent(
            new ShinyEffectAnimationView(
                new([new(ShinyMaterial.Shared, animationSpeedFactor: 1.4f, animationMaxValue: 5)])
            )
        );
}
