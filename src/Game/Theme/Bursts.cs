/*
 * Describes three particle styles and combines them into emitters. Each style is a static field,
 * so its mesh is built once and shared by the emitters made from it. The factory methods return a
 * new emitter per call, passing the styles whole or as modified copies that leave the shared ones
 * unchanged.
 */
using CountingHouse.Engine.Meshes.Particles;

namespace CountingHouse.Game.Theme;

/// <summary>The particle bursts of the bank. Each call makes an emitter to attach to a node.</summary>
public static class Bursts
{
    private static readonly ParticleStyle Smoke = new(
        Mesh.Build(m => m.Ball(0.5f, Paint.Of(0xFFFFFF).Glowing(0.45f), 8))
    )
    {
        // Gravity has the opposite sign to that of the other two styles, and this drag is the
        // strongest of the three.
        Count = 9,
        Lifetime = 0.55f,
        Size = 0.5f,
        Radius = 0.6f,
        OutwardSpeed = 4.5f,
        UpwardSpeed = 1.5f,
        Gravity = -2.5f,
        Drag = 5,
    };

    private static readonly ParticleStyle Stars = new(
        Mesh.Build(m => m.Cutout(0.12f, Paint.Of(0xFFD447).Glowing(0.7f), Outlines.Star(0.5f, 0.23f)))
    )
    {
        Count = 6,
        Lifetime = 0.75f,
        Size = 0.42f,
        Radius = 0.5f,
        OutwardSpeed = 2.4f,
        UpwardSpeed = 7,
        Gravity = 7,
        Drag = 1.5f,
        Spin = 1,
    };

    private static readonly ParticleStyle Notes = new(
        Mesh.Build(m =>
            m.Box(1, 0.02f, 0.55f, Paint.Of(0x4CBB5E).Glowing(0.4f)).Up(-0.01f).Cylinder(0.17f, 0.04f, 0xD6F5CF, 6)
        )
    )
    {
        Count = 14,
        Lifetime = 1.1f,
        Size = 0.5f,
        Radius = 0.25f,
        OutwardSpeed = 2.4f,
        UpwardSpeed = 8,
        Gravity = 4.5f,
        Drag = 2.5f,
        Spin = 1.1f,
        Stagger = 0.25f,
    };

    public static ParticleEmitter LevelUp() => new(Smoke, Stars);

    /// <summary>
    /// Bigger, longer-lived variants of the level-up styles, with counts of 22 and 16 against 9 and
    /// 6. Values not named here, such as mesh, gravity and drag, carry over, so editing the shared
    /// styles alters both bursts.
    /// </summary>
    public static ParticleEmitter RankUp() =>
        new(
            Smoke with
            {
                Count = 22,
                Lifetime = 0.95f,
                Size = 1.15f,
                Radius = 0.9f,
                OutwardSpeed = 6,
                UpwardSpeed = 4,
            },
            Stars with
            {
                Count = 16,
                Lifetime = 1.2f,
                Size = 0.6f,
                OutwardSpeed = 4.5f,
                UpwardSpeed = 11,
                Stagger = 0.15f,
            }
        );

    public static ParticleEmitter FlyingNotes() => new(Notes);
}
