/*
 * Plays a burst of smoke where a component was upgraded. Template builds a node with one child for
 * each emitter, and Inject hands the view to the controller, which subscribes Play to the model.
 */
using CountingHouse.Engine.Meshes.Particles;

namespace CountingHouse.Game.Presentation.Effects;

/// <summary>The one puff of smoke that all components share.</summary>
public sealed class ComponentUpgradeEffectView : Component, IInjectableView
{
    public ParticleEmitter LevelUp { get; } = Bursts.LevelUp();

    public ParticleEmitter RankUp { get; } = Bursts.RankUp();

    public static ComponentUpgradeEffectView Template()
    {
        var view = new ComponentUpgradeEffectView();
        return new Node("UpgradeSmoke")
            .Holding(new Node("LevelUp").With(view.LevelUp), new Node("RankUp").With(view.RankUp))
            .AddComponent(view);
    }

    public void Inject(ComponentUpgradeEffectController controller) => controller.SetView(this);

    public void Play(ComponentUpgradeEffectDto effect)
    {
        // Both emitters hang on the node that is about to move, and the last effect may have used
        // the other one, so both are stopped first.
        Stop();
        Node.Position = effect.Position;
        // An undefined type throws only here, after the old effect has stopped and the node has
        // moved.
        var particles = effect.Type switch
        {
            ComponentUpgradeEffectType.Upgrade => LevelUp,
            ComponentUpgradeEffectType.RankUp => RankUp,
            _ => throw new ArgumentOutOfRangeException(nameof(effect), effect.Type, null),
        };
        particles.Play();
    }

    public void Stop()
    {
        LevelUp.Stop();
        RankUp.Stop();
    }
}
