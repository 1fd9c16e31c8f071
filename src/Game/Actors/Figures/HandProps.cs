using CountingHouse.Game.Actors.Figures.Looks;

namespace CountingHouse.Game.Actors.Figures;

/// <summary>What a figure holds for the length of a move, modelled where it is on a person at rest.</summary>
internal static class HandProps
{
    public static readonly Mesh Cash = Mesh.Build(m =>
        m.At(Skeleton.Hand + new Vector3(-0.03f, -0.22f, 0.04f))
            .Box(0.38f, 0.22f, 0.12f, Paint.Of(0x4CBB5E).Glowing(0.3f))
            .Up(-0.008f)
            .Box(0.1f, 0.236f, 0.136f, 0xFFF3D6)
    );

    public static readonly Mesh Receiver = Mesh.Build(m =>
    {
        var paint = Paint.Of(0xF0503F).Glossy(0.6f);
        m.Up(Skeleton.HeadHeight)
            .OnSkin(70, -14)
            .Turn(-50)
            .Up(0.08f)
            .Box(0.1f, 0.07f, 0.42f, paint)
            .Turn(90)
            .Row(2, 0.38f, end => end.Up(-0.09f).Cone(0.11f, 0.15f, paint, 0.07f, 6));
    });
}
