/*
 * Checks the life of a particle burst through the vertices that an emitter draws and through its
 * bounds. A rig runs the frames, and Drawn collects what one emitter puts into a new batch. Times
 * follow from the shared style: starts are spread over 1 second and a particle lives for 2, so a
 * burst lasts 3.
 */
using CountingHouse.Engine.Meshes.Drawing;
using CountingHouse.Engine.Meshes.Particles;

namespace CountingHouse.Tests.Engine.Meshes;

public sealed class ParticleEmitterTests
{
    private static readonly ParticleStyle Style = new(Mesh.Build(m => m.Floor(1, 1, 0xFFFFFF)))
    {
        Count = 20,
        Lifetime = 2,
        Stagger = 1,
        Gravity = 9,
    };

    [Fact]
    public void ABurstStaysWhereItBeganWaitsOutAPauseAndEnds()
    {
        using var rig = new EngineRig();
        var (emitter, child) = (new ParticleEmitter(Style), new ParticleEmitter(Style));
        rig.Root.AddChild(new Node().With(emitter).Holding(new Node().With(child)));
        emitter.Play();
        // At 1.1 seconds the last particle has started and the first has not yet died, so all 20
        // are out with four vertices each. Only the parent was played, so the child's particles
        // show that Play reaches child emitters.
        rig.Run(1.1);
        var before = Drawn(child);
        Assert.Equal(20 * 4, before.Length);
        Assert.All(before, vertex => Assert.Equal(child.Bounds, child.Bounds.Including(vertex.Position)));

        emitter.Pause();
        // Moved while paused: the same vertices afterwards mean that particles keep their world
        // positions and that the 5 seconds did not age them.
        emitter.Node.Position = new Vector3(100, 0, 0);
        rig.Run(5);
        emitter.Play();
        Assert.Equal(before, Drawn(child));

        // 1.1 + 2 seconds of playing time exceed the burst's 3.
        rig.Run(2);
        Assert.False(child.IsPlaying);
        Assert.Empty(Drawn(child));
    }

    [Fact]
    public void StoppingSparesTheParticlesUnderWay()
    {
        using var rig = new EngineRig();
        var emitter = rig.Root.AddComponent(new ParticleEmitter(Style));
        emitter.Play();
        rig.Run(0.5);
        var underWay = Drawn(emitter).Length;
        emitter.Stop();
        // 1.1 seconds in, an emitter left running would have all 20 out, while none of the early
        // ones has died yet. An unchanged count thus means no births and no losses.
        rig.Run(0.6);

        Assert.InRange(underWay, 4, 19 * 4);
        Assert.Equal(underWay, Drawn(emitter).Length);
    }

    private static LitVertex[] Drawn(Drawable drawable)
    {
        var batch = new MeshBatch();
        // Looking straight down keeps the upward faces of the floor-shaped particles, which a
        // batch would drop from below.
        batch.Begin(-Vector3.UnitY);
        drawable.Draw(batch);
        return [.. batch.Vertices];
    }
}
