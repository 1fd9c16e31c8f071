/*
 * Exposes a particle emitter as an actor component, so that callers can play it without holding
 * the emitter itself.
 */
using CountingHouse.Engine.Meshes.Particles;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.CashStorage;

public interface ICashParticlesActorComponent : IActorComponent
{
    void Play();
}

public sealed class CashParticlesSceneComponent(ParticleEmitter particles)
    : AbstractSceneComponent,
        ICashParticlesActorComponent
{
    public void Play() => particles.Play();
}
