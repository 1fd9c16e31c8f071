/*
 * Advances the configured sweeps by each frame's time, and on destruction puts their materials
 * back to 0, where a gleam is not drawn, since a material can outlive this component.
 */
namespace CountingHouse.App.Animation.Effects;

public sealed class ShinyEffectAnimationView(ShinyEffectAnimationConfig config) : Component, IUpdatable
{
    public void Update() => UpdateShinyMaterials();

    private void UpdateShinyMaterials()
    {
        for (var i = 0; i < config.ShinyEffectAnimationSettings.Count; i++)
            config.ShinyEffectAnimationSettings[i].IncrementAnimationTime(Time.Delta);
    }

    protected override void OnDestroy()
    {
        foreach (var setting in config.ShinyEffectAnimationSettings)
            setting.Reset();
    }
}
